/*
 * Turns a wanted world direction into the player's walk. Move makes it local, hands over to aiming
 * or flight if either is on, and otherwise checks the ground, turns him, handles jumping and
 * crouching, and feeds the animator. The clips then do the carrying: OnRootMotion converts their
 * shift into the body's velocity. The order inside Move matters, as each step uses the ground
 * state, normal and amounts set before it.
 */
namespace Ostrevo.Game;

/// <summary>The player's walking: a wanted direction becomes turning, crouching, jumping and the clips that carry him.</summary>
public sealed partial class ThirdPersonCharacter : Component
{
    private const float AnimationLag = 0.1f;

    /// <summary>Falling faster than this, the walk's blend is left as it was.</summary>
    private const float FallingSpeed = -2f;

    // In degrees a second.
    public float m_MovingTurnSpeed = 360f;
    public float m_StationaryTurnSpeed = 180f;

    public float m_RunCycleLegOffset = 0.2f;
    public float m_MoveSpeedMultiplier = 1f;
    public float m_AnimSpeedMultiplier = 1f;

    private Body m_Rigidbody;

    /// <summary>
    /// The getter passes through Alive, so once that gives null for the old character, the next one
    /// created takes the place.
    /// </summary>
    public static ThirdPersonCharacter? tp_character
    {
        get => field.Alive;
        private set;
    }

    public Puppeteer m_Animator { get; private set; }

    public float m_ForwardAmount { get; private set; }

    /// <summary>In radians.</summary>
    public float m_TurnAmount { get; private set; }

    public bool isEndlessRunActive { get; private set; }

    private static GameplayManager Hub => GameplayManager.Current;

    private static Player_Tps_Controller Player => Hub.playerTpsController;

    public void StartEndlessRun() => isEndlessRunActive = true;

    public void StopEndlessRun() => isEndlessRunActive = false;

    /// <param name="move">Where the player wants to go, in the world. Longer than 1 counts as 1.</param>
    public void Move(Vector3 move, bool crouch, bool jump)
    {
        // The stick is ignored: he heads along the world's forward axis with the forward amount of
        // the last step.
        if (isEndlessRunActive)
            move = Vector3.Forward * m_ForwardAmount;
        // Uses the normal from the last ground check, as this step's has not run yet. In local
        // terms Z is ahead and X is to the side.
        move = Node.DirectionToLocal(move.AtMost(1f).AlongPlane(m_GroundNormal));
        // Aiming is tested before flight because MoveAiming deals with flight itself. Both
        // branches skip the ground check, the capsule and the walk's blend.
        if (Player_Tps_Controller.shoot_pressed)
        {
            MoveAiming(move);
            return;
        }
        if (Player_Tps_Controller.isflying)
        {
            Fly(move);
            return;
        }

        // Has to come first: it sets the normal used on the next line and the flag that picks the
        // branch below.
        CheckGroundStatus();
        move = move.AlongPlane(m_GroundNormal);
        (m_TurnAmount, m_ForwardAmount) = (HeadingOf(move), move.Z);

        ApplyExtraTurnRotation();
        if (m_IsGrounded)
            HandleGroundedMovement(crouch, jump);
        else
            HandleAirborneMovement();
        ScaleCapsuleForCrouching(crouch);
        UpdateAnimator(move);
    }

    protected override void OnCreate()
    {
        tp_character ??= this;
        (m_Animator, m_Rigidbody, m_Capsule) = (Get<Puppeteer>(), Get<Body>(), Get<CapsuleCollider>());
        (m_CapsuleHeight, m_CapsuleCenter) = (m_Capsule.Height, m_Capsule.Centre);
        // Physics may not turn the body, so a collision cannot tip him over; the code turns the
        // node itself.
        m_Rigidbody.Locks = BodyLocks.Rotation;
    }

    protected override void OnFrame()
    {
        WatchTakeOffAndLanding();
        ShowBombs();
    }

    protected override void OnLateFrame() => WatchTheGround();

    protected override void OnRootMotion()
    {
        // Shift divided by time gives speed: 0.05 in 0.02 seconds is 2.5. A delta of zero is
        // excluded for the division, and the vertical speed is kept so that falls and jumps go on.
        // Off the ground, in flight or pushing off, the velocity is left to other code.
        if (m_IsGrounded && !Player_Tps_Controller.isflying && !pushingOff && Clock.Delta > 0f)
            m_Rigidbody.Velocity = (m_Animator.RootShift * m_MoveSpeedMultiplier / Clock.Delta) with
            {
                Y = m_Rigidbody.Velocity.Y,
            };
    }

    // A zero vector can have a negative zero in it, which would read as an about-turn.
    private static float HeadingOf(Vector3 move) => move == Vector3.Zero ? 0f : MathF.Atan2(move.X, move.Z);

    private static void LimitTilt(float down, float up)
    {
        // The rig's maximum is the downward limit and its minimum the upward one. Without a rig
        // nothing happens.
        if (FreeLookCam.cam_script is { } rig)
            (rig.m_TiltMax, rig.m_TiltMin) = (down, up);
    }

    private void ApplyExtraTurnRotation()
    {
        // The turn shrinks as he comes round, since the angle left is a factor. With the goal
        // directly to the side, the forward amount is 0 and the angle 1.57, so 0.02 seconds turn
        // him 1.57 × 180 × 0.02, about 5.7 degrees.
        float turnSpeed = Maths.Mix(m_StationaryTurnSpeed, m_MovingTurnSpeed, MathF.Abs(m_ForwardAmount));
        Node.Turn(0f, m_TurnAmount * turnSpeed * Clock.Delta, 0f);
    }

    private void UpdateAnimator(Vector3 move)
    {
        float length = move.Length();
        if (m_IsGrounded || m_Rigidbody.Velocity.Y >= FallingSpeed)
        {
            // Eased twice a step: the player answers the stick in half the time that other people take.
            for (int pass = 0; pass < 2; pass++)
            {
                m_Animator.Ease(AnimParameters.Forward, length, AnimationLag);
                m_Animator.Ease(AnimParameters.Turn, HeadingOf(move), AnimationLag);
            }
            LimitTilt(down: 22f, up: 21f);
        }
        m_Animator.Set(AnimParameters.Crouch, m_Crouching);
        m_Animator.Set(AnimParameters.OnGround, m_IsGrounded);
        if (m_IsGrounded)
        {
            // The sign of JumpLeg tells which half of the run cycle he is in. With the offset of
            // 0.2, progress 0.4 becomes 0.6 and gives a negative value, while 0.9 wraps to 0.1 and
            // gives a positive one. In the air the last value stays.
            bool firstHalf = Maths.Wrap(m_Animator.Progress() + m_RunCycleLegOffset, 1f) < 0.5f;
            m_Animator.Set(AnimParameters.JumpLeg, firstHalf ? m_ForwardAmount : -m_ForwardAmount);
        }
        else
            m_Animator.Set(AnimParameters.Jump, m_Rigidbody.Velocity.Y);
        // The multiplier applies only to walking on the ground; standing and airborne clips play
        // at normal speed.
        m_Animator.Speed = m_IsGrounded && length > 0f ? m_AnimSpeedMultiplier : 1f;
    }
}
