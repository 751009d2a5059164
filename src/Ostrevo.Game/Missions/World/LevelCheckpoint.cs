namespace Ostrevo.Game;

/// <summary>A spot on the ground whose highlight, its first child, is lit while the player stands on it.</summary>
public sealed class LevelCheckpoint : PlayerZone
{
    protected override void OnPlayer(bool inside)
    {
        if (LevelCheckpointsManager.Instance is not { } manager)
            return;
        if (inside)
            manager.CurrentCheckpoint(this);
        else
            manager.CurrentExitCheckpoint(this);
    }
}
