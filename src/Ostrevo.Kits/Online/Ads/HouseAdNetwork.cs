namespace Ostrevo.Kits;

/// <summary>Serves the game's own ads, which ship with it. The ads of each format are shown in turn.</summary>
public sealed class HouseAdNetwork(Courier courier) : Component, IAdNetwork
{
    /// <summary>The real time that an ad takes to load.</summary>
    internal const float LoadSeconds = 0.15f;

    // Each of these has a BannerView at its root.
    public Template[] TopLeftBanners = [];
    public Template[] TopRightBanners = [];
    public Template[] MediumRectangles = [];

    // Each of these has a FullScreenAdView at its root.
    public Template[] Interstitials = [];
    public Template[] AppOpenAds = [];
    public Template[] RewardedAds = [];

    private int? turn;

    internal Courier Courier => courier;

    public void Start(Action started) => courier.Send(started);

    public IBanner CreateBanner(string unit, BannerSize size, BannerCorner corner) =>
        new HouseBanner(
            this,
            unit,
            size,
            corner switch
            {
                BannerCorner.TopLeft => TopLeftBanners,
                BannerCorner.TopRight => TopRightBanners,
                _ => MediumRectangles,
            }
        );

    public void Load(
        FullScreenKind kind,
        string unit,
        AdRequest request,
        Action<IFullScreenAd> loaded,
        Action<string> failed
    )
    {
        var choices = kind switch
        {
            FullScreenKind.Interstitial => Interstitials,
            FullScreenKind.AppOpen => AppOpenAds,
            _ => RewardedAds,
        };
        if (choices.Length > 0)
            courier.Send(() => loaded(new HouseFullScreenAd(this, unit, kind, choices)), LoadSeconds);
        else
            courier.Send(() => failed("No fill."), LoadSeconds);
    }

    /// <summary>All formats share one turn, so neighbours differ. It starts by the clock, so launches differ too.</summary>
    internal Node DraftNext(IReadOnlyList<Template> choices)
    {
        turn = (turn ?? Clock.Wall.Second) + 1;
        return choices[turn.Value % choices.Count].Draft();
    }
}
