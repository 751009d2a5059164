using Jitter2.Collision;

namespace Ostrevo.Engine;

/// <summary>A convex shape at a place in the world, and the exact tests between two of them.</summary>
internal readonly record struct Volume(Convex Convex, Pose Pose)
{
    // What is kept of a large box beyond the region of a test.
    private const float CropMargin = 0.5f;

    public Bounds Bounds => Convex.BoundsAt(Pose);

    public static Volume Sphere(Vector3 centre, float radius) =>
        new(new Convex(Vector3.Zero, radius), new Pose(centre));

    public Volume Shifted(Vector3 by) => this with { Pose = Pose with { Position = Pose.Position + by } };

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(
            Convex,
            other.Convex,
            Pose.Rotation,
            other.Pose.Rotation,
            Pose.Position,
            other.Pose.Position
        );

    /// <summary>The shortest move that takes this out of another volume; zero when they are apart.</summary>
    public Vector3 WayOutOf(in Volume other) =>
        NarrowPhase.MprEpa(
            other.Convex,
            Convex,
            other.Pose.Rotation,
            Pose.Rotation,
            other.Pose.Position,
            Pose.Position,
            out _,
            out _,
            out var normal,
            out float depth
        )
        && depth > 0f
            ? (Vector3)normal * depth
            : Vector3.Zero;

    /// <summary>Where this first touches another volume on its way. One that it starts in is never met.</summary>
    public bool Meets(in Volume other, Vector3 direction, out float distance, out Vector3 point, out Vector3 normal)
    {
        bool met = NarrowPhase.Sweep(
            other.Convex,
            Convex,
            other.Pose.Rotation,
            Pose.Rotation,
            other.Pose.Position,
            Pose.Position,
            Vector3.Zero,
            direction,
            out var onOther,
            out _,
            out var outward,
            out distance
        );
        (point, normal) = (onOther, ((Vector3)outward).Unit);
        return met && distance > 0f && normal != Vector3.Zero;
    }

    /// <summary>Only the part of a box near a region: tests against a whole street would lose their precision.</summary>
    public Volume CroppedTo(Bounds region)
    {
        if (!Convex.IsBox)
            return this;
        var whole = new Bounds(-Convex.Half, Convex.Half);
        var near = region.Transformed(Pose.Inverted.ToMatrix()).Grown(CropMargin);
        var kept = new Bounds(whole.Nearest(near.Min), whole.Nearest(near.Max));
        return new Volume(new Convex(kept.Size / 2f), Pose with { Position = Pose.ToWorld(kept.Centre) });
    }
}
