namespace Ostrevo.Playtest;

// At the wheel: round other cars, short of people, and backwards out of trouble.
internal sealed partial class Bot
{
    /// <summary>Metres right of the centre line, the best first.</summary>
    private static readonly float[] Lanes = [2f, 0f, -2f, 4.6f, -4.6f];

    private float? givingWaySince;

    /// <summary>Someone who stays in the way for longer than this is not going to move.</summary>
    private bool IsGivingWay => SecondsPlayed - givingWaySince < 15f;

    /// <summary>Running someone over would bring the police.</summary>
    private void WatchForPeople(Vector3 steered)
    {
        float speed = MathF.Max(Car.ForwardSpeed, 3f);
        float stopping = 5f + speed * speed / (2f * PlannedBraking);
        var car = Car.Node.Pose;
        Pose[] ways = [car, new(car.Position, (steered - car.Position).Heading)];
        bool someone = Physics
            .OverlapSphere(car.Position, stopping + 4f, LayerMask.Of(Layers.Enemy))
            .Any(person => !person.Node.IsWithin(Car.Node) && InSight(person) && ways.Any(way => Crosses(person, way)));
        givingWaySince = someone ? givingWaySince ?? SecondsPlayed : null;

        bool Crosses(Collider person, Pose way)
        {
            var now = way.ToLocal(person.Node.Position);
            var later = way.ToLocal(
                person.Node.Position + person.Node.Forward * 1.5f * MathF.Min(now.Z / speed + 0.3f, 1.5f)
            );
            bool beside = speed < 9f && now.Z > -2f && now.Flat.Length() < 4f && MathF.Abs(now.X) < 2.6f;
            return beside
                || now.Z > 0f
                    && now.Z < stopping
                    && (now.X * later.X < 0f || MathF.Min(MathF.Abs(now.X), MathF.Abs(later.X)) < 2f);
        }
    }

    /// <summary>The lane to make for, and how far the way is clear until the car is in it.</summary>
    private (float Lane, float Clear) ChooseLane(Course course)
    {
        var layers = LayerMask.Of(Layers.Cars, Layers.ChaseCars, Layers.TakenCar, Layers.Enemy);
        var others = Physics
            .OverlapSphere(course.At(RoadSight / 2f), RoadSight / 2f + 3f, layers)
            .Where(collider => collider.Node.Root != Car.Node && InSight(collider))
            .Select(Sight)
            .Where(other => other.Ahead > -4f)
            .ToList();
        float own = course.Locate(Car.Node.Position, 2f).Right;
        float best = Lanes.MaxBy(lane =>
            MathF.Min(ClearIn(lane, from: -4f), 38f) - 1.5f * MathF.Abs(lane - Lanes[0]) - MathF.Abs(lane - own)
        );
        return (best, MathF.Min(ClearIn(best, from: 2f), ClearIn(own, from: 2f) + 3f));

        float ClearIn(float lane, float from) =>
            others
                .Where(other => other.Ahead > from && MathF.Abs(other.Right - lane) < other.Berth)
                .Select(other => other.Ahead)
                .DefaultIfEmpty(float.MaxValue)
                .Min();

        // Where it will be by the time that the two meet.
        (float Ahead, float Right, float Berth) Sight(Collider other)
        {
            var (centre, velocity) = (other.Bounds.Centre, other.Body?.Velocity.Flat ?? default);
            float seconds = MathF.Min(Vector3.Distance(centre, Car.Node.Position) / 40f, 0.7f);
            var (ahead, right) = course.Locate(centre + velocity * seconds, RoadSight);
            var across = Quaternion.FromYaw(course.HeadingAt(ahead)) * Vector3.Right;
            float half =
                other.Node.Layer == Layers.Enemy
                    ? 0.5f
                    : 1.1f + 1.3f * MathF.Abs(Vector3.Dot(other.Node.Forward, across));
            return (ahead, right, half + 1.2f);
        }
    }

    /// <summary>Reverses so that the nose swings towards the way on; now and then the other way, and further.</summary>
    private void BackOut(Vector3 onwards, int attempt)
    {
        LetGoOfTheWheel();
        bool toTheRight = Car.Node.PointToLocal(onwards).X > 0f != (attempt % 3 == 2);
        Hold(toTheRight ? Key.A : Key.D);
        Nudge(Key.S, 0.8f + 0.2f * (attempt % 4));
        if (attempt % 2 == 1)
            Nudge(Key.W, 1.3f);
    }

    /// <summary>Holds a pedal for a while, but stops short of anyone in that direction.</summary>
    private void Nudge(Key pedal, float seconds)
    {
        Hold(pedal);
        bool blocked = Within(seconds, () =>
            DrivableCar.Current is { } car
            && Physics.AnyInSphere(
                car.Node.PointToWorld(Vector3.Forward * (pedal == Key.W ? 3.2f : -3.2f)),
                1.8f,
                LayerMask.Of(Layers.Enemy)
            )
        );
        if (blocked)
            StopCar();
        LetGoOfTheWheel();
    }
}
