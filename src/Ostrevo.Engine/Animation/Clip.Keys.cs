namespace Ostrevo.Engine;

/// <summary>Where a plain node is at a time, measured from its place at rest. Angles are in degrees.</summary>
public readonly record struct NodeKey(float Time, Vector3 Shift = default, Vector3 Angles = default, float Scale = 1f);

public sealed partial class Clip
{
    /// <summary>A clip for plain nodes that eases from key to key, with one track for each node of the skeleton.</summary>
    public static Clip FromKeys(string name, bool loops, params NodeKey[][] tracks)
    {
        float seconds = MathF.Max(tracks.Max(track => track[^1].Time), 1f / FullRate);
        return new Clip(name, seconds, tracks.Length, Sample, loops);

        Pose Sample(float time, Span<BonePose> bones)
        {
            for (int i = 0; i < tracks.Length; i++)
                bones[i] = Ease(tracks[i], time);
            return Pose.Identity;
        }
    }

    private static BonePose Ease(NodeKey[] track, float time)
    {
        int before = Math.Max(Array.FindLastIndex(track, key => key.Time <= time), 0);
        var (from, to) = (track[before], track[Math.Min(before + 1, track.Length - 1)]);
        float fraction = Maths.Smooth(Maths.Fraction(from.Time, to.Time, time));
        return new BonePose(
            from.Shift.Mix(to.Shift, fraction),
            Quaternion.FromAngles(from.Angles.Mix(to.Angles, fraction)),
            new Vector3(Maths.Mix(from.Scale, to.Scale, fraction))
        );
    }
}
