namespace Ostrevo.Playtest;

// The level mode's tiny hero: the mouse turns the camera, W goes where it looks, Space jumps, F, E and Q fly.
internal sealed partial class Bot
{
    // A unit of swipe is ten pixels, and turns the camera by the scene's swipe speed in degrees.
    private const float TinyPixelsPerDegree = 10f / 1.2f;
    private const float TinyReach = 0.6f;

    public static ThirdPersonController Tiny =>
        Scenes.Find<ThirdPersonController>() ?? throw new PlaythroughFailure("There is no tiny hero in this scene.");

    public Vector3 TinyPosition => Tiny.Node.Position;

    /// <summary>From the menu's chapters by the level mode's card, until its scene is up.</summary>
    public void EnterSugarRun()
    {
        Click("Play");
        Click("Sugar Run");
        AwaitSugarRun();
    }

    public void AwaitSugarRun()
    {
        Until("the sugar run is up", () => Scenes.CurrentName == "SugarRun" && LevelManager.Instance is not null, 40f);
        Wait(0.3f);
    }

    /// <summary>One frame's flick of the mouse that turns the camera towards a place. Returns the degrees still to turn.</summary>
    private float TurnTinyCamera(Vector3 place)
    {
        var camera = Tiny.MainCamera!;
        float gap = Maths.AngleGap(camera.Angles.Y, (place - TinyPosition).Heading);
        gap = TurnView(new Vector2(gap, 0f), TinyPixelsPerDegree, level: true).X;
        return MathF.Abs(gap);
    }

    /// <summary>Walks on the level it stands on until it is at a place, or something else holds.</summary>
    public void Stroll(Vector3 place, Func<bool>? until = null, float within = TinyReach, bool sprint = true)
    {
        Until(
            $"the tiny hero has walked from {TinyPosition} to {place}",
            () => (place - TinyPosition).Flat.Length() <= within || until?.Invoke() == true,
            30f + (place - TinyPosition).Flat.Length() / 2f,
            () =>
            {
                float turn = TurnTinyCamera(place);
                Hold(Key.W, turn < 50f);
                Hold(Key.Shift, sprint && turn < 20f && (place - TinyPosition).Flat.Length() > 3f);
            }
        );
        Release(Key.W);
        Release(Key.Shift);
    }

    /// <summary>Walks into a cube on the floor and waits until it is gone.</summary>
    public void Collect(Collectible cube) =>
        Stroll(cube.Node.Position, until: () => !cube.Node.ActiveInScene, within: 0.1f);

    /// <summary>Runs at a ledge and jumps when close to it, until it stands on top, near a cube lying there.</summary>
    public void JumpOnto(Vector3 top, float from = 2.2f)
    {
        Until(
            $"the tiny hero has jumped up to {top}",
            () => Tiny.Grounded && TinyPosition.Y > top.Y - 1f,
            20f,
            () =>
            {
                float turn = TurnTinyCamera(top);
                Hold(Key.W, turn < 40f);
                Hold(
                    Key.Space,
                    Tiny.Grounded && (top - TinyPosition).Flat.Length() < from + 1f && !held.Contains(Key.Space)
                );
                if (!Tiny.Grounded)
                    Release(Key.Space);
            }
        );
        Release(Key.W);
        Release(Key.Space);
    }

    /// <summary>Takes off with F and waits until the lift is over.</summary>
    public void TakeOff()
    {
        Until("the fly button is there", () => CanUse("Fly"));
        Tap(Key.F);
        Until("the tiny hero flies", () => Tiny.IsFlying, 5f);
    }

    /// <summary>Flies to a place: up with E or down with Q to its height, then across to it, until something holds.</summary>
    public void FlyTo(Vector3 place, Func<bool>? until = null, float above = 0.4f)
    {
        var (lastSpot, lastMoved, climbUntil) = (TinyPosition, SecondsPlayed, 0f);
        Until(
            $"the tiny hero has flown from {TinyPosition} to {place}",
            () => until?.Invoke() ?? (place - TinyPosition).Length() < TinyReach,
            60f,
            () =>
            {
                float height = place.Y + above - TinyPosition.Y;
                float across = (place - TinyPosition).Flat.Length();
                // Something in the way: go over it.
                if ((TinyPosition - lastSpot).Length() > 0.3f)
                    (lastSpot, lastMoved) = (TinyPosition, SecondsPlayed);
                else if (SecondsPlayed - lastMoved > StuckSeconds)
                    (climbUntil, lastMoved) = (SecondsPlayed + 0.8f, SecondsPlayed);
                bool climbing = SecondsPlayed < climbUntil;
                Hold(Key.E, height > 0.15f || climbing);
                // Down only over the place, so as not to land on whatever lies between.
                Hold(Key.Q, !climbing && height < -0.15f && (across < 1f || height < -3f));
                float turn = TurnTinyCamera(place);
                Hold(Key.W, turn < 40f && across > 0.2f && height > -3f && (height < 1.5f || climbing));
            }
        );
        Release(Key.W);
        Release(Key.E);
        Release(Key.Q);
    }

    /// <summary>Flies in to a cube from the room's side of it, and back out again.</summary>
    public void FlyToCube(Collectible cube)
    {
        var spot = cube.Node.Position;
        var outward = (Vector3.Zero - spot).Flat.Unit * 3f;
        FlyTo(spot + outward);
        FlyTo(spot, until: () => !cube.Node.ActiveInScene);
        FlyTo(spot + outward);
    }

    /// <summary>Stops flying with F and waits until it stands again.</summary>
    public void Drop()
    {
        Tap(Key.F);
        Until("the tiny hero has landed", () => !Tiny.IsFlying && !Tiny.IsFallingFromFly && Tiny.Grounded, 15f);
    }
}
