/*
 * Sends ad events to two services, analytics and attribution. ReportOn subscribes to an ad's
 * Impression and Paid events: an impression goes to analytics alone, a payment to both.
 * TrackAdRequest stands apart, called by FullScreenSlot.Show once it has told an ad to show.
 */
namespace Ostrevo.Game;

// What analytics and attribution are told about ads. The platform's three spellings are what the reports expect.
public sealed partial class AdsController
{
    /// <summary>
    /// Amounts arrive in millionths of a currency unit: 2,500 micros are 0.0025 for one showing,
    /// and divided by 1,000 they give 2.5 for a thousand.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000d;

    /// <summary>Turns one showing's micros into the worth of a thousand showings.</summary>
    private const double MicrosPerEcpm = 1_000d;

    private static void TrackAdImpression(string platform, string adUnit, string format) =>
        OnlineServices.Current.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", platform),
            ("ad_unit_name", adUnit),
            ("ad_format", format)
        );

    private static void TrackAdMobRevenue(PaidValue paid, string adUnit, string format) =>
        OnlineServices.Current.Analytics.LogEvent(
            "ad_revenue",
            ("ad_platform", "AdMob"),
            ("ad_unit_name", adUnit),
            ("ad_format", format),
            ("value", paid.Micros / MicrosPerUnit),
            ("currency", paid.Currency.Length == 0 ? "USD" : paid.Currency)
        );

    /// <summary>
    /// Sends nothing while there is no SolarEngineManager. The ad type is the name of a
    /// FullScreenKind member, so renaming one changes the report.
    /// </summary>
    private static void TrackAdRequest(string adType, string placementId) =>
        SolarEngineManager.Instance?.TrackAdRequest("AdMob", adType, placementId);

    /// <summary>
    /// An ad without a source is still reported, with an empty network name and app id.
    /// </summary>
    private static void TrackAttribution(IAd ad, PaidValue paid, AdFormat format) =>
        OnlineServices.Current.Attribution.TrackAdImpression(
            new AdImpressionRecord(
                NetworkPlatform: ad.Source?.Name ?? "",
                MediationPlatform: "admob",
                SourceAppId: ad.Source?.Id ?? "",
                AdId: ad.Unit,
                format.AttributionType,
                Ecpm: paid.Micros / MicrosPerEcpm,
                paid.Currency,
                Rendered: true
            )
        );

    /// <summary>
    /// Call it once per ad object, since a second call would report each event twice, and before
    /// the ad can be shown, or early events are missed.
    /// </summary>
    private void ReportOn(IAd ad, AdFormat format, string unit)
    {
        ad.Impression += this.OnMainThread(() => TrackAdImpression("Admob", unit, format.Name));
        ad.Paid += this.OnMainThread<PaidValue>(paid =>
        {
            TrackAttribution(ad, paid, format);
            TrackAdMobRevenue(paid, unit, format.Name);
        });
    }
}
