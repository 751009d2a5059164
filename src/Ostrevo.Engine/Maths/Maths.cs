namespace Ostrevo.Engine;

/// <summary>Arithmetic on single numbers that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The value a fraction of the way from one to another. The fraction is kept within 0..1.</summary>
    public static float Mix(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far, within 0..1, a value lies on the way from one to another.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Goes towards a goal by at most a step, and lands on it exactly.</summary>
    public static float Approach(float value, float goal, float step) =>
        MathF.Abs(goal - value) <= step ? goal : value + MathF.CopySign(1f, goal - value) * step;

    /// <summary>An S-shaped ramp over 0..1.</summary>
    public static float Smooth(float fraction)
    {
        float t = Clamp01(fraction);
        return t * t * (3f - 2f * t);
    }

    /// <summary>The fraction of a gap to close in this much time, so that the frame rate does not matter.</summary>
    public static float Decay(float perSecond, float seconds) => 1f - MathF.Exp(-perSecond * seconds);

    /// <summary>Follows a goal like a critically damped spring that takes about <paramref name="lag"/> to get there.</summary>
    public static float Spring(float value, float goal, ref float speed, float lag, float seconds)
    {
        float rate = 2f / MathF.Max(lag, 0.0001f);
        float gap = value - goal;
        float drift = (speed + rate * gap) * seconds;
        float left = MathF.Exp(-rate * seconds);
        speed = (speed - rate * drift) * left;
        return goal + (gap + drift) * left;
    }

    /// <summary>The remainder, from 0 up to but not including the length, also for negative values.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <inheritdoc cref="Wrap(float, float)"/>
    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>Runs from 0 up to the length and back again as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2f * length) - length);

    /// <summary>The shorter turn from one angle to another, in -180..180 degrees.</summary>
    public static float AngleGap(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    public static float Radians(float degrees) => degrees * (MathF.PI / 180f);

    public static float Degrees(float radians) => radians * (180f / MathF.PI);
}
