/*
 * Gives a shape's bounds, its furthest point in a direction, and where a ray enters it. Jitter2
 * knows the surface only through SupportMap, which passes on Furthest, and takes the origin as the
 * centre. Meets tests plain boxes itself and leaves other shapes to Jitter2. Only the bounds take
 * a pose; the rest works in the shape's own space.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ostrevo.Engine;

/// <summary>
/// A convex volume about its own centre: a box (or a cloud of points) with a skin of some radius. A sphere is a point
/// with a skin, a capsule a line with one.
/// </summary>
internal readonly record struct Convex(Vector3 Half, float Radius = 0f, Vector3[]? Points = null) : ISupportMappable
{
    public bool IsBox => Radius == 0f && Points is null;

    public bool IsSphere => Half == Vector3.Zero;

    public Bounds BoundsAt(Pose pose) =>
        Points is null ? new Bounds(-Half, Half).Transformed(pose.ToMatrix()).Grown(Radius) : BoundsOf(Points, pose);

    public Vector3 Furthest(Vector3 direction)
    {
        if (Points is null)
        {
            var corner = Vector3.CopySign(Half, direction);
            // The direction need not be a unit vector, so its length is divided out: half height
            // 0.5, radius 0.5 and direction (0, 2, 0) reach (0, 1, 0). A zero direction gets the
            // bare corner.
            float length = Radius == 0f ? 0f : direction.Length();
            return length == 0f ? corner : corner + direction * (Radius / length);
        }

        var (best, furthest) = (float.MinValue, Vector3.Zero);
        foreach (var point in Points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > best)
                (best, furthest) = (reach, point);
        }
        return furthest;
    }

    /// <summary>Where a ray in its own space enters it. One that starts inside never does.</summary>
    public bool Meets(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (IsBox)
            return BoxMeets(origin, direction, out distance, out normal);
        bool met = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
        normal = ((Vector3)found).Unit;
        return met && distance > 0f && normal != Vector3.Zero;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Bounds BoundsOf(Vector3[] points, Pose pose)
    {
        var bounds = Bounds.Empty;
        foreach (var point in points)
            bounds = bounds.Including(pose.ToWorld(point));
        return bounds;
    }

    private bool BoxMeets(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        (enter, normal) = (float.MinValue, Vector3.Zero);
        float leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float along = direction[axis];
            if (along == 0f)
            {
                // A ray parallel to two faces misses if it starts beyond them; otherwise they set
                // no limit.
                if (MathF.Abs(origin[axis]) > Half[axis])
                    return false;
                continue;
            }
            float face = MathF.CopySign(Half[axis], along);
            leave = MathF.Min(leave, (face - origin[axis]) / along);
            float near = (-face - origin[axis]) / along;
            // The ray is inside once it has passed the last near face, and until the first far
            // one. From x = -3 along +X, a half size of 1 gives enter 2, leave 4 and normal -X.
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(along)));
        }
        // A start inside makes enter negative, and a zero direction leaves it at its lowest value,
        // so both fail.
        return enter >= 0f && enter <= leave;
    }
}
