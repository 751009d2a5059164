namespace Ostrevo.Game;

/// <summary>The one ad manager: it loads the six formats, shows them when asked, and hands out rewards.</summary>
public sealed partial class AdsController : Lasting<AdsController>
{
    private const string TestBannerUnit = "ca-app-pub-3940256099942544/6300978111";
    private const string TestInterstitialUnit = "ca-app-pub-3940256099942544/1033173712";
    private const string TestAppOpenUnit = "ca-app-pub-3940256099942544/9257395921";
    private const string TestRewardedUnit = "test/rewarded";

    private static readonly AdRequest KeywordRequest = new("action game");

    public bool EnableTestAds;

    public string LeftBannerID = "";
    public string RightBannerID = "";
    public string BigBannerID = "";
    public string InterstitialID = "";
    public string AppOpenID = "";
    public string RewardedVideoID = "";

    public bool simpleLeftBannerAdToggler = true;
    public bool simpleRightBannerAdToggler = true;
    public bool bigBannerAdToggler = true;
    public bool interstitialAdToggler = true;
    public bool appOpenAdToggler = true;

    /// <summary>Unlike the other switches, this one only decides whether an ad is loaded ahead at start-up.</summary>
    public bool rewardedAdToggler = true;

    public Node interLoadingPanel;
    public Node? appOpenBg;

    /// <summary>Enabled when the ad network has started, if the loader scene is still there.</summary>
    public GameLoader? GameLoader;

    public bool IsAdsInitialized { get; private set; }

    private static IAdNetwork Network => OnlineServices.Current.Ads;

    private static bool HasConsent => GoogleConsentManager.Instance?.CanRequestAds == true;

    public void InitializeAds()
    {
        RequestAds();
        Network.Start(
            this.OnMainThread(() =>
            {
                Log.Info("Ads Initialised !!");
                IsAdsInitialized = true;
                GameLoader.Alive?.Enabled = true;
            })
        );
    }

    protected override void OnFirstCreate()
    {
        if (EnableTestAds)
        {
            LeftBannerID = RightBannerID = BigBannerID = TestBannerUnit;
            (InterstitialID, AppOpenID, RewardedVideoID) = (TestInterstitialUnit, TestAppOpenUnit, TestRewardedUnit);
        }
        interstitial = new InterstitialSlot(this);
        appOpen = new AppOpenSlot(this);
        rewarded = new RewardedSlot(this);
    }

    /// <summary>The start-up preload. The remote switches gate nothing else but the app-open ad after an interstitial.</summary>
    private void RequestAds()
    {
        if (!_showAllAds || !HasConsent)
            return;
        if (simpleLeftBannerAdToggler)
            LoadBanner(leftBanner, LeftBannerID);
        if (simpleRightBannerAdToggler)
            LoadBanner(rightBanner, RightBannerID);
        if (bigBannerAdToggler)
            LoadBanner(bigBanner, BigBannerID);
        interstitial.Request();
        if (_remoteAppOpenEnabled)
            appOpen.Request();
        if (rewardedAdToggler)
            rewarded.Request();
    }
}
