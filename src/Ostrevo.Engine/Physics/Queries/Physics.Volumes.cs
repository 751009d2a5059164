namespace Ostrevo.Engine;

public static partial class Physics
{
    /// <summary>The first collider that a moving sphere touches. One that it starts in is not met.</summary>
    /// <param name="ignore">A node whose colliders, and those below it, are passed through.</param>
    public static bool SweepSphere(
        Vector3 centre,
        float radius,
        Vector3 direction,
        out Hit hit,
        float length,
        LayerMask? layers = null,
        bool triggers = false,
        Node? ignore = null
    ) => Sweep(Volume.Sphere(centre, radius), direction, length, new QueryFilter(layers, triggers, ignore), out hit);

    /// <summary>The colliders that touch a sphere, in the order of their creation.</summary>
    /// <param name="into">A list to clear, fill and return in place of a new one.</param>
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        LayerMask? layers = null,
        bool triggers = false,
        List<Collider>? into = null
    ) => Overlap(Volume.Sphere(centre, radius), new QueryFilter(layers, triggers), into ?? []);

    /// <summary>The colliders that touch a box, in the order of their creation.</summary>
    /// <param name="into">A list to clear, fill and return in place of a new one.</param>
    public static List<Collider> OverlapBox(
        Pose centre,
        Vector3 size,
        LayerMask? layers = null,
        bool triggers = false,
        List<Collider>? into = null
    ) => Overlap(new Volume(new Convex(size / 2f), centre), new QueryFilter(layers, triggers), into ?? []);

    public static bool AnyInSphere(Vector3 centre, float radius, LayerMask? layers = null, bool triggers = false) =>
        OverlapSphere(centre, radius, layers, triggers, Scratch).Count > 0;

    private static List<Collider> Scratch { get; } = [];

    internal static bool Sweep(in Volume moving, Vector3 direction, float length, QueryFilter filter, out Hit hit)
    {
        (hit, direction, length) = (default, direction.Unit, MathF.Min(length, LongestCast));
        var region = moving.Bounds.Including(moving.Shifted(direction * length).Bounds);
        if (direction == Vector3.Zero || !region.Size.AllFinite)
            return false;

        Hit? nearest = null;
        foreach (var collider in ColliderIndex.Near(region, filter.Layers ?? UnnamedLayers))
        {
            if (!filter.Admits(collider))
                continue;
            var obstacle = collider.Volume.CroppedTo(region);
            if (!moving.Meets(obstacle, direction, out float distance, out var point, out var normal))
                continue;
            var met = new Hit(collider, point, normal, distance);
            if (distance <= length && (nearest is not { } best || Hit.Compare(met, best) < 0))
                nearest = met;
        }
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    internal static List<Collider> Overlap(in Volume volume, QueryFilter filter, List<Collider> into)
    {
        into.Clear();
        var region = volume.Bounds;
        foreach (var collider in ColliderIndex.Near(region, filter.Layers ?? UnnamedLayers))
        {
            if (filter.Admits(collider) && volume.Overlaps(collider.Volume.CroppedTo(region)))
                into.Add(collider);
        }
        into.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return into;
    }
}
