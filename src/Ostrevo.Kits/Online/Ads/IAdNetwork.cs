namespace Ostrevo.Kits;

public enum BannerSize
{
    Standard,
    MediumRectangle,
}

public enum BannerCorner
{
    TopLeft,
    TopRight,
    BottomLeft,
}

public enum FullScreenKind
{
    Interstitial,
    AppOpen,
    Rewarded,
}

public sealed record AdRequest(string? Keyword = null);

/// <summary>Serves ads. Every callback and event of the network and of its ads comes on another thread.</summary>
public interface IAdNetwork
{
    void Start(Action started);

    IBanner CreateBanner(string unit, BannerSize size, BannerCorner corner);

    void Load(FullScreenKind kind, string unit, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed);
}
