namespace Ostrevo.Game;

/// <summary>Runs the ad network's consent flow, and starts the ads if it allows them.</summary>
public sealed class GoogleConsentManager : Lasting<GoogleConsentManager>
{
    /// <summary>False until the flow has ended. No ad is requested without it.</summary>
    public bool CanRequestAds { get; private set; }

    private static IConsentService Consent => OnlineServices.Current.Consent;

    public void RequestConsent() => Consent.Update(this.OnMainThread<string?>(LoadForm));

    public void InitializeAds()
    {
        CanRequestAds = Consent.CanRequestAds;
        if (CanRequestAds)
            AdsController.Instance?.InitializeAds();
    }

    private void LoadForm(string? updateError)
    {
        if (updateError is null)
            Consent.LoadForm(this.OnMainThread<string?>(ShowForm));
        else
            InitializeAds();
    }

    private void ShowForm(string? loadError)
    {
        if (loadError is null && Consent.IsConsentRequired)
            Consent.ShowForm(this.OnMainThread<string?>(_ => InitializeAds()));
        else
            InitializeAds();
    }
}
