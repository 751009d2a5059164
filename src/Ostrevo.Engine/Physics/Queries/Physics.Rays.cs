using Jitter2.Collision;

namespace Ostrevo.Engine;

public static partial class Physics
{
    // Further than anything in a scene; it stands in for an unlimited length.
    private const float LongestCast = 10_000f;

    private static readonly RaySearch Rays = new();

    /// <summary>The first collider along a ray. One that the ray starts inside is not met.</summary>
    /// <param name="ignore">A node whose colliders, and those below it, are passed through.</param>
    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        out Hit hit,
        float length = LongestCast,
        LayerMask? layers = null,
        bool triggers = false,
        Node? ignore = null
    )
    {
        var nearest = Rays.Run(origin, direction, length, new QueryFilter(layers, triggers, ignore), all: null);
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    /// <param name="into">A list to clear, fill and return in place of a new one.</param>
    public static List<Hit> RayAll(
        Vector3 origin,
        Vector3 direction,
        float length = LongestCast,
        LayerMask? layers = null,
        bool triggers = false,
        List<Hit>? into = null
    )
    {
        (into ??= []).Clear();
        Rays.Run(origin, direction, length, new QueryFilter(layers, triggers), into);
        into.Sort(Hit.Compare);
        return into;
    }

    private sealed class RaySearch
    {
        private readonly DynamicTree.RayCastFilterPre consider;
        private readonly DynamicTree.RayCastFilterPost keep;
        private (Vector3 Origin, Vector3 Direction, float Length, QueryFilter Filter) ray;
        private List<Hit>? hits;
        private Hit? nearest;

        public RaySearch() => (consider, keep) = (Consider, Keep);

        public Hit? Run(Vector3 origin, Vector3 direction, float length, QueryFilter filter, List<Hit>? all)
        {
            (ray, hits, nearest) = ((origin, direction.Unit, MathF.Min(length, LongestCast), filter), all, null);
            if (ray.Direction != Vector3.Zero && (origin + ray.Direction).AllFinite && length > 0f)
                ColliderIndex.Cast(
                    origin,
                    ray.Direction,
                    float.BitIncrement(ray.Length),
                    filter.Layers ?? UnnamedLayers,
                    consider,
                    keep
                );
            return nearest;
        }

        private bool Consider(IDynamicTreeProxy proxy) => ray.Filter.Admits(((ColliderIndex.Entry)proxy).Collider);

        private bool Keep(DynamicTree.RayCastResult result)
        {
            if (result.Lambda > ray.Length)
                return false;
            var collider = ((ColliderIndex.Entry)result.Entity!).Collider;
            var hit = new Hit(collider, ray.Origin + ray.Direction * result.Lambda, result.Normal, result.Lambda);
            hits?.Add(hit);
            if (nearest is not { } best || Hit.Compare(hit, best) < 0)
                nearest = hit;
            return hits is null;
        }
    }
}
