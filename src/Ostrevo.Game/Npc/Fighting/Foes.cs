namespace Ostrevo.Game;

/// <summary>Those who fight the hero, and the short grace that they give him when he comes back to his feet.</summary>
public static class Foes
{
    /// <summary>How long foes hold off after a revival.</summary>
    public const float GraceSeconds = 4f;

    /// <summary>A foe nearer than this would be on the hero again at once.</summary>
    public const float ClearDistance = 12f;

    private static readonly float[] Rings = [14f, 18f, 24f, 30f];
    private const int Bearings = 16;
    private const float MeshReach = 3f;

    /// <summary>Detours longer than this, against the straight line, lead somewhere else: a roof, or across water.</summary>
    private const float LongestDetour = 1.6f;

    private static readonly NavigationPath way = new();

    private static float graceEnds = float.NegativeInfinity;

    /// <summary>A grace further off than its length belongs to a clock that has started again.</summary>
    public static bool InGrace => Clock.Now < graceEnds && graceEnds <= Clock.Now + GraceSeconds;

    public static List<Vector3> Near(Vector3 place, float within) =>
        [
            .. Scenes
                .FindAll<EnemySubscribe>()
                .Where(foe => foe.IsInTheFight && foe.FightsTheHero)
                .Select(foe => foe.Node.Position)
                .Where(foe => Vector3.Distance(foe, place) < within),
        ];

    /// <summary>Whether anyone of the underworld, a gangster or a mission's enemy, fights the hero now.</summary>
    public static bool GangstersOnTheHero =>
        Scenes
            .FindAll<EnemySubscribe>()
            .Any(foe =>
                foe is { IsInTheFight: true, FightsTheHero: true, Tag: not (Tags.Civilian or Tags.Police or Tags.Army) }
            );

    public static void GiveGrace() => graceEnds = Clock.Now + GraceSeconds;

    /// <summary>
    /// A spot that no foe is near, which the hero could have walked to: the nearest stop on the pavements, where the
    /// traffic does not go, or else the roomiest on the nearest ring around him. Null when no foe is near anyway, or
    /// when no such spot is found.
    /// </summary>
    public static Vector3? SafePlace(Vector3 from)
    {
        var foes = Near(from, Rings[^1] + ClearDistance);
        if (!foes.Exists(foe => Vector3.Distance(foe, from) < ClearDistance))
            return null;
        if (AI_Manager.ai_manager_singleton is { } city)
        {
            var stops = Physics.OverlapSphere(from, Rings[^1], city.mask_for_humanai_path, triggers: true);
            foreach (var stop in stops.Select(stop => stop.Node.Position).OrderBy(stop => Vector3.Distance(stop, from)))
            {
                if (
                    foes.TrueForAll(foe => Vector3.Distance(foe, stop) >= ClearDistance)
                    && Pathfinding.Nearest(stop, MeshReach) is { } spot
                    && IsWalkable(from, spot)
                )
                    return spot;
            }
        }
        foreach (float ring in Rings)
        {
            Vector3? best = null;
            float roomiest = ClearDistance;
            for (int i = 0; i < Bearings; i++)
            {
                var wanted = from + Quaternion.FromYaw(360f * i / Bearings) * Vector3.Forward * ring;
                if (Pathfinding.Nearest(wanted, MeshReach) is not { } spot || !IsWalkable(from, spot))
                    continue;
                float room = foes.Min(foe => Vector3.Distance(foe, spot));
                if (room >= roomiest)
                    (best, roomiest) = (spot, room);
            }
            if (best is not null)
                return best;
        }
        return null;
    }

    private static bool IsWalkable(Vector3 from, Vector3 to) =>
        Pathfinding.FindPath(from, to, way)
        && way.Status == PathStatus.Complete
        && way.Length <= Vector3.Distance(from, to) * LongestDetour;
}
