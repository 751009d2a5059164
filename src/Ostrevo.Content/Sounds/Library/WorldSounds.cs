/*
 * Builds the sounds of places and of the things in them as static fields. City, Sea and Fire are
 * loops that lay steady beds of noise first and then place single events over them at listed or
 * random times. The others are short clips, and PropKnocks is a set of takes that differ by a
 * factor k.
 */
using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Signal;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

/// <summary>The places, and the things in them.</summary>
public static class WorldSounds
{
    /// <summary>Far traffic, a car passing now and then, and sparrows.</summary>
    public static readonly Sound City = Loop(24f, Faint, t =>
    {
        // The rumble swells three times in the 24 seconds. The passing cars never overlap: they
        // take 2 to 7, 11 to 17 and 19 to 23.
        t.Bed(0.3f, s => t.Noise(s).LowPass(300f).Shape(time => 1f + 0.25f * Wobble(1f / 8f, time)))
            .Bed(0.05f, s => t.Noise(s).BandPass(1200f, 0.6f).LowPass(3000f))
            .Swish(620f, 330f, 5f, 0.5f, at: 2f)
            .Swish(480f, 260f, 6f, 0.4f, at: 11f)
            .Swish(700f, 380f, 4f, 0.35f, at: 19f);
        // Each time starts a group of four chirps, scattered over 0.7 seconds and falling or
        // rising to 3400 hertz from a random pitch.
        foreach (float at in (float[])[1.2f, 6.5f, 8.1f, 15.3f, 21f])
            t.Scatter(4, at, 0.7f, (gain, when) =>
                t.Zap(Waveform.Sine, t.Dice.Between(3000f, 4600f), 3400f, 0.14f, gain * 0.35f, when)
            );
    });

    /// <summary>Breakers and gulls.</summary>
    public static readonly Sound Sea = Loop(20f, Quiet, t =>
    {
        t.Bed(0.22f, s => t.Noise(s).LowPass(450f));
        // Brightness peaks at 2 seconds, the moment the fade-in below ends, so a breaker is
        // brightest when it is loudest. Both curve and fade span the 7 seconds of the noise.
        var brightness = new Curve((0f, 300f), (2f, 2200f), (7f, 900f)) { Eased = true };
        foreach (float at in (float[])[0f, 4.6f, 10.2f, 15.1f])
            t.Add(t.Noise(7f).LowPass(brightness.At).Levelled().Faded(2f, 5f), t.Dice.Between(0.35f, 0.55f), at);
        var gull = new Curve((0f, 1150f), (0.06f, 1750f), (0.32f, 1100f));
        // The gulls call in a group of three and one of two. A call of 0.32 seconds fits into the
        // shortest gap, 0.35, so keep new times at least that far apart.
        foreach (float at in (float[])[3.5f, 3.95f, 4.3f, 13.6f, 14.05f])
            t.Add(Tone(Waveform.Saw, 0.32f, gull.At).BandPass(2400f, 2f).Faded(0.04f, 0.2f), 0.3f, at);
    });

    public static readonly Sound Fire = Loop(4f, Quiet, t =>
    {
        t.Bed(0.25f, s => t.Noise(s).LowPass(420f).Shape(time => 1f + 0.3f * Wobble(2.25f, time)));
        for (int i = 0; i < 60; i++)
            t.Burst(t.Dice.Between(1500f, 5000f), 0.02f, t.Dice.Between(0.2f, 1f), t.Dice.Between(0f, t.Seconds));
    });

    public static readonly Sound Splash = Clip(1.1f, Clear, t =>
        t.Thump(90f, 0.2f, 0.6f)
            .Blast(6000f, 1400f, 1f)
            .Scatter(14, 0.1f, 0.7f, (gain, at) =>
                t.Zap(Waveform.Sine, t.Dice.Between(400f, 900f), 1700f, 0.07f, gain * 0.3f, at)
            )
    );

    /// <summary>
    /// The second clang is delayed by k as well as pitched by it, so a higher take also rattles
    /// more slowly.
    /// </summary>
    public static readonly Sound[] PropKnocks = Takes(3, 0.7f, Clear, (t, k) =>
        t.Thump(100f * k, 0.15f).Burst(1300f, 0.08f).Clang(340f * k, 0.45f).Clang(365f * k, 0.3f, 0.4f, at: 0.22f * k)
    );

    public static readonly Sound BallKick = Clip(0.25f, Clear, t =>
        t.Thump(130f, 0.16f).Burst(1100f, 0.04f).Clang(420f, 0.2f, 0.2f)
    );

    public static readonly Sound Glass = Clip(1f, Clear, t => t.Burst(5000f, 0.2f).Tinkle(26, 0f, 0.7f, 0.6f));

    public static readonly Sound Gate = Clip(1.5f, Modest, t =>
        t.Latch(500f)
            .Whine(85f, 110f, 1.2f, 0.7f)
            .Rubble(20, 0.1f, 1f, 0.15f)
            .Thump(70f, 0.25f, at: 1.2f)
            .Latch(420f, at: 1.2f)
    );

    public static readonly Sound Parachute = Clip(0.8f, Modest, t =>
        t.Swish(1500f, 400f, 0.4f).Blast(1200f, 200f, 0.5f, 1.4f, at: 0.25f)
    );
}
