/*
 * Holds the numbers that shape each way of moving. Run copies Jog, and Flee and Sprint copy Run,
 * while Sneak and Shuffle copy Walk, so a value left out of a with expression follows its parent.
 * A parent must be declared above its copies, as static fields initialise in textual order.
 */
namespace Ostrevo.Content;

/// <summary>The ways in which people get about.</summary>
public static class Gaits
{
    public static readonly Gait Walk = new(Speed: 1.3f, Seconds: 1.02f, Contact: 0.58f);

    public static readonly Gait Jog = new(Speed: 3.1f, Seconds: 0.76f, Contact: 0.32f)
    {
        Lift = 0.22f,
        Sink = 0.045f,
        Bob = -0.03f,
        Straddle = 0.075f,
        PushOff = 50f,
        Lean = 9f,
        Twist = 10f,
        ArmSwing = 34f,
        ElbowBend = 80f,
        Fists = 0.85f,
    };

    /// <summary>
    /// The running leap in JumpClips takes its first two poses from this gait, so changes here show
    /// in the jump as well.
    /// </summary>
    public static readonly Gait Run = Jog with
    {
        Speed = 4.4f,
        Contact = 0.26f,
        Lift = 0.31f,
        Bob = -0.036f,
        Lean = 14f,
        Twist = 13f,
        ArmSwing = 48f,
        Fists = 1f,
    };

    public static readonly Gait Flee = Run with { Speed = 5.4f, Seconds = 0.62f, Lean = 17f, ArmSwing = 56f };

    public static readonly Gait Sprint = Run with
    {
        Speed = 7.6f,
        Seconds = 0.6f,
        Contact = 0.2f,
        Lift = 0.4f,
        Sink = 0.07f,
        PushOff = 60f,
        Lean = 28f,
        Twist = 15f,
        ArmSwing = 62f,
        Fists = 0.1f,
    };

    /// <summary>
    /// The value given to Stalking goes from 12 at phase 0 to -12 at 0.5 and back to 12 at 1, so
    /// the cycle closes without a jump.
    /// </summary>
    public static readonly Gait Sneak = Walk with
    {
        Speed = 1.35f,
        Seconds = 0.9f,
        Lift = 0.06f,
        PushOff = 28f,
        Sink = 0.27f,
        Bob = 0.012f,
        Straddle = 0.13f,
        Lean = 44f,
        ArmSwing = 14f,
        Manner = (posture, phase) => StandingClips.Stalking(posture, 12f * float.CosPi(2f * phase)),
    };

    /// <summary>Small steps on the spot, for turning round.</summary>
    public static readonly Gait Shuffle = Walk with
    {
        Speed = 0f,
        Seconds = 0.7f,
        Lift = 0.06f,
        Bob = 0.006f,
        Straddle = 0.12f,
        PushOff = 12f,
        Twist = 3f,
        ArmSwing = 6f,
    };
}
