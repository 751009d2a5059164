namespace Ostrevo.Game;

/// <summary>On a mission enemy whose death is counted by the chain's subscribers.</summary>
public sealed class Delegate_Creator_mission_based : Component
{
    public delegate void AllEnemyDied(int enemy_count);

    public static event AllEnemyDied? all_enemy_died_event;

    public static Delegate_Creator_mission_based? delegate_creator_singleton
    {
        get => field?.Alive;
        private set;
    }

    public static void call_event() => all_enemy_died_event?.Invoke(1);

    protected override void OnCreate() => delegate_creator_singleton ??= this;
}
