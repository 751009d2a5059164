namespace Ostrevo.Engine;

// A bypass leaves the path and joins it again beyond some obstacles. The agent keeps to one for as long as it is
// open, since weighing it up afresh at every turn would send it to and fro.
public sealed partial class NavigationAgent
{
    // Finding that there is no way round is the dearest search, so it is not soon repeated.
    private const float Patience = 1f;

    private readonly Detour detour = new();
    private readonly NavigationPath bypass = new();
    private int bypassCorner;

    private bool IsBypassing => bypass.Count > 0;

    private void PlanBypass()
    {
        LookAround();
        if (detour.IsEmpty || !detour.Blocks(Here.Point, path, corner))
            return;

        // It joins the path at the first free point past those obstacles that are in sight.
        var (aim, next) = (Here.Position, corner);
        for (int metres = 0; next < path.Count && (metres < Detour.Sight || detour.Covers(Plan.Of(aim))); metres++)
        {
            aim = aim.Approach(path[next], 1f);
            if (aim == path[next])
                next++;
        }
        if (detour.Find(mesh!, Here, aim, bypass))
            (bypassCorner, corner) = (1, Math.Min(next, path.Count - 1));
        else
            nextCheck += Patience;
    }

    private bool KeepsToBypass(bool look)
    {
        while (bypassCorner < bypass.Count - 1 && HasRounded(bypass, bypassCorner))
            bypassCorner++;
        if (bypass.LengthFrom(Here.Position, bypassCorner) < Cornering)
            return false;
        if (!look)
            return true;
        LookAround();
        return !detour.IsEmpty
            && NavigationMesh.IsClear(Here, bypass.Spots[bypassCorner])
            && !detour.Blocks(Here.Point, bypass, bypassCorner);
    }

    private void LookAround() => detour.LookAround(this, Here.Position, path.Spots[^1].Point);
}
