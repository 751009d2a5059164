/*
 * Gathers the contacts the solver reports as beginning and tells the components on both sides once
 * it is done. Note runs from the begin-collide handler that Simulation puts on each rigid body and
 * only fills the list; Announce later sorts it, raises the hooks and empties it.
 */
using Jitter2.Dynamics;

namespace Ostrevo.Engine;

/// <summary>Collects the contacts that begin while the solver runs, and raises their hooks after it.</summary>
internal static class Collisions
{
    private static readonly List<(ColliderPair Pair, Collision First, Collision Second)> Begun = [];

    public static void Reset() => Begun.Clear();

    /// <summary>Both bodies report a contact; only the first one's report is taken.</summary>
    public static void Note(RigidBody reporter, Arbiter arbiter)
    {
        if (reporter != arbiter.Body1)
            return;
        var (first, second) = SolverShape.CollidersOf(arbiter);
        ref var data = ref arbiter.Handle.Data;
        MixFriction(arbiter);

        ref var contact = ref data.Contact0;
        Vector3 normal = contact.Normal;
        Vector3 onFirst = arbiter.Body1.Position + contact.RelativePosition1;
        Vector3 onSecond = arbiter.Body2.Position + contact.RelativePosition2;
        // The velocity of the second as seen from the first; a side without an owner counts as
        // still. The other report gets it negated, like the normal.
        var closing = (second.Owner?.Velocity ?? default) - (first.Owner?.Velocity ?? default);
        var seenByFirst = new Collision(second, first, onSecond, -normal, closing);
        var seenBySecond = new Collision(first, second, onFirst, normal, -closing);
        // The pair and its reports swap together, so the lower Life leads: with lives 7 and 4, the
        // second collider's report comes first.
        Begun.Add(
            first.Life < second.Life
                ? (new ColliderPair(first, second), seenByFirst, seenBySecond)
                : (new ColliderPair(second, first), seenBySecond, seenByFirst)
        );
    }

    public static void MixFriction(Arbiter arbiter)
    {
        var (first, second) = SolverShape.CollidersOf(arbiter);
        // The geometric mean: 0.25 against 1 gives 0.5, and a single zero makes the contact
        // frictionless.
        arbiter.Handle.Data.Friction = MathF.Sqrt(first.Friction * second.Friction);
    }

    public static void Announce()
    {
        Begun.Sort(static (a, b) => ColliderPair.Compare(a.Pair, b.Pair));
        foreach (var (pair, first, second) in Begun)
        {
            // Asked only now, since the hook of an earlier pair may have ended one of these
            // colliders.
            if (!pair.Lives)
                continue;
            Component.Tell(Meeting.Collision, first);
            Component.Tell(Meeting.Collision, second);
        }
        Begun.Clear();
    }
}
