/*
 * Keeps one list of delayed calls and one of routines, which RunCalls and Resume walk by index up
 * to the count at the start, because the code they run may add entries. Ended entries are removed
 * only after a walk. Until then Cancel blanks a call in its slot and StopRoutines merely marks a
 * routine as ended, so both can be used from inside a walk without shifting the indexes.
 */
namespace Ostrevo.Engine;

/// <summary>Holds the delayed calls and the routines of all components.</summary>
internal static class Scheduler
{
    private static readonly List<Call> Calls = [];
    private static readonly List<Routine> Routines = [];

    public static void Reset()
    {
        Calls.Clear();
        Routines.Clear();
    }

    public static void Schedule(Component owner, Action action, float delay, float? period) =>
        Calls.Add(new Call(owner, action, Clock.ExactNow + delay, period));

    /// <summary>Cancels the owner's calls of <paramref name="action"/>, or all of them for null.</summary>
    public static void Cancel(Component owner, Action? action)
    {
        for (int i = 0; i < Calls.Count; i++)
        {
            if (Calls[i].Matches(owner, action))
                Calls[i] = default;
        }
    }

    public static bool IsPending(Component owner, Action action)
    {
        foreach (var call in Calls)
        {
            if (call.Matches(owner, action))
                return true;
        }
        return false;
    }

    public static void RunCalls()
    {
        // Calls added from here on wait for the next frame, so one that schedules itself cannot hang this one.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (call.IsOver || call.Due > Clock.ExactNow || Cover.Suspends(call.Owner!))
                continue;
            // The slot is updated before the action runs, so that the action can cancel its own
            // repeat. With a call due at 1.0, a period of 0.5 and the time at 3.0, the next is due
            // at 3.0, not 1.5, so missed repeats are not made up one by one.
            Calls[i] = call.Period is { } period
                ? call with
                {
                    Due = Math.Max(call.Due + period, Clock.ExactNow),
                }
                : default;
            Guard.Run(call.Action, call.Owner);
        }
        Calls.RemoveAll(static call => call.IsOver);
    }

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Routines.Add(routine);
        // The first steps run before Start returns, up to the first wait.
        routine.Resume();
        return routine;
    }

    public static void StopRoutines(Component owner)
    {
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(Moment moment)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].ResumeIfDue(moment);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private readonly record struct Call(Component? Owner, Action Action, double Due, float? Period)
    {
        public bool IsOver => Owner.Alive is null;

        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || Action == action);
    }
}
