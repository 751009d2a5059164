/*
 * Follows the hero's health and stamina through damage, revival, exhaustion, drinks and refills.
 * `Started` builds a yard and runs two frames, after which the tests set values or call the
 * player's methods directly. Several of these calls open an offer that stops play until it is
 * answered, so the tests check both the numbers and whether the panels and the pause are gone.
 */
namespace Ostrevo.Game.Tests;

public sealed class VitalsTests
{
    [Fact]
    public void A_hero_knocked_down_near_death_gets_up_once_the_offer_is_taken()
    {
        using var yard = Started();
        var player = yard.Player;
        // Puts him on the ground first, so that the revival has to end the knockdown as well as
        // restore his health.
        player.ragdoll_script_functionality.ragdolled = true;
        player.player_health_functionality(99.5f);
        Assert.True(player.watch_video_get_health.Active);

        player.continue_get_health_reward();
        yard.Game.Seconds(5f);

        Assert.False(player.ragdoll_script_functionality.ragdolled);
        Assert.Equal(100f, player.player_health);
    }

    [Theory]
    [InlineData(1, 1, 90f)]
    [InlineData(0, 1, 80f)]
    [InlineData(1, 0, 80f)]
    public void Damage_doubles_while_the_next_combo_cannot_be_used(int level, int unlocked, float left)
    {
        using var yard = Started(_ =>
        {
            Preferences.SetInt(PreferenceKeys.MissionN, level);
            // Damage is normal when the level is 1 and combo 1 is unlocked: 10 leaves 90. With
            // either one missing it counts twice, and 10 leaves 80.
            Preferences.SetInt(PreferenceKeys.ComboUnlocked(1), unlocked);
        });

        // The method returns the health that is left, not the damage done.
        Assert.Equal(left, yard.Player.player_health_functionality(10f));
    }

    [Fact]
    public void Two_health_opens_the_offer_and_a_revival_lets_the_countdown_go_on()
    {
        using var yard = Started(rig => rig.Scene.Add("Countdown").Add(new CountdownTimer()));
        var player = yard.Player;
        // Level 0 doubles the damage: 48.75 takes 97.5 and leaves 2.5, which is still above the
        // threshold. The next 0.25 takes 0.5 and reaches 2, where the offer opens.
        player.player_health_functionality(48.75f);
        Assert.False(player.watch_video_get_health.Active);
        player.player_health_functionality(0.25f);
        Assert.True(player.watch_video_get_health.Active && CountdownTimer.Current!.isPaused);

        player.cross_health_reward();
        // One unit below the price of 250, which follows from 260 leaving 10 further down. The
        // lose panel must stay open behind the message.
        Wallet.Balance = 249;
        player.Retrieve_with_money();
        Assert.True(player.NotEnoughMoney.Active && player.lose_panel.Active);
        player.crossNotEnoughCashPanel();
        Wallet.Balance = 260;
        player.Retrieve_with_money();

        Assert.Equal((10, 100f), (Wallet.Balance, player.player_health));
        // The countdown and the game are paused separately, so both must be running again.
        Assert.False(CountdownTimer.Current!.isPaused || Pause_functionality.pause || player.lose_panel.Active);
    }

    [Theory]
    [InlineData(Key.Escape, 20f, 900)]
    [InlineData(Key.B, 100f, 100)]
    public void Running_out_of_stamina_stops_play_until_the_offer_is_answered(Key answer, float stamina, int balance)
    {
        using var yard = Started(_ => Wallet.Balance = 900);
        var player = yard.Player;
        InputQueue.Press(Key.Shift);
        // Long enough to sprint stamina down to the limit of 20, the value that remains when the
        // offer is declined.
        yard.Game.Seconds(63f);
        InputQueue.Release(Key.Shift);
        Assert.True(player.no_stamina_panel.Active && Pause_functionality.pause);
        // Taken while play is stopped; a further second must not move him.
        var stopped = player.Node.Position;
        yard.Game.Seconds(1f);
        Assert.Equal(stopped, player.Node.Position);

        // Escape declines and leaves 20 stamina and the full 900. B buys a refill to 100 for 800.
        // Enter then follows in both cases, and neither panel may remain open.
        yard.Game.Tap(answer);
        yard.Game.Tap(Key.Enter);

        Assert.Equal((stamina, balance), (player.player_stamina, Wallet.Balance));
        Assert.False(
            player.no_stamina_panel.Active || player.watch_video_get_full_stamina.Active || Pause_functionality.pause
        );
    }

    [Fact]
    public void A_drink_heals_once_it_fills_stamina_and_the_stock_runs_out()
    {
        using var yard = Started();
        var player = yard.Player;
        player.DrinkBeverage();
        // With health and stamina both full, a drink is refused before the stock matters.
        Assert.True(player.DrinkFull.Active);

        player.ADdrinks(2);
        (player.player_stamina, player.player_health) = (70f, 30f);
        player.DrinkBeverage();
        // The first drink adds 20 stamina and leaves health alone, because 90 is short of the
        // maximum. The second one fills stamina, stopping at 100, and thereby restores health too.
        Assert.Equal((90f, 30f), (player.player_stamina, player.player_health));
        player.DrinkBeverage();
        Assert.Equal((100f, 100f, "0X"), (player.player_stamina, player.player_health, player.DrinkNo.Text));

        // Lowered so that the refusal comes from the empty stock and not from the hero being full.
        player.player_health = 30f;
        player.DrinkBeverage();
        Assert.True(player.NotEnoughDrinks.Active);
    }

    [Fact]
    public void A_refill_neither_lowers_health_nor_passes_the_maximum_nor_makes_debts()
    {
        // Raises the maximum to 150, which leaves room to start at 130, above the usual 100.
        using var yard = Started(_ => Preferences.SetInt(PreferenceKeys.Health, 150));
        var player = yard.Player;
        (player.player_health, Wallet.Balance) = (130f, 4);

        player.ADHealthTrigger();
        // Health stays at 130, and the charge takes the 4 that are there and stops at 0.
        Assert.Equal((130f, 0), (player.player_health, Wallet.Balance));
        player.continue_watch_reward_fillup_stamina();
        // Despite the method's name, health is what rises here, and it ends at the maximum of 150.
        // The label is the health number followed by a percent sign, not a share of the maximum.
        Assert.Equal((150f, "150%"), (player.player_health, player.total_health_text_show.Text));
    }

    /// <summary>
    /// The two frames let the player's start-up finish before a test changes health or stamina. The
    /// caller disposes of the yard.
    /// </summary>
    private static Yard Started(Action<PlayRig>? furnish = null)
    {
        var yard = new Yard(furnish);
        yard.Game.Frames(2);
        return yard;
    }
}
