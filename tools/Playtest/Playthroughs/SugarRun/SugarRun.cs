/*
 * Plays the sugar run mode from the main menu to the call that ends it, and back. Play calls one
 * helper for each part, and their order matters, since each starts from what the one before left:
 * the lesson stage and level index held in Preferences, and the level that Manager has current.
 * The scene loads again after the fall and after the call, and the helpers notice it by a change
 * in Scenes.LoadCount.
 */
namespace Ostrevo.Playtest;

/// <summary>
/// From the menu's card: the intro flight, the lessons, the floor's sixteen cubes with the jump and the flight, a fall
/// into the cellar, sixteen more up on the furniture, the television and the call home, and back to the menu.
/// </summary>
internal sealed class SugarRun : Playthrough
{
    private const float IntroSeconds = 25f;

    private static LevelManager Manager => LevelManager.Instance!;

    /// <summary>
    /// The stored stage reads 1 after the stick's lesson, 2 after the bar's, 3 after the jump's and
    /// 4 after the flight's, and the checks below expect it in that order.
    /// </summary>
    private static int Stage => Preferences.GetInt(PreferenceKeys.DemoTutorial);

    public override void Play(Bot bot)
    {
        bot.PassLoader();
        bot.AwaitMenu();
        bot.MakeProfile("Pip");
        bot.EnterSugarRun();
        WatchIntro(bot);
        TakeLessons(bot);
        FirstLevel(bot);
        FallIntoTheCellar(bot);
        SecondLevel(bot);
        CallHome(bot);
        bot.Click("Menu");
        bot.AwaitMenu();
    }

    private static void WatchIntro(Bot bot)
    {
        // The start is noted before the 8 s wait, so the length measured is the whole intro. The
        // Until alone would let it run to about 33 s; the check after it holds it to between 24
        // and 26 s.
        float start = bot.SecondsPlayed;
        bot.Expect("the intro plays on the first visit", Camera.Shown?.Node.Find<CameraFlight>() is not null);
        bot.Wait(8f);
        bot.Shot("intro");
        bot.Until("the intro has given way", () => Camera.Shown?.Node.Find<CameraFlight>() is null, IntroSeconds);
        bot.Expect("the intro is cut at 25 s", MathF.Abs(bot.SecondsPlayed - start - IntroSeconds) < 1f);
        bot.Expect("the intro is remembered", Preferences.GetInt(PreferenceKeys.VideoTutorial) == 1);
    }

    private static void TakeLessons(Bot bot)
    {
        bot.Expect("the stick's lesson is stored at once", Stage == 1);
        bot.Read("W A S D");
        bot.Shot("stick lesson");
        bot.Expect("play holds still while a lesson is read", Clock.Scale == 0f);
        bot.Tap(Key.Enter);
        bot.Expect("closing it lets play go on", Clock.Scale == 1f);
        bot.Read("Every cube fills the bar");
        bot.Expect("the bar's lesson is stored", Stage == 2);
        bot.Shot("sugar lesson");
        bot.Tap(Key.Enter);
    }

    /// <summary>
    /// Takes the group's direct children in the level now current and skips those without a
    /// Collectible, so it must be called while that level is the current one.
    /// </summary>
    private static Collectible[] Cubes(string group) =>
        [
            .. Manager
                .levels[Manager.currentLevelIndex]
                .level.FindNode(group)!
                .Children.Select(cube => cube.Find<Collectible>())
                .OfType<Collectible>(),
        ];

    /// <summary>
    /// Goes through the level's whole subtree, unlike Cubes, and leaves out collectibles whose
    /// HealthGain is false.
    /// </summary>
    private static int CountedCubes(int level) =>
        Manager.levels[level].level.Subtree().Count(node => node.Find<Collectible>() is { HealthGain: true });

    private static void FirstLevel(Bot bot)
    {
        foreach (var cube in Cubes("Floor cubes"))
            bot.Collect(cube);
        // Twelve of the level's sixteen are in by now, so four counted cubes are left for the
        // books and the table.
        bot.Expect("twelve cubes are counted", Manager.counter == 12);
        bot.Expect(
            "the first two levels hold sixteen counted cubes each",
            CountedCubes(0) == 16 && CountedCubes(1) == 16
        );
        bot.Shot("floor");

        var jump = Manager.levels[0].level.FindNode("Jump lesson")!;
        bot.Until("the jump lesson's spot lights up", () => jump.ActiveInScene);
        bot.Stroll(jump.Position, until: () => !jump.ActiveInScene, within: 0.1f);
        bot.Wait(1f);
        bot.Shot("jump cut-scene");
        bot.Until("the cut-scene is over", () => Bot.Tiny.Enabled, 5f);
        bot.Expect("the jump lesson is stored", Stage == 3);

        var books = Cubes("Book cubes");
        bot.JumpOnto(books[0].Node.Position);
        // The flight's lesson lies between the two cubes on the books, so the way to the second may walk into it: its
        // panel is then read and closed, and the cube fetched after.
        bool flightTaught = false;
        foreach (var cube in books)
        {
            bot.Stroll(cube.Node.Position, until: () => !cube.Node.ActiveInScene || FlightLessonUp, within: 0.1f);
            // A walk that ends without the lesson up has fetched its cube. One that ends in the
            // lesson may have left the cube lying, so it is collected after the panel is closed.
            if (!FlightLessonUp)
                continue;
            TakeFlightLesson(bot);
            flightTaught = true;
            bot.Collect(cube);
        }
        // Neither walk touched the lesson, so it is sought out here: TakeFlightLesson has to run
        // on either path before the take-off.
        if (!flightTaught)
        {
            var fly = Manager.levels[0].level.FindNode("Fly lesson")!;
            bot.Stroll(fly.Position, until: () => !fly.ActiveInScene, within: 0.1f, sprint: false);
            bot.Until("the flight's lesson is up", () => FlightLessonUp, 5f);
            TakeFlightLesson(bot);
        }

        bot.TakeOff();
        foreach (var cube in Cubes("Table cubes"))
            bot.FlyTo(cube.Node.Position, until: () => !cube.Node.ActiveInScene);
        bot.Shot("flying");
        bot.Drop();
        AwaitWin(bot, 1);
    }

    private static bool FlightLessonUp => Scenes.Find<DemoTutorial>()!.FlyTutorialPanel.ActiveInScene;

    private static void TakeFlightLesson(Bot bot)
    {
        bot.Read("F takes off");
        bot.Wait(0.3f);
        bot.Shot("flight lesson");
        bot.Expect("the flight's lesson is stored", Stage == 4);
        bot.Expect("play holds still under the flight's lesson", Clock.Scale == 0f);
        bot.Tap(Key.Enter);
        bot.Until("the cut-scene is over", () => Bot.Tiny.Enabled, 5f);
    }

    /// <summary>
    /// The argument next is the index of the level to come, which is also the number of the level
    /// just won, counted from one: after level 0 it is 1, and the shot is called "level 1 won".
    /// </summary>
    private static void AwaitWin(Bot bot, int next)
    {
        bot.Until("the win panel is up", () => Manager.winPanel.ActiveInScene, 5f);
        bot.Expect("the next level is stored", Preferences.GetInt(PreferenceKeys.LevelIndex) == next);
        bot.Wait(0.6f);
        bot.Shot($"level {next} won");
        bot.Tap(Key.Enter);
        bot.Until("the next level shows", () => Manager.levels[next].level.ActiveInScene);
    }

    private static void FallIntoTheCellar(Bot bot)
    {
        // The count is taken before the walk, so that a load during it is noticed.
        int loads = Scenes.LoadCount;
        bot.Stroll(Kitchen.Hatch, until: () => Scenes.LoadCount != loads);
        bot.AwaitSugarRun();
        bot.Expect("the fall restarted the scene on the level reached", Manager.currentLevelIndex == 1);
    }

    private static void SecondLevel(Bot bot)
    {
        // This level's cubes lie directly under it, not in a named group, so Cubes is not used.
        var cubes = Manager
            .levels[1]
            .level.Children.Select(cube => cube.Find<Collectible>())
            .OfType<Collectible>()
            .ToArray();
        bot.TakeOff();
        foreach (var cube in cubes)
            bot.FlyToCube(cube);
        bot.Shot("furniture");
        bot.Drop();
        AwaitWin(bot, 2);
    }

    private static void CallHome(Bot bot)
    {
        var spot = Manager.levels[2].level.FindNode("Television spot")!;
        bot.Stroll(spot.Position, until: () => !spot.ActiveInScene, within: 0.1f);
        bot.Until("the television is on", () => Manager.tv.ActiveInScene);
        bot.Wait(1.5f);
        bot.Shot("television");
        bot.Until("the phone shows a missed call", () => Manager.mobile1.ActiveInScene, 35f);
        bot.Shot("missed call");
        bot.Click("Call back");
        // A digit's distance from '0' picks the key: '7' - '0' is 7, seven places after Digit0.
        // This works only while the number holds nothing but digits.
        foreach (char digit in SugarRunScreens.Number)
            bot.Tap(Key.Digit0 + (digit - '0'));
        bot.Expect("the number is dialled", Manager.dialedNumber.Text == SugarRunScreens.Number);
        bot.Shot("dial pad");
        bot.Tap(Key.Enter);
        bot.Until("the call is timed", () => Manager.CallTimer.ActiveInScene, 5f);
        bot.Wait(2f);
        bot.Shot("calling");
        int loads = Scenes.LoadCount;
        bot.Until("the call ends the mode", () => Scenes.LoadCount != loads, 8f);
        bot.AwaitSugarRun();
        bot.Expect("the mode starts again at the first level", Manager.currentLevelIndex == 0);
    }
}
