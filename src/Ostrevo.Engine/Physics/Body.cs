namespace Ostrevo.Engine;

/// <summary>The world axes along or about which physics may not move a body. Code still may.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Lets physics move a node, with the colliders on and below it. Writing the node's pose moves the body. Bodies
/// nested under one outermost body (a ragdoll and its root, a car and its loose parts) pass through each other.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 0.0001f;

    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, MathF.Max(value, LeastMass));
    } = 1f;

    /// <summary>Moved only by code. It has no velocity, but pushes other bodies and raises triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                velocity = angularVelocity = Vector3.Zero;
            Change(ref field, value);
        }
    }

    public bool UsesGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public BodyLocks Locks
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Looks ahead along its way, so that at speed it cannot pass through a wall. It costs more.</summary>
    public bool ContinuousDetection
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In metres along the node's axes, whatever its scale. Null leaves it to the colliders.</summary>
    public Vector3? CentreOfMass
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 WorldCentreOfMass
    {
        get
        {
            if (CentreOfMass is null && (awaitsSolver || rigid is null))
                Simulation.CatchUp();
            return Node.Pose.ToWorld(CentreOfMass ?? centre);
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsKinematic ? Vector3.Zero : Finite(value);
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsKinematic ? Vector3.Zero : Finite(value);
    }

    public float Speed => velocity.Length();

    /// <summary>At rest and costing nothing, until something touches, pushes or moves it.</summary>
    public bool IsAsleep => rigid is not { IsActive: true };

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    /// <summary>Like writing the node's position, but a kinematic body shoves and carries what it touches.</summary>
    public void MoveTo(Vector3 position)
    {
        Node.Position = position;
        glides = true;
    }

    /// <summary>Like writing the node's rotation, but a kinematic body shoves and carries what it touches.</summary>
    public void TurnTo(Quaternion rotation)
    {
        Node.Rotation = rotation;
        glides = true;
    }

    private static Vector3 Finite(Vector3 value) =>
        value.AllFinite ? value : throw new ArgumentException($"{value} is not a finite vector.", nameof(value));

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        NoteChange();
    }
}
