namespace Ostrevo.Content;

public static class GameScenes
{
    /// <summary>The build: a scene's place in this list is its index.</summary>
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        LoaderScene.Definition,
        MainMenuScene.Definition,
        CityScene.Definition,
        // The Underworld, the Trials and the Workshop are not built here yet: SugarRun holds their places, so that it
        // keeps its own.
        SugarRunScene.Definition,
        SugarRunScene.Definition,
        SugarRunScene.Definition,
        SugarRunScene.Definition,
    ];
}
