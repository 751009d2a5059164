/*
 * Builds the sounds of the hero's powers and gear as static fields, each a recipe that is run on a
 * track t. Clip makes a one-shot of the given length and Loop a sound that repeats. The calls of a
 * recipe run in order, so the layers come first and Driven and Room, which treat the mix, come
 * after them. In the loops the rates of tones and wobbles fit the loop's length a whole number of
 * times, so that its end meets its start in step.
 */
using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Signal;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

/// <summary>The hero's machinery.</summary>
public static class PowerSounds
{
    public static readonly Sound PowerUp = Clip(1.8f, Clear, t =>
        t.Whine(70f, 440f, 1f)
            .Swish(300f, 4000f, 1f, 0.4f)
            .Thump(55f, 0.6f, at: 0.9f)
            .Notes(Instruments.Bell, "A4+E5+A5 - -", 0.1f, 0.35f, at: 0.9f)
            .Room(1.2f, 0.7f)
    );

    public static readonly Sound PowerDown = Clip(1.1f, Modest, t =>
        t.Whine(420f, 50f, 1f).Latch(500f, 0.5f, at: 0.9f)
    );

    /// <summary>
    /// The twelve latches are scattered from 0.05 over 1.1 seconds, so they are done by 1.15, just
    /// before blast and thump land together at 1.2.
    /// </summary>
    public static readonly Sound Transform = Clip(2.2f, Loud, t =>
        t.Whine(55f, 330f, 1.3f)
            .Scatter(12, 0.05f, 1.1f, (gain, at) => t.Latch(t.Dice.Between(500f, 1600f), gain, at))
            .Blast(5000f, 200f, 0.9f, at: 1.2f)
            .Thump(46f, 0.9f, 1.2f, at: 1.2f)
            .Room(1.2f, 0.6f)
    );

    public static readonly Sound Heal = Clip(1.1f, Modest, t =>
        t.Notes(Instruments.Flute, "G4 C5 E5 G5 C6 - -", 0.07f).Room(1f, 0.9f)
    );

    public static readonly Sound Servo = Clip(0.45f, Quiet, t =>
        t.Whine(260f, 520f, 0.35f).Latch(1100f, 0.5f, at: 0.33f)
    );

    public static readonly Sound LaserShot = Clip(0.5f, Clear, t =>
        t.Zap(Waveform.Saw, 3000f, 220f, 0.35f).Zap(Waveform.Square, 1500f, 140f, 0.3f, 0.5f).Room(0.5f, 0.6f)
    );

    /// <summary>
    /// The two saws are 3 hertz apart and so beat three times a second. In a loop of one second
    /// only whole rates, such as 110, 113, 9 and 31, come round exactly at the seam.
    /// </summary>
    public static readonly Sound LaserBeam = Loop(1f, Clear, t =>
        t.Bed(1f, s =>
                Tone(Waveform.Saw, s, 110f)
                    .Plus(Tone(Waveform.Saw, s, 113f))
                    .LowPass(time => 1800f + 700f * Wobble(9f, time), 3f)
            )
            .Bed(0.3f, s => Tone(Waveform.Sine, s, time => 1320f + 60f * Wobble(31f, time)))
            .Bed(0.15f, s => t.Noise(s).BandPass(5000f))
    );

    /// <summary>
    /// The pitch falls in a straight line from 620 hertz to 620 - 500 * 0.85 = 195. It would reach
    /// zero at 1.24 seconds, so a longer tone needs a gentler slope.
    /// </summary>
    public static readonly Sound OrbLaunch = Clip(0.9f, Clear, t =>
        t.Add(
                Tone(Waveform.Triangle, 0.85f, time => (620f - 500f * time) * (1f + 0.2f * Wobble(24f, time)))
                    .Struck(0.02f)
            )
            .Thump(75f, 0.3f)
            .Swish(2200f, 500f, 0.6f, 0.5f)
            .Room(0.7f, 0.6f)
    );

    public static readonly Sound OrbBurst = Clip(1.2f, Loud, t =>
        t.Zap(Waveform.Saw, 900f, 50f, 0.8f).Blast(8000f, 300f, 0.8f).Thump(52f, 0.6f).Driven(1.8f).Room(1f, 0.7f)
    );

    /// <summary>
    /// A loop of two seconds lets half hertz fit as well: 123.5 makes 247 full cycles.
    /// </summary>
    public static readonly Sound Aura = Loop(2f, Quiet, t =>
        t.Bed(1f, s =>
                Tone(Waveform.Saw, s, 82f)
                    .Plus(Tone(Waveform.Saw, s, 123.5f))
                    .LowPass(time => 600f + 250f * Wobble(2f, time), 2f)
            )
            .Bed(0.12f, s => t.Noise(s).BandPass(3200f, 6f).Shape(time => 1f + 0.7f * Wobble(7f, time)))
    );

    public static readonly Sound SuperJump = Clip(1.1f, Loud, t =>
        t.Thump(55f, 0.5f).Blast(3000f, 300f, 0.4f).Swish(300f, 3200f, 1f).Zap(Waveform.Saw, 110f, 900f, 0.8f, 0.35f)
    );

    public static readonly Sound JetpackStart = Clip(0.9f, Clear, t =>
        t.Latch(900f, 0.6f).Thump(65f, 0.4f, at: 0.06f).Blast(900f, 3000f, 0.8f, 1.2f, at: 0.06f)
    );

    public static readonly Sound Jetpack = Loop(2f, Modest, t =>
        t.Bed(1f, s => t.Noise(s).LowPass(520f).Shape(time => 1f + 0.3f * Wobble(27f, time)))
            .Bed(0.4f, s => t.Noise(s).BandPass(2200f, 1.4f))
            .Bed(0.05f, s => Tone(Waveform.Sine, s, 1750f))
    );
}
