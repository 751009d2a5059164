namespace Ostrevo.Playtest;

internal static class SceneLists
{
    /// <summary>The same build, with the named scene standing in for the first.</summary>
    public static IReadOnlyList<SceneDefinition> StartingIn(this IReadOnlyList<SceneDefinition> scenes, string name) =>
        [scenes.First(scene => scene.Name == name), .. scenes.Skip(1)];
}
