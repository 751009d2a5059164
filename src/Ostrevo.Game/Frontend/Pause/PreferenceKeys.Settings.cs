namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>The pause screen's sound volume, 0 to 1 (float).</summary>
    public const string SoundVolume = "SoundVolume";

    /// <summary>The pause screen's music volume, 0 to 1 (float).</summary>
    public const string MusicVolume = "MusicVolume";

    /// <summary>The engine's quality level, 0 (the best) to 3.</summary>
    public const string QualityLevel = "QualityLevel";
}
