namespace Ostrevo.Kits;

// All forces here are accelerations, in metres a second squared.
public sealed partial class DrivableCar
{
    private const float PullPerTorque = 1f / 320f;
    private const float AirDrag = 0.003f;
    private const float Braking = 26f;
    private const float HandBraking = 7f;
    private const float Coasting = 2.6f;
    private const float ReverseSpeed = 12f;

    /// <summary>The tightest circle, in metres.</summary>
    private const float TurningRadius = 4.6f;
    private const float Cornering = 29f;

    /// <summary>What full lock costs, so that a bend taken flat out tightens by itself.</summary>
    private const float Scrub = 0.13f;

    /// <summary>In radians a second.</summary>
    private const float FastestTurn = 1.75f;

    /// <summary>The degrees between nose and course at which a drift stops widening.</summary>
    private const float WidestDrift = 52f;

    /// <summary>From 0, gripping, to 1, with the tail let go.</summary>
    private float slide;

    /// <summary>The degrees by which the nose points to the right of the car's course.</summary>
    public float SlipAngle { get; private set; }

    public bool IsDrifting => IsGrounded && MathF.Abs(SlipAngle) > 14f && Body.Speed > 6f;

    private void Drive()
    {
        var forward = Node.Forward.AlongPlane(groundNormal).Unit;
        var right = Vector3.Cross(groundNormal, forward);
        var (ahead, aside) = (Vector3.Dot(Body.Velocity, forward), Vector3.Dot(Body.Velocity, right));
        var bounce = Body.Velocity - forward * ahead - right * aside;
        SlipAngle = Maths.Degrees(MathF.Atan2(-aside, MathF.Abs(ahead) + 1f));

        // Steering on under power draws a drift out; letting go ends it.
        bool held = Throttle > 0f && Steering * SlipAngle > 0f;
        slide = Handbrake && Body.Speed > 5f ? 1f : Maths.Approach(slide, 0f, (held ? DriftFade : 3.5f) * Clock.Delta);

        Grip(ref ahead, ref aside);
        aside = SlipPastPosts(ahead, aside);
        ahead += Pull(ahead) * Clock.Delta;
        ahead = Maths.Approach(ahead, 0f, Resistance(ahead) * Clock.Delta);
        Body.Velocity = forward * ahead + right * aside + bounce;
        Turn(ahead);
    }

    private float DriftFade =>
        WheelDrive switch
        {
            WheelDrive.Front => 2.5f,
            WheelDrive.Rear => 0.5f,
            WheelDrive.Biased => 0.8f,
            _ => 1.4f,
        };

    /// <summary>Bends the course round to where the nose points, which costs only a little of the speed.</summary>
    private void Grip(ref float ahead, ref float aside)
    {
        const float SpeedKept = 0.6f;
        float bite = MathF.Abs(aside) * Maths.Decay(Maths.Mix(13f, 2.3f, slide), Clock.Delta);
        float left = Maths.Approach(aside, 0f, MathF.Min(bite, 1.6f * Cornering * Liveliness * Clock.Delta));
        if (MathF.Abs(ahead) > 0.5f * MathF.Abs(aside))
            ahead = MathF.CopySign(MathF.Sqrt(ahead * ahead + SpeedKept * (aside * aside - left * left)), ahead);
        aside = left;
    }

    private float Pull(float ahead)
    {
        float share = ahead / (Throttle < 0f ? ReverseSpeed : MaxSpeed / KilometresAnHour);
        float pull = Throttle * EngineTorque * PullPerTorque * Liveliness * MathF.Max(0f, 1f - share * share);
        return Handbrake ? pull * 0.4f : pull;
    }

    private float Resistance(float ahead) =>
        AirDrag * ahead * ahead
        + Scrub * MathF.Abs(ahead * Body.AngularVelocity.Y) * (1f - slide)
        + (IsBraking ? Braking : 0f)
        + (Handbrake ? HandBraking : 0f)
        + (Throttle == 0f ? Coasting : 0f);

    private void Turn(float ahead)
    {
        float speed = MathF.Abs(ahead);
        float limit = MathF.Min(FastestTurn, Cornering * Liveliness / MathF.Max(speed, 1f));

        // With the throttle down it can still wriggle off whatever has stopped it.
        float rolling = MathF.Max(speed, 2.5f * MathF.Abs(Throttle));
        float rate = MathF.Min(rolling / TurningRadius, limit) + 1.15f * slide;
        if (Steering * SlipAngle > 0f)
            rate *= Maths.Fraction(WidestDrift, WidestDrift - 22f, MathF.Abs(SlipAngle));
        float way = MathF.Sign(speed > 0.5f ? ahead : Throttle);
        float wanted = Steering * rate * way + GlancingTurn();

        float present = Vector3.Dot(Body.AngularVelocity, groundNormal);
        Body.AngularVelocity += groundNormal * (wanted - present) * Maths.Decay(16f, Clock.Delta);
    }
}
