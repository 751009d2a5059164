namespace Ostrevo.Content;

// The stock layers that most effects are put together from.
internal sealed partial class Track
{
    // The overtones of a struck bar, which are no multiples of its note.
    private static readonly float[] MetalOvertones = [1f, 1.51f, 2.76f, 4.07f, 5.4f];

    /// <summary>The weight of an impact: a low tone that drops as it dies.</summary>
    public Track Thump(float hertz, float seconds, float gain = 1f, float at = 0f)
    {
        var drop = Signal.Glide(hertz * 2.4f, hertz, seconds * 0.2f);
        return Add(Signal.Tone(Waveform.Sine, seconds, drop).Struck(), gain, at);
    }

    /// <summary>The surface of an impact: a burst of noise round a frequency.</summary>
    public Track Burst(float hertz, float seconds, float gain = 1f, float at = 0f) =>
        Add(Noise(seconds).BandPass(hertz).Levelled().Struck(), gain * 0.5f, at);

    /// <summary>A blast: noise that starts bright and darkens as it dies.</summary>
    public Track Blast(float fromHertz, float toHertz, float seconds, float gain = 1f, float at = 0f) =>
        Add(
            Noise(seconds).LowPass(Signal.Glide(fromHertz, toHertz, seconds * 0.5f)).Levelled().Struck(),
            gain * 0.4f,
            at
        );

    /// <summary>Moving air: noise that swells and fades while its pitch slides.</summary>
    public Track Swish(float fromHertz, float toHertz, float seconds, float gain = 1f, float at = 0f)
    {
        var air = Noise(seconds).BandPass(Signal.Glide(fromHertz, toHertz, seconds), 2.2f).LowPass(8000f).Levelled();
        return Add(air.Faded(seconds * 0.4f, seconds * 0.6f), gain * 0.4f, at);
    }

    /// <summary>Struck metal or glass.</summary>
    public Track Clang(float hertz, float seconds, float gain = 1f, float at = 0f)
    {
        foreach (float overtone in MetalOvertones.Where(overtone => overtone * hertz < 15000f))
        {
            float share = 1f / MathF.Sqrt(overtone);
            Add(Signal.Tone(Waveform.Sine, seconds * share, hertz * overtone).Struck(), gain * share * 0.4f, at);
        }
        return this;
    }

    /// <summary>A small part of a machine snapping into place.</summary>
    public Track Latch(float hertz, float gain = 1f, float at = 0f) =>
        Burst(hertz * 1.6f, 0.04f, gain, at)
            .Clang(hertz, 0.07f, gain * 0.6f, at)
            .Thump(hertz / 6f, 0.05f, gain * 0.4f, at);

    /// <summary>An electronic tone that slides and dies.</summary>
    public Track Zap(Waveform wave, float fromHertz, float toHertz, float seconds, float gain = 1f, float at = 0f)
    {
        var tone = Signal.Tone(wave, seconds, Signal.Glide(fromHertz, toHertz, seconds * 0.6f));
        return Add(tone.LowPass(6000f).Struck(0.003f), gain, at);
    }

    /// <summary>A humming chord that slides and swells, as a machine does when it charges or runs down.</summary>
    public Track Whine(float fromHertz, float toHertz, float seconds, float gain = 1f, float at = 0f)
    {
        Signal Part(float ratio) =>
            Signal.Tone(Waveform.Saw, seconds, Signal.Glide(fromHertz * ratio, toHertz * ratio, seconds));

        var chord = Part(1f).Plus(Part(1.01f)).Plus(Part(1.5f), 0.6f);
        chord.LowPass(Signal.Glide(fromHertz * 5f, toHertz * 5f, seconds), 2f);
        return Add(chord.Faded(seconds * (toHertz > fromHertz ? 0.7f : 0.05f), seconds * 0.25f), gain * 0.3f, at);
    }

    /// <summary>A steady electronic tone.</summary>
    public Track Beep(float hertz, float seconds, float gain = 1f, float at = 0f) =>
        Add(Signal.Tone(Waveform.Sine, seconds, hertz).Faded(0.005f, 0.015f), gain, at);

    /// <summary>Pieces coming down, ever fewer and fainter. <paramref name="piece"/> is given a gain and a time.</summary>
    public Track Scatter(int count, float from, float seconds, Action<float, float> piece)
    {
        for (int i = 0; i < count; i++)
        {
            float lateness = MathF.Pow(Dice.Fraction(), 1.6f);
            piece(Dice.Between(0.5f, 1f) * (1f - 0.8f * lateness), from + lateness * seconds);
        }
        return this;
    }

    /// <summary>Stones and splinters coming down.</summary>
    public Track Rubble(int count, float from, float seconds, float gain) =>
        Scatter(count, from, seconds, (share, at) => Burst(Dice.Between(400f, 2600f), 0.07f, gain * share, at));

    /// <summary>Bits of glass or metal, or coins, coming down.</summary>
    public Track Tinkle(int count, float from, float seconds, float gain) =>
        Scatter(count, from, seconds, (share, at) => Clang(Dice.Between(2200f, 4800f), 0.2f, gain * share, at));

    /// <summary>Notes one after another, written as for <see cref="Score"/>.</summary>
    public Track Notes(Instrument instrument, string notes, float stepSeconds, float gain = 1f, float at = 0f)
    {
        foreach (var (symbol, step, steps) in Score.Read(notes))
        {
            foreach (float hertz in Score.Pitches(symbol))
                Add(instrument(hertz, steps * stepSeconds), gain, at + step * stepSeconds);
        }
        return this;
    }
}
