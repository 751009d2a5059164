namespace Ostrevo.Engine;

/// <summary>
/// Walks its node to a destination over the navigation mesh, round obstacles and other agents. It shares the node:
/// whatever else moves it is taken as it comes, and while the agent has no wish to move it does not touch it.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>Metres a second. At 0 the agent stands at once.</summary>
    public float Speed = 3.5f;
    public float Acceleration = 8f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 120f;
    public float StoppingDistance;
    public float Radius = 0.35f;

    /// <summary>Clear it to only read <see cref="DesiredVelocity"/> and move the node by other means.</summary>
    public bool MovesNode = true;
    public bool TurnsNode = true;

    // Nearer than this to where it is going, an agent is there.
    private const float Arrived = 0.05f;
    private const float RecoverySpeed = 3f;

    private NavigationMesh? mesh;
    private Spot? spot;
    private Vector3 trackedPosition;

    /// <summary>Where to go, if anywhere. It is cheap to set in every frame, and is forgotten when switched off.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Holds the agent where it is, keeping its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Running, and within <see cref="NavigationMesh.Reach"/> of the mesh.</summary>
    public bool IsOnMesh => Track();

    public PathStatus PathStatus => UpdatePath() ? path.Status : PathStatus.None;

    /// <summary>
    /// What is left of the path, right as soon as the destination is set: 0 without one, and as the crow flies while
    /// the agent is off the mesh.
    /// </summary>
    public float RemainingDistance =>
        UpdatePath() ? PathLeft()
        : Destination is { } destination ? Vector3.Distance(Node.Position, destination)
        : 0f;

    /// <summary>The level velocity that the agent would like to have now, avoidance included.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            if (IsStopped || Speed <= 0f || !UpdatePath())
                return Vector3.Zero;
            float left = PathLeft();
            if (left + Beyond() <= MathF.Max(StoppingDistance, Arrived))
                return Vector3.Zero;

            // It brakes for the end of the path, not for the stopping distance, which it must really cross.
            float speed = MathF.Min(Speed, MathF.Sqrt(Acceleration * left));
            return Plan.Raise(Steer(left) * speed);
        }
    }

    /// <summary>
    /// How far the destination lies past the end of a partial path. The stopping distance is kept from the destination,
    /// so an agent that cannot reach it goes on to the nearest point it can, rather than stopping short of that point.
    /// </summary>
    private float Beyond() =>
        path.Status == PathStatus.Partial && Destination is { } destination
            ? Vector3.Distance(path[path.Count - 1], destination)
            : 0f;

    // After the frame's root motion.
    protected internal override int Order => 100;

    private Spot Here => spot!.Value;

    /// <summary>Puts the node on the mesh at a point, and says whether there was any near it.</summary>
    public bool Warp(Vector3 position)
    {
        var onMesh = Pathfinding.Nearest(position, NavigationMesh.Reach);
        Node.Position = onMesh ?? position;
        Forget();
        return onMesh is not null;
    }

    protected override void OnEnable() => Pathfinding.Agents.Add(this);

    protected override void OnDisable()
    {
        Pathfinding.Agents.Remove(this);
        Forget();
    }

    private protected override void OnAnimation()
    {
        if (!Track() || Clock.Delta == 0f)
            return;
        var desired = DesiredVelocity;
        if (desired == Vector3.Zero)
        {
            Velocity = Vector3.Zero;
            return;
        }
        Velocity = Velocity.Approach(desired, Acceleration * Clock.Delta).AtMost(desired.Length());
        if (MovesNode)
            Advance();
        if (TurnsNode)
            Node.Rotation = Node.Rotation.Approach(Quaternion.FromYaw(desired.Heading), TurnSpeed * Clock.Delta);
    }

    private void Advance()
    {
        // A body that root motion already carries along is only helped up to speed, so that its feet do not slide.
        var body = Find<Body>() is { IsKinematic: false } dynamic ? dynamic : null;
        float carried = body is null ? 0f : MathF.Max(Vector3.Dot(body.Velocity, Velocity.Unit), 0f);
        float stride = Math.Clamp((Velocity.Length() - carried) * Clock.Delta, 0f, PathLeft());
        var step = Plan.Of(Velocity.Unit) * stride;
        spot = mesh!.Slide(Here, KeepOutOfObstacles(Here.Point, Here.Point + step));

        // Off the mesh it is eased back on. A body falls by itself, and is only ever lifted, as onto a step.
        var position = Node.Position;
        var target = body is null ? Here.Position : Here.Position with { Y = MathF.Max(Here.Position.Y, position.Y) };
        position = position.Approach(target, stride + RecoverySpeed * Clock.Delta);
        if (Vector3.DistanceSquared(position, Node.Position) > 1e-9f)
            Node.Position = position;
        trackedPosition = Node.Position;
    }

    /// <summary>Follows the node over the mesh, and says whether it is on it.</summary>
    private bool Track()
    {
        if (!IsRunning || Pathfinding.Mesh is not { } present)
            return false;
        if (present != mesh)
            (mesh, spot) = (present, null);
        var position = Node.Position;
        if (spot is not null && position == trackedPosition)
            return true;
        trackedPosition = position;

        if (spot is { } last && Vector3.Distance(last.Position, position) < NavigationMesh.Reach)
        {
            spot = mesh.Slide(last, Plan.Of(position));
            if (Vector2.Distance(Here.Point, Plan.Of(position)) <= Radius)
                return true;
        }
        var found = mesh.Locate(position, NavigationMesh.Reach);
        if (found?.Patch != spot?.Patch)
            plannedFor = null;
        spot = found;
        return spot is not null;
    }

    private void Forget() => (Destination, Velocity, spot, plannedFor) = (null, Vector3.Zero, null, null);
}
