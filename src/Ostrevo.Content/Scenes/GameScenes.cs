namespace Ostrevo.Content;

public static class GameScenes
{
    /// <summary>The build: a scene's place in this list is its index.</summary>
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        LoaderScene.Definition,
        // The City stands in for the menu until the menu is built, so that "home" leads somewhere.
        CityScene.Definition with
        {
            Aliases = ["MainMenu", "Menu"],
        },
        CityScene.Definition,
    ];
}
