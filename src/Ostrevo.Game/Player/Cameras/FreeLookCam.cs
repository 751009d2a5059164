namespace Ostrevo.Game;

/// <summary>The camera rig on foot: it turns with the swipe, and behind the player when left alone.</summary>
public sealed partial class FreeLookCam : PivotRig
{
    private const float LeastSwipe = 0.1f;
    private const float IdleTurnSeconds = 3f;

    /// <summary>Degrees per unit of swipe.</summary>
    public float m_TurnSpeed = 1.5f;

    /// <summary>How fast the rig catches up with the swipe, per second; at 0 it does so at once.</summary>
    public float m_TurnSmoothing = 0.1f;
    public float m_TiltMax = 75f;
    public float m_TiltMin = 45f;
    public float idleThreshold = 3f;
    public float angleSmoothSpeed = 5f;
    public Node? rotate_cam_guide;

    // How the rig chases a car, in a scene that does not switch to the car camera.
    public float smooth = 0.3f;
    public float distance = 5f;
    public float height = 1f;

    private float currentTargetAngle;
    private float cameraIdleTime;
    private bool isAutoAdjusting;
    private bool MovingCamera;
    private bool DontRotate;
    private bool Follow_Car;
    private bool m_VerticalAutoReturn;

    public static FreeLookCam? cam_script
    {
        get => field.Alive;
        private set;
    }

    public float m_LookAngle { get; set; }

    public float m_TiltAngle { get; set; }

    /// <summary>An extra yaw of the pivot, which it turns to smoothly.</summary>
    public float Target_AngleY { get; set; }

    /// <summary>While set, swipes do not turn the rig.</summary>
    public bool isCustomRotationActive { get; set; }

    protected override string TargetTag => Tags.Player;

    private static Vector2 Swipe => new(TouchInput.Axis(TouchNames.SwipeX), TouchInput.Axis(TouchNames.SwipeY));

    public void AutomaticAdjustCamera() => Run(TurnBehind(m_Target, seconds: 1f, yieldsToSwipe: false));

    /// <summary>Turns the rig to look the way that a node faces, such as the spot where the hero will stand.</summary>
    public void TurnLike(Node way, float seconds) => Run(TurnBehind(way, seconds, yieldsToSwipe: false));

    public void DontRatateCam() => DontRotate = true;

    public void RatateCam() => DontRotate = false;

    public void ActiveRecenter() => m_VerticalAutoReturn = true;

    public void ChangeCustomLookAT(float yaw) => Target_AngleY = yaw;

    /// <summary>Puts the rig behind a node at once, for when that node has been moved far.</summary>
    public void JumpBehind(Node target)
    {
        m_LookAngle = target.Angles.Y;
        Node.Pose = new Pose(target.Position, m_LookAngle);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cam_script ??= this;
    }

    protected override void OnFrame()
    {
        Follow_Car = Player_Tps_Controller.switch_camera_towards_car;
        if (!Follow_Car && !isCustomRotationActive && Clock.Scale > 0f)
            TurnWithSwipe(Swipe);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!Follow_Car || m_Target is not { } car)
            return;
        Node.Position = Node.Position.Mix(
            car.Position - car.Forward * distance + car.Up * height,
            smooth * Clock.Delta
        );
        Node.Rotation = Node.Rotation.Mix(
            Quaternion.Facing(car.Position - Node.Position, car.Up),
            smooth * Clock.Delta
        );
    }

    private static bool PlayerMovedCamera() => MathF.Abs(Swipe.X) > LeastSwipe || MathF.Abs(Swipe.Y) > LeastSwipe;

    private void TurnWithSwipe(Vector2 swipe)
    {
        if (swipe.X != 0f)
            rotate_cam_guide?.Active = false;
        WatchForIdleness();

        if (!isMissionRotationActive || PlayerMovedCamera())
            m_LookAngle += swipe.X * m_TurnSpeed;
        m_TiltAngle = m_VerticalAutoReturn
            ? -Math.Clamp(swipe.Y, -1f, 1f) * (swipe.Y > 0f ? m_TiltMin : m_TiltMax)
            : Math.Clamp(m_TiltAngle - swipe.Y * m_TurnSpeed, -m_TiltMin, m_TiltMax);
        currentTargetAngle = Maths.Mix(currentTargetAngle, Target_AngleY, Clock.Delta * angleSmoothSpeed);

        float catchUp = m_TurnSmoothing > 0f ? m_TurnSmoothing * Clock.Delta : 1f;
        m_Pivot.LocalRotation = m_Pivot.LocalRotation.Mix(
            Quaternion.FromAngles(m_TiltAngle, currentTargetAngle, 0f),
            catchUp
        );
        Node.LocalRotation = Node.LocalRotation.Mix(Quaternion.FromYaw(m_LookAngle), catchUp);
    }

    private void WatchForIdleness()
    {
        if (PlayerMovedCamera())
        {
            (cameraIdleTime, isAutoAdjusting, MovingCamera) = (0f, false, true);
            return;
        }
        cameraIdleTime += Clock.Delta;
        if (Player_Tps_Controller.isflying || cameraIdleTime <= idleThreshold || isAutoAdjusting)
            return;
        (isAutoAdjusting, MovingCamera) = (true, false);
        if (!DontRotate)
            Run(TurnBehind(m_Target, IdleTurnSeconds, yieldsToSwipe: true));
    }

    private IEnumerator<Wait> TurnBehind(Node? target, float seconds, bool yieldsToSwipe)
    {
        if (target is null)
            yield break;
        var (from, to) = (Node.Rotation, target.Rotation.YawOnly);
        foreach (float progress in Timing.Over(seconds))
        {
            // A hero who takes off during the idle turn is steered by the mouse from then on, however gently it
            // moves: the turn would drag the view back to the way that he faced on the ground.
            if (yieldsToSwipe && (MovingCamera || Player_Tps_Controller.isflying))
                yield break;
            Node.Rotation = from.Mix(to, 1f - MathF.Pow(1f - progress, 5f));

            // Kept up all the way, so that a swipe takes over from where the turn has got to.
            m_LookAngle = Node.Angles.Y;
            yield return Wait.NextFrame;
        }
    }
}
