/*
 * Show drafts a view, gives it the callback that ends the ad, covers the game with it and reports
 * the showing. Closing the view leads to End.
 */
namespace Ostrevo.Kits;

/// <summary>An ad that covers the game until the player closes it.</summary>
internal sealed class HouseFullScreenAd(
    HouseAdNetwork network,
    string unit,
    FullScreenKind kind,
    IReadOnlyList<Template> views
) : HouseAd(network, unit, micros: kind == FullScreenKind.Rewarded ? 12_000 : 6_000), IFullScreenAd
{
    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewardEarned = null)
    {
        if (!CanShow)
        {
            Network.Courier.Send(() => FailedToShow?.Invoke("The ad has already been shown."));
            return;
        }
        // Cleared before anything is drafted, so a second call is refused with an event.
        CanShow = false;
        var draft = Network.DraftNext(views);
        draft.Get<FullScreenAdView>().Begin(kind, earned => End(earned ? rewardEarned : null));
        Cover.Show(draft);
        ReportShowing();
    }

    private void End(Action? reward)
    {
        // Both answers fall due together and the courier keeps their order, so the reward comes
        // before Closed.
        if (reward is not null)
            Network.Courier.Send(reward);
        Network.Courier.Send(() => Closed?.Invoke());
    }
}
