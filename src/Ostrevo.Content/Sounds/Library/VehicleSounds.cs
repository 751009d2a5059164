/*
 * Builds the sounds of cars, trucks and a helicopter as static fields. The three engines share
 * Idle and differ only in the numbers they hand it, while the other fields carry their own
 * recipes. Takes makes several variants of one sound and gives each a factor k, by which the
 * recipe multiplies the pitches that should vary. Rates in the loops are chosen to complete whole
 * cycles within the loop's length.
 */
using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Signal;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

/// <summary>The engines idle at pitch 1 and are made to be pitched up to about 3.5.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// Idle also uses a half and a quarter of the firing rate, and in two seconds all of them must
    /// complete whole cycles: 40 gives 80, 40 and 20, and 54 gives 108, 54 and 27. An odd rate
    /// breaks this, as 41 would leave the quarter at 20.5.
    /// </summary>
    public static readonly Sound Engine = Loop(2f, Quiet, t => Idle(t, firings: 40f, brightHertz: 620f, lope: 0.3f));

    public static readonly Sound SportsEngine = Loop(2f, Quiet, t =>
        Idle(t, firings: 54f, brightHertz: 1000f, lope: 0.2f)
    );

    public static readonly Sound TruckEngine = Loop(2f, Quiet, t =>
        Idle(t, firings: 30f, brightHertz: 470f, lope: 0.6f)
    );

    /// <summary>
    /// The starter runs from 0.05 to 0.6 and fades over its last 0.1 seconds, just as the engine
    /// comes in at 0.5. The engine revs up to 105 hertz and settles at 40, the firing rate of
    /// Engine, and its 0.8 seconds end with the clip at 1.3.
    /// </summary>
    public static readonly Sound Ignition = Clip(1.3f, Modest, t =>
        t.Latch(1300f, 0.5f)
            .Add(
                Tone(Waveform.Saw, 0.55f, time => 150f + 40f * Wobble(9f, time)).LowPass(1100f).Faded(0.03f, 0.1f),
                0.4f,
                at: 0.05f
            )
            .Add(
                Tone(Waveform.Saw, 0.8f, new Curve((0f, 35f), (0.2f, 105f), (0.8f, 40f)).At)
                    .LowPass(700f, 2f)
                    .Faded(0.04f, 0.45f),
                at: 0.5f
            )
    );

    public static readonly Sound Skid = Loop(2f, Modest, t =>
        t.Bed(1f, s => t.Noise(s).BandPass(time => 1050f + 60f * Wobble(5.5f, time), 30f))
            .Bed(0.6f, s =>
                Tone(Waveform.Triangle, s, time => 1420f + 45f * Wobble(13f, time) + 30f * Wobble(3.5f, time))
            )
            .Bed(0.5f, s => t.Noise(s).BandPass(700f, 0.8f).LowPass(4000f))
    );

    public static readonly Sound NitroStart = Clip(0.9f, Clear, t =>
        t.Thump(60f, 0.4f).Burst(5000f, 0.25f, 0.6f).Swish(500f, 3500f, 0.85f)
    );

    public static readonly Sound Nitro = Loop(2f, Modest, t =>
        t.Bed(1f, s => t.Noise(s).LowPass(380f).Shape(time => 1f + 0.5f * Wobble(38f, time)))
            .Bed(0.55f, s => t.Noise(s).BandPass(3400f, 2f))
    );

    /// <summary>
    /// The two notes are joined before Driven so that they distort as one chord, and the low-pass
    /// comes after it to trim the harmonics that the drive adds.
    /// </summary>
    public static readonly Sound[] Horns = Takes(3, 0.55f, Clear, (t, k) =>
        t.Add(
            Tone(Waveform.Saw, 0.52f, 400f * k)
                .Plus(Tone(Waveform.Saw, 0.52f, 502f * k))
                .Driven(2f)
                .LowPass(2600f, 2f)
                .Faded(0.012f, 0.06f)
        )
    );

    /// <summary>
    /// A third of a cycle a second makes one full sweep in the three seconds, between 630 and 1290
    /// hertz. A change of length needs a matching change of rate.
    /// </summary>
    public static readonly Sound Siren = Loop(3f, Clear, t =>
        t.Bed(1f, s => Tone(Waveform.Square, s, time => 960f + 330f * Wobble(1f / 3f, time)).LowPass(2400f))
            .Room(0.8f, 0.5f)
    );

    public static readonly Sound DoorOpen = Clip(0.45f, Modest, t =>
        t.Latch(1100f, 0.7f).Latch(650f, at: 0.07f).Swish(350f, 700f, 0.3f, 0.25f, at: 0.1f)
    );

    public static readonly Sound DoorClose = Clip(0.35f, Clear, t =>
        t.Thump(75f, 0.25f, 1.2f).Blast(1800f, 250f, 0.2f).Latch(800f, 0.5f, at: 0.025f).Driven(1.4f)
    );

    public static readonly Sound[] Bumps = Takes(3, 0.45f, Clear, (t, k) =>
        t.Thump(70f * k, 0.3f).Blast(2200f, 300f, 0.25f).Clang(210f * k, 0.4f, 0.7f).Driven(1.8f)
    );

    /// <summary>
    /// Tinkle comes after Driven, so the fragments are laid over the distorted impact, and Room
    /// comes last to put both in one space.
    /// </summary>
    public static readonly Sound[] Crashes = Takes(3, 1.3f, Loud, (t, k) =>
        t.Thump(55f * k, 0.5f, 1.3f)
            .Blast(6000f, 500f, 0.6f, 1.2f)
            .Scatter(8, 0f, 0.3f, (gain, at) => t.Clang(t.Dice.Between(150f, 700f), 0.45f, gain * 0.8f, at))
            .Driven(2.2f)
            .Tinkle(16, 0.08f, 0.9f, 0.22f)
            .Room(0.7f, 0.4f)
    );

    /// <summary>
    /// Each blip's pitch depends on its time, so the filling seems to rise: at 0.15 it sweeps from
    /// 265 to 760 hertz, at 1.05 from 535 to 1120.
    /// </summary>
    public static readonly Sound Refuel = Clip(1.4f, Modest, t =>
        t.Latch(700f)
            .Swish(500f, 1100f, 1.1f, 0.4f, at: 0.1f)
            .Scatter(14, 0.15f, 0.9f, (gain, at) =>
                t.Zap(Waveform.Sine, 220f + 300f * at, 700f + 400f * at, 0.1f, gain * 0.5f, at)
            )
            .Latch(950f, at: 1.25f)
    );

    /// <summary>The blades' slap over the turbine's whistle.</summary>
    public static readonly Sound Rotor = Loop(2f, Clear, t =>
    {
        // 24 slaps in two seconds are 12 a second. The count must stay even, or the strong and
        // weak slaps would not alternate across the seam.
        const int slaps = 24;
        for (int i = 0; i < slaps; i++)
        {
            float at = i * t.Seconds / slaps;
            t.Thump(58f, 0.12f, 0.9f, at).Blast(1500f, 300f, 0.13f, i % 2 == 0 ? 1f : 0.8f, at);
        }
        t.Bed(0.07f, s => t.Noise(s).LowPass(900f)).Bed(0.012f, s => Tone(Waveform.Triangle, s, 2350f));
    });

    /// <summary>The exhaust's pulses, <paramref name="firings"/> a second and uneven by <paramref name="lope"/>.</summary>
    private static void Idle(Track track, float firings, float brightHertz, float lope)
    {
        // The saw at half the rate strengthens every other pulse and the swell at a quarter spans
        // four of them, both by the amount of lope. The first low-pass rounds the pulses before
        // the drive, the second tames what the drive adds: for Engine they sit at 310 and 930
        // hertz.
        Signal Exhaust(float seconds) =>
            Tone(Waveform.Saw, seconds, time => firings * (1f + 0.012f * Wobble(3.5f, time)))
                .Plus(Tone(Waveform.Saw, seconds, firings / 2f), lope)
                .Shape(time => 1f + 0.5f * lope * Wobble(firings / 4f, time))
                .LowPass(brightHertz * 0.5f, 2.5f)
                .Driven(2f)
                .LowPass(brightHertz * 1.5f)
                .HighPass(45f);

        // The hiss swells at the firing rate, so it puffs along with the exhaust.
        track
            .Bed(1f, Exhaust)
            .Bed(0.16f, s =>
                track.Noise(s).BandPass(brightHertz).LowPass(2000f).Shape(time => 1f + Wobble(firings, time))
            );
    }
}
