/*
 * Builds the clips for taking off, being in the air, landing and rolling. Leap or Spring starts a
 * jump, Airborne shapes the figure by the Jump parameter while it lasts, and Land and Roll both
 * finish in the proud stand. The running take-offs and the running air clips all carry the root at
 * LeapSpeed, so the pace holds when one gives way to the next. The postures stand above the
 * motions because static fields initialise in textual order.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>Jumping, falling, landing and rolling. The physics body does the rising; these only shape the figure.</summary>
public static class JumpClips
{
    // The body keeps the speed that root motion gave it as it left the ground.
    private const float LeapSpeed = 3.8f;

    private static readonly Posture Coiled = Posture
        .Standing.Hips(0f, -0.26f, -0.07f)
        .Lean(34f)
        .Foot(Both, 0.15f, 0f, 0f, yaw: 12f)
        .Arm(Both, swing: -42f, spread: 16f, bend: 28f)
        .Fist(Both);

    private static readonly Posture Rising = Posture
        .Standing.Chest(-7f)
        .Head(-6f)
        .Arm(Both, swing: 60f, spread: 34f, bend: 65f)
        .Fist(Both)
        .Leg(Left, swing: 14f, bend: 26f, point: 45f)
        .Leg(Right, swing: -4f, bend: 12f, point: 50f);

    private static readonly Posture Tucked = Posture
        .Standing.Lean(14f)
        .Arm(Both, swing: 14f, spread: 58f, bend: 48f)
        .Leg(Left, swing: 82f, spread: 10f, bend: 112f, point: 25f)
        .Leg(Right, swing: 56f, spread: 10f, bend: 104f, point: 30f);

    private static readonly Posture Dropping = Posture
        .Standing.Lean(6f)
        .Head(12f)
        .Arm(Both, swing: 10f, spread: 82f, bend: 36f, turnIn: -50f)
        .Fist(Both, 0.1f)
        .Leg(Left, swing: 34f, spread: 9f, bend: 44f)
        .Leg(Right, swing: 8f, spread: 9f, bend: 40f, point: 25f);

    private static readonly Posture Bounding = Posture
        .Standing.Lean(10f)
        .Chest(2f, -20f)
        .Head(-6f, 18f)
        .Arm(Right, swing: 62f, spread: 14f, bend: 85f, turnIn: 15f)
        .Arm(Left, swing: -55f, spread: 24f, bend: 55f)
        .Fist(Both)
        .Leg(Left, swing: 82f, bend: 105f)
        .Leg(Right, swing: -22f, bend: 22f, point: 50f);

    private static readonly Posture Striding = Bounding
        .Arm(Right, swing: 42f, spread: 42f, bend: 55f)
        .Arm(Left, swing: -42f, spread: 50f, bend: 40f)
        .Leg(Left, swing: 68f, bend: 58f, point: 5f)
        .Leg(Right, swing: -26f, bend: 88f, point: 40f);

    /// <summary>
    /// Built once and used at both ends of Airborne. Flight reads Dropping, so this has to stay
    /// below that posture as well as below Bounding and Striding.
    /// </summary>
    private static readonly Motion Hurdling = Flight("Hurdle", Bounding, Striding, LeapSpeed);

    /// <summary>
    /// In the air, by upward speed, from standing or from a run. The left leg always leads: the rules go on choosing
    /// a leg during the push-off, so following their choice would swap the legs in mid-air.
    /// </summary>
    public static readonly Motion Airborne = new Blend(
        AnimParameters.JumpLeg,
        (-0.6f, Hurdling),
        (0f, Flight("Jump", Rising, Tucked, speed: 0f)),
        (0.6f, Hurdling)
    );

    /// <summary>The jump whose events push the body off, from standing or at a run.</summary>
    public static readonly Motion Leap = new Blend(
        AnimParameters.Forward,
        (0f, PushOff("Standing Leap", StandingClips.Proud, Coiled, Rising, speed: 0f)),
        (1f, PushOff("Running Leap", Gaits.Run.At(0.62f), Gaits.Run.At(0.78f), Bounding, LeapSpeed))
    );

    /// <summary>The jump that the rules have pushed off already.</summary>
    public static readonly Motion Spring = new Blend(
        AnimParameters.Forward,
        (0f, Unfold("Standing Spring", Rising, speed: 0f)),
        (1f, Unfold("Running Spring", Bounding, LeapSpeed))
    );

    /// <summary>
    /// The event comes before any timed step, so the footfall fires at the very start, on contact.
    /// The knees then give until 0.13, with the hips at -0.33, deeper than the -0.26 of Coiled.
    /// </summary>
    public static readonly Clip Land = new Choreography("Land", Dropping.Foot(Both, 0.16f, 0f, 0f, 20f, 12f))
        .Event(AnimEvents.LeftStep)
        .Burst(0.13f, Coiled.Hips(0f, -0.33f, -0.08f).Arm(Both, swing: 34f, spread: 30f, bend: 45f))
        .Key(0.45f, StandingClips.Proud)
        .Once();

    public static readonly Clip Roll = RollForward();

    // The rules read root motion again from the moment the ground is near: without it a runner would stall there.
    private static Blend Flight(string name, Posture up, Posture top, float speed)
    {
        const float seconds = 0.9f;
        // Mirroring swaps the legs, so they kick to and fro as the loop moves between the two
        // poses. The arms are then set afresh, lower-swung and wider.
        var flailing = Dropping.Mirrored.Arm(Both, swing: -12f, spread: 100f, bend: 24f, turnIn: -50f);
        var fall = new Choreography($"{name} Fall", Dropping).Key(seconds / 2f, flailing.Carried(speed * seconds / 2f));
        // All three clips last 0.9 s and, at a speed of 3.8, carry the root 3.42 in that time, so
        // blending them at any upward speed leaves the forward pace as it is. The fall is halfway,
        // at 1.71, on its middle key.
        return new Blend(
            AnimParameters.Jump,
            (-19f, fall.Loop(seconds, speed * seconds)),
            (0f, Gliding($"{name} Top", top, seconds, speed)),
            (9f, Gliding($"{name} Up", up, seconds, speed))
        );
    }

    /// <summary>
    /// The pose itself is frozen. Only the carry grows with the phase, evenly from 0 to speed times
    /// seconds.
    /// </summary>
    private static Clip Gliding(string name, Posture posture, float seconds, float speed) =>
        Choreography.Cycle(name, seconds, phase => posture.Carried(speed * seconds * phase), rate: 1);

    /// <summary>
    /// Each key is carried by speed times its own time, which at 3.8 gives 0.342, 0.76 and 1.292
    /// and so an even pace. If a key moves in time, the factor in its Carried must move with it.
    /// The force event sits on the coiled pose, just before the legs extend.
    /// </summary>
    private static Clip PushOff(string name, Posture start, Posture coiled, Posture flying, float speed) =>
        new Choreography(name, start)
            .Key(0.09f, coiled.Carried(speed * 0.09f))
            .Event(AnimEvents.JumpForce)
            .Event(AnimEvents.JumpSound)
            .Key(0.2f, flying.Carried(speed * 0.2f))
            .Event(AnimEvents.JumpOver)
            .Key(0.34f, flying.Mix(Tucked, 0.25f).Carried(speed * 0.34f))
            .Once();

    /// <summary>
    /// Raises the sound but not JumpForce: the body has been pushed off by now, and the event would
    /// ask for a second push.
    /// </summary>
    private static Clip Unfold(string name, Posture flying, float speed) =>
        Gliding(name, flying, 0.25f, speed).WithEvents(new ClipEvent(0.01f, AnimEvents.JumpSound));

    private static Clip RollForward()
    {
        var diving = Posture
            .Standing.Hips(0f, -0.22f, 0f)
            .Pelvis(72f)
            .Chest(28f)
            .Head(10f)
            .Arm(Both, swing: 140f, spread: 12f, bend: 30f)
            .Leg(Left, swing: 78f, bend: 70f)
            .Leg(Right, swing: 34f, bend: 26f, point: 35f);
        // Shared by the four keys of the turn itself, which change only the pelvis, hips, carry
        // and, once, the hands, so the body stays curled while it goes round.
        var ball = diving
            .Chest(62f)
            .Head(48f)
            .Arm(Both, swing: 70f, spread: 22f, bend: 100f)
            .Leg(Both, swing: 112f, spread: 9f, bend: 125f);
        var crouched = StandingClips.Crouched;
        // The pelvis climbs through 72, 108, 165, 240 and 318, and the carry grows with every key
        // up to 2.95, so the body goes over once and keeps moving forward. The hands reach the
        // ground at 0.24, before the back comes round.
        return new Choreography(AnimStates.Roll, StandingClips.Proud)
            .Key(0.16f, diving.Carried(0.5f))
            .Key(0.24f, ball.Pelvis(108f).Hips(0f, -0.14f, -0.08f).Hand(Both, 0.26f, 0.1f, 0.4f).Carried(0.9f))
            .Key(0.33f, ball.Pelvis(165f).Hips(0f, -0.3f, -0.1f).Carried(1.25f))
            .Key(0.44f, ball.Pelvis(240f).Hips(0f, -0.66f, 0.1f).Carried(1.85f))
            .Event(AnimEvents.LeftStep)
            .Key(0.55f, ball.Pelvis(318f).Hips(0f, -0.72f, 0.05f).Carried(2.35f))
            .Key(0.68f, FullCircle(crouched).Carried(2.75f))
            .Event(AnimEvents.RightStep)
            .Key(0.95f, FullCircle(StandingClips.Proud).Carried(2.95f))
            .Once();

        // Adds a whole turn to a posture that ends the roll. The figure looks the same, but its
        // angle carries on upward from 318; with the plain posture it would drop by most of a turn
        // and the body would unroll backwards.
        static Posture FullCircle(Posture posture) =>
            posture with
            {
                PelvisAngles = posture.PelvisAngles + new Vector3(360f, 0f, 0f),
            };
    }
}
