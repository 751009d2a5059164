namespace Ostrevo.Playtest;

// The ways out of a story mission other than its pay: a call put off, time run out, a mission given up or drowned in.
internal sealed partial class Bot
{
    /// <summary>Far enough out from the beach that the shelf under the shallows has dropped away.</summary>
    private static readonly Vector3 OpenSea = new(-45f, 0f, -340f);

    /// <summary>Says "Later" to the next call, and waits until it rings again.</summary>
    public void PutOffCall()
    {
        AwaitCall();
        int level = Preferences.GetInt(PreferenceKeys.CurrentTask);
        Tap(Key.Escape);
        Expect("the call has been put off", !Hub.MissionCall.isCallActive && Hub.RunningTask is null);
        ExpectEvent($"msn_{level}_rjct");
        float putOff = SecondsPlayed;
        AwaitCall();
        Expect("the call has waited its time", SecondsPlayed - putOff >= Hub.MissionCall.Duration - 1f);
    }

    /// <summary>Lets the running countdown run out, and waits for the offer of more time.</summary>
    public void RunOutOfTime(string name)
    {
        var task = Hub.RunningTask!;
        Expect("the step is timed", task.IsTimerRunning && Hub.DestinationTime.Active);
        ReleaseAll();
        Until("the time has run out", () => Hub.GetExtraTimePanel.Active, seconds: task.RemainingSeconds + 5f);
        Expect("the clock shows nought", Hub.DestinationTimeText.Text == "00:00");
        Expect("play stands still", Clock.Scale == 0f && Pause_functionality.pause);
        Wait(0.5f);
        Shot(name);
    }

    /// <summary>Watches the video that the offer asks for, and gets its seconds.</summary>
    public void TakeExtraTime()
    {
        var task = Hub.RunningTask!;
        int videos = CoversPassed;
        Tap(Key.Enter);
        Until("the video has paid", () => !Hub.GetExtraTimePanel.Active, seconds: 15f);
        Expect("a video was watched", CoversPassed > videos);
        Expect("the clock runs again", task.IsTimerRunning && Hub.DestinationTime.Active && !Pause_functionality.pause);
        Expect("it has its extra seconds", task.RemainingSeconds >= GameplayManager.ExtraSeconds - 1);
        Wait(0.5f);
        Shot("extra-time");
        Until("play goes on", () => Clock.Scale == 1f, seconds: 5f);
    }

    /// <summary>Refuses more time, and expects the mission to fail and still pay.</summary>
    public void GiveUp()
    {
        var task = Hub.RunningTask!;
        int before = Wallet.Balance;
        Tap(Key.Escape);
        Until("the mission has failed", () => Hub.TaskFailedPanel.Active && CanUse("Restart"), seconds: 5f);
        Expect("a failure pays as well", Wallet.Balance == before + task.TaskCash);
        Expect("the new balance is shown", Hub.TotalFailText.Text == Wallet.Balance.ToString());
        Expect("nothing runs behind the panel", Clock.Scale == 0f && Hub.RunningTask is null);
        Wait(2.5f);
        Shot("failed");
    }

    /// <summary>Chooses a button of the failure panel that loads the city afresh, and waits until play is back.</summary>
    public void AwaitFreshCity(Action choose)
    {
        var before = Hub;
        int level = Preferences.GetInt(PreferenceKeys.CurrentTask);
        choose();
        Until("the city has been loaded again", () => GameplayManager.instance is { } now && now != before, 15f);
        AwaitControl();
        Expect("the story has stayed where it was", Preferences.GetInt(PreferenceKeys.CurrentTask) == level);
        Expect("no mission runs", Hub.RunningTask is null && !Hub.TaskFailedPanel.Active && !Hub.PlayerInSea);
        Expect("play runs", Clock.Scale == 1f && !Pause_functionality.pause);
    }

    /// <summary>Drives to the beach, and walks out into the deep water until the sea takes the hero.</summary>
    public void Drown()
    {
        if (!Player.Drive)
            TakeCar();
        DriveTo(Places.Beach, within: 10f);
        LeaveCar();
        Until(
            "the hero is in the deep sea",
            () => Hub.PlayerInSea,
            seconds: 40f,
            meanwhile: () => Hold(Key.W, LookTowards(OpenSea) < 60f)
        );
        ReleaseAll();
        Wait(0.3f);
        Shot("sinking");
    }
}
