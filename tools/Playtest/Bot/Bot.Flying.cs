/*
 * Flies a helicopter by keys alone, steering by where its present speed will carry it, not by
 * where it is. FlyTo repeats Step until the craft hovers at the goal or the caller's condition
 * holds. Land works only on height, so the craft should already be over its spot.
 */
namespace Ostrevo.Playtest;

internal sealed partial class Bot
{
    /// <summary>Above every roof of the city.</summary>
    private const float FlyingHeight = 125f;

    /// <summary>Climbs to a height, flies there and hovers over the place.</summary>
    public void FlyTo(
        Helicopter helicopter,
        Vector3 place,
        float height = FlyingHeight,
        float within = 3f,
        Func<bool>? until = null
    )
    {
        var body = helicopter.Body;
        Until(
            $"the helicopter has flown to {place}",
            () => Arrived() || until?.Invoke() == true,
            50f + Way().Length() / 10f,
            Step
        );
        ReleaseAll();

        Vector3 Way() => (place - body.Node.Position).Flat;

        // Metres still to climb once present vertical speed is allowed for: 3 m below at 6 m/s
        // upwards leaves about 1, so Space is let go early.
        float Rise() => height - body.Node.Position.Y - 0.33f * body.Velocity.Y;

        bool Arrived() => Way().Length() < within && MathF.Abs(Rise()) < 2f && body.Speed < 1.5f;

        void Step()
        {
            // Let go, it drifts on for about this long.
            const float Drift = 0.63f;
            var left = Way() - body.Velocity.Flat * Drift;
            // Close in, the heading of so short a remainder would swing about, so it aims along
            // its own nose.
            float gap = TurnTowards(
                body,
                body.Node.Position + (left.Length() > within / 2f ? left : body.Node.Forward),
                foresight: 0.15f
            );
            Hold(Key.Space, Rise() > 1f);
            Hold(Key.C, Rise() < -1f);
            // Forward waits until under 8 m of climb remain, so it rises first.
            Hold(Key.W, gap < 20f && left.Length() > within / 2f && Rise() < 8f);
        }
    }

    /// <summary>Sinks straight down.</summary>
    public void Land(Helicopter helicopter)
    {
        Hold(Key.C);
        Until("the helicopter has landed", () => helicopter.IsOnGround && helicopter.Body.Speed < 0.2f, seconds: 40f);
        Release(Key.C);
    }
}
