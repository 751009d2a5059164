namespace Ostrevo.Kits;

/// <summary>What one showing of an ad earned. <paramref name="Ecpm"/> is the worth of a thousand such showings.</summary>
public sealed record AdImpressionRecord(
    string NetworkPlatform,
    string MediationPlatform,
    string SourceAppId,
    string AdId,
    int AdType,
    double Ecpm,
    string Currency,
    bool Rendered
);

/// <summary>Records where players and revenue come from.</summary>
public interface IAttribution
{
    void PreInitialise(string appKey);

    /// <summary>Ends on the main thread with a code, 0 for success.</summary>
    void Initialise(string appKey, Action<int> completed);

    void TrackDeepLink(string address);

    void TrackAdImpression(AdImpressionRecord record);

    void TrackEvent(string name, params ReadOnlySpan<(string Name, object Value)> attributes);
}
