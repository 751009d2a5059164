namespace Ostrevo.Content;

/// <summary>The layers of one sound, laid out in time. In a loop, what runs over the end comes round to the start.</summary>
internal sealed partial class Track(float[] samples, bool loops, int seed)
{
    private const float SeamSeconds = 0.1f;

    // Echo times in samples that share no factor, so that the echoes blur instead of ringing.
    private static readonly int[] RoomEchoes = [1117, 1277, 1423, 1559, 1913, 2333];

    public Dice Dice { get; } = new(seed);

    public float Seconds => samples.Length * Signal.Tick;

    public Signal Noise(float seconds) => Signal.Noise(seconds, Dice);

    public Track Add(Signal layer, float gain = 1f, float at = 0f)
    {
        int index = Signal.Count(at);
        foreach (float sample in layer.Samples)
        {
            if (index >= samples.Length && !loops)
                break;
            if (index >= samples.Length)
                index %= samples.Length;
            samples[index++] += sample * gain;
        }
        return this;
    }

    /// <summary>Adds a layer that lasts all through a loop. It is asked for a little extra, to blend over the seam.</summary>
    public Track Bed(float gain, Func<float, Signal> lasting)
    {
        var layer = lasting(Seconds + SeamSeconds).Levelled();
        var head = layer.Samples.AsSpan(0, layer.Samples.Length - samples.Length);
        var tail = layer.Samples.AsSpan(samples.Length);

        // A tone meets itself in step and noise does not; either way the blend must keep the power even.
        float likeness = Maths.Clamp01(Dot(head, tail) / MathF.Sqrt(Dot(head, head) * Dot(tail, tail) + 1e-9f));
        for (int i = 0; i < head.Length; i++)
        {
            float rising = (float)i / head.Length;
            float falling = 1f - rising;
            float power = MathF.Sqrt(rising * rising + falling * falling + 2f * rising * falling * likeness);
            head[i] *= rising / power;
            tail[i] *= falling / power;
        }
        return Add(layer, gain);
    }

    /// <summary>Overdrives the layers so far, which glues them into one blow.</summary>
    public Track Driven(float amount)
    {
        new Signal(samples).Driven(amount);
        return this;
    }

    /// <summary>Lets the layers so far ring on in a room for about so many seconds.</summary>
    public Track Room(float seconds, float gain)
    {
        // A loop's room is already ringing with the end of the loop when it starts.
        int runUp = loops ? Math.Min(samples.Length, Signal.Count(seconds)) : 0;
        float[] dry = new Signal([.. samples[^runUp..], .. samples]).HighPass(200f).Samples;
        foreach (int echo in RoomEchoes)
        {
            var line = new float[echo];
            float feedback = MathF.Pow(0.001f, echo * Signal.Tick / seconds);
            float dulled = 0f;
            for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == echo ? 0 : slot + 1)
            {
                dulled += (line[slot] - dulled) * 0.5f;
                line[slot] = dry[i] + dulled * feedback;
                if (i >= runUp)
                    samples[i - runUp] += dulled * gain / RoomEchoes.Length;
            }
        }
        return this;
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float sum = 0f;
        for (int i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }
}
