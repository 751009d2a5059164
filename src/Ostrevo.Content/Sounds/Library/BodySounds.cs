/*
 * Describes the sounds of the body as chains of layers on a track, each built once into a static
 * field. Clip makes a single sound, Loop one that repeats, and Takes an array of variants, whose
 * factor k scales pitches and in places start times. A layer's start is given by "at", in seconds
 * from the beginning of the sound.
 */
using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

/// <summary>Getting about on foot, and drinking.</summary>
public static class BodySounds
{
    /// <summary>Heel, then toe.</summary>
    public static readonly Sound[] Footsteps = Takes(6, 0.18f, Quiet, (t, k) =>
        t.Thump(95f * k, 0.1f, 0.8f).Burst(900f * k, 0.06f, 0.7f).Burst(2400f * k, 0.08f, 0.25f, at: 0.04f * k)
    );

    public static readonly Sound Jump = Clip(0.35f, Quiet, t =>
        t.Burst(1200f, 0.07f, 0.6f).Swish(400f, 1600f, 0.3f, 0.8f).Zap(Waveform.Triangle, 160f, 420f, 0.25f, 0.5f)
    );

    public static readonly Sound Land = Clip(0.35f, Modest, t =>
        t.Thump(70f, 0.25f).Burst(700f, 0.12f, 0.8f).Burst(1500f, 0.12f, 0.4f, at: 0.04f).Latch(700f, 0.2f, at: 0.05f)
    );

    public static readonly Sound HeavyLand = Clip(1.2f, Loud, t =>
        t.Thump(45f, 0.8f, 1.3f).Blast(3000f, 150f, 0.8f).Driven(1.8f).Rubble(14, 0.08f, 0.7f, 0.25f).Room(0.9f, 0.4f)
    );

    /// <summary>
    /// Two contacts under one falling swish: the thump at 0.12 seconds and a lighter burst at 0.4.
    /// </summary>
    public static readonly Sound Roll = Clip(0.6f, Quiet, t =>
        t.Swish(900f, 350f, 0.5f).Thump(80f, 0.2f, 0.8f, at: 0.12f).Burst(800f, 0.1f, 0.6f, at: 0.4f)
    );

    public static readonly Sound Sprint = Clip(0.7f, Modest, t =>
        t.Swish(300f, 1500f, 0.65f).Whine(140f, 300f, 0.45f, 0.3f)
    );

    /// <summary>
    /// The rising swish leads up to 0.16 seconds, where the zap, the thump and the falling swish
    /// set in together. Move those three as one.
    /// </summary>
    public static readonly Sound Flash = Clip(1.3f, Clear, t =>
        t.Swish(300f, 5000f, 0.35f)
            .Zap(Waveform.Saw, 2400f, 120f, 0.6f, 0.5f, at: 0.16f)
            .Thump(55f, 0.6f, at: 0.16f)
            .Swish(3000f, 500f, 1f, 0.7f, at: 0.16f)
            .Room(0.9f, 0.6f)
    );

    /// <summary>The air rushing past in a fast run, a flight or a fall.</summary>
    public static readonly Sound Wind = Loop(4f, Modest, t =>
        t.Bed(1f, s => t.Noise(s).BandPass(time => 600f + 220f * Signal.Wobble(0.5f, time), 1.5f).LowPass(3000f))
            .Bed(0.25f, s => t.Noise(s).BandPass(time => 1900f + 500f * Signal.Wobble(0.75f, time), 7f))
    );

    /// <summary>
    /// The click, the burst and the long faint hiss follow 0.04 seconds apart. The hiss ends at
    /// 0.78, just inside the 0.8 of the sound.
    /// </summary>
    public static readonly Sound[] CanOpenings = Takes(2, 0.8f, Modest, (t, k) =>
        t.Latch(1800f * k).Burst(5000f * k, 0.3f, 0.8f, at: 0.04f).Burst(7500f, 0.7f, 0.2f, at: 0.08f)
    );

    /// <summary>
    /// The swallows are 0.27 seconds apart and their sweeps end higher each time, at 520, 570 and
    /// 620 hertz. The last is over at 0.78 seconds; a fourth would run to 1.05 and need a longer
    /// clip.
    /// </summary>
    public static readonly Sound Gulp = Clip(0.9f, Modest, t =>
    {
        for (int i = 0; i < 3; i++)
            t.Thump(110f, 0.1f, 0.5f, i * 0.27f).Zap(Waveform.Sine, 170f, 520f + 50f * i, 0.2f, at: i * 0.27f + 0.04f);
    });
}
