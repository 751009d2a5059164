namespace Ostrevo.Content;

/// <summary>The menu, before the hero and his car on a street corner in the afternoon sun.</summary>
public static class MainMenuScene
{
    public static readonly SceneDefinition Definition = new("MainMenu", Build, "Menu");

    /// <summary>Where the menu's loading panel leads.</summary>
    public const int CityIndex = 2;
    public const int UnderworldIndex = 3;
    public const int TrialsIndex = 4;

    private static void Build(Scene scene)
    {
        SceneSounds.Add(scene);
        var music = SceneSounds.AddMusic(scene, Tunes.Menu);
        var hero = MenuStage.Add(scene, out var cars, out var drops);
        var menu = MenuScreens.Add(scene, hero, music);
        (menu.Cars, menu.DropEffects) = (cars, drops);
    }
}
