namespace Ostrevo.Engine;

/// <summary>A value over time, through keys in rising order of time. Beyond its ends it holds their values.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Whether the curve slows into and out of each key instead of running straight between them.</summary>
    public bool Eased { get; init; }

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float fraction = Maths.Fraction(keys[i - 1].Time, keys[i].Time, time);
            return Maths.Mix(keys[i - 1].Value, keys[i].Value, Eased ? Maths.Smooth(fraction) : fraction);
        }
        return keys[^1].Value;
    }
}
