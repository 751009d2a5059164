namespace Ostrevo.Game;

/// <summary>The first profile screen: the player's picture.</summary>
public sealed class AvatorSelection : Component
{
    public Button SaveAvatorBtn;

    /// <summary>One per avatar, from index 1: 0 means that no profile is set, so no button passes it.</summary>
    public Node[] Highlighter;

    public void SelectAvator(int Index)
    {
        Preferences.SetInt(PreferenceKeys.Avator, Index);
        SaveAvatorBtn.Interactable = true;
    }

    public void SelectHighlighter() => MainMenuManager.ShowOnly(Highlighter, Preferences.GetInt(PreferenceKeys.Avator));

    public void SaveAvator()
    {
        if (MainMenuManager.Instance is not { } menu)
            return;
        menu.AvatarPanel.Active = menu.FlagPanel.Active = false;
        menu.ProfilePanel.Active = true;
    }

    protected override void OnEnable() => AdsController.Instance?.ShowBigBannerAd();
}
