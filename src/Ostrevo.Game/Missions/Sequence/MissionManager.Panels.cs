/*
 * Handlers that act on state shared with the rest of the manager: the pause flag, the listener and
 * the network panels. The freeze comes in two steps, a delayed TimeFreeze and a TimeResume that
 * undoes it, and NextMission also cancels and lifts it.
 */
namespace Ostrevo.Game;

// What the sequence's panels bind to their buttons: extra time, the freeze, the ears and the offline panel.
public sealed partial class MissionManager
{
    private const int ExtraSeconds = 10;
    private const float FreezeDelay = 1f;

    public void AddingTimeValue()
    {
        if (CountdownTimer.Current is not { } timer)
            return;
        // Set before the timer is called, so the grant of 10 is in place when its AddTime runs.
        AddTime = ExtraSeconds;
        timer.AddTime();
    }

    public void FreeztimeWithDelay()
    {
        cameraEffects?.Enabled = false;
        Player_Tps_Controller.run_player = false;
        After(FreezeDelay, TimeFreeze);
    }

    public void TimeFreeze() => Pause_functionality.pause = true;

    /// <summary>Also lifts the freeze, which nothing else would.</summary>
    public void TimeResume()
    {
        // Drops a freeze still waiting out its one-second delay, which would otherwise pause play
        // again after this resume.
        Cancel(TimeFreeze);
        Pause_functionality.pause = false;
        cameraEffects?.Enabled = true;
    }

    public void DisableAllAudioListeners() => Listener.Enabled = false;

    public void EnableAllAudioListeners() => Listener.Enabled = true;

    /// <summary>
    /// The panel closes only once the network is reachable; while offline this keeps it open.
    /// </summary>
    public void closeNoInternet() => NoInternet?.Active = !Runtime.Host.NetworkReachable;

    public void ShowAdTime()
    {
        if (!Runtime.Host.NetworkReachable)
            NoInternet?.Active = true;
        else
            RewardAdLoad?.Active = true;
    }

    public void show_interstetial()
    {
        if (!Runtime.Host.NetworkReachable)
            NoInternet?.Active = true;
    }
}
