/*
 * Gives the music its instruments, as functions from a pitch and a written length to a signal,
 * matching the Instrument delegate. Sequencer keeps finished notes by instrument, pitch and
 * length, so a note may depend on nothing else, such as chance or time of call. Many add a little
 * to the written length to let the note ring or overlap the next. Chorus, Amplified and Vibrato
 * hold what several of them share.
 */
using static Ostrevo.Content.Signal;

namespace Ostrevo.Content;

/// <summary>Plays one note, which may ring on after its written length.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

internal static class Instruments
{
    /// <summary>
    /// The higher the partial, the sooner it ends, which leaves a pure tone to ring. The top one,
    /// at 4.2 times the pitch, is no whole multiple and gives the metallic edge.
    /// </summary>
    public static Signal Bell(float hertz, float seconds) =>
        Tone(Waveform.Sine, seconds + 0.5f, hertz)
            .Struck(0.002f)
            .Plus(Tone(Waveform.Sine, 0.35f, hertz * 2f).Struck(), 0.35f)
            .Plus(Tone(Waveform.Sine, 0.15f, hertz * 4.2f).Struck(), 0.15f);

    public static Signal Marimba(float hertz, float seconds) =>
        Tone(Waveform.Sine, seconds + 0.25f, hertz)
            .Struck(0.002f)
            .Plus(Tone(Waveform.Sine, 0.08f, hertz * 4f).Struck(), 0.35f);

    public static Signal SteelPan(float hertz, float seconds) =>
        Tone(Waveform.Sine, seconds + 0.6f, hertz)
            .Struck(0.004f)
            .Plus(Tone(Waveform.Sine, 0.6f, hertz * 2.006f).Struck(0.02f), 0.7f)
            .Plus(Tone(Waveform.Sine, 0.35f, hertz * 2.99f).Struck(0.03f), 0.4f);

    /// <summary>
    /// The decay runs by time and not by written length: after one second about a sixth of the
    /// level is left, however long the note is held.
    /// </summary>
    public static Signal Piano(float hertz, float seconds) =>
        Tone(Waveform.Triangle, seconds + 0.1f, hertz)
            .Plus(Tone(Waveform.Sine, seconds + 0.1f, hertz * 2.002f).Struck(), 0.5f)
            .Shape(time => MathF.Exp(-1.8f * time) * (1f + 0.12f * Wobble(4.5f, time)))
            .Faded(0.004f, 0.1f);

    public static Signal Organ(float hertz, float seconds) =>
        Tone(Waveform.Sine, seconds, hertz)
            .Plus(Tone(Waveform.Sine, seconds, hertz * 2f), 0.6f)
            .Plus(Tone(Waveform.Sine, seconds, hertz * 3f), 0.45f)
            .Faded(0.005f, 0.04f);

    public static Signal Pad(float hertz, float seconds) =>
        Chorus(hertz, seconds + 0.3f).LowPass(1400f).Faded(0.25f, 0.4f);

    /// <summary>
    /// The filter closes from 10 times the pitch to 1.5 times it within 0.15 seconds. As it follows
    /// the pitch, high and low notes keep the same colour. Brass does the reverse and opens.
    /// </summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Chorus(hertz, seconds + 0.2f).LowPass(Glide(hertz * 10f, hertz * 1.5f, 0.15f), 1.4f).Struck(0.002f);

    public static Signal Brass(float hertz, float seconds) =>
        Chorus(hertz, seconds + 0.05f).LowPass(Glide(hertz * 1.5f, hertz * 5f, 0.06f), 1.2f).Faded(0.015f, 0.08f);

    /// <summary>
    /// Only the square has vibrato. The saw stays at a fixed pitch slightly above, so the two drift
    /// against each other as the vibrato sets in.
    /// </summary>
    public static Signal Lead(float hertz, float seconds) =>
        Tone(Waveform.Square, seconds + 0.04f, Vibrato(hertz))
            .Plus(Tone(Waveform.Saw, seconds + 0.04f, hertz * 1.004f), 0.6f)
            .LowPass(3000f)
            .Faded(0.008f, 0.08f);

    public static Signal Flute(float hertz, float seconds) =>
        Tone(Waveform.Triangle, seconds + 0.05f, Vibrato(hertz)).LowPass(3200f).Faded(0.035f, 0.12f);

    /// <summary>A note and its fifth through an overdriven amplifier.</summary>
    public static Signal PowerChord(float hertz, float seconds) =>
        Amplified(Chorus(hertz, seconds).Plus(Tone(Waveform.Saw, seconds, hertz * 1.498f), 0.7f));

    public static Signal Guitar(float hertz, float seconds) => Amplified(Tone(Waveform.Saw, seconds, Vibrato(hertz)));

    public static Signal RoundBass(float hertz, float seconds) =>
        Tone(Waveform.Triangle, seconds, hertz)
            .Plus(Tone(Waveform.Sine, seconds, hertz * 2f), 0.4f)
            .Shape(time => MathF.Exp(-1.5f * time))
            .Faded(0.006f, 0.04f);

    public static Signal SynthBass(float hertz, float seconds) =>
        Tone(Waveform.Saw, seconds, hertz).LowPass(Glide(1600f, 300f, 0.14f), 1.6f).Faded(0.004f, 0.03f);

    /// <summary>
    /// The two saws lie 0.6 percent apart and beat at a speed that grows with the pitch, about 2.6
    /// times a second at 440 hertz.
    /// </summary>
    private static Signal Chorus(float hertz, float seconds) =>
        Tone(Waveform.Saw, seconds, hertz * 0.997f).Plus(Tone(Waveform.Saw, seconds, hertz * 1.003f), 0.7f);

    /// <summary>
    /// The decay comes before the drive, so the distortion evens it out and softens as the strings
    /// die away. A chord must arrive here already mixed, since its notes have to distort together.
    /// </summary>
    private static Signal Amplified(Signal strings) =>
        strings.Shape(time => MathF.Exp(-3f * time)).HighPass(150f).Driven(9f).LowPass(3000f).Faded(0.004f, 0.04f);

    // A singer holds a note straight at first.
    private static Contour Vibrato(float hertz) =>
        time => hertz * (1f + 0.008f * Maths.Fraction(0.12f, 0.4f, time) * Wobble(5.5f, time));
}
