/*
 * Goes through the panels of one menu scene in a fixed order. What a step leaves in the menu or
 * the preferences carries over to the next, so moving a step can change the later pictures. The
 * first panels are switched by hand, and most of the others are opened through the menu's own
 * methods.
 */
namespace Ostrevo.Playtest;

/// <summary>Every panel of the main menu, before its lit street.</summary>
internal sealed class MenuSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Open("MainMenu");
        var menu = MainMenuManager.Instance!;
        studio.Screen("avatars");
        (menu.AvatarPanel.Active, menu.ProfilePanel.Active) = (false, true);
        studio.Screen("name");
        (menu.ProfilePanel.Active, menu.FlagPanel.Active) = (false, true);
        studio.Screen("flags");
        menu.FlagPanel.Active = false;

        // The name and the avatar are stored before the menu sets the player's name and opens its
        // main panel.
        Preferences.SetString(PreferenceKeys.PlayerName, "Nadia Ruz");
        Preferences.SetInt(PreferenceKeys.Avator, 3);
        menu.SetPlayerName();
        menu.OpenMainMenuPanel(false);
        studio.Screen("main");
        // With links turned off, the call below cannot open one, which brings up the failure to be
        // shown.
        studio.Game.Host.OpensLinks = false;
        menu.RateUs();
        studio.Screen("link-failed");
        var rewards = menu.DailyRewardsManager;
        menu.OpenDailyReward();
        studio.Screen("daily-rewards");
        rewards.ClaimReward();
        studio.Screen("daily-rewards-claimed");
        (rewards.claimButton.Node.Active, rewards.reclaimButton.Node.Active) = (false, true);
        // The two buttons have just been swapped by hand, so this picture does not depend on the
        // reward's own timing to swap them.
        studio.Game.Seconds(2.5f);
        studio.Screen("daily-rewards-waiting");
        menu.OpenCharacterPanel();
        studio.Screen("chapters");
        // Level 9 is unlocked and the panel opened again, to show the chapters in both states.
        Preferences.SetInt(PreferenceKeys.UnlockLevel(9), 1);
        menu.OpenCharacterPanel();
        studio.Screen("chapters-open");
        menu.CheckUnlockLevel();
        menu.EnablePanel((int)MenuPanel.Missions);
        studio.Screen("missions");
        menu.OpenCarSelection();
        studio.Game.Seconds(1f);
        studio.Screen("car-shop");
        menu.NextCar();
        menu.NextCar();
        menu.NextCar();
        studio.Game.Seconds(1f);
        studio.Screen("car-shop-muscle");
        menu.OpenSettingPanel();
        studio.Screen("settings");
        menu.EnablePanel((int)MenuPanel.Loading);
        studio.Screen("loading");
        // Turned on without turning off the loading panel.
        menu.AdBreakPanel.Active = true;
        studio.Screen("ad-break");
    }
}
