/*
 * Holds the three banners and switches them on and off, each through its own slot. RequestAds has
 * LoadBanner create the views, and the Show and Hide methods then only set a slot's Shown, whose
 * setter passes the change to the view. When a full-screen ad is about to show, HideOpenBanners
 * notes which banners were open, and RestoreBanners reads those notes once the ad has closed or
 * failed to show.
 */
namespace Ostrevo.Game;

public sealed partial class AdsController
{
    private readonly BannerSlot leftBanner = new(AdFormat.LeftBanner, BannerSize.Standard, BannerCorner.TopLeft);
    private readonly BannerSlot rightBanner = new(AdFormat.RightBanner, BannerSize.Standard, BannerCorner.TopRight);
    private readonly BannerSlot bigBanner = new(
        AdFormat.BigBanner,
        BannerSize.MediumRectangle,
        BannerCorner.BottomLeft
    );

    private bool resumeSimpleBannerAfterThisAd;
    private bool resumeBigBannerAfterThisAd;

    public bool simpleLeftBannerShown => leftBanner.Shown;

    public bool simpleRightBannerShown => rightBanner.Shown;

    public bool bigBannerShown => bigBanner.Shown;

    public void ShowAllSimpleBanner() => leftBanner.Shown = rightBanner.Shown = true;

    public void HideAllSimpleBanner() => leftBanner.Shown = rightBanner.Shown = false;

    public void ShowLeftBannerAd() => leftBanner.Shown = true;

    public void HideLeftBannerAd() => leftBanner.Shown = false;

    public void ShowRightBannerAd() => rightBanner.Shown = true;

    public void HideRightBannerAd() => rightBanner.Shown = false;

    public void ShowBigBannerAd() => bigBanner.Shown = true;

    public void HideBigBannerAd() => bigBanner.Shown = false;

    private void LoadBanner(BannerSlot banner, string unit)
    {
        // One view per slot: a second call must not create another view or attach the report
        // handlers twice.
        if (banner.View is not null)
            return;
        banner.View = Network.CreateBanner(unit, banner.Size, banner.Corner);
        ReportOn(banner.View, banner.Format, unit);
        banner.View.Load(KeywordRequest);
        // Setting Shown also hides the new view, so a loaded banner stays out of sight until one
        // of the Show methods is called.
        banner.Shown = false;
    }

    private void HideOpenBanners()
    {
        // Both notes are taken before anything is hidden, because hiding sets Shown to false and
        // would erase what they record.
        resumeSimpleBannerAfterThisAd = leftBanner.Shown || rightBanner.Shown;
        resumeBigBannerAfterThisAd = bigBanner.Shown;
        HideAllSimpleBanner();
        HideBigBannerAd();
    }

    private void RestoreBanners()
    {
        if (resumeSimpleBannerAfterThisAd)
            ShowAllSimpleBanner();
        if (resumeBigBannerAfterThisAd)
            ShowBigBannerAd();
    }

    private sealed class BannerSlot(AdFormat format, BannerSize size, BannerCorner corner)
    {
        public AdFormat Format => format;

        public BannerSize Size => size;

        public BannerCorner Corner => corner;

        public IBanner? View { get; set; }

        /// <summary>Whether the banner is meant to be seen, even if there is no view.</summary>
        public bool Shown
        {
            get;
            set
            {
                field = value;
                // Without a view the wish is only remembered, so the Show and Hide methods may be
                // called before loading.
                if (value)
                    View?.Show();
                else
                    View?.Hide();
            }
        }
    }
}
