/*
 * Hands each call except Initialise straight to the journal, under one shared service name.
 * Initialise writes nothing and only answers through the courier. No state is kept here, so the
 * calls depend on no order among themselves.
 */
namespace Ostrevo.Kits;

/// <summary>Writes attribution records to the journal. The app key only names the game, and is not written down.</summary>
public sealed class LocalAttribution(Courier courier, Journal journal) : IAttribution
{
    private const string Service = "attribution";

    public void PreInitialise(string appKey) => journal.Write(Service, "launch");

    /// <summary>
    /// Reports 0, which means success, on the main thread as the interface promises.
    /// </summary>
    public void Initialise(string appKey, Action<int> completed) => courier.SendToMainThread(() => completed(0));

    public void TrackDeepLink(string address) => journal.Write(Service, "deep_link", ("address", address));

    public void TrackAdImpression(AdImpressionRecord record) =>
        journal.Write(
            Service,
            "impression_record",
            ("network", record.NetworkPlatform),
            ("mediation", record.MediationPlatform),
            ("source_app_id", record.SourceAppId),
            ("ad_id", record.AdId),
            ("ad_type", record.AdType),
            ("ecpm", record.Ecpm),
            ("currency", record.Currency),
            ("rendered", record.Rendered)
        );

    /// <summary>
    /// The name becomes the journal's event name unchanged, so one such as "launch" would look like
    /// this class's own entry. If an attribute name repeats, the last value wins.
    /// </summary>
    public void TrackEvent(string name, params ReadOnlySpan<(string Name, object Value)> attributes) =>
        journal.Write(Service, name, attributes);
}
