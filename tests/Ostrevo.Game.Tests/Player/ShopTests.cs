/*
 * Buys health, stamina, combos and clothes, and checks both what is charged and what is gained.
 * The usual pattern is to set the wallet to an exact amount or one unit short, call the purchase,
 * and compare the balance with the player's state. Some tests then relaunch the game, run two
 * frames and read the state again to see that the purchase was stored. The shop itself is opened
 * only by the tests that look at its hints and its preview.
 */
namespace Ostrevo.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly Yard yard = new();

    public ShopTests() => yard.Game.Frame();

    /// <summary>
    /// Looked up through the yard on each use, so after a relaunch it gives the player that the rig
    /// holds then. Rows or components kept in local variables do not follow along.
    /// </summary>
    private Player_Tps_Controller Player => yard.Player;

    private ComboManager Combos => yard.Player.comboManager;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void EachHealthRaiseCostsTwiceTheLastAndBothOutlastARelaunch()
    {
        int price = Player.buy_price_health_storething;
        int maximum = Player.default_saved_health;
        // Pays for the first raise and leaves one unit less than the second costs. With a price of
        // 100, the balance is 299, then 199 against a new price of 200.
        Wallet.Balance = price + 2 * price - 1;
        Player.health_increment_functionality();
        Assert.Equal((2 * price - 1, 2 * price), (Wallet.Balance, Player.buy_price_health_storething));
        Assert.Equal(maximum + Player.player_health_increment_storething, Player.default_saved_health);
        // A raise also fills health up to the new maximum.
        Assert.Equal(Player.default_saved_health, Player.player_health);

        // One unit short of the doubled price: nothing is charged or raised.
        Player.health_increment_functionality();
        Assert.Equal((2 * price - 1, 2 * price), (Wallet.Balance, Player.buy_price_health_storething));

        yard.Game.Relaunch();
        yard.Game.Frames(2);
        // Price, its label and the maximum are each checked, since a relaunch has to bring all
        // three back.
        Assert.Equal(2 * price, Player.buy_price_health_storething);
        Assert.Equal($"{2 * price}", Player.show_price_btn_health_text!.Text);
        Assert.Equal(maximum + Player.player_health_increment_storething, Player.default_saved_health);
    }

    [Fact]
    public void AStaminaRaiseTakesAnExactBalanceAndFillsTheNewMaximum()
    {
        int price = Player.buy_price_stamina_storething;
        // The exact price is enough, leaving a balance of 0.
        Wallet.Balance = price;
        Player.stamina_increment_functionality();
        Assert.Equal(0, Wallet.Balance);
        Assert.Equal(Player.default_saved_stamina, Player.player_stamina);
        // The doubled price is read from the preferences, so it has to be stored at the moment of
        // purchase.
        Assert.Equal(2 * price, Preferences.GetInt(PreferenceKeys.StaminaPrice));
    }

    [Fact]
    public void CombosAreSoldInOrderOnceEachAndEquippedWhenBought()
    {
        Assert.Equal(("", "Price: 300"), (Combos.combos[0].priceText!.Text, Combos.combos[1].priceText!.Text));
        int price = Combos.combos[1].price;
        Wallet.Balance = price;

        // Combo 2 is tried while combo 1 is still locked. The refusal opens its own panel and
        // leaves the balance as it was.
        Combos.SelectCombo(2);
        Combos.BuyCombo();
        Assert.True(Combos.unlockPrevAbility!.Active);
        Assert.Equal(price, Wallet.Balance);

        Combos.SelectCombo(1);
        Wallet.Balance = price - 1;
        Combos.BuyCombo();
        Assert.True(Combos.NotEnoguCash!.Active);
        Assert.False(Combos.combos[1].isUnlocked);
        // Closed by hand, so that the check after the successful purchase can tell whether it was
        // opened again.
        Combos.NotEnoguCash.Active = false;

        Wallet.Balance = price;
        // Lowered so that the healing that comes with a purchase can be seen: a tenth of the
        // maximum, so 50 becomes 60 when the maximum is 100.
        Player.player_health = 50f;
        Combos.BuyCombo();
        Assert.Equal(0, Wallet.Balance);
        Assert.True(Combos.combos[1].isUnlocked && Combos.IsEquipped(1));
        Assert.Equal(50f + 0.1f * Player.default_saved_health, Player.player_health);
        Assert.False(Combos.NotEnoguCash.Active);

        // An owned combo is refused, not charged for again.
        Wallet.Balance = price;
        Combos.BuyCombo();
        // This refusal uses the same panel as a lack of cash, although the balance covers the
        // price.
        Assert.True(Combos.NotEnoguCash.Active);
        Assert.Equal(price, Wallet.Balance);

        yard.Game.Relaunch();
        yard.Game.Frames(2);
        Assert.True(Combos.combos[1].isUnlocked && Combos.combos[1].ScrollBtn.Node.Active);
        // Having been selected earlier does not count as owned: combo 2 is still locked after the
        // relaunch.
        Assert.False(Combos.combos[2].isUnlocked);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(3, 2)]
    [InlineData(6, 4)]
    [InlineData(7, 5)]
    public void TheShopPointsAtTheLevelsCombo(int level, int pointed)
    {
        // Written after the yard has started, so the shop must read the level when it is opened.
        Preferences.SetInt(PreferenceKeys.MissionN, level);
        yard.Rig.Screens.market_btn_click();
        // Compares the whole row of hints, so a second active one would fail. At level 0 the index
        // -1 matches none and all must be off. The combo is not simply the level minus one: 3
        // gives 2, but 6 gives 4.
        Assert.Equal(
            Enumerable.Range(0, Combos.combos.Length).Select(index => index == pointed),
            Combos.Guide.Select(hint => hint.Active)
        );
    }

    [Fact]
    public void ThePreviewsSuperFormWearsOffInRealTimeWhileTheShopHoldsPlay()
    {
        yard.Rig.Screens.market_btn_click();
        yard.Rig.Screens.Melee_Combat_button_clicked();
        yard.Game.Frames(2);
        var preview = Scenes.Find<Melee_combat_system_market_ui>()!;
        // Combo 2 serves as the contrast: its preview leaves the super form off, while that of
        // combo 5 switches it on.
        preview.ShowReelCombo(2);
        Assert.False(preview.SuperOmbralP.Active);

        preview.ShowReelCombo(5);
        Assert.True(preview.SuperOmbralP.Active && preview.Ombralhair.Active);
        // The form must still be on after 2.9 s and off by 3.1 s. The clock's scale is 0 at the
        // end, so a timer running on scaled time would not have got there.
        yard.Game.Seconds(2.9f);
        Assert.True(preview.SuperOmbralP.Active);
        yard.Game.Seconds(0.2f);
        Assert.Equal((0f, false, false), (Clock.Scale, preview.SuperOmbralP.Active, preview.Ombralhair.Active));
    }

    [Fact]
    public void ClothesArePaidForOnceAndStillWornAfterARelaunch()
    {
        var dress = Player.clothes_system.First(row => row.amount_to_buy_this_dress > 0);
        Wallet.Balance = dress.amount_to_buy_this_dress - 1;
        Player.change_material_texture(dress.Name);
        Assert.NotEqual(dress.texture, Player.Player_render.Material.Texture);

        Wallet.Balance = dress.amount_to_buy_this_dress;
        // The preview dresses the clone shown in the market. The hero's own material must stay
        // unchanged until the purchase.
        Player.just_show_reel_on_player(dress.Name);
        Assert.Equal(dress.texture, Player.Player_clone_render_market!.Material.Texture);
        Assert.NotEqual(dress.texture, Player.Player_render.Material.Texture);
        Player.change_material_texture(dress.Name);
        Assert.Equal((0, dress.texture), (Wallet.Balance, Player.Player_render.Material.Texture));

        // Changing to another outfit and back with an empty wallet shows that the dress is not
        // charged for a second time.
        var first = Player.clothes_system[0];
        Player.change_material_texture(first.Name);
        Player.change_material_texture(dress.Name);
        Assert.Equal(0, Wallet.Balance);

        yard.Game.Relaunch();
        yard.Game.Frames(2);
        // The row is looked up again by name, because the one held in `dress` belongs to the time
        // before the relaunch.
        var again = Player.clothes_system.First(row => row.Name == dress.Name);
        Assert.Equal(again.texture, Player.Player_render.Material.Texture);
        // A row may have no button, in which case there is nothing to check.
        Assert.True(again.equipped_btn is null || again.equipped_btn.Active);
    }
}
