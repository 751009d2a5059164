namespace Ostrevo.Content;

/// <summary>The island in the afternoon, where the story is played.</summary>
public static class CityScene
{
    public static readonly SceneDefinition Definition = new("City", Build);

    private static void Build(Scene scene)
    {
        SceneSounds.Add(scene);
        _ = new Island(scene);
        var camera = scene.Add(new Node("Camera") { Tag = Camera.MainTag }).With(new Camera());
        camera.LocalPose = Places.SpawnPoints[1].Pose * new Pose(Vector3.Up * 2f);
    }
}
