/*
 * Shows a step's destination and counts down the time to reach it. BeginDrive does both at once,
 * or leaves them to the phone call, which starts the countdown when it ends. CountDown runs each
 * frame, and EndDrive clears everything whenever a step ends.
 */
namespace Ostrevo.Game;

// The destination step and its countdown.
public sealed partial class Task
{
    /// <summary>What each destination's countdown starts from.</summary>
    public int initialSeconds = 120;

    private float elapsedTime;

    public int RemainingSeconds { get; private set; }

    public bool IsTimerRunning { get; private set; }

    /// <summary>
    /// Takes effect at the next EnableDestination; a countdown under way is stopped and hidden, not
    /// restarted.
    /// </summary>
    public void SetTimer(int seconds)
    {
        initialSeconds = seconds;
        StopTimer();
    }

    /// <summary>Counts down from so many seconds, this once.</summary>
    public void StartTimer(int seconds)
    {
        (RemainingSeconds, elapsedTime, IsTimerRunning) = (seconds, 0f, seconds > 0);
        Hub.DestinationTime.Active = IsTimerRunning;
        Hub.DestinationTimeText.Text = Minutes(seconds);
    }

    public void StopTimer() => Hub.DestinationTime.Active = IsTimerRunning = false;

    private static string Minutes(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    private void BeginDrive(TaskOrder step)
    {
        if (step.Calling)
        {
            After(CallDelay, CallOnPhone);
            return;
        }
        ShowDestination(step);
        EnableDestination(step);
    }

    private void ShowDestination(TaskOrder step)
    {
        // The trigger ends a step only for the task it holds, so it is given this one before its
        // node comes on.
        step.DestinationPoint?.Get<TaskDestinationReach>().CurrentTask = this;
        step.DestinationPoint?.Active = true;
    }

    private void EnableDestination(TaskOrder step)
    {
        step.DestinationEvent.Invoke();
        Hub.ShowRoute(step.DestinationTarget);
        StartTimer(initialSeconds);
    }

    private void EndDrive()
    {
        HangUp();
        StopTimer();
        Hub.ShowRoute(null);
        Step?.DestinationPoint?.Active = false;
    }

    private void CountDown()
    {
        if (!IsTimerRunning || Pause_functionality.pause)
            return;
        elapsedTime += Clock.Delta;
        if (elapsedTime < 1f)
            return;
        // Any excess over the second is dropped, so a long frame still costs one second.
        elapsedTime = 0f;
        Hub.DestinationTimeText.Text = Minutes(--RemainingSeconds);
        if (RemainingSeconds > 0)
            return;
        // Cleared before the offer, so it is made once. The step itself stays under way.
        IsTimerRunning = false;
        Hub.OfferExtraTime();
    }
}
