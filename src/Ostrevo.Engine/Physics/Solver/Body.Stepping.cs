using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ostrevo.Engine;

public sealed partial class Body
{
    // In radians per second. Faster spins are more than the solver can follow.
    private const float FastestSpin = 50f;

    // Angular drag that stands in for the stiffness of joints. Without it a ragdoll's head rocks on and on.
    private const float JointDrag = 4f;

    // A smaller change of pose, in metres and degrees, skips the solver's costly search for new neighbours.
    private const float LongestNudge = 0.1f;
    private const float WidestNudge = 10f;

    // Smaller changes than these are rounding errors, and wake nothing.
    private const float LeastShift = 0.0002f;
    private const float LeastTurn = 0.01f;
    private const float LeastPush = 0.001f;

    /// <summary>The node's pose as the solver has it.</summary>
    private Pose solved;
    private bool moved;
    private bool glides;
    private bool wasAwake;
    private float lift;

    /// <summary>Raises the body at the end of the step that is being solved, without giving it speed.</summary>
    internal void Lift(float height) => lift = MathF.Max(lift, height * Freedom(BodyLocks.PositionX).Y);

    internal void BeforeSolving(float seconds, bool newLength)
    {
        if (moved)
            FollowNode(rigid!, seconds);
        if (IsKinematic)
            return;
        if (newLength)
            ForgetImpulses(rigid!);
        Accelerate(rigid!, seconds);
    }

    internal void AfterSolving()
    {
        var target = rigid!;
        if (IsKinematic)
        {
            if (glides)
                target.Velocity = target.AngularVelocity = JVector.Zero;
        }
        else if (target.IsActive || wasAwake || moved)
        {
            ref var data = ref target.Data;
            if (!Solved(data))
            {
                // Seen once in a long soak, two people a metre apart: the step is undone for this body rather than
                // let it carry everything that touches it out of the world.
                Log.Warning($"The solver lost {Node.Path}; its step is undone.");
                (data.Velocity, data.AngularVelocity) = (JVector.Zero, JVector.Zero);
                (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
                JumpToNode();
                (glides, lift) = (false, 0f);
                return;
            }
            (velocity, angularVelocity, wasAwake) = (data.Velocity, data.AngularVelocity, target.IsActive);
            data.Position.Y += lift;
            Quaternion rotation = data.Orientation;
            Node.Pose = new Pose((Vector3)data.Position - rotation * centre, rotation);
            (solved, moved) = (Node.Pose, false);
        }
        (glides, lift) = (false, 0f);
    }

    private static bool Solved(in RigidBodyData data) =>
        float.IsFinite(data.Position.X + data.Position.Y + data.Position.Z)
        && float.IsFinite(data.Orientation.X + data.Orientation.Y + data.Orientation.Z + data.Orientation.W)
        && float.IsFinite(data.Velocity.X + data.Velocity.Y + data.Velocity.Z)
        && float.IsFinite(data.AngularVelocity.X + data.AngularVelocity.Y + data.AngularVelocity.Z);

    internal void JumpToNode()
    {
        var pose = Node.Pose;
        (solved, moved) = (pose, false);
        rigid!.Position = pose.ToWorld(centre);
        rigid.Orientation = pose.Rotation;
    }

    private void FollowNode(RigidBody target, float seconds)
    {
        var pose = Node.Pose;
        moved = false;
        float shift = Vector3.Distance(pose.Position, solved.Position);
        float turn = pose.Rotation.AngleTo(solved.Rotation);
        if (!float.IsFinite(shift + turn) || (shift < LeastShift && turn < LeastTurn))
            return;

        if (IsKinematic && glides)
            Glide(target, pose, seconds);
        else if (IsKinematic || !target.IsActive || shift > LongestNudge || turn > WidestNudge)
            JumpToNode();
        else
        {
            (target.Data.Position, target.Data.Orientation) = (pose.ToWorld(centre), pose.Rotation);
            if (shift >= LeastShift)
                target.ClearContactCache();
            target.SetActivationState(true);
        }
        solved = pose;
    }

    private void Glide(RigidBody target, Pose goal, float seconds)
    {
        var turn = goal.Rotation * ((Quaternion)target.Orientation).Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1f, turn.W);
        target.Velocity = (goal.ToWorld(centre) - (Vector3)target.Position) / seconds;
        target.AngularVelocity = axis.Unit * (2f * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / seconds);
    }

    private void Accelerate(RigidBody target, float seconds)
    {
        ForgetOldPushes();
        ref var data = ref target.Data;
        var acceleration = linear.Force / Mass + linear.Acceleration;
        var wanted = velocity + linear.Impulse / Mass + linear.VelocityChange;
        Vector3 twist = JVector.Transform(angular.Force * seconds + angular.Impulse, data.InverseInertiaWorld);
        var spin = angularVelocity + twist + angular.Acceleration * seconds + angular.VelocityChange;

        float push =
            Vector3.Distance(wanted, data.Velocity)
            + Vector3.Distance(spin, data.AngularVelocity)
            + acceleration.Length();
        if (push > LeastPush)
            target.SetActivationState(true);
        else if (!target.IsActive)
            return;

        if (UsesGravity)
            acceleration += Physics.Gravity;
        var (moves, turns) = (Freedom(BodyLocks.PositionX), Freedom(BodyLocks.RotationX));
        data.Velocity = wanted * moves / (1f + Drag * seconds);
        float angularDrag = Joints.Count > 0 ? AngularDrag + JointDrag : AngularDrag;
        data.AngularVelocity = (spin * turns).AtMost(FastestSpin) / (1f + angularDrag * seconds);

        // The solver would work this out a step late, and for the length of the step before.
        data.DeltaVelocity = acceleration * moves * (seconds / Simulation.Substeps);
    }

    /// <summary>1 for each of three axes, from <paramref name="first"/> on, that is not locked.</summary>
    private Vector3 Freedom(BodyLocks first)
    {
        int locks = (int)Locks / (int)first;
        return new Vector3(~locks & 1, ~locks >> 1 & 1, ~locks >> 2 & 1);
    }

    // The solver starts from the last step's impulses, which in a step of another length would be a jolt.
    private void ForgetImpulses(RigidBody target)
    {
        foreach (var arbiter in target.Contacts)
            arbiter.Handle.Data.ResetImpulses();
        foreach (var joint in Joints)
            joint.SuitStepLength();
    }
}
