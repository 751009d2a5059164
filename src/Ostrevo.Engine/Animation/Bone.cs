namespace Ostrevo.Engine;

/// <summary>The bones of a human skeleton, parents first. Each limb's four bones follow one another.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}
