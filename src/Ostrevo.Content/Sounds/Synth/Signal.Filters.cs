/*
 * Filters a signal in place and evens out its power. The low, band and high passes share one loop,
 * Filter, and differ only in the blend of its outputs; a fixed frequency becomes a constant
 * contour. Filter memory starts at zero on each call, and a caller that still needs the unfiltered
 * samples must Copy first.
 */
namespace Ostrevo.Content;

internal sealed partial class Signal
{
    private const float Flat = 0.707f;
    private const int SamplesPerRetune = 16;

    public Signal LowPass(float hertz, float resonance = Flat) => LowPass(_ => hertz, resonance);

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(float hertz, float resonance = 1f) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Contour hertz, float resonance = 1f) => Filter(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(float hertz) => Filter(_ => hertz, Flat, Vector3.UnitZ);

    /// <summary>Scales the signal to an average power of 1, so that layers mix alike however narrowly filtered.</summary>
    public Signal Levelled()
    {
        double energy = 0;
        foreach (float sample in samples)
            energy += sample * sample;
        // Samples all at 0.5 give a gain of 2; silence gets 0 instead of a division by zero.
        float gain = energy > 0 ? (float)Math.Sqrt(samples.Length / energy) : 0f;
        return Shape(_ => gain);
    }

    /// <summary>A state-variable filter; <paramref name="blend"/> weighs its low, band and high outputs.</summary>
    private Signal Filter(Contour hertz, float resonance, Vector3 blend)
    {
        float damping = 1f / resonance;
        float tuning = 0f;
        float scale = 0f;
        var (bandState, lowState) = (0f, 0f);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                // The clamp keeps the tangent short of its pole at half the sample rate. Sample 0
                // always retunes, so the zeros above are never used.
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz(i * Tick) * Tick, 0.0002f, 0.45f));
                scale = 1f / (1f + tuning * (tuning + damping));
            }
            float high = (samples[i] - (tuning + damping) * bandState - lowState) * scale;
            float band = bandState + tuning * high;
            float low = lowState + tuning * band;
            (bandState, lowState) = (band + tuning * high, low + tuning * band);
            // Multiplying by damping holds the band's peak at 1 whatever the resonance.
            samples[i] = blend.X * low + blend.Y * band * damping + blend.Z * high;
        }
        return this;
    }
}
