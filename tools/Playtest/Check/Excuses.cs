namespace Ostrevo.Playtest;

/// <summary>What the content check lets pass, and why.</summary>
internal static class Excuses
{
    /// <summary>Animation events that need no receiver, by the method they name.</summary>
    public static readonly Dictionary<string, string> Unheard = [];

    /// <summary>States and parameters that the rules name and no state machine has.</summary>
    public static readonly Dictionary<string, string> NotInAnyMachine = [];

    public static readonly Dictionary<Type, string> NotPlaced = new()
    {
        [typeof(RewardEarned)] = "the reward offers will place it",
        [typeof(FunnelEvent)] = "the menu will place it",
        [typeof(FirebaseTriggerLogEvent)] = "the race will place it",
        [typeof(Loading)] = "the later scenes will place it",
        [typeof(SceneJudgeMent)] = "a loader scene with the intro cut scene will place it",
        [typeof(CheckMenuCutscene)] = "a loader scene with the intro cut scene will place it",
        [typeof(Optimizer)] = "the menu and SugarRun will place it",
        [typeof(DelayedFollow)] = "SugarRun's trailing camera target will place it",
        [typeof(DestroyFireProjectile)] = "the projectiles will place it",
        [typeof(AutoScrollTexture)] = "the route lines will place it",
        [typeof(RaycastParticleSpawner)] = "a show piece that answers every click, which has no place in play",
        [typeof(SwordImpact3D)] = "a show piece that answers every click, which has no place in play",
        [typeof(LookAtNearestEnemy)] = "a mission's pointer will place it",
        [typeof(AdForce)] = "a mission's set piece will place it",
        [typeof(CheckActive)] = "the menus will place it",
        [typeof(LookAtPlayer)] = "the missions' signs will place it",
        [typeof(TimeScaleController)] = "a panel that freezes play will place it",
        [typeof(Hover)] = "a mission's fly-past will place it",
    };
}
