/*
 * Makes the drum strokes that the tunes and stingers add to their tracks. Skin is a sine whose
 * pitch drops within the first fifth of its length, Wires a band of noise, and the drums mix or
 * filter the two. Every read of a property builds the signal anew, but the noise is seeded from
 * its frequency and so comes out the same.
 */
using static Ostrevo.Content.Signal;

namespace Ostrevo.Content;

internal static class Drums
{
    public static Signal Kick => Skin(170f, 50f, 0.35f).Driven(1.6f).Plus(Wires(0.015f, 3000f), 0.15f);

    public static Signal Snare => Wires(0.25f, 3200f).Plus(Skin(280f, 180f, 0.15f), 1.1f);

    public static Signal Rim => Skin(900f, 800f, 0.05f).Plus(Wires(0.03f, 2200f), 0.6f);

    public static Signal Tom => Skin(210f, 120f, 0.35f);

    public static Signal Hat => Wires(0.07f, 9000f).HighPass(6000f);

    public static Signal OpenHat => Wires(0.35f, 8000f).HighPass(5000f);

    public static Signal Cymbal => Wires(1.8f, 6500f).HighPass(3000f);

    private static Signal Skin(float fromHertz, float toHertz, float seconds) =>
        Tone(Waveform.Sine, seconds, Glide(fromHertz, toHertz, seconds * 0.2f)).Struck();

    private static Signal Wires(float seconds, float hertz) =>
        Noise(seconds, new Dice((int)hertz)).BandPass(hertz, 0.7f).Levelled().Shape(_ => 0.5f).Struck();
}
