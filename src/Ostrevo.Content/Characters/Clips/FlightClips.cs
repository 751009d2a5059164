/*
 * Builds the flying loops, the dive, the landing on one knee and the super jump. Hovering is
 * reshaped into Cruising and that into Streaking, so a change to one can pass on to those after
 * it, and they must be declared in that order. Bobbing turns such postures into loops, three of
 * which Flying blends by the Forward parameter. Kneeling serves both the landing and the crouch
 * before the super jump.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>The jetpack, the dive and the super jump.</summary>
public static class FlightClips
{
    /// <summary>Down on one knee, with a fist in the ground.</summary>
    public static readonly Posture Kneeling = Posture
        .Standing.Hips(0f, -0.53f, -0.05f)
        .Pelvis(42f)
        .Chest(26f, -14f)
        .Head(-30f)
        .Foot(Left, -0.24f, 0f, 0.28f, yaw: 15f)
        .Foot(Right, 0.2f, 0f, -0.5f, pitch: 60f)
        .Hand(Right, 0.14f, 0.14f, 0.42f)
        .Arm(Left, swing: -55f, spread: 45f, bend: 20f)
        .Fist(Both);

    private static readonly Posture Hovering = Posture
        .Standing.Hips(0f, 0.28f, 0f)
        .Pelvis(6f)
        .Chest(-6f)
        .Arm(Both, swing: -6f, spread: 28f, bend: 42f)
        .Fist(Both)
        .Leg(Left, swing: 34f, bend: 68f, point: 45f)
        .Leg(Right, swing: 4f, bend: 18f, point: 55f);

    private static readonly Posture Cruising = Hovering
        .Pelvis(46f)
        .Chest(-12f)
        .Head(-26f)
        .Arm(Both, swing: -18f, spread: 30f, bend: 18f)
        .Leg(Left, swing: 10f, bend: 46f, point: 55f)
        .Leg(Right, swing: -4f, bend: 14f, point: 60f);

    private static readonly Posture Streaking = Cruising
        .Pelvis(80f)
        .Head(-48f)
        .Arm(Right, swing: 165f, spread: 6f, bend: 5f)
        .Arm(Left, swing: -8f, spread: 14f, bend: 10f)
        .Leg(Left, swing: 2f, bend: 20f, point: 60f);

    /// <summary>
    /// The three loops have the same length, 1.8 s, so their bobs can stay in step while they are
    /// blended. The bob shrinks as the pace grows.
    /// </summary>
    public static readonly Motion Flying = new Blend(
        AnimParameters.Forward,
        (0f, Bobbing("Hover", Hovering, 0.05f)),
        (1f, Bobbing("Cruise", Cruising, 0.03f)),
        (1.5f, Bobbing("Streak", Streaking, 0.01f))
    );

    public static readonly Clip Dive = Bobbing(
        AnimStates.Diving,
        Hovering
            .Lean(22f)
            .Head(14f)
            .Arm(Right, swing: -70f, spread: 55f, bend: 100f)
            .Arm(Left, swing: 20f, spread: 75f, bend: 20f)
            .Leg(Left, swing: 95f, bend: 115f)
            .Leg(Right, swing: 20f, bend: 50f, point: 45f),
        0.01f
    );

    public static readonly Clip Touchdown = new Choreography(AnimStates.DiveLanding, Kneeling.Head(20f))
        .Key(0.35f, Kneeling)
        .Hold(0.5f)
        .Key(0.95f, StandingClips.Proud)
        .Once();

    public static readonly Clip SuperJump = Launch();

    /// <summary>
    /// Halfway through the loop the hips go to 0.28 plus twice the height, so 0.38 for the hover's
    /// 0.05. Hips replaces the height and does not add to it, so a posture given here must have its
    /// own hips at 0.28, as those built on Hovering do, or the bob would have the wrong size.
    /// </summary>
    private static Clip Bobbing(string name, Posture posture, float height) =>
        new Choreography(name, posture)
            .Key(0.9f, posture.Hips(0f, 0.28f + 2f * height, 0f).Lean(-60f * height))
            .Loop(1.8f);

    private static Clip Launch()
    {
        var coiled = Kneeling.Hips(0f, -0.42f, -0.1f).Arm(Both, swing: -60f, spread: 20f, bend: 15f);
        var stretched = Streaking.Hips(0f, 0.05f, 0f).Pelvis(20f).Head(-25f).Leg(Left, swing: 70f, bend: 105f);
        // The events follow the Hold, so the effect and the push come at 0.26 s, when the crouch
        // ends and before the body starts to stretch.
        return new Choreography("Super Jump", StandingClips.Proud)
            .Key(0.2f, coiled)
            .Hold(0.26f)
            .Event(nameof(ThirdPersonCharacter.SuperJumpEffect))
            .Event(nameof(ThirdPersonCharacter.ForceOnSuperJump))
            .Key(0.33f, coiled.Mix(stretched, 0.5f))
            .Key(0.42f, stretched)
            .Hold(0.9f)
            .Once();
    }
}
