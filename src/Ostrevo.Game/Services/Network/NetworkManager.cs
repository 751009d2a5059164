namespace Ostrevo.Game;

/// <summary>Watches the connection, and stops the game behind the offline panel while there is none.</summary>
public sealed class NetworkManager : Component
{
    // All in real time, since game time stands still while offline.
    private const float PollSeconds = 3f;
    private const float PingSeconds = 2f;
    private const float PageSeconds = 3f;

    public Node? InternetCheckPanel;

    private bool lastReachability;
    private bool isChecking;
    private IProbe? probe;

    /// <summary>The time scale to go back to, while the pause in force is this monitor's own.</summary>
    private float? scaleBeforePause;

    public event Action<bool>? OnConnectionStatusChanged;

    public static NetworkManager? Instance
    {
        get => field.Alive;
        private set;
    }

    public bool IsInternetAvailable() => Runtime.Host.NetworkReachable;

    /// <summary>Starts a thorough check, unless one is running.</summary>
    public void ManualInternetCheck()
    {
        if (!isChecking)
            Run(CheckThoroughly());
    }

    /// <summary>Shows the offline panel afresh.</summary>
    public void CheckInternet()
    {
        InternetCheckPanel?.Active = false;
        InternetCheckPanel?.Active = true;
    }

    public void ForceNetworkStatusUpdate(bool connected)
    {
        if (connected != lastReachability)
            Announce(connected);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Announce(IsInternetAvailable());
        ManualInternetCheck();
        Run(Poll());
    }

    protected override void OnFrame()
    {
        // Once someone else has set time going, any later pause is theirs.
        if (Clock.Scale != 0f)
            scaleBeforePause = null;
    }

    protected override void OnDestroy()
    {
        ReleaseProbe();
        ReleasePause();
    }

    private void Announce(bool connected)
    {
        lastReachability = connected;
        OnConnectionStatusChanged?.Invoke(connected);
        if (InternetCheckPanel is null)
            return;
        InternetCheckPanel.Active = !connected;
        if (connected)
            ReleasePause();
        else if (Clock.Scale != 0f)
            (scaleBeforePause, Clock.Scale) = (Clock.Scale, 0f);
    }

    private void ReleasePause()
    {
        if (scaleBeforePause is { } scale && Clock.Scale == 0f)
            Clock.Scale = scale;
        scaleBeforePause = null;
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.RealSeconds(PollSeconds);
            ForceNetworkStatusUpdate(IsInternetAvailable());
        }
    }

    private IEnumerator<Wait> CheckThoroughly()
    {
        isChecking = true;
        var probes = OnlineServices.Current.Probes;

        probe = probes.Ping();
        for (float limit = Clock.RealNow + PingSeconds; !probe.IsDone && Clock.RealNow < limit; )
            yield return Wait.NextFrame;
        bool connected = probe.Succeeded;
        ReleaseProbe();

        probe = probes.RequestPage(PageSeconds);
        while (!probe.IsDone)
            yield return Wait.NextFrame;
        connected |= probe.Succeeded;
        ReleaseProbe();

        if (connected != IsInternetAvailable())
            ForceNetworkStatusUpdate(connected);
        isChecking = false;
    }

    private void ReleaseProbe()
    {
        probe?.Dispose();
        probe = null;
    }
}
