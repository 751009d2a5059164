/*
 * These tests check how DemoTutorial leads a new player through the intro video and the lessons
 * for stick, health, jump and flight. Progress lives in two preferences, one for the intro and one
 * for the stage, and a relaunch goes on from them. The tests pass time or call the tutorial's
 * methods, then compare the stored stage with the panels and buttons that are active.
 */
namespace Ostrevo.Game.Tests;

public sealed class DemoTutorialTests
{
    /// <summary>
    /// In these tests 1 is the stick lesson, 2 the health lesson, 3 the finished jump and 4 the
    /// flight lesson; 0 means that none has begun.
    /// </summary>
    private static int Stage => Preferences.GetInt(PreferenceKeys.DemoTutorial);

    /// <summary>
    /// The tutorial is handed out as a function because a relaunch builds the scene anew. A
    /// reference kept from before would point at the old object, so tests look it up each time.
    /// </summary>
    private static TestGame Tutorial(out Func<DemoTutorial> tutorial)
    {
        var game = new TestGame(scene =>
        {
            // Every node starts inactive, so one that is active later was turned on by the
            // tutorial.
            Node Hidden(string name) => scene.Add(new Node(name) { Active = false });
            scene
                .Add("Tutorial")
                .Add(
                    new DemoTutorial
                    {
                        JoystickTutorialPanel = Hidden("Joystick"),
                        HealthTutorialPanel = Hidden("Health"),
                        FlyTutorialPanel = Hidden("Fly panel"),
                        SugarCube = Hidden("Sugar cube"),
                        JumpButton = Hidden("Jump"),
                        FlyButton = Hidden("Fly"),
                        FlyButtonHighlighter = Hidden("Highlighter"),
                        SprintButton = Hidden("Sprint"),
                        VideoRenderer = Hidden("Video surface"),
                        SkipButton = Hidden("Skip"),
                        Video = Hidden("Video"),
                    }
                );
        });
        tutorial = () => Scenes.Find<DemoTutorial>()!;
        return game;
    }

    [Fact]
    public void TheIntroRunsTwentyFiveSecondsThenTheStickLessonIsStoredAtOnceAndShownASecondLater()
    {
        using var game = Tutorial(out var tutorial);
        game.Frame();
        Assert.True(tutorial().Video.Active);
        game.Seconds(24.9f);
        // Nothing is stored just before the end, so a player who quits during the video would see
        // it again.
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.VideoTutorial));
        game.Seconds(0.2f);
        // The stage is written a second before its panel shows. Whoever closes the game in that
        // gap gets the next lesson on reopening, not this one.
        Assert.Equal((1, false, 1), (Preferences.GetInt(PreferenceKeys.VideoTutorial), tutorial().Video.Active, Stage));
        Assert.False(tutorial().JoystickTutorialPanel.Active);
        game.Seconds(1f);
        Assert.True(tutorial().JoystickTutorialPanel.Active);

        // Reopened, the scene goes on to the bar's lesson.
        game.Relaunch();
        game.Seconds(1.1f);
        // The intro is not replayed, and the stage has moved from 1 to 2 in the new launch.
        Assert.Equal((true, false, 2), (tutorial().HealthTutorialPanel.Active, tutorial().Video.Active, Stage));
    }

    [Fact]
    public void SkippingTheIntroStartsTheLessonsWithoutWaiting()
    {
        using var game = Tutorial(out var tutorial);
        game.Seconds(3f);
        tutorial().SkipCutscene();
        Assert.Equal(
            (1, 1, false),
            (Preferences.GetInt(PreferenceKeys.VideoTutorial), Stage, tutorial().SkipButton.Active)
        );
        game.Seconds(1.1f);
        Assert.True(tutorial().JoystickTutorialPanel.Active);
        // This runs past the moment when the unskipped video would have ended. The stage staying
        // at 1 shows that its old wait does not start the lessons again.
        game.Seconds(25f);
        Assert.Equal(1, Stage);
    }

    [Fact]
    public void TheJumpAndFlightLessonsMoveOnOnlyFromTheirOwnStages()
    {
        using var game = Tutorial(out var tutorial);
        // The preferences are set before the relaunch, so the tutorial reads them as it starts,
        // with the intro done and the stage at 2.
        Preferences.SetInt(PreferenceKeys.VideoTutorial, 1);
        Preferences.SetInt(PreferenceKeys.DemoTutorial, 2);
        game.Relaunch();
        game.Frame();
        Assert.True(tutorial().SugarCube.Active);
        // The flight lesson needs stage 3, so at 2 the call changes nothing.
        tutorial().ActiveFlyTutorialPanel();
        Assert.Equal((2, false), (Stage, tutorial().FlyTutorialPanel.Active));

        tutorial().CompleteJumpTutorial();
        // The second call finds stage 3 and not 2, so it has no effect; otherwise the stage would
        // reach 4 without the flight lesson.
        tutorial().CompleteJumpTutorial();
        Assert.Equal(3, Stage);
        tutorial().ActiveFlyTutorialPanel();
        Assert.Equal((4, true, true), (Stage, tutorial().FlyButton.Active, tutorial().FlyButtonHighlighter.Active));

        game.Relaunch();
        game.Frame();
        // At stage 4 all three buttons are there from the first frame, without any lesson being
        // repeated.
        Assert.True(tutorial().JumpButton.Active && tutorial().FlyButton.Active && tutorial().SprintButton.Active);
    }
}
