namespace Ostrevo.Kits;

/// <summary>The providers of the outside services. The first scene places them, and they stay for the whole run.</summary>
public sealed class OnlineServices : Lasting<OnlineServices>
{
    public IAdNetwork Ads;
    public IConsentService Consent;
    public IAnalytics Analytics;
    public IRemoteConfig RemoteConfig;
    public IAttribution Attribution;
    public IPushService Push;
    public INetworkProbes Probes;
    public IDevice Device;

    public static OnlineServices Current =>
        Instance ?? throw new InvalidOperationException("No scene has placed the outside services.");
}
