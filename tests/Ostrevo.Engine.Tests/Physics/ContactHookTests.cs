/*
 * Checks which contact hooks the components on either side hear, in what order and how often. Each
 * test puts a Witness on the nodes of interest; it writes down the hooks as they are called, and
 * the test compares those lists after stepping the physics. Trigger hooks land in Heard as words,
 * solid hits in Collisions. The order of placing, switching and stepping is what is tested, so a
 * step moved or added changes the expected lists.
 */
namespace Ostrevo.Engine.Tests;

public sealed class ContactHookTests : PhysicsScene
{
    [Theory]
    [InlineData("sleeping")]
    [InlineData("kinematic")]
    [InlineData("motor")]
    public void AnOverlapBeginsLastsAndEndsForBothSides(string kind)
    {
        var visitor =
            kind == "motor"
                ? Place(Vector3.Up, new CharacterMotor())
                : Ball(Vector3.Up / 2f, new Body { IsKinematic = kind == "kinematic" }).Node;
        // The visitor's witness is disabled and is still expected to hear the same as the zone's.
        var (onVisitor, onZone) = (visitor.Add(new Witness { Enabled = false }), new Witness());
        // Gives the ball time to fall asleep, so that the zone placed next appears around
        // something at rest.
        Game.Seconds(3f);
        Place(default, new BoxCollider { IsTrigger = true }, onZone);
        Steps(3);
        visitor.Position += Vector3.Right * 5f;
        Steps(3);
        // The first three steps give one enter and two stays. After the move the next step gives
        // the exit, and the remaining two add nothing.
        Assert.Equal(["enter", "stay", "stay", "exit"], onZone.Heard);
        Assert.Equal(onZone.Heard, onVisitor.Heard);
    }

    [Fact]
    public void SwitchingOffIsALossToTheSurvivorAloneAndSwitchingOnANewEntry()
    {
        var (onVisitor, onZone) = (new Witness(), new Witness());
        var visitor = Ball(Vector3.Up * 5f, new Body { IsKinematic = true }).Node.With(onVisitor);
        Place(Vector3.Up * 5f, new SphereCollider { IsTrigger = true }, onZone);
        Steps(1);
        // Off and on again with no step between still counts as a loss and a fresh entry, not as
        // one unbroken overlap.
        visitor.Active = false;
        visitor.Active = true;
        Steps(1);
        visitor.Destroy();
        // A frame of no length passes without adding time; the two steps after it show that the
        // loss is told only once.
        Game.Frame(0f);
        Steps(2);
        Assert.Equal(["enter", "lost", "enter", "lost"], onZone.Heard);
        Assert.Equal(["enter", "enter"], onVisitor.Heard);
    }

    [Fact]
    public void ASensorTellsItsBodyOnceAndIgnoresItsOwnPartsAndPartedLayers()
    {
        Physics.SetLayersCollide(0, 2, false);
        var car = Ball(Vector3.Up * 5f, new Body { IsKinematic = true }).Node;
        var sensor = car.AddChild("Sensor").With(new SphereCollider { IsTrigger = true }, new Witness());
        var onCar = car.Add(new Witness());
        Block(car.Position, Vector3.One).Node.Layer = 2;
        Block(car.Position + Vector3.Right * 5f, Vector3.One).IsTrigger = true;
        Steps(2);
        // So far the sensor overlaps only the car's own ball and the block on layer 2, and neither
        // may count.
        Assert.Empty(onCar.Heard);
        // With the ball off, only the sensor can meet the zone, so what the car hears comes from
        // its child.
        car.Get<SphereCollider>().Enabled = false;
        car.Position += Vector3.Right * 5f;
        Steps(1);
        Assert.Equal(["enter"], onCar.Heard);
        Assert.Equal(["enter"], sensor.Get<Witness>().Heard);
    }

    [Fact]
    public void APickupThatVanishesIsTakenOnceAndItsTakerStillHears()
    {
        var pickup = new Witness { Vanishes = true };
        Place(Vector3.Up, new SphereCollider { IsTrigger = true }, pickup);
        // Both people stand in the pickup in the same step. The pickup switches itself off while
        // the first is being told, so the second must hear nothing.
        var (first, second) = (Person(default).Node.Add(new Witness()), Person(default).Node.Add(new Witness()));
        Steps(1);
        Assert.Equal(["enter"], pickup.Heard);
        Assert.Equal(["enter"], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Fact]
    public void ALandingIsOneCollisionThoughTheBodyIsTurnedAndRetunedAfterwards()
    {
        var person = Person(new(3f, 2f, 0f));
        var (onPerson, onFloor) = (person.Node.Add(new Witness()), Floor.Node.Add(new Witness()));
        Game.Seconds(1.5f);
        // Turning the body and changing its mass while it stands must not make the same contact
        // count as a new landing.
        for (int frame = 0; frame < 60; frame++)
        {
            person.Node.Turn(0f, frame, 0f);
            person.Mass++;
            Game.Frame();
        }

        var landing = Assert.Single(onPerson.Collisions);
        Assert.Same(Floor, landing.Collider);
        Near(new(3f, 0f, 0f), landing.Point, 0.05f);
        Near(Vector3.Up, landing.Normal);
        // A fall of 2 ends at sqrt(2 * 9.81 * 2) = 6.3 m/s. The velocity points up for the person,
        // as the normal does; the floor gets the opposite normal.
        Near(Vector3.Up * 6.3f, landing.RelativeVelocity, 0.3f);
        Near(Vector3.Down, Assert.Single(onFloor.Collisions).Normal);
    }

    [Fact]
    public void AKinematicPropThatIsHitCanBeKnockedLoose()
    {
        var prop = Crate(new(0f, 0.5f, 3f));
        prop.IsKinematic = true;
        var witness = prop.Node.Add(new Witness());
        var ball = Ball(Vector3.Up / 2f, new Body { Mass = 50f });
        Game.Seconds(2f);
        ball.Velocity = Vector3.Forward * 8f;
        Assert.True(Game.Until(() => witness.Collisions.Count > 0, 1f));
        Assert.Same(ball, witness.Collisions[0].Body);
        // The prop is freed only after it has reported the hit, and the ball gets its speed again
        // because the first blow against a kinematic body may have taken it.
        prop.IsKinematic = false;
        ball.Velocity = Vector3.Forward * 8f;
        Game.Seconds(1f);
        Assert.True(prop.Node.Position.Z > 5f);
    }

    private sealed class Witness : Component
    {
        public bool Vanishes;

        public List<string> Heard { get; } = [];

        public List<Collision> Collisions { get; } = [];

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            // Switches the node off in the middle of the hook if it is to vanish. Otherwise this
            // sets Active to the true it already has.
            Node.Active = !Vanishes;
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected override void OnTriggerLost(Collider other) => Heard.Add("lost");

        protected override void OnCollision(Collision collision) => Collisions.Add(collision);
    }
}
