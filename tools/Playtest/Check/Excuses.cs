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
        [typeof(RewardEarned)] =
            "every video that pays money already has its own payer: the shop's, the garage's, the workshop's and the daily card's",
        [typeof(SceneJudgeMent)] =
            "it belongs to a scene that plays an intro cut scene behind a loading overlay, and the build has none: the workshop shows its own intro",
        [typeof(CheckMenuCutscene)] =
            "it belongs to a scene that plays an intro cut scene behind a loading overlay, and the build has none: the workshop shows its own intro",
        [typeof(RaycastParticleSpawner)] = "a show piece that answers every click, which has no place in play",
        [typeof(SwordImpact3D)] = "a show piece that answers every click, which has no place in play",
        [typeof(CheckActive)] =
            "no rule tints a button's picture, and every button's image carries its own colour, which this would turn white",
        [typeof(LookAtPlayer)] =
            "the signs over missions are world canvases, which face the camera by themselves; there is no flat sign for it to turn",
        [typeof(NavMeshPathDrawer)] =
            "a demo with its ground marker: play is steered with a captured pointer, so no player moves a marker by touching the ground, and the missions' route lines have drawers of their own",
        [typeof(PathPointController)] =
            "a demo with its route drawer: play is steered with a captured pointer, so no player moves a marker by touching the ground",
        [typeof(TimeScaleController)] =
            "it freezes a scene at its start, but every scene starts with play running, and each panel that freezes play does it itself",
    };
}
