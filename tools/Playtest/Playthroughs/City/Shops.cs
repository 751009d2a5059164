/*
 * Play opens the shop with M, buys and is refused there, leaves it, then tries the quick-buy
 * panel, the way in from the pause screen and a relaunch. One purse runs through all the steps,
 * from the balance set in PrepareSave, so their order and the prices decide which purchases
 * succeed and which are refused. A purchase is checked by reading the balance before the click and
 * passing it to Spent afterwards. AfterARelaunch comes last because it compares the saved game
 * with everything bought before it.
 */
namespace Ostrevo.Playtest;

/// <summary>
/// The shop over play: a gun and an upgrade of it, clothes, health, stamina and combos in order, refusals without the
/// money, a video's money from the refusal, and a shop opened from the pause screen that hands play back whole.
/// </summary>
internal sealed class Shops : Playthrough
{
    private const string Outfit = "Harbour Pilot";

    /// <summary>
    /// Looked up on each use, as Player is below, so that no object from before the relaunch is
    /// held on to.
    /// </summary>
    private static UI_Manager Screens => Scenes.Find<UI_Manager>()!;

    private static Player_Tps_Controller Player => Player_Tps_Controller.tps_controller!;

    // Enough for what is bought below, and less than the next combo on top.
    public override void PrepareSave() => Wallet.Balance = 2700;

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.Tap(Key.M);
        bot.Until("the shop is up", () => Screens.market_ui!.ActiveInScene);
        bot.Expect("the shop holds play still", Clock.Scale == 0f && Pause_functionality.pause);
        bot.Wait(0.6f);
        bot.Shot("guns");

        BuyAGun(bot);
        BuyClothesAndUpgrades(bot);
        BuyCombos(bot);
        BeRefused(bot);

        bot.Click("Leave");
        bot.Until("play goes on", () => Clock.Scale == 1f && !Pause_functionality.pause, seconds: 2f);
        bot.Expect("the shop is shut", !Screens.market_ui!.Active);
        QuickBuy(bot);
        ShopFromThePause(bot);
        AfterARelaunch(bot);
    }

    /// <summary>
    /// Has to follow the shopping: by then the price of health has doubled and the purse no longer
    /// covers it, which makes the click below a refusal.
    /// </summary>
    private static void QuickBuy(Bot bot)
    {
        int balance = Wallet.Balance;
        bot.Tap(Key.N);
        bot.Until("the quick-buy panel is up", () => Screens.instant_buy_things_panel!.ActiveInScene);
        bot.Wait(0.4f);
        bot.Shot("quick-buy");
        bot.Click("Upgrade health");
        bot.Expect("it refuses a raise that the money does not cover", Wallet.Balance == balance);
        bot.Click("Close");
        bot.Until("the panel is shut", () => !Screens.instant_buy_things_panel!.Active);
    }

    private static void AfterARelaunch(Bot bot)
    {
        // Plain values are copied out before the relaunch, to be compared with what the new
        // session loads.
        var (balance, health, damage) = (
            Wallet.Balance,
            Player.default_saved_health,
            Player.guns.First(row => row.Name == GunNames.Pistol).damage
        );
        bot.Relaunch();
        bot.EnterCity();
        // The row is fetched again, so that the checks read the state loaded after the relaunch
        // and not the old one.
        var pistol = Player.guns.First(row => row.Name == GunNames.Pistol);
        bot.Expect("the balance is kept", Wallet.Balance == balance);
        bot.Expect("the pistol is still owned, upgraded", pistol.equipped_gun_bool && pistol.damage == damage);
        bot.Expect(
            "the clothes are still worn",
            Player.Player_render.Material.Texture == Player.clothes_system.First(row => row.Name == Outfit).texture
        );
        bot.Expect("the raised health is kept", Player.default_saved_health == health);
        // Take(4) covers indices 0 to 3: 1 and 2 come from BuyCombos, 3 from BeRefused after the
        // video, and 0 is expected to be open without a purchase. Index 4 was never bought and
        // must still be locked.
        bot.Expect(
            "the bought combos are kept",
            Player.comboManager.combos.Take(4).All(combo => combo.isUnlocked)
                && !Player.comboManager.combos[4].isUnlocked
        );
    }

    private static void BuyAGun(Bot bot)
    {
        var pistol = Player.guns.First(row => row.Name == GunNames.Pistol);
        int balance = Wallet.Balance;
        bot.Click(GunNames.Pistol);
        bot.Click("Buy");
        bot.Expect("the pistol is bought for its price", pistol.equipped_gun_bool && Spent(balance, pistol.gun_prize));
        bot.Expect("and is in the hero's hand", Player.gun_name_selected == GunNames.Pistol);

        (balance, int damage) = (Wallet.Balance, pistol.damage);
        // The balance and damage were read afresh above, so the upgrade is checked apart from the
        // price of the gun.
        bot.Click("Upgrade Damage");
        // This cost is read after the click, which works only as long as an upgrade leaves it
        // unchanged. The price of health doubles, so BuyClothesAndUpgrades reads that one
        // beforehand.
        bot.Expect("the damage upgrade is paid for", Spent(balance, pistol.damage_gain_cost));
        bot.Expect("and counts", pistol.damage == damage + pistol.how_much_damage_add);
        bot.Read($"Damage : {pistol.damage}");
        bot.Shot("gun-bought");
    }

    private static void BuyClothesAndUpgrades(Bot bot)
    {
        bot.Click("Clothes & upgrades");
        bot.Until("the clothes are shown", () => Screens.clothes_system!.ActiveInScene);
        var dress = Player.clothes_system.First(row => row.Name == Outfit);
        bot.Click(Outfit);
        // Trying on changes only the shop's model; the hero's own texture must differ until the
        // purchase.
        bot.Expect("the outfit is tried on", Player.Player_clone_render_market!.Material.Texture == dress.texture);
        bot.Expect("but not yet worn", Player.Player_render.Material.Texture != dress.texture);
        int balance = Wallet.Balance;
        bot.Click($"Buy {Outfit}");
        bot.Expect("the outfit is bought for its price", Spent(balance, dress.amount_to_buy_this_dress));
        bot.Expect("and worn", Player.Player_render.Material.Texture == dress.texture && dress.IsOwned);

        (balance, int price, int health) = (
            Wallet.Balance,
            Player.buy_price_health_storething,
            Player.default_saved_health
        );
        // The old price is kept because the raise changes it: a price of 100 must be paid as 100
        // and then stand at 200.
        bot.Click("Upgrade health");
        bot.Expect("health is raised for its price", Spent(balance, price));
        // The maximum grows by one increment, and the hero's current health must be filled up to
        // it.
        bot.Expect(
            "to a new full maximum",
            Player.default_saved_health == health + Player.player_health_increment_storething
                && Player.player_health == Player.default_saved_health
        );
        bot.Expect("the next raise costs twice as much", Player.buy_price_health_storething == 2 * price);

        (balance, price, int stamina) = (
            Wallet.Balance,
            Player.buy_price_stamina_storething,
            Player.default_saved_stamina
        );
        bot.Click("Upgrade stamina");
        bot.Expect("stamina is raised for its price", Spent(balance, price));
        bot.Expect("by a step", Player.default_saved_stamina == stamina + Player.player_stamina_increment_storething);
        // Tried on but not bought, which leaves the model in clothes that the hero does not wear.
        // ShopFromThePause relies on this when it checks that the model has been dressed again.
        bot.Click("Night Shift");
        bot.Wait(0.5f);
        bot.Shot("clothes");
    }

    private static void BuyCombos(Bot bot)
    {
        bot.Click("Combos");
        bot.Until("the combos are shown", () => Screens.melee_combat_system!.ActiveInScene);
        var combos = Player.comboManager;
        // In rising order, since a combo is sold only after the one before it; index 3 is left for
        // BeRefused.
        foreach (int index in (int[])[1, 2])
        {
            int balance = Wallet.Balance;
            bot.Click(ComboStyle.All[index].Name);
            bot.Expect("the combo is chosen", combos.selectedComboIndex == index);
            bot.Click("Buy combo");
            bot.Expect("the combo is bought for its price", Spent(balance, combos.combos[index].price));
            bot.Expect("and kept", Preferences.GetInt(PreferenceKeys.ComboUnlocked(index)) == 1);
            // Equipping a combo must also put away the gun, so no gun name is selected any more.
            bot.Expect("and equipped", combos.IsEquipped(index) && Player.gun_name_selected is null);
        }
        bot.Wait(0.8f);
        bot.Shot("combos");
    }

    private static void BeRefused(Bot bot)
    {
        // What is left must fall short of combo 3 but cover it with 1000 more. With 600 left and a
        // price of 1500, say, the first try fails, the second succeeds and 100 remains, too little
        // for the refusals that follow.
        int balance = Wallet.Balance;
        var combos = Player.comboManager;
        bot.Click(ComboStyle.All[3].Name);
        bot.Click("Buy combo");
        bot.Expect("too little money buys no combo", Wallet.Balance == balance && !combos.combos[3].isUnlocked);
        bot.Until("and says so", () => Screens.NotEnoughMoney.ActiveInScene);
        bot.Shot("not-enough-money");

        // The refusal's offer is the one step that a video pays for.
        bot.Click("Watch for $1000");
        bot.Until("the video pays", () => Wallet.Balance == balance + 1000, seconds: 20f);
        bot.Until("the refusal is gone", () => !Screens.NotEnoughMoney.Active);
        bot.Expect("play stays frozen under the shop", Clock.Scale == 0f && Pause_functionality.pause);
        bot.Click("Buy combo");
        // The balance variable still holds the sum from before the video, so its 1000 is added
        // here.
        bot.Expect(
            "now the combo is bought",
            combos.combos[3].isUnlocked && Spent(balance + 1000, combos.combos[3].price)
        );

        // The purse is read once for the rest of the method, as no later click may change it.
        balance = Wallet.Balance;
        // Combo 4 is still locked, so 5 is refused for its place in the order; the text read below
        // tells this from a refusal over money.
        bot.Click(ComboStyle.All[5].Name);
        bot.Click("Buy combo");
        bot.Read("buy the one before this first");
        bot.Expect("combos are sold only in order", Wallet.Balance == balance && !combos.combos[5].isUnlocked);
        bot.Click("OK");

        bot.Click("Clothes & upgrades");
        bot.Click("Upgrade health");
        bot.Expect("too little money raises no health", Wallet.Balance == balance);
        bot.Click("Guns");
        bot.Click(GunNames.HeavyGunner);
        bot.Click("Buy");
        bot.Expect(
            "nor buys a gun",
            Wallet.Balance == balance && !Player.guns.First(row => row.Name == GunNames.HeavyGunner).equipped_gun_bool
        );
    }

    private static void ShopFromThePause(Bot bot)
    {
        bot.Tap(Key.Escape);
        bot.Until("the pause screen is up", () => Screens.pausepanel.ActiveInScene);
        bot.Click("Settings");
        bot.Click("Quality 1");
        bot.Expect("the quality has changed", Display.Quality == 1);
        // This Escape must close the settings alone, because the next click needs the pause screen
        // beneath them.
        bot.Tap(Key.Escape);
        bot.Until("the settings have closed", () => !Screens.settings_panel.Active);

        bot.Click("Shop");
        bot.Until("the shop takes over", () => Screens.market_ui!.ActiveInScene && !Screens.pausepanel.Active);
        bot.Expect(
            "its model wears the hero's clothes again, not those last tried on",
            Player.Player_clone_render_market!.Material.Texture == Player.Player_render.Material.Texture
        );
        // Leaving must lead straight to play and not back to the pause screen, with time, sound,
        // radar and ad breaks all restored.
        bot.Click("Leave");
        bot.Until("play goes on", () => Clock.Scale == 1f && !Pause_functionality.pause, seconds: 2f);
        // The pattern also fails when there is no audio manager at all.
        bot.Expect("the sound is back", MobileAudioManager.Instance is { isPaused: false });
        bot.Expect("the radar is back", GameplayManager.Current.HUD_Radar.Active);
        bot.Expect("ad breaks may come again", !GameplayManager.Current.NotAllowedToShowAds);
    }

    /// <summary>
    /// The match is exact, so a double charge fails as surely as none: 1000 before and a price of
    /// 300 must leave 700. The first argument has to be read before the click.
    /// </summary>
    private static bool Spent(int before, int price) => Wallet.Balance == before - price;
}
