namespace Ostrevo.Kits;

/// <summary>How a tween spends its time. "In" starts gently, "out" ends gently, "back" overshoots.</summary>
public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    CubicOut,
    SineInOut,
    BackIn,
    BackOut,
}

public static class Eases
{
    // Overshoots by a tenth of the way.
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the way is covered after a fraction of the time.</summary>
    public static float At(this Ease ease, float time) =>
        ease switch
        {
            _ when time is <= 0f or >= 1f => Maths.Clamp01(time),
            Ease.QuadIn => time * time,
            Ease.QuadOut => 1f - Ease.QuadIn.At(1f - time),
            Ease.CubicOut => 1f - MathF.Pow(1f - time, 3f),
            Ease.SineInOut => 0.5f - 0.5f * MathF.Cos(MathF.PI * time),
            Ease.BackIn => time * time * ((Overshoot + 1f) * time - Overshoot),
            Ease.BackOut => 1f - Ease.BackIn.At(1f - time),
            _ => time,
        };
}
