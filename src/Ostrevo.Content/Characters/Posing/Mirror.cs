/*
 * Reflects across the plane X = 0, which lets a left limb be solved as a right one; reflecting
 * twice restores the input.
 */
namespace Ostrevo.Content;

/// <summary>Swaps left and right.</summary>
internal static class Mirror
{
    public static Vector3 Point(Vector3 point) => point with { X = -point.X };

    public static Vector3 Angles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    public static Quaternion Turn(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    public static Pose Pose(Pose pose) => new(Point(pose.Position), Turn(pose.Rotation));
}
