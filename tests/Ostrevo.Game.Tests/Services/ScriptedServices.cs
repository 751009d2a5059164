/*
 * One object plays remote config, attribution, consent, probes and device, so that a test can
 * break any link of the start-up chain through a property. What needs no script is passed on to
 * the local remote config and attribution, which share the courier and journal given here.
 * Outcomes sent as callbacks are worked out on delivery, so a property can still be changed until
 * then.
 */
namespace Ostrevo.Game.Tests;

/// <summary>The services of the start-up chain, each of which a test can make fail.</summary>
internal sealed class ScriptedServices(Courier courier, Journal journal)
    : IRemoteConfig,
        IAttribution,
        IConsentService,
        INetworkProbes,
        IDevice
{
    private readonly LocalRemoteConfig config = new(courier);
    private readonly LocalAttribution attribution = new(courier, journal);

    public event Action<string>? LinkActivated;

    public bool FetchFails { get; set; }

    public int AttributionFailures { get; set; }

    public string? ConsentError { get; set; }

    public bool ProbesFail { get; set; }

    public bool IsConsentRequired => true;

    public bool CanRequestAds { get; set; } = true;

    public int ApiLevel { get; set; }

    public string Description => "Test";

    public string? LaunchLink => null;

    /// <summary>
    /// Plays a deep link that arrives while the game runs; the overload taking an Action belongs to
    /// remote config instead.
    /// </summary>
    public void Activate(string link) => LinkActivated?.Invoke(link);

    public void SetDefault(string key, bool value) => config.SetDefault(key, value);

    /// <summary>
    /// The cache expiry is ignored, so a fetch depends on FetchFails alone.
    /// </summary>
    public void Fetch(TimeSpan cacheExpiry, Action<bool> ended) => courier.Send(() => ended(!FetchFails));

    public void Activate(Action ended) => config.Activate(ended);

    public bool GetSwitch(string key) => config.GetSwitch(key);

    public void PreInitialise(string appKey) { }

    public void Initialise(string appKey, Action<int> completed) =>
        courier.SendToMainThread(() => completed(AttributionFailures-- > 0 ? 1 : 0));

    public void TrackDeepLink(string address) => attribution.TrackDeepLink(address);

    public void TrackAdImpression(AdImpressionRecord record) => attribution.TrackAdImpression(record);

    public void TrackEvent(string name, params ReadOnlySpan<(string Name, object Value)> attributes) =>
        attribution.TrackEvent(name, attributes);

    /// <summary>
    /// A null ConsentError reports success; any text is passed on as the error.
    /// </summary>
    public void Update(Action<string?> ended) => courier.Send(() => ended(ConsentError));

    public void LoadForm(Action<string?> ended) => courier.Send(() => ended(null));

    /// <summary>
    /// The form is always dismissed with an error, so callers are tested on going on regardless.
    /// </summary>
    public void ShowForm(Action<string?> dismissed) => courier.Send(() => dismissed("dismissed with an error"));

    /// <summary>
    /// A failing ping never becomes done, so the caller has to give up by itself. A failing page
    /// request is done at once but without success, which gives the two probes different ways to
    /// fail.
    /// </summary>
    public IProbe Ping() => new Probe(IsDone: !ProbesFail, Succeeded: !ProbesFail);

    public IProbe RequestPage(float timeoutSeconds) => new Probe(IsDone: true, Succeeded: !ProbesFail);

    private sealed record Probe(bool IsDone, bool Succeeded) : IProbe
    {
        public void Dispose() { }
    }
}
