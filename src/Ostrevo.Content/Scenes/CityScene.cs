namespace Ostrevo.Content;

/// <summary>The island in the afternoon, where the story is played.</summary>
public static class CityScene
{
    public static readonly SceneDefinition Definition = new("City", Build);

    private static void Build(Scene scene)
    {
        var island = new Island(scene);
        _ = new PlayRig(scene, island.Root, [.. Places.SpawnPoints.Select(spawn => spawn.Pose)]);
    }
}
