/*
 * Checks how bodies answer to gravity, forces, friction, sleep, parenting and moving supports. The
 * tests place bodies with helpers from PhysicsScene, let time pass with Steps or Game.Seconds and
 * compare positions or velocities with hand-worked values. Many take place at Aloft, far above the
 * floor, so that nothing is touched by accident. Expected speeds rest on a physics step of 0.02 s,
 * which only the first test changes.
 */
namespace Ostrevo.Engine.Tests;

public sealed class BodyTests : PhysicsScene
{
    private static readonly Vector3 Aloft = new(0f, 100f, 0f);

    [Fact]
    public void FallsAtOnceAndAtTheSameRateInAnyStepLength()
    {
        var ball = Ball(Aloft);
        Steps(1);
        Assert.Equal(-9.81f * 0.02f, ball.Velocity.Y, 0.001f);
        (Clock.Scale, Clock.Step) = (0.1f, 0.002f);
        // Ten steps of 0.002 s add another 0.02 s of fall, which makes 0.04 s in all.
        Steps(10);
        Assert.Equal(-9.81f * 0.04f, ball.Velocity.Y, 0.001f);
    }

    /// <summary>
    /// Two pushes of 10 make 20, on a mass of 4. A continuous force gives 20 / 4 * 0.02 = 0.1, an
    /// acceleration 20 * 0.02 = 0.4, an impulse 20 / 4 = 5 and a velocity change the full 20. Three
    /// steps pass, so a push that acted more than once would show.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Continuous, 0.1f)]
    [InlineData(ForceKind.Acceleration, 0.4f)]
    [InlineData(ForceKind.Impulse, 5f)]
    [InlineData(ForceKind.VelocityChange, 20f)]
    public void ForcesAddUpAndActOnceEvenOnASleeper(ForceKind kind, float speed)
    {
        var ball = Ball(Aloft, new Body { Mass = 4f, UsesGravity = false });
        // The ball has to be asleep before the pushes, or the test would not show that they wake
        // it.
        Assert.True(Game.Until(() => Clock.StepCount > 1 && ball.IsAsleep));
        ball.AddForce(Vector3.Right * 10f, kind);
        ball.AddForce(Vector3.Right * 10f, kind);
        Steps(3);
        Near(Vector3.Right * speed, ball.Velocity, 0.001f);
    }

    [Fact]
    public void AForceActsOnlyIfTheBodyIsFreeByTheNextStepAndTimeRuns()
    {
        // Only the push to the right may count. The one upwards meets a step while the body is
        // kinematic, and the one forwards is given while time stands still. The push to the right
        // is also given to a kinematic body, but that body is free when the step comes.
        var ball = Ball(Aloft, new Body { IsKinematic = true, UsesGravity = false });
        ball.AddForce(Vector3.Up, ForceKind.Impulse);
        Steps(1);
        ball.AddForce(Vector3.Right, ForceKind.Impulse);
        ball.IsKinematic = false;
        Clock.Scale = 0f;
        ball.AddForce(Vector3.Forward * 1000f);
        Clock.Scale = 1f;
        Steps(1);
        Near(Vector3.Right, ball.Velocity, 0.001f);
    }

    [Fact]
    public void AnOffCentrePushTurnsAboutTheCentreOfMassUnlessLocked()
    {
        var free = Ball(Aloft, new Body { UsesGravity = false, CentreOfMass = Vector3.Right });
        // Locking the height holds this one up against gravity, and locking rotation turns the
        // off-centre push into plain movement.
        var held = Ball(Aloft * 2f, new Body { Locks = BodyLocks.PositionY | BodyLocks.Rotation });
        foreach (var body in new[] { free, held })
            body.AddForceAt(Vector3.Forward, body.WorldCentreOfMass - Vector3.Right * 0.1f, ForceKind.Impulse);
        Steps(50);
        // An impulse of 1 gives 1 m/s, so the centre of mass moves 1 forwards in 50 steps, while
        // the node swings round it.
        Near(Aloft + Vector3.Right + Vector3.Forward, free.WorldCentreOfMass);
        Assert.InRange(free.Node.Angles.Y, 25f, 45f);
        Near(Aloft * 2f + Vector3.Forward, held.Node.Position);
        Assert.Equal(Quaternion.Identity, held.Node.Rotation);
    }

    [Fact]
    public void DragIsPerSecondAndAnExplosionFadesWithDistance()
    {
        var ball = Ball(Aloft, new Body { UsesGravity = false, Drag = 1f });
        ball.AddExplosion(40f, Aloft - Vector3.Right * 3f, radius: 4f, kind: ForceKind.Impulse);
        Steps(50);
        // At 3 of a radius of 4 a quarter of the 40 is left, which gives 10 m/s. A drag of 1 over
        // one second divides that by e, to about 3.7.
        Near(Vector3.Right * 10f / MathF.E, ball.Velocity, 0.1f);
    }

    [Fact]
    public void FrictionAndBounceBelongToTheCollider()
    {
        var (rough, slick, ball) = (Crate(new(0f, 0.5f, 0f)), Crate(new(5f, 0.5f, 0f)), Ball(new(9f, 2.5f, 0f)));
        ball.Get<Collider>().Bounce = 0.8f;
        // Lets the crates settle first, so that the friction changes on a contact that already
        // exists.
        Steps(5);
        slick.Get<Collider>().Friction = 0f;
        rough.Velocity = slick.Velocity = Vector3.Forward * 3f;
        // The ball falls 2 and lands at about 6.3 m/s; a bounce of 0.8 sends it up at about 5. The
        // wait also gives the rough crate time to stop.
        Assert.True(Game.Until(() => ball.Velocity.Y > 4f, 1f));
        Assert.Equal(0f, rough.Speed, 0.05f);
        Assert.Equal(3f, slick.Speed, 0.05f);
    }

    [Theory]
    [InlineData("off")]
    [InlineData("trigger")]
    [InlineData("moved")]
    [InlineData("shrunk")]
    [InlineData("layer")]
    [InlineData("matrix")]
    public void ASleeperFallsWhenItsSupportGoes(string how)
    {
        Physics.SetLayersCollide(0, 7, false);
        var table = Block(new(0f, 1f, 0f), new(2f));
        table.Node.Layer = 6;
        var crate = Crate(new(0f, 2.6f, 0f));
        Assert.True(Game.Until(() => Clock.StepCount > 1 && crate.IsAsleep));
        Near(new(0f, 2.5f, 0f), crate.Node.Position);

        // These lines run in each case, but only the one that how names changes anything; the
        // others write back the present value. The layer case works because layers 0 and 7 were
        // parted at the start.
        table.Enabled = how != "off";
        table.IsTrigger = how == "trigger";
        table.Node.Position += how == "moved" ? Vector3.Right * 9f : default;
        table.Node.Layer = how == "layer" ? 7 : 6;
        table.Node.LocalScale = new(how == "shrunk" ? 0.5f : 1f);
        Physics.SetLayersCollide(0, 6, how != "matrix");
        Game.Seconds(2f);
        // A table shrunk to half about its middle at height 1 has its top at 1.5, so the crate
        // comes to rest at 2. In the other cases it drops to the floor.
        Near(new(0f, how == "shrunk" ? 2f : 0.5f, 0f), crate.Node.Position, 0.05f);
    }

    [Fact]
    public void ChildCollidersCarryTheNearestBodyAndFollowTheirNodes()
    {
        var body = Place(new(0f, 2f, 0f), new Body { Locks = BodyLocks.Rotation }).Get<Body>();
        // The body has no collider of its own and rests on this sphere: 1 down to its middle plus
        // a radius of 0.5 makes 1.5.
        var leg = body.Node.AddChild("Leg", Vector3.Down).With(new SphereCollider());
        Game.Seconds(3f);
        Assert.Equal(1.5f, body.Node.Position.Y, 0.02f);
        leg.LocalPosition = Vector3.Down * 0.5f;
        Game.Seconds(1f);
        Assert.Equal(1f, body.Node.Position.Y, 0.02f);
        leg.SetParent(null);
        Game.Seconds(1f);
        // Without the leg nothing holds the body up, and a second's fall is about 4.9. The leg,
        // now without a body, is fixed and stays where it was.
        Assert.True(body.Node.Position.Y < -3f);
        Assert.Equal(0.5f, leg.Position.Y, 0.02f);
    }

    [Fact]
    public void AKinematicPassengerRidesAlongAndAFreeOneStaysBehind()
    {
        var cart = Ball(Aloft, new Body { UsesGravity = false, Velocity = Vector3.Right * 5f });
        var (rider, loose) = (
            Ball(Aloft, new Body { IsKinematic = true }),
            Ball(Aloft, new Body { UsesGravity = false })
        );
        rider.Node.SetParent(cart.Node);
        loose.Node.SetParent(cart.Node);
        Steps(100);
        Near(Aloft + Vector3.Right * 10f, cart.Node.Position);
        Near(cart.Node.Position, rider.Node.Position);
        // The free body keeps its own place in the world although its node is a child of the
        // moving cart.
        Near(Aloft, loose.Node.Position);
    }

    [Fact]
    public void AKinematicPlatformCarriesWhatLiesOnIt()
    {
        var platform = Place(Aloft, new Body { IsKinematic = true }, new BoxCollider { Size = new(4f, 1f, 4f) });
        var crate = Crate(Aloft + Vector3.Up);
        Game.Seconds(3f);
        for (int step = 0; step < 100; step++)
        {
            // 0.02 in each step of 0.02 s is 1 m/s, so the platform travels 2. The crate gets its
            // movement through friction alone, hence the wider tolerance.
            platform.Get<Body>().MoveTo(platform.Position + Vector3.Right * 0.02f);
            Steps(1);
        }
        Near(Aloft + new Vector3(2f, 1f, 0f), crate.Node.Position, 0.15f);
    }

    [Fact]
    public void ContinuousDetectionStopsAShotAtAThinWall()
    {
        Block(Aloft + Vector3.Forward * 20f, new(10f, 10f, 0.1f));
        // At 150 m/s the ball covers 3 in a step, far more than its own width and the wall's 0.1,
        // so it could be in front at one step and behind at the next.
        var shot = Ball(Aloft, new Body { ContinuousDetection = true, Velocity = Vector3.Forward * 150f });
        Game.Seconds(0.5f);
        Assert.InRange(shot.Node.Position.Z, 15f, 20f);
    }
}
