/*
 * Tries to start analytics at launch and again whenever the connection returns, until one try
 * succeeds. AnalyticsStart does nothing while offline and calls ReportStart only if the
 * dependencies are available.
 */
namespace Ostrevo.Game;

/// <summary>Starts analytics and crash reports at launch, or as soon as there is a connection.</summary>
public sealed class FirebaseInit : Component
{
    public bool IsFirebaseInitialized { get; private set; }

    public void InitializedFirebase() => AnalyticsStart.Try(this, ReportStart);

    public void CheckInternetRestored(bool connected)
    {
        if (connected && !IsFirebaseInitialized)
            InitializedFirebase();
    }

    protected override void OnStart()
    {
        NetworkManager.Instance?.OnConnectionStatusChanged += CheckInternetRestored;
        InitializedFirebase();
    }

    private void ReportStart()
    {
        // The flag is set only here, so two checks can be under way at once; the later one stops
        // here and the start is logged once.
        if (IsFirebaseInitialized)
            return;
        IsFirebaseInitialized = true;
        var analytics = OnlineServices.Current.Analytics;
        analytics.ReportsExceptionsAsFatal = true;
        analytics.LogForCrashReport("crashlytics_initialized");
        analytics.LogEvent("firebase_initialized");
    }
}
