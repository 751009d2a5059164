/*
 * Walks navigation agents through small yards and checks where they end up, how they get there and
 * what they report on the way. Yard.With must come first, since it builds the ground and the area
 * to walk on; Agent then places a walker, and setting its Destination starts it off. Game.Seconds
 * runs for a fixed time, while Game.Until runs until a condition holds and gives false if it never
 * does in the time allowed. Checks that must hold during the walk, and orders renewed on the move,
 * hang on FrameEnded.
 */
namespace Ostrevo.Engine.Tests;

public class NavigationAgentTests
{
    private static NavigationAgent Agent(Vector3 position) =>
        Scenes.Place(new Node("Agent") { LocalPosition = position }.With(new NavigationAgent())).Get<NavigationAgent>();

    private static bool IsAt(NavigationAgent agent, Vector3 point) =>
        Vector3.Distance(agent.Node.Position, point) < 0.15f;

    [Fact]
    public void AnAgentStartsOffTheMeshKnowsTheDistanceAtOnceAndStopsShort()
    {
        using var game = Yard.With(scene => scene.Block(Vector3.Zero, new(20f, 3f, 1f)));
        // The wall's face is at z = -0.5, so this start lies in the margin that the mesh keeps
        // clear of walls, and also 0.3 above the ground.
        var agent = Agent(new(0f, 0.3f, -0.6f));
        agent.StoppingDistance = 2f;
        agent.Destination = new(0f, 0f, -5f);
        // No frame has run since the destination was set, so the distance has to be known at once:
        // from z = -0.6 to -5 is 4.4.
        Assert.InRange(agent.RemainingDistance, 4f, 4.5f);
        agent.Destination = new(0f, 0f, 3f);
        // The way now leads round the end of the wall: about 10.4 along it, 1.7 past its end and
        // 10.6 back, some 22.6 in all.
        Assert.InRange(agent.RemainingDistance, 22f, 23f);

        game.Seconds(8f);
        Assert.InRange(Vector3.Distance(agent.Node.Position, new(0f, 0f, 3f)), 1.9f, 2f);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
    }

    [Fact]
    public void AnAgentThatCannotReachItsDestinationGoesAllTheWayToTheNearestPointAndNoFurther()
    {
        // A dais too high to step onto: its top is an island of its own, a metre past the foot of its side.
        using var game = Yard.With(scene => scene.Block(new(0f, 0f, 5f), new(6f, 0.8f, 6f)));
        var agent = Agent(new(0f, 0f, -6f));
        agent.StoppingDistance = 1.9f;
        agent.Destination = new(0f, 0.8f, 3f);

        game.Seconds(6f);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        // The mesh ends about 0.35 before the dais, at z = 1.65, which is 1.35 across and 0.8 down
        // from the destination, or about 1.6. Stopping 1.9 short of that last point instead would
        // leave the agent more than 3 away and fail.
        Assert.InRange(Vector3.Distance(agent.Node.Position, agent.Destination.Value), 0f, 1.9f);

        // Already within the stopping distance of the destination, it stays where it is.
        var stand = agent.Node.Position;
        // The new destination is sqrt(0.8² + 1.5²) = 1.7 away, inside the stopping distance of
        // 1.9.
        agent.Destination = stand + new Vector3(0f, 0.8f, 1.5f);
        game.Seconds(1f);
        Assert.True(IsAt(agent, stand));
    }

    [Fact]
    public void AnAgentWithoutSpeedLeavesItsNodeAloneAndGoesOnFromWhereItWasThrown()
    {
        using var game = Yard.With(scene => scene.Block(Vector3.Zero, new(20f, 3f, 1f)));
        var agent = Agent(new(0f, 0f, -10f));
        agent.Destination = new(0f, 0f, -20f);
        game.Seconds(1f);
        agent.Speed = 0f;
        // The throw goes over the wall, off the ground and tips the node by 80 degrees, so an
        // agent that still wrote to its node would show in position or rotation. The variable
        // holds the assigned pose itself, not one read back from the node.
        var thrown = agent.Node.Pose = new Pose(new Vector3(0f, 0.8f, 4f), Quaternion.FromAngles(80f, 0f, 0f));
        game.Seconds(1f);
        Assert.Equal(thrown.Position, agent.Node.Position);
        Assert.Equal(0f, thrown.Rotation.AngleTo(agent.Node.Rotation), 0.1f);

        agent.Speed = 4f;
        // The old path began on the other side of the wall, so arriving needs a way from where the
        // node now is.
        Assert.True(game.Until(() => IsAt(agent, new(0f, 0f, -20f))));
    }

    /// <summary>
    /// The way is about 20 long, so 2 m/s takes about 10 s. If agent and body both moved the node,
    /// the first case would go at 2.5 m/s and take 8 s, the second at 4 m/s and take 5 s; both miss
    /// the range of 9 to 11. In the third the body has no pace of its own and the agent does the
    /// moving.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f)]
    [InlineData(2f, 2f)]
    [InlineData(2f, 0f)]
    public void ABodyCrossesAKerbAtItsOwnPaceOrTheAgentsButNotAtBoth(float agentSpeed, float ownSpeed)
    {
        using var game = Yard.With(scene =>
        {
            scene.Block(Vector3.Zero, new(30f, 0.12f, 6f));
            scene.Add("Post", Vector3.Up).Add(new CapsuleCollider { Radius = 0.15f });
        });
        var agent = Agent(new(0f, 0f, -10f));
        var body = agent.Node.Add(new Body { Locks = BodyLocks.Rotation });
        agent.Node.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Centre = Vector3.Up,
                Friction = 0f,
            }
        );
        (agent.Speed, agent.Destination) = (agentSpeed, new(0f, 0f, 10f));
        // Only the horizontal speed is replaced; the vertical one is kept so that gravity and the
        // climb over the kerb still work.
        game.FrameEnded += () => body.Velocity = (agent.DesiredVelocity.Unit * ownSpeed) with { Y = body.Velocity.Y };

        Assert.True(game.Until(() => IsAt(agent, new(0f, 0f, 10f)), seconds: 15f));
        Assert.InRange(Clock.Now, 9f, 11f);
    }

    [Fact]
    public void TwoWhoMeetHeadOnPassEachOther()
    {
        using var game = Yard.With(_ => { });
        var (one, other) = (Agent(new(0f, 0f, -5f)), Agent(new(0f, 0f, 5f)));
        (one.Destination, other.Destination) = (other.Node.Position, one.Node.Position);
        game.FrameEnded += () => Assert.True(Vector3.Distance(one.Node.Position, other.Node.Position) > 0.6f);

        Assert.True(game.Until(() => IsAt(one, new(0f, 0f, 5f)) && IsAt(other, new(0f, 0f, -5f))));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void AnAgentWalksRoundParkedCarsToTheFarDoor(int cars, bool noseToWall)
    {
        using var game = Yard.With(scene =>
        {
            // The integer division centres the row on z = 0: three cars stand at -4.8, 0 and 4.8.
            // They are 4.5 long, which leaves gaps of 0.3, too narrow to slip through, so the
            // whole row has to be walked round.
            for (int i = 0; i < cars; i++)
                scene
                    .Add("Car", new(0f, 0.7f, (i - cars / 2) * 4.8f))
                    .Add(new NavigationObstacle { Size = new(2f, 1.4f, 4.5f) });
            // The wall's face is at z = 2.4 and the car ends at 2.25, which shuts the near way and
            // forces the longer one round the other end.
            if (noseToWall)
                scene.Block(new(0f, 0f, 2.9f), new(20f, 3f, 1f));
        });
        var agent = Agent(new(1.2f, 0f, 1f));
        agent.Destination = new(-1.3f, 0f, 1f);
        game.FrameEnded += () =>
            Assert.False(agent.Node.Position is { X: > -1f and < 1f, Z: > -2.25f and < 2.25f }, "Inside the car");

        Assert.True(game.Until(() => IsAt(agent, new(-1.3f, 0f, 1f))));
    }

    [Fact]
    public void ACarOnACornerOfThePathIsWalkedRound()
    {
        using var game = Yard.With(scene =>
        {
            scene.Block(new(-15f, 0f, 0f), new(30f, 3f, 10f));
            // The house fills the yard's left half, so the only way is round its corner at x = 0,
            // z = -5. The car covers that corner from x = 0.2 to 2.2, and the agent has to pass on
            // its far side.
            scene.Add("Car", new(1.2f, 0.7f, -5f)).Add(new NavigationObstacle { Size = new(2f, 1.4f, 4.5f) });
        });
        var agent = Agent(new(-10f, 0f, -6f));
        agent.Destination = new(-10f, 0f, 6f);

        Assert.True(game.Until(() => IsAt(agent, new(-10f, 0f, 6f)), seconds: 15f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ACrowdChasesAMovingTargetThroughATown(int seed)
    {
        using var game = Yard.With(scene => scene.Town(blocksAcross: 2, seed), side: 100f);
        var quarry = Agent(new(-48f, 0f, -48f));
        quarry.Node.Add(NavigationObstacle.Capsule(0.3f, 1.8f));
        quarry.Destination = new(48f, 0f, 0f);
        var crowd = Enumerable.Range(0, 40).Select(i => Agent(new(i * 2f - 40f, 0f, 48f))).ToList();
        crowd.ForEach(agent => agent.StoppingDistance = 3f);
        // The destination changes with each frame, so the crowd has to cope with constant new
        // paths to a target that is itself an obstacle.
        game.FrameEnded += () => crowd.ForEach(agent => agent.Destination = quarry.Node.Position);

        game.Seconds(60f);
        // The distance is taken from where the quarry was sent, so the quarry must have arrived
        // too. The extra 0.2 allows for slack beyond the stopping distance of 3.
        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Node.Position, new(48f, 0f, 0f)), 0f, 3.2f));
    }
}
