using System.Runtime.CompilerServices;

namespace Ostrevo.Content;

/// <summary>Turns a recipe into a finished <see cref="Sound"/>, named after the member that holds it.</summary>
internal static class Synth
{
    private const float HighestPeak = 0.9f;

    // The ear judges loudness over about this long, and hardly hears the deep bass.
    private const float EarSeconds = 0.1f;
    private const float EarLowestHertz = 120f;

    public static Sound Clip(
        float seconds,
        Loudness loudness,
        Action<Track> recipe,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, samples => Render(samples, loops: false, loudness, recipe, name));

    /// <summary>A sound without a seam. Its tones and wobbles must fit into its length a whole number of times.</summary>
    public static Sound Loop(
        float seconds,
        Loudness loudness,
        Action<Track> recipe,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, samples => Render(samples, loops: true, loudness, recipe, name)) { IsSeamless = true };

    /// <summary>Several takes of one sound. Each gets other noise and a factor near 1 to tune itself by.</summary>
    public static Sound[] Takes(
        int count,
        float seconds,
        Loudness loudness,
        Action<Track, float> recipe,
        [CallerMemberName] string name = ""
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Clip(seconds, loudness, track => recipe(track, 0.85f + 0.3f * (i + 0.5f) / count), name + i)
                ),
        ];

    private static void Render(float[] samples, bool loops, Loudness loudness, Action<Track> recipe, string name)
    {
        recipe(new Track(samples, loops, seed: name.Aggregate(17, (hash, letter) => hash * 31 + letter)));

        var whole = new Signal(samples);
        if (!loops)
            whole.HighPass(25f).Faded(0.0005f, 0.05f * whole.Seconds);
        float offset = loops ? samples.Average() : 0f;
        float peak = MathF.Max(samples.Max() - offset, offset - samples.Min());
        float gain = MathF.Min(MathF.Pow(10f, (int)loudness / 20f) / LoudestStretch(whole), HighestPeak / peak);
        foreach (ref float sample in samples.AsSpan())
            sample = (sample - offset) * gain;
    }

    private static float LoudestStretch(Signal signal)
    {
        float[] heard = signal.Copy().HighPass(EarLowestHertz).Samples;
        int window = Signal.Count(EarSeconds);
        var (energy, most) = (0.0, 0.0);
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0f : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
