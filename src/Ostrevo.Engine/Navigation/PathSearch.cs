namespace Ostrevo.Engine;

/// <summary>Finds a chain of patches between two spots by A*, then pulls the line through them taut.</summary>
internal sealed class PathSearch(int patchCount)
{
    // Overrating what is left to go searches far fewer patches, for a path a few per cent longer.
    private const float Haste = 1.15f;

    private readonly Visit[] visits = new Visit[patchCount];
    private readonly PriorityQueue<Patch, float> open = new(256);
    private readonly List<Gateway> corridor = new(256);
    private int round;

    public bool Run(Spot start, Spot end, List<Spot> corners)
    {
        if (!Explore(start, end))
            return false;
        corridor.Clear();
        corridor.Add(new Gateway(end.Patch, end.Point, end.Point));
        for (var visit = visits[end.Patch.Index]; visit.From is { } from; visit = visits[from.Index])
            corridor.Add(from.Gateways[visit.Gateway]);
        corridor.Reverse();
        PullTaut(start, corners);
        corners.Add(end);
        CutCorners(corners);
        return true;
    }

    private bool Explore(Spot start, Spot end)
    {
        round++;
        open.Clear();
        open.Enqueue(start.Patch, 0f);
        visits[start.Patch.Index] = new Visit { Round = round, Entry = start.Point };
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch == end.Patch)
                return true;
            ref var here = ref visits[patch.Index];
            if (here.Closed)
                continue;
            here.Closed = true;
            for (int i = 0; i < patch.Gateways.Length; i++)
            {
                var gateway = patch.Gateways[i];
                ref var there = ref visits[gateway.To.Index];
                if (there.Round == round && there.Closed)
                    continue;
                var entry = Crossing(gateway, here.Entry, end.Point);
                float walked = here.Walked + Vector2.Distance(here.Entry, entry);
                float left = Vector2.Distance(entry, end.Point);
                if (there.Round == round && there.Walked + Vector2.Distance(there.Entry, end.Point) <= walked + left)
                    continue;
                there = new Visit(round, patch, i, entry, walked);
                open.Enqueue(gateway.To, walked + left * Haste);
            }
        }
        return false;
    }

    /// <summary>The point of a gateway that makes the way from one point to another shortest.</summary>
    private static Vector2 Crossing(Gateway gateway, Vector2 from, Vector2 to)
    {
        var edge = gateway.Left - gateway.Right;
        float before = MathF.Abs(Plan.Cross(edge, from - gateway.Right));
        float after = MathF.Abs(Plan.Cross(edge, to - gateway.Right));
        float fraction = before + after > 0f ? before / (before + after) : 0f;
        return Plan.NearestOnSegment(gateway.Right, gateway.Left, Vector2.Lerp(from, to, fraction));
    }

    /// <summary>Looks down the corridor through a narrowing funnel; where its sides cross, there is a corner.</summary>
    private void PullTaut(Spot start, List<Spot> corners)
    {
        corners.Add(start);
        var (apex, left, right) = (start.Point, Vector2.Zero, Vector2.Zero);
        var (leftAt, rightAt) = (0, 0);
        for (int i = 0; i < corridor.Count; i++)
        {
            var (newLeft, newRight) = (corridor[i].Left - apex, corridor[i].Right - apex);

            // A gateway that the apex stands in hides nothing, and its ends give no sound direction.
            if (Plan.NearestOnSegment(newLeft, newRight, Vector2.Zero).Length() < Seams.WidestCrack && left == right)
                continue;

            bool turnsLeft = Plan.Cross(right, newRight) >= 0f && Plan.Cross(left, newRight) > 0f;
            bool turnsRight = Plan.Cross(left, newLeft) <= 0f && Plan.Cross(right, newLeft) < 0f;
            if (turnsLeft || turnsRight)
            {
                i = turnsLeft ? leftAt : rightAt;
                (apex, left, right) = (turnsLeft ? corridor[i].Left : corridor[i].Right, Vector2.Zero, Vector2.Zero);
                corners.Add(new Spot(corridor[i].To, corridor[i].To.Lift(apex)));
                continue;
            }
            if (Plan.Cross(right, newRight) >= 0f)
                (right, rightAt) = (newRight, i);
            if (Plan.Cross(left, newLeft) <= 0f)
                (left, leftAt) = (newLeft, i);
        }
    }

    /// <summary>Drops the corners that are there only because the chain went round a patch it could have crossed.</summary>
    private static void CutCorners(List<Spot> corners)
    {
        for (int i = 1; i < corners.Count - 1; i++)
        {
            if (!NavigationMesh.IsClear(corners[i - 1], corners[i + 1]))
                continue;
            corners.RemoveAt(i);
            i = Math.Max(i - 2, 0);
        }
    }

    private record struct Visit(int Round, Patch? From, int Gateway, Vector2 Entry, float Walked, bool Closed = false);
}
