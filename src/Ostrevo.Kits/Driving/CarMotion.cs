namespace Ostrevo.Kits;

/// <summary>What is seen of driving: wheels, a leaning body, brake lights, skid marks and tyre smoke.</summary>
public sealed class CarMotion : Component
{
    private const float SteeringLock = 30f;

    /// <summary>In degrees a second. Any faster, and the spokes would seem to stand still.</summary>
    private const float FastestSpin = 1500f;

    public DrivableCar Car;

    /// <summary>Rolls out of a bend and pitches with the pedals.</summary>
    public Node Coachwork;
    public Node BrakeLights;

    private Vector3 lean;
    private float lastSpeed;

    public bool IsSkidding => Car.IsDrifting || (Car.IsGrounded && (Car.Handbrake || Car.IsBraking) && Car.Speed > 35f);

    protected override void OnEnable() => (lean, lastSpeed) = (default, 0f);

    protected override void OnPhysicsStep()
    {
        float speed = Car.ForwardSpeed;
        float pitch = Math.Clamp((lastSpeed - speed) / Clock.Delta * 0.13f, -1.6f, 2.2f);
        float roll = Math.Clamp(Car.Body.AngularVelocity.Y * speed * 0.15f, -3.5f, 3.5f);
        Coachwork.LocalAngles = lean = lean.Mix(new Vector3(pitch, 0f, roll), Maths.Decay(7f, Clock.Delta));
        lastSpeed = speed;
    }

    protected override void OnFrame()
    {
        BrakeLights.Active = Car.IsBraking || Car.Handbrake || Car.Throttle < 0f;
        bool skidding = IsSkidding;
        foreach (var wheel in Car.Wheels)
        {
            Move(wheel);
            bool marks = skidding && wheel.IsGrounded;
            wheel.SkidMark?.Emitting = marks;
            if (marks && wheel.Smoke is { IsEmitting: false })
                wheel.Smoke.Play();
            else if (!marks && wheel.Smoke is { IsEmitting: true })
                wheel.Smoke.Stop();
        }
    }

    private void Move(CarWheel wheel)
    {
        // In a drift the front wheels point where the car is going.
        float steer = wheel.Steers ? Math.Clamp(Car.Steering * SteeringLock - 1.3f * Car.SlipAngle, -35f, 35f) : 0f;
        wheel.Pivot.LocalRotation = Quaternion.FromYaw(steer);
        wheel.Pivot.Position = Car.Node.PointToWorld(wheel.Hub + Vector3.Up * wheel.Rise);
        float spin = Car.Handbrake && !wheel.Steers ? 0f : Maths.Degrees(Car.ForwardSpeed / wheel.Radius);
        wheel.Spinner.Turn(Math.Clamp(spin, -FastestSpin, FastestSpin) * Clock.Delta, 0f, 0f);
    }
}
