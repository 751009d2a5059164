/*
 * Builds the island in a test game and checks its city plan against the physics world: lanes,
 * pavements, bays, named places, coast and routes. Along turns a closed line into poses, six to
 * each leg and including the leg back to the first point, and AssertRoom tests at each that there
 * is ground underfoot and an empty box above it. The other tests cast rays down on the land,
 * compare the water level with the drawn sea, and measure routes against the roads. Each test has
 * an island of its own, which Dispose takes down.
 */
namespace Ostrevo.Content.Tests;

public sealed class IslandTests : IDisposable
{
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Ground, Layers.Props);

    private readonly TestGame game = new(scene => _ = new Island(scene));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TrafficLoopsKeepRightOnClearRoad()
    {
        foreach (var pose in CityPlan.TrafficLoops.SelectMany(loop => Along(loop.Points)))
        {
            AssertRoom(pose, new Vector3(3.4f, 3f, 5.5f));
            // The nearest point of the road's middle is seen from the car. An X below -1 puts it
            // more than a metre to the left, so the car is on the right whichever way it heads.
            var middle = CityPlan.RoadNear(pose.Position).Nearest(pose.Position);
            Assert.True(pose.ToLocal(middle).X < -1f, $"Not in the right-hand lane at {pose}");
        }
    }

    [Fact]
    public void PavementLoopsAndTheRaceCourseAreClear()
    {
        foreach (var pose in CityPlan.PavementLoops.SelectMany(loop => Along(loop.Points)))
            AssertRoom(pose, new Vector3(1.2f, 2f, 2f));
        foreach (var pose in Along(Places.RaceCourse))
            AssertRoom(pose, new Vector3(Places.RaceCourseWidth, 3f, 2f));
    }

    [Fact]
    public void ParkedCarsFitAndStandClearOfTheTraffic()
    {
        // The poses are gathered into an array once, because each bay is compared with the whole
        // traffic.
        Pose[] traffic = [.. CityPlan.TrafficLoops.SelectMany(loop => Along(loop.Points))];
        foreach (var bay in CityPlan.ParkingBays)
        {
            AssertRoom(bay, new Vector3(2.3f, 2.5f, 5.5f));
            Assert.DoesNotContain(traffic, car => Vector3.Distance(car.Position, bay.Position) < 3f);
        }
        // A spawn point must be near its car but not inside it, hence the lower limit of 2 as well
        // as the upper of 10.
        Assert.All(Places.SpawnPoints, spawn =>
            Assert.InRange(Vector3.Distance(spawn.Bay.Position, spawn.Pose.Position), 2f, 10f)
        );
        AssertRoom(Places.Garage, new Vector3(3f, 2.5f, 6f));
        AssertRoom(Places.Helipad, new Vector3(18f, 30f, 18f));
    }

    [Fact]
    public void EveryPlaceCanBeWalkedTo()
    {
        Vector3[] places =
        [
            .. Places.SpawnPoints.Select(spawn => spawn.Pose.Position),
            Places.InsideHouse.Position,
            Places.StreetCorner,
            Places.TogaForecourt,
            Places.WeaponShop.Position,
            Places.MarketSquare,
            Places.MechanicsYard.Position,
            Places.Mechanic.Position,
            Places.BuildingSiteYard,
            Places.ContainerYard.Centre with
            {
                Y = CityPlan.KerbHeight,
            },
            Places.Quay,
            Places.Beach,
            Places.RaceCourse[0],
        ];
        var path = new NavigationPath();
        foreach (var place in places)
        {
            AssertRoom(new Pose(place), new Vector3(1f, 2f, 1f));
            Pathfinding.FindPath(Places.OutsideHouse.Position, place, path);
            // A path that stops short of the place fails just as an empty one does.
            Assert.True(path.Count > 0 && Vector3.Distance(path[path.Count - 1], place) < 0.5f, $"No way to {place}");
        }
        // The roof is checked for open space but not for a way up, so it stays out of the list
        // above.
        AssertRoom(new Pose(Places.ParcelRoof), new Vector3(12f, 30f, 12f));
    }

    [Fact]
    public void TheLandHasNoHoleAndNeverDipsBelowZero()
    {
        foreach (var section in Coast.Sections)
        {
            // Steps of 1.3 metres run from 120 on the negative side to half a metre short of the
            // last step but one in the section, so ground is not demanded beyond that.
            for (float distance = -120f; distance < section.Steps[^2].X - 0.5f; distance += 1.3f)
            {
                var above = section.At(distance, 200f);
                bool found = Physics.Ray(above, Vector3.Down, out var hit, layers: Obstacles);
                Assert.True(found && hit.Point.Y > -0.01f, $"No ground under {above}");
            }
        }
    }

    [Fact]
    public void TheWaterLevelThatTheCamerasKeepAboveIsTheDrawnSea()
    {
        // The level is a formula's answer and the sea is a mesh, so each vertex is compared; a
        // camera kept above the one could otherwise dip under the other.
        foreach (var point in Offing.Water().Positions)
            Assert.InRange(Coast.WaterLevelAt(point) - point.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void RoutesFollowTheRoadsWithoutDetours()
    {
        foreach (
            var (from, to) in CityPlan.Junctions.SelectMany(from =>
                Places.SpawnPoints.Select(spawn => (from, spawn.Bay.Position))
            )
        )
        {
            var route = CityPlan.Route(from, to);
            // A bay lies beside the road, so the route may end up to half an avenue's width away
            // from it.
            Assert.InRange(Vector3.Distance(route[^1], to), 0f, CityPlan.HalfAvenue);
            var legs = route.Zip(route.Skip(1)).ToList();
            var gap = Vector3.Abs(to - from);
            // Roads are measured as a walk along two axes with 200 metres to spare: a gap of 300
            // by 100 allows a route of 600.
            Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 0f, gap.X + gap.Z + 200f);
            // The middle of each leg must lie on the middle of a road, which catches a leg that
            // cuts across a block between two good ends.
            foreach (var middle in legs.Select(leg => (leg.First + leg.Second) / 2f))
                Assert.InRange(Vector3.Distance(CityPlan.RoadNear(middle).Nearest(middle), middle), 0f, 0.1f);
        }
    }

    /// <summary>Every two metres or so round a closed line, facing along it.</summary>
    private static IEnumerable<Pose> Along(IReadOnlyList<Vector3> points) =>
        points
            .Zip(points.Skip(1).Append(points[0]))
            .SelectMany(leg =>
                Enumerable
                    .Range(0, 6)
                    .Select(step => new Pose(leg.First.Mix(leg.Second, step / 6f), (leg.Second - leg.First).Heading))
            );

    /// <summary>There is ground at the feet, and nothing, not even a kerb, in a box that stands on it.</summary>
    private static void AssertRoom(Pose feet, Vector3 size)
    {
        // The ray starts a metre above the feet, so it also meets a surface that is slightly too
        // high.
        Physics.Ray(feet.Position + Vector3.Up, Vector3.Down, out var ground);
        Assert.True(MathF.Abs(ground.Point.Y - feet.Position.Y) < 0.04f, $"The ground at {feet} is at {ground.Point}");
        // The box starts 0.06 above the feet, clear of the 0.04 by which the ground may differ, so
        // the ground itself does not count as an obstacle. For a height of 3 its centre is at
        // 1.56.
        var inside = Physics.OverlapBox(feet * new Pose(Vector3.Up * (size.Y / 2f + 0.06f)), size, Obstacles);
        // The message is built even when the box is empty, so it must cope with there being no
        // first item.
        Assert.True(
            inside.Count == 0,
            $"{inside.FirstOrDefault()?.Node} ({inside.FirstOrDefault()?.Bounds}) is in the way at {feet}"
        );
    }
}
