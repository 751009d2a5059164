namespace Ostrevo.Engine;

/// <summary>One run of a state: how far it has played, and how far it has faded in over the runs before it.</summary>
internal sealed class StateRun
{
    // Just before the start, so that an event at time 0 lies after it.
    private const float NotBegun = -1e-6f;

    private readonly List<(Clip Clip, float Weight)> shown = new(4);
    private float before;
    private float fadeSeconds;
    private float age;

    public MachineState State { get; private set; }

    /// <summary>In whole runs of the motion; it counts on past 1.</summary>
    public float Progress { get; private set; }

    public bool RaisesEvents { get; set; }

    public float Presence => age >= fadeSeconds ? 1f : Maths.Smooth(age / fadeSeconds);

    public void Begin(MachineState state, float fade)
    {
        (State, fadeSeconds, RaisesEvents) = (state, fade, true);
        Progress = before = age = 0f;
    }

    public bool HasReached(float progress) =>
        State.Loops && progress <= 1f
            ? MathF.Floor(Progress - progress) > MathF.Floor(before - progress)
            : Progress >= progress;

    public void Advance(float seconds, ParameterValues values)
    {
        shown.Clear();
        State.Motion?.Gather(values, 1f, shown);
        float runsPerSecond = shown.Count == 0 ? 1f : 0f;
        foreach (var (clip, weight) in shown)
            runsPerSecond += weight / clip.Seconds;

        // A loop that has run for long starts counting anew, before its progress gets too coarse to move smoothly.
        before = State.Loops && Progress > 64f ? Progress - 32f : Progress;
        Progress = before + seconds * State.Speed * runsPerSecond;
        age += seconds;
    }

    /// <summary>Adds the events just passed. In a blend only the strongest clip is heard.</summary>
    public void GatherEvents(List<ClipEvent> due)
    {
        if (!RaisesEvents || shown.Count == 0 || Progress == before)
            return;
        var strongest = shown[0];
        foreach (var entry in shown)
            strongest = entry.Weight > strongest.Weight ? entry : strongest;
        strongest.Clip.EventsBetween(before == 0f ? NotBegun : before, Progress, due);
    }

    /// <summary>The root motion of the last advance.</summary>
    public Pose Travel()
    {
        var travel = Pose.Identity;
        float total = 0f;
        foreach (var (clip, weight) in shown)
            travel = Pose.Lerp(travel, clip.TravelBetween(before, Progress), weight / (total += weight));
        return travel;
    }

    /// <summary>Overwrites the poses, unless the state has no motion.</summary>
    public void Sample(Span<BonePose> poses)
    {
        float total = 0f;
        foreach (var (clip, weight) in shown)
            clip.MixInto(poses, Progress, weight / (total += weight));
    }
}
