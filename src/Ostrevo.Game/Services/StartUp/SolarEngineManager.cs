/*
 * Initialises the attribution service and retries until it reports success, which then sets off
 * the consent request and marks the stage as done on the ads controller. Deep links go to the
 * service from the launch and from later activations, and ad requests are tracked only once it is
 * ready.
 */
namespace Ostrevo.Game;

/// <summary>Starts the attribution service, then the consent flow, and passes reports on.</summary>
public sealed class SolarEngineManager : Lasting<SolarEngineManager>
{
    private const float RetryDelay = 0.5f;

    public string solarAppKey = "";

    private bool isInitializing;

    public bool IsSolarReady { get; private set; }

    private static IAttribution Attribution => OnlineServices.Current.Attribution;

    public void InitializeSolarSDK()
    {
        // A call during a start or after a successful one does nothing, so repeated calls are
        // harmless.
        if (isInitializing || IsSolarReady)
            return;
        if (solarAppKey.Length == 0)
        {
            Log.Error("SolarEngine: App Key is EMPTY.");
            return;
        }
        // Set before Initialise, since the completion clears it and could otherwise be
        // overwritten.
        isInitializing = true;
        Attribution.PreInitialise(solarAppKey);
        Attribution.Initialise(solarAppKey, CompleteInitialisation);
        HandleDeepLink(OnlineServices.Current.Device.LaunchLink);
    }

    public void HandleDeepLink(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            Attribution.TrackDeepLink(url);
    }

    public bool CanTrack() => IsSolarReady;

    public void TrackAdRequest(string adPlatform, string adType, string placementId)
    {
        if (CanTrack())
        {
            Attribution.TrackEvent(
                "ad_request",
                ("ad_platform", adPlatform),
                ("ad_type", adType),
                ("placement_id", placementId)
            );
        }
    }

    protected override void OnEnable() => OnlineServices.Current.Device.LinkActivated += HandleDeepLink;

    /// <summary>
    /// Uses Instance with a null check, so that nothing is detached if the services have already
    /// gone.
    /// </summary>
    protected override void OnDisable() => OnlineServices.Instance?.Device.LinkActivated -= HandleDeepLink;

    private void CompleteInitialisation(int code)
    {
        // Cleared before the retry is scheduled, or InitializeSolarSDK would return at its guard.
        // Any code but 0 is a failure and brings another try after half a second, without a limit.
        isInitializing = false;
        IsSolarReady = code == 0;
        if (!IsSolarReady)
        {
            After(RetryDelay, InitializeSolarSDK);
            return;
        }
        GoogleConsentManager.Instance?.RequestConsent();
        AdsController.Instance?.IsSolarEngineInitilized = true;
    }
}
