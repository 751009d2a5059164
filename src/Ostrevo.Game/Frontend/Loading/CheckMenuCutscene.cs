namespace Ostrevo.Game;

/// <summary>Offers the intro cut scene's panel until the player has passed it while online.</summary>
public sealed class CheckMenuCutscene : Component
{
    private const int FrameRate = 60;

    public Node Consent;
    public Node NoInternet;

    public void cutSceneSave()
    {
        if (Runtime.Host.NetworkReachable)
            Preferences.SetInt(PreferenceKeys.CutScene, 1);
        else
            NoInternet.Active = true;
    }

    protected override void OnStart()
    {
        Clock.TargetFrameRate = FrameRate;
        if (Preferences.GetInt(PreferenceKeys.CutScene) == 1)
            Consent.Active = false;
    }
}
