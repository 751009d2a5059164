/*
 * Gathers outlines as arrays of points, with curves already cut into straight edges. Box and
 * Curves build points and hand them to Polygon, while Ellipse and Line shape a rounded box in a
 * scratch figure and Add it through a transform. As Polygon drops anything under three corners and
 * Add only copies, a stored loop is never empty, and Coverage can take its first point unchecked.
 */
namespace Ostrevo.Engine;

/// <summary>Closed loops of straight edges. A loop that runs against the one around it is a hole.</summary>
public sealed class Figure
{
    private const int CurveSteps = 8;

    private readonly List<Vector2[]> loops = [];

    public IReadOnlyList<Vector2[]> Loops => loops;

    public Figure Polygon(params ReadOnlySpan<Vector2> corners)
    {
        if (corners.Length >= 3)
            loops.Add(corners.ToArray());
        return this;
    }

    public Figure Box(Rect area, float radius = 0f, bool hole = false)
    {
        // The inner Max keeps the upper limit from falling below 0 for an area of negative size,
        // where Clamp would throw.
        radius = Math.Clamp(radius, 0f, MathF.Max(MathF.Min(area.Width, area.Height) / 2f, 0f));
        var inner = area.Grown(-radius);
        ReadOnlySpan<Vector2> centres = [inner.Max, inner.At(Vector2.UnitY), inner.Min, inner.At(Vector2.UnitX)];
        // A radius of 20 gives 8 + 2 = 10 steps per corner. A radius of 0 gives 1, whose two
        // points coincide; edges of no length add no coverage.
        int steps = radius == 0f ? 1 : CurveSteps + (int)(radius / 8f);
        List<Vector2> points = [];
        for (int corner = 0; corner < centres.Length; corner++)
        {
            for (int step = 0; step <= steps; step++)
            {
                var (sine, cosine) = MathF.SinCos((corner + (float)step / steps) * MathF.PI / 2f);
                points.Add(centres[corner] + new Vector2(cosine, sine) * radius);
            }
        }
        if (hole)
            points.Reverse();
        return Polygon([.. points]);
    }

    public Figure Ellipse(Vector2 centre, Vector2 radii)
    {
        var circle = new Figure().Box(Rect.Around(default, new Vector2(2f * radii.X)), radii.X);
        return Add(circle, Matrix3x2.CreateScale(1f, radii.Y / radii.X) * Matrix3x2.CreateTranslation(centre));
    }

    /// <summary>A stroke with round ends.</summary>
    public Figure Line(Vector2 from, Vector2 to, float width)
    {
        var along = to - from;
        // For a length of 10 and a width of 4 the box spans -2 to 12 by -2 to 2, so its corners of
        // radius 2 form half circles around both end points.
        var stroke = new Figure().Box(new Rect(0f, 0f, along.Length(), 0f).Grown(width / 2f), width / 2f);
        return Add(stroke, Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from));
    }

    public Figure Add(Figure other, Matrix3x2 transform)
    {
        foreach (var loop in other.loops)
            loops.Add(Array.ConvertAll(loop, point => Vector2.Transform(point, transform)));
        return this;
    }

    /// <summary>Adds a loop of parabolas. Between two points off the curve lies an implied one on it.</summary>
    internal void Curves(ReadOnlySpan<Vector2> points, ReadOnlySpan<bool> onCurve)
    {
        List<Vector2> flat = [];
        for (int i = 0; i < points.Length; i++)
        {
            if (onCurve[i])
            {
                flat.Add(points[i]);
                continue;
            }
            int before = Maths.Wrap(i - 1, points.Length);
            int after = (i + 1) % points.Length;
            var from = onCurve[before] ? points[before] : (points[before] + points[i]) / 2f;
            var to = onCurve[after] ? points[after] : (points[after] + points[i]) / 2f;
            // Stops short of t = 1, because the next point adds the end itself, either as a point
            // on the curve or as its own start.
            for (int step = 0; step < CurveSteps; step++)
            {
                float t = (float)step / CurveSteps;
                flat.Add(Vector2.Lerp(Vector2.Lerp(from, points[i], t), Vector2.Lerp(points[i], to, t), t));
            }
        }
        Polygon([.. flat]);
    }
}
