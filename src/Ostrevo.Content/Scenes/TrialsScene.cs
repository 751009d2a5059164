namespace Ostrevo.Content;

/// <summary>The island emptied for the Trials: one small arena a level, played one after another.</summary>
public static class TrialsScene
{
    public static readonly SceneDefinition Definition = new("Trials", Build);

    private static void Build(Scene scene)
    {
        var island = new Island(scene);
        var rig = new PlayRig(scene, island.Root, [.. Enumerable.Repeat(Trials.FirstStart, Places.SpawnPoints.Count)]);
        rig.ShowCityOnMap();
        Trials.Add(rig);
    }
}
