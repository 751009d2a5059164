namespace Ostrevo.Content;

/// <summary>Flat shapes to extrude or loft. Those made here lie round the origin and run anticlockwise.</summary>
public static class Outline
{
    /// <summary>From pairs of numbers: x, y, x, y and so on.</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> numbers)
    {
        var points = new Vector2[numbers.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(numbers[2 * i], numbers[2 * i + 1]);
        return points;
    }

    /// <summary>With a flat side at the bottom.</summary>
    public static Vector2[] Oval(float width, float height, int sides = 8)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
            points[i] = Direction(360f * (i + 0.5f) / sides - 90f) * new Vector2(width, height) / 2f;
        return points;
    }

    /// <summary>A rectangle, whose corners may be cut off in one step or rounded in several.</summary>
    public static Vector2[] Rectangle(float width, float height, float corner = 0f, int steps = 1)
    {
        var (x, y) = (width / 2f - corner, height / 2f - corner);
        var centres = Of(x, y, -x, y, -x, -y, x, -y);
        return corner <= 0f
            ? centres
            : [.. centres.SelectMany((centre, i) => Arc(centre, corner, 90f * i, 90f * (i + 1), steps))];
    }

    /// <summary>Part of a circle, with both its ends. 0 degrees is +x and 90 is +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
            points[i] = centre + Direction(float.Lerp(from, to, (float)i / steps)) * radius;
        return points;
    }

    /// <summary>The outline with every edge moved inwards; a negative distance grows it.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        float inwards = MathF.CopySign(1f, Area(outline)) * distance;
        var points = new Vector2[outline.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var before = LeftOf(outline[i] - outline[Maths.Wrap(i - 1, points.Length)]);
            var after = LeftOf(outline[(i + 1) % points.Length] - outline[i]);
            points[i] = outline[i] + (before + after) * inwards / MathF.Max(1f + Vector2.Dot(before, after), 0.3f);
        }
        return points;
    }

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0f;
        for (int i = 2; i < outline.Length; i++)
            twice += Turn(outline[0], outline[i - 1], outline[i]);
        return twice / 2f;
    }

    /// <summary>Cuts an outline, concave or not, into triangles that run the same way as it does.</summary>
    public static List<int> Triangles(ReadOnlySpan<Vector2> outline)
    {
        float way = MathF.CopySign(1f, Area(outline));
        var left = new List<int>(Enumerable.Range(0, outline.Length));
        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            // An outline that crosses itself runs out of ears; cutting anyway makes the loop end.
            if (misses++ > left.Count || IsEar(outline, left, a, b, c, way))
            {
                triangles.AddRange(a, b, c);
                left.Remove(b);
                misses = 0;
            }
            else
                at++;
        }
        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, int a, int b, int c, float way)
    {
        var (p, q, r) = (outline[a], outline[b], outline[c]);
        if (Turn(p, q, r) * way <= 0f)
            return false;
        foreach (int other in left)
        {
            var point = outline[other];
            if (point == p || point == q || point == r)
                continue;
            if (Turn(p, q, point) * way >= 0f && Turn(q, r, point) * way >= 0f && Turn(r, p, point) * way >= 0f)
                return false;
        }
        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 LeftOf(Vector2 edge) =>
        edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));
}
