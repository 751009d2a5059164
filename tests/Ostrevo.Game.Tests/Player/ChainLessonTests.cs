/*
 * Runs the chain tutorial's pages whose pointer goes away when the player uses the real control.
 * Each test builds the tutorial, hands page 0's guidance object to the component that owns the
 * control, and presses continue to show it. Using the control must hide the pointer and bring page
 * 1 after a pause.
 */
namespace Ostrevo.Game.Tests;

/// <summary>The chain tutorial's pages that the player ends by using a control, not by a button.</summary>
public sealed class ChainLessonTests
{
    /// <summary>
    /// Reaches the pointer through the continue button on the page's first child, so the tutorial
    /// must be built before this is called.
    /// </summary>
    private static Node Guidance(Tutorial_ingame tutorial, int page) =>
        tutorial.tuts[page].Children[0].Get<next_tutorial_guide_continue_btn>().guidence_object_in_canvas;

    [Theory]
    [InlineData(Key.Shift, 3f)]
    [InlineData(Key.MouseLeft, 4f)]
    public void UsingTheControlThatAPagePointsAtBringsTheNextPageAfterItsPause(Key key, float pause)
    {
        Tutorial_ingame tutorial = null!;
        using var yard = new Yard(rig =>
        {
            tutorial = ChainTutorialTests.Build(rig.Scene, out _);
            // The player and the tutorial hold the same object, which is how using the control can
            // end the page.
            if (key == Key.Shift)
                rig.Player.run_joystick_guide = Guidance(tutorial, 0);
            else
                rig.Player.overview_joystick_guide = Guidance(tutorial, 0);
        });
        yard.Game.Seconds(1.4f);
        tutorial.continue_btn(ChainTutorialTests.Keys[0]);
        // Continue shows the pointer and stops time.
        Assert.Equal((true, 0f), (Guidance(tutorial, 0).Active, Clock.Scale));

        yard.Hold(key, 0.3f);
        Assert.False(Guidance(tutorial, 0).Active);
        Assert.True(Clock.Scale > 0f);

        // Time comes back over two seconds, and the pause is in game time.
        yard.Game.Seconds(pause);
        // While time speeds up again, less game time passes than is run here, so the pause isn't
        // over yet; the next 1.5 s make up the difference.
        Assert.False(tutorial.tuts[1].Active);
        yard.Game.Seconds(1.5f);
        Assert.Equal((true, 0f), (tutorial.tuts[1].Active, Clock.Scale));
    }

    [Fact]
    public void TheMoveStickOnTheWayToACarEndsTheMoveLesson()
    {
        Tutorial_ingame tutorial = null!;
        using var yard = new CarYard(furnish: rig =>
        {
            tutorial = ChainTutorialTests.Build(rig.Scene, out _);
            rig.Player.move_joystick_guide = Guidance(tutorial, 0);
        });
        tutorial.continue_btn(ChainTutorialTests.Keys[0]);
        // Continue has left time stopped, so it is restarted by hand for the walk to the car.
        PlaySpeed.Set(1f);
        yard.Game.Tap(Key.E);
        Assert.True(yard.Player.Drive);

        // Pressed once Drive is already set, so the lesson has to end on the way to the car as
        // well as on foot.
        yard.Game.Tap(Key.S);
        Assert.False(Guidance(tutorial, 0).Active);
        yard.Game.Seconds(2.1f);
        Assert.True(tutorial.tuts[1].Active);
    }

    [Fact]
    public void OpeningTheShopPutsItsPointerAwayAndLeavingItBringsTheNextPage()
    {
        Tutorial_ingame tutorial = null!;
        UI_Manager shop = null!;
        using var yard = new Yard(rig =>
        {
            tutorial = ChainTutorialTests.Build(rig.Scene, out _);
            shop = rig.Screens;
            shop.market_button_guidence = Guidance(tutorial, 0);
        });
        yard.Game.Seconds(1.4f);
        tutorial.continue_btn(ChainTutorialTests.Keys[0]);

        shop.market_btn_click();
        // Opening the shop hides the pointer, but the countdown to the next page starts on
        // leaving: not yet at 2.9 s, there by 3.3 s.
        yard.Game.Seconds(0.3f);
        Assert.False(Guidance(tutorial, 0).Active);
        shop.Market_Exit_btn();
        yard.Game.Seconds(2.9f);
        Assert.Equal((false, 1f), (tutorial.tuts[1].Active, Clock.Scale));
        yard.Game.Seconds(0.4f);
        Assert.True(tutorial.tuts[1].Active);
    }
}
