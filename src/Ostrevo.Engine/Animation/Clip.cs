namespace Ostrevo.Engine;

/// <summary>A stretch of movement, sampled into evenly spaced frames. It never changes, so everyone can share it.</summary>
public sealed partial class Clip : Motion
{
    /// <summary>Frames a second. A slow movement can do with far fewer.</summary>
    public const int FullRate = 60;

    private readonly BonePose[] frames;
    private readonly Pose[] path;
    private ClipEvent[] events = [];

    /// <summary>Samples a movement from its first moment to its last, which for a loop should look the same.</summary>
    public Clip(string name, float seconds, int boneCount, Sampler sample, bool loops = false, int rate = FullRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops, BoneCount) = (name, seconds, loops, boneCount);
        int steps = Math.Max(1, (int)MathF.Round(seconds * rate));
        path = new Pose[steps + 1];
        frames = new BonePose[path.Length * boneCount];
        Array.Fill(frames, BonePose.Rest);
        for (int i = 0; i <= steps; i++)
            path[i] = sample(seconds * i / steps, frames.AsSpan(i * boneCount, boneCount));

        Moves = Array.Exists(frames, pose => pose.Shift != Vector3.Zero || !pose.Turn.IsIdentity);
        Scales = Array.Exists(frames, pose => pose.Scale != Vector3.One);
    }

    /// <summary>Poses the bones for a time in seconds, and says how far the whole body has travelled by then.</summary>
    public delegate Pose Sampler(float time, Span<BonePose> bones);

    public string Name { get; }

    public float Seconds { get; }

    public bool Loops { get; }

    public int BoneCount { get; }

    public IReadOnlyList<ClipEvent> Events => events;

    public override IEnumerable<Clip> Clips => [this];

    internal bool Moves { get; }

    internal bool Scales { get; }

    /// <summary>The same movement with other events.</summary>
    public Clip WithEvents(params IEnumerable<ClipEvent> others)
    {
        var copy = (Clip)MemberwiseClone();
        copy.events = [.. others.OrderBy(other => other.Time)];
        if (Array.Find(copy.events, other => other.Time < 0f || other.Time > Seconds) is { } stray)
            throw new ArgumentException($"{stray.Method} lies outside the clip {Name}.", nameof(others));
        return copy;
    }

    /// <summary>Where root motion has taken the body, with progress counting whole runs of the clip.</summary>
    public Pose TravelAt(float progress)
    {
        var (frame, fraction) = FrameAt(progress);
        return Pose.Lerp(path[frame], path[frame + 1], fraction);
    }

    public override string ToString() => Name;

    /// <summary>The root motion between two moments, as seen from the body at the first.</summary>
    internal Pose TravelBetween(float from, float to)
    {
        var travel = TravelAt(from).Inverted;
        for (int seams = Loops ? (int)to - (int)from : 0; seams > 0; seams--)
            travel = travel * path[^1] * path[0].Inverted;
        return travel * TravelAt(to);
    }

    /// <summary>Adds the events after one moment, up to and including another.</summary>
    internal void EventsBetween(float from, float to, List<ClipEvent> due)
    {
        int lastRun = Loops ? (int)to : 0;
        for (int run = Loops ? (int)from : 0; run <= lastRun; run++)
        {
            foreach (var candidate in events)
            {
                float at = run + candidate.Time / Seconds;
                if (at > from && at <= to)
                    due.Add(candidate);
            }
        }
    }

    internal void MixInto(Span<BonePose> poses, float progress, float share)
    {
        var (frame, fraction) = FrameAt(progress);
        var both = frames.AsSpan(frame * BoneCount, 2 * BoneCount);
        for (int i = 0; i < Math.Min(BoneCount, poses.Length); i++)
        {
            var pose = BonePose.Lerp(both[i], both[BoneCount + i], fraction);
            poses[i] = share < 1f ? BonePose.Lerp(poses[i], pose, share) : pose;
        }
    }

    internal override void Gather(ParameterValues values, float weight, List<(Clip Clip, float Weight)> shown) =>
        shown.Add((this, weight));

    private (int Frame, float Fraction) FrameAt(float progress)
    {
        float place = (Loops ? Maths.Wrap(progress, 1f) : Maths.Clamp01(progress)) * (path.Length - 1);
        int frame = Math.Min((int)place, path.Length - 2);
        return (frame, place - frame);
    }
}
