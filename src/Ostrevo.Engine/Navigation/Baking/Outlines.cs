/*
 * Builds convex outlines from loose points and clips them against straight lines for the bake.
 * Corners run anticlockwise with X to the right and Y up, and the code leans on that: Plan.RightOf
 * an edge points out of the shape. Beyond is the one cut that Shared and Subtract are made of.
 * Around and Beyond finish new outlines with Tidy, so an empty array means that nothing worth
 * keeping is left.
 */
using System.Runtime.InteropServices;

namespace Ostrevo.Engine;

/// <summary>Makes and cuts the convex outlines of the <see cref="Plan"/>. One too thin to matter comes back empty.</summary>
internal static class Outlines
{
    private const float Hair = 0.001f;

    public static Vector2[] Rectangle(Vector2 min, Vector2 max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)];

    public static (Vector2 Min, Vector2 Max) Extent(ReadOnlySpan<Vector2> points)
    {
        // There must be at least one point.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min, max);
    }

    /// <summary>The convex outline round some points, which get sorted.</summary>
    public static Vector2[] Around(List<Vector2> cloud)
    {
        var points = CollectionsMarshal.AsSpan(cloud);
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        Span<Vector2> chain = new Vector2[2 * points.Length];
        int count = 0;
        // One pass makes the lower side from left to right, the other the upper side back again.
        // Without points, count would fall below zero.
        for (int half = 0; half < 2 && points.Length > 0; half++)
        {
            int start = count;
            foreach (var point in points)
            {
                // Only left turns stay. A repeated point or a straight run gives 0 and goes too.
                while (
                    count >= start + 2
                    && Plan.Cross(chain[count - 1] - chain[count - 2], point - chain[count - 1]) <= 0f
                )
                    count--;
                chain[count++] = point;
            }
            // The next pass begins with this same point.
            count--;
            points.Reverse();
        }
        return Tidy(chain[..count]);
    }

    /// <summary>Every edge moved outwards. A corner stays a point unless it is much sharper than a right angle.</summary>
    public static Vector2[] Grown(Vector2[] outline, float margin)
    {
        Span<Vector2> grown = stackalloc Vector2[2 * outline.Length];
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var arriving = Vector2.Normalize(corner - outline[Maths.Wrap(i - 1, outline.Length)]);
            var leaving = Vector2.Normalize(outline[(i + 1) % outline.Length] - corner);
            float straightness = Vector2.Dot(arriving, leaving);
            // This puts the corner margin out from both edges: at a right angle straightness is 0,
            // and a margin of 0.4 moves it 0.4 past each. As straightness nears -1 the point would
            // fly off, hence the other case.
            if (straightness > -0.2f)
                grown[count++] = corner + Plan.RightOf(arriving + leaving) * (margin / (1f + straightness));
            else
            {
                grown[count++] = corner + (Plan.RightOf(arriving) + arriving) * margin;
                grown[count++] = corner + (Plan.RightOf(leaving) - leaving) * margin;
            }
        }
        return grown[..count].ToArray();
    }

    /// <summary>What lies at least <paramref name="offset"/> from a point along an axis.</summary>
    public static Vector2[] Beyond(Vector2[] outline, Vector2 origin, Vector2 axis, float offset = 0f)
    {
        if (outline.Length == 0)
            return outline;
        Span<Vector2> kept = stackalloc Vector2[2 * outline.Length];
        var (count, cut, from) = (0, false, outline[^1]);
        // The axis need not have length 1: with a floor's gradient, the offset is a height.
        float before = Vector2.Dot(from - origin, axis) - offset;
        foreach (var to in outline)
        {
            float after = Vector2.Dot(to - origin, axis) - offset;
            // From -1 to 3, the cut is a quarter of the way along. From 0 to -2 it repeats a
            // corner, which Tidy drops.
            if (before < 0f != after < 0f)
                kept[count++] = from + (to - from) * (before / (before - after));
            if (after >= 0f)
                kept[count++] = to;
            (from, before, cut) = (to, after, cut || after < 0f);
        }
        // An uncut outline is the same array, not a copy.
        return cut ? Tidy(kept[..count]) : outline;
    }

    public static Vector2[] Shared(Vector2[] outline, Vector2[] other)
    {
        // Taken backwards, the edge has the inside on its right.
        for (int i = 0; i < other.Length && outline.Length > 0; i++)
            outline = Beyond(outline, other[i], Plan.RightOf(other[i] - other[(i + 1) % other.Length]));
        return outline;
    }

    /// <summary>Adds what is left of an outline without a hole, in convex pieces.</summary>
    public static void Subtract(Vector2[] outline, Vector2[] hole, List<Vector2[]> pieces)
    {
        // An outline that the hole misses must stay whole, not be split along the hole's lines.
        if (Shared(outline, hole).Length == 0)
        {
            pieces.Add(outline);
            return;
        }
        // Each side splits off what lies outside it and passes on the rest, so pieces do not
        // overlap. A 2 by 2 hole amid a 4 by 4 square leaves areas of 4, 3, 3 and 2.
        for (int i = 0; i < hole.Length; i++)
        {
            var outwards = Plan.RightOf(hole[(i + 1) % hole.Length] - hole[i]);
            if (Beyond(outline, hole[i], outwards) is { Length: > 0 } piece)
                pieces.Add(piece);
            outline = Beyond(outline, hole[i], -outwards);
        }
    }

    /// <summary>Drops each corner that stands no more than a hair out from the line between its neighbours.</summary>
    private static Vector2[] Tidy(Span<Vector2> corners)
    {
        for (int i = 0; i < corners.Length && corners.Length >= 3; i++)
        {
            var before = corners[Maths.Wrap(i - 1, corners.Length)];
            var across = corners[(i + 1) % corners.Length] - before;
            // The cross is the corner's distance from the line times the line's length.
            if (Plan.Cross(corners[i] - before, across) > Hair * across.Length())
                continue;
            corners[(i + 1)..].CopyTo(corners[i..]);
            corners = corners[..^1];
            // The neighbours have changed, so corners that passed are tested again.
            i = -1;
        }
        return corners.Length >= 3 ? corners.ToArray() : [];
    }
}
