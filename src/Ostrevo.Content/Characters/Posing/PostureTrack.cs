/*
 * Plays back a character's pose at a given time by mixing the numbers of two neighbouring keys.
 * Each key's posture is completed and its places shifted by its travel once, in advance; At picks
 * the span, Between mixes each number, the legs get a lift for steps, and the shift is undone with
 * the mixed travel. Rate and Slope give the speeds at which a flowing number passes its keys. It
 * needs two keys or more, with rising times.
 */
namespace Ostrevo.Content;

internal enum Arrival
{
    Flowing,
    Striking,
    Bursting,
}

/// <summary>
/// In a track, Arrival shapes the span that ends at this key, so the first key's is not read.
/// </summary>
internal readonly record struct PostureKey(float Time, Posture Posture, Arrival Arrival);

/// <summary>The postures between keys: each number follows its own curve, which never overshoots a key.</summary>
internal sealed class PostureTrack(PostureKey[] keys, bool loops)
{
    private const float HighestStep = 0.11f;

    // Pinned places are mixed as the ground sees them, or root motion would drag a planted foot along.
    private readonly float[][] numbers = Array.ConvertAll(keys, key =>
        WithPlacesMoved(key.Posture.Completed(), 1f).ToNumbers()
    );

    public Posture At(float time)
    {
        // Before the first key this finds -1 and the clamp gives span 0; from the last key on it
        // stays in the last span, as from + 1 must exist.
        int from = Math.Clamp(Array.FindLastIndex(keys, key => key.Time <= time), 0, keys.Length - 2);
        float fraction = Maths.Fraction(keys[from].Time, keys[from + 1].Time, time);
        var mixed = new float[numbers[0].Length];
        for (int i = 0; i < mixed.Length; i++)
            mixed[i] = Between(from, i, fraction);

        var posture = Posture.FromNumbers(mixed);
        var (before, after) = (Posture.FromNumbers(numbers[from]), Posture.FromNumbers(numbers[from + 1]));
        posture = posture with
        {
            LeftLeg = posture.LeftLeg.Shifted(StepLift(before.LeftLeg, after.LeftLeg, fraction)),
            RightLeg = posture.RightLeg.Shifted(StepLift(before.RightLeg, after.RightLeg, fraction)),
        };
        return WithPlacesMoved(posture, -1f);
    }

    private static Posture WithPlacesMoved(Posture posture, float timesTravel)
    {
        // Spin is taken out before the shift and put back after it, so the travel is applied along
        // unturned axes.
        var by = posture.Travel * -timesTravel;
        return posture.Spin(0f).Advance(by.Z, by.X).Spin(posture.SpinAngle) with { Travel = posture.Travel };
    }

    private static Vector3 StepLift(LimbPosture from, LimbPosture to, float fraction)
    {
        // Only a foot pinned on the ground at both keys steps. A move of 0.2 lifts it 0.06 at
        // mid-span, a move of 0.5 is held to 0.11, and the sine brings it to 0 at both keys.
        bool planted = from.Pinned * to.Pinned == 1f && from.Place.Y + to.Place.Y < 0.02f;
        float height = planted ? MathF.Min(0.3f * Vector3.Distance(from.Place, to.Place), HighestStep) : 0f;
        return Vector3.Up * height * float.SinPi(fraction);
    }

    private float Between(int from, int channel, float t)
    {
        float span = keys[from + 1].Time - keys[from].Time;
        float change = numbers[from + 1][channel] - numbers[from][channel];
        // Both are speeds per whole span, hence the rates times span. Half way, Striking puts the
        // number a quarter of the change behind the plain curve, Bursting 0.3125 of it ahead.
        var (leaving, arriving) = keys[from + 1].Arrival switch
        {
            Arrival.Striking => (0f, 2f * change),
            Arrival.Bursting => (2.5f * change, 0f),
            _ => (Rate(from, channel) * span, Rate(from + 1, channel) * span),
        };
        return numbers[from][channel] + change * Maths.Smooth(t) + t * (1f - t) * (leaving * (1f - t) - arriving * t);
    }

    /// <summary>How fast a number passes through a key: not at all where it turns round or rests on either side.</summary>
    private float Rate(int key, int channel)
    {
        var (before, after) = (Slope(key - 1, channel), Slope(key, channel));
        // The harmonic mean leans to the slower side: slopes of 1 and 3 give 1.5, not 2.
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    private float Slope(int from, int channel)
    {
        // A loop of n keys has n - 1 spans, so the span before the first key is the last one and
        // speed carries across the seam. Without a loop the slope outside is 0, and the ends rest.
        if (loops)
            from = Maths.Wrap(from, keys.Length - 1);
        if (from < 0 || from >= keys.Length - 1)
            return 0f;
        return (numbers[from + 1][channel] - numbers[from][channel]) / (keys[from + 1].Time - keys[from].Time);
    }
}
