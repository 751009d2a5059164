namespace Ostrevo.Game;

/// <summary>
/// The screens over play: the pause screen and its settings, the shop, and the panels that refuse an offer. Every
/// operation is bound to a button.
/// </summary>
public sealed partial class UI_Manager : Component
{
    /// <summary>How long the pause screen's tweens take to play backwards before play resumes.</summary>
    private const float FirstClosingSeconds = 0.3f;
    private const float LastClosingSeconds = 0.5f;

    /// <summary>The lowest quality level, which also thins out the people and cars.</summary>
    private const int VeryLowQuality = 3;

    public Node NotEnoughMoney;
    public Node NoInternet;
    public Node pausepanel;
    public Node settings_panel;
    public Node NotEnough10k;

    /// <summary>The pause screen's opening tweens, played backwards when it closes.</summary>
    public TweenPlayer[] MenudGlidrAnimations = [];

    private Routine? closing;

    // A pause in a dialogue, which hides the radar itself, gives it back hidden.
    private bool radarWasShown = true;

    public int getting_score { get; private set; }

    /// <summary>The screen is playing its way out, and play resumes when it is done.</summary>
    public bool IsClosing => closing is { IsRunning: true };

    private static Player_Tps_Controller? Player => Player_Tps_Controller.tps_controller;

    private static GameplayManager? Hub => GameplayManager.instance;

    protected override void OnCreate() => PlaySettings.Apply();

    protected override void OnStart()
    {
        Pause_functionality.pause = false;
        Chance.Reseed(Clock.Wall.Millisecond);
    }

    public void pause_panel()
    {
        StopClosing();
        Hub?.NotAllowedToShowAds = true;
        Freeze();
        if (Hub is { } hub && !pausepanel.Active)
            (radarWasShown, hub.HUD_Radar.Active) = (hub.HUD_Radar.Active, false);
        pausepanel.Active = true;
        MobileAudioManager.Instance?.PauseSound();
        CountdownTimer.Current?.PauseCountdown();
    }

    public void resume_pause()
    {
        StopClosing();
        Hub?.NotAllowedToShowAds = false;
        Unfreeze();
        pausepanel.Active = false;
        MobileAudioManager.Instance?.ResumeSound();
        Hub?.HUD_Radar.Active = radarWasShown;
        radarWasShown = true;
        Player?.show_score_or_money();
        CountdownTimer.Current?.ResumeCountdown();
    }

    public void AnimationSBack()
    {
        StopClosing();
        foreach (var tween in MenudGlidrAnimations)
            tween.Alive?.PlayBackward();
        closing = Run(Closing());
    }

    /// <summary>Loads nothing by itself: the button goes on to the hub, which reloads.</summary>
    public void restart()
    {
        StopClosing();
        Unfreeze();
        CountdownTimer.Current?.ResumeCountdown();
    }

    public void settings()
    {
        StopClosing();
        settings_panel.Active = true;
    }

    public void settingsoff() => settings_panel.Active = false;

    public void Great_Quality() => PlaySettings.Quality = 0;

    public void Normal_Quality() => PlaySettings.Quality = 1;

    public void Low_Quality() => PlaySettings.Quality = 2;

    public void VeryLow_Quality()
    {
        AI_Manager.quality_level = VeryLowQuality;
        PlaySettings.Quality = VeryLowQuality;
        settings_panel.Active = false;
    }

    public void SetSound(float volume) => PlaySettings.Sound = volume;

    public void SetMusic(float volume) => PlaySettings.Music = volume;

    public void NotEnough10kPanel() => NotEnough10k.Active = true;

    public void show_rewarded_to_collect_money()
    {
        if (!Runtime.Host.NetworkReachable)
        {
            NoInternet.Active = true;
            return;
        }
        if (RewardedAdLoading is not { } overlay)
            return;
        overlay.Active = true;
        Run(Later(RewardedAdSeconds, () => overlay.Active = false));
    }

    public void ShowOpenAdd() => RefuseOffline();

    public void ShowRewarded() => RefuseOffline();

    /// <summary>Bound only as an ad's reward, since it pays. Play stays frozen under the shop that it was watched from.</summary>
    public void test()
    {
        Wallet.Add(1000);
        getting_score = Wallet.Balance;
        Player?.show_score_or_money();
        NotEnoughMoney.Active = false;
        PlaySpeed.SetUnlessFrozen(1f);
    }

    public void RestartWIN() => Preferences.Flush();

    private void RefuseOffline()
    {
        if (!Runtime.Host.NetworkReachable)
            NoInternet.Active = true;
    }

    private IEnumerator<Wait> Closing()
    {
        foreach (var highlight in HighLighter)
            highlight.Active = false;
        yield return Wait.RealSeconds(FirstClosingSeconds);
        yield return Wait.RealSeconds(LastClosingSeconds);

        // Play resumes only from the pause screen itself, never under a screen that was opened meanwhile.
        closing = null;
        if (pausepanel.ActiveInScene && !settings_panel.Active && market_ui is not { Active: true })
            resume_pause();
    }

    /// <summary>Brings a screen that was on its way out back in.</summary>
    private void StopClosing()
    {
        if (closing is not { IsRunning: true } pending)
            return;
        pending.Stop();
        closing = null;
        foreach (var tween in MenudGlidrAnimations)
            tween.Alive?.PlayForward();
    }

    private static void Freeze()
    {
        PlaySpeed.Set(0f);
        Pause_functionality.pause = true;
    }

    /// <summary>Lets play run again, unless a tutorial prompt that was up beneath holds it.</summary>
    private static void Unfreeze()
    {
        PlaySpeed.Set(TutorialManager.Instance is { HoldsPlay: true } ? 0f : 1f);
        Pause_functionality.pause = false;
    }

    private static IEnumerator<Wait> Later(float realSeconds, Action then)
    {
        yield return Wait.RealSeconds(realSeconds);
        then();
    }
}
