namespace Ostrevo.Engine;

public sealed partial class Node
{
    private Pose local = Pose.Identity;
    private Vector3 localScale = Vector3.One;
    private Pose world;
    private Vector3 worldScale;

    // While a node is stale so is everything below it, which is why marking can stop at a stale node.
    private bool stale = true;

    /// <summary>
    /// Raised when the world pose goes out of date, and not again until someone has read it. A listener only takes
    /// note; it must not read or write poses.
    /// </summary>
    internal event Action? Moved;

    public Pose LocalPose
    {
        get => local;
        set
        {
            if (Clock.InPhysicsStep && ActiveInScene)
                NoteStep();
            local = value;
            MarkMoved();
        }
    }

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => LocalPose = local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => LocalPose = local with { Rotation = Quaternion.Normalize(value) };
    }

    /// <summary>Pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Position and rotation in the world.</summary>
    public Pose Pose
    {
        get
        {
            Settle();
            return world;
        }
        set => LocalPose = new Pose(InParent(value.Position), Quaternion.Normalize(InParent(value.Rotation)));
    }

    public Vector3 Position
    {
        get => Pose.Position;
        set => LocalPosition = InParent(value);
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => LocalRotation = InParent(value);
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales down to this node, axis by axis. Nothing is ever sheared.</summary>
    public Vector3 Scale
    {
        get
        {
            Settle();
            return worldScale;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 Matrix => Pose.ToMatrix(Scale);

    public Vector3 PointToWorld(Vector3 point) => Pose.ToWorld(point * Scale);

    public Vector3 PointToLocal(Vector3 point) => Divide(Pose.ToLocal(point), Scale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Turns the forward axis to a point, unless the node stands on it.</summary>
    public void Face(Vector3 point)
    {
        if ((point - Position).Unit is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.Facing(direction);
    }

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.FromAngles(pitch, yaw, roll);

    private Vector3 InParent(Vector3 point) => Parent?.PointToLocal(point) ?? point;

    private Quaternion InParent(Quaternion rotation) => Parent is null ? rotation : Parent.Rotation.Inverted * rotation;

    private void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!stale)
            return;
        stale = false;
        world = Parent is null ? local : Below(Parent.Pose, local);
        worldScale = Parent is null ? localScale : Parent.worldScale * localScale;
    }

    private Pose Below(Pose parentPose, Pose pose) =>
        parentPose * (pose with { Position = pose.Position * Parent!.Scale });

    // A scale of 0 hides a node; it must not poison the poses below it.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);
}
