namespace Ostrevo.Engine;

/// <summary>Finds what overlaps each trigger, and raises the hooks for what changed since the step before.</summary>
internal static class Overlaps
{
    private static List<ColliderPair> before = [];
    private static List<ColliderPair> now = [];

    public static void Reset()
    {
        before.Clear();
        now.Clear();
    }

    public static void Find()
    {
        (before, now) = (now, before);
        now.Clear();
        ColliderIndex.CatchUp();
        foreach (var trigger in ColliderIndex.Triggers)
        {
            // A trigger on a layer that meets no other, such as a path's nodes, is only ever searched for.
            var partners = Physics.PartnersOf(trigger.Node.Layer);
            if (partners == LayerMask.None)
                continue;
            var region = trigger.IndexedBounds;
            foreach (var other in ColliderIndex.Near(region, partners, mobileOnly: !trigger.IsMobile))
            {
                if (Notices(trigger, other) && trigger.Volume.Overlaps(other.Volume.CroppedTo(region)))
                    now.Add(trigger.Life < other.Life ? new(trigger, other) : new(other, trigger));
            }
        }
        now.Sort(ColliderPair.Compare);
    }

    /// <summary>Endings come first, so that walking from one zone into the next leaves the new one in force.</summary>
    public static void Announce()
    {
        int cursor = 0;
        foreach (var pair in before)
        {
            if (!Holds(now, pair, ref cursor))
                Announce(pair, pair.Lives ? Meeting.Exit : Meeting.Lost);
        }
        cursor = 0;
        foreach (var pair in now)
        {
            var meeting = Holds(before, pair, ref cursor) ? Meeting.Stay : Meeting.Enter;
            if (pair.Lives)
                Announce(pair, meeting);
        }
    }

    // Two triggers find each other; only the older one's finding counts.
    private static bool Notices(Collider trigger, Collider other) =>
        (!other.IsTrigger || trigger.Life < other.Life)
        && (trigger.Owner is null || trigger.Owner != other.Owner)
        && Physics.LayersCollide(trigger.Node.Layer, other.Node.Layer);

    private static bool Holds(List<ColliderPair> sorted, ColliderPair pair, ref int cursor)
    {
        while (cursor < sorted.Count && ColliderPair.Compare(sorted[cursor], pair) < 0)
            cursor++;
        return cursor < sorted.Count && ColliderPair.Compare(sorted[cursor], pair) == 0;
    }

    // The second side hears even if the first one's hook switches its own collider off, as a pickup does.
    private static void Announce(ColliderPair pair, Meeting meeting)
    {
        var (tellFirst, tellSecond) = (pair.FirstLives, pair.SecondLives);
        if (tellFirst)
            Component.Tell(meeting, new Collision { Collider = pair.Second, Own = pair.First });
        if (tellSecond)
            Component.Tell(meeting, new Collision { Collider = pair.First, Own = pair.Second });
    }
}
