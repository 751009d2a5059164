namespace Ostrevo.Game;

/// <summary>
/// The hero of the level mode: a capsule moved by hand, not by a body. He walks, sprints and jumps, and he flies:
/// a timed take-off, free flight about the camera, and a fall back to earth that ends when the ground comes near.
/// </summary>
public sealed partial class ThirdPersonController : Component
{
    // The hardest that a fall can get, in metres per second.
    private const float TerminalVelocity = 53f;

    public float MoveSpeed = 2f;
    public float SprintSpeed = 5.335f;
    public float RotationSmoothTime = 0.12f;
    public float SpeedChangeRate = 10f;

    /// <summary>How high a jump goes, in metres; the jump-boost zones change it.</summary>
    public float JumpHeight = 1.2f;
    public float Gravity = -15f;
    public float JumpTimeout = 0.5f;
    public float FallTimeout = 0.15f;
    public SoundSource? JumpSound;
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.28f;
    public LayerMask GroundLayers;

    /// <summary>Where the camera looks; the look input turns it.</summary>
    public Node VircamCameraTarget;
    public float TopClamp = 70f;
    public float BottomClamp = -30f;
    public float CameraAngleOverride;
    public bool LockCameraPosition;

    /// <summary>The camera whose heading the controls follow. Without one, the main camera.</summary>
    public Node? MainCamera
    {
        get => field.Alive;
        set;
    }

    public float FlySpeed = 5f;
    public float FlyUpDownSpeed = 3f;
    public float TakeoffDelay = 1.06f;
    public float TakeoffHeight = 2f;
    public float LandMinDistance = 4f;
    public SoundSource? FlySound;
    public Node? flyUpButton;
    public Node? flyDownButton;

    /// <summary>Whether the look input is the pointer's, which is already a distance, and not a stick's speed.</summary>
    public bool IsCurrentDeviceMouse = true;

    private CharacterMotor controller;
    private InputValues input;
    private Puppeteer? animator;
    private float speed;
    private float animationBlend;
    private float targetRotation;
    private float rotationVelocity;
    private float jumpTimeoutDelta;
    private float fallTimeoutDelta;
    private float vircamTargetYaw;
    private float vircamTargetPitch;
    private bool flyUpHeld;
    private bool flyDownHeld;

    public bool Grounded { get; private set; } = true;

    public float VerticalVelocity { get; private set; }

    public bool IsFlying { get; private set; }

    public bool IsTakingOff { get; private set; }

    public bool IsFallingFromFly { get; private set; }

    // Nothing sets it; a landing clears it with the rest.
    public bool IsLanding { get; private set; }

    protected override void OnCreate() => MainCamera ??= Camera.Main?.Node;

    protected override void OnStart()
    {
        vircamTargetYaw = VircamCameraTarget.Angles.Y;
        controller = Node.Get<CharacterMotor>();
        input = Node.Get<InputValues>();
        animator = Node.Find<Puppeteer>();
        jumpTimeoutDelta = JumpTimeout;
        fallTimeoutDelta = FallTimeout;
    }

    protected override void OnFrame()
    {
        if (IsFlying)
            FlyMovement();
        else
        {
            GroundedCheck();
            JumpAndGravity();
            Move();
        }
        if (IsLanding || IsFallingFromFly)
            LandingCheck();
    }

    protected override void OnLateFrame() => CameraRotation();

    /// <summary>The up button, held or let go.</summary>
    public void OnFlyUpDown(bool held) => flyUpHeld = held;

    /// <summary>The down button, held or let go.</summary>
    public void OnFlyDownDown(bool held) => flyDownHeld = held;

    /// <summary>Forgets the moves, the jump and the sprint asked for so far.</summary>
    public void DisableMovementKeys(bool disable)
    {
        if (!disable)
            return;
        input.move = Vector2.Zero;
        input.jump = input.sprint = false;
    }

    /// <summary>Turns the camera's target to a heading, level, as after a cut-scene that has turned the player.</summary>
    public void LookAlong(float heading) => (vircamTargetYaw, vircamTargetPitch) = (heading, 0f);

    /// <summary>Wraps an angle once past a whole turn either way, then holds it within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    private float CameraYaw => MainCamera?.Angles.Y ?? 0f;

    private void CameraRotation()
    {
        if (input.look.LengthSquared() >= 0.01f && !LockCameraPosition)
        {
            float scale = IsCurrentDeviceMouse ? 1f : Clock.Delta;
            vircamTargetYaw += input.look.X * scale;
            vircamTargetPitch += input.look.Y * scale;
        }
        vircamTargetYaw = ClampAngle(vircamTargetYaw, float.MinValue, float.MaxValue);
        vircamTargetPitch = ClampAngle(vircamTargetPitch, BottomClamp, TopClamp);
        VircamCameraTarget.Rotation = Quaternion.FromAngles(
            vircamTargetPitch + CameraAngleOverride,
            vircamTargetYaw,
            0f
        );
    }

    private void SetAnimation(string name, bool on) => animator?.Set(name, on);

    private void SetAnimation(string name, float value) => animator?.Set(name, value);

    /// <summary>Turns the facing towards a heading, the shorter way round.</summary>
    private void TurnTowards(float heading)
    {
        float yaw = Node.Angles.Y;
        float goal = yaw + Maths.AngleGap(yaw, heading);
        yaw = Maths.Spring(yaw, goal, ref rotationVelocity, RotationSmoothTime, Clock.Delta);
        Node.Rotation = Quaternion.FromYaw(yaw);
    }
}
