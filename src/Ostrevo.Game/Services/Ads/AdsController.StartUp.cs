namespace Ostrevo.Game;

// The head of the services' chain: analytics, the remote switches, then on to attribution.
public sealed partial class AdsController
{
    public const string AppOpenSwitch = "Appopen";
    public const string AllAdsSwitch = "Showallads";

    private const float ChainDelay = 1f;

    private bool _remoteAppOpenEnabled;
    private bool _showAllAds = true;

    public bool IsFirebaseInitialized { get; private set; }

    public bool isFirebaseRemoteConfigure { get; private set; }

    public bool IsSolarEngineInitilized { get; internal set; }

    private static IRemoteConfig RemoteConfig => OnlineServices.Current.RemoteConfig;

    public void InitializedFirebase() => AnalyticsStart.Try(this, () =>
        {
            // A reconnection and the delayed first try may both get here, and the chain runs once.
            if (IsFirebaseInitialized)
                return;
            IsFirebaseInitialized = true;
            SetDefaults();
            FetchRemoteConfig();
        });

    public void CheckInternetRestored(bool connected)
    {
        if (connected && !IsFirebaseInitialized)
            InitializedFirebase();
    }

    protected override void OnStart()
    {
        // A launch without a connection is not held up by the offline panel's pause.
        Clock.Scale = 1f;
        After(ChainDelay, InitializedFirebase);
        NetworkManager.Instance?.OnConnectionStatusChanged += CheckInternetRestored;
    }

    private static void SetDefaults()
    {
        RemoteConfig.SetDefault(AppOpenSwitch, true);
        RemoteConfig.SetDefault(AllAdsSwitch, true);
    }

    private void FetchRemoteConfig() => RemoteConfig.Fetch(TimeSpan.Zero, this.OnMainThread<bool>(EndFetch));

    private void EndFetch(bool fetched)
    {
        if (fetched)
        {
            RemoteConfig.Activate(this.OnMainThread(StartAttribution));
            return;
        }
        // The chain ends here until the next launch.
        Log.Warning("Failed to fetch remote config.");
        ApplyRemoteConfig();
    }

    private void StartAttribution()
    {
        ApplyRemoteConfig();
        SolarEngineManager.Instance?.InitializeSolarSDK();
        isFirebaseRemoteConfigure = true;
    }

    private void ApplyRemoteConfig()
    {
        _remoteAppOpenEnabled = RemoteConfig.GetSwitch(AppOpenSwitch);
        _showAllAds = RemoteConfig.GetSwitch(AllAdsSwitch);
    }
}
