namespace Ostrevo.Content;

/// <summary>The same island at dusk, where the underworld's chain of jobs is played.</summary>
public static class UnderworldScene
{
    public static readonly SceneDefinition Definition = new("Underworld", Build);

    /// <summary>In the old town, a short walk from the first job.</summary>
    private static readonly Pose Start = Places.SpawnPoints[2].Pose;

    private static void Build(Scene scene)
    {
        var island = new Island(scene, TimeOfDay.Dusk);
        var rig = new PlayRig(scene, island.Root, [.. Enumerable.Repeat(Start, Places.SpawnPoints.Count)]);
        rig.ShowCityOnMap();
        rig.Populate(CityPlan.PavementLoops);
        CityTraffic.Add(rig);
        Underworld.Add(rig);
    }
}
