namespace Ostrevo.Playtest;

/// <summary>A line to drive along, and how far along it the car has come.</summary>
internal sealed class Course
{
    private const float Spacing = 1f;

    /// <summary>Further than this from a road's centre line, the way is found over the navigation mesh.</summary>
    private const float OffRoad = 7f;
    private const float JoiningRun = 12f;

    /// <summary>From the centre line: past both lanes, in the parking bays or on the pavement.</summary>
    private const float BesideTheRoad = 4.5f;

    private readonly List<(Vector3 Point, float HalfWidth)> marks = [];
    private int reached;

    public Course(IEnumerable<Vector3> corners)
    {
        foreach (var corner in corners.Select(corner => corner.Flat))
        {
            if (marks.Count == 0)
                Mark(corner);
            while (Vector3.Distance(marks[^1].Point, corner) > Spacing / 2f)
                Mark(marks[^1].Point.Approach(corner, Spacing));
        }

        void Mark(Vector3 point)
        {
            var road = CityPlan.RoadNear(point);
            marks.Add((point, Vector3.Distance(road.Nearest(point), point) < 1f ? road.HalfWidth : 0f));
        }
    }

    public float Left => (marks.Count - 1 - reached) * Spacing;

    /// <summary>By road, with a stretch across country at either end where it is needed.</summary>
    public static Course Between(Vector3 from, Vector3 to)
    {
        var route = CityPlan.Route(from, to);
        if (Vector3.Distance(from, to) < Vector3.Distance(route[^1], to) + OffRoad)
            return new Course([from, .. Across(from, to), to]);
        // A car beside the road joins it ahead, as the route line does: straight across, a row of parked cars is in the way.
        // One on the road already, or at a corner, keeps to the lanes.
        if (route.Count > 1 && (from - route[0]).Flat.Length() > BesideTheRoad)
            route[0] = route[0].Approach(route[1], MathF.Min(JoiningRun, Vector3.Distance(route[0], route[1]) / 2f));
        return new Course([.. Across(from, route[0]), .. route, .. Across(route[^1], to), to]);
    }

    /// <summary>Moves on to the nearest point ahead, and returns how far off the line the car is.</summary>
    public float Follow(Vector3 position)
    {
        reached += Nearest(position, 15);
        return Vector3.Distance(marks[reached].Point, position.Flat);
    }

    /// <summary>A point so far ahead and, where there is a road, so far right of its centre line.</summary>
    public Vector3 At(float ahead, float right = 0f)
    {
        float room = MathF.Max(marks[Index(ahead)].HalfWidth - 1.6f, 0f);
        return marks[Index(ahead)].Point
            + Quaternion.FromYaw(HeadingAt(ahead)) * Vector3.Right * Math.Clamp(right, -room, room);
    }

    public float HeadingAt(float ahead) =>
        (marks[Index(ahead + 3f)].Point - marks[Index(MathF.Min(ahead, Left) - 3f)].Point).Heading;

    public bool IsRoadAt(float ahead) => marks[Index(ahead)].HalfWidth > 0f;

    /// <summary>How far ahead something is, and how far to the right of the line.</summary>
    public (float Ahead, float Right) Locate(Vector3 point, float range)
    {
        float ahead = Nearest(point, (int)(range / Spacing)) * Spacing;
        var local = new Pose(At(ahead), HeadingAt(ahead)).ToLocal(point);
        return (ahead + local.Z, local.X);
    }

    private int Index(float ahead) => Math.Clamp(reached + (int)(ahead / Spacing), 0, marks.Count - 1);

    private int Nearest(Vector3 point, int among) =>
        Enumerable
            .Range(0, Math.Min(among, marks.Count - reached))
            .MinBy(step => Vector3.DistanceSquared(marks[reached + step].Point, point.Flat));

    /// <summary>A footpath's corners, pushed out from what they bend round to leave room for a car.</summary>
    private static IEnumerable<Vector3> Across(Vector3 from, Vector3 to)
    {
        var path = new NavigationPath();
        if ((to - from).Flat.Length() < OffRoad || !Pathfinding.FindPath(from, to, path))
            yield break;
        yield return from;
        for (int i = 1; i < path.Count - 1; i++)
            yield return path[i] + ((path[i] - path[i - 1]).Unit - (path[i + 1] - path[i]).Unit).Unit * 1.8f;
    }
}
