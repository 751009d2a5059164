using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ostrevo.Engine;

/// <summary>Which colliders may touch, and how kerbs and the seams of the ground are smoothed over.</summary>
internal sealed class ContactRules : IBroadPhaseFilter, INarrowPhaseFilter
{
    // The upward part of the steepest normal that still counts as ground: 60 degrees.
    private const float LeastGroundNormal = 0.5f;
    private const float LevelNormal = 0.999f;

    // A resting body sinks this far into the ground, and so meets the side of the next slab.
    private const float RestingDepth = 0.01f;
    private const float SeamDepth = 3f * RestingDepth;

    public static bool MayCollide(Collider first, Collider second) =>
        Physics.LayersCollide(first.Node.Layer, second.Node.Layer) && first.Owner?.Outermost != second.Owner?.Outermost;

    /// <summary>Pairs that can never touch are not even watched.</summary>
    public static bool MayPair(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        ((SolverShape)first).Owner != ((SolverShape)second).Owner;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        MayCollide(((SolverShape)proxyA).Collider, ((SolverShape)proxyB).Collider);

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (first, second) = ((SolverShape)shapeA, (SolverShape)shapeB);
        if (penetration < 0f)
            return true;
        if (first.RigidBody.MotionType != MotionType.Dynamic)
            return Level(first, second, pointA, ref pointB, ref normal, penetration, upward: 1f);
        if (second.RigidBody.MotionType != MotionType.Dynamic)
            return Level(second, first, pointB, ref pointA, ref normal, penetration, upward: -1f);
        return true;
    }

    /// <summary>
    /// A round shape on the upper edge of a kerb is pushed straight up, not back, which neither slows nor throws it.
    /// An upright capsule gets that on slopes as well, so that it does not slide down them.
    /// </summary>
    private static bool Level(
        SolverShape ground,
        SolverShape mover,
        JVector onGround,
        ref JVector onMover,
        ref JVector normal,
        float depth,
        float upward
    )
    {
        float rise = normal.Y * upward;
        float top = ground.WorldBoundingBox.Max.Y;
        if (rise < LeastGroundNormal)
            return top - mover.WorldBoundingBox.Min.Y > SeamDepth;

        bool onTop = top - onGround.Y < SeamDepth;
        bool round = mover.Convex.Radius > 0f;
        bool walks = round && mover.Owner!.StandsUpright;
        if (!walks && !(onTop && (round || rise > LevelNormal)))
            return true;

        float sunk = depth / rise;
        if (walks && !onTop && sunk > RestingDepth)
        {
            // The solver alone lifts too slowly for someone who runs uphill.
            mover.Owner!.Lift(sunk - RestingDepth);
            sunk = RestingDepth;
        }
        normal = new JVector(0f, upward, 0f);
        onMover = onGround - new JVector(0f, sunk, 0f);
        return true;
    }
}
