/*
 * Covers the order of the story levels and what happens as one opens: which level shows, how
 * progress is stored, delayed freezes, extra time, the player's start and slow motion. Sequence
 * builds a MissionManager with hidden panels and keeps it in a static field, from which Shown
 * works out the visible level. Other tests build a smaller scene of their own around the component
 * they check. Progress passes through Preferences, so a test that needs a stored level writes it
 * while the scene is being built.
 */
namespace Ostrevo.Game.Tests;

public sealed class SequenceTests
{
    /// <summary>
    /// Replaced whenever a test builds a scene with a manager. Shown reads it, so it must not be
    /// used before that.
    /// </summary>
    private static MissionManager manager = null!;

    private static TestGame Sequence(int levels = 6, int? stored = null)
    {
        var game = new TestGame(scene =>
        {
            // Null leaves the preference untouched, which differs from storing 0. The value is
            // written before the manager exists, so it is there whenever the manager comes to read
            // it.
            if (stored is { } level)
                Preferences.SetInt(PreferenceKeys.MissionN, level);
            manager = scene
                .Add("Levels")
                .Add(
                    new MissionManager
                    {
                        Missions = [.. Enumerable.Range(0, levels).Select(i => Hidden(scene, $"Level {i}"))],
                        CompletePanel = Hidden(scene, "Complete"),
                        abilityScroller = Hidden(scene, "Ability"),
                        Loading = Hidden(scene, "Loading"),
                        LevelNumber = Hidden(scene, "Number"),
                        missionText = scene.Add("Text").Add(new Label()),
                    }
                );
        });
        game.Frame();
        return game;
    }

    /// <summary>
    /// Starts nodes inactive, so that one found active later must have been switched on by the code
    /// under test.
    /// </summary>
    private static Node Hidden(Scene scene, string name) => scene.Add(new Node(name) { Active = false });

    /// <summary>
    /// Gives the index of the first active level, or -1 when none is.
    /// </summary>
    private static int Shown => Array.FindIndex(manager.Missions, level => level.Active);

    [Fact]
    public void TheLevelsGoInOrderAndTheLastWrapsToTheFirstThroughTheLoadingScreen()
    {
        using var game = Sequence(levels: 5);
        Assert.Equal((0, "Level No. 1", false), (Shown, manager.missionText!.Text, manager.abilityScroller!.Active));
        for (int i = 0; i < 4; i++)
        {
            // Opened by hand before each press, so the later check shows that NextMission closes
            // it.
            manager.CompletePanel!.Active = true;
            manager.NextMission();
        }
        Assert.Equal((4, "Level No. 5", false), (Shown, manager.missionText.Text, manager.CompletePanel!.Active));
        // On the last of the five levels the press stores 0 and raises the loading screen, but
        // leaves level 4 showing. The first level is to come from the stored number, not from a
        // switch made here.
        manager.NextMission();
        Assert.Equal((4, 0, true), (Shown, Preferences.GetInt(PreferenceKeys.MissionN), manager.Loading!.Active));
    }

    /// <summary>
    /// Six levels exist, so 0 to 5 are valid. Both 9 and -1 fall outside and open level 0, which
    /// offers no combo; level 5 is valid but offers none either.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(5, 5, false)]
    [InlineData(9, 0, false)]
    [InlineData(-1, 0, false)]
    public void TheSceneOpensOnTheStoredLevelAndOffersAComboOnAllButTheFirstAndTheMoneyRun(
        int stored,
        int shown,
        bool ability
    )
    {
        using var game = Sequence(stored: stored);
        Assert.Equal((shown, ability), (Shown, manager.abilityScroller!.Active));
    }

    [Fact]
    public void APressWhileTheLevelIsHiddenChangesNothing()
    {
        using var game = Sequence(stored: 2);
        // With the current level hidden, the press must neither show another level nor store a new
        // number, hence -1 shown and 2 still stored.
        manager.Missions[2].Active = false;
        manager.NextMission();
        Assert.Equal((-1, 2), (Shown, Preferences.GetInt(PreferenceKeys.MissionN)));
    }

    [Fact]
    public void TheFreezeComesASecondLaterAndResumingCancelsAPendingOne()
    {
        using var game = Sequence();
        // The freeze is due one second after the call: not yet at 0.9, in force by 1.1.
        manager.FreeztimeWithDelay();
        game.Seconds(0.9f);
        Assert.False(Pause_functionality.pause);
        game.Seconds(0.2f);
        Assert.True(Pause_functionality.pause);
        manager.TimeResume();
        Assert.False(Pause_functionality.pause);

        manager.FreeztimeWithDelay();
        game.Seconds(0.5f);
        // Moving on after half a second drops the waiting freeze. The next wait runs to 1.5
        // seconds after the request, well past the time it would have struck.
        manager.NextMission();
        game.Seconds(1f);
        Assert.False(Pause_functionality.pause);
    }

    [Fact]
    public void ExtraTimeRestartsTheCountdownAtTenSecondsEvenAfterItRanOut()
    {
        CountdownTimer timer = null!;
        using var game = new TestGame(scene =>
        {
            // The manager is handed no timer, so it has to find the one in the scene by itself.
            manager = scene.Add("Levels").Add(new MissionManager());
            timer = scene
                .Add("Countdown")
                .Add(
                    new CountdownTimer
                    {
                        startNumber = 3,
                        Lose = true,
                        LosePanel = Hidden(scene, "Lost"),
                    }
                );
        });
        game.Seconds(3.1f);
        Assert.Equal((0f, true), (Clock.Scale, timer.LosePanel!.Active));
        // Running out stopped the clock, so the call has to restore the scale and close the panel
        // as well as set the number, or the new countdown would never move.
        manager.AddingTimeValue();
        Assert.Equal((10, 1f, false), (timer.currentNumber, Clock.Scale, timer.LosePanel.Active));
        // Nine whole seconds have gone from ten, which leaves 1.
        game.Seconds(9.9f);
        Assert.Equal(1, timer.currentNumber);
    }

    /// <summary>
    /// The limit itself counts as far: at 9.9 from the start the player is left alone, at 10 he is
    /// moved to it.
    /// </summary>
    [Theory]
    [InlineData(9.9f, false)]
    [InlineData(10f, true)]
    public void TheSceneOpensWithThePlayerAtHisLevelsStartWhenHeIsFarFromIt(float distance, bool moved)
    {
        Node player = null!;
        using var game = new TestGame(scene =>
        {
            Preferences.SetInt(PreferenceKeys.MissionN, 2);
            player = scene.Add("Player");
            player.Position = new Vector3(distance, 0f, 0f);
            var start = scene.Add("Start");
            start.Add(
                new MissionSave
                {
                    MissionNumb = 2,
                    startP = start,
                    Player = player,
                }
            );
        });
        game.Frame();
        Assert.Equal(moved ? Vector3.Zero : new Vector3(distance, 0f, 0f), player.Position);
    }

    [Fact]
    public void ALevelStartsItsPartsOnlyOnceItsTimeHasPassedAndItsSlowMotionLastsTenTimesAsLong()
    {
        ActiveDisable start = null!;
        Node shown = null!,
            hidden = null!,
            player = null!;
        using var game = new TestGame(scene =>
        {
            Preferences.SetInt(PreferenceKeys.Count, 3);
            (shown, hidden) = (Hidden(scene, "Shown"), scene.Add("Hidden"));
            player = scene.Add("Player");
            start = scene
                .Add("Level")
                .Add(
                    new ActiveDisable
                    {
                        time = 1f,
                        active = [shown],
                        disable = [hidden],
                        player = player,
                        startPosition = scene.Add("Start", new Vector3(3f, 0f, 0f)),
                    }
                );
        });
        game.Frame();
        // The first frame already clears the stored count, without waiting for the level's time of
        // one second.
        Assert.False(Preferences.Has(PreferenceKeys.Count));
        game.Seconds(0.9f);
        Assert.Equal((false, true), (shown.Active, hidden.Active));
        game.Seconds(0.2f);
        Assert.Equal((true, false, new Vector3(3f, 0f, 0f)), (shown.Active, hidden.Active, player.Position));

        // The half second is counted in slowed time. At a scale of 0.1 it takes 5 seconds of the
        // test's time, so 4.9 is still slow and 5.1 is back to normal.
        start.SlowMotion(0.5f);
        game.Seconds(4.9f);
        Assert.Equal(0.1f, Clock.Scale);
        game.Seconds(0.2f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 1f)]
    public void TheRunLessonSlowsPlayOnlyForAPlayerWhoHasNotSprintedInTime(bool sprints, float scale)
    {
        ActiveDisable start = null!;
        using var game = new TestGame(scene => start = scene.Add("Level").Add(new ActiveDisable()));
        game.Frame();
        start.SlowmotTut(3f);
        game.Seconds(2.9f);
        Assert.Equal(1f, Clock.Scale);
        // The flag is set between 2.9 and 3.1 seconds, just before the lesson looks at it at 3. It
        // is static, so no player is needed in the scene.
        Player_Tps_Controller.run_player = sprints;
        game.Seconds(0.2f);
        Assert.Equal(scale, Clock.Scale);
        // The simulation step has to shrink with the scale: 0.2 of the speed means 0.2 of the
        // normal step.
        Assert.Equal(Clock.NormalStep * scale, Clock.Step, 5);
    }

    [Fact]
    public void NeitherTheRunLessonNorTheLevelStartsRestoreLetsTimeRunUnderAPanelThatFrozePlay()
    {
        ActiveDisable start = null!;
        // Built inactive, so that the panel is in the scene but freezes nothing until the test
        // opens it.
        var panel = new Node("Panel") { Active = false }.With(new FreezingPanel());
        using var game = new TestGame(scene =>
        {
            scene.Add(panel);
            start = scene.Add("Level").Add(new ActiveDisable());
        });
        game.Frame();
        start.SlowmotTut(3f);
        game.Seconds(2.9f);
        (panel.Active, Clock.Scale) = (true, 0f);
        // The lesson falls due during this wait, while the open panel holds the scale at 0.
        // Slowing play to the lesson's scale here would set a frozen game moving.
        game.Seconds(0.2f);
        Assert.Equal(0f, Clock.Scale);

        // Once the panel has given play back, the lesson still waits for a sprint in slow motion.
        (panel.Active, Clock.Scale) = (false, 1f);
        game.Frames(2);
        Assert.Equal(PlaySpeed.TutorialScale, Clock.Scale);

        PlaySpeed.Set(1f);
        // With no duration, the return to normal speed is due almost at once. The panel opened
        // next must outlast it.
        start.SlowMotion(0f);
        (panel.Active, Clock.Scale) = (true, 0f);
        game.Seconds(0.5f);
        Assert.Equal(0f, Clock.Scale);
    }
}
