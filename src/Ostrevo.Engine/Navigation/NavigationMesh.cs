namespace Ostrevo.Engine;

/// <summary>Everywhere that a walker's feet can be, as baked by a <see cref="NavigationArea"/>. Main thread only.</summary>
public sealed partial class NavigationMesh
{
    /// <summary>A point this near to the mesh counts as on it: beside a wall, say, or at chest height.</summary>
    public const float Reach = 2f;

    // A path may start from further off, so that a jump or a ride does not interrupt a route line.
    private const float StartReach = 8f;

    private readonly TileGrid grid;
    private readonly Patch[][] tiles;
    private readonly PathSearch search;

    internal NavigationMesh(TileGrid grid, Patch[][] tiles)
    {
        (this.grid, this.tiles) = (grid, tiles);
        foreach (var patch in tiles.SelectMany(tile => tile))
            patch.Index = PatchCount++;
        search = new PathSearch(PatchCount);
    }

    public int PatchCount { get; }

    /// <summary>The nearest point of the mesh, if there is one within a distance.</summary>
    public Vector3? Nearest(Vector3 point, float within) => Locate(point, within)?.Position;

    /// <summary>Fills a path, and says whether there is one. It may be partial: see <see cref="PathStatus"/>.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        return Locate(from, StartReach) is { } start && FindPathFrom(start, to, path);
    }

    internal bool FindPathFrom(Spot start, Vector3 to, NavigationPath path)
    {
        path.Clear();
        var goal = Locate(to, Reach);
        bool complete = goal?.Patch.Island == start.Patch.Island;
        if ((complete ? goal : Locate(to, float.MaxValue, start.Patch.Island)) is not { } end)
            return false;
        if (!Connect(start, end, path))
            return false;
        path.Status = complete ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }

    internal bool Connect(Spot start, Spot end, NavigationPath path)
    {
        path.Clear();
        if (!IsClear(start, end))
            return search.Run(start, end, path.Spots);
        path.Spots.AddRange(start, end);
        return true;
    }

    internal Spot? Locate(Vector3 point, float within, Island? island = null)
    {
        if (!point.AllFinite)
            return null;

        // Most points lie on the mesh or just beside it, so the search starts small.
        for (float radius = 0.25f; ; radius *= 4f)
        {
            bool last = radius >= within || radius > grid.Diagonal;
            var found = LocateWithin(point, last ? within : radius, island);
            if (found is not null || last)
                return found;
        }
    }

    private Spot? LocateWithin(Vector3 point, float radius, Island? island)
    {
        Spot? best = null;
        float least = radius * radius;
        foreach (int tile in grid.Under(new Bounds(point, point).Grown(radius)))
        {
            foreach (var patch in tiles[tile])
            {
                if (
                    (island is not null && patch.Island != island)
                    || Vector3.DistanceSquared(patch.Bounds.Nearest(point), point) > least
                )
                    continue;
                var spot = patch.Nearest(Plan.Of(point));
                if (Vector3.DistanceSquared(spot.Position, point) is var squared && squared <= least)
                    (best, least) = (spot, squared);
            }
        }
        return best;
    }
}
