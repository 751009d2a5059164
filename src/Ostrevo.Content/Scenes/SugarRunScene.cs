namespace Ostrevo.Content;

/// <summary>A tiny hero in a giant kitchen and living room: three levels of sugar cubes, then a call home.</summary>
public static class SugarRunScene
{
    public static readonly SceneDefinition Definition = new("SugarRun", Build);

    /// <summary>Its place in the build, which the menu's card loads.</summary>
    public const int Index = 6;

    private static void Build(Scene scene)
    {
        SceneSounds.Add(scene);
        SceneSounds.AddMusic(scene, Tunes.CornerCafe, volume: 0.7f);
        _ = new SugarRunStage(scene);
    }
}
