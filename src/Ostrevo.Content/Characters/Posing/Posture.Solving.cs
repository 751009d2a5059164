/*
 * Turns a posture's numbers into bone turns, working outwards from the trunk: the hips are placed
 * first, the chest follows from them, and the limbs are solved against both. Completed uses the
 * same two trunk poses to fill in each limb's pinned and loose descriptions before postures are
 * mixed.
 */
namespace Ostrevo.Content;

public readonly partial record struct Posture
{
    private Quaternion HalfChestTurn => Quaternion.FromAngles(ChestAngles / 2f);

    /// <summary>With every limb described both as pinned and as loose, so that it can be mixed with either kind.</summary>
    internal Posture Completed()
    {
        var hips = HipsPose();
        var chest = ChestPose(hips);
        return this with
        {
            LeftArm = Limb.Arm.Completed(LeftArm, Mirror.Pose(chest)),
            RightArm = Limb.Arm.Completed(RightArm, chest),
            LeftLeg = Limb.Leg.Completed(LeftLeg, Mirror.Pose(hips)),
            RightLeg = Limb.Leg.Completed(RightLeg, hips),
        };
    }

    /// <summary>Turns the posture into bone poses, and returns its root motion.</summary>
    internal Pose Solve(Span<BonePose> bones)
    {
        var hips = HipsPose();
        var chest = ChestPose(hips);
        Span<Quaternion> turns = stackalloc Quaternion[HumanRig.BoneCount];
        // Only the root bone takes the spin. The limbs are solved against the unspun hips and
        // chest, so pinned hands and feet turn with the body.
        var spun = new Pose(Vector3.Zero, SpinAngle) * hips;
        turns[(int)Bone.Hips] = spun.Rotation;
        turns[(int)Bone.Spine] = turns[(int)Bone.Chest] = HalfChestTurn;
        turns[(int)Bone.Neck] = turns[(int)Bone.Head] = Quaternion.FromAngles(HeadAngles / 2f);
        SolvePair(Limb.Arm, LeftArm, RightArm, chest, turns[(int)Bone.LeftUpperArm..]);
        SolvePair(Limb.Leg, LeftLeg, RightLeg, hips, turns[(int)Bone.LeftThigh..]);

        for (int i = 0; i < turns.Length; i++)
            bones[i] = BonePose.Rest with { Turn = turns[i] };
        // The shift is measured from the hips' rest joint, so a hips pose at that joint gives
        // zero.
        bones[0] = bones[0] with { Shift = spun.Position - HumanRig.Joint(Bone.Hips) };
        return new Pose(Travel);
    }

    /// <summary>
    /// Left limbs are stored as right ones, so the left is solved against a mirrored trunk and its
    /// turns mirrored back. The span must start at the left limb's first bone, with the right
    /// limb's bones directly after.
    /// </summary>
    private static void SolvePair(Limb limb, LimbPosture left, LimbPosture right, Pose trunk, Span<Quaternion> turns)
    {
        limb.Solve(left, Mirror.Pose(trunk), turns);
        foreach (ref var turn in turns[..HumanRig.BonesInLimb])
            turn = Mirror.Turn(turn);
        limb.Solve(right, trunk, turns[HumanRig.BonesInLimb..]);
    }

    private Pose HipsPose()
    {
        var hips = new Pose(HumanRig.Joint(Bone.Hips) + HipsShift, Quaternion.FromAngles(PelvisAngles));
        // The leg that falls shorter decides, so both planted feet can be reached.
        float sink = MathF.Max(Limb.Leg.Shortfall(LeftLeg, Mirror.Pose(hips)), Limb.Leg.Shortfall(RightLeg, hips));
        return hips with { Position = hips.Position + Vector3.Down * sink };
    }

    /// <summary>
    /// Must apply the same half turns as the spine and chest bones, or the arms would be solved
    /// from shoulders that are elsewhere.
    /// </summary>
    private Pose ChestPose(Pose hips) =>
        hips
        * new Pose(HumanRig.Offset(Bone.Spine), HalfChestTurn)
        * new Pose(HumanRig.Offset(Bone.Chest), HalfChestTurn);
}
