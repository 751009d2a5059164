namespace Ostrevo.Content;

public static class GameScenes
{
    /// <summary>The build: a scene's place in this list is its index.</summary>
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        LoaderScene.Definition,
        MainMenuScene.Definition,
        CityScene.Definition,
        UnderworldScene.Definition,
        TrialsScene.Definition,
        WorkshopScene.Definition,
        SugarRunScene.Definition,
    ];
}
