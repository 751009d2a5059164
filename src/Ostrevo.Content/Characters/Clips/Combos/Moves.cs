using static Ostrevo.Content.BodySide;
using Fighter = Ostrevo.Game.Player_Tps_Controller;

namespace Ostrevo.Content;

/// <summary>What the moves of the hero's combos have in common. Each starts and ends in his guard.</summary>
public static class Moves
{
    public const string LeftSwing = nameof(Fighter.Left_Punch_Sound_Effect);
    public const string RightSwing = nameof(Fighter.Right_Punch_Sound_Effect);
    public const string LeftKickSwing = nameof(Fighter.Left_Kick_Sound_Effect);
    public const string RightKickSwing = nameof(Fighter.Right_Kick_Sound_Effect);

    /// <summary>A blow stays at full reach this long, so that it is seen and its event finds the limb there.</summary>
    private const float Impact = 0.07f;

    /// <summary>Each covers up to 0.8 m of the way to the target.</summary>
    private const int ClosingSteps = 5;

    public static readonly Posture Guard = Posture
        .Standing.Hips(0f, -0.1f, 0f)
        .Twist(25f)
        .Lean(8f)
        .Foot(Left, -0.14f, 0f, 0.22f, yaw: 10f)
        .Foot(Right, 0.18f, 0f, -0.24f, pitch: 15f, yaw: 40f)
        .Hand(Left, -0.1f, 1.3f, 0.38f)
        .Hand(Right, 0.14f, 1.28f, 0.22f)
        .Fist(Both);

    public static readonly Clip Ready = new Choreography("Hero Guard", Guard)
        .Key(0.28f, Guard.Hips(0f, -0.135f, 0.015f).Hand(Left, -0.1f, 1.27f, 0.39f).Hand(Right, 0.14f, 1.25f, 0.23f))
        .Loop(0.56f);

    /// <summary>Closes in on the target, swings, and lands a blow at a time.</summary>
    public static Choreography Blow(this Choreography move, float time, Posture reach, string swing, string receiver)
    {
        for (int step = ClosingSteps; step > 0; step--)
            move.EventAt(time - step * 0.022f, nameof(Fighter.MoveTowardsTarget));
        return move.EventAt(time - 0.1f, swing).Strike(time, reach).Event(receiver).Hold(time + Impact);
    }

    /// <param name="spin">How far the move has spun him.</param>
    public static Clip Recover(this Choreography move, float time, float spin = 0f) =>
        move.Key(time, Guard.Spin(spin)).Once();

    /// <summary>Ends the last move of a combo, after which it goes on only if the attack is still held.</summary>
    public static Clip Conclude(this Choreography move, float time, float spin = 0f) =>
        move.EventAt(time - 0.12f, nameof(Fighter.ResetMeleeAnimatorBools)).Recover(time, spin);

    /// <summary>Shows a stretch of the move through one of the close-up cameras.</summary>
    public static Choreography Filmed(this Choreography move, string camera, float from, float to) =>
        move.EventAt(from, camera).EventAt(to, nameof(MultiCamerasInAttack.StopComboCameras));
}
