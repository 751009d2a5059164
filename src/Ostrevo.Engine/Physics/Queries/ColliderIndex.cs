/*
 * Finds colliders by region or ray, using one tree per layer for still colliders and one for
 * mobile ones. Changed colliders wait in a list until All, Near or Cast calls CatchUp, so a search
 * need not wait for the solver. Place files a collider's Entry and refiles it only when its bounds
 * leave the box it was filed with. The trees thus give rough candidates: Near checks them against
 * present bounds through RegionSink, while Cast has the Entry test the collider's volume. The
 * lists are static and shared, so a result of Near lasts only until the next call.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Ostrevo.Engine;

/// <summary>
/// Finds running colliders by place. It is apart from the solver, so that it can follow nodes at once. Each layer has
/// a tree of its own, so that a search for some layers never walks through the others.
/// </summary>
internal static class ColliderIndex
{
    // Something that moves is filed with this much room, so that it is not filed anew with every step.
    private const float Room = 0.3f;
    private const float StepsAhead = 6f;
    private const float FurthestAhead = 3f;

    private static readonly List<Collider> Changed = [];
    private static readonly List<Collider> Found = [];
    private static readonly List<Collider> LivingTriggers = [];
    private static readonly DynamicTree?[] Still = new DynamicTree?[LayerCount];
    private static readonly DynamicTree?[] Mobile = new DynamicTree?[LayerCount];
    private const int LayerCount = 32;

    /// <summary>
    /// The live list, not a copy. It does not catch up first, so colliders noted since the last
    /// CatchUp may be missing or out of date.
    /// </summary>
    public static List<Collider> Triggers => LivingTriggers;

    public static void Reset()
    {
        Changed.Clear();
        Found.Clear();
        LivingTriggers.Clear();
        Array.Clear(Still);
        Array.Clear(Mobile);
    }

    public static void Note(Collider collider) => Changed.Add(collider);

    public static void CatchUp()
    {
        // UpdateIndex must not lead back to Note, since a list that grows while it is enumerated
        // throws.
        foreach (var collider in Changed)
            collider.UpdateIndex();
        Changed.Clear();
    }

    /// <summary>Every running collider, in the order of their creation.</summary>
    public static List<Collider> All()
    {
        CatchUp();
        var entries = Still.Concat(Mobile).OfType<DynamicTree>().SelectMany(tree => tree.Proxies).Cast<Entry>();
        return [.. entries.Select(entry => entry.Collider).OrderBy(collider => collider.Serial)];
    }

    /// <summary>The colliders of some layers whose bounds touch a region, in no order. The next search reuses the list.</summary>
    public static List<Collider> Near(Bounds region, LayerMask layers, bool mobileOnly = false)
    {
        CatchUp();
        Found.Clear();
        var (sink, box) = (new RegionSink(region), new JBoundingBox(region.Min, region.Max));
        // Each round clears the lowest set bit, so only the wanted layers are visited: bits 1010
        // give layer 1, then layer 3, then stop.
        for (uint bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            int layer = BitOperations.TrailingZeroCount(bits);
            Mobile[layer]?.Query(ref sink, box);
            if (!mobileOnly)
                Still[layer]?.Query(ref sink, box);
        }
        return Found;
    }

    /// <summary>Offers colliders along a ray to a filter; a hit that <paramref name="keep"/> accepts ends the ray there.</summary>
    public static void Cast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask layers,
        DynamicTree.RayCastFilterPre consider,
        DynamicTree.RayCastFilterPost keep
    )
    {
        CatchUp();
        foreach (var trees in (ReadOnlySpan<DynamicTree?[]>)[Still, Mobile])
        {
            for (uint bits = layers.Bits; bits != 0; bits &= bits - 1)
            {
                // A kept hit shortens the ray for the trees after it: one at 4 of 10 leaves them
                // only 4 to search. If keep refuses a hit, the length stays as it was.
                var tree = trees[BitOperations.TrailingZeroCount(bits)];
                if (
                    tree is not null
                    && tree.RayCast(origin, direction, length, consider, keep, out _, out _, out float distance)
                )
                    length = distance;
            }
        }
    }

    public static void Place(Entry entry)
    {
        var collider = entry.Collider;
        var trees = collider.IsMobile ? Mobile : Still;
        var (bounds, tree) = (collider.IndexedBounds, trees[collider.Node.Layer] ??= NewTree());
        // For an entry's first placing this is measured from the origin and means nothing, but the
        // branch that adds it does not use it.
        var travel = bounds.Centre - entry.LastCentre;
        entry.LastCentre = bounds.Centre;
        ListAsTrigger(entry, collider.IsTrigger);
        if (entry.Tree != tree)
        {
            // The old tree must let go before Tree is overwritten, and Filed must be set before
            // AddProxy, which reads it through WorldBoundingBox.
            entry.Tree?.RemoveProxy(entry);
            (entry.Tree, entry.Filed) = (tree, bounds);
            tree.AddProxy(entry, active: false);
        }
        else if (entry.Filed.Including(bounds) != entry.Filed)
        {
            // A collider that moved 0.1 since its last placing gets 0.6 ahead of it; one that
            // moved 1 gets 3, not 6. Room is added on top.
            var ahead = (travel * StepsAhead).AtMost(FurthestAhead);
            entry.Filed = bounds.Including(new Bounds(bounds.Min + ahead, bounds.Max + ahead)).Grown(Room);
            tree.Update(entry);
        }
    }

    public static void Remove(Entry entry)
    {
        ListAsTrigger(entry, false);
        entry.Tree?.RemoveProxy(entry);
        // Null sends the next Place down the adding branch and makes a second Remove do nothing.
        entry.Tree = null;
    }

    private static void ListAsTrigger(Entry entry, bool listed)
    {
        // Keeps a collider from being listed twice, and spares searching the list when nothing
        // changed.
        if (entry.ListedAsTrigger == listed)
            return;
        entry.ListedAsTrigger = listed;
        if (listed)
            LivingTriggers.Add(entry.Collider);
        else
            LivingTriggers.Remove(entry.Collider);
    }

    /// <summary>
    /// The trees serve searches alone, so their pair filter turns every pair away.
    /// </summary>
    private static DynamicTree NewTree() => new(static (_, _) => false);

    internal sealed class Entry(Collider collider) : IDynamicTreeProxy, IRayCastable
    {
        public Collider Collider => collider;

        public DynamicTree? Tree { get; set; }

        public Bounds Filed { get; set; }

        public Vector3 LastCentre { get; set; }

        public bool ListedAsTrigger { get; set; }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        /// <summary>
        /// Zero, because Place has already stretched Filed along the travel.
        /// </summary>
        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => new(Filed.Min, Filed.Max);

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            var (convex, pose) = collider.Volume;
            // The pose only turns and shifts, so the lambda found in the collider's own frame
            // holds for the world ray too.
            var turned = pose.Rotation.Inverted * (Vector3)direction;
            bool met = convex.Meets(pose.ToLocal(origin), turned, out lambda, out var localNormal);
            normal = pose.Rotation * localNormal;
            return met;
        }
    }

    private readonly struct RegionSink(Bounds region) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            // The tree matched Filed, which can reach 3 metres beyond the collider, so its present
            // bounds decide.
            var collider = ((Entry)item).Collider;
            if (collider.IndexedBounds.Overlaps(region))
                Found.Add(collider);
        }
    }
}
