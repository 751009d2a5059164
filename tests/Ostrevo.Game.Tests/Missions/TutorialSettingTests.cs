/*
 * Checks that the tutorial shows its first page, ends when saved, stays ended after a relaunch and
 * ends at once on a stored page that does not exist. Tutorial stores the given preferences, builds
 * a two-page tutorial from hidden nodes and runs one frame, after which the tests read which nodes
 * are active.
 */
namespace Ostrevo.Game.Tests;

public sealed class TutorialSettingTests
{
    /// <summary>
    /// The scene callback assigns this, so it follows whichever instance was built last. xUnit runs
    /// the tests of one class in turn, so they do not overwrite each other's.
    /// </summary>
    private static TutorialSetting tutorial = null!;

    private static TestGame Tutorial(int? page = null, int? done = null)
    {
        var game = new TestGame(scene =>
        {
            // Preferences go in before the component is added, because it reads them when it
            // starts. A null argument leaves the stored value alone.
            if (page is { } stored)
                Preferences.SetInt(PreferenceKeys.TutorialPage, stored);
            if (done is { } end)
                Preferences.SetInt(PreferenceKeys.TutorialDone, end);
            tutorial = scene
                .Add("Tutorial")
                .Add(
                    new TutorialSetting
                    {
                        Tutorials = [Hidden(scene, "Page 0"), Hidden(scene, "Page 1")],
                        TutorialObj = Hidden(scene, "Lesson"),
                        Finisher = Hidden(scene, "Finisher"),
                    }
                );
        });
        game.Frame();
        return game;
    }

    private static Node Hidden(Scene scene, string name) => scene.Add(new Node(name) { Active = false });

    [Fact]
    public void TheFirstSaveEndsItAndTheNextStartShowsOnlyTheFinisher()
    {
        using var game = Tutorial();
        Assert.Equal(
            (true, true, false),
            (tutorial.TutorialObj.Active, tutorial.Tutorials[0].Active, tutorial.Tutorials[1].Active)
        );
        // 2 is one past the last page index, and saving then ends the tutorial. The 1.1 s wait
        // covers the delay before the finisher replaces the lesson.
        tutorial.Updatetutorial(2);
        tutorial.SaveTutorial();
        game.Seconds(1.1f);
        Assert.Equal(
            (1, false, true),
            (Preferences.GetInt(PreferenceKeys.TutorialDone), tutorial.TutorialObj.Active, tutorial.Finisher.Active)
        );

        game.Relaunch();
        game.Frame();
        Assert.Equal(
            (false, true, false),
            (tutorial.TutorialObj.Active, tutorial.Finisher.Active, tutorial.Node.Active)
        );
    }

    /// <summary>
    /// With pages 0 and 1, the value 2 is the first index too high and -1 the first too low.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void AStoredPageOutOfRangeEndsTheTutorialInsteadOfShowingNothing(int page)
    {
        using var game = Tutorial(page: page);
        Assert.Equal((false, true), (tutorial.TutorialObj.Active, tutorial.Finisher.Active));
    }
}
