/*
 * Builds the unarmed combos of enemies as finished clips. Postures are derived from one guard, or
 * from one another, and come in pairs of wind-up and reach. A Bout strings such pairs together: it
 * shuffles the enemy in, times each blow with its swing and hit events, carries him forward as the
 * victim gives way, and backs him off in End. Static fields are set from top to bottom, so a
 * posture must stand above whatever is derived from it, and the clips must come last.
 */
using static Ostrevo.Content.BodySide;
using static Ostrevo.Game.AnimEvents;

namespace Ostrevo.Content;

/// <summary>How enemies fight with fists, feet and forehead.</summary>
public static class BrawlClips
{
    /// <summary>
    /// Bout sets the feet itself while it shuffles, at the places that Stance uses. A guard on
    /// other feet would make them jump between the steps and the blows.
    /// </summary>
    private static readonly Posture Guard = Bout.Stance;

    private static readonly Posture LeftDrawn = Guard.Twist(-28f).Hand(Left, -0.24f, 1.27f, 0.16f);

    private static readonly Posture Jab = Guard
        .Hips(0f, -0.1f, 0.14f)
        .Twist(28f)
        .Lean(9f)
        .Hand(Left, -0.02f, 1.4f, 0.88f)
        .Wrist(Left, 90f)
        .Hand(Right, 0.14f, 1.3f, 0.3f)
        .Heel(Right, 35f);

    private static readonly Posture RightDrawn = Guard
        .Hips(0.02f, -0.11f, -0.06f)
        .Twist(26f)
        .Hand(Right, 0.3f, 1.28f, -0.02f, elbow: 25f);

    /// <summary>
    /// The hand goes 0.88 ahead, and two shuffles of 0.48 have already carried the body 0.96. As
    /// the first blow of Boxing it thus reaches 1.84 from where the clip began, towards a target
    /// about two metres off.
    /// </summary>
    private static readonly Posture Cross = Guard
        .Hips(0f, -0.11f, 0.15f)
        .Twist(-68f)
        .Lean(10f)
        .Hand(Right, 0f, 1.38f, 0.88f)
        .Wrist(Right, 90f)
        .Hand(Left, -0.2f, 1.25f, 0.32f)
        .Heel(Right, 45f);

    private static readonly Posture HookDrawn = Guard
        .Hips(-0.04f, -0.14f, 0.06f)
        .Twist(-55f)
        .Lean(6f, -8f)
        .Hand(Left, -0.5f, 1.22f, 0.12f, elbow: 45f);

    /// <summary>
    /// Starts from the jab, not the guard, so it keeps the jab's hips and raised right heel; a
    /// change to Jab changes this blow too.
    /// </summary>
    private static readonly Posture Hook = Jab.Twist(8f).Hand(Left, 0.06f, 1.42f, 0.72f, elbow: 70f);

    private static readonly Posture Reared = RightDrawn
        .Twist(14f)
        .Lean(-20f)
        .Hand(Right, 0.36f, 1.68f, -0.22f, elbow: 45f)
        .Hand(Left, -0.08f, 1.35f, 0.48f);

    private static readonly Posture Overhand = Cross
        .Hips(0f, -0.17f, 0.2f)
        .Lean(14f, -8f)
        .Hand(Right, -0.02f, 1.27f, 0.98f, elbow: 50f);

    private static readonly Posture HeadBack = Guard
        .Hips(0f, -0.05f, -0.06f)
        .Pelvis(-6f)
        .Chest(-24f)
        .Head(-20f)
        .Hand(Both, 0.26f, 1.3f, 0.34f);

    private static readonly Posture Butt = Guard
        .Hips(0f, -0.1f, 0.26f)
        .Pelvis(18f)
        .Chest(26f)
        .Head(18f)
        .Hand(Both, 0.33f, 1f, 0.2f)
        .Heel(Right, 50f);

    /// <summary>
    /// Serves as the wind-up of the roundhouse and again as the way back from it. The standing foot
    /// stays in its place and only turns, from yaw 10 in the guard to -35 here and -70 at full
    /// reach.
    /// </summary>
    private static readonly Posture RightKneeUp = Guard
        .Hips(-0.06f, -0.05f, 0.14f)
        .Pelvis(-8f, -25f, 15f)
        .Chest(10f, 25f)
        .Head(0f, 5f)
        .Foot(Left, -0.13f, 0f, 0.2f, yaw: -35f)
        .Foot(Right, 0.35f, 0.55f, 0.12f, pitch: 50f, knee: 15f)
        .Arm(Both, 25f, 28f, 100f);

    private static readonly Posture Roundhouse = RightKneeUp
        .Hips(-0.06f, -0.04f, 0.16f)
        .Pelvis(-20f, -70f, 38f)
        .Chest(15f, 30f, -12f)
        .Head(0f, 40f)
        .Foot(Left, -0.13f, 0f, 0.2f, yaw: -70f)
        .Foot(Right, 0f, 1.05f, 0.98f, pitch: -20f)
        .Arm(Right, -25f, 30f, 30f);

    /// <summary>
    /// The right heel comes down because that foot now bears him alone; Shove lifts it again as he
    /// pushes.
    /// </summary>
    private static readonly Posture LeftKneeUp = Guard
        .Hips(0.08f, -0.05f, -0.12f)
        .Lean(-12f)
        .Heel(Right, 0f)
        .Foot(Left, -0.06f, 0.52f, 0.2f, pitch: 10f)
        .Arm(Both, 25f, 22f, 105f, 15f);

    private static readonly Posture Shove = LeftKneeUp
        .Hips(0.06f, -0.05f, 0.06f)
        .Pelvis(-24f, 20f)
        .Chest(10f, -5f)
        .Head(14f, -15f)
        .Heel(Right, 20f)
        .Foot(Left, 0f, 0.95f, 0.92f, pitch: -65f)
        .Arm(Left, -15f, 30f, 50f);

    // The jab comes last because it pushes the hero out of reach.
    public static readonly Clip Boxing = new Bout("Boxing", Guard)
        .Blow(0.2f, RightDrawn, RightPunchSwing, Cross, RightPunchHitAnim)
        .Blow(0.3f, HookDrawn, LeftPunchSwing, Hook, LeftPunchHitRoundAnim)
        .Blow(0.3f, LeftDrawn, LeftPunchSwing, Jab, LeftPunchHitAnim)
        .End();

    /// <summary>
    /// Bout raises both wind-ups from 0.24 to 0.43, since 0.55 must pass before a hit and the
    /// strike takes 0.12 of it. After 0.48 of shuffling in, the shove lands at 1.03 and the
    /// roundhouse at 1.95.
    /// </summary>
    public static readonly Clip Kicking = new Bout("Kicking", Guard)
        .Blow(0.24f, LeftKneeUp, LeftKickSwing, Shove, MidKickLeftHitAnim)
        .Key(0.16f, LeftKneeUp)
        .Key(0.16f, Guard)
        .Blow(0.24f, RightKneeUp, RightKickSwing, Roundhouse, RightKickMidHitAnim)
        .Key(0.2f, RightKneeUp)
        .End();

    /// <summary>
    /// The second wind-up is longer than the least that Bout allows, so its 0.55 counts as written
    /// and the overhand lands at 1.75. The key after it lets the fist swing on down before he
    /// recovers.
    /// </summary>
    public static readonly Clip Mauling = new Bout("Mauling", Guard)
        .Blow(0.3f, HeadBack, WeaponSwing, Butt, MeleWeaponFront)
        .Blow(0.55f, Reared, RightPunchSwing, Overhand, RightPunchOverhand)
        .Key(0.2f, Overhand.Lean(6f).Hand(Right, -0.15f, 0.95f, 0.7f, elbow: 40f))
        .End();

    /// <summary>
    /// DashOver is raised after the last blow's hold, at 2.71, so it comes before End's recovery
    /// and retreat and not at the close of the clip.
    /// </summary>
    public static readonly Clip BossFists = new Bout("Boss Fists", Guard)
        .Blow(0.32f, Reared, RightPunchSwing, Overhand, RightPunchHitAnimBoss)
        .Key(0.25f, Guard)
        .Blow(0.22f, RightKneeUp, RightKickSwing, Roundhouse, RightKickMidHitAnimBoss)
        .Key(0.18f, RightKneeUp)
        .Blow(0.3f, HookDrawn, LeftPunchSwing, Hook, LeftPunchHitAnimBoss)
        .Event(DashOver)
        .End();
}
