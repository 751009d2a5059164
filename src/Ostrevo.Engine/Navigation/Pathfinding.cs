namespace Ostrevo.Engine;

/// <summary>Questions to the present scene's navigation mesh. In a scene without one, nothing is found.</summary>
public static class Pathfinding
{
    public static NavigationMesh? Mesh => Area?.Mesh;

    internal static NavigationArea? Area
    {
        get => field.Alive;
        set;
    }

    internal static List<NavigationAgent> Agents { get; } = [];

    internal static List<NavigationObstacle> Obstacles { get; } = [];

    /// <inheritdoc cref="NavigationMesh.Nearest"/>
    public static Vector3? Nearest(Vector3 point, float within) => Mesh?.Nearest(point, within);

    /// <inheritdoc cref="NavigationMesh.FindPath"/>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        return Mesh?.FindPath(from, to, path) ?? false;
    }

    internal static void Reset()
    {
        Area = null;
        Agents.Clear();
        Obstacles.Clear();
    }
}
