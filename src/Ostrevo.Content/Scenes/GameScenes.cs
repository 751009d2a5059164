namespace Ostrevo.Content;

public static class GameScenes
{
    /// <summary>The build: a scene's place in this list is its index.</summary>
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        LoaderScene.Definition,
        // The city stands in for the menu, so that the way home leads somewhere until the menu is built.
        CityScene.Definition with
        {
            Aliases = ["MainMenu", "Menu"],
        },
        CityScene.Definition,
    ];
}
