/*
 * Checks the camera that follows the hero: turning behind him when left alone, staying clear of
 * obstacles, shaking, and giving up a fight framing on a swipe. Obstacles and extra controllers
 * are placed through the yard's callback, and the tests let the camera settle before they measure
 * it.
 */
namespace Ostrevo.Game.Tests;

public class CameraRigTests
{
    [Fact]
    public void LeftAloneTheRigTurnsBehindTheHeroAndASwipeTakesOverWhereItIs()
    {
        using var yard = new Yard();
        var rig = yard.Rig.CameraRig;
        yard.Game.Seconds(2f);
        yard.Player.Node.Angles = new Vector3(0f, 120f, 0f);
        // Two idle seconds have already passed, so this stops 0.4 s into the turn, while the rig
        // is still on its way to 120 degrees.
        yard.Game.Seconds(rig.idleThreshold - 2f + 0.4f);
        float partway = rig.Node.Angles.Y;
        Assert.InRange(partway, 30f, 100f);

        InputQueue.MoveMouse(new Vector2(3f, 0f));
        yard.Game.Seconds(1f);
        // A swipe must hold the rig where it was, within one degree, instead of letting the turn
        // go on.
        Assert.Equal(partway, rig.Node.Angles.Y, 1f);

        yard.Game.Seconds(rig.idleThreshold + 3f);
        Assert.Equal(120f, rig.Node.Angles.Y, 0.1f);
    }

    [Fact]
    public void TheCameraStaysInFrontOfAWallAndGoesBackOutWhenItIsGone()
    {
        var wall = Yard.Slab(new(0f, 2f, -2f), new(10f, 4f, 1f));
        using var yard = new Yard(rig => rig.Scene.Add(wall));
        yard.Game.Frames(2);
        // The wall is 1 m deep around z -2, so its near face is at -1.5 and the camera must stop
        // short of that.
        Assert.InRange(yard.Rig.MainCamera.Node.Position.Z, -1.3f, -1f);

        wall.Active = false;
        yard.Game.Seconds(3f);
        Assert.True(yard.Rig.MainCamera.Node.Position.Z < -3.5f);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndEndsOnTheStartingPose()
    {
        using var yard = new Yard();
        var eye = yard.Rig.MainCamera.Node;
        yard.Game.Seconds(2f);
        // Taken after the camera has settled, because the end of the shake is compared with it
        // exactly.
        var rest = eye.LocalPose;

        yard.Player.cameraEffects.TriggerShake(0.15f, 0.3f);
        yard.Game.Frame();
        // The bound allows 0.15 on each of two axes at once, about 0.212 along the diagonal. The
        // lower limit proves that the camera moved at all.
        Assert.InRange(Vector3.Distance(rest.Position, eye.LocalPosition), 0.001f, 0.15f * MathF.Sqrt(2f));
        yard.Game.Seconds(0.35f);
        Assert.Equal(rest, eye.LocalPose);
    }

    [Fact]
    public void APivotControllerFindsTheRigByItselfAndASwipeCancelsItsFightFraming()
    {
        var framing = new CustomPivotController
        {
            ChangeAngle = true,
            fight = true,
            customPivotZpoistionFight = -2f,
        };
        // Kept inactive while the yard starts, so the framing begins on a settled rig. It is given
        // no rig and has to find one.
        var node = new Node("Framing") { Active = false }.With(framing);
        using var yard = new Yard(rig => rig.Scene.Add(node));
        var rig = yard.Rig.CameraRig;
        yard.Game.Seconds(2f);
        node.Active = true;
        yard.Game.Seconds(0.1f);
        Assert.True(rig.isCustomRotationActive);

        InputQueue.MoveMouse(new Vector2(3f, 0f));
        yard.Game.Seconds(1f);
        Assert.False(rig.isCustomRotationActive);
        // The pivot must be clear of the framing's -2 as well as having the flag off.
        Assert.InRange(rig.m_Pivot.LocalPosition.Z, -1.5f, -0.5f);
    }

    [Theory]
    [InlineData(Layers.Ground)]
    [InlineData(Layers.Props)]
    [InlineData(Layers.Cars)]
    [InlineData(Layers.Scenery)]
    public void TheCameraStaysOutOfAPoleBetweenItAndTheHero(int layer)
    {
        var pole = new Node("Pole") { Layer = layer, LocalPosition = new(0f, 0f, -2.5f) }.With(
            new CapsuleCollider
            {
                Radius = 0.15f,
                Height = 6f,
                Centre = Vector3.Up * 3f,
            }
        );
        using var yard = new Yard(rig => rig.Scene.Add(pole));
        yard.Game.Seconds(1f);
        var eye = yard.Rig.MainCamera.Node.Position;
        // The pole's near side is at -2.5 + 0.15 = -2.35, so the camera has to be between it and
        // the hero.
        Assert.InRange(eye.Z, -2.3f, -0.5f);
    }
}
