/*
 * Tests the level mode from its pickup counter to the phone call that ends it, on a small scene
 * built in code. The private helper LevelMode adds inactive level nodes, a hidden win panel and
 * hidden phone parts, wires them into a LevelManager and runs one frame before handing them over.
 * The tests call the manager's methods directly, let game time pass, then read node states, labels
 * and the stored level index. Waits are split to fall just before and just after an expected
 * moment, so changing a delay in the manager means changing these numbers too. The last two tests
 * cover the collection share and the call timer.
 */
namespace Ostrevo.Game.Tests;

public sealed class LevelModeTests
{
    private sealed record Mode(LevelManager Manager, Node[] Levels, Node WinPanel, Label Dialled);

    private static TestGame LevelMode(out Mode mode, int quota = 5, float delay = 2f, int levelCount = 3)
    {
        // A lambda cannot capture an out parameter, so this local carries the parts out of the
        // scene builder. It is filled by the time the frame below has run, which is why the null
        // is waived on assignment to mode.
        Mode? made = null;
        var game = new TestGame(scene =>
        {
            var levels = Enumerable
                .Range(0, levelCount)
                .Select(i => scene.Add(new Node($"Level {i}") { Active = false }))
                .ToArray();
            var win = scene.Add(new Node("Win") { Active = false });
            var dialled = new Label();
            scene.Add("Dialled").Add(dialled);
            Node Hidden(string name) => scene.Add(new Node(name) { Active = false });
            var manager = new LevelManager
            {
                levels = [.. levels.Select(level => new Level(level.Name, level, quota, delay))],
                winPanel = win,
                playerController = scene.Add("Player").Add(new InputValues { Enabled = false }),
                tv = Hidden("TV"),
                mobile1 = Hidden("Mobile 1"),
                mobile2 = Hidden("Mobile 2"),
                mobile3 = Hidden("Mobile 3"),
                CallTimer = Hidden("Call timer"),
                callPanel = Hidden("Call panel"),
                dialedNumber = dialled,
            };
            scene.Add("Manager").Add(manager);
            made = new Mode(manager, levels, win, dialled);
        });
        game.Frame();
        mode = made!;
        return game;
    }

    /// <summary>
    /// Reads the preference at each use, so an assertion sees what the manager has stored by then.
    /// </summary>
    private static int Stored => Preferences.GetInt(PreferenceKeys.LevelIndex);

    [Fact]
    public void TheWinPanelComesOnceTheDelayAfterTheQuotaHowManyPickupsSoEverFollow()
    {
        using var game = LevelMode(out var mode);
        // With a quota of 5, the call with 0 and the five with 1 leave the counter at 5, so an
        // argument of 0 adds nothing.
        mode.Manager.OnEnterCollectible(0);
        for (int i = 0; i < 5; i++)
            mode.Manager.OnEnterCollectible(1);
        Assert.Equal(5, mode.Manager.counter);
        game.Seconds(1.9f);
        Assert.False(mode.WinPanel.Active);

        // Pickups after the quota do not win the level a second time.
        mode.Manager.OnEnterCollectible(1);
        // These two pickups come 1.9 s into the 2 s delay. The next 0.2 s reaches 2.1 s, when one
        // win must have moved the index from 0 to 1. A second win counted from here would land at
        // about 3.9 s, so the later 3 s wait would reveal it as a stored 2.
        mode.Manager.OnEnterCollectible(1);
        game.Seconds(0.2f);
        Assert.Equal(
            (true, 1, 1, false),
            (mode.WinPanel.Active, Stored, mode.Manager.currentLevelIndex, mode.Levels[0].Active)
        );
        game.Seconds(3f);
        Assert.Equal((1, 0), (Stored, mode.Manager.counter));

        mode.Manager.NextLevel();
        Assert.True(mode.Levels[1].Active);
    }

    /// <summary>
    /// With three levels the valid indices are 0 to 2, so 3 is the first value past the end. After
    /// the relaunch the manager is fetched through Instance, and one pickup shows that the fallback
    /// level really counts.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(40)]
    public void AStoredLevelOutOfRangeMeansTheFirst(int stored)
    {
        using var game = LevelMode(out _);
        Preferences.SetInt(PreferenceKeys.LevelIndex, stored);
        game.Relaunch();
        game.Frame();

        var manager = LevelManager.Instance!;
        Assert.Equal((0, true), (manager.currentLevelIndex, manager.levels[0].level.Active));
        manager.OnEnterCollectible(1);
        Assert.Equal(1, manager.counter);
    }

    [Fact]
    public void CompletingTheLevelTwiceActsOnceAndTheNextComesASecondLater()
    {
        using var game = LevelMode(out var mode);
        mode.Manager.CompleteCurrentLevel();
        mode.Manager.CompleteCurrentLevel();
        // An index of 1 rather than 2 shows that the second call did nothing. The old level goes
        // off at once, while the next is still off at 0.9 s and on by 1.1 s.
        Assert.Equal((1, false), (mode.Manager.currentLevelIndex, mode.Levels[0].Active));
        game.Seconds(0.9f);
        Assert.False(mode.Levels[1].Active);
        game.Seconds(0.2f);
        Assert.Equal((true, false, false), (mode.Levels[1].Active, mode.Levels[2].Active, mode.Manager.levelCompleted));
    }

    [Fact]
    public void TheDialledNumberReadsAsDialledAndTheCallEndsTheModeEightSecondsLater()
    {
        using var game = LevelMode(out var mode);
        // A stored 2 makes the final 0 meaningful: the end of the call must reset the index, not
        // merely find it at zero.
        Preferences.SetInt(PreferenceKeys.LevelIndex, 2);
        int loads = Scenes.LoadCount;
        foreach (int digit in (int[])[4, 0, 2])
            mode.Manager.ConcateNumbers(digit);
        // Digits are appended as text, so the 0 in the middle is kept; adding them up would give
        // 6.
        Assert.Equal("402", mode.Dialled.Text);

        mode.Manager.mobile2.Active = true;
        mode.Manager.OnCall();
        Assert.False(mode.Manager.mobile2.Active);
        game.Frame();
        Assert.True(mode.Manager.mobile3.Active);
        game.Seconds(3f);
        Assert.True(mode.Manager.CallTimer.Active);
        // The waits since the call add up to 7.9 s here, with no scene load yet, and to 8.1 s
        // after the next one, when exactly one load has happened.
        game.Seconds(4.9f);
        Assert.Equal(loads, Scenes.LoadCount);
        game.Seconds(0.2f);
        Assert.Equal((0, loads + 1), (Stored, Scenes.LoadCount));
    }

    [Fact]
    public void TheTelevisionBringsTheCallPanelAfterTwentyFiveSecondsAndThePhoneFiveLater()
    {
        using var game = LevelMode(out var mode);
        mode.Manager.TurnOnTv();
        Assert.True(mode.Manager.tv.Active);
        // The panel is checked at 24.8 s and 25.1 s, and the phone at 29.9 s and 30.2 s, all
        // counted from TurnOnTv.
        game.Seconds(24.8f);
        Assert.False(mode.Manager.callPanel.Active);
        game.Seconds(0.3f);
        Assert.True(mode.Manager.callPanel.Active);
        game.Seconds(4.8f);
        Assert.False(mode.Manager.mobile1.Active);
        game.Seconds(0.3f);
        Assert.True(mode.Manager.mobile1.Active);
    }

    /// <summary>
    /// The share is collected / 16, held at 1, so 17 still reads 100%. The text is rounded and not
    /// cut off: 3 / 16 is 18.75% and shows 19%, while 1 / 16 is 6.25% and shows 6%. Sixteenths are
    /// exact in a float, so the shares can be compared without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, "0%")]
    [InlineData(8, 0.5f, "50%")]
    [InlineData(1, 0.0625f, "6%")]
    [InlineData(3, 0.1875f, "19%")]
    [InlineData(17, 1f, "100%")]
    public void TheBarCountsInSixteenths(int collected, float share, string text)
    {
        Assert.Equal(share, PlayerStats.Share(collected));
        Assert.Equal(text, PlayerStats.Percent(PlayerStats.Share(collected)));
    }

    /// <summary>
    /// Part seconds are dropped: 65.5 s gives one minute and 5.5 s, shown as 01:05.
    /// </summary>
    [Theory]
    [InlineData(5, "00:05")]
    [InlineData(65.5f, "01:05")]
    public void TheCallTimerShowsMinutesAndSeconds(float seconds, string text)
    {
        var label = new Label();
        using var game = new TestGame(scene => scene.Add("Timer").With(label, new CallTimer { timerText = label }));
        game.Seconds(seconds);
        Assert.Equal(text, label.Text);
    }
}
