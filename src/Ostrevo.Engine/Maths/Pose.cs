/*
 * Places things in a parent's space by turning first and moving second. ToLocal undoes ToWorld in
 * the opposite order, and multiplying poses chains them from child to parent. Rotations must be of
 * unit length, because inverting one only conjugates it.
 */
namespace Ostrevo.Engine;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0f)
        : this(position, Quaternion.FromYaw(yaw)) { }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Pose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    /// <summary>Where <paramref name="local"/> ends up when it is given in the space of <paramref name="parent"/>.</summary>
    public static Pose operator *(Pose parent, Pose local) =>
        new(parent.ToWorld(local.Position), parent.Rotation * local.Rotation);

    public static Pose Lerp(Pose from, Pose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    /// <summary>
    /// At (0, 0, 5) with a yaw of 90, the point (0, 0, 1) lands on (1, 0, 5).
    /// </summary>
    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);

    public Matrix4x4 ToMatrix() => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>
    /// The left matrix applies first, so the scale follows the pose's own axes and leaves its
    /// position alone.
    /// </summary>
    public Matrix4x4 ToMatrix(Vector3 scale) =>
        scale == Vector3.One ? ToMatrix() : Matrix4x4.CreateScale(scale) * ToMatrix();

    public override string ToString() => $"{Position} facing {Rotation.Angles}";
}
