/*
 * Builds the clips for being hit: each hurt posture is reached in about a tenth of a second and
 * then eased back to Wary. Flinch keeps the body in place, Stagger also carries it backwards, and
 * Seized is a longer series of its own. Blows to the other side reuse a posture through
 * WithBlowMirrored. Shared is the smaller list and All contains it, while Wince stands outside
 * both. Postures, clips and lists initialise in the order written, so each must come after what it
 * reads.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>Taking a blow and staying on one's feet. The blow comes from the front.</summary>
public static class ReactionClips
{
    /// <summary>Where every reaction begins and ends: halfway between standing at ease and a fighter's guard.</summary>
    internal static readonly Posture Wary = Posture
        .Standing.Hips(0f, -0.04f, 0f)
        .Lean(4f)
        .Foot(Left, -0.14f, 0f, 0.1f)
        .Foot(Right, 0.15f, 0f, -0.12f, yaw: 22f)
        .Arm(Both, 12f, 14f, 65f, 18f)
        .Fist(Both, 0.7f);

    /// <summary>
    /// Base of Rocked and Lifted, which override parts of it and inherit the rest, so changing it
    /// alters those reactions as well as FrontWeak.
    /// </summary>
    internal static readonly Posture Snapped = Wary.Hips(0f, -0.05f, -0.06f)
        .Pelvis(-6f)
        .Chest(-20f, 8f)
        .Head(-30f, 10f)
        .Arm(Both, 32f, 30f, 60f)
        .Fist(Both, 0.2f);

    private static readonly Posture Rocked = Snapped
        .Pelvis(-12f, -10f)
        .Chest(-28f, -16f, 6f)
        .Head(-34f, -22f)
        .Arm(Left, 25f, 55f, 40f)
        .Arm(Right, 70f, 22f, 45f);

    private static readonly Posture Spun = Wary.Hips(-0.06f, -0.08f, -0.04f)
        .Pelvis(4f, -24f, 6f)
        .Chest(8f, -42f, 18f)
        .Head(4f, -48f, 18f)
        .Arm(Left, -15f, 40f, 40f)
        .Arm(Right, 45f, 20f, 70f, 40f);

    /// <summary>
    /// Serves twice: as a blow of its own in All, and as the posture that Seized is struck into at
    /// 0.95 s.
    /// </summary>
    private static readonly Posture Winded = Wary.Hips(0f, -0.13f, -0.17f)
        .Pelvis(22f)
        .Chest(42f)
        .Head(-8f)
        .Arm(Both, 22f, 16f, 85f, 62f);

    private static readonly Posture Buckled = Wary.Hips(0.11f, -0.1f, -0.06f)
        .Pelvis(10f, -10f, 6f)
        .Chest(20f, -14f, 32f)
        .Head(6f, 10f, 12f)
        .Arm(Left, 5f, 16f, 100f, 45f)
        .Arm(Right, 30f, 38f, 70f, 30f);

    private static readonly Posture Lifted = Snapped
        .Hips(0f, 0.04f, -0.03f)
        .Chest(-26f)
        .Head(-48f)
        .Heel(Both, 35f)
        .Arm(Both, -5f, 38f, 30f);

    public static readonly Clip FrontWeak = Flinch(AnimStates.HitFrontWeak, Snapped, 0.48f);

    /// <summary>
    /// Traced through Stagger with 0.62 s and 0.22 back: the blow lands at 0.09 s with the body
    /// 0.055 behind, at about 0.3 s it is 0.154 behind with the right foot at z -0.186, and it ends
    /// as Wary carried back by the full 0.22. The clip therefore does not end where it began.
    /// </summary>
    public static readonly Clip FrontMedium = Stagger(AnimStates.HitFrontMedium, Rocked, 0.62f, 0.22f);

    public static readonly Clip HighRightMedium = Stagger(AnimStates.HitHighFrontRightMedium, Spun, 0.66f, 0.15f);

    public static readonly Clip LeftMedium = Stagger(AnimStates.HitMidLeftMedium, Buckled, 0.66f, 0.2f);

    /// <summary>
    /// Buckled leans to one side; mirroring turns the lean round but keeps the original legs.
    /// Mirroring the legs too would swap the leading foot from left to right in the 0.08 s burst
    /// out of Wary.
    /// </summary>
    public static readonly Clip RightWeak = Flinch(AnimStates.HitMidKickRightWeak, WithBlowMirrored(Buckled), 0.55f);

    /// <summary>Those that an enemy's blows cause in the hero.</summary>
    public static readonly IReadOnlyList<Clip> Shared =
    [
        FrontWeak,
        FrontMedium,
        HighRightMedium,
        LeftMedium,
        RightWeak,
    ];

    /// <summary>
    /// Spreads Shared first, so both lists hold the same clip objects. The later entries have no
    /// field of their own and are reached through this list.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        .. Shared,
        Stagger(AnimStates.HitFrontMidFrontMedium, Winded, 0.8f, 0.18f),
        Flinch(AnimStates.HitHightRightWeak, Wary.Mix(WithBlowMirrored(Spun), 0.75f), 0.5f),
        Flinch(AnimStates.HitHighUpperWeak, Lifted, 0.6f),
        Flinch(AnimStates.HitMidLeftWeak, Wary.Mix(Buckled, 0.8f), 0.5f),
        Stagger(AnimStates.HitMidLeftStagger, Buckled.Lean(16f), 0.95f, 0.45f),
        Seized(),
    ];

    /// <summary>For chest and head alone, so that a bullet does not stop the hero.</summary>
    public static readonly Clip Wince = new Choreography("Wince", Posture.Standing)
        .Burst(0.06f, Posture.Standing.Chest(-16f, 14f).Head(-16f, -14f))
        .Key(0.22f, Posture.Standing)
        .Once();

    /// <summary>The trunk and arms left for right, over the same feet.</summary>
    private static Posture WithBlowMirrored(Posture hurt) =>
        hurt.Mirrored with
        {
            LeftLeg = hurt.LeftLeg,
            RightLeg = hurt.RightLeg,
        };

    /// <summary>
    /// The burst time is fixed while the other keys scale: 0.48 s gives keys at 0.08, 0.216 and
    /// 0.48. The length must stay above about 0.18 s, or the middle key would come before the
    /// burst.
    /// </summary>
    private static Clip Flinch(string name, Posture hurt, float seconds) =>
        new Choreography(name, Wary)
            .Burst(0.08f, hurt)
            .Key(0.45f * seconds, hurt.Mix(Wary, 0.25f))
            .Key(seconds, Wary)
            .Once();

    /// <summary>A flinch that gives ground: the rear foot catches the weight, and the front one follows.</summary>
    private static Clip Stagger(string name, Posture hurt, float seconds, float back) =>
        new Choreography(name, Wary)
            .Burst(0.09f, hurt.Advance(-0.25f * back))
            .Key(
                0.48f * seconds,
                hurt.Mix(Wary, 0.25f).Advance(-0.7f * back).Foot(Right, 0.15f, 0f, -0.12f - 0.3f * back, yaw: 22f)
            )
            .Key(seconds, Wary.Carried(-back))
            .Once();

    /// <summary>
    /// Shakes the victim by switching between held and its mirror image every 0.2 s from 0.12 to
    /// 0.72 s, then drops him into Winded. Here the legs are mirrored too, so the kicking leg
    /// changes sides each time.
    /// </summary>
    private static Clip Seized()
    {
        // The hands go to the throat, 0.07 from the middle at height 1.52, and the legs hang by
        // joint angles instead of standing on Foot places.
        var held = Wary.Hips(0f, 0.02f, 0f)
            .Chest(-8f)
            .Head(-18f)
            .Hand(Both, 0.07f, 1.52f, 0.2f, elbow: 25f)
            .Leg(Left, 35f, 8f, 70f, 35f)
            .Leg(Right, -8f, 8f, 25f, 45f);
        return new Choreography(AnimStates.Setmotion05Hit, Wary)
            .Burst(0.12f, held)
            .Key(0.32f, held.Mirrored.Twist(10f))
            .Key(0.52f, held.Twist(-10f))
            .Key(0.72f, held.Mirrored)
            .Strike(0.95f, Winded)
            .Key(1.3f, Wary)
            .Once();
    }
}
