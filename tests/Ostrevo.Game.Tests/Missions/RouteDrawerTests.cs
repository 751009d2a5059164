/*
 * Tests the route line drawn over a navigation mesh and the marker that snaps to it. Strip builds
 * a shared scene with a walkable floor, two ends 120 m apart, a drawer in a chosen update mode and
 * a marker. The scene tests move an end or call the drawer, step frames, and read the points of
 * its line. The remaining tests call the static steps Simplify, Spread and Thin on plain lists,
 * with no scene at all.
 */
namespace Ostrevo.Game.Tests;

public sealed class RouteDrawerTests
{
    /// <summary>A long walkable strip along x, a drawer between two ends on it, and a marker beside it.</summary>
    private sealed class Strip : IDisposable
    {
        public readonly TestGame Game;
        public Node Start = null!;
        public Node Target = null!;
        public NavMeshPathDrawer Drawer = null!;
        public PathPointController Marker = null!;

        public Strip(NavMeshPathDrawer.UpdateMode mode = NavMeshPathDrawer.UpdateMode.OnTargetChange) =>
            Game = new TestGame(scene =>
            {
                // The slab is 1 m thick and centred half a metre down, so its top lies at y = 0.
                // It reaches from -100 to 100 along x and from -10 to 10 along z, limits that the
                // marker test relies on.
                scene.Add(Yard.Slab(Vector3.Down * 0.5f, new Vector3(200f, 1f, 20f)));
                scene
                    .Add("Navigation")
                    .Add(
                        new NavigationArea
                        {
                            Layers = LayerMask.Of(Layers.Ground),
                            Limits = Bounds.Around(default, new Vector3(220f, 20f, 40f)),
                        }
                    );
                Start = scene.Add("Start", new Vector3(-60f, 0f, 0f));
                Target = scene.Add("Target", new Vector3(60f, 0f, 0f));
                // The mode is set before the drawer joins the scene, so it already holds when the
                // first frame runs.
                Drawer = scene.Add("Drawer").Add(new NavMeshPathDrawer { updateMode = mode });
                Drawer.startPoint = Start;
                Drawer.targetPoint = Target;
                Marker = scene.Add("Marker").Add(new PathPointController());
            });

        public List<Vector3> Points => Drawer.Line.Points;

        /// <summary>
        /// Disposing the strip ends the game it owns, so a test needs just one using.
        /// </summary>
        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void APhoneDrawsARouteOf120MetresWithPointsAbout0Point8ApartThinnedTo40()
    {
        // Manual mode keeps the first frame from drawing, so the line comes from the DrawPath call
        // made after the phone settings are in place.
        using var strip = new Strip(NavMeshPathDrawer.UpdateMode.Manual);
        strip.Game.Frame();
        strip.Drawer.isMobile = true;
        strip.Drawer.SetupForMobile();
        strip.Drawer.DrawPath();

        var points = strip.Points;
        Assert.Equal(40, points.Count);
        // The ends survive the thinning, raised by 0.2 above the floor.
        Assert.Equal(new Vector3(-60f, 0.2f, 0f), points[0]);
        Assert.Equal(new Vector3(60f, 0.2f, 0f), points[^1]);
        // 150 spans of 0.8 m, of which every 39th or so is kept.
        float gap = Vector3.Distance(points[0], points[1]);
        // The 150 spans have 151 points. Keeping 40 of them means steps of 150 / 39, about 3.85
        // spans, so neighbours end up 3 or 4 spans apart, which is 2.4 m to 3.2 m.
        Assert.InRange(gap, 0.8f * 3f, 0.8f * 4f);
        Assert.Equal(
            (0.8f, 40, 0.15f, 0.15f),
            (
                strip.Drawer.pointSpacing,
                strip.Drawer.maxPathPoints,
                strip.Drawer.simplifyTolerance,
                strip.Drawer.updateInterval
            )
        );
    }

    [Fact]
    public void ByDefaultTheLineRedrawsWhenAnEndMovesAndClearsWhenAnEndGoesOrDrawingStops()
    {
        using var strip = new Strip();
        strip.Game.Frame();
        // Without the phone settings the same route is thinned to 50 points.
        Assert.Equal(50, strip.Points.Count);
        Assert.Equal(60f, strip.Points[^1].X, 0.01f);

        strip.Target.Position = new Vector3(20f, 0f, 5f);
        strip.Game.Frame();
        Assert.Equal(new Vector3(20f, 0.2f, 5f), strip.Points[^1]);

        strip.Drawer.DrawNavMeshAgent(false);
        strip.Game.Frame();
        Assert.Empty(strip.Points);
        strip.Drawer.DrawNavMeshAgent(true);
        // A route between two bare positions is drawn within the call itself, with no frame
        // needed, but it does not outlast the next two frames.
        strip.Drawer.DrawPathBetween(new Vector3(-10f, 0f, 0f), new Vector3(10f, 0f, 0f));
        Assert.Equal((-10f, 10f), (strip.Points[0].X, strip.Points[^1].X));
        strip.Game.Frames(2);
        Assert.Empty(strip.Points);
    }

    [Fact]
    public void InManualModeOnlyAnExplicitCallRedrawsAndAFailedQueryClearsTheLine()
    {
        using var strip = new Strip(NavMeshPathDrawer.UpdateMode.Manual);
        strip.Game.Frames(2);
        Assert.Empty(strip.Points);
        // In this mode naming a target draws nothing by itself.
        strip.Drawer.SetTargetPoint(strip.Target);
        Assert.Empty(strip.Points);
        strip.Drawer.DrawPath();
        Assert.Equal(60f, strip.Points[^1].X, 0.01f);

        strip.Target.Position = new Vector3(0f, 0f, 5f);
        // The target has moved, but the old line must stay until DrawPath is called.
        strip.Game.Frames(5);
        Assert.Equal(60f, strip.Points[^1].X, 0.01f);

        // Far above the strip the start is on no mesh.
        strip.Start.Position = new Vector3(0f, 50f, 0f);
        // The failed query has to empty the line, or the route to 60 would remain on show as if it
        // were still valid.
        strip.Drawer.DrawPath();
        Assert.Empty(strip.Points);
    }

    [Fact]
    public void ContinuousModeRedrawsOnceAnInterval()
    {
        using var strip = new Strip(NavMeshPathDrawer.UpdateMode.Continuous);
        strip.Game.Frame();
        Assert.Empty(strip.Points);
        // A single frame is shorter than the update interval, while 0.1 s is long enough to cross
        // it. The same pair of waits is used again below to show that a moved target waits for its
        // turn.
        strip.Game.Seconds(0.1f);
        Assert.NotEmpty(strip.Points);
        strip.Target.Position = new Vector3(10f, 0f, 0f);
        strip.Game.Frame();
        Assert.Equal(60f, strip.Points[^1].X, 0.01f);
        strip.Game.Seconds(0.1f);
        Assert.Equal(10f, strip.Points[^1].X, 0.01f);
    }

    [Fact]
    public void SimplifyingKeepsTheEndsAndOnlyTheCornersThatTurnMoreThanTheTolerance()
    {
        List<Vector3> corners =
        [
            new(0f, 0f, 0f),
            new(5f, 0f, 0.05f),
            new(10f, 0f, 0f),
            new(10f, 0f, 10f),
            new(14f, 0f, 10.2f),
            new(20f, 0f, 10f),
        ];
        // The list is changed in place. The second corner lies 0.05 off the line between its
        // neighbours and is dropped, while (14, 10.2) lies 0.2 off its own and stays, with the
        // tolerance at 0.1 between them.
        NavMeshPathDrawer.Simplify(corners, tolerance: 0.1f);
        Assert.Equal(
            [new(0f, 0f, 0f), new(10f, 0f, 0f), new(10f, 0f, 10f), new(14f, 0f, 10.2f), new(20f, 0f, 10f)],
            corners
        );
    }

    /// <summary>
    /// The kept indices are i * (count - 1) / (kept - 1), rounded. For 4 points thinned to 3 the
    /// middle is 1.5 and goes to 2; for 6 thinned to 3 it is 2.5 and also goes to 2. Rounding
    /// halves upwards would give 3 there and fail.
    /// </summary>
    [Theory]
    [InlineData(5, 3, new[] { 0, 2, 4 })]
    [InlineData(4, 3, new[] { 0, 2, 3 })]
    [InlineData(6, 3, new[] { 0, 2, 5 })]
    [InlineData(11, 4, new[] { 0, 3, 7, 10 })]
    public void ThinningPicksEvenlyWithHalvesToTheEvenNeighbour(int count, int kept, int[] indices)
    {
        // Each point carries its own index as x, so the survivors tell which ones were picked.
        var points = Enumerable.Range(0, count).Select(i => new Vector3(i, 0f, 0f)).ToList();
        NavMeshPathDrawer.Thin(points, kept);
        Assert.Equal(indices, points.Select(point => (int)point.X));
    }

    [Fact]
    public void SpreadingAddsEvenPointsBetweenCornersRaisedByTheHeight()
    {
        List<Vector3> points = [];
        NavMeshPathDrawer.Spread(
            [Vector3.Zero, new Vector3(1.2f, 0f, 0f), new Vector3(1.2f, 0f, 1f)],
            0.5f,
            1f,
            points
        );
        // 1.2 m makes 3 spans, 1 m makes 2.
        Assert.Equal([0f, 0.4f, 0.8f, 1.2f, 1.2f, 1.2f], points.Select(point => MathF.Round(point.X, 3)));
        Assert.All(points, point => Assert.Equal(1f, point.Y));
        Assert.Equal(0.5f, points[4].Z, 0.001f);
    }

    [Fact]
    public void TheMarkerMovesToTheNearestWalkableSpotWithinTwoMetresOrStays()
    {
        using var strip = new Strip();
        strip.Game.Frame();
        // Nothing assigned the drawer to the marker, so it must have found it by itself by the end
        // of the first frame.
        Assert.Same(strip.Drawer, strip.Marker.pathDrawer);
        var marker = strip.Marker.Node;

        // The floor ends at z = 10, about 1.4 m from this spot and so within reach. The range
        // below allows for a mesh that stops a little short of the edge.
        strip.Marker.SetPosition(new Vector3(5f, 1f, 11f));
        Assert.Equal(5f, marker.Position.X, 0.01f);
        Assert.InRange(marker.Position.Z, 9f, 10.01f);
        var there = marker.Position;
        // This spot is 20 m beyond the edge, so the marker keeps its place.
        strip.Marker.SetPosition(new Vector3(5f, 0f, 30f));
        Assert.Equal(there, marker.Position);

        strip.Marker.pathDrawer = null;
        // The position is walkable this time, but without a drawer the marker still does not move.
        strip.Marker.SetPosition(new Vector3(0f, 0f, 0f));
        Assert.Equal(there, marker.Position);
    }
}
