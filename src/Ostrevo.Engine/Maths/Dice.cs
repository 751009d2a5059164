namespace Ostrevo.Engine;

/// <summary>A stream of random numbers that is the same for the same seed. Content keeps its own; play uses <see cref="Chance"/>.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Between(float least, float most) => least + (most - least) * Fraction();

    /// <summary>From <paramref name="least"/> up to but not including <paramref name="limit"/>.</summary>
    public int Whole(int least, int limit) =>
        limit <= least ? least : least + (int)(Next() % (ulong)((long)limit - least));

    public bool Odds(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    public Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    // SplitMix64: neighbouring seeds give unrelated streams, which matters when the seed is a millisecond.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
