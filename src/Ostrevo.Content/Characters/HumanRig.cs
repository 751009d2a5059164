namespace Ostrevo.Content;

/// <summary>
/// The skeleton that all people share: 1.8 m tall, standing on the origin and facing +z. At rest no bone is turned,
/// and the arms hang straight down with the thumbs forward.
/// </summary>
public static class HumanRig
{
    /// <summary>From the soles to the crown, in metres.</summary>
    public const float Height = 1.8f;

    public const int BoneCount = (int)Bone.RightToes + 1;
    public const int BonesInLimb = 4;

    /// <summary>What a layer covers that leaves the legs to walk.</summary>
    public static readonly IReadOnlyList<Bone> UpperBody =
    [
        .. Enum.GetValues<Bone>().Where(bone => bone is >= Bone.Spine and <= Bone.RightFingers),
    ];

    /// <summary>Where a bone's joint lies at rest.</summary>
    public static Vector3 Joint(Bone bone) =>
        bone switch
        {
            Bone.Hips => new(0f, 0.94f, 0f),
            Bone.Spine => new(0f, 1.03f, 0f),
            Bone.Chest => new(0f, 1.19f, 0f),
            Bone.Neck => new(0f, 1.46f, 0f),
            Bone.Head => new(0f, 1.54f, 0f),
            Bone.RightUpperArm => new(0.215f, 1.39f, 0f),
            Bone.RightForearm => new(0.215f, 1.12f, 0f),
            Bone.RightHand => new(0.215f, 0.87f, 0f),
            Bone.RightFingers => new(0.215f, 0.78f, 0f),
            Bone.RightThigh => new(0.095f, 0.89f, 0f),
            Bone.RightShin => new(0.095f, 0.49f, 0f),
            Bone.RightFoot => new(0.095f, 0.09f, 0f),
            Bone.RightToes => new(0.095f, 0.02f, 0.12f),
            _ => Joint(Twin(bone)) * new Vector3(-1f, 1f, 1f),
        };

    public static Bone? ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,
            Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
            _ => bone - 1,
        };

    /// <summary>From the parent's joint to this bone's, at rest.</summary>
    public static Vector3 Offset(Bone bone) => Joint(bone) - (ParentOf(bone) is { } parent ? Joint(parent) : default);

    /// <summary>The same bone on the other side.</summary>
    public static Bone Twin(Bone bone) =>
        bone switch
        {
            <= Bone.Head => bone,
            <= Bone.LeftFingers or (>= Bone.LeftThigh and <= Bone.LeftToes) => bone + BonesInLimb,
            _ => bone - BonesInLimb,
        };

    /// <summary>Gives a body a child that holds the bones. The ragdoll expects it to be the body's first.</summary>
    public static Skeleton AddTo(Node body)
    {
        var holder = body.AddChild("Skeleton");
        var bones = new Node[BoneCount];
        foreach (var bone in Enum.GetValues<Bone>())
            bones[(int)bone] = (ParentOf(bone) is { } parent ? bones[(int)parent] : holder).AddChild(
                $"{bone}",
                Offset(bone)
            );
        return new Skeleton(bones);
    }

    /// <summary>Adds a node inside a fist, for what it holds: forward runs on from the arm, and up is the thumb's side.</summary>
    public static Node AddGrip(Skeleton skeleton, Bone hand = Bone.RightHand)
    {
        var grip = skeleton[hand].AddChild("Grip", new Vector3(hand == Bone.RightHand ? -0.025f : 0.025f, -0.075f, 0f));
        grip.LocalAngles = new Vector3(90f, 0f, 0f);
        return grip;
    }
}
