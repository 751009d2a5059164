/*
 * Drives the city's own interface code from one screen to the next and photographs each on the
 * way. It all happens in a single game, so whatever one step leaves open is still there for the
 * next: panels that are switched on by hand are switched off again after their picture. Time is
 * let pass where a screen needs it to settle.
 */
namespace Ostrevo.Playtest;

/// <summary>The screens over play: the pause screen, the shop's three tabs and the quick-buy panel and the phone, at each window size.</summary>
internal sealed class ShopSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Open("City");
        Wallet.Balance = 2500;

        // A level of the trials, whose combo the shop points at.
        Preferences.SetInt(PreferenceKeys.MissionN, 3);
        studio.Game.Seconds(1f);
        var screens = Scenes.Find<UI_Manager>()!;
        screens.pause_panel();
        studio.Screen("pause");
        screens.settings();
        studio.Screen("settings");
        screens.settingsoff();

        screens.market_btn_click();
        studio.Screen("shop-guns");
        screens.clothes_button_clicked();
        // The tab's highlight is a separate call from its contents, so each change of tab here
        // makes both.
        screens.HighlightFUNC(1);
        studio.Screen("shop-clothes");
        screens.Melee_Combat_button_clicked();
        screens.HighlightFUNC(2);
        Scenes.Find<ComboReel>()!.Show(0);
        studio.Screen("shop-combos");
        // The combo is selected on the player and shown on the reel separately, with the same
        // index. The pause after it lets the reel get into the moves.
        Player_Tps_Controller.tps_controller!.comboManager.SelectCombo(4);
        Scenes.Find<ComboReel>()!.Show(4);
        studio.Game.Seconds(0.6f);
        studio.Screen("shop-combo-moves");
        // The refusal is switched on directly, with no purchase tried, so the picture doesn't
        // depend on prices or the balance.
        screens.NotEnoughMoney.Active = true;
        studio.Screen("shop-refusal");
        screens.NotEnoughMoney.Active = false;

        screens.Market_Exit_btn();
        studio.Game.Seconds(0.5f);
        var player = Player_Tps_Controller.tps_controller!;
        player.NoInternet.Active = true;
        studio.Screen("no-video");
        player.NoInternet.Active = false;
        screens.instant_buy_things();
        studio.Screen("quick-buy");
        screens.instant_buy_things_panel!.Active = false;

        var phone = Scenes.Find<GameplayManager>()!.SmartPhone;
        phone.ActiveSmartPhone();
        studio.Game.Seconds(0.5f);
        studio.Screen("phone");
        (phone.DialPadButton.Active, phone.DialingPanel.Active) = (false, true);
        studio.Screen("phone-dial-pad");
    }
}
