/*
 * Builds the hero's punch clips out of postures and timed steps. The single punches wind up with a
 * Key, land with a Blow that names two events, and end in a Recover; the flurry skips the wind-up
 * and strings four blows together. Static fields initialise from top to bottom, so a posture has
 * to stand above the postures and clips that read it. The hit events are strings made with nameof,
 * so a handler renamed without them fails to compile.
 */
using static Ostrevo.Content.BodySide;
using static Ostrevo.Content.Moves;
using Fighter = Ostrevo.Game.Player_Tps_Controller;

namespace Ostrevo.Content;

/// <summary>The hero's quick punches.</summary>
public static class Punches
{
    internal static readonly Posture LeftStraight = Guard
        .Hips(0f, -0.12f, 0.13f)
        .Twist(35f)
        .Lean(8f)
        .Foot(Left, -0.14f, 0f, 0.38f, yaw: 15f)
        .Heel(Right, 35f)
        .Hand(Left, 0f, 1.4f, 0.85f)
        .Wrist(Left, 90f)
        .Hand(Right, 0.16f, 1.3f, 0.3f);

    internal static readonly Posture RightStraight = Guard
        .Hips(0f, -0.13f, 0.16f)
        .Twist(-72f)
        .Lean(10f)
        .Foot(Left, -0.16f, 0f, 0.36f)
        .Foot(Right, 0.18f, 0f, -0.24f, pitch: 48f, yaw: 5f)
        .Hand(Right, 0f, 1.38f, 0.88f)
        .Wrist(Right, 90f)
        .Hand(Left, -0.2f, 1.24f, 0.26f);

    internal static readonly Posture LeftCocked = Guard
        .Hips(-0.05f, -0.18f, 0.02f)
        .Twist(-55f)
        .Lean(6f, -10f)
        .Hand(Left, -0.52f, 1.2f, 0.1f, elbow: 50f)
        .Hand(Right, 0.06f, 1.24f, 0.36f);

    /// <summary>
    /// Starts from the finished jab, so it keeps the jab's stance and restates only the twist, lean
    /// and hands. An edit to LeftStraight therefore shows in both the jab and the hook.
    /// </summary>
    internal static readonly Posture LeftHooked = LeftStraight
        .Twist(15f)
        .Lean(0f, 6f)
        .Hand(Left, 0.1f, 1.4f, 0.7f, elbow: 80f)
        .Hand(Right, 0.24f, 1.24f, 0.16f);

    internal static readonly Posture RightCocked = Guard
        .Hips(0.03f, -0.1f, -0.1f)
        .Twist(35f)
        .Lean(-18f)
        .Hand(Right, 0.36f, 1.62f, -0.32f, elbow: 60f)
        .Hand(Left, -0.06f, 1.36f, 0.48f);

    public static readonly Clip Jab = new Choreography("Hero Jab", Guard)
        .Key(0.07f, Guard.Twist(-12f).Hand(Left, -0.14f, 1.28f, 0.28f))
        .Blow(0.15f, LeftStraight, LeftSwing, nameof(Fighter.LeftPunchHitAnim))
        .Recover(0.38f);

    public static readonly Clip Cross = new Choreography("Hero Cross", Guard)
        .Key(0.08f, Guard.Twist(18f).Hand(Right, 0.24f, 1.26f, 0.02f))
        .Blow(0.18f, RightStraight, RightSwing, nameof(Fighter.RightPunchHitAnim))
        .Recover(0.44f);

    public static readonly Clip Hook = new Choreography("Hero Hook", Guard)
        .Key(0.13f, LeftCocked)
        .Blow(0.24f, LeftHooked, LeftSwing, nameof(Fighter.LeftPunchHitRoundAnim))
        .Recover(0.52f);

    /// <summary>
    /// The blow reworks the straight right, with the hips 0.2 down instead of 0.13, so tuning
    /// RightStraight moves this clip too.
    /// </summary>
    public static readonly Clip Overhand = new Choreography("Hero Overhand", Guard)
        .Key(0.19f, RightCocked)
        .Blow(
            0.31f,
            RightStraight.Hips(0f, -0.2f, 0.18f).Lean(14f, -14f).Hand(Right, -0.04f, 1.3f, 0.85f, elbow: 70f),
            nameof(AudioManager.PlayRPS),
            nameof(Fighter.Right_Punch_Overhand)
        )
        .Recover(0.66f);

    public static readonly Clip Flurry = Pistons();

    private static Clip Pistons()
    {
        // Both fists share this base, so the feet stay planted from blow to blow while the trunk
        // swings between 32 and -32.
        var low = Posture
            .Standing.Hips(0f, -0.24f, 0.14f)
            .Lean(20f)
            .Foot(Left, -0.24f, 0f, 0.3f)
            .Foot(Right, 0.24f, 0f, -0.16f, pitch: 25f, yaw: 20f)
            .Fist(Both);
        var left = low.Twist(32f).Hand(Left, -0.03f, 1.12f, 0.85f).Wrist(Left, 90f).Hand(Right, 0.27f, 1f, 0.14f);
        var right = low.Twist(-32f).Hand(Right, 0.03f, 1.16f, 0.85f).Wrist(Right, 90f).Hand(Left, -0.27f, 1f, 0.14f);
        var move = new Choreography("Hero Flurry", Guard);
        // start takes 0 and 0.28, as 0.56 fails the test, so the blows fall at 0.14 left, 0.28
        // right, 0.42 left and 0.56 right. Another round would put its second blow at 0.84, past
        // the Recover at 0.8.
        for (float start = 0f; start < 0.5f; start += 0.28f)
        {
            move.Blow(start + 0.14f, left, LeftSwing, nameof(Fighter.Hit_Rabbit_Punch_Left))
                .Blow(start + 0.28f, right, RightSwing, nameof(Fighter.Hit_Rabbit_Punch_Right));
        }
        return move.Recover(0.8f);
    }
}
