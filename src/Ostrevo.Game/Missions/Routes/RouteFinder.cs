namespace Ostrevo.Game;

/// <summary>Finds the corners of the way that the player should take: over the navigation mesh, or by road at the wheel.</summary>
public sealed class RouteFinder
{
    /// <summary>The shortest way along the roads between the points on them that lie nearest to two places.</summary>
    public Func<Vector3, Vector3, List<Vector3>>? Roads;

    /// <summary>Nearer than this to a road, or to the destination, a driver needs no way to the road.</summary>
    private const float RoadReach = 14f;

    private readonly NavigationPath path = new();

    /// <summary>Fills a list with the corners, each raised by a height. It is left alone if there is no way.</summary>
    public bool Find(Vector3 from, Vector3 to, float height, List<Vector3> corners)
    {
        if (Roads is not null && GameplayManager.Current.PlayerInCar && ByRoad(from, to, Roads(from, to), corners))
            return Raise(corners, height);
        if (!Pathfinding.FindPath(from, to, path))
            return false;
        corners.Clear();
        AddPath(corners);
        return Raise(corners, height);
    }

    private static bool Raise(List<Vector3> corners, float height)
    {
        for (int i = 0; i < corners.Count; i++)
            corners[i] += Vector3.Up * height;
        return true;
    }

    private bool ByRoad(Vector3 from, Vector3 to, List<Vector3> route, List<Vector3> corners)
    {
        if (route.Count < 2 || Vector3.Distance(from, to) < Vector3.Distance(route[^1], to) + RoadReach)
            return false;

        // The line joins the road ahead of the car, not beside it.
        route[0] = route[0].Approach(route[1], RoadReach);
        corners.Clear();
        if (Vector3.Distance(from, route[0]) > 1.5f * RoadReach && Pathfinding.FindPath(from, route[0], path))
            AddPath(corners);
        else
            corners.Add(from.Flat);
        foreach (var point in route)
            AddCorner(corners, point);
        if (Pathfinding.FindPath(route[^1], to, path))
            AddPath(corners);
        return true;
    }

    private void AddPath(List<Vector3> corners)
    {
        for (int i = 0; i < path.Count; i++)
            AddCorner(corners, path[i]);
    }

    private static void AddCorner(List<Vector3> corners, Vector3 point)
    {
        if (corners.Count == 0 || Vector3.Distance(corners[^1], point) > 0.3f)
            corners.Add(point);
    }
}
