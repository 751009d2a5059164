namespace Ostrevo.Kits;

/// <summary>When a rig follows its target.</summary>
public enum FollowMoment
{
    PhysicsStep,
    LateFrame,
    Manual,
}

/// <summary>A camera rig that trails a target. Its pivot is a child, and the camera a child of the pivot.</summary>
public abstract class PivotRig : Component
{
    /// <summary>Whether the rig looks for a target by <see cref="TargetTag"/> while it has none.</summary>
    public bool m_AutoTargetPlayer = true;
    public float m_MoveSpeed = 1f;

    public Node? m_Target
    {
        get => field.Alive;
        private set;
    }

    public FollowMoment m_UpdateType { get; set; }

    public Node m_Cam { get; private set; }

    public Node m_Pivot { get; private set; }

    protected abstract string TargetTag { get; }

    public void SetTarget(Node? target) => m_Target = target;

    protected override void OnCreate()
    {
        m_Cam = Node.FindBelow<Camera>()?.Node ?? throw new InvalidOperationException($"{this} holds no camera.");
        m_Pivot = m_Cam.Parent!;
    }

    protected override void OnStart()
    {
        FindTarget();
        m_UpdateType = FollowMoment.PhysicsStep;
    }

    protected override void OnPhysicsStep() => Follow(FollowMoment.PhysicsStep);

    protected override void OnLateFrame() => Follow(FollowMoment.LateFrame);

    private void FindTarget()
    {
        if (m_Target is null && m_AutoTargetPlayer)
            m_Target = Scenes.FindTagged(TargetTag);
    }

    private void Follow(FollowMoment moment)
    {
        if (moment != m_UpdateType)
            return;
        FindTarget();
        if (m_Target is not { } target)
            return;
        var goal = moment == FollowMoment.LateFrame ? target.DrawnPose.Position : target.Position;
        Node.Position = Node.Position.Mix(goal, Clock.Delta * m_MoveSpeed);
    }
}
