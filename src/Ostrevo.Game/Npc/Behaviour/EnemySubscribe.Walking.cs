/*
 * Wander and Flee choose a destination for the agent, and Advance hands its desired velocity to
 * Move. Move turns the body and feeds the animator, but does not carry the person forward.
 * OnRootMotion does that, by making the animation's own shift into the body's velocity, and only
 * while the last ground check in Move found a floor. The target is shared with the fighting code:
 * Engage sets it to an opponent, and Wander overwrites it with the next node of the loop.
 */
namespace Ostrevo.Game;

// Wandering round a loop of pavement, running away, and the steps that both take.
public sealed partial class EnemySubscribe
{
    // The agent's speeds, which are also the places of the gaits in the "Forward" blend.
    internal const float WalkingPace = 0.5f;
    private const float ChasingPace = 0.9f;
    private const float FleeingPace = 1.5f;

    private const float NodeReach = 3f;
    private const float ForwardWanderMargin = 30f;
    private const float FleeDistance = 40f;
    private const float ArrivalDistance = 0.5f;

    public AI_Behaviour_Wander ai_behaviour_wandering;
    public ThirdPersonChAI TP_character_ai = new();

    /// <summary>
    /// Where the present flight leads; null makes Flee choose a new place.
    /// </summary>
    private Vector3? target_pos;
    private Vector3 m_GroundNormal = Vector3.Up;
    private bool m_IsGrounded = true;

    /// <summary>The root of the loop that is walked.</summary>
    public Node? path_ref
    {
        get => field.Alive;
        set;
    }

    /// <summary>
    /// Index into the nodes of path_ref. It is read before it is wrapped, so whoever sets it or
    /// changes the path must keep it below the node count.
    /// </summary>
    public int currentnode { get; set; }

    private bool IsFloored => !capsule.Enabled || AnimStates.IsOnTheFloor(anim.State());

    /// <summary>One frame of walking: a velocity in the world becomes a turn, and the gait that carries the body.</summary>
    public void Move(Vector3 move)
    {
        // Only lengths above 2 are cut to 1, so that a flight at 1.5 keeps its length and reaches
        // the faster gait.
        if (move.Length() > 2f)
            move = move.Unit;
        CheckGround();
        move = Node.DirectionToLocal(move).AlongPlane(m_GroundNormal);
        // In radians from straight ahead: 0 for forward, about 1.57 for a move directly to the
        // side.
        float turn = move == Vector3.Zero ? 0f : MathF.Atan2(move.X, move.Z);
        float forward = move.Z + (ActiveBossSword ? 0.1f : 0f);

        float turnSpeed = Maths.Mix(TP_character_ai.m_StationaryTurnSpeed, TP_character_ai.m_MovingTurnSpeed, forward);
        if (agent.TurnsNode)
            Node.Turn(0f, turn * turnSpeed * Clock.Delta, 0f);
        // Adds only the multiplier's excess over 1, so a multiplier of 1 changes nothing.
        if (!m_IsGrounded)
            body.AddForce(
                Physics.Gravity * (TP_character_ai.m_GravityMultiplier - 1f) * Clock.Delta,
                ForceKind.VelocityChange
            );

        anim.Ease(AnimParameters.Forward, forward, 0.1f);
        anim.Ease(AnimParameters.Turn, turn, 0.2f);
        anim.Set(AnimParameters.OnGround, m_IsGrounded);
        if (m_IsGrounded)
        {
            // The sum is wrapped so that it stays within one cycle: progress 0.9 with an offset of
            // 0.2 gives 0.1, the first half.
            bool firstHalf = Maths.Wrap(anim.Progress() + TP_character_ai.m_RunCycleLegOffset, 1f) < 0.5f;
            anim.Set(AnimParameters.JumpLeg, firstHalf ? forward : -forward);
        }
        else
            anim.Set(AnimParameters.Jump, body.Velocity.Y);
    }

    public void Scaling_Stopping_distance(int stop_dis) => agent.StoppingDistance = stop_dis;

    public void LookATPublic()
    {
        if (target is { } other)
            Node.Face(other.Position with { Y = Node.Position.Y });
    }

    /// <summary>Targets the nearest node with a tag, or else the person's own.</summary>
    public void FindClosestTarget(string tag)
    {
        // With no other node of that tag he targets himself, so target is not null afterwards.
        target = Scenes
            .ActiveNodes()
            .Where(node => node.Tag == tag && node != Node)
            .MinBy(node => Vector3.DistanceSquared(node.Position, Node.Position))
            ?? Node;
        agent.StoppingDistance = tag == Tags.Pickable ? 0f : 5f;
    }

    public void pickable_disbale_message_call()
    {
        if (target is { Tag: Tags.Pickable, Active: false })
            FindClosestTarget(Tags.Pickable);
    }

    protected override void OnRootMotion()
    {
        // Dividing by the frame time turns a shift into a speed, hence the test for zero while
        // play stands still. The vertical speed is kept, so falling is not overwritten.
        if (m_IsGrounded && Clock.Delta > 0f && !body.IsKinematic && !health_script.IsDead)
            body.Velocity = (ShortOfTarget(anim.RootShift) * TP_character_ai.m_MoveSpeedMultiplier / Clock.Delta) with
            {
                Y = body.Velocity.Y,
            };
    }

    /// <summary>A fighter's step in ends at arm's length, or it would shove his target down the street.</summary>
    private Vector3 ShortOfTarget(Vector3 shift)
    {
        const float armsLength = 1f;
        var gap = ((target?.Position ?? Node.Position) - Node.Position).Flat;
        // Only the part of the step towards the target is dropped; sidesteps and steps back
        // remain. Without a target the gap is zero and the shift passes unchanged.
        return gap.Length() < armsLength && Vector3.Dot(shift, gap) > 0f ? shift.AlongPlane(gap) : shift;
    }

    private void CheckGround()
    {
        // Starts a little above the feet, so m_GroundCheckDistance has to cover this 0.1 as well.
        var origin = Node.Position + Vector3.Up * 0.1f;
        m_IsGrounded = Physics.Ray(
            origin,
            Vector3.Down,
            out var hit,
            TP_character_ai.m_GroundCheckDistance,
            GroundBelow.Floors
        );
        m_GroundNormal = m_IsGrounded ? hit.Normal : Vector3.Up;
    }

    private void Advance(float pace)
    {
        agent.Speed = pace;
        Move(agent.DesiredVelocity);
    }

    private void Wander()
    {
        bool forward = ai_behaviour_wandering == AI_Behaviour_Wander.Wandering_forward;
        if (Despawn(forward ? ForwardWanderMargin : 0f))
            return;
        Check_Waypoint_Distance_AI_character(forward ? 1 : -1);
        agent.StoppingDistance = ArrivalDistance;
        agent.Destination = target?.Position;
        Advance(WalkingPace);
    }

    private void Check_Waypoint_Distance_AI_character(int step)
    {
        if (path_ref?.Find<Path_maker>()?.optimized_list_of_nodes is not { Count: > 0 } nodes)
            return;
        // In a loop of five, node 4 leads forward to node 0, and node 0 backward to node 4.
        if (Vector3.Distance(Node.Position, nodes[currentnode].Position) < NodeReach)
            currentnode = Maths.Wrap(currentnode + step, nodes.Count);
        target = nodes[currentnode];
    }

    private void Flee()
    {
        if (Despawn(0f) || !anim.IsIn(AnimStates.Grounded))
            return;
        // The place is kept until he arrives, so a turning camera does not change his course
        // midway. If nothing walkable is found near the point away from the camera, he makes for
        // one 5 ahead of him.
        if (target_pos is null)
        {
            var away = (Node.Position - (Camera.Main?.Node ?? Node).Position).Unit;
            target_pos = Pathfinding.Nearest(Node.Position + away.Flat * FleeDistance, 10f)
                ?? Node.Position + Node.Forward * 5f;
        }
        agent.StoppingDistance = ArrivalDistance;
        agent.Destination = target_pos;
        Advance(FleeingPace);
        if (agent.RemainingDistance <= ArrivalDistance)
            target_pos = null;
    }
}
