/*
 * Checks that a dummy built on a person falls, settles and gets up without coming apart.
 * SetLimp(true) hands its parts to the physics, an impulse or a car sets them moving, and the
 * tests then compare heights, joint positions and energy with limits. The tests rely on the order
 * of Parts: the hips come first and a knee last.
 */
namespace Ostrevo.Engine.Tests;

public sealed class RagdollTests : PhysicsScene
{
    /// <summary>
    /// Falls with the same remainder by 6 share their strength and timing; their directions differ
    /// by 6 * 67 = 402 degrees, which is 42.
    /// </summary>
    public static TheoryData<int> Falls => [.. Enumerable.Range(0, 12)];

    [Theory]
    [MemberData(nameof(Falls))]
    public void FallsThroughSlowMotionAndComesToRestInOnePiece(int fall)
    {
        var person = Person(new(300f, 0f, 200f));
        var dummy = new Dummy(person);
        // These are read before the dummy goes limp, as the places that the joints must still hold
        // at the end.
        var sockets = dummy.Parts.ConvertAll(part => part.Node.LocalPosition);
        var knee = dummy.Parts[^1].Node;
        Steps(5);
        knee.LocalAngles = new(90f, 0f, 0f);
        dummy.SetLimp(true);
        dummy
            .Parts[1]
            .AddForce(Quaternion.FromYaw(fall * 67f) * new Vector3(0f, 60f, 40f + fall % 6 * 50f), ForceKind.Impulse);

        // Waiting 10 to 40 steps makes the slow motion begin at different moments of the fall.
        Steps(10 + fall % 6 * 6);
        float energy = Energy(dummy);
        (Clock.Scale, Clock.Step) = (0.1f, 0.002f);
        Steps(50);
        (Clock.Scale, Clock.Step) = (1f, Clock.NormalStep);
        Steps(2);
        // Changing the step length in mid-fall must not feed energy in. The 5 % and the extra 5
        // leave room for small solver errors.
        Assert.True(Energy(dummy) < energy * 1.05f + 5f, $"Its energy went from {energy} to {Energy(dummy)}.");

        Assert.True(Game.Until(() => dummy.Parts.TrueForAll(part => part.IsAsleep), 8f));
        Assert.All(dummy.Parts, part => Assert.InRange(part.WorldCentreOfMass.Y, 0.02f, 0.6f));
        // Part 0 is skipped because the hips hang from no other part and move freely with the
        // fall.
        for (int i = 1; i < sockets.Count; i++)
            Near(sockets[i], dummy.Parts[i].Node.LocalPosition, 0.03f);
        var bend = knee.LocalRotation;
        // For a turn about X, twice the arctangent of X over W is the angle. The same rotation
        // with all signs reversed gives -270 instead of 90, so the gap from 0 is taken to bring it
        // within one turn.
        Assert.InRange(Maths.AngleGap(0f, Maths.Degrees(2f * MathF.Atan2(bend.X, bend.W))), -5f, 135f);
        Near(new(300f, 0f, 200f), person.Node.Position);
    }

    [Fact]
    public void GetsUpLeavesTheSolverAndCanFallAgainAfterBeingPooled()
    {
        var person = Person(default);
        var dummy = new Dummy(person);
        var standing = dummy.Parts.ConvertAll(part => part.Node.LocalPose);
        for (int life = 0; life < 3; life++)
        {
            dummy.SetLimp(true);
            dummy.Parts[1].AddForce(Vector3.Forward * 60f, ForceKind.Impulse);
            Game.Seconds(3f);
            Assert.True(dummy.Parts[2].Node.Position.Y < 0.5f);

            // In the second life the person is switched off before the dummy stops being limp, as
            // happens when it is pooled, so both orders are tried.
            person.Node.Active = life != 1;
            dummy.SetLimp(false);
            // The pose is put back only after SetLimp(false), once the physics no longer moves the
            // parts.
            for (int i = 0; i < standing.Count; i++)
                dummy.Parts[i].Node.LocalPose = standing[i];
            person.Node.Active = true;
            Steps(10);
            Assert.All(dummy.Parts, part => Assert.Null(part.Rigid));
            Near(new(0f, 0.95f, 0f), dummy.Parts[0].Node.Position);
        }
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(30f)]
    public void OneThatACarRunsDownStaysWholeAndAboveTheGround(float speed)
    {
        // The car's box ends at z = 2, so the dummy stands 0.1 m in front of it.
        var dummy = new Dummy(Person(Vector3.Forward * 2.1f));
        var bonnet = new BoxCollider { Size = new(2f, 1f, 4f), Centre = Vector3.Up * 0.8f };
        // With height and rotation locked, the car needs no wheels and can neither sink nor tip
        // over the dummy.
        var locks = BodyLocks.PositionY | BodyLocks.Rotation;
        Place(
            default,
            new Body
            {
                Mass = 1200f,
                Locks = locks,
                Velocity = Vector3.Forward * speed,
            },
            bonnet
        );
        dummy.SetLimp(true);
        Game.Seconds(6f);
        var hips = dummy.Parts[0].Node.Position;
        Assert.True(hips.Z > 4f);
        Assert.All(dummy.Parts, part => Assert.InRange(part.WorldCentreOfMass.Y, 0f, 2f));
        Assert.All(dummy.Parts, part => Near(hips, part.Node.Position, 1f));
    }

    private static float Energy(Dummy dummy) =>
        dummy.Parts.Sum(part => part.Mass * (part.Speed * part.Speed / 2f + 9.81f * part.WorldCentreOfMass.Y));
}
