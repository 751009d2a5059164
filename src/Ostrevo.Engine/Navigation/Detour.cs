namespace Ostrevo.Engine;

/// <summary>Finds one agent's shortest way round the obstacles near it, from corner to corner.</summary>
internal sealed class Detour
{
    /// <summary>How far ahead obstacles are noticed.</summary>
    public const float Sight = 8f;

    private const int MostObstacles = 8;

    // Corners are rounded this much wider than they must be, so that the way between them is plainly clear.
    private const float Berth = 0.15f;

    // The first two stops.
    private const int Aim = 0;
    private const int Start = 1;

    private readonly NavigationPath leg = new();
    private readonly List<Blockage> blockages = new(MostObstacles);
    private readonly List<Spot> stops = new(4 * MostObstacles + 2);

    /// <summary>Notes the obstacles round an agent, except its own and any that it is walking up to.</summary>
    public void LookAround(NavigationAgent agent, Vector3 feet, Vector2 goal)
    {
        blockages.Clear();
        foreach (var obstacle in Pathfinding.Obstacles)
        {
            var blockage = obstacle.Blockage;
            if (!blockage.IsNear(feet, Sight) || obstacle.Node == agent.Node || blockage.Contains(goal))
                continue;
            int rank = 0;
            float squared = Vector3.DistanceSquared(blockage.Centre, feet);
            while (rank < blockages.Count && Vector3.DistanceSquared(blockages[rank].Centre, feet) < squared)
                rank++;
            blockages.Insert(rank, blockage.Grown(agent.Radius));
            if (blockages.Count > MostObstacles)
                blockages.RemoveAt(MostObstacles);
        }
    }

    public bool IsEmpty => blockages.Count == 0;

    public bool Covers(Vector2 point) => Blocks(point, point);

    /// <summary>Whether an obstacle lies across a walk from a point, on through the corners of a path.</summary>
    public bool Blocks(Vector2 from, NavigationPath path, int corner)
    {
        from = Outside(from);
        for (; corner < path.Count; corner++)
        {
            var to = path.Spots[corner].Point;
            if (Blocks(from, corner == path.Count - 1 ? Outside(to) : to))
                return true;
            from = to;
        }
        return false;
    }

    /// <summary>Fills a path that keeps clear of the obstacles, and says whether there is one.</summary>
    public bool Find(NavigationMesh mesh, Spot start, Vector3 aim, NavigationPath bypass)
    {
        stops.Clear();
        stops.Add(mesh.Locate(aim, Sight, start.Patch.Island) ?? start);
        stops.Add(start);
        foreach (var blockage in blockages)
        {
            for (int i = 0; i < 4; i++)
            {
                var corner = Plan.Raise(blockage.Grown(Berth).Corner(i), start.Position.Y);
                if (mesh.Locate(corner, NavigationMesh.Reach, start.Patch.Island) is { } spot && !Covers(spot.Point))
                    stops.Add(spot);
            }
        }

        Span<int> onwards = stackalloc int[stops.Count];
        if (!Search(mesh, onwards))
            return false;
        bypass.Spots.Add(start);
        for (int stop = Start; stop != Aim; stop = onwards[stop])
        {
            mesh.Connect(stops[stop], stops[onwards[stop]], leg);
            for (int i = 1; i < leg.Count; i++)
                bypass.Spots.Add(leg.Spots[i]);
        }
        return true;
    }

    /// <summary>A* from the aim back to the start. It notes for each stop which one comes after it.</summary>
    private bool Search(NavigationMesh mesh, Span<int> onwards)
    {
        Span<float> costs = stackalloc float[stops.Count];
        Span<bool> settled = stackalloc bool[stops.Count];
        costs.Fill(float.MaxValue);
        costs[Aim] = 0f;
        for (int current = Aim; current != Start; )
        {
            settled[current] = true;
            var (here, next, least) = (stops[current], -1, float.MaxValue);
            for (int i = 0; i < stops.Count; i++)
            {
                if (settled[i])
                    continue;
                if (
                    costs[current] + Vector2.Distance(here.Point, stops[i].Point) < costs[i]
                    && IsOpen(mesh, stops[i], here)
                    && costs[current] + leg.Length < costs[i]
                )
                    (costs[i], onwards[i]) = (costs[current] + leg.Length, current);
                if (costs[i] + Vector2.Distance(stops[i].Point, stops[Start].Point) is var guess && guess < least)
                    (next, least) = (i, guess);
            }
            if (next < 0)
                return false;
            current = next;
        }
        return true;
    }

    private bool IsOpen(NavigationMesh mesh, Spot from, Spot to) =>
        !Blocks(Outside(from.Point), Outside(to.Point)) && mesh.Connect(from, to, leg) && !Blocks(from.Point, leg, 1);

    private Vector2 Outside(Vector2 point)
    {
        foreach (var blockage in blockages)
            point = blockage.Contains(point) ? blockage.Grown(Berth / 4f).Expel(point) : point;
        return point;
    }

    public bool Blocks(Vector2 from, Vector2 to)
    {
        foreach (var blockage in blockages)
        {
            if (blockage.Crosses(from, to))
                return true;
        }
        return false;
    }
}
