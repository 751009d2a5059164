namespace Ostrevo.Game;

/// <summary>Lights and puts out the checkpoints of a level as the player comes and goes.</summary>
public sealed class LevelCheckpointsManager : Component
{
    public static LevelCheckpointsManager? Instance
    {
        get => field.Alive;
        private set;
    }

    public void CurrentCheckpoint(LevelCheckpoint checkpoint) => checkpoint.Node.Children[0].Active = true;

    public void CurrentExitCheckpoint(LevelCheckpoint checkpoint) => checkpoint.Node.Children[0].Active = false;

    protected override void OnCreate() => Instance ??= this;
}
