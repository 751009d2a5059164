/*
 * Checks which places a baked navigation mesh covers and what paths it gives across them. Most
 * tests build a yard, call Pathfinding.FindPath and read the status, the corner points and the
 * length from the one path object, which each call fills anew. The baking test instead takes an
 * unplayed draft of a scene, bakes its roots through a NavigationArea and questions the resulting
 * mesh directly.
 */
namespace Ostrevo.Engine.Tests;

public class NavigationMeshTests
{
    private readonly NavigationPath path = new();

    [Fact]
    public void APathIsStraightOverKerbsAndTautRoundAWall()
    {
        using var game = Yard.With(scene =>
        {
            scene.Block(Vector3.Zero, new(30f, 0.12f, 10f));
            scene.Block(Vector3.Zero, new(10f, 3f, 1f));
        });

        Assert.True(Pathfinding.FindPath(new(-25f, 0f, -20f), new(-8f, 0f, 25f), path));
        Assert.Equal(2, path.Count);

        Pathfinding.FindPath(new(1f, 0f, -10f), new(1f, 0f, 10f), path);
        Assert.Equal((PathStatus.Complete, 4), (path.Status, path.Count));
        // The corner keeps 0.35 clear of the wall: 5 + 0.35 across and 0.5 + 0.35 in front. Its
        // height is the kerb's top. The four points are start, two wall corners and end, so the
        // kerb's own edges add none.
        Assert.Equal(0f, Vector3.Distance(new(5.35f, 0.12f, -0.85f), path[1]), 0.01f);
    }

    [Theory]
    [InlineData(1.4f, 2.2f, 0f, PathStatus.Complete)]
    [InlineData(0.8f, 2.2f, 33f, PathStatus.Complete)]
    [InlineData(0.6f, 2.2f, 0f, PathStatus.Partial)]
    [InlineData(1.4f, 1.5f, 33f, PathStatus.Partial)]
    public void ADoorMustBeWideAndHighEnough(float width, float height, float yaw, PathStatus expected)
    {
        var turn = Quaternion.FromYaw(yaw);
        using var game = Yard.With(scene =>
        {
            // The two halves end half a door's width from the middle and run 50 outwards, past the
            // edge of the ground even when turned, so the door is the only way through. Turning
            // the positions as well as the boxes keeps the wall in one line.
            scene.Block(turn * new Vector3(-25f - width / 2f, 0f, 0f), new(50f, 3f, 0.3f), yaw);
            scene.Block(turn * new Vector3(25f + width / 2f, 0f, 0f), new(50f, 3f, 0.3f), yaw);
            scene.Block(Vector3.Up * height, new(width, 1f, 0.3f), yaw);
        });

        // Both ends lie 8 to the side of the door, so a complete path has to bend towards it.
        Pathfinding.FindPath(turn * new Vector3(8f, 0f, -5f), turn * new Vector3(8f, 0f, 5f), path);
        Assert.Equal(expected, path.Status);
    }

    [Theory]
    [InlineData("ramp", PathStatus.Complete)]
    [InlineData("stairs", PathStatus.Complete)]
    [InlineData("nothing", PathStatus.Partial)]
    public void ARoofIsReachedOnlyByAWayUp(string way, PathStatus expected)
    {
        using var game = Yard.With(scene =>
        {
            scene.Block(new(0f, 0f, 5f), new(10f, 3f, 10f));
            // The ramp's middle is 1.3 high and 10 * sin 19° = 3.3 is gained over its length, so
            // its upper end meets the roof's edge at height 3.
            if (way == "ramp")
                scene.Block(new(0f, 1.2f, -4.5f), new(3f, 0.2f, 10f), pitch: -19f);
            // Step 15 is 3 high and ends at z = 0, flush with the house; the steps before it are
            // each 0.2 lower and 0.3 further out.
            for (int step = 1; way == "stairs" && step <= 15; step++)
                scene.Block(new(0f, 0f, (step - 15.5f) * 0.3f), new(3f, step * 0.2f, 0.3f));
        });

        Pathfinding.FindPath(new(20f, 0f, 5f), new(3f, 3f, 5f), path);
        Assert.Equal(expected, path.Status);
        // Without a way up the path ends at the ground point nearest the goal. The side wall at x
        // = 5 is closer to it than the front, and 0.35 is kept clear.
        var end = expected == PathStatus.Complete ? new Vector3(3f, 3f, 5f) : new Vector3(5.35f, 0f, 5f);
        Assert.Equal(0f, Vector3.Distance(end, path[^1]), 0.01f);
    }

    [Fact]
    public void DunesMadeOfManyHullsAreOneFloor()
    {
        // Heights run from 0.5 to 2.5, and x starts at 300 to stay well off the yard's ground. The
        // same x and z give exactly the same point, so neighbouring hulls share their corners
        // without cracks.
        static Vector3 Sand(int x, int z) => new(300f + x * 3.1f, 1.5f + MathF.Sin(x) * MathF.Cos(z * 0.7f), z * 2.9f);
        using var game = Yard.With(scene =>
        {
            for (int i = 0; i < 200; i++)
            {
                // Each of the 100 cells is split along its diagonal, and half picks the triangle:
                // 0 takes the corner (x, z + 1), 1 takes (x + 1, z).
                var (x, z, half) = (i % 10, i / 10 % 10, i / 100);
                Vector3[] top = [Sand(x, z), Sand(x + 1, z + 1), Sand(x + half, z + 1 - half)];
                scene.Add("Dune").Add(new ConvexCollider { Points = [.. top, .. top.Select(point => point.Flat)] });
            }
        });

        for (int z = 0; z <= 10; z++)
        {
            Pathfinding.FindPath(Sand(0, z), Sand(10, 10 - z), path);
            // Two points mean a straight line from edge to edge: the seams between hulls add no
            // corners.
            Assert.Equal((PathStatus.Complete, 2), (path.Status, path.Count));
        }
    }

    [Fact]
    public void OnlyFixedSolidsWithinTheLimitsAreBaked()
    {
        var size = new Vector3(4f, 3f, 4f);
        var draft = new SceneDefinition("Draft", scene =>
        {
            scene.Block(Vector3.Down, new(100f, 1f, 10f));
            scene.Block(Vector3.Zero, size);
            scene.Block(Vector3.Right * 10f, size).Get<BoxCollider>().IsTrigger = true;
            scene.Block(Vector3.Right * 20f, size).Add(new Body());
            scene.Block(Vector3.Right * 30f, size).Active = false;
            scene.Block(Vector3.Right * 40f, size).Layer = 5;
        }).Draft();
        // The limits cut the ground off at x = -10, which is why -20 is missing from the expected
        // list. The solid block at 0 is missing because its middle is more than 1 from any open
        // ground; the trigger, the one with a body, the inactive one and the one on layer 5 leave
        // the ground beneath them open.
        var area = new NavigationArea { Layers = LayerMask.Of(0), Limits = new(new(-10f), new(50f)) };
        var mesh = area.Bake(draft.Roots);

        Assert.Equal(
            [-10, 10, 20, 30, 40],
            Enumerable.Range(-2, 7).Select(i => i * 10).Where(x => mesh.Nearest(Vector3.Right * x, 1f) is not null)
        );
        Assert.False(mesh.FindPath(new(0f, 50f, 0f), Vector3.Zero, path));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PathsThroughATownStayOnTheMeshAndAreAboutAsLongBothWays(int seed)
    {
        using var game = Yard.With(scene => scene.Town(blocksAcross: 4, seed), side: 200f);
        var dice = new Dice(seed);
        for (int trip = 0; trip < 200; trip++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            Assert.True(Pathfinding.FindPath(from, to, path));
            for (int i = 1; i < path.Count; i++)
            {
                // Walks each stretch in steps of 0.25. The loop ends by equality, so it relies on
                // Approach landing exactly on the corner.
                for (var point = path[i - 1]; point != path[i]; point = point.Approach(path[i], 0.25f))
                    Assert.True((Pathfinding.Nearest(point, 0.3f) - point)?.Flat.Length() < 0.13f, $"Off at {point}");
            }
            // The length is read before the way back overwrites the same path.
            float there = path.Length;
            Pathfinding.FindPath(path[^1], path[0], path);
            Assert.InRange(path.Length, there * 0.8f, there * 1.25f);
        }

        // Searching from 20 below the ground favours streets over roofs: beside a single house 18
        // wide open ground is about 22 away, while the lowest roof is more than 24.
        Vector3 Anywhere() => Pathfinding.Nearest(new(dice.Whole(-99, 99), -20f, dice.Whole(-99, 99)), 50f)!.Value;
    }
}
