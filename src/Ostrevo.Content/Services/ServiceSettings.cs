namespace Ostrevo.Content;

/// <summary>The identifiers, keys and addresses of the outside services.</summary>
public static class ServiceSettings
{
    /// <summary>Replaces the ad units with the test units, and shows the start-up's stages on the loader.</summary>
    public const bool TestAds = false;

    public const string LeftBannerUnit = "ostrevo/banner-left";
    public const string RightBannerUnit = "ostrevo/banner-right";
    public const string BigBannerUnit = "ostrevo/banner-big";
    public const string InterstitialUnit = "ostrevo/interstitial";
    public const string AppOpenUnit = "ostrevo/app-open";
    public const string RewardedUnit = "ostrevo/rewarded";

    public const string AttributionKey = "ostrevo-local";
    public const string PushAppId = "ostrevo-local";

    /// <summary>Whom the connectivity monitor pings. While it is empty, no packet is sent.</summary>
    public const string PingAddress = "";

    /// <summary>The page that the connectivity monitor requests. While it is empty, no packet is sent.</summary>
    public const string ProbePage = "";

    /// <summary>Where the store links lead: a domain reserved for examples.</summary>
    public const string StoreHost = "store.example.com";

    /// <summary>Under which the house ads' businesses have their pages: a domain reserved for examples.</summary>
    public const string AdvertiserDomain = "example.com";

    public static bool HasProbes => PingAddress.Length > 0 || ProbePage.Length > 0;
}
