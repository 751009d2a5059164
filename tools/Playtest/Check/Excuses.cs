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
        [typeof(RaycastParticleSpawner)] = "a show piece that answers every click, which has no place in play",
        [typeof(SwordImpact3D)] = "a show piece that answers every click, which has no place in play",
        [typeof(CheckActive)] =
            "it only whitens a button's picture, which changes nothing in play; no rule tints one, and every button's image carries its own colour, which this would lose",
        [typeof(LookAtPlayer)] =
            "it only turns a flat sign to the camera, which changes nothing in play; the signs over missions are world canvases, which face the camera by themselves",
        [typeof(NavMeshPathDrawer)] =
            "a demo with its ground marker: play is steered with a captured pointer, so no player moves a marker by touching the ground, and the missions' route lines have drawers of their own",
        [typeof(PathPointController)] =
            "a demo with its route drawer: play is steered with a captured pointer, so no player moves a marker by touching the ground",
    };
}
