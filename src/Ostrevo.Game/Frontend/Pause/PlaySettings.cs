namespace Ostrevo.Game;

/// <summary>What the player sets on the pause screen: kept in the preferences and handed to the engine.</summary>
public static class PlaySettings
{
    public static float Sound
    {
        get => Maths.Clamp01(Preferences.GetFloat(PreferenceKeys.SoundVolume, 1f));
        set
        {
            Preferences.SetFloat(PreferenceKeys.SoundVolume, Maths.Clamp01(value));
            Listener.SoundVolume = Sound;
        }
    }

    public static float Music
    {
        get => Maths.Clamp01(Preferences.GetFloat(PreferenceKeys.MusicVolume, 1f));
        set
        {
            Preferences.SetFloat(PreferenceKeys.MusicVolume, Maths.Clamp01(value));
            Listener.MusicVolume = Music;
        }
    }

    /// <summary>The engine's quality level, 0 the best. A stored level out of range is brought into it.</summary>
    public static int Quality
    {
        get => Math.Clamp(Preferences.GetInt(PreferenceKeys.QualityLevel), 0, Display.QualityLevels - 1);
        set
        {
            Display.Quality = value;
            Preferences.SetInt(PreferenceKeys.QualityLevel, Display.Quality);
        }
    }

    /// <summary>Hands the stored settings to the engine, as each scene begins. Until a level is chosen, the engine keeps its own.</summary>
    public static void Apply()
    {
        (Listener.SoundVolume, Listener.MusicVolume) = (Sound, Music);
        if (Preferences.Has(PreferenceKeys.QualityLevel))
            Display.Quality = Quality;
    }
}
