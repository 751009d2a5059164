namespace Ostrevo.Game;

// The break before an interstitial, and the banners.
public sealed partial class GameplayManager
{
    private const float AdBreakSeconds = 2f;
    private const float BigBannerSeconds = 3f;

    public Node AdBreakPanel;

    /// <summary>While set, the periodic break is skipped.</summary>
    public bool NotAllowedToShowAds { get; set; }

    public static void ShowBanner() => AdsController.Instance?.ShowAllSimpleBanner();

    public void HideBigBanner() => AdsController.Instance?.HideBigBannerAd();

    /// <summary>Freezes play for a moment and then shows an interstitial.</summary>
    public void ShowInter() => Run(AdBreak());

    private void StartBanners()
    {
        HideBigBanner();
        ShowBanner();
        After(BigBannerSeconds, HideBigBanner);
    }

    private IEnumerator<Wait> AdBreak()
    {
        PlaySpeed.Set(0f);
        (HUD_Radar.Active, AdBreakPanel.Active) = (false, true);
        yield return Wait.RealSeconds(AdBreakSeconds);
        (HUD_Radar.Active, AdBreakPanel.Active) = (true, false);
        PlaySpeed.SetUnlessFrozen(1f);
        AdsController.Instance?.ShowInterstitialAd();
    }
}
