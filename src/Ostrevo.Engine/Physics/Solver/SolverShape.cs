/*
 * Carries one collider's convex into the solver and keeps it in step with the scene. The first Fit
 * joins it to a body, later ones move or resize it, and Leave undoes the joining. With an owner,
 * the shape sits on the owner's body at an offset from the centre of mass; without one, it gets a
 * static body of its own and the offset stays at identity. The solver's queries read only the
 * convex and that offset.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ostrevo.Engine;

/// <summary>A collider as the solver sees it: on its owner's rigid body, or alone on a static one.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    // A part that shifts less than this on its body is left where it was, so that its contacts are kept.
    private const float LeastShift = 0.002f;
    private const float LeastTurn = 0.2f;

    /// <summary>
    /// Scratch space for DropForbiddenContacts, empty between calls.
    /// </summary>
    private static readonly List<Arbiter> Forbidden = [];

    private bool joined;
    private Pose offset = Pose.Identity;
    private bool turned;

    public Collider Collider => collider;

    public Body? Owner { get; private set; }

    public Convex Convex { get; private set; }

    /// <summary>On the owner's node, or without an owner in the world.</summary>
    public Pose Pose { get; private set; }

    public static (Collider First, Collider Second) CollidersOf(Arbiter arbiter)
    {
        // The key holds the ids of both shapes but not which body has which, so each body is
        // searched for either.
        var key = arbiter.Handle.Data.Key;
        return (On(arbiter.Body1, key), On(arbiter.Body2, key));
    }

    public void Fit(Convex convex, Pose pose)
    {
        bool resized = convex != Convex;
        // A position that is not finite leaves the last good pose in place. Small moves are
        // measured from the last accepted pose, so slow drift adds up: a shift of 0.0015 is
        // skipped, but a second one makes 0.003 and is applied.
        if (!pose.Position.AllFinite || (joined && !resized && IsNear(pose)))
            return;
        (Convex, Pose) = (convex, convex.IsSphere ? pose with { Rotation = Quaternion.Identity } : pose);

        if (!joined)
        {
            Join();
            RenewSurface();
        }
        else if (Owner is null)
        {
            // The body itself moves here, so the tree has to be told of the shape's new bounds.
            PlaceAlone(RigidBody);
            Simulation.World.DynamicTree.Update(this);
        }
        else
            Owner.Refit(this, resized);
    }

    /// <summary>The solver's origin of a body is its centre of mass.</summary>
    public void PlaceAbout(Vector3 centreOfMass)
    {
        offset = Pose with { Position = Pose.Position - centreOfMass };
        turned = !offset.Rotation.IsIdentity;
    }

    public void Leave()
    {
        if (!joined)
            return;
        joined = false;
        var rigid = RigidBody;
        // Bodies resting on this shape must wake to fall, and they can only be found while the
        // contacts still exist.
        foreach (var arbiter in rigid.Contacts)
            WakeBoth(arbiter);
        rigid.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        if (Owner is null)
            Simulation.World.Remove(rigid);
        else
            Owner.Release(this);
        Owner = null;
    }

    public void RenewSurface()
    {
        if (!joined)
            return;
        float bounce = 0f;
        // Restitution belongs to the whole body, so its bounciest shape decides: 0.2 and 0.6 give
        // 0.6.
        foreach (var shape in RigidBody.Shapes)
            bounce = MathF.Max(bounce, ((SolverShape)shape).Collider.Bounce);
        RigidBody.Restitution = bounce;
        // Friction is otherwise mixed only when a contact begins, so lasting contacts need it done
        // again.
        foreach (var arbiter in RigidBody.Contacts)
            Collisions.MixFriction(arbiter);
    }

    public void DropForbiddenContacts()
    {
        if (!joined)
            return;
        // Collected first and removed afterwards, because removing a contact changes the set being
        // walked.
        foreach (var arbiter in RigidBody.Contacts)
        {
            var (first, second) = CollidersOf(arbiter);
            if (!ContactRules.MayCollide(first, second))
                Forbidden.Add(arbiter);
        }
        foreach (var arbiter in Forbidden)
        {
            WakeBoth(arbiter);
            Simulation.World.Remove(arbiter);
        }
        Forbidden.Clear();
    }

    /// <summary>
    /// The direction is turned into the convex's own frame and the point found there is brought
    /// back. Without a rotation, adding the position is enough.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = turned
            ? offset.ToWorld(Convex.Furthest(offset.Rotation.Inverted * (Vector3)direction))
            : offset.Position + Convex.Furthest(direction);

    public override void GetCenter(out JVector point) => point = offset.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Convex.BoundsAt(new Pose(position, orientation) * offset);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    private static Collider On(RigidBody rigid, ArbiterKey key)
    {
        foreach (var shape in rigid.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((SolverShape)shape).Collider;
        }
        throw new InvalidOperationException("A contact outlived its collider.");
    }

    private static void WakeBoth(Arbiter arbiter)
    {
        arbiter.Body1.SetActivationState(true);
        arbiter.Body2.SetActivationState(true);
    }

    /// <summary>
    /// A sphere's stored rotation is identity, so comparing angles would make a rolling one look
    /// moved.
    /// </summary>
    private bool IsNear(Pose pose) =>
        pose == Pose
        || (
            Vector3.Distance(pose.Position, Pose.Position) < LeastShift
            && (Convex.IsSphere || pose.Rotation.AngleTo(Pose.Rotation) < LeastTurn)
        );

    /// <summary>
    /// The owner is read only here, so a collider that changes owner has to Leave and be fitted
    /// again.
    /// </summary>
    private void Join()
    {
        (joined, Owner) = (true, collider.Owner);
        if (Owner is not null)
        {
            Owner.Carry(this);
            return;
        }
        (offset, turned) = (Pose.Identity, false);
        var rigid = Simulation.CreateRigid(MotionType.Static);
        // Placed before the shape is added, so that the shape enters the tree at the right spot.
        PlaceAlone(rigid);
        rigid.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    private void PlaceAlone(RigidBody rigid) => (rigid.Position, rigid.Orientation) = (Pose.Position, Pose.Rotation);
}
