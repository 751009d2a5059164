/*
 * The in-game tutorial shows its pages one at a time, freezing play for each, and then opens the
 * first mission. A page is finished in two steps: continue_btn closes it and leaves its pointer
 * up, then continue_simple answers the pointer and lets the next page come after a delay. The
 * tests vary that order, with pages already done, asked for early, held back by slow motion or
 * passed over. Progress is kept in the preferences under each page's key, and the tutorial mode is
 * a static flag.
 */
namespace Ostrevo.Game.Tests;

public sealed class ChainTutorialTests
{
    internal static readonly string[] Keys = ["Chain tutorial page 1", "Chain tutorial page 2"];

    /// <summary>
    /// Builds a chain of one mission, a panel of two pages and the tutorial that ties them
    /// together. Everything that the tutorial or the chain should reveal starts inactive, so a node
    /// found active was switched on during the test. The last page's guidance node is named
    /// differently from the others, which take their page's key.
    /// </summary>
    internal static Tutorial_ingame Build(Scene scene, out Node first)
    {
        var marker = scene.Add(new Node("Marker") { Active = false });
        first = scene.Add(new Node("First mission") { Active = false });
        var chain = scene
            .Add("Chain")
            .Add(
                new Mission_Generic_System
                {
                    missions =
                    [
                        new Missions
                        {
                            mission_name = "Chain tutorial mission",
                            current_misssion_gameobject = first,
                            Start = first,
                        },
                    ],
                    mission_pass_panel = scene.Add(new Node("Pass") { Active = false }),
                    mission_pass_things_text = scene.Add("Pass text").Add(new Label()),
                    myRectTransform = marker,
                    distance_to_destination = marker.Add(new Label()),
                }
            );
        var panel = scene.Add(new Node("Panel") { Active = false });
        Node[] pages =
        [
            .. Keys.Select(
                (key, i) =>
                {
                    var page = panel.AddChild(new Node(key) { Active = false });
                    var guidance = scene.Add(new Node(i == Keys.Length - 1 ? "complete" : key) { Active = false });
                    page.AddChild("Words")
                        .Add(
                            new next_tutorial_guide_continue_btn
                            {
                                save_key = key,
                                guidence_object_in_canvas = guidance,
                            }
                        );
                    return page;
                }
            ),
        ];
        return scene
            .Add("Tutorial")
            .Add(
                new Tutorial_ingame
                {
                    main_tutorial_panel = panel,
                    tuts = pages,
                    missions_system = chain,
                    first_misssion = first,
                    Next_Destination = first,
                }
            );
    }

    [Fact]
    public void ThePagesFreezePlayInTurnAndTheLastOpensTheFirstMission()
    {
        Tutorial_ingame tutorial = null!;
        Node first = null!;
        using var game = new TestGame(scene => tutorial = Build(scene, out first));
        // The first page comes up within 1.4 s, and the clock then stands at zero until the page
        // has been answered.
        game.Seconds(1.4f);
        Assert.Equal((true, 0f, true), (Tutorial_ingame.tutorial_mode, Clock.Scale, tutorial.tuts[0].Active));

        tutorial.continue_btn(Keys[0]);
        tutorial.continue_simple(Keys[0]);
        Assert.Equal(1f, Clock.Scale);
        // The next page has its own delay, and 2.1 s is enough for it at full speed. Other tests
        // here rely on the same figure.
        game.Seconds(2.1f);
        Assert.True(tutorial.tuts[1].Active);

        tutorial.continue_btn(Keys[1]);
        tutorial.continue_simple(Keys[1]);
        Assert.Equal((false, 1f, true), (Tutorial_ingame.tutorial_mode, Clock.Scale, first.Active));
        Assert.Equal("1", Preferences.GetString(PreferenceKeys.TutorialIngame));
    }

    [Fact]
    public void APageAskedForBeforeTheEndDoesNotComeAfterIt()
    {
        Tutorial_ingame tutorial = null!;
        Node elsewhere = null!;
        using var game = new TestGame(scene =>
        {
            tutorial = Build(scene, out _);
            elsewhere = scene.Add("Next job");
        });
        game.Seconds(1.4f);
        tutorial.continue_btn(Keys[0]);
        tutorial.continue_simple(Keys[0]);
        game.Seconds(2.1f);
        tutorial.continue_btn(Keys[1]);
        // The shop is left with the last page's pointer up, and then the pointer is answered.
        tutorial.next_tutorial(3f);
        tutorial.continue_simple(Keys[1]);
        tutorial.missions_system.PointAt(elsewhere);
        PlaySpeed.Set(0.5f);
        // Seven seconds at half speed are 3.5 s of play, longer than the 3 s asked for. A late
        // page would have frozen the clock, and a second ending would have moved the pointer back
        // to the first mission.
        game.Seconds(7f);

        Assert.Equal((elsewhere, 0.5f), (tutorial.missions_system.destiny_point_selected, Clock.Scale));
    }

    [Fact]
    public void WithEveryPageDoneTheTutorialEndsRatherThanFreeze()
    {
        Node first = null!;
        using var game = new TestGame(scene =>
        {
            // A page counts as done when its key holds a value in the preferences. With no page
            // left to show, the tutorial must not stop the clock and wait for an answer that
            // cannot come.
            foreach (string key in Keys)
                Preferences.SetString(key, key);
            Build(scene, out first);
        });
        game.Seconds(1.5f);

        Assert.Equal((false, 1f, true), (Tutorial_ingame.tutorial_mode, Clock.Scale, first.Active));
    }

    [Fact]
    public void APageComesOnlyOnAFreeScreenAndOneAlreadyPractisedIsPassedOver()
    {
        Tutorial_ingame tutorial = null!;
        Node first = null!;
        using var game = new TestGame(scene => tutorial = Build(scene, out first));
        game.Seconds(1.4f);
        tutorial.continue_btn(Keys[0]);
        // The pointer is reached through the page's only child, which carries the continue
        // button's component.
        var pointer = tutorial.tuts[0].Children[0].Get<next_tutorial_guide_continue_btn>().guidence_object_in_canvas;

        // A page asked for while the first pointer is still up waits for the pointer's own end.
        tutorial.next_tutorial(0.5f);
        // Play runs at full speed here, so that only the pointer, and not the clock, can be what
        // holds the second page back.
        PlaySpeed.Set(1f);
        game.Seconds(1f);
        Assert.Equal((true, false), (pointer.Active, tutorial.tuts[1].Active));

        // The wheel's slow motion holds the next page back until play runs at full speed again.
        tutorial.continue_simple(Keys[0]);
        PlaySpeed.Set(0.1f);
        // At a tenth of the speed, 25 s are still 2.5 s of play. The delay alone would be over by
        // then, so the page is being held back by the speed.
        game.Seconds(25f);
        Assert.False(tutorial.tuts[1].Active);
        PlaySpeed.Set(1f);
        game.Seconds(1.1f);
        Assert.True(tutorial.tuts[1].Active);

        // A page on the screen is not passed over; one still to come is.
        tutorial.pass_over(Keys[1]);
        // An empty value shows that nothing was saved for the page, so it still has to be answered
        // in the usual two steps.
        Assert.Equal("", Preferences.GetString(Keys[1]));
        tutorial.continue_btn(Keys[1]);
        tutorial.continue_simple(Keys[1]);
        Assert.True(first.Active);
    }

    [Fact]
    public void APractisedPageIsNeverShown()
    {
        Tutorial_ingame tutorial = null!;
        Node first = null!;
        using var game = new TestGame(scene => tutorial = Build(scene, out first));
        game.Seconds(1.4f);
        // The second page is passed over while the first is still on the screen, so it is marked
        // as done before its turn.
        tutorial.pass_over(Keys[1]);
        tutorial.continue_btn(Keys[0]);
        tutorial.continue_simple(Keys[0]);
        // In this same wait the second page would normally appear. With it passed over, the
        // tutorial ends here and opens the first mission.
        game.Seconds(2.1f);

        Assert.Equal((false, false, true), (tutorial.tuts[1].Active, Tutorial_ingame.tutorial_mode, first.Active));
    }
}
