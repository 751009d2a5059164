namespace Ostrevo.Playtest;

/// <summary>What the content check lets pass, and why.</summary>
internal static class Excuses
{
    /// <summary>Animation events that need no receiver, by the method they name.</summary>
    public static readonly Dictionary<string, string> Unheard = [];

    /// <summary>States and parameters that the rules name and no state machine has.</summary>
    public static readonly Dictionary<string, string> NotInAnyMachine = new()
    {
        [AnimStates.MaleSittingPose] = "the rescued people's own clips are still to be made; until then they stand",
        [AnimStates.CheerJump] = "the rescued people's own clips are still to be made; until then they stand",
        [AnimStates.Run] = "the drop-off's runner is still to be made; until then no animator is set",
    };

    public static readonly Dictionary<Type, string> NotPlaced = new()
    {
        [typeof(RewardEarned)] = "the reward offers will place it",
        [typeof(SceneJudgeMent)] = "a loader scene with the intro cut scene will place it",
        [typeof(CheckMenuCutscene)] = "a loader scene with the intro cut scene will place it",
        [typeof(RaycastParticleSpawner)] = "a show piece that answers every click, which has no place in play",
        [typeof(SwordImpact3D)] = "a show piece that answers every click, which has no place in play",
        [typeof(CheckActive)] = "the menus will place it",
        [typeof(LookAtPlayer)] = "the missions' signs will place it",
        [typeof(TimeScaleController)] = "a panel that freezes play will place it",
    };
}
