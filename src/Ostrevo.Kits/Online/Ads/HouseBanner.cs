/*
 * Load and Show both end in AppearIfDue, which puts a view up only once an ad has loaded, the
 * banner is not hidden and no view is up yet. Hide destroys the view, so the next Show drafts
 * another ad and reports another showing.
 */
namespace Ostrevo.Kits;

/// <summary>A banner that stays across scenes. Each time it comes into sight it shows the next ad.</summary>
internal sealed class HouseBanner(HouseAdNetwork network, string unit, BannerSize size, IReadOnlyList<Template> views)
    : HouseAd(network, unit, micros: size == BannerSize.Standard ? 400 : 1_200),
        IBanner
{
    private bool loaded;
    private bool hidden;
    private Node? view;

    public void Load(AdRequest request) =>
        Network.Courier.SendToMainThread(
            () =>
            {
                // An empty list leaves this false, which keeps DraftNext from taking a remainder
                // by zero.
                loaded = views.Count > 0;
                AppearIfDue();
            },
            HouseAdNetwork.LoadSeconds
        );

    public void Show()
    {
        hidden = false;
        AppearIfDue();
    }

    public void Hide()
    {
        hidden = true;
        view?.Destroy();
        view = null;
    }

    private void AppearIfDue()
    {
        if (!loaded || hidden || view is not null)
            return;
        view = Scenes.Place(Network.DraftNext(views));
        view.OutlivesScene = true;
        view.Get<BannerView>().Clicked = ReportClick;
        ReportShowing();
    }
}
