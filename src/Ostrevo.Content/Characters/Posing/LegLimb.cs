/*
 * Supplies the leg's side of the solving in Limb: where the ankle belongs for a given sole, how
 * the toes bend and how far the knee turns. Shortfall is called earlier, while the hips are still
 * being placed, since they must sink before either leg is solved.
 */
namespace Ostrevo.Content;

/// <summary>A leg: its foot rolls over heel and ball, and its knee follows its toes.</summary>
internal sealed class LegLimb() : Limb(Bone.RightThigh, 1f, new(0f, -1f, 0.5f), Vector3.Forward)
{
    private static readonly Vector3 Ankle = HumanRig.Joint(Bone.RightFoot) with { X = 0f };
    private static readonly Vector3 Ball = HumanRig.Joint(Bone.RightToes) with { X = 0f };
    private static readonly Vector3 Heel = new(0f, 0f, -0.07f);

    /// <summary>How far the hips must sink for a planted foot to stay on the ground.</summary>
    public float Shortfall(LimbPosture leg, Pose hips)
    {
        // With the horizontal gap fixed, Pythagoras gives the greatest height at which the hip
        // still reaches the ankle; any height above that is the shortfall.
        var gap = Socket(hips) - PinnedEnd(leg);
        float highest = MathF.Sqrt(MathF.Max(Reach * Reach - gap.Flat.LengthSquared(), 0f));
        return MathF.Max(gap.Y - highest, 0f) * Planted(leg);
    }

    protected override Vector3 PinnedEnd(LimbPosture limb)
    {
        // The pivot is turned by yaw alone, so pitch swings the ankle around a ball or heel that
        // stays put.
        var pivot = limb.AimAngles.X > 0f ? Ball : Heel;
        return limb.Place + Quaternion.FromYaw(limb.AimAngles.Y) * pivot + AimedTurn(limb) * (Ankle - pivot);
    }

    protected override Quaternion AimedTurn(LimbPosture limb) => Quaternion.FromAngles(limb.AimAngles);

    /// <summary>
    /// Bends the toes back by the heel's pitch, so they stay flat while the foot is planted.
    /// </summary>
    protected override Quaternion TipTurn(LimbPosture limb) =>
        Quaternion.FromAngles(-MathF.Max(limb.AimAngles.X, 0f) * Planted(limb), 0f, 0f);

    protected override float ExtraSwivel(LimbPosture limb, Pose trunk)
    {
        float hipsYaw = (trunk.Rotation * Vector3.Right).Heading - 90f;
        return 0.8f * Maths.AngleGap(hipsYaw, limb.AimAngles.Y) * limb.Pinned;
    }

    /// <summary>
    /// Fades out between heights of 0.01 and 0.1, so the hips don't jump as a foot lifts.
    /// </summary>
    private static float Planted(LimbPosture leg) =>
        Maths.Fraction(0.8f, 1f, leg.Pinned) * Maths.Fraction(0.1f, 0.01f, leg.Place.Y);
}
