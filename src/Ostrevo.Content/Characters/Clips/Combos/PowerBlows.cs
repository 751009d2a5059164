/*
 * Builds the heavy punches, from a drawn-back pose through a strike to the guard. Blow from Moves
 * supplies the steps towards the target, the sound and the hit, and extra events add shockwaves, a
 * charging fist and camera changes. Moves that end in Conclude raise ResetMeleeAnimatorBools
 * shortly before the guard; the super punch ends in Recover and does not. The shared postures must
 * be declared above the clips, since the clips read them as the static fields are set.
 */
using static Ostrevo.Content.BodySide;
using static Ostrevo.Content.Moves;
using static Ostrevo.Content.Punches;
using Fighter = Ostrevo.Game.Player_Tps_Controller;

namespace Ostrevo.Content;

/// <summary>The blows of the fist that end a combo.</summary>
public static class PowerBlows
{
    /// <summary>
    /// The names of AudioManager methods, which these moves give to Blow in place of the common
    /// swings from Moves. Blow raises them 0.1 seconds before impact.
    /// </summary>
    private const string LeftRush = nameof(AudioManager.PlayLPS);
    private const string RightRush = nameof(AudioManager.PlayRPS);

    /// <summary>Sunk low, with the left fist drawn back to the hip.</summary>
    private static readonly Posture Coiled = Guard
        .Hips(0f, -0.32f, -0.12f)
        .Twist(-75f)
        .Lean(14f)
        .Hand(Left, -0.3f, 0.8f, -0.25f)
        .Hand(Right, -0.02f, 1.05f, 0.42f);

    /// <summary>
    /// Steps both feet apart, the left to 0.6 ahead and the right to 0.42 behind, so that the low
    /// hips stay between them while the fist reaches 1.05.
    /// </summary>
    private static readonly Posture Lunge = LeftStraight
        .Hips(0f, -0.34f, 0.24f)
        .Twist(20f)
        .Foot(Left, -0.12f, 0f, 0.6f)
        .Foot(Right, 0.16f, 0f, -0.42f, pitch: 30f, yaw: 50f)
        .Hand(Left, 0f, 1.15f, 1.05f)
        .Arm(Right, swing: -35f, spread: 60f, bend: 15f);

    /// <summary>
    /// The airborne base for the rising fist, the slam and the super punch. It leaves the arms to
    /// them, apart from the fists.
    /// </summary>
    private static readonly Posture Aloft = Posture
        .Standing.Hips(0f, 0.5f, 0f)
        .Fist(Both)
        .Leg(Left, swing: 85f, bend: 115f)
        .Leg(Right, swing: -15f, bend: 70f, point: 45f);

    /// <summary>
    /// Stays coiled from 0.2 to 0.3, which is when the sound starts. Blow alone would hold the
    /// reach until 0.47; the second Hold stretches that to 0.62. Conclude resets the combo at 0.83
    /// and reaches the guard at 0.95.
    /// </summary>
    public static readonly Clip Ram = new Choreography("Hero Ram", Guard)
        .Key(0.2f, Coiled)
        .Hold(0.3f)
        .Blow(0.4f, Lunge, LeftRush, nameof(Fighter._leftPunchNEw))
        .Hold(0.62f)
        .Conclude(0.95f);

    /// <summary>
    /// After the hit at 0.38 the fist does not stop: the key at 0.6 takes it across and down, from
    /// 1.38 high to 0.9, before he recovers.
    /// </summary>
    public static readonly Clip Haymaker = new Choreography("Hero Haymaker", Guard)
        .Key(0.24f, LeftCocked.Twist(-30f).Lean(-14f).Hand(Left, -0.5f, 1.45f, -0.38f, elbow: 50f))
        .Blow(
            0.38f,
            Lunge.Hips(0f, -0.2f, 0.18f).Hand(Left, 0.05f, 1.38f, 0.9f, elbow: 70f),
            LeftRush,
            nameof(Fighter.PowerLastPunchCombo10)
        )
        .Key(0.6f, Lunge.Twist(25f).Lean(16f).Hand(Left, 0.4f, 0.9f, 0.55f, elbow: 60f))
        .Conclude(0.95f);

    /// <summary>
    /// The hit comes at 0.33, while he is still on the ground. The leap after it raises no further
    /// hit and only carries the fist on up, until he lands in a crouch at 0.85.
    /// </summary>
    public static readonly Clip RisingFist = new Choreography("Hero Rising Fist", Guard)
        .Key(0.2f, Coiled.Hand(Left, -0.26f, 0.62f, 0.1f))
        .Blow(
            0.33f,
            LeftStraight.Hips(0f, -0.06f, 0.2f).Hand(Left, 0f, 1.36f, 0.7f),
            LeftRush,
            nameof(Fighter.Superpunch_Left)
        )
        .Burst(0.6f, Aloft.Twist(40f).Arm(Left, swing: 170f, bend: 10f).Arm(Right, swing: -25f, spread: 25f, bend: 70f))
        .Strike(0.85f, Guard.Hips(0f, -0.3f, 0f).Lean(14f))
        .Conclude(1.05f);

    public static readonly Clip GroundSlam = Slam();

    public static readonly Clip Lariat = Whirl();

    public static readonly Clip CollarPunch = Seize();

    public static readonly Clip SuperPunch = Meteor();

    private static Clip Slam()
    {
        var raised = Aloft
            .Hips(0f, 0.75f, 0f)
            .Twist(30f)
            .Lean(-14f)
            .Arm(Right, swing: 165f, spread: 25f, bend: 80f)
            .Arm(Left, swing: 60f, spread: 40f, bend: 30f);
        var down = Guard
            .Hips(0f, -0.55f, 0.08f)
            .Twist(-55f)
            .Lean(52f)
            .Foot(Left, -0.26f, 0f, 0.34f)
            .Foot(Right, 0.18f, 0f, -0.45f, pitch: 60f)
            .Hand(Right, 0.06f, 0.1f, 0.56f)
            .Arm(Left, swing: -50f, spread: 45f, bend: 20f);
        // The hips fall from 0.75 above standing to 0.55 below it between 0.42 and 0.6. The
        // shockwave names its own time because Blow has by then gone on to its hold at 0.67, and
        // the wave belongs to the impact.
        return new Choreography("Hero Ground Slam", Guard)
            .Key(0.14f, Guard.Hips(0f, -0.34f, 0f).Lean(18f))
            .Burst(0.42f, raised)
            .Blow(0.6f, down, RightRush, nameof(Fighter.Superpunch_Right1))
            .EventAt(0.6f, nameof(FightFlourishes.Shockwave))
            .Hold(0.9f)
            .Conclude(1.25f);
    }

    private static Clip Whirl()
    {
        var spread = Posture
            .Standing.Hips(0f, 0.16f, 0f)
            .Lean(0f, 8f)
            .Fist(Both)
            .Arm(Both, swing: 0f, spread: 88f, bend: 4f)
            .Leg(Left, swing: 55f, bend: 100f)
            .Leg(Right, swing: 0f, bend: 8f, point: 50f);
        // Winds up 25 degrees the other way, then turns to 130, 450 and 700. At the hit, 450 is
        // one turn and a quarter, so the spread arms lie along the line to the target. Conclude
        // must be given 720, the two full turns, or he would spin back.
        return new Choreography("Hero Lariat", Guard)
            .Key(0.16f, LeftCocked.Spin(-25f))
            .Event(LeftKickSwing)
            .Key(0.32f, spread.Spin(130f))
            .Blow(0.56f, spread.Hips(0f, 0.3f, 0f).Spin(450f), LeftRush, nameof(Fighter.RightKickLowRoundHitAnim))
            .EventAt(0.56f, nameof(FightFlourishes.Shockwave))
            .Burst(0.9f, spread.Hips(0f, 0.04f, 0f).Spin(700f))
            .Conclude(1.1f, spin: 720f);
    }

    private static Clip Seize()
    {
        // The hand is almost open as it reaches for the collar, and closes in the holding pose.
        // The grip is thus seen to take hold only after the first hit.
        var reaching = RightStraight.Twist(15f).Hand(Right, 0.04f, 1.34f, 0.72f).Fist(Right, 0.1f);
        var holding = reaching.Hips(0f, -0.1f, 0.08f).Lean(-16f).Fist(Right).Hand(Right, 0.04f, 1.42f, 0.64f);
        var threatening = holding.Twist(-20f).Hand(Left, -0.38f, 1.5f, -0.34f, elbow: 60f);
        // Two blows in one move: the grab at 0.18 and the punch at 0.88, each with its own steps,
        // sound and hit. The threat is held until 0.78, about when the punch's steps and sound
        // begin.
        return new Choreography("Hero Collar Punch", Guard)
            .Blow(0.18f, reaching, RightSwing, nameof(Fighter.RightHandDownHead))
            .Key(0.42f, holding)
            .Key(0.66f, threatening)
            .Hold(0.78f)
            .Blow(
                0.88f,
                LeftStraight.Hips(0f, -0.12f, 0.2f).Hand(Right, 0.1f, 1.3f, 0.58f),
                LeftRush,
                nameof(Fighter.Mid_kickRound_leftNEw)
            )
            .Conclude(1.3f);
    }

    private static Clip Meteor()
    {
        var charging = Guard
            .Hips(0f, -0.36f, -0.16f)
            .Twist(55f)
            .Lean(10f)
            .Hand(Right, 0.3f, 0.85f, -0.45f)
            .Hand(Left, 0f, 1.1f, 0.5f)
            .Fist(Left, 0f);
        var soaring = Aloft
            .Twist(55f)
            .Lean(-8f)
            .Hand(Right, 0.4f, 2f, -0.4f, elbow: 60f)
            .Hand(Left, -0.05f, 1.8f, 0.55f);
        // The fist lands while he is still off the ground, with the hips 0.14 above standing; the
        // key at 1.32 then brings him down to a crouch.
        var landing = Aloft
            .Hips(0f, 0.14f, 0.05f)
            .Twist(-50f)
            .Lean(42f)
            .Hand(Right, 0f, 1.3f, 0.95f)
            .Wrist(Right, 90f)
            .Arm(Left, swing: -55f, spread: 25f, bend: 30f)
            .Leg(Right, swing: -45f, bend: 15f, point: 50f);
        // The first camera comes on at 0.04 and the second at 0.7, just before the leap.
        // StopSuperPunchCameras at 1.32 must stay after both, as nothing else in the clip ends the
        // close-ups. The blow at 1.08 takes its steps from 0.97, when he is already in the air.
        return new Choreography("Hero Super Punch", Guard)
            .EventAt(0.04f, nameof(MultiCamerasInAttack.SetSuperPunchFirstCamera))
            .Key(0.22f, charging)
            .Event(nameof(FightFlourishes.ChargeFist))
            .Key(0.7f, charging.Hips(0f, -0.42f, -0.2f).Twist(10f))
            .Event(nameof(MultiCamerasInAttack.SetSuperPunchSecondCamera))
            .Burst(0.94f, soaring)
            .Blow(1.08f, landing, RightRush, nameof(Fighter.Superpunch_Right))
            .EventAt(1.08f, nameof(FightFlourishes.Shockwave))
            .Key(1.32f, RightStraight.Hips(0f, -0.36f, 0.14f).Lean(20f).Hand(Right, 0f, 0.7f, 0.6f))
            .Event(nameof(MultiCamerasInAttack.StopSuperPunchCameras))
            .Recover(1.6f);
    }
}
