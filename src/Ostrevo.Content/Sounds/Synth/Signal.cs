namespace Ostrevo.Content;

/// <summary>A quantity that changes over a sound, by the time in seconds since its start.</summary>
internal delegate float Contour(float time);

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>One layer of a sound in the making. Every operation changes it in place and returns it.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const float Tick = 1f / Sound.SampleRate;

    public Signal(float seconds)
        : this(new float[Math.Max(1, Count(seconds))]) { }

    public float[] Samples => samples;

    public float Seconds => samples.Length * Tick;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Sound.SampleRate);

    /// <summary>Goes from one frequency to another in even musical steps, and stays there.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds));

    /// <summary>Swings between -1 and 1.</summary>
    public static float Wobble(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    public static Signal Tone(Waveform wave, float seconds, float hertz) => Tone(wave, seconds, _ => hertz);

    public static Signal Tone(Waveform wave, float seconds, Contour hertz)
    {
        var signal = new Signal(seconds);
        double phase = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            float step = hertz(i * Tick) * Tick;
            signal.Samples[i] = Oscillate(wave, (float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return signal;
    }

    public static Signal Noise(float seconds, Dice dice)
    {
        var signal = new Signal(seconds);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = dice.Between(-1f, 1f);
        return signal;
    }

    /// <summary>Scales the signal by an envelope.</summary>
    public Signal Shape(Contour gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain(i * Tick);
        return this;
    }

    /// <summary>Starts sharply and dies away to nothing by the end, as anything struck does.</summary>
    public Signal Struck(float attack = 0.001f)
    {
        // Six time constants: 52 dB down at the end.
        float fall = MathF.Exp(-6f / samples.Length);
        float gain = 1f;
        foreach (ref float sample in samples.AsSpan())
            sample *= gain *= fall;
        return Faded(attack, 0.1f * Seconds);
    }

    public Signal Faded(float fadeIn, float fadeOut)
    {
        int rise = Math.Min(Count(fadeIn), samples.Length);
        int fall = Math.Min(Count(fadeOut), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= Maths.Smooth((float)i / rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= Maths.Smooth((float)i / fall);
        return this;
    }

    /// <summary>Overdrives the signal; the result stays within -1..1.</summary>
    public Signal Driven(float amount)
    {
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Adds another signal, as far as this one reaches.</summary>
    public Signal Plus(Signal other, float gain = 1f)
    {
        for (int i = 0, count = Math.Min(samples.Length, other.Samples.Length); i < count; i++)
            samples[i] += other.Samples[i] * gain;
        return this;
    }

    public Signal Copy() => new([.. samples]);

    private static float Oscillate(Waveform wave, float phase, float step) =>
        wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
            Waveform.Saw => Saw(phase, step),
            _ => Saw((phase + 0.5f) % 1f, step) - Saw(phase, step),
        };

    // The jump is rounded over one sample on either side, or high notes would be full of false tones.
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0f, 1f - phase / step);
        float before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
