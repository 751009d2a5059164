/*
 * Finds the gateways that lead out of one patch. Of gathers the patches within reach through the
 * tile grid, and Join compares their edges pair by pair. Each call fills only its own list, so
 * patches can be done in parallel, and the way back is found by the neighbour's own call.
 */
namespace Ostrevo.Engine;

/// <summary>Joins patches wherever their edges run together and differ in height by no more than a step.</summary>
internal static class Seams
{
    /// <summary>The widest crack between two floors that still counts as a seam.</summary>
    public const float WidestCrack = 0.03f;

    private const float NarrowestGateway = 0.01f;

    public static Gateway[] Of(Patch patch, TileGrid grid, Patch[][] tiles, float stepHeight)
    {
        List<Gateway> gateways = [];
        // Join gets this same height, crack included, as its limit.
        var margin = new Vector3(WidestCrack, stepHeight + WidestCrack, WidestCrack);
        var reach = new Bounds(patch.Bounds.Min - margin, patch.Bounds.Max + margin);
        foreach (int tile in grid.Under(reach))
        {
            foreach (var other in tiles[tile])
            {
                if (other != patch && other.Bounds.Overlaps(reach))
                    Join(patch, other, margin.Y, gateways);
            }
        }
        return [.. gateways];
    }

    private static void Join(Patch patch, Patch other, float stepHeight, List<Gateway> gateways)
    {
        var start = patch.Outline[^1];
        foreach (var end in patch.Outline)
        {
            float length = Vector2.Distance(start, end);
            var along = (end - start) / length;
            var last = other.Outline[^1];
            foreach (var first in other.Outline)
            {
                // The neighbour's edge runs the other way, so its end comes first along ours.
                var (near, far) = (first - start, last - start);
                // Moved on before any continue, or a skipped edge would leave it behind.
                last = first;
                var (nearAt, farAt) = (Vector2.Dot(near, along), Vector2.Dot(far, along));
                var (from, to) = (MathF.Max(nearAt, 0f), MathF.Min(farAt, length));
                // An edge that runs our way has farAt below nearAt and drops out here, which also
                // keeps the division below from zero.
                if (to - from < NarrowestGateway)
                    continue;
                float drift = Plan.Cross(along, far - near) / (farAt - nearAt);
                float crack = Plan.Cross(along, near) - drift * nearAt;
                // The gap changes evenly, so it is widest at an end: 0.01 with a drift of 0.01 is
                // 0.05 after 4 metres, too wide.
                if (MathF.Max(MathF.Abs(crack + drift * from), MathF.Abs(crack + drift * to)) > WidestCrack)
                    continue;
                float rise = other.Incline.HeightAt(start) - patch.Incline.HeightAt(start);
                float tilt = Vector2.Dot(other.Incline.Gradient - patch.Incline.Gradient, along);
                if (Plan.Narrow(rise, tilt, stepHeight, ref from, ref to))
                    gateways.Add(new Gateway(other, start + along * to, start + along * from));
            }
            start = end;
        }
    }
}
