namespace Ostrevo.Game;

/// <summary>What the reports call a format: its name for analytics and its number for attribution.</summary>
internal sealed record AdFormat(string Name, int AttributionType)
{
    public static readonly AdFormat LeftBanner = new("LeftBanner", 5);
    public static readonly AdFormat RightBanner = new("RightBanner", 5);
    public static readonly AdFormat BigBanner = new("BigBanner", 10);
    public static readonly AdFormat Interstitial = new("Interstitial", 1);
    public static readonly AdFormat AppOpen = new("AppOpen", 2);
    public static readonly AdFormat Rewarded = new("RewardVideo", 1);
}
