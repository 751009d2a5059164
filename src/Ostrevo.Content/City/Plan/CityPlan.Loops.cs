namespace Ostrevo.Content;

public static partial class CityPlan
{
    /// <summary>From the kerb to the line that walkers follow, which is kept clear.</summary>
    public const float WalkingLine = 2.5f;

    public const float BayLength = 6.5f;

    private const float NodeSpacing = 11f;

    /// <summary>
    /// One circuit of right turns round each block, and the coast road's outer lane. Between them they fill every lane
    /// and never cross or merge.
    /// </summary>
    public static IReadOnlyList<Loop> TrafficLoops =>
        field ??= [
            .. Blocks.Select(block => new Loop(
                block.District,
                Nodes(block.Lane),
                Backward: (block.Column + block.Row) % 2 == 1
            )),
            new Loop(District.Harbour, [.. Nodes(AroundRing(LaneWidth / 2f, 0f)).Reverse()], Backward: true),
        ];

    /// <summary>One round each block, and the promenade.</summary>
    public static IReadOnlyList<Loop> PavementLoops =>
        field ??= [
            .. Blocks.Select(block => new Loop(block.District, Nodes(block.Contour(WalkingLine, KerbHeight)))),
            new Loop(District.Park, Nodes(AroundRing(HalfAvenue + WalkingLine, KerbHeight))),
        ];

    /// <summary>Beside the kerbs of the avenues, clear of the lanes, facing with the traffic.</summary>
    public static IReadOnlyList<Pose> ParkingBays =>
        field ??= [.. Blocks.SelectMany(block => Enumerable.Range(0, 4).SelectMany(side => BaysAlong(block, side)))];

    public static Pose BayNear(Vector3 point) => ParkingBays.MinBy(bay => Vector3.Distance(bay.Position, point));

    internal static IEnumerable<Pose> BaysAlong(Block block, int side)
    {
        if (block.HalfRoad(side) < HalfAvenue - 0.1f)
            yield break;
        var kerb = block.Straight(side);
        int count = (int)((kerb.Length - 10f) / BayLength);
        for (int i = 0; i < count; i++)
        {
            var local = new Vector3((i - (count - 1) / 2f) * BayLength, 0f, (HalfAvenue - LaneWidth) / 2f);
            yield return new Pose(kerb.Pose.ToWorld(local), kerb.Yaw + 90f);
        }
    }

    private static Vector3[] AroundRing(float outside, float height) =>
        Ring.Inset(-outside).Rounded(_ => BendRadius + outside, height);

    /// <summary>Thins out an outline's tight corners and fills its straights evenly.</summary>
    private static Vector3[] Nodes(Vector3[] outline)
    {
        Vector3[] kept =
        [
            .. outline.Where(
                (point, i) =>
                    i % (Plot.CornerSteps + 1) % 2 == 0 || Vector3.Distance(point, outline[i - 1]) > NodeSpacing / 2f
            ),
        ];
        var nodes = new List<Vector3>();
        for (int i = 0; i < kept.Length; i++)
        {
            var (from, to) = (kept[i], kept[(i + 1) % kept.Length]);
            int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / NodeSpacing);
            for (int step = 0; step < steps; step++)
                nodes.Add(from.Mix(to, (float)step / steps));
        }
        return [.. nodes];
    }
}
