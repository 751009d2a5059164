/*
 * Steps one layer through time with a fixed set of reusable runs. Advance leads: it enters a
 * requested state or takes at most one transition, moves the playing runs on, gathers their events
 * and lets go of those fully covered. Travel and Cover then blend the runs it left, from oldest to
 * newest, by presence.
 */
namespace Ostrevo.Engine;

/// <summary>Plays one layer of a machine: takes its transitions and mixes the states that are fading.</summary>
internal sealed class LayerPlayer(MachineLayer layer, Puppeteer puppeteer, ParameterValues values)
{
    private const int MostAtOnce = 4;

    // Oldest first. Those from `count` on are spare.
    private readonly StateRun[] runs = [.. Enumerable.Range(0, MostAtOnce).Select(_ => new StateRun())];
    private int count;
    private (MachineState State, float Fade)? request;

    public float Weight { get; set; } = layer.Weight;

    /// <summary>
    /// A waiting request already counts as the current state, so asking for it again without a
    /// restart changes nothing.
    /// </summary>
    public MachineState State => request?.State ?? (count == 0 ? layer.First : Newest.State);

    public float Progress => count == 0 || request is not null ? 0f : Newest.Progress;

    public bool IsFading => count > 1;

    private StateRun Newest => runs[count - 1];

    public void Reset() => (count, request, Weight) = (0, null, layer.Weight);

    /// <summary>Asks for a state, which is entered with the next advance.</summary>
    public void Request(string name, float fade, bool restart)
    {
        if (layer.States.TryGetValue(name, out var state) && (restart || state != State))
            request = (state, fade);
    }

    public void Advance(float seconds, List<ClipEvent> due)
    {
        // A request goes ahead of all transitions, which are not looked at until the next advance.
        if (request is var (state, fade))
        {
            request = null;
            Enter(state, fade, playOut: false);
        }
        else
        {
            if (count == 0)
                Enter(layer.First, 0f, playOut: false);
            if (NextTransition() is { } transition)
            {
                // Triggers are used up before Enter, so one pulled by a hook during the change
                // survives for a later transition.
                values.UseTriggers(transition);
                Enter(transition.Target, transition.Fade, playOut: transition.After is not null);
            }
        }

        for (int i = 0; i < count; i++)
        {
            runs[i].Advance(seconds, values);
            if (Weight > 0f)
                runs[i].GatherEvents(due);
        }
        // Once the second run is fully present nothing of the first shows through.
        while (count > 1 && runs[1].Presence >= 1f)
            DropOldest();
        RunHooks(static (hook, owner) => hook.OnUpdate(owner));
    }

    public Pose Travel()
    {
        // Each newer run pulls the result towards its own travel: 2 and then 4 at presence 0.25
        // give 2.5.
        var travel = runs[0].Travel();
        for (int i = 1; i < count; i++)
            travel = Pose.Lerp(travel, runs[i].Travel(), runs[i].Presence);
        return travel;
    }

    /// <summary>Lays this layer over the poses of those below.</summary>
    public void Cover(Span<BonePose> poses)
    {
        if (Weight <= 0f || count == 0 || (count == 1 && Newest.State.Motion is null))
            return;
        Span<BonePose> own = stackalloc BonePose[poses.Length];
        // Starting from the poses below means that whatever a run leaves unposed shows the lower
        // layers.
        poses.CopyTo(own);
        runs[0].Sample(own);
        for (int i = 1; i < count; i++)
            FadeIn(runs[i], own, poses);
        Mix(poses, own, Weight, layer.Mask);
    }

    private static void FadeIn(StateRun run, Span<BonePose> poses, ReadOnlySpan<BonePose> below)
    {
        Span<BonePose> incoming = stackalloc BonePose[poses.Length];
        // Starts from the lower layers, not from the mix so far, so a state without motion fades
        // this layer out.
        below.CopyTo(incoming);
        run.Sample(incoming);
        Mix(poses, incoming, run.Presence, ulong.MaxValue);
    }

    private static void Mix(Span<BonePose> poses, ReadOnlySpan<BonePose> over, float share, ulong mask)
    {
        for (int i = 0; i < poses.Length; i++)
        {
            // Bit i of the mask stands for bone i: a mask of binary 110 changes bones 1 and 2
            // only.
            if ((mask >> i & 1) != 0)
                poses[i] = share < 1f ? BonePose.Lerp(poses[i], over[i], share) : over[i];
        }
    }

    private Transition? NextTransition()
    {
        foreach (var transition in layer.FromAnywhere)
        {
            if (!values.Allow(transition))
                continue;
            if (transition.Target != State || transition.IsTriggered)
                return transition;

            // Already there. Those of lower rank must wait, or two raised flags would take turns every frame.
            break;
        }
        // No request is pending when this runs, so State is the newest run's state and its
        // progress is the one to test.
        foreach (var transition in State.Exits)
        {
            if ((transition.After is not { } progress || Newest.HasReached(progress)) && values.Allow(transition))
                return transition;
        }
        return null;
    }

    private void Enter(MachineState state, float fade, bool playOut)
    {
        if (count > 0)
        {
            // Exit hooks must run before the new run is added, while Newest is still the state
            // being left.
            RunHooks(static (hook, owner) => hook.OnExit(owner));
            // An outgoing run keeps its events only if its state played out and does not loop.
            // Once silenced, it stays silent.
            for (int i = 0; i < count; i++)
                runs[i].RaisesEvents &= playOut && !runs[i].State.Loops;
        }
        if (count == MostAtOnce)
            DropOldest();
        runs[count++].Begin(state, fade);
        RunHooks(static (hook, owner) => hook.OnEnter(owner));
    }

    private void DropOldest()
    {
        var oldest = runs[0];
        // Shifts the others down and puts the freed run at the end as a spare: A B C D becomes B C
        // D A.
        Array.Copy(runs, 1, runs, 0, MostAtOnce - 1);
        runs[^1] = oldest;
        count--;
    }

    private void RunHooks(Action<StateHook, Puppeteer> call)
    {
        var hooks = Newest.State.Hooks;
        for (int i = 0; i < hooks.Count; i++)
            call(hooks[i], puppeteer);
    }
}
