namespace Ostrevo.Engine;

/// <summary>
/// Motions set out along a parameter, in rising order; the two around its value are mixed, in step with each other.
/// A blend of blends spreads over two parameters.
/// </summary>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    // Less than this cannot be seen, and an eased parameter never quite arrives.
    private const float SmallestShare = 0.005f;

    public override IEnumerable<Clip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override IEnumerable<string> Parameters =>
        stops.SelectMany(stop => stop.Motion.Parameters).Prepend(parameter);

    internal override void Gather(ParameterValues values, float weight, List<(Clip Clip, float Weight)> shown)
    {
        float value = values[parameter];
        int above = 0;
        while (above < stops.Length - 1 && stops[above].At < value)
            above++;
        var (low, high) = (stops[Math.Max(above - 1, 0)], stops[above]);

        float share = Maths.Fraction(low.At, high.At, value);
        if (share is < SmallestShare or > 1f - SmallestShare)
            share = MathF.Round(share);
        if (share < 1f)
            low.Motion.Gather(values, weight * (1f - share), shown);
        if (share > 0f)
            high.Motion.Gather(values, weight * share, shown);
    }
}
