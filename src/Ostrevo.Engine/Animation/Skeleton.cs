namespace Ostrevo.Engine;

/// <summary>
/// The nodes that clips move, in the order that the clips count them: a person's bones, or the leaves of a door.
/// They are at rest as they lie when the skeleton is made.
/// </summary>
public sealed class Skeleton(params Node[] bones)
{
    private readonly Pose[] restPoses = Array.ConvertAll(bones, bone => bone.LocalPose);
    private readonly Vector3[] restScales = Array.ConvertAll(bones, bone => bone.LocalScale);

    public IReadOnlyList<Node> Bones => bones;

    public Node this[Bone bone] => bones[(int)bone];

    /// <summary>Holds a moment of a clip, from 0 to 1: for a statue or a portrait, which needs no state machine.</summary>
    public void Strike(Clip clip, float progress = 0f)
    {
        Span<BonePose> poses = stackalloc BonePose[bones.Length];
        poses.Fill(BonePose.Rest);
        clip.MixInto(poses, progress, share: 1f);
        Take(poses, clip.Moves, clip.Scales);
    }

    internal void Take(ReadOnlySpan<BonePose> poses, bool move, bool scale)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var rest = restPoses[i];
            if (move)
                bones[i].LocalPose = new Pose(rest.Position + poses[i].Shift, rest.Rotation * poses[i].Turn);
            if (scale)
                bones[i].LocalScale = restScales[i] * poses[i].Scale;
        }
    }
}
