namespace Ostrevo.Game;

/// <summary>The second profile screen: the player's name.</summary>
public sealed class ProfileManager : Component
{
    public Node SaveProfileBtn;
    public TextField Name;

    public void OnEnd() => SaveProfileBtn.Active = true;

    // The screen asks for a name and shows no button until one is typed, so the keyboard goes to the field at once:
    // a player who types before clicking it must not find his name lost.
    protected override void OnEnable() => Name?.Focus();

    public void SaveProfile()
    {
        Preferences.SetString(PreferenceKeys.PlayerName, Name.Text);
        if (MainMenuManager.Instance is not { } menu)
            return;
        menu.ProfilePanel.Active = false;
        menu.SetPlayerName();
        menu.AvatarPanel.Active = menu.ProfilePanel.Active = false;
        menu.FlagPanel.Active = true;
    }
}
