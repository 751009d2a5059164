using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>
/// A way of walking or running, from which a cycle is worked out whose planted foot keeps pace with the ground.
/// All gaits are in step with each other, so any two can be blended. Vary one with <c>with</c>.
/// </summary>
/// <param name="Speed">Over the ground, in metres a second.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Contact">The share of that time for which a foot is down: above a half it is a walk.</param>
public sealed record Gait(float Speed, float Seconds, float Contact)
{
    // The left foot is in the middle of its contact at this phase, and the right half a cycle later.
    private const float LeftUnderBody = 0.25f;
    private const float LeftFootfall = 0.1f;

    /// <summary>Where it goes, in degrees to the right of where the body faces: 180 backs away.</summary>
    public float Heading { get; init; }

    /// <summary>How high the swinging foot rises.</summary>
    public float Lift { get; init; } = 0.07f;

    /// <summary>How low the hips are carried.</summary>
    public float Sink { get; init; } = 0.03f;

    /// <summary>How far the hips rise over the planted foot; a runner's dip there instead, which is negative.</summary>
    public float Bob { get; init; } = 0.018f;

    /// <summary>How far each foot falls from the middle line.</summary>
    public float Straddle { get; init; } = 0.09f;

    /// <summary>How far the heel is up as the foot leaves the ground. This and the rest are in degrees.</summary>
    public float PushOff { get; init; } = 42f;

    public float Lean { get; init; } = 3f;

    /// <summary>The lean into a turn to the right.</summary>
    public float Bank { get; init; }

    /// <summary>How far the shoulders turn against the hips.</summary>
    public float Twist { get; init; } = 7f;

    public float ArmSwing { get; init; } = 22f;

    public float ElbowBend { get; init; } = 20f;

    /// <summary>From 0, open hands, to 1.</summary>
    public float Fists { get; init; } = 0.4f;

    /// <summary>Has the last word on every posture, given the phase: to hold a gun, or to throw the arms up.</summary>
    public Func<Posture, float, Posture>? Manner { get; init; }

    private Vector3 Direction => Quaternion.FromYaw(Heading) * Vector3.Forward;

    /// <summary>The looping clip, with the events for a footfall.</summary>
    /// <param name="name">The clip's name.</param>
    /// <param name="steps">The methods to call as each foot comes down.</param>
    /// <param name="boost">What the rules multiply root motion by; the clip's own is that much less than its stride.</param>
    public Clip Bake(string name, Footfalls? steps = null, float boost = 1f)
    {
        var stride = Direction * Speed * Seconds / boost;
        var clip = Choreography.Cycle(name, Seconds, phase => At(phase).Carried(stride.Z * phase, stride.X * phase));
        return steps is null
            ? clip
            : clip.WithEvents(
                new ClipEvent(LeftFootfall * Seconds, steps.Left),
                new ClipEvent((LeftFootfall + 0.5f) * Seconds, steps.Right)
            );
    }

    /// <summary>The posture at a phase from 0 to 1, on the spot. At 0 the left foot is in front.</summary>
    public Posture At(float phase)
    {
        float leftAhead = float.CosPi(2f * (phase + 0.04f));
        float overLeft = float.CosPi(2f * (phase - LeftUnderBody));
        float overEither = float.CosPi(4f * (phase - LeftUnderBody));
        var posture = Posture
            .Standing.Hips(Bank * 0.004f - overLeft * 0.014f, Bob * overEither - Sink, Lean * 0.002f)
            .Pelvis(0f, leftAhead * Twist * 0.8f, overLeft * -2.5f)
            .Chest(overEither * Lean * 0.1f, leftAhead * Twist * -1.8f, overLeft * 3.5f)
            .Head(0f, leftAhead * Twist + Bank * 1.5f, -overLeft)
            .Lean(Lean, Bank)
            .Fist(Both, Fists);
        posture = Swing(Swing(posture, Left, -leftAhead), Right, leftAhead);
        posture = Tread(Tread(posture, Left, phase - LeftUnderBody), Right, phase - LeftUnderBody - 0.5f);
        return Manner?.Invoke(posture, phase) ?? posture;
    }

    private Posture Swing(Posture posture, BodySide side, float ahead) =>
        posture.Arm(
            side,
            swing: ArmSwing * (ahead - 0.2f) + 0.7f * Lean,
            spread: 9f + 0.12f * ElbowBend - 2f * ahead,
            bend: ElbowBend + (6f + 0.12f * ElbowBend) * ahead,
            turnIn: 0.14f * ElbowBend * (1f + 0.6f * ahead)
        );

    /// <summary>Places one foot, at a phase counted from the middle of its contact.</summary>
    private Posture Tread(Posture posture, BodySide side, float phase)
    {
        float sinceDown = Maths.Wrap(phase + Contact / 2f, 1f);
        float sweep = Speed * Seconds * Contact;
        float landing = -0.3f * PushOff;
        float ahead,
            height,
            pitch;
        if (sinceDown < Contact)
        {
            float t = sinceDown / Contact;
            (ahead, height) = (sweep * (0.5f - t), 0f);
            pitch = landing * Maths.Smooth(1f - t / 0.25f) + PushOff * MathF.Pow(Maths.Fraction(0.5f, 1f, t), 1.6f);
        }
        else
        {
            // The foot trails on after it has pushed off, and reaches out before it is drawn back to land.
            float t = (sinceDown - Contact) / (1f - Contact);
            float trail = MathF.Min(Speed * Seconds * (1f - Contact), 1.5f);
            ahead = sweep * (Maths.Smooth(t) - 0.5f) - trail * t * (1f - t) * (1f - 2f * t);
            height = Lift * MathF.Max(float.SinPi(MathF.Pow(t, 0.85f)), 0f);
            pitch = float.Lerp(PushOff, landing, Maths.Smooth(t)) + 170f * height * (1f - t);
        }

        // The contact lies a little behind the hips, where the raised heel lengthens the leg.
        var place = Direction * ahead + Vector3.Forward * (-0.12f * sweep * MathF.Max(Direction.Z, 0f));
        float outwards = side == Left ? -1f : 1f;
        return posture.Foot(side, place.X + outwards * Straddle, height, place.Z, pitch, yaw: outwards * 5f);
    }
}

/// <summary>The methods that a walk calls as each foot comes down.</summary>
public sealed record Footfalls(string Left, string Right);
