namespace Ostrevo.Game;

// The menu's ads: the banners, and the break before the loading panel's load.
public sealed partial class MainMenuManager
{
    private const float AdBreakSeconds = 2f;

    public Node AdBreakPanel;

    /// <summary>The ad break that the loading panel asks for.</summary>
    public void ShowInter() => Run(AdBreak());

    public void ShowAppOpen() => AdsController.Instance?.ShowAppOpenAd();

    public void ShowBanner() => AdsController.Instance?.ShowAllSimpleBanner();

    public void HideBanner() => AdsController.Instance?.HideAllSimpleBanner();

    public void ShowMREC() => AdsController.Instance?.ShowBigBannerAd();

    public void HideMREC() => AdsController.Instance?.HideBigBannerAd();

    public void HideBigBanner() => AdsController.Instance?.HideBigBannerAd();

    public void ShowRewardAd() => AdsController.Instance?.ShowRewardedAd();

    private IEnumerator<Wait> AdBreak()
    {
        PlaySpeed.Set(0f);
        AdBreakPanel.Active = true;
        yield return Wait.RealSeconds(AdBreakSeconds);
        PlaySpeed.Set(1f);
        AdBreakPanel.Active = false;
        AdsController.Instance?.ShowInterstitialAd();
    }
}
