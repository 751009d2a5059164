/*
 * Switches a body between animation and physics through three states. Setting ragdolled to true
 * frees the limbs and stills the main body. Setting it to false freezes them, records the fallen
 * pose and starts a get-up clip, which OnLateFrame blends in from that pose until FinishGettingUp
 * restores the standing state. A limp body stays down until ragdolled is cleared, directly or
 * through the delayed ragdoll_to_anim_with_time. A null enemy_script marks the player, who gets
 * his own layer and agent speed.
 */
namespace Ostrevo.Game;

/// <summary>
/// Lets a body go limp and get up again; the player's too. The limbs' bodies and colliders lie under the node's first
/// child.
/// </summary>
public sealed partial class RagdollHelper : Component
{
    public enum RagdollState
    {
        animated,
        ragdolled,
        blendToAnim,
    }

    private const float LyingSeconds = 3f;
    private const float GetUpSeconds = 2.1f;
    private const float PlayerAgentSpeed = 3.5f;

    public float ragdollToAnimationBlendTime = 1f;

    /// <summary>For this long after the switch back, the root is kept under the fallen hips.</summary>
    public float animationToGetUpTransitionTime = 0.05f;

    private List<Body> components;
    private Puppeteer anim;
    private NavigationAgent? agent;
    private Body m_rigidbody;
    private CapsuleCollider enemy_collider;

    // Both are null on the player.
    private EnemySubscribe? enemy_script;
    private Generic_Health_System? health_system;

    private float ragdollingEndTime;
    private Pose fallenHips;
    private Vector3 fallenDirection;
    private bool realigned;

    public RagdollState state { get; private set; }

    /// <summary>Also true while getting up. Only a standing body goes limp, and only a limp one gets up.</summary>
    public bool ragdolled
    {
        get => state != RagdollState.animated;
        set
        {
            // A dead person stays limp. A null health_system passes the test, so the player can
            // rise.
            if (value && state == RagdollState.animated)
                GoLimp();
            else if (!value && state == RagdollState.ragdolled && health_system is not { IsDead: true })
                BeginGettingUp();
        }
    }

    public void player_retrive() => ragdolled = false;

    public void ragdoll_to_anim_with_time() => After(LyingSeconds, player_retrive);

    /// <summary>Moves a body that stands or gets up, and the place where it lay, by so much.</summary>
    public void Shift(Vector3 offset)
    {
        // The blend pulls the hips towards this world position, so it must move with the root or
        // the body would be drawn back.
        fallenHips = new Pose(fallenHips.Position + offset, fallenHips.Rotation);
        Node.Position += offset;
    }

    public void patrolling_now()
    {
        if (health_system is not { IsDead: false })
            return;
        health_system.enemy_subscribe.Enabled = true;
        health_system.agent.Speed = EnemySubscribe.WalkingPace;
    }

    public void StopGetUpFromBelly() { }

    protected override void OnCreate()
    {
        components = Node.Children[0].FindAllBelow<Body>();
        (anim, m_rigidbody, enemy_collider) = (Get<Puppeteer>(), Get<Body>(), Get<CapsuleCollider>());
        (agent, enemy_script, health_system) = (
            Find<NavigationAgent>(),
            Find<EnemySubscribe>(),
            Find<Generic_Health_System>()
        );
    }

    protected override void OnEnable()
    {
        if (enemy_script is null)
            return;
        // A get-up or layer change still pending from before the body was switched off must not
        // act on it now.
        CancelAll();
        setKinematic(true);
        anim.Enabled = true;
        StandUp();
        patrolling_now();
    }

    protected override void OnLateFrame()
    {
        if (state != RagdollState.blendToAnim)
            return;
        // With the default times, late is negative for the first 0.05 seconds and limpness stays
        // 1. At late 0.25 limpness is 0.75, and at late 1 it reaches 0 and the rise ends.
        float late = Clock.Now - ragdollingEndTime - animationToGetUpTransitionTime;
        // The flag ensures one realignment even when a long first frame jumps past the whole
        // window.
        if (late <= 0f || !realigned)
            RealignRoot();

        float limpness = Maths.Clamp01(1f - late / ragdollToAnimationBlendTime);
        var hips = anim[Bone.Hips];
        hips.Pose = new Pose(
            hips.Position.Mix(fallenHips.Position, limpness),
            hips.Rotation.Mix(fallenHips.Rotation, limpness)
        );
        if (limpness == 0f)
            FinishGettingUp();
    }

    private void setKinematic(bool kinematic)
    {
        foreach (var limb in components)
            (limb.IsKinematic, limb.Get<Collider>().Enabled) = (kinematic, !kinematic);
    }

    private void GoLimp()
    {
        setKinematic(false);
        // The limbs take over the main body's motion, read here before that body turns kinematic
        // below.
        foreach (var limb in components)
            limb.Velocity = m_rigidbody.Velocity;
        if (enemy_script is not null)
        {
            // A pending restore from the last rise would otherwise bring the upper layers back
            // during this fall.
            Cancel(delay);
            WeighUpperLayers(0f);
            enemy_script.Enabled = false;
        }
        state = RagdollState.ragdolled;
        Node.Layer = Layers.Ragdoll;
        (m_rigidbody.IsKinematic, enemy_collider.Enabled) = (true, false);
        agent?.Speed = 0f;
        anim.Play(AnimStates.Death2);
        // Switched off, the animator leaves the limbs to physics; it stays on only for the player
        // in the sea.
        anim.Enabled = GameplayManager.Current.PlayerInSea && enemy_script is null;
    }

    private void BeginGettingUp()
    {
        setKinematic(true);
        (state, ragdollingEndTime, realigned) = (RagdollState.blendToAnim, Clock.Now, false);
        // The lying pose is read before the animator is enabled, since the clip will replace it.
        fallenHips = anim[Bone.Hips].Pose;
        fallenDirection = LyingDirection(Bone.LeftToes, Bone.RightToes);

        anim.Enabled = true;
        // The hips' forward axis points upwards when the body lies on its back.
        bool faceUp = anim[Bone.Hips].Forward.Y > 0f;
        anim.Set(faceUp ? AnimParameters.GetUpFromBack : AnimParameters.GetUpFromBelly, true);
        anim.Play(faceUp ? AnimStates.GetUpFromBack : AnimStates.GetUpFromBelly, fade: 0f);
        if (enemy_script is null)
            agent?.Speed = PlayerAgentSpeed;
    }

    /// <summary>
    /// A level heading from the midpoint of the feet to the head: feet at (0,0,0) and (2,0,0) with
    /// the head at (1,1,4) give (0,0,1). Callers must allow for zero, when the head is straight
    /// above that midpoint.
    /// </summary>
    private Vector3 LyingDirection(Bone leftFoot, Bone rightFoot) =>
        (anim[Bone.Head].Position - (anim[leftFoot].Position + anim[rightFoot].Position) / 2f).Flat.Unit;

    private void RealignRoot()
    {
        realigned = true;
        var shown = LyingDirection(Bone.LeftFoot, Bone.RightFoot);
        // The root turns by the difference of the headings: a body that fell towards 90 degrees
        // while the clip shows 30 gains 60 degrees of yaw.
        if (shown != Vector3.Zero && fallenDirection != Vector3.Zero)
            Node.Rotation = Quaternion.FromYaw(Node.Angles.Y + fallenDirection.Heading - shown.Heading);
        // Puts the animated hips over the fallen ones, with the root on the floor. The offset is
        // read after the turn, which swings the hips round the root, and the lift starts the
        // downward ray above them.
        Node.Position = GroundBelow.Of(
            fallenHips.Position + Vector3.Up * 0.3f + (Node.Position - anim[Bone.Hips].Position).Flat
        );
        enemy_collider.Enabled = health_system is not { IsDead: true };
    }

    private void FinishGettingUp()
    {
        StandUp();
        m_rigidbody.IsKinematic = false;
        if (enemy_script is null)
            Player_Tps_Controller.tps_controller?.player_control_ui.Active = true;
        else if (health_system is { IsDead: false })
        {
            enemy_script.Enabled = true;
            // GoLimp set the upper layers to zero; they return only after this delay, and another
            // fall meanwhile cancels it.
            After(GetUpSeconds, delay);
        }
    }

    private void StandUp()
    {
        state = RagdollState.animated;
        Node.Layer = enemy_script is null ? Layers.Player : Layers.Enemy;
        anim.Set(AnimParameters.GetUpFromBack, false);
        anim.Set(AnimParameters.GetUpFromBelly, false);
    }

    private void delay() => WeighUpperLayers(1f);

    private void WeighUpperLayers(float weight)
    {
        anim.SetWeight(1, weight);
        anim.SetWeight(2, weight);
    }
}
