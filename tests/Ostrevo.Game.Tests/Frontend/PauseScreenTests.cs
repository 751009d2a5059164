/*
 * Tests the screens that stop and resume play: the pause screen, the shop, the settings and the
 * rewards. Build fills the shared fields below for each new game, and IsFrozen and IsRunning sum
 * up the four places where a pause is recorded. Tests open and close screens through UI_Manager
 * and let simulated time pass between the steps, because closing a screen hands play back only
 * after a delay.
 */
namespace Ostrevo.Game.Tests;

public sealed class PauseScreenTests
{
    /// <summary>
    /// Static, so each Build replaces both references. They belong to the scene built last.
    /// </summary>
    private static UI_Manager screens = null!;
    private static CountdownTimer countdown = null!;

    private static void Build(Scene scene)
    {
        scene.Add("Sound").Add(new MobileAudioManager());
        countdown = scene.Add("Countdown").Add(new CountdownTimer { startNumber = 60 });
        screens = scene
            .Add("Screens")
            .Add(
                new UI_Manager
                {
                    pausepanel = Panel(scene, "Pause"),
                    settings_panel = Panel(scene, "Settings"),
                    market_ui = Panel(scene, "Shop").With(new FreezingPanel()),
                    NoInternet = Panel(scene, "Offline"),
                    NotEnoughMoney = Panel(scene, "Broke"),
                    NotEnough10k = Panel(scene, "Broke 10k"),
                    HighLighter = [Panel(scene, "Guns tab"), Panel(scene, "Clothes tab"), Panel(scene, "Combos tab")],
                }
            );
    }

    private static Node Panel(Scene scene, string name) => scene.Add(new Node(name) { Active = false });

    /// <summary>
    /// True only if all four records agree: clock at 0, pause flag, sound and countdown. A partial
    /// pause, such as a shop opened during play, is neither frozen nor running.
    /// </summary>
    private static bool IsFrozen =>
        (Clock.Scale, Pause_functionality.pause, MobileAudioManager.Instance!.isPaused, countdown.isPaused)
        == (0f, true, true, true);

    private static bool IsRunning =>
        (Clock.Scale, Pause_functionality.pause, MobileAudioManager.Instance!.isPaused, countdown.isPaused)
        == (1f, false, false, false);

    [Fact]
    public void ClosingThePauseScreenResumesPlayOnlyAfterItsTweensInRealTime()
    {
        using var game = new TestGame(Build);
        game.Frame();
        screens.pause_panel();
        Assert.True(IsFrozen && screens.pausepanel.Active);

        screens.AnimationSBack();
        // The clock stands at 0 here, so the closing can only advance in real time. It is still
        // under way after 0.7 seconds and done by 0.9.
        game.Seconds(0.7f);
        Assert.True(IsFrozen && screens.pausepanel.Active);
        game.Seconds(0.2f);
        Assert.True(IsRunning && !screens.pausepanel.Active);
    }

    [Fact]
    public void RestartUnfreezesPlayForTheReload()
    {
        using var game = new TestGame(Build);
        game.Frame();
        screens.pause_panel();
        screens.restart();
        // Checked straight after the call, with no frame between, so restart has to reset these
        // values itself.
        Assert.Equal((1f, false, false), (Clock.Scale, Pause_functionality.pause, countdown.isPaused));
    }

    [Fact]
    public void AShopOpenedFromThePauseScreenHandsPlayBackWhole()
    {
        using var game = new TestGame(Build);
        game.Frame();
        screens.pause_panel();
        screens.AnimationSBack();
        // 0.4 seconds falls in the middle of the closing, which the first test finds unfinished
        // even at 0.7.
        game.Seconds(0.4f);

        // A closing that was under way cannot unfreeze play under the shop.
        screens.market_btn_click();
        // A full second goes past the point where the interrupted closing would have resumed play.
        game.Seconds(1f);
        Assert.True(IsFrozen && screens.market_ui!.Active && !screens.pausepanel.Active);

        screens.Market_Exit_btn();
        // Leaving the shop also takes a moment: play is still frozen at 0.05 seconds and runs by
        // 0.15. The countdown and the sound, stopped by the pause screen, come back with it.
        game.Seconds(0.05f);
        Assert.True(IsFrozen);
        game.Seconds(0.1f);
        Assert.True(IsRunning && !screens.market_ui.Active);
    }

    [Fact]
    public void AShopOpenedInPlayLeavesTheSoundAndTheCountdownAlone()
    {
        using var game = new TestGame(Build);
        game.Frame();
        screens.market_btn_click();
        // Only the clock and the pause flag change. The countdown was not paused, so the shop must
        // not claim to have stopped it.
        Assert.Equal((0f, true, false), (Clock.Scale, Pause_functionality.pause, countdown.isPaused));
        screens.Market_Exit_btn();
        game.Seconds(0.2f);
        Assert.True(IsRunning);
    }

    [Fact]
    public void TheVideosThousandLeavesPlayFrozenUnderTheShop()
    {
        using var game = new TestGame(Build);
        game.Frame();
        Wallet.Balance = 50;
        screens.market_btn_click();
        screens.NotEnoughMoney.Active = true;
        // Pays 1000 onto the 50 and closes the notice, but the shop is still open, so time has to
        // stay stopped.
        screens.test();
        Assert.Equal((1050, false), (Wallet.Balance, screens.NotEnoughMoney.Active));
        Assert.Equal((0f, true), (Clock.Scale, Pause_functionality.pause));

        screens.Market_Exit_btn();
        game.Seconds(0.2f);
        screens.NotEnoughMoney.Active = true;
        // Now the shop is closed and only the clock is stopped, so the same call has to let time
        // run again.
        PlaySpeed.Set(0f);
        screens.test();
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void QualityButtonsSetTheEngineLevelWhichOutlastsARelaunch()
    {
        using var game = new TestGame(Build);
        game.Frame();
        // This static value may carry over from another test. Set to 0 here, it shows that the
        // three buttons below change only the engine level.
        AI_Manager.quality_level = 0;
        (Action Button, int Level)[] choices =
        [
            (screens.Low_Quality, 2),
            (screens.Normal_Quality, 1),
            (screens.Great_Quality, 0),
        ];
        foreach (var (button, level) in choices)
        {
            button();
            Assert.Equal((level, 0), (Display.Quality, AI_Manager.quality_level));
        }

        // Opened first so that the very low button can be seen to close it. That button also
        // differs from the others in setting both levels to 3.
        screens.settings();
        screens.VeryLow_Quality();
        Assert.Equal((3, 3, false), (Display.Quality, AI_Manager.quality_level, screens.settings_panel.Active));
        screens.SetSound(0.25f);
        // Above the range on purpose: after the relaunch it reads as 1.
        screens.SetMusic(2f);

        game.Relaunch();
        game.Frame();
        Assert.Equal((3, 0.25f, 1f), (Display.Quality, Listener.SoundVolume, Listener.MusicVolume));
    }

    [Fact]
    public void HighlightLeavesExactlyTheChosenTabOn()
    {
        using var game = new TestGame(Build);
        game.Frame();
        // Starts from the opposite state, with both other tabs on and the chosen one off, so each
        // of the three has to change.
        screens.HighLighter[0].Active = screens.HighLighter[2].Active = true;
        screens.HighlightFUNC(1);
        Assert.Equal([false, true, false], screens.HighLighter.Select(tab => tab.Active));
    }

    [Fact]
    public void TheWinRewardPaysEachTimeItsScreenShows()
    {
        Label before = null!;
        Label after = null!;
        Node screen = null!;
        using var game = new TestGame(scene =>
        {
            screen = scene.Add(new Node("Mission complete") { Active = false });
            before = screen.AddChild("Before").Add(new Label());
            after = screen.AddChild("After").Add(new Label());
            screen.Add(new WinReward { PreviousCash = before, Coins = after });
        });
        Wallet.Balance = 100;
        // A frame with the screen hidden must pay nothing.
        game.Frame();
        Assert.Equal(100, Wallet.Balance);

        screen.Active = true;
        // No frame runs in between, so activation itself pays: 100 plus 3500 gives 3600, and the
        // labels show the balance before and after.
        Assert.Equal((3600, "$100", "$3600"), (Wallet.Balance, before.Text, after.Text));
        screen.Active = false;
        screen.Active = true;
        // Showing the screen again pays again: 100 + 2 × 3500 = 7100.
        Assert.Equal(100 + 2 * WinReward.Reward, Wallet.Balance);
    }

    [Fact]
    public void TheMoneyTextFollowsTheBalanceWithinAFrame()
    {
        Label money = null!;
        using var game = new TestGame(scene =>
        {
            var node = scene.Add("Money");
            money = node.Add(new Label());
            node.Add(new UpdateCoins { totalScore = money });
        });
        game.Frame();
        // Changed after the first frame, so the text has to follow the balance and not just show
        // its starting value.
        Wallet.Add(250);
        game.Frame();
        Assert.Equal("$250", money.Text);
    }
}
