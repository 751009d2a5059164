namespace Ostrevo.Engine;

/// <summary>The player's ears. They are wherever the shown camera is.</summary>
public static class Listener
{
    // Even a sound straight to one side reaches the other ear.
    private const float WidestPan = 0.75f;

    private static int switchedOffInLoad;

    /// <summary>Scales all sound, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1f;

    /// <summary>The player's setting for all but music, from 0 to 1. Unlike <see cref="Volume"/>, no pause lifts it.</summary>
    public static float SoundVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>The player's setting for the sources that play music, from 0 to 1.</summary>
    public static float MusicVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Holds every sound where it is, except those of sources that ignore the pause.</summary>
    public static bool Paused { get; set; }

    /// <summary>While off, sounds run on unheard. The next scene starts with it on again.</summary>
    public static bool Enabled
    {
        get => switchedOffInLoad != Scenes.LoadCount;
        set => switchedOffInLoad = value ? -1 : Scenes.LoadCount;
    }

    internal static void Reset() => (Volume, SoundVolume, MusicVolume, Paused, Enabled) = (1f, 1f, 1f, false, true);

    /// <summary>How much of a sound at a place reaches the left and the right ear.</summary>
    internal static Vector2 Hear(Vector3 position, float near, float far)
    {
        var local = Camera.Shown is { } camera ? camera.Node.Pose.ToLocal(position) : position;
        float distance = local.Length();
        float reach = MathF.Max(MathF.Max(distance, near), 0.001f);
        float gain = near / reach * (1f - Maths.Smooth(Maths.Fraction(near, far, distance)));
        float pan = WidestPan * local.X / reach;
        return gain * new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan));
    }
}
