/*
 * Checks when tutorial prompts appear, whether they stop the clock and how using their control
 * moves the tutorial to its next step. The Prompt helper makes a prompt whose conditions are
 * delegates, so a test changes a captured local to act as the player. The Tutorial helper puts the
 * prompts and their manager into one scene, and the first prompt's panel doubles as MoveJoytick.
 * The current step is kept outside the manager's instance, and tests read it through Step.
 */
namespace Ostrevo.Game.Tests;

public sealed class TutorialTests
{
    private static int Step => TutorialManager.GetTutorialIndex();

    /// <summary>
    /// Switching the panel on is all that outside code does. The prompt itself notices, shows its
    /// pointer and stops the clock, and undoes all of it one frame after its control is used.
    /// </summary>
    [Fact]
    public void APromptShownFromOutsideHoldsPlayUntilItsControlIsUsed()
    {
        bool used = false;
        using var game = Tutorial(out var tutorial, Prompt(step: null, next: 1, isUsed: () => used));
        var prompt = tutorial.Prompts[0];
        tutorial.MoveJoytick.Active = true;
        game.Seconds(1f);
        Assert.Equal((0f, true), (Clock.Scale, prompt.Pointer!.Active));

        used = true;
        game.Frame();
        Assert.Equal((1, 1f, false, false), (Step, Clock.Scale, prompt.Panel.Active, prompt.Pointer.Active));
    }

    /// <summary>
    /// The pause screen and the prompt both stop the same clock. Resuming must clear the pause flag
    /// but leave the scale at 0 while the prompt still holds play, or the game would run on behind
    /// it.
    /// </summary>
    [Fact]
    public void ThePauseScreenResumesUnderAPromptThatHoldsPlayWithoutLettingPlayRun()
    {
        bool used = false;
        using var game = Tutorial(out var tutorial, Prompt(step: null, next: 1, isUsed: () => used));
        // The prompt takes hold before the pause opens, so the resume meets a clock that has a
        // second reason to stand still.
        tutorial.MoveJoytick.Active = true;
        game.Seconds(1f);
        var screens = Scenes
            .Place(new Node("Screens"))
            .Add(
                new UI_Manager
                {
                    pausepanel = Scenes.Place(new Node("Pause") { Active = false }),
                    settings_panel = new Node("Settings"),
                    NoInternet = new Node("Offline"),
                    NotEnoughMoney = new Node("Broke"),
                    NotEnough10k = new Node("Broke 10k"),
                    HighLighter = [],
                }
            );
        game.Frame();

        screens.pause_panel();
        screens.resume_pause();
        game.Seconds(0.5f);
        Assert.Equal((0f, false, true), (Clock.Scale, Pause_functionality.pause, tutorial.HoldsPlay));

        used = true;
        game.Frame();
        Assert.Equal((1f, false), (Clock.Scale, tutorial.HoldsPlay));
    }

    /// <summary>
    /// Freezing play while the needed control is hidden would leave the player stuck, so the panel
    /// may show but the clock keeps running until the control appears.
    /// </summary>
    [Fact]
    public void APromptWhoseControlIsHiddenHoldsPlayOnlyOnceTheControlShows()
    {
        using var game = Tutorial(out var tutorial, Prompt(step: null, next: 1, isUsed: () => false));
        // The pointer's parent stands for the control, since the Tutorial helper hangs each
        // pointer under a Control node of its own.
        var control = tutorial.Prompts[0].Pointer!.Parent!;
        control.Active = false;
        tutorial.MoveJoytick.Active = true;
        game.Seconds(1f);
        Assert.Equal((1f, true), (Clock.Scale, tutorial.MoveJoytick.Active));

        control.Active = true;
        game.Frame();
        Assert.Equal(0f, Clock.Scale);
    }

    /// <summary>
    /// The hint's delay lies between 0.45 and 0.55 s and counts from when the step and the need are
    /// both met. The first full second, needed but at the wrong step, counts for nothing.
    /// </summary>
    [Fact]
    public void AHintComesAtItsStepOnceNeededForItsDelayAndGoesWhenNoLongerNeeded()
    {
        bool needed = false,
            used = false;
        var hint = Prompt(step: 1, next: 2, isUsed: () => used, isNeeded: () => needed);
        using var game = Tutorial(out var tutorial, hint);
        needed = true;
        game.Seconds(1f);
        Assert.False(hint.Panel.Active);

        // Writing the stored value moves the tutorial to step 1, the one that this hint waits for.
        Preferences.SetInt(PreferenceKeys.GangsterTut, 1);
        game.Seconds(0.45f);
        Assert.False(hint.Panel.Active);
        game.Seconds(0.1f);
        // The clock stays at 1 because a prompt with a step does not freeze play.
        Assert.Equal((true, 1f), (hint.Panel.Active, Clock.Scale));

        needed = false;
        game.Frame();
        // Losing the need hides the hint without advancing: the step is still 1, so the hint can
        // come back.
        Assert.Equal((false, 1), (hint.Panel.Active, Step));
        needed = true;
        // The need has to last through the delay once more before the hint is up and its control
        // can count as used.
        game.Seconds(0.6f);
        used = true;
        game.Frame();
        Assert.Equal((false, 2), (hint.Panel.Active, Step));
    }

    /// <summary>
    /// Both prompts are ready at step 0, and the first one wins. When its panel is hidden from
    /// outside, its NextStep of 1 applies although isUsed stays false, and the second, bound to
    /// step 0, no longer fits.
    /// </summary>
    [Fact]
    public void OnePromptShowsAtATimeAndOnePutAwayByItsControlCountsAsUsed()
    {
        var (first, second) = (
            Prompt(step: 0, next: 1, isUsed: () => false),
            Prompt(step: 0, next: 2, isUsed: () => false)
        );
        using var game = Tutorial(out _, first, second);
        game.Seconds(1f);
        Assert.Equal((true, false), (first.Panel.Active, second.Panel.Active));

        first.Panel.Active = false;
        game.Frame();
        Assert.Equal(1, Step);
        game.Seconds(1f);
        Assert.False(second.Panel.Active);
    }

    /// <summary>
    /// The two checks at 1.9 s and 2.1 s enclose the 2 s delay. After the answer the step is 7,
    /// beyond LastStep, and a second request shows nothing even after 3 s.
    /// </summary>
    [Fact]
    public void TheWeaponWheelIsTaughtTwoSecondsIntoItsFightAndOnlyUntilItsPromptIsAnswered()
    {
        using var game = Tutorial(out var tutorial, Prompt(step: null, next: 7, isUsed: () => false));
        // Replaces the helper's plain Weapon node with the prompt's panel, so that showing the
        // weapon lesson also sets off the prompt.
        tutorial.Weapon = tutorial.Prompts[0].Panel;
        tutorial.WeaponTutorial();
        game.Seconds(1.9f);
        Assert.False(tutorial.Weapon.Active);
        game.Seconds(0.2f);
        Assert.Equal((true, true, 0f), (tutorial.Weapon.Active, tutorial.GunWheel.Active, Clock.Scale));

        tutorial.Weapon.Active = tutorial.GunWheel.Active = false;
        game.Frame();
        Assert.Equal(7, Step);
        tutorial.WeaponTutorial();
        game.Seconds(3f);
        Assert.False(tutorial.Weapon.Active);
    }

    /// <summary>
    /// A prompt without a step is one shown from outside, and it freezes play. One with a step
    /// shows itself and lets play run. When isNeeded is left out, the prompt is needed all the
    /// time.
    /// </summary>
    private static TutorialPrompt Prompt(int? step, int next, Func<bool> isUsed, Func<bool>? isNeeded = null) =>
        new()
        {
            Panel = new Node("Panel") { Active = false },
            Pointer = new Node("Pointer") { Active = false },
            Step = step,
            NextStep = next,
            IsUsed = isUsed,
            IsNeeded = isNeeded ?? (() => true),
            Freezes = step is null,
        };

    private static TestGame Tutorial(out TutorialManager tutorial, params TutorialPrompt[] prompts)
    {
        // Built in a local because C# does not let a lambda capture an out parameter, and the
        // scene callback needs the manager.
        var manager = new TutorialManager
        {
            MoveJoytick = prompts[0].Panel,
            Punch = new Node("Punch"),
            Fight = new Node("Fight"),
            GunWheel = new Node("Gun wheel") { Active = false },
            Weapon = new Node("Weapon") { Active = false },
            Prompts = prompts,
            LastStep = 6,
        };
        var game = new TestGame(scene =>
        {
            var node = scene.Add("Tutorial").With(manager);
            node.AddChild(manager.GunWheel);
            foreach (var prompt in prompts)
            {
                // Panel, control and prompt sit on separate nodes, so hiding the panel or the
                // control does not switch off the prompt that has to react to it.
                node.AddChild(prompt.Panel);
                node.AddChild("Control").AddChild(prompt.Pointer!);
                node.AddChild("Prompt").Add(prompt);
            }
        });
        tutorial = manager;
        return game;
    }
}
