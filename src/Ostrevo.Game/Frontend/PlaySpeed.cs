namespace Ostrevo.Game;

/// <summary>Slow motion and its end, for code that must not disturb a panel which has frozen play meanwhile.</summary>
public static class PlaySpeed
{
    /// <summary>The tutorial's slow-down, which the player's input lifts just as it lifts a freeze.</summary>
    public const float TutorialScale = 0.2f;

    /// <summary>Whether a <see cref="FreezingPanel"/> is open and time stands still for it.</summary>
    public static bool IsFrozenByPanel => Clock.Scale == 0f && Scenes.Find<FreezingPanel>() is not null;

    public static bool WaitsForInput => Clock.Scale is 0f or TutorialScale;

    /// <summary>Sets the time scale, and shortens the physics step with it so that slow motion stays smooth.</summary>
    public static void Set(float scale)
    {
        Clock.Scale = scale;
        Clock.Step = scale is > 0f and < 1f ? Clock.NormalStep * scale : Clock.NormalStep;
    }

    /// <summary>For routines and held keys: under a panel that has frozen play, time stays frozen.</summary>
    public static void SetUnlessFrozen(float scale) => Set(IsFrozenByPanel ? 0f : scale);

    /// <summary>How every scene begins, whatever the last one left behind.</summary>
    public static void Reset()
    {
        Set(1f);
        Pause_functionality.pause = false;
        Listener.Paused = false;
    }
}
