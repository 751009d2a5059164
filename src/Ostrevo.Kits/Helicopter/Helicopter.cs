namespace Ostrevo.Kits;

/// <summary>
/// Flies as it is told and otherwise hovers; near the ground it slows its descent. Without a pilot its engine runs
/// down, and it sinks to a landing.
/// </summary>
public sealed class Helicopter : Component
{
    /// <summary>The <see cref="EngineForce"/> that carries it.</summary>
    public const float HoverForce = 10f;

    private const float SpoolUp = 7f;
    private const float SpoolDown = 1.2f;

    /// <summary>In metres a second.</summary>
    private const float Cruise = 34f;
    private const float Backwards = 12f;
    private const float Climb = 11f;
    private const float Touchdown = 1.5f;

    /// <summary>In radians a second.</summary>
    private const float TurnRate = 1.3f;

    /// <summary>Leans into the flight. The body itself stays level.</summary>
    public Node Hull;
    public Node[] Rotors;
    public SoundSource RotorSound;

    /// <summary>The dust that it raises near the ground.</summary>
    public ParticleEmitter? Downwash;
    public LayerMask Ground = LayerMask.All;

    /// <summary>It will not leave this box, whose floor keeps it out of the sea.</summary>
    public Bounds Airspace = Bounds.Around(default, new Vector3(2000f));

    private Vector3 lean;

    public Body Body => field ??= Get<Body>();

    /// <summary>From 0, stopped, to <see cref="HoverForce"/>.</summary>
    public float EngineForce { get; set; }

    public bool IsOnGround => Altitude < 0.25f;

    /// <summary>Over whatever is under the skids.</summary>
    public float Altitude { get; private set; }

    /// <summary>Turn right (x), climb (y) and fly forward (z), each from -1 to 1. Null without a pilot.</summary>
    public Vector3? Stick { get; set; }

    protected override void OnPhysicsStep()
    {
        EngineForce = Stick is null
            ? Maths.Approach(EngineForce, 0f, SpoolDown * Clock.Delta)
            : Maths.Approach(EngineForce, HoverForce, SpoolUp * Clock.Delta);
        if (EngineForce == 0f && IsOnGround && Body.IsAsleep)
            return;
        Altitude = MeasureAltitude();

        var stick = EngineForce < HoverForce ? Vector3.Down : Stick ?? Vector3.Down;
        Body.UsesGravity = IsOnGround && stick.Y <= 0f;
        if (Body.UsesGravity)
            return;

        float fastestDescent = MathF.Min(Climb, Touchdown + 0.9f * Altitude);
        var wanted = Node.Forward * stick.Z * (stick.Z > 0f ? Cruise : Backwards);
        wanted.Y = stick.Y * (stick.Y > 0f ? Climb : fastestDescent);
        wanted = Vector3.Clamp(wanted, Airspace.Min - Node.Position, Airspace.Max - Node.Position);

        var velocity = Body.Velocity.Mix(wanted, Maths.Decay(stick.Z == 0f ? 1.6f : 1.1f, Clock.Delta));
        velocity.Y = MathF.Max(Maths.Mix(Body.Velocity.Y, wanted.Y, Maths.Decay(3f, Clock.Delta)), -fastestDescent);
        Body.Velocity = velocity;
        Body.AngularVelocity = Body.AngularVelocity.Mix(Vector3.Up * stick.X * TurnRate, Maths.Decay(7f, Clock.Delta));
    }

    protected override void OnFrame()
    {
        float power = Maths.Clamp01(EngineForce / HoverForce);
        if (power == 0f)
        {
            RotorSound.Stop();
            return;
        }
        if (!RotorSound.IsPlaying && !RotorSound.IsPaused)
            RotorSound.Play();
        RotorSound.Pitch = 0.25f + 0.75f * power + 0.15f * Body.Speed / Cruise;
        foreach (var rotor in Rotors)
            rotor.Turn(0f, 1350f * power * Clock.Delta, 0f);

        var stick = (Stick ?? default) * Maths.Clamp01(Altitude / 2.5f);
        var tilt = new Vector3(stick.Z * 13f, 0f, -stick.X * (6f + 14f * Body.Speed / Cruise));
        Hull.LocalAngles = lean = lean.Mix(tilt, Maths.Decay(3f, Clock.Delta));
        if (Downwash is not null)
        {
            Downwash.Node.LocalPosition = Vector3.Down * (Altitude - 0.3f);
            Downwash.Rate = 45f * Maths.Fraction(0.5f, 1f, power) * Maths.Fraction(9f, 3f, Altitude);
        }
    }

    private float MeasureAltitude()
    {
        const float Probe = 1.1f;
        const float Lift = Probe + 0.5f;
        var from = Node.Position + Vector3.Up * Lift;
        return Physics.SweepSphere(from, Probe, Vector3.Down, out var hit, 300f, Ground, ignore: Node)
            ? hit.Distance + Probe - Lift
            : Node.Position.Y;
    }
}
