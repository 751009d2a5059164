namespace Ostrevo.Kits;

public enum WheelDrive
{
    Front,
    Rear,
    All,

    /// <summary>All four, with most of the power at the back.</summary>
    Biased,
}

/// <summary>
/// An arcade car on the touch controls. It stands on four sprung rays, but grips and turns about its centre of mass,
/// so no corner can roll it over.
/// </summary>
public sealed partial class DrivableCar : Component
{
    public const float FullTank = 50f;
    public const float FullNitro = 100f;

    /// <summary>At this much or less the nitro no longer fires.</summary>
    public const float LeastNitro = 5f;

    private const float KilometresAnHour = 3.6f;

    /// <summary>Per second: water takes a sinking car from 100 km/h to a crawl in about two seconds.</summary>
    private const float WaterDrag = 2.5f;

    /// <summary>A second's worth: a tank lasts five minutes flat out, and the nitro some ten seconds.</summary>
    private const float FuelBurn = 0.16f;
    private const float NitroBurn = 9f;

    public CarWheel[] Wheels;

    /// <summary>What the wheels stand on.</summary>
    public LayerMask Ground = LayerMask.All;

    /// <summary>Kinematic things on these layers are set free just before the car hits them.</summary>
    public LayerMask Loose;

    /// <summary>In kilometres an hour: where the engine's pull ends. The air holds the car somewhat below it.</summary>
    public float MaxSpeed = 150f;
    public float EngineTorque = 3500f;

    /// <summary>Scales this model's pull and grip.</summary>
    public float Liveliness = 1f;
    public WheelDrive WheelDrive = WheelDrive.All;
    public float Fuel = FullTank;
    public float Nitro = FullNitro;
    public bool EngineRunning = true;

    /// <summary>Left for the game to start and stop.</summary>
    public SoundSource? NitroSound;

    /// <summary>The car that was last switched on, for as long as it is.</summary>
    public static DrivableCar? Current
    {
        get => field.Alive;
        private set;
    }

    public Body Body => field ??= Get<Body>();

    /// <summary>The share of the throttle that reaches the engine. An empty tank sets it to 0.</summary>
    public float FuelInput { get; set; } = 1f;

    /// <summary>In kilometres an hour.</summary>
    public float Speed => Body.Speed * KilometresAnHour;

    /// <summary>In metres a second; negative in reverse.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Node.Forward);

    /// <summary>From -1, in reverse, to 1.</summary>
    public float Throttle { get; private set; }

    /// <summary>From -1, left, to 1. It follows the keys with a little lag, so that a tap is a small correction.</summary>
    public float Steering { get; private set; }

    /// <summary>1 while the nitro fires, otherwise 0.</summary>
    public float BoostInput { get; private set; }

    public bool IsBraking { get; private set; }

    /// <summary>Set when the car has gone into deep water: the engine no longer pulls and the water soon stops it.</summary>
    public bool IsSinking { get; set; }

    public bool Handbrake { get; private set; }

    protected override void OnEnable()
    {
        Current = this;
        (Steering, Throttle, BoostInput, slide, strandedFor, needsSettingDown) = (0f, 0f, 0f, 0f, 0f, true);
        IsSinking = false;
    }

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    protected override void OnLateFrame() => SetDown();

    protected override void OnPhysicsStep()
    {
        if (Body.IsKinematic)
            return;
        SetDown();
        ReadControls();
        Burn();
        Suspend();
        if (IsGrounded)
            Drive();
        else
            LevelOut();
        RightIfStranded();
        FreeWhatIsAhead();
        if (IsSinking)
            Body.Velocity -= Body.Velocity.Flat * Maths.Decay(WaterDrag, Clock.Delta);
    }

    private void ReadControls()
    {
        float turnIn = Maths.Mix(6f, 3.2f, Speed / 120f);
        const float Unwind = 10f;
        float wanted = TouchInput.Between(TouchNames.Left, TouchNames.Right);
        Steering = Maths.Approach(Steering, wanted, (wanted * Steering > 0f ? turnIn : Unwind) * Clock.Delta);

        // A pedal brakes while the car still rolls the other way.
        float pedal =
            TouchInput.Held(TouchNames.Brake) ? -1f
            : TouchInput.Held(TouchNames.Race) ? 1f
            : 0f;
        IsBraking = pedal * ForwardSpeed < -0.8f;
        Throttle = IsBraking || !EngineRunning || IsSinking ? 0f : pedal * FuelInput;
        Handbrake = TouchInput.Held(TouchNames.Handbrake);
        BoostInput = TouchInput.Held(TouchNames.Nitro) && Throttle > 0f && Nitro > LeastNitro ? 1f : 0f;
    }

    private void Burn()
    {
        Nitro -= BoostInput * NitroBurn * Clock.Delta;
        Fuel = MathF.Max(0f, Fuel - MathF.Abs(Throttle) * FuelBurn * Clock.Delta);
        if (Fuel == 0f)
            (EngineRunning, FuelInput) = (false, 0f);
    }
}
