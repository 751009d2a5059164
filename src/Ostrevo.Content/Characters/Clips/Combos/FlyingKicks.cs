/*
 * Builds the hero's airborne kicks from three shared postures: sunk for take-off and landing,
 * tucked for the flight, and scything for the tornado's reach. Blow from Moves adds the steps
 * towards the target, the swing sound and the hit to each kick. The tornado is written once for
 * both sides, with mirrored postures and a sign for the way of turning. Turns add up through a
 * move, so the closing guard must carry the same full turn, or he would unwind on landing.
 */
using static Ostrevo.Content.BodySide;
using static Ostrevo.Content.Moves;
using Fighter = Ostrevo.Game.Player_Tps_Controller;

namespace Ostrevo.Content;

/// <summary>The kicks for which the hero leaves the ground.</summary>
public static class FlyingKicks
{
    private static readonly Posture Sunk = Guard
        .Hips(0f, -0.3f, 0f)
        .Lean(16f)
        .Hand(Left, -0.16f, 1f, 0.4f)
        .Hand(Right, 0.22f, 0.98f, 0.24f);

    private static readonly Posture Tucked = Posture
        .Standing.Hips(0f, 0.34f, 0f)
        .Fist(Both)
        .Arm(Both, swing: 30f, spread: 30f, bend: 110f)
        .Leg(Left, swing: 75f, bend: 115f)
        .Leg(Right, swing: 40f, bend: 100f, point: 40f);

    /// <summary>
    /// Built on the round kick of Kicks, so a change to Round shows here as well. The hips are
    /// raised, the foot goes higher and the left leg is folded up off the ground.
    /// </summary>
    private static readonly Posture Scything = Kicks
        .Round.Hips(0f, 0.36f, 0.12f)
        .Foot(Right, 0f, 1.36f, 0.92f, pitch: 30f)
        .Leg(Left, swing: 45f, bend: 115f, point: 40f);

    /// <summary>
    /// The spin given to Conclude must match the -360 that the tornado reaches with way -1. Left at
    /// 0, he would whirl back during the last 0.24 seconds.
    /// </summary>
    public static readonly Clip RightTornado = Tornado(
            "Hero Right Tornado",
            Tucked,
            Scything,
            -1f,
            RightKickSwing,
            nameof(Fighter.Mid_kickRound_right)
        )
        .Conclude(1f, spin: -360f);

    public static readonly Clip Bicycle = Pedal();

    public static readonly Clip Backflip = Flip();

    /// <summary>The finisher of the fourth combo, seen through one of its cameras.</summary>
    internal static Clip LeftTornado(string camera) =>
        Tornado(
                "Hero Left Tornado",
                Tucked.Mirrored,
                Scything.Mirrored,
                1f,
                nameof(AudioManager.PlayLKPS),
                nameof(Fighter.Mid_kickRound_left)
            )
            .Filmed(camera, 0.01f, 0.82f)
            .Conclude(1f, spin: 360f);

    /// <summary>
    /// First turns 15 degrees against the spin to wind up, then 170 and 360 with it. For the blow
    /// at 0.48, the five steps towards the target run from 0.37 to 0.458, the swing sounds at 0.38,
    /// and the reach is held until 0.55.
    /// </summary>
    private static Choreography Tornado(
        string name,
        Posture tucked,
        Posture reach,
        float way,
        string swing,
        string receiver
    ) =>
        new Choreography(name, Guard)
            .Key(0.14f, Sunk.Spin(way * -15f))
            .Key(0.32f, tucked.Spin(way * 170f))
            .Blow(0.48f, reach.Spin(way * 360f), swing, receiver)
            .Strike(0.76f, Sunk.Spin(way * 360f));

    private static Clip Pedal()
    {
        var leaning = Tucked
            .Hips(0f, 0.42f, 0.1f)
            .Pelvis(-35f)
            .Chest(18f)
            .Head(18f)
            .Arm(Both, swing: -10f, spread: 55f, bend: 50f);
        // Only the left foot hits, at 0.3 and 0.58. Between them the mirrored pose swings the
        // right leg through with no event, which makes the pedalling.
        var left = leaning.Foot(Left, -0.04f, 1.2f, 0.9f, pitch: -70f).Leg(Right, swing: 50f, bend: 115f);
        return new Choreography("Hero Bicycle", Guard)
            .Key(0.12f, Sunk)
            .Blow(0.3f, left, LeftKickSwing, nameof(Fighter.LeftFizzoKick))
            .Key(0.46f, left.Mirrored.Hips(0f, 0.52f, 0.1f))
            .Blow(0.58f, left, LeftKickSwing, nameof(Fighter.LeftFizzoKick))
            .Strike(0.82f, Sunk)
            .Recover(0.96f);
    }

    private static Clip Flip()
    {
        var rising = Tucked
            .Hips(0f, 0.3f, 0.1f)
            .Pelvis(-62f)
            .Chest(-15f)
            .Head(-10f)
            .Arm(Both, swing: -20f, spread: 60f, bend: 20f)
            .Leg(Right, swing: 62f, bend: 4f, point: 40f)
            .Leg(Left, swing: 5f, bend: 70f);
        // A whole turn is taken off the sunk pose's own pelvis angle, so the angle goes on falling
        // after -62, -170 and -290. The plain pose would bring him back round the way he came. The
        // final guard needs the same -360, which is why the clip does not end with Recover.
        var round = Sunk with { PelvisAngles = Sunk.PelvisAngles - new Vector3(360f, 0f, 0f) };
        return new Choreography("Hero Backflip", Guard)
            .Key(0.16f, Sunk)
            .Blow(0.32f, rising, RightKickSwing, nameof(Fighter.Hit_Right_Kick_Uppercut))
            .Key(0.52f, rising.Hips(0f, 0.7f, 0f).Pelvis(-170f))
            .Key(0.66f, Tucked.Hips(0f, 0.4f, 0f).Pelvis(-290f))
            .Key(0.8f, round)
            .Key(1.05f, Guard with { PelvisAngles = Guard.PelvisAngles - new Vector3(360f, 0f, 0f) })
            .Once();
    }
}
