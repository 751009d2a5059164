namespace Ostrevo.Engine;

public sealed partial class NavigationMesh
{
    // Paths turn exactly on the mesh's corners, so a line may graze one by this much.
    private const float Graze = 0.005f;
    private const int MostPatchesCrossed = 1024;
    private const int MostPatchesPerSlide = 32;

    private readonly List<Patch> slidOver = new(MostPatchesPerSlide);

    /// <summary>Whether the straight line between two spots stays on the mesh.</summary>
    internal static bool IsClear(Spot from, Spot to)
    {
        var (start, end) = (from.Point, to.Point);
        var direction = Plan.Of((to.Position - from.Position).Flat.Unit);
        var patch = from.Patch;
        for (int crossed = 0; patch != to.Patch; crossed++)
        {
            var (next, widest) = ((Patch?)null, -Graze);
            foreach (var (beyond, left, right) in patch.Gateways)
            {
                var outwards = Plan.RightOf(left - right);
                if (Vector2.Dot(outwards, direction) <= 0f || Vector2.Dot(outwards, end - right) <= 0f)
                    continue;
                float room = MathF.Min(Plan.Cross(direction, left - start), Plan.Cross(right - start, direction));
                if (room > widest)
                    (next, widest) = (beyond, room);
            }

            // An end on an edge belongs to the patches on both sides of it, but not to a floor below.
            if (next is null || crossed == MostPatchesCrossed)
            {
                var miss = patch.Nearest(end).Position - to.Position;
                return miss.Flat.Length() < Seams.WidestCrack && MathF.Abs(miss.Y) < Reach / 4f;
            }
            patch = next;
        }
        return true;
    }

    /// <summary>Where a short move ends, sliding along any wall in its way.</summary>
    internal Spot Slide(Spot from, Vector2 to)
    {
        var middle = (from.Point + to) / 2f;
        float radius = Vector2.Distance(middle, to) + Seams.WidestCrack;
        var (best, least) = (from, float.MaxValue);
        slidOver.Clear();
        slidOver.Add(from.Patch);
        for (int i = 0; i < slidOver.Count; i++)
        {
            var spot = slidOver[i].Nearest(to);
            if (spot.Point == to)
                return spot;
            if (Vector2.DistanceSquared(spot.Point, to) is var squared && squared < least)
                (best, least) = (spot, squared);
            foreach (var (beyond, left, right) in spot.Patch.Gateways)
            {
                if (
                    slidOver.Count < MostPatchesPerSlide
                    && Vector2.Distance(Plan.NearestOnSegment(left, right, middle), middle) <= radius
                    && !slidOver.Contains(beyond)
                )
                    slidOver.Add(beyond);
            }
        }

        // A crack is stepped into, or a slow walker would never get across it.
        return least < Seams.WidestCrack * Seams.WidestCrack && IsInSeam(best.Patch, to)
            ? new Spot(best.Patch, best.Patch.Lift(to))
            : best;
    }

    private static bool IsInSeam(Patch patch, Vector2 point)
    {
        foreach (var (_, left, right) in patch.Gateways)
        {
            var edge = left - right;
            float along = Vector2.Dot(point - right, edge);
            float outside = Plan.Cross(point - right, edge) / edge.Length();
            if (along > 0f && along < edge.LengthSquared() && outside is > 0f and < Seams.WidestCrack)
                return true;
        }
        return false;
    }
}
