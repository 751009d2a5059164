/*
 * Makes the enemies' two weapon combos from one set of swings. A Swing records the body, right
 * wrist and weapon angles without saying how the weapon is gripped; Combo turns each into a
 * Posture through the hold function it is given, OneHanded or TwoHanded. Both clips thus share
 * their timing and path and differ in grip and hit events, and Sword adds DashOver at the end.
 * Changing one Swing changes both.
 */
using static Ostrevo.Content.BodySide;
using static Ostrevo.Game.AnimEvents;

namespace Ostrevo.Content;

/// <summary>How enemies fight with a club or a blade, which stands up out of the right fist.</summary>
public static class SwingClips
{
    /// <summary>
    /// How far the left fist sits below the right along the weapon, used by TwoHanded alone.
    /// </summary>
    private const float HandSpacing = 0.11f;

    private static readonly Swing Ready = new(Bout.Stance, new(0.16f, 1.12f, 0.3f), new(15f, 0f, -12f));

    private static readonly Posture Coiled = Bout.Stance.Hips(0.04f, -0.12f, -0.06f).Twist(35f);

    private static readonly Posture Lunging = Bout.Stance.Hips(0f, -0.14f, 0.1f).Lean(8f).Heel(Right, 40f);

    private static readonly Swing RightBack = new(Coiled, new(0.34f, 1.36f, 0f), new(-25f, 60f, -45f));

    private static readonly Swing Forehand = new(Lunging.Twist(-42f), new(0.14f, 1.2f, 0.56f), new(25f, -55f, -74f));

    private static readonly Swing LeftBack = new(Lunging.Twist(-80f), new(-0.26f, 1.27f, 0.32f), new(-5f, -75f, 35f));

    private static readonly Swing Backhand = new(Lunging.Twist(-8f), new(0.04f, 1.2f, 0.6f), new(25f, 55f, 74f));

    private static readonly Swing Raised = new(
        Coiled.Twist(-35f).Lean(-20f),
        new(0.12f, 1.8f, 0.06f),
        new(-105f, 0f, 0f)
    );

    private static readonly Swing Chop = new(Lunging.Twist(-35f).Lean(14f), new(0.04f, 1.12f, 0.66f), new(62f, 0f, 0f));

    private static readonly Swing Spent = new(Chop.Body.Lean(10f), new(0.03f, 0.82f, 0.56f), new(100f, 0f, 0f));

    public static readonly Clip Club = Combo("Clubbing", OneHanded, MeleBatHitRight, MeleBatHitLeft, MeleWeaponHit)
        .End();

    public static readonly Clip Sword = Combo("Heavy Sword", TwoHanded, SwordHitRight, SwordHitLeft, SwordWeaponFront)
        .Event(DashOver)
        .End();

    /// <summary>
    /// Each Blow pairs a wind-up and WeaponSwing with a strike and its own hit event. The times are
    /// steps from the previous pose, unlike a Choreography's clip times: the last 0.14 follows a
    /// 0.5.
    /// </summary>
    private static Bout Combo(string name, Func<Swing, Posture> hold, string forehand, string backhand, string chop) =>
        new Bout(name, hold(Ready))
            .Blow(0.32f, hold(RightBack), WeaponSwing, hold(Forehand), forehand)
            .Blow(0.36f, hold(LeftBack), WeaponSwing, hold(Backhand), backhand)
            .Blow(0.5f, hold(Raised), WeaponSwing, hold(Chop), chop)
            .Key(0.14f, hold(Spent));

    private static Posture OneHanded(Swing swing) =>
        swing
            .Body.Hand(Right, swing.Hand.X, swing.Hand.Y, swing.Hand.Z, elbow: 15f)
            .Aim(Right, swing.Angles.X, swing.Angles.Y, swing.Angles.Z)
            .Arm(Left, 15f, 30f, 75f, 15f);

    private static Posture TwoHanded(Swing swing)
    {
        // Rotating the offset by the weapon's angles keeps the left fist on the shaft as it turns.
        // For Chop, pitched by 62 degrees, the right wrist at x 0.04, y 1.12 puts the left one at
        // x -0.01, y about 1.07.
        var below = swing.Hand - Quaternion.FromAngles(swing.Angles) * new Vector3(0.05f, HandSpacing, 0f);
        // OneHanded places the left arm free at the side, so the left Hand and Aim must come after
        // it to override that.
        return OneHanded(swing)
            .Hand(Left, below.X, below.Y, below.Z)
            .Aim(Left, swing.Angles.X, swing.Angles.Y, swing.Angles.Z);
    }

    /// <summary>A moment of a swing: the body, the right wrist's place, and the weapon's pitch, yaw and roll.</summary>
    private readonly record struct Swing(Posture Body, Vector3 Hand, Vector3 Angles);
}
