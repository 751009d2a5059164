namespace Ostrevo.Engine;

public abstract partial class Component
{
    /// <summary>Calls a method after a delay in game time, even if the node is deactivated meanwhile.</summary>
    public void After(float seconds, Action method) => Scheduler.Schedule(this, method, seconds, period: null);

    /// <summary>Calls a method after <paramref name="first"/> seconds, and then once a period until cancelled.</summary>
    public void Every(float period, Action method, float first = 0f) => Scheduler.Schedule(this, method, first, period);

    /// <summary>Cancels every delayed and repeating call of this method.</summary>
    public void Cancel(Action method) => Scheduler.Cancel(this, method);

    public void CancelAll() => Scheduler.Cancel(this, null);

    public bool IsPending(Action method) => Scheduler.IsPending(this, method);

    /// <summary>Runs a routine up to its first wait at once. On an inactive node it does not run at all.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Destroys this component's node after a delay in game time.</summary>
    public void DestroyNodeAfter(float seconds) => After(seconds, Node.Destroy);
}
