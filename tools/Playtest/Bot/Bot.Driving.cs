namespace Ostrevo.Playtest;

// At the wheel: W, A, S and D along the roads.
internal sealed partial class Bot
{
    /// <summary>In metres a second.</summary>
    private const float CruisingSpeed = 26f;

    /// <summary>In metres a second squared, both with something in hand.</summary>
    private const float PlannedBraking = 13f;
    private const float PlannedCornering = 15f;
    private const float RoadSight = 60f;
    private const float CirclingReach = 12f;

    public DrivableCar Car => DrivableCar.Current ?? throw new PlaythroughFailure("No car is being driven.");

    public void DriveTo(Vector3 place, float within = 4f, float topSpeed = CruisingSpeed, Func<bool>? until = null) =>
        DriveTo(() => place, within, topSpeed, until);

    /// <summary>
    /// Drives to a place that may move and stops there. If something else holds first, or play takes the car away
    /// close to the place, it only lets go of the keys.
    /// </summary>
    public void DriveTo(
        Func<Vector3> place,
        float within = 4f,
        float topSpeed = CruisingSpeed,
        Func<bool>? until = null
    )
    {
        AwaitMarkerAt(place());
        var (start, goal) = (Car.Node.Position, place());
        var course = Course.Between(start, goal);
        var (lastSpot, lastMoved, backings) = (start, SecondsPlayed, 0);
        float? circlingSince = null;
        var wedgedAt = start;
        Until(
            $"the car has driven from {start} to {goal}",
            () => Interrupted() || Arrived(),
            60f + course.Left / 3f,
            Step
        );
        if (!Interrupted())
            StopCar();
        LetGoOfTheWheel();
        Expect(
            $"the car lasts until {goal}, and not only until {lastSpot}",
            DrivableCar.Current is not null || until?.Invoke() == true || Vector3.Distance(lastSpot, goal) < 20f
        );

        bool Interrupted() => DrivableCar.Current is null || until?.Invoke() == true;

        bool Arrived() => (place() - Car.Node.Position).Flat.Length() <= within;

        void Step()
        {
            var position = Car.Node.Position;
            if (course.Follow(position) > 14f || Vector3.Distance(goal, place()) > 5f)
                course = Course.Between(position, goal = place());
            DriveAlong(course, topSpeed);

            // A place nearer than the turning circle, off to one side, would be circled for good: it backs up to it.
            var toPlace = (place() - position).Flat;
            bool circling =
                toPlace.Length() < CirclingReach
                && MathF.Abs(Maths.AngleGap(Car.Node.Forward.Heading, toPlace.Heading)) > 70f;
            circlingSince = circling ? circlingSince ?? SecondsPlayed : null;
            if (SecondsPlayed - circlingSince > 2f)
            {
                BackOut(place(), backings++);
                circlingSince = null;
            }
            else if (
                Vector3.Distance(position, lastSpot) > 1.2f
                || Clock.Scale == 0f
                || SecondsPlayed - givingWaySince < 3f
            )
                (lastSpot, lastMoved) = (position, SecondsPlayed);
            else if (SecondsPlayed - lastMoved > StuckSeconds)
            {
                if (backings == 0)
                    wedgedAt = position;
                // A car that no pedal moves at all is left for another, as a player would.
                if (backings >= 3 && Vector3.Distance(position, wedgedAt) < 0.5f)
                {
                    LeaveCar();
                    if (TryTakeCar(ParkedCar()))
                        course = Course.Between(Car.Node.Position, goal = place());
                    backings = 0;
                }
                else
                    BackOut(course.At(6f), backings++);
                (lastSpot, lastMoved) = (DrivableCar.Current?.Node.Position ?? position, SecondsPlayed);
            }
        }
    }

    /// <summary>One frame's steering and pedals.</summary>
    public void DriveAlong(Course course, float topSpeed = CruisingSpeed)
    {
        float speed = Car.ForwardSpeed;
        var (lane, clear) = ChooseLane(course);
        float reach = 4.5f + 0.3f * MathF.Abs(speed);
        var steered = course.At(reach, course.Left < reach + 4f ? 0f : lane);
        float gap = SteerTowards(steered);

        // It never waits for good: what does not move off is nudged, and then backed away from.
        float allowed = MathF.Min(topSpeed, Slowing(3f, MathF.Min(clear - 6f, course.Left - 2f)));
        for (float ahead = 0f; ahead < MathF.Min(RoadSight, course.Left); ahead += 2f)
        {
            float bend = MathF.Abs(Maths.AngleGap(course.HeadingAt(ahead - 6f), course.HeadingAt(ahead + 6f)));
            float through = MathF.Sqrt(PlannedCornering * 10f / MathF.Max(Maths.Radians(bend), 0.01f));
            allowed = MathF.Min(
                allowed,
                Slowing(course.IsRoadAt(ahead) ? through : MathF.Min(through, 8f), ahead - 5f)
            );
        }
        if (gap > 50f)
            allowed = MathF.Min(allowed, 5f);
        WatchForPeople(steered);
        Hold(Key.W, speed < allowed && !IsGivingWay);
        Hold(Key.S, speed > (IsGivingWay ? 1f : allowed + 1.5f));

        static float Slowing(float to, float metres) =>
            MathF.Sqrt(to * to + 2f * PlannedBraking * MathF.Max(metres, 0f));
    }

    /// <summary>One frame's A or D towards a place. Returns the degrees still to turn.</summary>
    public float SteerTowards(Vector3 place) => TurnTowards(Car.Body, place, foresight: 0.13f);

    public void StopCar()
    {
        LetGoOfTheWheel();
        Until("the car stands", () => DrivableCar.Current is not { Speed: > 3f }, meanwhile: Brake);
        LetGoOfTheWheel();
        Release(Key.Space);

        // A car that slides sideways has no forward speed to brake: the handbrake holds it.
        void Brake()
        {
            Hold(Key.S, Car.ForwardSpeed > 0.8f);
            Hold(Key.W, Car.ForwardSpeed < -0.8f);
            Hold(Key.Space, MathF.Abs(Car.ForwardSpeed) <= 0.8f);
        }
    }

    private void LetGoOfTheWheel()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            Release(key);
    }

    /// <param name="foresight">The seconds for which a turn goes on after its key is let go.</param>
    private float TurnTowards(Body vehicle, Vector3 place, float foresight)
    {
        float gap = Maths.AngleGap(vehicle.Node.Forward.Heading, (place - vehicle.Node.Position).Heading);
        float left = gap - Maths.Degrees(vehicle.AngularVelocity.Y) * foresight;
        Hold(Key.D, left > 1.5f);
        Hold(Key.A, left < -1.5f);
        return MathF.Abs(gap);
    }
}
