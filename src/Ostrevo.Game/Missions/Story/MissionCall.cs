/*
 * Schedules a phone call, rings it with a countdown, and turns its acceptance into the start of a
 * story mission. CallIn sets the delay, StartCall checks that the moment suits, and Ring shows the
 * panel and starts the timer. Accepting, rejecting or letting the time run out ends the call.
 * Meanwhile OnFrame compares flying and side missions with the frame before, to silence a call and
 * to bring one back afterwards.
 */
namespace Ostrevo.Game;

/// <summary>The phone call that offers the next story mission. It rings only while the player drives.</summary>
public sealed class MissionCall : Component
{
    private const float RetrySeconds = 35f;
    private const float ResumedSeconds = 45f;
    private const float SoonSeconds = 0.5f;

    /// <summary>Played forward it shows the panel.</summary>
    public TweenPlayer CallPanel;
    public Label RejectTimer;
    public SoundSource Ringtone;

    /// <summary>From the scene's start, a completion or a rejection to the next call.</summary>
    public float Duration = 25f;

    /// <summary>After this long the call answers itself.</summary>
    public float timerDuration = 7f;

    private Routine? timerCoroutine;
    private bool isTimerPaused;
    private bool wasFlying;
    private bool wasInMission;
    private int CurrentLevel;

    public bool isCallActive { get; private set; }

    /// <summary>From the answer until the player is on foot and the mission begins.</summary>
    public bool IsAnswered { get; private set; }

    private static GameplayManager Hub => GameplayManager.Current;

    private static bool IsFlying => Hub.HelicopterControlSwitch is { HelicopterControl: true };

    private static bool IsOccupied => IsFlying || Hub.PlayerInSideMission;

    public void ScheduleCall()
    {
        if (!IsOccupied)
            CallIn(Duration);
    }

    /// <summary>
    /// Skips the delay but not the checks in StartCall, so a player on foot is only tried again
    /// after RetrySeconds.
    /// </summary>
    public void ForceShowCall()
    {
        if (!IsOccupied)
            StartCall();
    }

    public void AcceptMission()
    {
        // Comes before the guard, so it is switched on even when there is no call to accept.
        Hub.SwipeControl.Active = true;
        if (Hub.PlayerInSideMission || !isCallActive)
            return;
        StopCall();
        Hub.ShowInter();
        Run(ActiveCurrentMission());
        FirebaseLogEventManager.Instance?.TrackFunnel($"Msn{CurrentLevel}", "", "Acpt");
    }

    public void RejectMission()
    {
        if (!isCallActive)
            return;
        StopCall();
        Hub.ShowInter();
        // For an occupied player StartCall comes after a second, and if he is still occupied it
        // falls back to trying every RetrySeconds.
        CallIn(IsOccupied ? 1f : Duration);
        FirebaseLogEventManager.Instance?.TrackFunnel($"Msn_{CurrentLevel}", "", "Rjct");
    }

    public void PauseTimer()
    {
        if (timerCoroutine is not { IsRunning: true })
            return;
        isTimerPaused = true;
        timerCoroutine.Stop();
    }

    public void ResumeTimer()
    {
        // The count begins anew from ResumedSeconds; what was left at the pause is not kept.
        if (isTimerPaused && !IsOccupied)
            Ring(ResumedSeconds);
    }

    public void StopCall()
    {
        timerCoroutine?.Stop();
        isTimerPaused = false;
        HideCallPanel();
        RejectTimer.Text = "";
    }

    protected override void OnStart() => ScheduleCall();

    protected override void OnFrame()
    {
        var (flying, inMission) = (IsFlying, Hub.PlayerInSideMission);
        if (inMission)
        {
            if (!wasInMission && isCallActive)
                StopCall();
        }
        else if (flying && !wasFlying)
        {
            // StopCall would clear isTimerPaused, which ResumeTimer depends on, so the timer and
            // the panel are dealt with separately here.
            PauseTimer();
            HideCallPanel();
        }
        else if (!flying && (wasFlying || wasInMission) && !isCallActive)
            CallIn(SoonSeconds);
        (wasFlying, wasInMission) = (flying, inMission);
    }

    private void CallIn(float seconds)
    {
        // Dropping the waiting call first keeps a single one pending, and the latest delay wins.
        Cancel(StartCall);
        if (Enabled)
            After(seconds, StartCall);
    }

    private void StartCall()
    {
        // The end of a mission schedules the next call.
        if (!Enabled || isCallActive || IsAnswered || Hub.IsBusyWithTask)
            return;
        if (IsOccupied || !Hub.playerTpsController.Drive || Hub.PlayerInSea)
        {
            CallIn(RetrySeconds);
            return;
        }
        // Read as the call comes up, so that the tracking of the answer names the mission that was
        // offered.
        CurrentLevel = Preferences.GetInt(PreferenceKeys.CurrentTask);
        Ring(timerDuration);
    }

    private void Ring(float seconds)
    {
        Cancel(StartCall);
        Hub.CheckLevelNumber();
        CallPanel.PlayForward();
        Ringtone.Play();
        (isCallActive, isTimerPaused) = (true, false);
        timerCoroutine = Run(TimerRoutine(seconds));
    }

    private void HideCallPanel()
    {
        isCallActive = false;
        CallPanel.PlayBackward();
        Ringtone.Stop();
    }

    private IEnumerator<Wait> TimerRoutine(float startingTime)
    {
        // During a pause nothing is taken off, though the routine goes on each frame. Rounding up
        // shows 7 for 6.2 seconds left, and the label never reaches 0.
        for (float left = startingTime; left > 0f; left -= Pause_functionality.pause ? 0f : Clock.Delta)
        {
            RejectTimer.Text = ((int)MathF.Ceiling(left)).ToString();
            yield return Wait.NextFrame;
        }
        AcceptMission();
    }

    private IEnumerator<Wait> ActiveCurrentMission()
    {
        // A player who is still getting in has to sit down before he can get out.
        var player = Hub.playerTpsController;
        // The call is no longer active by now, so this flag alone keeps StartCall from ringing
        // again while he gets out.
        IsAnswered = true;
        // Getting out is asked for again each frame, and a knocked-out player is waited for too,
        // since the mission must begin on foot.
        while (player.Drive || player.ragdoll_script_functionality.ragdolled)
        {
            player.Exit_car();
            yield return Wait.NextFrame;
        }
        IsAnswered = false;
        Hub.AcceptMainLevel();
    }
}
