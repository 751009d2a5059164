namespace Ostrevo.Engine;

public sealed partial class NavigationAgent
{
    // How often an agent makes sure that it can still walk straight to its next corner, and looks for obstacles.
    private const float CheckPeriod = 0.25f;

    // A destination that has drifted by more than this share of the path may be better reached another way.
    private const float MostDrift = 0.25f;

    // Within this of a corner, the next one is tried in every frame.
    private const float Cornering = 0.6f;

    private readonly NavigationPath path = new();
    private Vector3? plannedFor;
    private Vector3 followedTo;
    private int corner;
    private float nextCheck;

    private bool OnLastLeg => corner == path.Count - 1;

    /// <summary>Brings the path up to date, searching anew only if it must, and says whether there is one.</summary>
    private bool UpdatePath()
    {
        if (Destination is not { AllFinite: true } destination || !Track())
            return false;
        bool due = Clock.Now >= nextCheck;
        if (plannedFor is null || path.Count == 0 || !Follow(destination) || !KeepsToCourse(due))
        {
            (plannedFor, followedTo, corner, due) = (destination, destination, 1, true);
            bypass.Clear();
            if (!mesh!.FindPathFrom(Here, destination, path))
                return false;
        }
        while (!IsBypassing && !OnLastLeg && HasRounded(path, corner))
            (corner, due) = (corner + 1, true);
        if (due)
        {
            // The periods differ a little, so that agents who set out together do not all check in one frame.
            nextCheck = Clock.Now + CheckPeriod + Serial % 7 * 0.01f;
            if (!IsBypassing)
                PlanBypass();
        }
        return true;
    }

    /// <summary>Moves the end of the path after a destination that has drifted, if that is all it takes.</summary>
    private bool Follow(Vector3 destination)
    {
        if (destination == followedTo)
            return true;
        followedTo = destination;
        float drift = Vector3.Distance(destination, plannedFor!.Value);
        if (path.Status == PathStatus.Partial)
            return drift < Cornering + PathLeft() * MostDrift;
        if (
            drift > Cornering + PathLeft() * MostDrift
            || mesh!.Locate(destination, NavigationMesh.Reach) is not { } end
            || end.Patch.Island != Here.Patch.Island
        )
            return false;
        if (!NavigationMesh.IsClear(path.Spots[^1], end))
            return false;
        path.Spots[^1] = end;
        return true;
    }

    private bool KeepsToCourse(bool look) =>
        IsBypassing ? KeepsToBypass(look) : !look || NavigationMesh.IsClear(Here, path.Spots[corner]);

    private bool HasRounded(NavigationPath walk, int index)
    {
        float distance = Vector2.Distance(Here.Point, walk.Spots[index].Point);
        if (distance is < Arrived or > Cornering)
            return distance < Arrived;
        var next = walk.Spots[index + 1];
        return NavigationMesh.IsClear(Here, next) && !(IsBypassing && detour.Blocks(Here.Point, next.Point));
    }

    private float PathLeft() =>
        IsBypassing
            ? bypass.LengthFrom(Here.Position, bypassCorner) + path.LengthFrom(bypass[^1], corner)
            : path.LengthFrom(Here.Position, corner);
}
