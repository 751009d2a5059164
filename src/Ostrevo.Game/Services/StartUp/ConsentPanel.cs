namespace Ostrevo.Game;

/// <summary>The game's own first-launch panel. Either answer lets the loader go on; the ads' form holds the real choice.</summary>
public sealed class ConsentPanel : Component
{
    private const float CheckDelay = 1f;

    public Node _ConsentPanel;
    public GameLoader GameLoader;

    public void AcceptConsent()
    {
        Preferences.SetInt(PreferenceKeys.FirstConsent, 1);
        CheckPanel();
    }

    public void RejectConsent() => AcceptConsent();

    public void AcceptAppTracking() => Preferences.SetInt(PreferenceKeys.AppTracking, 1);

    protected override void OnStart() => After(CheckDelay, CheckPanel);

    private void CheckPanel()
    {
        bool answered = Preferences.GetInt(PreferenceKeys.FirstConsent) == 1;
        _ConsentPanel.Active = !answered;
        GameLoader.Enabled = answered;
    }
}
