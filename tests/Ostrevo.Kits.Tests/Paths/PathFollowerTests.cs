/*
 * Drives a car along an L-shaped path with one rounded corner, over a low step, and checks its
 * motion, its wheels and its behaviour before an obstacle. xUnit creates the class anew for each
 * test, so the fields and the game built in the constructor are fresh, and Dispose ends that game.
 * Tests set the speed, call Go and let time pass.
 */
namespace Ostrevo.Kits.Tests;

public sealed class PathFollowerTests : IDisposable
{
    private const int GroundLayer = 3;

    private readonly Node car = new("Car");
    private readonly Node spinner = new("Wheel");
    private readonly Node steerer = new("Front wheel");
    private readonly PathFollower follower = new()
    {
        Path = [Vector3.Zero, new(0f, 0f, 50f), new(50f, 0f, 50f)],
        BendRadius = 10f,
        WheelRadius = 0.5f,
        Ground = LayerMask.Of(GroundLayer),
    };
    private readonly TestGame game;

    public PathFollowerTests()
    {
        (follower.Spinners, follower.Steerers) = ([spinner], [steerer]);
        game = new TestGame(scene =>
        {
            scene.Add(car).With(follower);
            car.AddChild(spinner);
            car.AddChild(steerer);

            // A low step, 0.3 m high, across the first straight.
            var step = scene.Add(new Node("Step") { Layer = GroundLayer, LocalPosition = new(0f, 0f, 20f) });
            // The box is centred at height 0, so its 0.6 puts the top at 0.3, and it spans z from
            // 15 to 25.
            step.Add(new BoxCollider { Size = new Vector3(6f, 0.6f, 10f) });
        });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItDrivesRoundTheBendOnTheGroundAndStopsAtTheEnd()
    {
        follower.Speed = 1f;
        follower.Go();
        game.Seconds(0.5f);
        // Speeding up evenly at Pickup to a speed of 1 costs 1 / (2 * Pickup) of the distance that
        // full speed would cover in 0.5 s.
        float pulledAway = 0.5f - 1f / (2f * follower.Pickup);
        Assert.Equal(new Vector3(0f, 0f, pulledAway), car.Position, Near);
        Assert.Equal(
            Maths.Degrees(follower.Travelled / 0.5f),
            spinner.LocalRotation.AngleTo(Quaternion.Identity),
            0.1f
        );
        Assert.Equal(0f, steerer.LocalRotation.AngleTo(Quaternion.Identity), 0.01f);

        follower.Speed = 10f;
        float farthestOff = 0f,
            widestTurn = 0f,
            steepest = 0f,
            steer = 0f,
            height = 0f;
        float heading = car.Forward.Heading;
        game.FrameEnded += () =>
        {
            var at = car.Position;
            // Distance to the nearer of the two straights, the lines x = 0 and z = 50. On a bend
            // of radius 10 it peaks half way round at 10 * (1 - sqrt(0.5)), about 2.93.
            farthestOff = MathF.Max(farthestOff, MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z - 50f)));
            // Arguments are evaluated from left to right, so the first is the heading of the last
            // frame and the second stores and passes the new one.
            widestTurn = MathF.Max(widestTurn, MathF.Abs(Maths.AngleGap(heading, heading = car.Forward.Heading)));
            // Angles run up to 360, so a pitch of 350 is read as -10 before its size is taken.
            steepest = MathF.Max(steepest, MathF.Abs(car.Angles.X is var pitch && pitch > 180f ? pitch - 360f : pitch));
            steer = MathF.Max(steer, steerer.LocalRotation.AngleTo(Quaternion.Identity));
            if (MathF.Abs(at.Z - 20f) < 1f)
                height = at.Y;
        };
        game.Seconds(11f);

        Assert.Equal(0.3f, height, 0.01f);
        Assert.InRange(steepest, 5f, 20f);
        Assert.InRange(farthestOff, 1f, 10f * (1f - MathF.Sqrt(0.5f)) + 0.1f);
        Assert.InRange(widestTurn, 0.1f, 3f);
        Assert.InRange(steer, 10f, 33f);
        Assert.Equal((true, false), (follower.HasArrived, follower.IsMoving));
        Assert.Equal(new Vector3(50f, 0f, 50f), car.Position, Near);
        Assert.Equal(90f, car.Forward.Heading, 0.5f);
        // Two legs of 50 lose 10 each to the bend and gain a quarter circle of about 15.7, which
        // makes 95.7.
        Assert.InRange(follower.Length, 95f, 97f);
    }

    [Fact]
    public void ItStopsShortOfWhatIsInItsWayAndInTheEndPushesOn()
    {
        const int Cars = 5;
        var box = new Node("Parked") { Layer = Cars };
        follower.Obstacles = LayerMask.Of(Cars);
        follower.Nose = 2f;
        follower.Patience = 3f;
        box.LocalPosition = new Vector3(0f, 0.8f, 30f);
        Scenes.Place(box).Add(new BoxCollider { Size = new Vector3(2f, 1.6f, 4f) });

        follower.Speed = 10f;
        follower.Go();
        game.Seconds(4.5f);
        Assert.Equal(0f, follower.Pace, 0.3f);
        float stopped = car.Position.Z;
        // The box's near face is at 30 - 2 = 28 and the nose reaches 2 ahead, so the car's origin
        // must stop between 24 and 26.
        Assert.InRange(stopped, 30f - 2f - 2f - 2f, 30f - 2f - 2f);

        float since = Clock.Now;
        Assert.True(game.Until(() => follower.Pace > 1f, seconds: 4f));
        // Part of the 3 s of patience was already spent standing still before the clock was read,
        // so less than the whole remains.
        Assert.InRange(Clock.Now - since, 0.5f, 3f);
        Assert.Equal(stopped, car.Position.Z, 0.2f);
    }

    /// <summary>
    /// Treats points less than 0.02 apart as equal. The hash is constant because points that count
    /// as equal must share one.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 0.02f,
        _ => 0
    );
}
