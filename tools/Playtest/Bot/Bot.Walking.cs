namespace Ostrevo.Playtest;

// Getting about on foot: the mouse turns the camera, and W goes where it looks.
internal sealed partial class Bot
{
    /// <summary>How many pixels of mouse movement turn the camera by a degree, near enough to steer by.</summary>
    private const float PixelsPerDegree = 6f;
    private const float FastestTurn = 15f;
    private const float ReplanSeconds = 0.4f;
    private const float StuckSeconds = 1.2f;

    private readonly NavigationPath footpath = new();

    public Player_Tps_Controller Player =>
        Player_Tps_Controller.tps_controller ?? throw new PlaythroughFailure("There is no player in this scene.");

    public Vector3 Position => Player.Node.Position;

    public float DistanceTo(Vector3 place) => (place - Position).Flat.Length();

    /// <summary>
    /// Where the view looks, and so where W goes: the rig's heading, turned by as far as a level has swung its pivot
    /// round, as the money run does. Elsewhere the rig's own heading is taken, as the camera may sway a little about it.
    /// </summary>
    private float ViewHeading
    {
        get
        {
            var rig = Player.free_look_cam_script;
            bool ours = rig.Target_AngleY != 0f && Camera.Shown?.Node.FindAbove<FreeLookCam>() == rig;
            return rig.m_LookAngle + (ours ? Maths.AngleGap(rig.Node.Angles.Y, Camera.Shown!.Node.Angles.Y) : 0f);
        }
    }

    /// <summary>One frame's flick of the mouse towards a place. Returns the degrees still to turn.</summary>
    public float LookTowards(Vector3 place)
    {
        float gap = Maths.AngleGap(ViewHeading, (place - Position).Heading);
        return MathF.Abs(TurnView(new Vector2(gap, 0f), PixelsPerDegree, level: true).X);
    }

    public void Face(Vector3 place) => Until("the camera has turned", () => LookTowards(place) < 2f);

    public void WalkTo(Vector3 place, float within = 1f, bool sprint = false, Func<bool>? until = null) =>
        WalkTo(() => place, within, sprint, until);

    /// <summary>Walks round whatever is in the way to a place that may move, or until something else holds.</summary>
    public void WalkTo(Func<Vector3> place, float within = 1f, bool sprint = false, Func<bool>? until = null)
    {
        AwaitMarkerAt(place());
        float patience = 20f + DistanceTo(place());
        var (corner, replanAt) = (place(), 0f);
        var (lastSpot, lastMoved, dodges) = (Position, SecondsPlayed, 0);
        Until(
            $"the hero has walked from {Position} to {place()}",
            () => DistanceTo(place()) <= within || until?.Invoke() == true,
            patience,
            Step
        );
        Stand();

        void Step()
        {
            if (IsInWeaponShop)
                Tap(Key.Escape);
            if (SecondsPlayed >= replanAt || DistanceTo(corner) < 0.6f)
                (corner, replanAt) = (NextCorner(place()), SecondsPlayed + ReplanSeconds);
            float turnLeft = LookTowards(corner);
            Hold(Key.W, turnLeft < 60f);
            Hold(Key.Shift, sprint && turnLeft < 30f && DistanceTo(place()) > within + 3f);

            if (DistanceTo(lastSpot) > 0.5f || Clock.Scale == 0f)
                (lastSpot, lastMoved) = (Position, SecondsPlayed);
            else if (SecondsPlayed - lastMoved > StuckSeconds)
            {
                Sidestep(dodges++);
                (lastMoved, replanAt) = (SecondsPlayed, 0f);
            }
        }
    }

    /// <summary>Whether a place can be walked to over the ground, and not only to the nearest point short of it.</summary>
    public bool CanWalkTo(Vector3 place) =>
        Pathfinding.FindPath(Position, place, footpath) && footpath.Status == PathStatus.Complete;

    public void Stand()
    {
        Release(Key.W);
        Release(Key.Shift);
    }

    /// <summary>The navigation mesh knows nothing of people, props and cars: try round them, further each time.</summary>
    private void Sidestep(int attempt)
    {
        Stand();
        Tap(Key.S, 0.25f);
        Tap(attempt % 2 == 0 ? Key.D : Key.A, 0.4f + 0.25f * (attempt % 6));
    }

    private Vector3 NextCorner(Vector3 place)
    {
        if (!Pathfinding.FindPath(Position, place, footpath))
            return place;
        for (int i = 1; i < footpath.Count; i++)
        {
            if (DistanceTo(footpath[i]) >= 0.6f)
                return footpath[i];
        }
        return place;
    }
}
