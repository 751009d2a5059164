namespace Ostrevo.Kits;

/// <summary>
/// Drives its node along a path at a given speed, as a car goes along a road: round each corner in a bend, facing the
/// way it goes, standing on the ground, its front wheels steering and all of them turning. It stops at the path's end.
/// </summary>
public sealed class PathFollower : Component
{
    /// <summary>Of the sampled path, in metres.</summary>
    private const float Spacing = 0.5f;

    private const float SteeringLock = 33f;

    /// <summary>The engine's pitch over its idle, a metre a second.</summary>
    private const float RevsPerSpeed = 0.05f;

    /// <summary>In metres a second, for pushing on past what will not move.</summary>
    private const float Creep = 2.5f;

    /// <summary>In metres, left between its front and what it has stopped for.</summary>
    private const float StandingGap = 1.5f;

    /// <summary>The sphere that looks ahead: about half a car's width, at the height of its bumpers.</summary>
    private const float Feeler = 0.8f;
    private const float FeelerHeight = 0.8f;

    /// <summary>The path ahead is felt along in straight pieces of this length.</summary>
    private const float FeelerStep = 4f;

    /// <summary>A ray looks for the ground from this high above the path.</summary>
    private const float Reach = 2f;

    /// <summary>The corners in world space, in the order of travel. The node is put on the first when it sets off.</summary>
    public Vector3[] Path = [];

    /// <summary>Each corner becomes a bend of up to this radius, less where its straights are short.</summary>
    public float BendRadius = 10f;

    /// <summary>In path units, metres, a second.</summary>
    public float Speed;

    /// <summary>What the node stands on. Without it, it keeps the path's heights.</summary>
    public LayerMask? Ground;

    /// <summary>Between the front and the rear wheels, where the node tilts on the ground.</summary>
    public float Wheelbase = 2.6f;
    public float WheelRadius = 0.35f;

    /// <summary>What it slows and stops for, as a driver does. Without it, it goes through whatever is in its way.</summary>
    public LayerMask? Obstacles;

    /// <summary>From the node to its front, and from there how far it looks ahead along the path, in metres.</summary>
    public float Nose = 2.2f;
    public float Sight = 16f;

    /// <summary>In metres a second squared.</summary>
    public float Braking = 8f;
    public float Pickup = 6f;

    /// <summary>In seconds: after waiting this long for a way that stays blocked, it creeps on and pushes.</summary>
    public float Patience = 3f;

    /// <summary>Its pitch rises with the pace.</summary>
    public SoundSource? Engine;

    /// <summary>Shown while it slows down or waits.</summary>
    public Node? BrakeLights;

    /// <summary>Turn about x as the node goes.</summary>
    public Node[] Spinners = [];

    /// <summary>Turn about y into a bend.</summary>
    public Node[] Steerers = [];

    private readonly List<Vector3> line = [];
    private readonly List<float> distances = [];
    private Body? body;
    private float waited;

    /// <summary>How far along the path the node has come.</summary>
    public float Travelled { get; private set; }

    public float Length => distances.Count > 0 ? distances[^1] : 0f;

    public bool IsMoving { get; private set; }

    /// <summary>How fast it goes: <see cref="Speed"/>, unless something in the way holds it back.</summary>
    public float Pace { get; private set; }

    public bool HasArrived => line.Count > 0 && Travelled >= Length;

    /// <summary>Puts the node at the start of the path and sets off, picking up speed.</summary>
    public void Go()
    {
        Lay();
        (Travelled, IsMoving, Pace, waited) = (0f, line.Count > 1, 0f, 0f);
        Place(0f);
        Node.SkipSmoothing();
    }

    public void Halt() => IsMoving = false;

    /// <summary>The point so far along the path, clamped to its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        if (line.Count == 0)
            Lay();
        if (line.Count == 1)
            return line[0];
        distance = Math.Clamp(distance, 0f, Length);
        int index = distances.BinarySearch(distance);
        if (index >= 0)
            return line[index];
        int after = Math.Min(~index, line.Count - 1);
        float span = distances[after] - distances[after - 1];
        return line[after - 1].Mix(line[after], span > 0f ? (distance - distances[after - 1]) / span : 0f);
    }

    protected override void OnCreate() => body = Find<Body>();

    protected override void OnPhysicsStep()
    {
        if (!IsMoving)
            return;
        float wanted = MathF.Max(Speed, 0f);
        float room = MathF.Sqrt(2f * Braking * MathF.Max(Clearance() - StandingGap, 0f));
        waited = room < Creep ? waited + Clock.Delta : 0f;
        if (waited > Patience)
            room = Creep;
        float before = Pace;
        Pace = MathF.Min(MathF.Min(wanted, room), Pace + Pickup * Clock.Delta);
        Engine?.Pitch = 1f + Pace * RevsPerSpeed;
        BrakeLights?.Active = Pace < before - 0.01f || Pace < 0.5f;
        float step = Pace * Clock.Delta;
        Travelled = MathF.Min(Travelled + step, Length);
        Place(step);
        IsMoving = !HasArrived;
        if (IsMoving)
            return;
        Pace = 0f;
        Engine?.Pitch = 1f;
        BrakeLights?.Active = false;
    }

    private void Place(float step)
    {
        var centre = PointAt(Travelled);
        var chord = (PointAt(Travelled + Wheelbase / 2f) - PointAt(Travelled - Wheelbase / 2f)).Unit;
        var axle = (chord == Vector3.Zero ? Node.Forward : chord) * (Wheelbase / 2f);
        var (front, rear) = (OnGround(centre + axle), OnGround(centre - axle));
        var way = front - rear;
        var pose = new Pose((front + rear) / 2f, Quaternion.Facing(way));
        if (body is { IsKinematic: true })
        {
            body.MoveTo(pose.Position);
            body.TurnTo(pose.Rotation);
        }
        else
            Node.Pose = pose;

        var ahead = PointAt(Travelled + Wheelbase) - PointAt(Travelled + Wheelbase / 2f);
        float steer = ahead.LengthSquared() > 0f ? Maths.AngleGap(way.Heading, ahead.Heading) * 2f : 0f;
        foreach (var wheel in Steerers)
            wheel.LocalRotation = Quaternion.FromYaw(Math.Clamp(steer, -SteeringLock, SteeringLock));
        foreach (var wheel in Spinners)
            wheel.Turn(Maths.Degrees(step / WheelRadius), 0f, 0f);
    }

    /// <summary>How far ahead along the path its front is free, up to <see cref="Sight"/>.</summary>
    private float Clearance()
    {
        if (Obstacles is not { } obstacles)
            return float.PositiveInfinity;
        for (float ahead = 0f; ahead < Sight; ahead += FeelerStep)
        {
            var from = PointAt(Travelled + Nose + ahead - Feeler) + Vector3.Up * FeelerHeight;
            var to = PointAt(Travelled + Nose + ahead + FeelerStep - Feeler) + Vector3.Up * FeelerHeight;
            float length = Vector3.Distance(from, to);
            if (length < 0.01f)
                break;
            if (Physics.SweepSphere(from, Feeler, to - from, out var hit, length, obstacles, ignore: Node))
                return ahead + hit.Distance;
        }
        return float.PositiveInfinity;
    }

    private Vector3 OnGround(Vector3 point)
    {
        if (Ground is not { } ground)
            return point;
        bool hit = Physics.Ray(
            point + Vector3.Up * Reach,
            Vector3.Down,
            out var floor,
            2f * Reach,
            ground,
            ignore: Node
        );
        return hit ? floor.Point : point;
    }

    /// <summary>Rounds the corners and samples the whole evenly.</summary>
    private void Lay()
    {
        line.Clear();
        distances.Clear();
        for (int i = 0; i < Path.Length; i++)
        {
            if (i == 0 || i == Path.Length - 1)
                Add(Path[i]);
            else
                Bend(Path[i - 1], Path[i], Path[i + 1]);
        }
    }

    private void Bend(Vector3 before, Vector3 corner, Vector3 after)
    {
        var (inward, outward) = ((corner - before).Unit, (after - corner).Unit);
        float turn = MathF.Acos(Math.Clamp(Vector3.Dot(inward, outward), -1f, 1f));
        float cut = MathF.Min(
            BendRadius * MathF.Tan(turn / 2f),
            MathF.Min(Vector3.Distance(before, corner), Vector3.Distance(corner, after)) / 2f
        );
        if (turn < 0.01f || cut < Spacing)
        {
            Add(corner);
            return;
        }
        var (start, end) = (corner - inward * cut, corner + outward * cut);
        Add(start);
        int steps = Math.Max(2, (int)MathF.Ceiling(cut * 2f / Spacing));
        for (int step = 1; step <= steps; step++)
        {
            float s = (float)step / steps;
            Add(start * (1f - s) * (1f - s) + corner * (2f * (1f - s) * s) + end * (s * s));
        }
    }

    private void Add(Vector3 point)
    {
        if (line.Count > 0)
        {
            var last = line[^1];
            float gap = Vector3.Distance(last, point);
            if (gap < 0.01f)
                return;
            for (float at = Spacing; at < gap - Spacing / 2f; at += Spacing)
                Append(last.Approach(point, at));
        }
        Append(point);

        void Append(Vector3 each)
        {
            distances.Add(line.Count == 0 ? 0f : distances[^1] + Vector3.Distance(line[^1], each));
            line.Add(each);
        }
    }
}
