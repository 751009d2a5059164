namespace Ostrevo.Engine;

/// <summary>Geometry seen from above: a point is (x, z), and a convex outline has its inside on the left of each edge.</summary>
internal static class Plan
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Raise(Vector2 point, float height = 0f) => new(point.X, height, point.Y);

    /// <summary>Positive if <paramref name="other"/> points to the left of <paramref name="direction"/>.</summary>
    public static float Cross(Vector2 direction, Vector2 other) => direction.X * other.Y - direction.Y * other.X;

    public static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        float squared = along.LengthSquared();
        return squared == 0f ? from : from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / squared);
    }

    public static Vector2 NearestInside(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        var from = outline[^1];
        foreach (var to in outline)
        {
            if (Cross(to - from, point - from) < 0f)
            {
                var onEdge = NearestOnSegment(from, to, point);
                if (Vector2.DistanceSquared(onEdge, point) is var squared && squared < least)
                    (nearest, least) = (onEdge, squared);
            }
            from = to;
        }
        return nearest;
    }

    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0f;
        for (int i = 2; i < outline.Length; i++)
            twice += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return twice / 2f;
    }

    /// <summary>
    /// Narrows a stretch of a line to where a value lies within ±<paramref name="limit"/>, and says whether any is
    /// left. The value is <paramref name="start"/> at 0 and grows by <paramref name="rate"/> per unit.
    /// </summary>
    public static bool Narrow(float start, float rate, float limit, ref float from, ref float to)
    {
        if (MathF.Abs(rate) < 1e-6f)
            return MathF.Abs(start) <= limit && from < to;
        var (one, other) = ((-limit - start) / rate, (limit - start) / rate);
        from = MathF.Max(from, MathF.Min(one, other));
        to = MathF.Min(to, MathF.Max(one, other));
        return from < to;
    }
}

/// <summary>A plane that is not upright, as a height over every point of the plan.</summary>
internal readonly record struct Incline(Vector3 Origin, Vector2 Gradient)
{
    public float HeightAt(Vector2 point) => Origin.Y + Vector2.Dot(point - Plan.Of(Origin), Gradient);

    public float HeightOf(Vector3 point) => point.Y - HeightAt(Plan.Of(point));
}
