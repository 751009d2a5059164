namespace Ostrevo.Kits;

/// <summary>
/// Asks the player whether ads may be shown. Each step ends with a callback on another thread, which carries the
/// error or null.
/// </summary>
public interface IConsentService
{
    bool IsConsentRequired { get; }

    bool CanRequestAds { get; }

    void Update(Action<string?> ended);

    void LoadForm(Action<string?> ended);

    void ShowForm(Action<string?> dismissed);
}
