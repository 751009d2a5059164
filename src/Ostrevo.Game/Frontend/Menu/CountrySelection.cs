/*
 * Highlights the chosen flag and unlocks the confirm button, then on confirmation closes the three
 * profile panels and opens the main menu.
 */
namespace Ostrevo.Game;

/// <summary>The last profile screen: a flag, which is shown but not kept.</summary>
public sealed class CountrySelection : Component
{
    public Button CountrySelectBtn;
    public Node[] Highlighter;

    public void SelectCountry(int Index)
    {
        CountrySelectBtn.Interactable = true;
        ActiveHighlighter(Index);
    }

    public void ActiveHighlighter(int Index) => MainMenuManager.ShowOnly(Highlighter, Index);

    public void SaveCountry()
    {
        AdsController.Instance?.HideBigBannerAd();
        // Without a menu manager the banner is already hidden, but the panels stay as they are.
        if (MainMenuManager.Instance is not { } menu)
            return;
        menu.AvatarPanel.Active = menu.ProfilePanel.Active = menu.FlagPanel.Active = false;
        menu.OpenMainMenuPanel(true);
    }
}
