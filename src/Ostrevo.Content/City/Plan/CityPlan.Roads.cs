namespace Ostrevo.Content;

public static partial class CityPlan
{
    private static readonly Lazy<(Vector3[] Junctions, Road[] Roads)> Network = new(LayOutRoads);

    /// <summary>Where roads meet, and the steps of the coast road's bends.</summary>
    public static IReadOnlyList<Vector3> Junctions => Network.Value.Junctions;

    public static IReadOnlyList<Road> Roads => Network.Value.Roads;

    public static Road RoadNear(Vector3 point) => Roads.MinBy(road => Vector3.Distance(road.Nearest(point), point))!;

    /// <summary>The shortest way along the centre lines, from the road nearest one point to that nearest another.</summary>
    public static List<Vector3> Route(Vector3 from, Vector3 to)
    {
        var (first, last) = (RoadNear(from), RoadNear(to));
        var (start, end) = (first.Nearest(from), last.Nearest(to));
        if (first == last)
            return [start, end];

        var distances = Junctions.Select(_ => float.PositiveInfinity).ToArray();
        var onwards = Junctions.Select(_ => -1).ToArray();
        distances[last.From] = Vector3.Distance(last.Start, end);
        distances[last.To] = Vector3.Distance(last.End, end);
        for (bool shortened = true; shortened; )
        {
            shortened = false;
            foreach (var road in Roads)
            {
                var (near, far) =
                    distances[road.From] < distances[road.To] ? (road.From, road.To) : (road.To, road.From);
                if (distances[near] + road.Length < distances[far])
                    (distances[far], onwards[far], shortened) = (distances[near] + road.Length, near, true);
            }
        }

        List<Vector3> route = [start];
        int[] exits = [first.From, first.To];
        int exit = exits.MinBy(junction => distances[junction] + Vector3.Distance(Junctions[junction], start));
        for (int junction = exit; junction >= 0; junction = onwards[junction])
            route.Add(Junctions[junction]);
        return [.. route.Append(end).Distinct()];
    }

    /// <summary>A way along the centre lines of the roads, moved over into the middle of the lane on its right.</summary>
    public static Vector3[] KeepRight(IReadOnlyList<Vector3> way)
    {
        var lane = new Vector3[way.Count];
        for (int i = 0; i < way.Count; i++)
        {
            var (before, after) = (way[Math.Max(i - 1, 0)], way[Math.Min(i + 1, way.Count - 1)]);
            var (inward, outward) = ((way[i] - before).Flat.Unit, (after - way[i]).Flat.Unit);
            var (first, second) = (i == 0 ? outward : inward, i == way.Count - 1 ? inward : outward);

            // At a corner the two lanes' edges meet further out, by the secant of half the turn.
            var across = Right(first) + Right(second);
            float along = Vector3.Dot(across.Unit, Right(first));
            lane[i] = way[i] + across.Unit * (LaneWidth / 2f / MathF.Max(along, 0.3f));
        }
        return lane;

        static Vector3 Right(Vector3 heading) => new(heading.Z, 0f, -heading.X);
    }

    private static (Vector3[], Road[]) LayOutRoads()
    {
        var junctions = new List<Vector3>();
        var roads = new List<Road>();
        // The park's long sides are left to its neighbours and the coast road, which know the junctions along them.
        foreach (var block in Blocks.Where(block => block.District != District.Park))
            Join([.. block.Cell.Rounded(corner => block.IsBend(corner) ? BendRadius : 0f)]);

        var park = Blocks[0].Cell;
        var bend = Ring.Rounded(_ => BendRadius).Where(park.Inset(-1f).Holds);
        Join([park.Corners[1], .. bend, park.Corners[3]], closed: false);
        return ([.. junctions], [.. roads]);

        void Join(Vector3[] line, bool closed = true)
        {
            for (int i = 0; i < line.Length - (closed ? 0 : 1); i++)
            {
                var (a, b) = (line[i], line[(i + 1) % line.Length]);
                var (from, to) = (IndexOf(a), IndexOf(b));
                if (from != to && !roads.Exists(road => road.From == to && road.To == from))
                    roads.Add(new Road(from, to, HalfWidthAt((a + b) / 2f)));
            }
        }

        int IndexOf(Vector3 point)
        {
            int index = junctions.FindIndex(junction => Vector3.Distance(junction, point) < 0.1f);
            if (index < 0)
                junctions.Add(point);
            return index < 0 ? junctions.Count - 1 : index;
        }
    }
}
