/*
 * Builds the hero's standing kicks. Most go through Kick, which draws the knee up, strikes through
 * Blow with its steps, sound and hit, and comes back by the same chambered pose; the axe kick, the
 * sweep and the car kick have timings of their own. Recover then returns him to guard and makes
 * the clip. The shared postures must stay above the clips, because static fields are set in order
 * and the builder methods read them at once.
 */
using static Ostrevo.Content.BodySide;
using static Ostrevo.Content.Moves;
using Fighter = Ostrevo.Game.Player_Tps_Controller;

namespace Ostrevo.Content;

/// <summary>The hero's kicks from the ground. The postures are for the right leg, and mirrored for the left.</summary>
public static class Kicks
{
    /// <summary>
    /// The standing foot is set further in than in the guard, nearly under the hips, since it alone
    /// bears him while the right knee is up.
    /// </summary>
    internal static readonly Posture Chambered = Guard
        .Hips(0f, -0.03f, 0.08f)
        .Twist(-35f)
        .Lean(-14f)
        .Foot(Left, -0.08f, 0f, 0.14f, yaw: -20f)
        .Foot(Right, 0.14f, 0.58f, 0.26f, pitch: 25f)
        .Hand(Left, -0.2f, 1.34f, 0.3f)
        .Hand(Right, 0.26f, 1.26f, 0.16f);

    /// <summary>
    /// The starting point of the high kick, the side kick and the scything tornado of FlyingKicks,
    /// so a change here moves them all.
    /// </summary>
    internal static readonly Posture Round = Guard
        .Hips(0f, -0.03f, 0.14f)
        .Pelvis(-20f, -75f, 45f)
        .Chest(15f, 25f, -10f)
        .Head(0f, 45f)
        .Foot(Left, -0.05f, 0f, 0.14f, yaw: -80f)
        .Foot(Right, 0f, 1.1f, 0.92f, pitch: 30f)
        .Arm(Left, swing: 45f, spread: 20f, bend: 115f)
        .Arm(Right, swing: -35f, spread: 40f, bend: 20f);

    private static readonly Posture Thrust = Chambered
        .Hips(0f, -0.06f, 0.18f)
        .Pelvis(-32f, -15f)
        .Chest(14f, 10f)
        .Head(16f)
        .Foot(Right, 0.04f, 0.92f, 0.98f, pitch: -70f)
        .Arm(Left, swing: 50f, spread: 20f, bend: 110f)
        .Arm(Right, swing: -25f, spread: 30f, bend: 40f);

    /// <summary>
    /// The round kick with the pelvis rolled further, 62 in place of 45, to let the foot rise from
    /// 1.1 to 1.42.
    /// </summary>
    private static readonly Posture High = Round.Pelvis(-20f, -75f, 62f).Foot(Right, 0f, 1.42f, 0.8f, pitch: 10f);

    public static readonly Clip Front = FrontKick().Recover(0.58f);

    public static readonly Clip LeftRound = Kick(
            "Hero Left Round",
            Chambered.Mirrored,
            Round.Mirrored,
            LeftKickSwing,
            nameof(Fighter.LeftKickMidHitAnim)
        )
        .Recover(0.6f);

    /// <summary>
    /// The foot is changed before the posture is mirrored, so the right foot named here becomes the
    /// left one that kicks. The other way about, the change would fall on the standing leg.
    /// </summary>
    public static readonly Clip Side = Kick(
            "Hero Side Kick",
            Chambered.Mirrored,
            Round.Foot(Right, 0f, 0.9f, 0.98f, pitch: -60f, yaw: -60f).Mirrored,
            LeftKickSwing,
            nameof(Fighter.LeftKickMidComboHitAnim)
        )
        .Recover(0.54f);

    public static readonly Clip Head = HeadKick().Recover(0.58f);

    public static readonly Clip Push = Kick(
            "Hero Push Kick",
            Chambered,
            Thrust,
            RightKickSwing,
            nameof(Fighter.RightKickMidHitAnimLast)
        )
        .Recover(0.56f);

    /// <summary>
    /// The leg goes up first, with the foot at 1.7 by 0.28, and the blow is its fall to 0.8 at
    /// 0.41. The steps towards the target start at 0.3 and the swing sounds at 0.31, so both belong
    /// to the fall.
    /// </summary>
    public static readonly Clip Axe = new Choreography("Hero Axe Kick", Guard)
        .Key(0.12f, Chambered)
        .Key(0.28f, Thrust.Pelvis(-42f, -15f).Chest(26f).Foot(Right, 0.12f, 1.7f, 0.42f, pitch: -120f))
        .Blow(
            0.41f,
            Thrust.Pelvis(-10f, -15f).Chest(24f).Foot(Right, 0.04f, 0.8f, 0.96f, pitch: -60f),
            RightKickSwing,
            nameof(Fighter.RightKickDownHitAnim)
        )
        .Recover(0.76f);

    public static readonly Clip Sweep = LowCircle();

    /// <summary>Carries him up against the car.</summary>
    public static readonly Clip CarKick = new Choreography(AnimStates.SuperKick, Guard)
        .Key(0.26f, Chambered.Lean(-8f).Carried(0.75f))
        .Event(RightKickSwing)
        .Strike(0.36f, Thrust.Foot(Right, 0.04f, 0.62f, 0.85f, pitch: -70f).Carried(0.9f))
        .Event(nameof(Fighter.Super_Kick_Event))
        .Hold(0.52f)
        .Key(0.85f, Guard.Carried(0.9f))
        .Once();

    /// <summary>
    /// Stops short of an ending, so that a caller can choose between Recover, as Front does, and
    /// Conclude, which also raises the event that closes a combo. HeadKick works alike.
    /// </summary>
    internal static Choreography FrontKick() =>
        Kick("Hero Front Kick", Chambered, Thrust, RightKickSwing, nameof(Fighter.RightKickMidHitAnim));

    internal static Choreography HeadKick() =>
        Kick("Hero Head Kick", Chambered, High, RightKickSwing, nameof(Fighter.RightKickUpperHitAnim));

    /// <summary>
    /// The blow at 0.24 is held until 0.31, before the leg is drawn back at 0.41. Its first step
    /// towards the target falls at 0.13, just as the knee is up. A caller's ending must come later
    /// than 0.41.
    /// </summary>
    private static Choreography Kick(string name, Posture chambered, Posture reach, string swing, string receiver) =>
        new Choreography(name, Guard).Key(0.13f, chambered).Blow(0.24f, reach, swing, receiver).Key(0.41f, chambered);

    private static Clip LowCircle()
    {
        // The hips drop 0.56 over the bent right leg, while the left stretches 0.92 ahead just off
        // the ground.
        var low = Posture
            .Standing.Hips(0f, -0.56f, 0.12f)
            .Pelvis(10f, 60f)
            .Chest(30f, -20f)
            .Head(-25f, -35f)
            .Foot(Right, 0.08f, 0f, 0.05f, pitch: 35f, yaw: 70f)
            .Foot(Left, 0f, 0.14f, 0.92f, pitch: -30f)
            .Hand(Right, 0.36f, 0.2f, -0.05f)
            .Arm(Left, swing: 10f, spread: 70f, bend: 30f);
        // Turns 60 degrees while the leg comes out, then the other 300 by the hit at 0.42. Recover
        // gets the full 360 so that he rises without turning back.
        return new Choreography("Hero Sweep", Guard)
            .Key(0.15f, low.Foot(Left, -0.2f, 0.05f, 0.5f).Spin(60f))
            .Blow(0.42f, low.Spin(360f), LeftKickSwing, nameof(Fighter.LeftKickMidHitCircleDown))
            .Recover(0.75f, spin: 360f);
    }
}
