namespace Ostrevo.Content;

/// <summary>The robot workshop: one lit stage, the robot in the middle, and a panel for each step of its making.</summary>
public static class WorkshopScene
{
    public static readonly SceneDefinition Definition = new("Workshop", Build);

    /// <summary>Its place in the build, which the menu's card loads.</summary>
    public const int Index = 5;

    private static void Build(Scene scene)
    {
        SceneSounds.Add(scene);
        SceneSounds.AddMusic(scene, Tunes.Menu);
        var stage = WorkshopStage.Add(scene);
        WorkshopScreens.Add(scene, stage);
    }
}
