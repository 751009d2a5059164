/*
 * Checks how nodes combine positions, turns and scales, and how drawn poses are smoothed between
 * physics steps. Most cases use turns whose result is easy to work out, such as forward becoming
 * right at a yaw of 90 degrees. Near compares by distance, so small rounding errors pass.
 */
namespace Ostrevo.Engine.Tests;

public class PoseTests
{
    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItChangesParents()
    {
        var parent = new Node("parent") { LocalPosition = new(10, 0, 0), LocalScale = new(2) };
        var child = parent.AddChild("child", Vector3.Forward);
        // The parent's scale doubles the child's offset of 1, giving z = 2.
        Near(new(10, 0, 2), child.Position);

        parent.Angles = new(0, 90, 0);
        Near(new(12, 0, 0), child.Position);

        // The new parent is turned and half as large, so the child's local values must change to
        // keep its place: a scale of 2 in the scene becomes 4 under a parent of 0.5.
        child.SetParent(new Node("other") { LocalAngles = new(30, 200, 10), LocalScale = new(0.5f) });
        Near(new(12, 0, 0), child.Position);
        Near(Vector3.Right, child.Forward);
        Near(new(2), child.Scale);
    }

    /// <summary>
    /// Negative angles come back a turn higher, so -20 reads as 340. At a pitch of 90, yaw and roll
    /// turn about the same line, and the result must come back as yaw with no roll.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-20, -45, 10, 340, 315, 10)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void AnglesReadBackWithinOneTurn(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near(new(x, y, z), Quaternion.FromAngles(pitch, yaw, roll).Angles, 0.05f);

    [Fact]
    public void FacingAndBetweenTurnTheWayTheyPromise()
    {
        var direction = new Vector3(1, 2, -3).Unit;
        Near(direction, Quaternion.Facing(direction) * Vector3.Forward);
        Near(Vector3.Right, Quaternion.Facing(Vector3.Forward, up: Vector3.Right) * Vector3.Up);
        Near(direction, Quaternion.Between(Vector3.Up, direction) * Vector3.Up);
        // Opposite directions leave the axis of the half turn open; this settles that it is the
        // vertical one, which keeps up as up.
        Near(Vector3.Up, Quaternion.Between(Vector3.Right, -Vector3.Right) * Vector3.Up);
        // A positive pitch tips forward downwards.
        Assert.True((Quaternion.FromAngles(30, 0, 0) * Vector3.Forward).Y < 0f);
    }

    [Fact]
    public void WhatMovesInFiftyStepsIsDrawnEvenlyInSixtyFrames()
    {
        var mover = new Node("mover");
        var rider = mover.AddChild("rider", Vector3.Up);
        mover.Add(new HookScript { EachStep = () => mover.Position += Vector3.Right * 6f * Clock.Delta });
        using var game = new TestGame(scene => scene.Add(mover));
        // Lets a few steps go by first, so that there are poses to draw between.
        game.Frames(3);

        for (int frame = 0; frame < 20; frame++)
        {
            var before = rider.DrawnPose.Position;
            game.Frame();
            // At 6 m/s a sixtieth of a second is 0.1 m. Steps move the node 0.12 m at a time, so
            // drawing them unsmoothed would give uneven frames. The rider has no motion of its own
            // and must follow its parent's smoothed pose.
            Near(new(0.1f, 0, 0), rider.DrawnPose.Position - before);
        }
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, but it is {actual}.");
}
