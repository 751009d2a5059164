using System.Threading.Tasks;

namespace Ostrevo.Engine;

/// <summary>
/// Bakes a mesh by cutting convex outlines, so that it is exact however narrow a door is. Each tile is worked out
/// by itself and in a fixed order, so threads do not change the result.
/// </summary>
internal static class MeshBaker
{
    // Less than this, in square metres, is the top of a bin or a nook that nobody can get into.
    private const float SmallestIsland = 6f;

    /// <param name="hulls">The triangles of each convex solid.</param>
    public static NavigationMesh Bake(IReadOnlyList<Vector3[]> hulls, Bounds? limits, Walker walker)
    {
        var solids = new Solid[hulls.Count];
        Parallel.For(0, solids.Length, i => solids[i] = new Solid(hulls[i], walker.SteepestSlope));
        var extent = solids.Aggregate(default(Bounds), (all, solid) => all.Including(solid.Bounds)).Grown(1f);
        var grid = new TileGrid(
            limits is { } box ? new Bounds(extent.Nearest(box.Min), extent.Nearest(box.Max)) : extent
        );

        var nearby = Enumerable.Range(0, grid.Count).Select(_ => new List<Solid>()).ToArray();
        foreach (var solid in solids)
        {
            foreach (int tile in grid.Under(solid.Bounds.Grown(walker.Influence)))
                nearby[tile].Add(solid);
        }

        var tiles = new Patch[grid.Count][];
        Parallel.For(0, grid.Count, i => tiles[i] = new TileCutter(grid.BoundsOf(i), nearby[i], walker).Cut());
        Patch[] patches = [.. tiles.SelectMany(tile => tile)];
        Parallel.ForEach(patches, patch => patch.Gateways = Seams.Of(patch, grid, tiles, walker.StepHeight));

        // At the very limit of a tolerance, only one side may have found a seam.
        foreach (var patch in patches)
        {
            if (!Array.TrueForAll(patch.Gateways, gateway => Leads(gateway.To, patch)))
                patch.Gateways = Array.FindAll(patch.Gateways, gateway => Leads(gateway.To, patch));
        }
        FindIslands(patches);
        return new NavigationMesh(
            grid,
            Array.ConvertAll(tiles, tile => Array.FindAll(tile, patch => patch.Island.Area >= SmallestIsland))
        );
    }

    private static bool Leads(Patch from, Patch to)
    {
        foreach (var gateway in from.Gateways)
        {
            if (gateway.To == to)
                return true;
        }
        return false;
    }

    private static void FindIslands(Patch[] patches)
    {
        var waiting = new Stack<Patch>();
        foreach (var seed in patches.Where(patch => patch.Island is null))
        {
            var island = seed.Island = new Island();
            waiting.Push(seed);
            while (waiting.TryPop(out var patch))
            {
                island.Area += Plan.Area(patch.Outline);
                foreach (var gateway in patch.Gateways)
                {
                    if (gateway.To.Island is not null)
                        continue;
                    gateway.To.Island = island;
                    waiting.Push(gateway.To);
                }
            }
        }
    }
}
