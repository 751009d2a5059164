namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>The level mode's level to show.</summary>
    public const string LevelIndex = "LevelIndex";

    /// <summary>1 once the level mode's intro flight has ended or been skipped.</summary>
    public const string VideoTutorial = "VideoTutorial";

    /// <summary>The level mode's tutorial stage, 0 to 4.</summary>
    public const string DemoTutorial = "DemoTutorial";
}
