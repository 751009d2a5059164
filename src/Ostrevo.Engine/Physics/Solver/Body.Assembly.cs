/*
 * Keeps a body's rigid counterpart in the solver in line with its node, colliders, mass and
 * joints. Most changes only call NoteChange, which queues the body once with the Simulation;
 * UpdateSolver later takes it out or has Configure rebuild its settings. Carry enters the solver
 * at once, because a shape needs a rigid to hang on. The rigid sits at the centre of mass rather
 * than at the node, so shapes, joints and pose all depend on the centre that SpreadMass finds.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ostrevo.Engine;

// A kinematic body without colliders is unknown to the solver and does not watch its node: a dormant ragdoll is free.
public sealed partial class Body
{
    // Below these, in radians and metres per second, a body falls asleep after a second.
    private const float RestingSpin = 0.3f;
    private const float RestingSpeed = 0.1f;

    // The side of the cube that a body without colliders turns like.
    private const float BareSize = 1f;

    private readonly List<SolverShape> shapes = [];
    private Action? noteMove;
    private Action? noteNewAncestry;
    private RigidBody? rigid;
    /// <summary>
    /// The centre of mass in the node's own frame. Whoever changes it must place the shapes and the
    /// rigid anew.
    /// </summary>
    private Vector3 centre;
    /// <summary>
    /// True from the first change until UpdateSolver ends, so that many changes cost one rebuild.
    /// </summary>
    private bool awaitsSolver;

    internal RigidBody? Rigid => rigid;

    /// <summary>The joints at either end of which this body is.</summary>
    internal List<Joint> Joints { get; } = [];

    internal Body Outermost { get; private set; }

    /// <summary>How many bodies lie above this one.</summary>
    internal int Depth { get; private set; }

    /// <summary>
    /// HasFlag with two flags asks for both; turning about Y may stay free.
    /// </summary>
    internal bool StandsUpright => Locks.HasFlag(BodyLocks.RotationX | BodyLocks.RotationZ);

    /// <summary>The nearest running body on or above a node.</summary>
    internal static Body? Carrying(Node? node)
    {
        // The search starts at the node itself and passes over bodies that are not running, so
        // what lies below a disabled body falls to the next one above.
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<Body>() is { IsRunning: true } body)
                return body;
        }
        return null;
    }

    internal void Carry(SolverShape shape)
    {
        shapes.Add(shape);
        shape.PlaceAbout(centre);
        // Preserve, because the mass is worked out for all shapes together once the noted change
        // is handled.
        EnterSolver().AddShape(shape, MassInertiaUpdateMode.Preserve);
        NoteChange();
    }

    internal void Release(SolverShape shape)
    {
        // The mass follows in UpdateSolver, which also takes out a kinematic body that has lost
        // its last shape.
        shapes.Remove(shape);
        NoteChange();
    }

    /// <summary>A part that only moves, as a wheel does, leaves the spread of the mass as it was.</summary>
    internal void Refit(SolverShape shape, bool resized)
    {
        shape.PlaceAbout(centre);
        shape.UpdateWorldBoundingBox();
        // The cached contacts belong to the shape's old place. The shape must already be carried,
        // or there is no rigid here.
        rigid!.ClearContactCache();
        rigid.SetActivationState(true);
        if (resized)
            NoteChange();
    }

    internal void NoteChange()
    {
        if (awaitsSolver || !IsRunning)
            return;
        awaitsSolver = true;
        Simulation.Note(this);
    }

    internal void UpdateSolver()
    {
        if (!IsRunning || (IsKinematic && shapes.Count == 0))
            LeaveSolver();
        else
            Configure(EnterSolver());
        // Cleared last, so that a change noted during the update does not queue the body again.
        awaitsSolver = false;
    }

    internal void UpdateJoints()
    {
        foreach (var joint in Joints)
            joint.UpdateSolver();
    }

    protected override void OnEnable()
    {
        Node.AncestryChanged += noteNewAncestry ??= NoteChange;
        // Colliders below may now belong to this body, and bodies below may have a new Depth and
        // Outermost.
        NoteChangeBelow(Node);
    }

    protected override void OnDisable()
    {
        Node.AncestryChanged -= noteNewAncestry;
        LeaveSolver();
        // A body that is enabled again starts at rest, without pushes left from before.
        velocity = angularVelocity = Vector3.Zero;
        linear = angular = default;
        NoteChangeBelow(Node);
    }

    private static void NoteChangeBelow(Node node)
    {
        if (!node.ActiveInScene)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as Collider)?.NoteNewOwner();
            (node.Components[i] as Body)?.NoteChange();
        }
        for (int i = 0; i < node.Children.Count; i++)
            NoteChangeBelow(node.Children[i]);
    }

    private RigidBody EnterSolver()
    {
        if (rigid is not null)
            return rigid;
        rigid = Simulation.CreateRigid(IsKinematic ? MotionType.Kinematic : MotionType.Dynamic);
        // Accelerate applies drag and gravity itself, so the solver must not add its own.
        rigid.Damping = (0f, 0f);
        rigid.AffectedByGravity = false;
        rigid.DeactivationThreshold = (RestingSpin, RestingSpeed);
        // The delegate is kept in a field so that LeaveSolver can remove the very same one.
        Node.Moved += noteMove ??= () => moved = true;
        JumpToNode();
        Simulation.Add(this);
        return rigid;
    }

    private void LeaveSolver()
    {
        if (rigid is null)
            return;
        // Relies on Leave taking the shape out of this list; otherwise the loop would not end.
        while (shapes.Count > 0)
            shapes[^1].Leave();
        foreach (var joint in Joints)
            joint.LeaveSolver();
        Node.Moved -= noteMove;
        Simulation.World.Remove(rigid);
        Simulation.Remove(this);
        rigid = null;
    }

    private void Configure(RigidBody target)
    {
        (Outermost, Depth) = (this, 0);
        // Starts at the parent, or the body would find itself for ever. A hand below an arm below
        // a chest, each with a body, gets Depth 2 and the chest as Outermost.
        while (Carrying(Outermost.Node.Parent) is { } above)
            (Outermost, Depth) = (above, Depth + 1);
        Simulation.Reorder();

        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (target.MotionType != motion)
            target.MotionType = motion;
        // The cast needs both enums to use the same bit for each axis.
        target.AllowedMotion = IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Locks;
        target.EnableCcd = ContinuousDetection && !IsKinematic;
        // A newly made rigid is at rest; the body's own fields hold the speed it should have.
        target.Velocity = velocity;
        target.AngularVelocity = angularVelocity;

        var oldCentre = centre;
        SpreadMass(target);
        foreach (var shape in shapes)
            shape.PlaceAbout(centre);
        // Joints were set up about the old centre, so they leave the solver when it shifts.
        if (centre != oldCentre)
        {
            foreach (var joint in Joints)
                joint.LeaveSolver();
        }
        // Must follow SpreadMass: if the centre rises by 0.5, the rigid has to rise by 0.5 for the
        // node to stay put. The tree then takes the shapes' new boxes.
        JumpToNode();
        foreach (var shape in shapes)
            Simulation.World.DynamicTree.Update(shape);
        target.SetActivationState(true);
    }

    /// <summary>Each collider counts as the box round it, which is near enough and keeps thin limbs steady.</summary>
    private void SpreadMass(RigidBody target)
    {
        var (volume, moment, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var shape in shapes)
        {
            var box = shape.Convex.BoundsAt(shape.Pose);
            float share = box.Size.X * box.Size.Y * box.Size.Z;
            volume += share;
            moment += box.Centre * share;
            // A box's own spread is its size squared over 12, and its distance from the node adds
            // the centre squared. Two unit cubes at X -1 and 1 have mean 0 and a spread along X of
            // 1/12 + 1.
            squares += (box.Size * box.Size / 12f + box.Centre * box.Centre) * share;
        }

        var mean = volume > 0f ? moment / volume : Vector3.Zero;
        var spread = volume > 0f ? squares / volume - mean * mean : new Vector3(BareSize * BareSize / 12f);
        // Keeps the divisions below finite when the shapes are very thin.
        spread = Vector3.Max(spread, new Vector3(1e-5f));
        centre = CentreOfMass ?? mean;
        // Turning about an axis is resisted by the spread along the other two. A bare body of mass
        // 6 has 1/12 on each axis, so each entry is 1 / (6 * 1/6) = 1.
        var inverse = new JSymmetricMatrix
        {
            M11 = 1f / (Mass * (spread.Y + spread.Z)),
            M22 = 1f / (Mass * (spread.X + spread.Z)),
            M33 = 1f / (Mass * (spread.X + spread.Y)),
        };
        target.SetMassInertia(inverse, 1f / Mass, setAsInverse: true);
    }
}
