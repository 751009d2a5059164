/*
 * The frame code decides and the physics step acts: OnLateFrame sets speedValue, TurnAI and
 * brakeAI, and OnPhysicsStep turns them into forces. In return the step supplies carVelocity and
 * desiredTurning, which steering, tyres and sound read on the next frame. StopVehicle switches off
 * the decisions and the drive and puts the brake on, while checkmove leaves all running but the
 * pace.
 */
namespace Ostrevo.Game;

/// <summary>
/// The van of the money run: a body of its own that steers at a moving target, keeps its pace by how far behind the
/// player is, and gives up when he falls too far back.
/// </summary>
public sealed partial class AiCarContrtoller : Component
{
    private const float LostDistance = 80f;
    private const float FarDistance = 45f;
    private const float NearDistance = 6f;
    private const float LimitedForce = 2400f;

    public Node groundCheck;
    public Node fricAt;
    public Node CenterOfMass;
    /// <summary>
    /// Scales the push of ReverseWhenStuck; the drive forwards takes speedValue instead.
    /// </summary>
    public float accelerationForce = 100f;
    public float turnTorque = 100f;
    public float brakeForce = 150f;
    public float frictionForce = 70f;
    public float dragAmount = 4f;

    /// <summary>Degrees off the target that give full steering; the front wheels turn no further.</summary>
    public float TurnAngle = 30f;
    /// <summary>
    /// How far below groundCheck the road may lie for the van to count as grounded.
    /// </summary>
    public float maxRayLength = 0.8f;
    public float slerpTime = 0.2f;
    public bool Speedlimit;
    public Node missionFailed;
    public Node TargetTransform;
    public Node[] TireMeshes = [];
    public Node[] TurnTires = [];
    public Curve frictionCurve;
    public Curve ReverseCurve;
    /// <summary>
    /// Read at desiredTurning / TurnAngle, so 15 degrees off the target with a TurnAngle of 30
    /// reads it at 0.5.
    /// </summary>
    public Curve turnCurve;
    public Curve driftCurve;
    public bool airDrag;
    public float brakeAngle = 30f;

    /// <summary>The sideways speed above which the van skids.</summary>
    public float SkidEnable = 20f;
    public float skidWidth = 0.12f;
    public Sensors? sensorScript;

    /// <summary>The smoke behind the van: thick while the player is close on its tail.</summary>
    public ParticleEmitter? Smoke;

    public Body rb { get; private set; }

    public bool grounded { get; private set; }

    /// <summary>The drive force, which follows the bands of distance to the player.</summary>
    public float speedValue { get; set; }

    public float TurnAI { get; private set; } = 1f;

    public float SpeedAI { get; private set; } = 1f;

    /// <summary>
    /// -1 while the van brakes for a bend or an obstacle, otherwise 0.
    /// </summary>
    public float brakeAI { get; private set; }

    /// <summary>The body's velocity in the van's own axes.</summary>
    public Vector3 carVelocity { get; private set; }

    public float desiredTurning { get; private set; }

    public float VehicleGravity { get; private set; }

    public bool StopVehicle { get; private set; }

    /// <summary>
    /// Set only during a timed stop, whereas StopVehicle is also set by a plain stop_Vehicle, which
    /// has no end of its own.
    /// </summary>
    public bool isStopped { get; private set; }

    /// <summary>While set, the distance to the player changes nothing.</summary>
    public bool checkmove { get; set; }

    private Vector3 centerOfMass_ground;
    private float curveVelocity;
    private float turnValue;
    private float brakeInput;
    private float fricValue;

    /// <summary>
    /// An obstacle overrules the target: the van then steers with full strength to one side,
    /// whatever the angle to the target.
    /// </summary>
    private float TurnInput => sensorScript is { obstacleInPath: true } ? -sensorScript.turnmultiplyer : TurnAI;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        MuteSkid();
        rb.CentreOfMass = CenterOfMass.LocalPosition;
        var sum = Vector3.Zero;
        // Each tyre mesh must sit two nodes below the one that gives its wheel's place, or this
        // fails on a null parent.
        foreach (var tire in TireMeshes)
            sum += tire.Parent!.Parent!.LocalPosition;
        // A quarter of the sum is the mean of four tyres. Wheels at Z 1.5, 1.5, -1.3 and -1.3 add
        // up to 0.4 and put the centre at 0.1.
        centerOfMass_ground = new Vector3(sum.X, 0f, sum.Z) * 0.25f;
        VehicleGravity = Node.Find<GravityCustom>()?.gravity ?? Physics.Gravity.Y;
    }

    protected override void OnStart()
    {
        start_Vehicle();
        SpeedAI = 1f;
    }

    /// <summary>
    /// Also wipes out all motion, so a van that is already driving starts again from rest.
    /// </summary>
    public void start_Vehicle()
    {
        StopVehicle = false;
        (rb.Drag, rb.AngularDrag) = (0.1f, 0.5f);
        (rb.Velocity, rb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        Node.Find<ReverseWhenStuck>()?.Enabled = true;
    }

    public void stop_Vehicle()
    {
        StopVehicle = true;
        // A van held on purpose stands still too, and would otherwise be taken for stuck and
        // backed out.
        Node.Find<ReverseWhenStuck>()?.Enabled = false;
    }

    public void TriggerStopAndResume(float stopDuration)
    {
        // A stop asked for while another runs is dropped and doesn't lengthen it.
        if (!isStopped)
            Run(StopAndResume(stopDuration));
    }

    private IEnumerator<Wait> StopAndResume(float stopDuration)
    {
        stop_Vehicle();
        isStopped = true;
        // A duration of zero still stops the van until the next frame, and start_Vehicle then lets
        // it go from rest.
        yield return stopDuration > 0f ? Wait.Seconds(stopDuration) : Wait.NextFrame;
        start_Vehicle();
        isStopped = false;
    }

    public void SetTargetPosition(Vector3 position) => TargetTransform.Position = position;

    public void accelerationSpeedSet(int Speed) => accelerationForce = Speed;

    /// <summary>
    /// Hands speedValue back to the bands of distance in KeepPace.
    /// </summary>
    public void BreakLimit() => Speedlimit = false;

    /// <summary>
    /// Turns the limit on, which pins speedValue to LimitedForce.
    /// </summary>
    public void BreakLimitOff() => Speedlimit = true;

    protected override void OnLateFrame()
    {
        // Comes before KeepPace, so a stopped van can't lose the player and fail the mission.
        if (StopVehicle)
            return;
        // With checkmove set, KeepPace isn't called at all: speedValue and the smoke stay as they
        // are, and no distance ends the chase.
        if (!checkmove && !KeepPace())
            return;
        tireVisuals();
        audioControl();
        Steer();
    }

    /// <summary>Follows the bands of distance, and says whether the chase goes on.</summary>
    private bool KeepPace()
    {
        if (Player_Tps_Controller.tps_controller is not { } player)
            return true;
        float distance = Vector3.Distance(Node.Position, player.Node.Position);
        // Keeps a frame longer than a second from carrying the mix past its goal.
        float step = Maths.Clamp01(Clock.Delta);
        if (distance > LostDistance)
        {
            missionFailed.Active = true;
            Node.Active = false;
            return false;
        }
        // The limit applies at once and leaves the smoke alone. Otherwise the force drifts towards
        // 450 beyond 45 m, so that the player can catch up, towards 6000 within 6 m, and towards
        // 1000 in between.
        if (Speedlimit)
            speedValue = LimitedForce;
        else if (distance > FarDistance)
            speedValue = Maths.Mix(speedValue, 450f, Maths.Clamp01(2f * Clock.Delta));
        else if (distance <= NearDistance)
        {
            // A frame of 0.02 s covers 2% of the gap, so 1000 becomes 1100.
            speedValue = Maths.Mix(speedValue, 6000f, step);
            SetParticleAlpha(1f);
        }
        else
        {
            speedValue = Maths.Mix(speedValue, 1000f, step);
            SetParticleAlpha(0.2f);
        }
        return true;
    }

    private void Steer()
    {
        var target = TargetTransform.Position;
        var towards = target - Node.Position;
        var way = towards.Unit;
        float off = way.AngleTo(Node.Forward);
        // Brakes only above 15 m/s forwards, so a slow van can still take a sharp bend under
        // power.
        brakeAI = (off > brakeAngle || sensorScript is { obstacleInPath: true }) && carVelocity.Z > 15f ? -1f : 0f;
        // This close, the direction to the target swings wildly with small moves, so the wheels go
        // straight.
        if (towards.Length() <= 1f)
        {
            TurnAI = 0f;
            return;
        }
        if (Vector3.Dot(way, Node.Forward) > 0f || towards.Length() > 5f)
            SpeedAI = 1f;
        // The curve gives the strength of the turn, from the angle of the last physics step, and
        // the cross product below gives its side.
        float turn = turnCurve.At(desiredTurning / TurnAngle);
        TurnAI = Vector3.Dot(Vector3.Cross(Node.Forward, way), Vector3.Up) > 0f ? turn : -turn;
    }

    private void tireVisuals()
    {
        foreach (var tire in TireMeshes)
            tire.LocalRotation *= Quaternion.Around(Vector3.Right, carVelocity.Z / 3f);
        // At 40 degrees off, with a TurnAngle of 30 and a TurnInput of -1, the wheels aim for -30.
        float yaw = MathF.Min(desiredTurning, TurnAngle) * TurnInput;
        foreach (var tire in TurnTires)
        {
            var angles = tire.LocalAngles;
            var wanted = Quaternion.FromAngles(angles.X, yaw, angles.Z);
            tire.LocalRotation = Quaternion.Slerp(tire.LocalRotation, wanted, slerpTime);
        }
    }

    private void SetParticleAlpha(float alpha) => Smoke?.Colour = Smoke.Colour.WithAlpha(alpha);
}
