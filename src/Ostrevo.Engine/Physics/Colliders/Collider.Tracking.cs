namespace Ostrevo.Engine;

// Changes are only noted as they happen. Queries catch up with them when asked, the solver once a step.
public abstract partial class Collider
{
    private Action? noteMove;
    private Action? noteNewOwner;
    private Action? noteNewLayer;
    private ColliderIndex.Entry? entry;
    private Vector3? measuredScale;
    private Convex convex;
    private Vector3 scaledCentre;
    private bool awaitsIndex;
    private bool awaitsSolver;
    private bool ownerInDoubt;

    /// <summary>Different each time the collider is switched on, and 0 while it is off.</summary>
    internal long Life { get; private set; }

    /// <summary>The running body that carries this collider.</summary>
    internal Body? Owner { get; private set; }

    /// <summary>What the solver knows of this collider. A trigger has none.</summary>
    internal SolverShape? Shape { get; private set; }

    /// <summary>Where the collider was when the index last caught up.</summary>
    internal Volume Volume { get; private set; }

    internal Bounds IndexedBounds { get; private set; }

    /// <summary>An overlap raises trigger hooks only if one of its sides is mobile.</summary>
    internal virtual bool IsMobile => Owner is not null;

    internal void NoteNewOwner()
    {
        ownerInDoubt = true;
        NoteMove();
    }

    // Each layer is filed apart.
    private void NoteNewLayer()
    {
        Shape?.DropForbiddenContacts();
        NoteMove();
    }

    internal void UpdateIndex()
    {
        awaitsIndex = false;
        if (Life == 0)
            return;
        if (ownerInDoubt)
            FindOwner();
        var volume = InWorld();
        var bounds = volume.Bounds;
        if (!bounds.Size.AllFinite)
            return;
        (Volume, IndexedBounds) = (volume, bounds);
        ColliderIndex.Place(entry ??= new ColliderIndex.Entry(this));
    }

    internal void UpdateSolver()
    {
        awaitsSolver = false;
        if (Life == 0 || IsTrigger)
            return;
        Shape ??= new SolverShape(this);
        Shape.Fit(convex, Owner is null ? Volume.Pose : PoseOn(Owner.Node));
    }

    private protected Volume InWorld()
    {
        var scale = Node.Scale;
        if (scale != measuredScale)
        {
            (convex, var centre) = Measure(Vector3.Abs(scale));
            (measuredScale, scaledCentre) = (scale, centre * scale);
        }
        var pose = Node.Pose;
        return new Volume(convex, pose with { Position = pose.ToWorld(scaledCentre) });
    }

    protected sealed override void OnEnable()
    {
        Life = Simulation.NextLife();
        Node.Moved += noteMove ??= NoteMove;
        Node.AncestryChanged += noteNewOwner ??= NoteNewOwner;
        Node.LayerChanged += noteNewLayer ??= NoteNewLayer;
        NoteNewOwner();
    }

    protected sealed override void OnDisable()
    {
        Life = 0;
        Node.Moved -= noteMove;
        Node.AncestryChanged -= noteNewOwner;
        Node.LayerChanged -= noteNewLayer;
        Shape?.Leave();
        Owner = null;
        if (entry is not null)
            ColliderIndex.Remove(entry);
    }

    private void NoteMove()
    {
        if (Life == 0)
            return;
        if (!awaitsIndex)
            ColliderIndex.Note(this);
        if (!awaitsSolver && !IsTrigger)
            Simulation.Note(this);
        awaitsIndex = true;
        awaitsSolver |= !IsTrigger;
    }

    private void FindOwner()
    {
        ownerInDoubt = false;
        var owner = Body.Carrying(Node);
        if (owner != Owner || IsTrigger)
            Shape?.Leave();
        Owner = owner;
    }

    // From local poses, since world ones far from the origin would make a fixed part seem to tremble.
    private Pose PoseOn(Node ancestor)
    {
        var pose = new Pose(scaledCentre, Quaternion.Identity);
        for (var node = Node; node != ancestor; node = node.Parent!)
            pose = new Pose(node.LocalPosition * node.Parent!.Scale, node.LocalRotation) * pose;
        return pose;
    }
}
