/*
 * Steps an iterator across frames, keeping the Wait it last yielded to know when to go on.
 * Scheduler calls Resume once at the start and ResumeIfDue at later moments, which checks the wait
 * before it resumes.
 */
namespace Ostrevo.Engine;

/// <summary>A sequence of steps that runs across frames. It ends when its node is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int activation;
    private Wait wait;
    private double gameDue;
    private double realDue;
    private long waitingSince;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        // A node switched off and on again is active but has a new count, so its old routines
        // still end.
        activation = owner.Node.Activations;
    }

    public bool IsRunning =>
        !ended && !Owner.IsDestroyed && Owner.Node.ActiveInScene && Owner.Node.Activations == activation;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void ResumeIfDue(Moment moment)
    {
        // A time that the wait leaves at zero is due at once, so one check serves both clocks.
        if (wait.Moment != moment || Clock.ExactNow < gameDue || Clock.ExactRealNow < realDue)
            return;
        if (Cover.Suspends(Owner))
            return;
        if (moment != Moment.Frame || waitingSince != Clock.FrameCount)
            Resume();
    }

    internal void Resume()
    {
        if (!IsRunning)
            return;
        try
        {
            // A false condition leaves the wait untouched, so it is tested again later.
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            gameDue = Clock.ExactNow + wait.GameTime;
            realDue = Clock.ExactRealNow + wait.RealTime;
            waitingSince = Clock.FrameCount;
        }
        catch (Exception exception)
        {
            Stop();
            Guard.Report(exception, Owner);
        }
    }
}
