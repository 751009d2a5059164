/*
 * Builds the clips for being knocked down, which end lying on the back or the belly. Thrown sets
 * up a flight and hands it to Landing, which adds the impact, the bounce and the rest; Slammed
 * gives Landing a flight of its own, while Flip and Crumple go their own way to a belly-down end.
 * OnBack and OnBelly are also the opening poses of the get-up clips, so a change to them reaches
 * both. Static fields initialise in textual order, so the postures must stay above the clips.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>Being knocked off one's feet. A body on its back has its head behind it, one on its belly in front.</summary>
public static class FallClips
{
    /// <summary>
    /// How far the hips sink from standing to lying. Both lying postures use it, so they rest at
    /// one height.
    /// </summary>
    internal const float LyingDrop = -0.81f;

    internal static readonly Posture OnBack = Posture
        .Standing.Hips(0f, LyingDrop, 0f)
        .Pelvis(-90f)
        .Head(0f, 28f)
        .Arm(Left, -6f, 62f, 12f)
        .Arm(Right, -6f, 30f, 14f)
        .Leg(Left, 0f, 11f, 6f, 30f)
        .Leg(Right, 17f, 9f, 40f, 45f);

    internal static readonly Posture OnBelly = Posture
        .Standing.Hips(0f, LyingDrop, 0f)
        .Pelvis(90f)
        .Head(-6f, 65f)
        .Hand(Left, -0.4f, 0.06f, 0.1f)
        .Hand(Right, 0.42f, 0.06f, 0.62f, elbow: 20f)
        .Fist(Both, 0.1f)
        .Leg(Left, 3f, 6f, 8f, 65f)
        .Leg(Right, 3f, 16f, 16f, 65f);

    private static readonly Posture Flung = Posture
        .Standing.Pelvis(-58f)
        .Chest(14f)
        .Head(22f)
        .Arm(Left, 75f, 35f, 30f)
        .Arm(Right, 55f, 50f, 40f)
        .Leg(Left, 12f, 10f, 25f, 30f)
        .Leg(Right, 35f, 8f, 60f, 30f)
        .Fist(Both, 0.1f);

    private static readonly Posture Kneeling = Posture
        .Standing.Hips(0f, -0.42f, -0.1f)
        .Pelvis(12f)
        .Chest(22f, 10f)
        .Head(25f)
        .Leg(Both, 22f, 7f, 104f, 55f)
        .Arm(Both, 25f, 12f, 15f);

    // The rules switch root motion off at a death, so the two that mostly kill fly back within the pose.
    public static readonly Clip Felled = Thrown(AnimStates.BackForceKO, 0.12f, 0.5f, At(slide: 0.9f));

    public static readonly Clip Blasted = Thrown(AnimStates.KBHighKOPowerful, 0.55f, 0.75f, At(slide: 1.3f));

    public static readonly Clip Floored = Thrown(AnimStates.BackForceKOWeak, -0.12f, 0.45f, At(carry: 0.9f));

    public static readonly Clip Launched = Thrown(AnimStates.KBHighKOAir, 0.35f, 0.55f, At(carry: 1.8f));

    /// <summary>
    /// Landing builds its bounce from the posture it is given, so the carry of -0.5 holds from the
    /// impact at 0.38 to the end of the hold at 0.93.
    /// </summary>
    public static readonly Clip Slammed = Landing(
        new Choreography(AnimStates.DownBackKO, ReactionClips.Wary)
            .Burst(0.1f, ReactionClips.Wary.Hips(0f, -0.35f, -0.1f).Chest(35f).Head(30f).Arm(Both, 30f, 50f, 30f))
            .Key(0.24f, Flung.Hips(0f, -0.5f, 0f).Leg(Both, 52f, 10f, 55f, 0f).Carried(-0.35f)),
        0.38f,
        OnBack.Carried(-0.5f)
    );

    public static readonly Clip Flipped = Flip();

    public static readonly Clip Collapse = Crumple("Death");

    public static readonly Clip Limp = Crumple(AnimStates.Death2);

    /// <summary>Moves a posture some share of the way back, by root motion or within the pose.</summary>
    private static Func<Posture, float, Posture> At(float carry = 0f, float slide = 0f) =>
        (posture, share) =>
            posture.Carried(-carry * share) with
            {
                HipsShift = posture.HipsShift - Vector3.Forward * slide * share,
            };

    /// <summary>
    /// The function back gets 0.1, 0.6 and 1 as the share of the way covered. With lands at 0.5 and
    /// a slide of 0.9, the keys fall at 0.07, 0.275 and 0.5 s with the hips shifted back by 0.09,
    /// 0.54 and 0.9. Keep lands above about 0.13, or the middle key would come before the first.
    /// </summary>
    private static Clip Thrown(string name, float rise, float lands, Func<Posture, float, Posture> back) =>
        Landing(
            new Choreography(name, ReactionClips.Wary)
                .Burst(0.07f, back(ReactionClips.Snapped.Lean(-14f).Heel(Both, 25f), 0.1f))
                .Key(0.55f * lands, back(Flung.Hips(0f, rise, 0f), 0.6f)),
            lands,
            back(OnBack, 1f)
        );

    /// <summary>The back hits the ground first; head and legs bounce and then lie still.</summary>
    private static Clip Landing(Choreography fall, float time, Posture lying) =>
        fall.Strike(time, lying.Head(18f).Arm(Both, 35f, 55f, 30f).Leg(Left, 38f, 12f, 20f).Leg(Right, 50f, 10f, 55f))
            .Key(time + 0.12f, lying.Chest(14f).Head(22f, 10f).Leg(Left, 24f, 12f, 22f))
            .Key(time + 0.32f, lying)
            .Hold(time + 0.55f)
            .Once();

    private static Clip Flip()
    {
        var arched = Flung.Chest(-25f).Head(-30f).Arm(Both, 20f, 70f, 25f).Leg(Left, -10f, 8f, 50f);
        // The body turns backwards through -25, -125 and -220, so it has to end at -270. That is
        // the same attitude as OnBelly's 90, but heading for 90 would spin it back the way it
        // came.
        var down = OnBelly.Pelvis(-270f).Carried(-1.2f);
        return new Choreography(AnimStates.UpperKOFlip, ReactionClips.Wary)
            .Burst(0.1f, arched.Hips(0f, 0.2f, 0f).Pelvis(-25f).Carried(-0.1f))
            .Key(0.32f, arched.Hips(0f, 0.75f, 0f).Pelvis(-125f).Carried(-0.5f))
            .Key(0.52f, arched.Hips(0f, 0.35f, 0f).Pelvis(-220f).Carried(-0.9f))
            .Strike(0.72f, down.Chest(-12f).Leg(Both, -14f, 10f, 55f, 50f))
            .Key(0.98f, down)
            .Hold(1.25f)
            .Once();
    }

    /// <summary>
    /// The knees hit at 0.45 and the body at 0.98. The last two keys have the same carry of 0.35,
    /// so the body settles without sliding on.
    /// </summary>
    private static Clip Crumple(string name) =>
        new Choreography(name, Posture.Standing)
            .Key(0.2f, Posture.Standing.Hips(0f, -0.14f, 0f).Chest(14f, 10f).Head(25f))
            .Strike(0.45f, Kneeling)
            .Key(0.6f, Kneeling.Chest(32f, 10f))
            .Strike(0.98f, OnBelly.Leg(Both, 3f, 8f, 35f, 60f).Carried(0.35f))
            .Key(1.2f, OnBelly.Carried(0.35f))
            .Once();
}
