/*
 * Gives the interstitial, app-open and rewarded ads their own slots, which override the hooks that
 * FullScreenSlot calls as an ad loads, shows, closes or fails. The interstitial can hand over to
 * an app-open ad when it closes, the app-open slot shows its first ad by itself, and the rewarded
 * slot mostly adds log lines. An override that skips the base method must itself drop the used ad
 * and bring back the banners.
 */
namespace Ostrevo.Game;

// How each full-screen format differs from the shared steps.
public sealed partial class AdsController
{
    private sealed class InterstitialSlot(AdsController ads)
        : FullScreenSlot(ads, FullScreenKind.Interstitial, AdFormat.Interstitial, ads.InterstitialID)
    {
        private const float AppOpenDelay = 0.5f;

        protected override bool IsSwitchedOn => Ads.interstitialAdToggler;

        protected override void OnLoaded() => Log.Info($"Interstitial ad loaded !!{Ad}");

        protected override void OnLoadFailed(string error) => Log.Info($"Interstitial ad failed to load{error}");

        protected override void OnNotReady() => Log.Info("Intersititial ad not ready!!");

        protected override void OnClosed()
        {
            // The base step comes first, so the used ad is dropped and the banners are back before
            // the app-open ad is scheduled. That ad follows half a second later, and only if it is
            // already loaded.
            base.OnClosed();
            if (Ads._remoteAppOpenEnabled && Ads.appOpen.Ad is not null)
                Ads.After(AppOpenDelay, Ads.ShowAppOpenAd);
        }

        protected override void OnShowFailed(string error)
        {
            Log.Error($"Interstitial ad failed to open full screen content with error : {error}");
            // Unlike the base step, this requests no new ad at once. The next Show finds the slot
            // empty and requests one then.
            Drop();
            Ads.RestoreBanners();
        }
    }

    private sealed class AppOpenSlot(AdsController ads)
        : FullScreenSlot(ads, FullScreenKind.AppOpen, AdFormat.AppOpen, ads.AppOpenID)
    {
        private bool appOpenFirst = true;

        protected override bool IsSwitchedOn => Ads.appOpenAdToggler;

        protected override AdRequest AdRequest => new();

        protected override void OnLoaded()
        {
            if (!appOpenFirst)
                return;
            // Cleared before Show, so if this ad cannot be shown and Show requests another, that
            // one is kept until asked for.
            appOpenFirst = false;
            Show();
        }

        protected override void OnLoadFailed(string error) =>
            Log.Error($"App open ad failed to load an ad with error : {error}");

        protected override void OnShowing() => Ads.appOpenBg?.Active = true;

        protected override void OnClosed()
        {
            // The base OnShowFailed also ends in OnClosed, so the background goes away after a
            // failure too.
            Ads.appOpenBg?.Active = false;
            base.OnClosed();
        }
    }

    private sealed class RewardedSlot(AdsController ads)
        : FullScreenSlot(ads, FullScreenKind.Rewarded, AdFormat.Rewarded, ads.RewardedVideoID)
    {
        protected override void OnLoaded() => Log.Info("Rewarded ad loaded !!");

        protected override void OnLoadFailed(string error) => Log.Info($"Rewarded failed to load{error}");

        protected override void OnNotReady() => Log.Info("Rewarded ad not ready");

        protected override void OnShowFailed(string error)
        {
            Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
            OnClosed();
        }
    }
}
