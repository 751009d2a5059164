/*
 * These tests check CommercialAds, which runs a cycle of filling bar, frozen countdown and rest,
 * and RewardedAdCounter, which counts a reward down and then hides. Each builds a small scene or a
 * Yard, moves the game on by real seconds, and reads labels, panels and the shared Clock.Scale.
 * The break stops scaled time, so its progress has to be measured on the real clock.
 */
namespace Ostrevo.Game.Tests;

public class BreakTimerTests
{
    [Fact]
    public void TheBreakFreezesPlayForItsCountdownThenRestsAndStartsOver()
    {
        var (text, bar, panel) = (new Label(), new Image(), new Node("Panel"));
        var timer = new CommercialAds
        {
            countdownText = text,
            fillImage = bar,
            Panel = panel,
        };
        using var game = new TestGame(scene => scene.Add("Timer").Add(timer));

        (float At, string Text, bool Frozen)[] moments =
        [
            (36.8f, "", false),
            (37.5f, "3", true),
            (39.5f, "1", true),
            (40.3f, "", true),
            (41f, "Resting...", false),
            (46f, "", false),
            (83f, "3", true),
        ];
        foreach (var (at, shown, frozen) in moments)
        {
            // The moments are absolute real times, so each step covers only what is left: from
            // 36.8 to 37.5 is 0.7 s. Overshoot in one step does not add up in the next.
            game.Seconds(at - Clock.RealNow);
            // The last two values share one expectation, because the panel is up exactly while
            // time stands still, even at 40.3 where the text is already empty.
            Assert.Equal((shown, frozen, frozen), (text.Text, Clock.Scale == 0f, panel.Active));
        }

        timer.ResetTimer();
        game.Seconds(18.5f);
        // Half full after 18.5 s means a fill of 37 s, which matches the countdown first seen at
        // 37.5.
        Assert.Equal(0.5f, bar.Amount, 0.01f);
    }

    [Fact]
    public void AnOfferThatComesUpDuringTheBreakKeepsPlayFrozenAfterIt()
    {
        var (panel, offer) = (new Node("Panel"), new Node("Offer") { Active = false }.With(new FreezingPanel()));
        var timer = new CommercialAds { Panel = panel, cycleDuration = 4f };
        using var game = new TestGame(scene =>
        {
            scene.Add("Timer").Add(timer);
            scene.Add(offer);
        });

        game.Seconds(1.5f);
        Assert.True(panel.Active && Clock.Scale == 0f);
        // The offer opens while the break already holds the clock at zero, so two owners want the
        // freeze at once. When the break ends at its own time, it must not restart the clock under
        // the offer.
        offer.Active = true;
        game.Seconds(3.5f);
        Assert.False(panel.Active);
        Assert.Equal(0f, Clock.Scale);
    }

    [Fact]
    public void TheCountdownWaitsUnderTheKnockedOutPanelAndBeginsOnceTheHeroIsBackUp()
    {
        using var yard = new Yard(rig =>
        {
            rig.AddAdBreaks();
            rig.Hub.Node.Get<CommercialAds>().cycleDuration = 10f;
        });
        var (player, card) = (yard.Player, yard.Rig.Hub.Node.Get<CommercialAds>().Panel!);
        yard.Game.Frames(2);
        player.player_health_functionality(player.player_health);
        player.cross_health_reward();

        // Play goes on under the panel, so the bar is full long before the hero is revived.
        yard.Game.Seconds(12f);
        Assert.True(player.lose_panel.Active);
        // Twelve seconds exceed the ten-second cycle, yet the break is held back and time runs on.
        Assert.Equal((false, 1f), (card.Active, Clock.Scale));

        // The balance is exactly the price, so the revival can be paid for.
        Wallet.Balance = Player_Tps_Controller.RevivalPrice;
        player.Retrieve_with_money();
        yard.Game.Frames(2);
        Assert.False(player.lose_panel.Active);
        Assert.Equal((true, 0f), (card.Active, Clock.Scale));
    }

    [Fact]
    public void TheRewardCounterCountsRealSecondsAndHidesItself()
    {
        var counter = new RewardedAdCounter { countdownText = new Label() };
        using var game = new TestGame(scene => scene.Add("Counter").Add(counter));
        // With scaled time stopped, the counter can only get on by real time.
        Clock.Scale = 0f;

        game.Seconds(4.5f);
        // After 4.5 s the label still reads 1, and by 5.2 s the node is off, so the count lasts
        // about five seconds and shows a part of a second as a whole one.
        Assert.Equal("1", counter.countdownText.Text);
        game.Seconds(0.7f);
        Assert.False(counter.Node.Active);
    }
}
