/*
 * Carries a full-screen ad from request to replacement. Request loads an ad, Keep stores it and
 * wires its events, Show presents it, and OnClosed drops it and requests the next, while a failed
 * load leads to Retry. The network's callbacks and the ad's events go through OnMainThread before
 * they touch the slot, and the hooks let each format vary the steps.
 */
namespace Ostrevo.Game;

public sealed partial class AdsController
{
    /// <summary>The steps that the full-screen formats share. A slot holds at most one loaded ad and one retry.</summary>
    private abstract class FullScreenSlot(AdsController ads, FullScreenKind kind, AdFormat format, string unit)
    {
        private const float RetrySeconds = 15f;

        public IFullScreenAd? Ad { get; private set; }

        protected AdsController Ads => ads;

        protected virtual bool IsSwitchedOn => true;

        protected virtual AdRequest AdRequest => KeywordRequest;

        public void Request()
        {
            if (!IsSwitchedOn || Ad is not null || !HasConsent)
                return;
            Network.Load(kind, unit, AdRequest, ads.OnMainThread<IFullScreenAd>(Keep), ads.OnMainThread<string>(Retry));
        }

        public void Show(Action? rewardEarned = null)
        {
            if (!IsSwitchedOn)
                return;
            if (Ad is not { CanShow: true } ad)
            {
                OnNotReady();
                // Drop must precede Request, which returns early while Ad is set: an ad that can
                // no longer be shown would otherwise block its replacement.
                Drop();
                Request();
                return;
            }
            OnShowing();
            // Set before the ad opens, since OnAppPause checks it when the game resumes. An ad
            // shown at 100 s holds off the app-open ad until 110 s.
            ads.justShownUntil = Clock.Now + JustShownSeconds;
            ads.HideOpenBanners();
            ad.Show(rewardEarned);
            TrackAdRequest(kind.ToString(), unit);
        }

        public void Drop()
        {
            // A waiting retry belongs to the state being cleared, so it goes too.
            ads.Cancel(Request);
            Ad = null;
        }

        protected abstract void OnLoaded();

        protected abstract void OnLoadFailed(string error);

        protected virtual void OnNotReady() { }

        protected virtual void OnShowing() { }

        protected virtual void OnClosed()
        {
            Drop();
            Request();
            ads.RestoreBanners();
        }

        protected virtual void OnShowFailed(string error) => OnClosed();

        private void Keep(IFullScreenAd ad)
        {
            Ad = ad;
            ads.ReportOn(ad, format, unit);
            // The handlers are attached before OnLoaded, because the app-open slot may show the ad
            // from there.
            ad.Closed += ads.OnMainThread(OnClosed);
            ad.FailedToShow += ads.OnMainThread<string>(OnShowFailed);
            OnLoaded();
        }

        private void Retry(string error)
        {
            OnLoadFailed(error);
            // Further failures while a retry is waiting do not add another.
            if (!ads.IsPending(Request))
                ads.After(RetrySeconds, Request);
        }
    }
}
