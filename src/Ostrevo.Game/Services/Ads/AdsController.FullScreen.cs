namespace Ostrevo.Game;

public sealed partial class AdsController
{
    /// <summary>For this long after a full-screen ad, coming back to the game shows no app-open ad.</summary>
    private const float JustShownSeconds = 10f;
    private const float ReturnDelay = 0.1f;

    // The real time for which the loading overlay stands before and after a timed interstitial.
    private const float OverlayBefore = 4f;
    private const float OverlayAfter = 0.3f;

    private FullScreenSlot interstitial;
    private FullScreenSlot appOpen;
    private FullScreenSlot rewarded;
    private float justShownUntil;
    private bool wasPaused;

    public bool adAlreadyShown => Clock.Now < justShownUntil;

    /// <summary>Shows an interstitial if one is ready, and otherwise only requests one.</summary>
    public void ShowInterstitialAd() => interstitial.Show();

    /// <summary>Shows an app-open ad if one is ready, and otherwise only requests one.</summary>
    public void ShowAppOpenAd() => appOpen.Show();

    /// <summary>Shows a rewarded ad whose reward does nothing.</summary>
    public void ShowRewardedAd() => ShowRewardedAd(null);

    /// <summary>Runs <paramref name="reward"/> if an ad is ready and the player watches it. Otherwise nobody is told.</summary>
    public void ShowRewardedAd(Action? reward)
    {
        var (ad, pending) = (rewarded.Ad, new PendingReward(reward));
        rewarded.Show(
            this.OnMainThread(() =>
            {
                // A reward may come so late that the next ad has loaded.
                if (rewarded.Ad == ad)
                    rewarded.Drop();
                Log.Info("Give Reward to Player !!");
                pending.Pay();
            })
        );
    }

    public bool IsRewardedAdAvailable() => rewarded.Ad is { CanShow: true };

    /// <summary>Gives an interstitial time to load behind an overlay, then shows it.</summary>
    public void ShowAdWithTime() => Run(ShowAfterOverlay());

    protected override void OnAppPause(bool paused)
    {
        if (wasPaused && !paused && !adAlreadyShown)
            After(ReturnDelay, ShowAppOpenAd);
        wasPaused = paused;
    }

    private IEnumerator<Wait> ShowAfterOverlay()
    {
        interstitial.Request();
        interLoadingPanel.Active = true;
        yield return Wait.RealSeconds(OverlayBefore);
        ShowInterstitialAd();
        yield return Wait.RealSeconds(OverlayAfter);
        interLoadingPanel.Active = false;
    }
}
