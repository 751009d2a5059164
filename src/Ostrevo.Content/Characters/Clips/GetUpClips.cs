/*
 * Builds the two get-up clips, each of which starts in a lying posture from FallClips and finishes
 * in the wary stance. The poses between them go up in stages: a hand or foot is planted first, and
 * the hips rise over it afterwards.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>Getting up. Each stays low at first, while a ragdoll's hips are still being eased into the clip.</summary>
public static class GetUpClips
{
    public static readonly Clip FromBack = SitUp();

    public static readonly Clip FromBelly = PushUp();

    private static Clip SitUp()
    {
        var sitting = Posture
            .Standing.Hips(0f, -0.79f, 0f)
            .Pelvis(-42f)
            .Chest(34f, 12f)
            .Head(12f)
            .Hand(Right, 0.3f, 0.1f, -0.2f)
            .Arm(Left, 50f, 14f, 50f, 20f)
            .Fist(Both, 0.9f)
            .Foot(Left, -0.15f, 0f, 0.52f)
            .Foot(Right, 0.16f, 0f, 0.36f, yaw: 20f);
        var squatting = sitting
            .Hips(0f, -0.52f, 0f)
            .Pelvis(18f)
            .Chest(34f)
            .Head(-25f)
            .Advance(0.28f)
            .Arm(Right, 20f, 25f, 25f)
            .Arm(Left, 65f, 14f, 50f, 20f);
        // The sitting pose plants the feet 0.52 and 0.36 ahead. The last key carries the root
        // 0.44, midway between them, so he ends up standing over his feet and need not drag them
        // back.
        return new Choreography(AnimStates.GetUpFromBack, FallClips.OnBack)
            .Key(0.2f, FallClips.OnBack.Chest(14f).Head(25f).Leg(Both, 32f, 8f, 70f, 45f))
            .Key(0.6f, sitting)
            .Key(0.98f, squatting)
            .Key(1.45f, ReactionClips.Wary.Carried(0.44f))
            .Once();
    }

    private static Clip PushUp()
    {
        var braced = FallClips.OnBelly.Chest(-22f).Head(-25f).Hand(Both, 0.3f, 0.09f, 0.42f).Fist(Both, 0.9f);
        // Keeps the hands where braced planted them while the hips rise from -0.81 to -0.45, so
        // the arms seem to do the pushing.
        var onAllFours = braced
            .Hips(0f, -0.45f, -0.1f)
            .Pelvis(76f)
            .Chest(10f)
            .Head(-35f)
            .Foot(Both, 0.15f, 0f, -0.62f, pitch: 72f);
        var squatting = Posture
            .Standing.Hips(0f, -0.46f, -0.16f)
            .Lean(56f)
            .Foot(Left, -0.14f, 0f, 0.1f)
            .Foot(Right, 0.15f, 0f, -0.42f, pitch: 50f, yaw: 10f)
            .Arm(Both, 50f, 16f, 30f);
        return new Choreography(AnimStates.GetUpFromBelly, FallClips.OnBelly)
            .Key(0.28f, braced)
            .Key(0.65f, onAllFours)
            .Key(1f, squatting)
            .Key(1.45f, ReactionClips.Wary)
            .Once();
    }
}
