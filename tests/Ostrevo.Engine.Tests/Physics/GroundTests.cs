/*
 * Checks how walking bodies, a car and a character motor behave on kerbs, slab seams, steps and
 * ramps. The tests build the ground from blocks on the base scene's floor, drive a mover for a set
 * time and compare where it ends with the distance its speed should cover. Bodies are driven by
 * setting their velocity before a physics step, through Walk or a loop of the test's own, while a
 * motor is moved once a frame through Drive.
 */
namespace Ostrevo.Engine.Tests;

public sealed class GroundTests : PhysicsScene
{
    private const float Kerb = 0.12f;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(6f)]
    [InlineData(20f)]
    public void ATurningWalkerCrossesAKerbAndSeamsWithoutHoppingOrSlowing(float speed)
    {
        // The kerb's edge is at z = 2.03 and seams follow at 7.03, 12.03, 17.03 and 22.03, so a
        // walk of 25 m meets them all at any of the speeds.
        Pave();
        var person = Person(new(300f, 0f, 0f));
        int steps = (int)(25f / speed / Clock.Step);
        for (int step = 0; step < steps; step++)
        {
            // Y is carried over so that gravity and the lift from the kerb still act; overwriting
            // it would hide a hop.
            person.Velocity = new(0f, person.Velocity.Y, speed);
            person.Node.Turn(0f, 3f, 0f);
            Steps(1);
            Assert.InRange(person.Node.Position.Y, -0.02f, Kerb + 0.02f);
            Assert.Equal(speed, person.Velocity.Z, speed * 0.05f);
        }
        Near(new(300f, Kerb, 25f), person.Node.Position, 0.5f);
        Assert.Equal(Kerb, person.Node.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(3f)]
    public void AWalkerIsStoppedByMoreThanAKerb(float height)
    {
        // The block's near face is at z = 2, so a capsule of radius 0.3 must stop with its centre
        // at 1.7. Unhindered it would go far past that.
        Block(new(0f, height / 2f, 3f), new(9f, height, 2f));
        var person = Person(default);
        Walk(person, 6f, steps: 100);
        Near(new(0f, 0f, 1.7f), person.Node.Position, 0.05f);
    }

    [Fact]
    public void AWalkerClimbsARampAndStandsStillOnIt()
    {
        // The wedge rises 7 m over 20 m from z = 1, so at z = 11 the surface is 0.35 * 10 = 3.5 m
        // high.
        Place(
            default,
            new ConvexCollider
            {
                Points = [new(-3, 0, 1), new(3, 0, 1), new(-3, 0, 21), new(3, 0, 21), new(-3, 7, 21), new(3, 7, 21)],
            }
        );
        var person = Person(default);
        Walk(person, 5f, steps: 110);
        Near(new(0f, 3.5f, 11f), person.Node.Position, 0.12f);
        // The person's capsule has no friction, so it is not grip that keeps it from sliding down
        // while its forward speed is held at 0.
        Walk(person, 0f, steps: 200);
        Near(new(0f, 3.5f, 11f), person.Node.Position, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarGlidesOverSeamsAndOnWheelsUpAKerb(bool wheels)
    {
        Pave();
        // Without wheels the body starts on the slabs: its box reaches down to 0.3 above the node,
        // so Kerb - 0.3 puts the underside level with their top. With wheels it starts on the
        // floor, 22 m before the kerb.
        var car = Place(new(300f, wheels ? 0f : Kerb - 0.3f, wheels ? -20f : 5f), new Body { Mass = 1200f })
            .Get<Body>();
        car.Node.Add(
            new BoxCollider
            {
                Size = new(1.8f, 1f, 4f),
                Centre = new(0f, 0.8f, 0f),
                Friction = 0f,
            }
        );
        // The remainder picks the side (x = -0.8 or 0.8) and the whole-number division the axle (z
        // = -1.3 or 1.3). A radius equal to the height makes the wheels just touch the ground.
        for (int i = 0; wheels && i < 4; i++)
            car.Node.AddChild("Wheel", new(i % 2 * 1.6f - 0.8f, 0.35f, i / 2 * 2.6f - 1.3f))
                .Add(new SphereCollider { Radius = 0.35f, Friction = 0f });
        Steps(20);
        // The speed is given once and not renewed, so whatever a seam or the kerb takes away still
        // shows in the last check.
        car.Velocity = Vector3.Forward * 22f;
        for (int step = 0; step < 100; step++)
        {
            Steps(1);
            Assert.True(car.Node.Position.Y < Kerb + 0.1f, $"It flew to {car.Node.Position}.");
        }
        Near(Vector3.Forward * 22f, car.Velocity, 0.3f);
    }

    [Theory]
    [InlineData(0.25f, 1f, true)]
    [InlineData(0.5f, 1f, false)]
    [InlineData(0.25f, 0.1f, true)]
    [InlineData(0.5f, 0.1f, false)]
    public void AMotorClimbsAStepAndSlidesAlongAnythingHigher(float height, float size, bool climbs)
    {
        Block(new Vector3(0f, height / 2f, 12f) * size, new Vector3(40f, height, 20f) * size);
        // The motor may step up 0.3 * size, which lies between the two heights tried. The block's
        // face is at z = 2 * size.
        var motor = Motor(size);
        Drive(motor, new Vector3(1f, -2f, 2f) * size, seconds: 3f);
        // Three seconds at (1, 2) reach x = 3, z = 6 on top of the step. A blocked motor stops a
        // radius short, at z = 1.7, but still slides the full 3 along x. Dividing by size lets
        // both scales share these numbers.
        Near(climbs ? new(3f, height, 6f) : new(3f, 0f, 1.7f), motor.Node.Position / size, 0.15f);
        Near(new(1f, 0f, climbs ? 2f : 0f), motor.Velocity / size, 0.1f);
        Assert.True(motor.IsGrounded);
        motor.Move(Vector3.Up * size);
        Assert.False(motor.IsGrounded);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void AMotorKeepsToItsSlopeLimit(float slope, bool climbs)
    {
        // Lowering the box by half its thickness puts the node on its top face, so tilting it
        // leaves the ramp's surface passing through floor level at z = 2.
        var ramp = Place(new(0f, 0f, 2f), new BoxCollider { Size = new(9f, 1f, 30f), Centre = Vector3.Down / 2f });
        ramp.Angles = new(-slope, 0f, 0f);
        var motor = Motor(1f);
        Drive(motor, new(0f, -2f, 2f), seconds: 3f);
        // At 30 degrees, 6 m forward leaves 4 m beyond the foot of the ramp, a rise of at most 4 *
        // tan 30 = 2.3 m.
        Assert.InRange(motor.Node.Position.Y, climbs ? 1.5f : 0f, climbs ? 2.5f : 0.3f);
    }

    private static CharacterMotor Motor(float size)
    {
        var motor = new CharacterMotor
        {
            Radius = 0.3f,
            Height = 1.8f,
            Centre = new(0f, 0.9f, 0f),
            StepOffset = 0.3f * size,
        };
        // The node's scale shrinks the radius, height and centre, which is why StepOffset alone is
        // multiplied by size above.
        Place(default, motor).LocalScale = new(size);
        return motor;
    }

    private static void Pave()
    {
        // The tops lie at Kerb, and the 5 m spacing equals the slab length, so neighbours meet
        // edge to edge from z = 2.03 to 62.03.
        for (int slab = 0; slab < 12; slab++)
            Block(new(300f, Kerb - 0.5f, 4.53f + slab * 5f), new(60f, 1f, 5f));
    }

    private void Walk(Body person, float speed, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            person.Velocity = new(0f, person.Velocity.Y, speed);
            Steps(1);
        }
    }

    private void Drive(CharacterMotor motor, Vector3 velocity, float seconds)
    {
        for (int frame = 0; frame < seconds * 60f; frame++)
        {
            Game.Frame();
            motor.Move(velocity * Clock.Delta);
        }
    }
}
