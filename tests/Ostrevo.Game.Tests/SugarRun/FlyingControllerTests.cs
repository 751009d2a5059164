/*
 * These tests cover ThirdPersonController: the arithmetic of falling, speed and camera angles,
 * then taking off, flying, falling and jumping in a scene. The arithmetic tests call static
 * methods with plain numbers and need no game. The others use Yard, which sets a hero on a flat
 * floor and runs one frame, after which the test presses buttons and lets time pass. Take-off,
 * flight and fall are separate states, and what the toggle does depends on which one holds.
 */
namespace Ostrevo.Game.Tests;

public sealed class FlyingControllerTests
{
    private static TestGame Yard(
        out ThirdPersonController controller,
        float standingHeight = 0f,
        Action<Scene>? more = null
    )
    {
        // A lambda cannot assign an out parameter, so the controller is caught in a local and
        // handed over afterwards.
        ThirdPersonController? made = null;
        var game = new TestGame(scene =>
        {
            more?.Invoke(scene);
            // The floor is one unit thick and centred at -0.5, which puts its top at height 0.
            // Positions of the hero can thus be read as heights above the ground.
            scene
                .Add(new Node("Floor") { LocalPosition = new Vector3(0f, -0.5f, 0f), Layer = Layers.Ground })
                .Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
            var hero = scene.Add(
                new Node("Hero")
                {
                    LocalPosition = new Vector3(0f, standingHeight, 0f),
                    Tag = Tags.Player,
                    Layer = Layers.Player,
                }
            );
            // The motor and the inputs are on the hero before the controller is added to the same
            // node.
            hero.With(
                new CharacterMotor
                {
                    Radius = 0.3f,
                    Height = 1.8f,
                    Centre = Vector3.Up * 0.9f,
                },
                new InputValues()
            );
            made = hero.Add(
                new ThirdPersonController
                {
                    GroundLayers = LayerMask.Of(Layers.Ground),
                    VircamCameraTarget = hero.AddChild("Target"),
                }
            );
        });
        // The first frame lets the components start before a test touches the controller.
        game.Frame();
        controller = made!;
        return game;
    }

    [Fact]
    public void AFallNeverPassesTheTerminalSpeed()
    {
        float speed = 0f;
        for (int i = 0; i < 1000; i++)
            speed = ThirdPersonController.FallStep(speed, -15f, 1f / 60f);
        // Each step adds -15 / 60 = -0.25, so -53 is reached after 212 steps and must hold for the
        // rest.
        Assert.Equal(-53f, speed);
        // One long step would lead to -67.9, so the limit applies to the result and not only to
        // the speed before it.
        Assert.Equal(-53f, ThirdPersonController.FallStep(-52.9f, -15f, 1f));
        Assert.Equal(5.75f, ThirdPersonController.FallStep(6f, -15f, 1f / 60f), 4);
    }

    /// <summary>
    /// Gaps of 0.05 and 0.09 snap to the target. Otherwise a sixth of the gap is closed (10 / 60):
    /// from 0 to 2 gives 0.333, and from 5.335 to 0 gives 4.446. The magnitude scales the target
    /// first, so 5.335 at 0.5 aims for 2.6675 and gives 0.445.
    /// </summary>
    [Theory]
    [InlineData(1.95f, 2f, 1f, 2f)]
    [InlineData(2.09f, 2f, 1f, 2f)]
    [InlineData(0f, 2f, 1f, 0.333f)]
    [InlineData(0f, 5.335f, 0.5f, 0.445f)]
    [InlineData(5.335f, 0f, 1f, 4.446f)]
    public void ASpeedNearItsTargetSnapsAndOtherwiseEasesToTheThousandth(
        float current,
        float target,
        float magnitude,
        float next
    ) => Assert.Equal(next, ThirdPersonController.NextSpeed(current, target, magnitude, 10f, 1f / 60f));

    /// <summary>
    /// One turn is added or taken off before the limits apply: -370 becomes -10 and 400 becomes 40,
    /// both within range, while 100 needs no turn and is held at 70.
    /// </summary>
    [Theory]
    [InlineData(-370f, -30f, 70f, -10f)]
    [InlineData(400f, -30f, 70f, 40f)]
    [InlineData(100f, -30f, 70f, 70f)]
    public void AnAngleIsWrappedOnceThenClamped(float angle, float min, float max, float clamped) =>
        Assert.Equal(clamped, ThirdPersonController.ClampAngle(angle, min, max));

    [Fact]
    public void ATakeOffLiftsAfterItsDelayIgnoresTheToggleMeanwhileAndAFallLandsNearTheGround()
    {
        using var game = Yard(out var controller);
        controller.ToggleFlyFromUI();
        game.Seconds(1f);
        // A second press during the delay must neither cancel the take-off nor start it again.
        controller.ToggleFlyFromUI();
        Assert.Equal((true, false), (controller.IsTakingOff, controller.IsFlying));
        game.Seconds(0.9f);
        Assert.True(controller.IsFlying);
        // The lift eases in its last frames, and its last step falls short of the whole height.
        Assert.InRange(controller.Node.Position.Y, 1.7f, 2.05f);

        // Both buttons held: only up applies.
        float height = controller.Node.Position.Y;
        controller.OnFlyUpDown(true);
        controller.OnFlyDownDown(true);
        game.Seconds(1f);
        // One second up gives three units. Were the down button counted as well, the two would
        // work against each other.
        Assert.Equal(height + 3f, controller.Node.Position.Y, 1);
        controller.OnFlyUpDown(false);
        controller.OnFlyDownDown(false);

        controller.ToggleFlyFromUI();
        Assert.True(controller.IsFallingFromFly);
        // Pressing again during the fall must not start a new take-off; the hero has to land
        // first.
        controller.ToggleFlyFromUI();
        Assert.False(controller.IsTakingOff);
        game.Seconds(2f);
        Assert.Equal((false, false, true), (controller.IsFallingFromFly, controller.IsFlying, controller.Grounded));
    }

    [Fact]
    public void TheToggleIsIgnoredInTheAirUnlessFlying()
    {
        // Starting 30 units up leaves the hero in mid-air when the toggle is pressed 0.3 s later.
        using var game = Yard(out var controller, standingHeight: 30f);
        game.Seconds(0.3f);
        controller.ToggleFlyFromUI();
        game.Seconds(1.5f);
        Assert.Equal((false, false), (controller.IsTakingOff, controller.IsFlying));
    }

    [Fact]
    public void AJumpReachesItsHeight()
    {
        using var game = Yard(out var controller);
        // The hero gets time to stand on the ground before the jump is asked for.
        game.Seconds(0.6f);
        float highest = 0f;
        controller.Node.Get<InputValues>().jump = true;
        for (int i = 0; i < 60; i++)
        {
            game.Frame();
            // The peak is recorded frame by frame, since the hero may be on his way down or landed
            // when the loop ends.
            highest = MathF.Max(highest, controller.Node.Position.Y);
        }
        // The range lies around 1.2, the jump height that applies outside a boost zone.
        Assert.InRange(highest, 1.1f, 1.3f);
    }

    [Fact]
    public void ABoostZoneRaisesTheJumpWhileTheHeroStandsInItAndLowersItWhenHeLeaves()
    {
        // The zone is centred at height 1 and two units high, so it rests on the floor and covers
        // the hero's starting place.
        using var game = Yard(out var controller, more: scene =>
            scene
                .Add(new Node("Boost") { LocalPosition = Vector3.Up, Layer = Layers.IgnoreRays })
                .With(new BoxCollider { IsTrigger = true, Size = new Vector3(4f, 2f, 4f) }, new JumpBoostZone())
        );
        game.Seconds(0.2f);
        Assert.Equal(2.5f, controller.JumpHeight);

        // Ten units aside is beyond the zone's half width of 2 but still on the floor, which
        // reaches 20. Only leaving the zone can therefore change the jump height.
        controller.Node.Position = new Vector3(10f, 0f, 0f);
        game.Seconds(0.2f);
        Assert.Equal(1.2f, controller.JumpHeight);
    }
}
