using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ostrevo.Engine;

/// <summary>
/// Pins its node's body, at the node's origin, to the nearest body above it. Limits count from the pose in which the
/// two were created, however they are posed when physics takes over. It costs nothing while both are kinematic.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Body own;
    private Body parent;
    private Quaternion rest;

    internal void UpdateSolver()
    {
        if (!IsRunning || own.Rigid is not { } lower || parent.Rigid is not { } upper)
            LeaveSolver();
        else if (own.IsKinematic && parent.IsKinematic)
            LeaveSolver();
        else if (constraints.Count == 0)
            EnterSolver(upper, lower);
    }

    internal void LeaveSolver()
    {
        foreach (var constraint in constraints)
            Simulation.World.Remove(constraint);
        constraints.Clear();
    }

    /// <summary>
    /// The solver mends a share of a joint's error with each step. In a short step that share must be smaller, or slow
    /// motion begins with a twitch.
    /// </summary>
    internal void SuitStepLength()
    {
        float share = MathF.Min(Clock.Step / Clock.NormalStep, 1f);
        foreach (var constraint in constraints)
        {
            constraint.ResetWarmStart();
            switch (constraint)
            {
                case BallSocket socket:
                    socket.Bias = Constraint.DefaultLinearBias * share;
                    break;
                case ConeLimit cone:
                    cone.Bias = Constraint.DefaultAngularBias * share;
                    break;
                case TwistAngle twist:
                    twist.Bias = Constraint.DefaultAngularBias * share;
                    break;
                case HingeAngle hinge:
                    hinge.Bias = Constraint.DefaultAngularBias * share;
                    hinge.LimitBias = Constraint.DefaultAngularLimitBias * share;
                    break;
            }
        }
    }

    /// <summary>Adds the angular limits. The lower body is in its rest pose, with the given rotation in the world.</summary>
    private protected abstract void Limit(Quaternion rotation);

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        var constraint = Simulation.World.CreateConstraint<T>(parent.Rigid!, own.Rigid!);
        constraints.Add(constraint);
        return constraint;
    }

    protected sealed override void OnCreate()
    {
        own = Get<Body>();
        parent = Node.Parent?.FindAbove<Body>() ?? throw new InvalidOperationException("No body lies above the joint.");
        rest = parent.Node.Rotation.Inverted * Node.Rotation;
        own.Joints.Add(this);
        parent.Joints.Add(this);
    }

    protected sealed override void OnEnable() => own.NoteChange();

    protected sealed override void OnDisable() => LeaveSolver();

    protected sealed override void OnDestroy()
    {
        own.Joints.Remove(this);
        parent.Joints.Remove(this);
    }

    private void EnterSolver(RigidBody upper, RigidBody lower)
    {
        own.JumpToNode();
        parent.JumpToNode();
        Constrain<BallSocket>().Initialize(Node.Position);

        var (present, atRest) = (lower.Data.Orientation, (Quaternion)upper.Orientation * rest);
        lower.Data.Orientation = atRest;
        Limit(atRest);
        lower.Data.Orientation = present;
        SuitStepLength();
    }
}
