/*
 * Makes voices by passing a speaker, a string of vowels and two pitch factors through Cry, which
 * takes the length from the track. In the arrays, k scales the peak but not the end, so the
 * variants of a cry start apart and settle on the same pitch.
 */
using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

/// <summary>What people let out when they strike, are hurt or are frightened.</summary>
public static class Cries
{
    public static readonly Sound[] Efforts = Takes(3, 0.25f, Modest, (t, k) =>
        Cry(t, Voices.Thug, "uaa", 1.5f * k, 1.2f)
    );

    /// <summary>
    /// The factor also picks the vowels: takes below 1 say "ou" and the others "au", so the
    /// variants differ in more than pitch.
    /// </summary>
    public static readonly Sound[] Grunts = Takes(4, 0.32f, Clear, (t, k) =>
        Cry(t, Voices.Thug, k < 1f ? "ou" : "au", 1.6f * k, 0.9f)
    );

    public static readonly Sound[] WomanGrunts = Takes(3, 0.3f, Clear, (t, k) =>
        Cry(t, Voices.Woman, "ao", 1.6f * k, 1.05f)
    );

    public static readonly Sound[] HeroGrunts = Takes(3, 0.28f, Modest, (t, k) =>
        Cry(t, Voices.Hero, "eu", 1.3f * k, 0.7f)
    );

    /// <summary>
    /// "with" makes a changed copy, so the added rasp doesn't reach other users of the same voice.
    /// </summary>
    public static readonly Sound[] Screams = Takes(3, 1f, Clear, (t, k) =>
        Cry(t, Voices.Man with { Rasp = 0.5f }, "aaao", 2.7f * k, 1.7f)
    );

    public static readonly Sound[] WomanScreams = Takes(3, 1.1f, Clear, (t, k) =>
        Cry(t, Voices.Woman with { Rasp = 0.3f }, "iaaa", 3.3f * k, 2.5f)
    );

    /// <summary>
    /// An end of 0.7 lets the voice sink below its calm pitch, where a scream stays well above it.
    /// </summary>
    public static readonly Sound[] Deaths = Takes(3, 0.9f, Clear, (t, k) => Cry(t, Voices.Thug, "aaou", 2f * k, 0.7f));

    public static readonly Sound[] Shouts = Takes(3, 0.45f, Clear, (t, k) =>
        Cry(t, Voices.Officer, k < 1f ? "eei" : "ooi", 2.1f * k, 1.6f)
    );

    /// <summary>
    /// The room is added here and not in Cry, which leaves the other cries without an echo.
    /// </summary>
    public static readonly Sound Roar = Clip(1.5f, Loud, t =>
        Cry(t, Voices.Boss with { Rasp = 1f }, "uaaao", 1.9f, 1.1f).Room(1f, 0.6f)
    );

    /// <summary>The pitch leaps to its peak and sinks from there; both are factors on the calm pitch.</summary>
    private static Track Cry(Track track, Speaker speaker, string vowels, float peak, float end)
    {
        float seconds = track.Seconds;
        // Starts at three quarters of the peak, reaches it after a fifth of the time and then
        // falls to the end. For a scream of 1 second with k = 1 that is 2.025, then 2.7 at 0.2
        // seconds, then 1.7.
        var pitch = new Curve((0f, peak * 0.75f), (seconds * 0.2f, peak), (seconds, end)) { Eased = true };
        return track
            .Add(speaker.Utter(vowels, seconds, pitch.At, track.Dice), 0.5f)
            .Burst(1500f, 0.08f, 0.25f)
            .Driven(1.2f);
    }
}
