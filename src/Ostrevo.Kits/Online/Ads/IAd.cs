namespace Ostrevo.Kits;

/// <summary>What an ad earned, in millionths of a currency whose code may be empty.</summary>
public readonly record struct PaidValue(long Micros, string Currency);

/// <summary>The adapter that served an ad.</summary>
public sealed record AdSource(string Name, string Id);

public interface IAd
{
    event Action Impression;

    event Action<PaidValue> Paid;

    /// <summary>The player clicked the ad, which opens its advertiser's page.</summary>
    event Action Clicked;

    string Unit { get; }

    AdSource? Source { get; }
}

public interface IBanner : IAd
{
    /// <summary>A banner is seen once it has loaded, and while it is not hidden.</summary>
    void Load(AdRequest request);

    void Show();

    void Hide();
}

/// <summary>A loaded ad that can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action Closed;

    event Action<string> FailedToShow;

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);
}
