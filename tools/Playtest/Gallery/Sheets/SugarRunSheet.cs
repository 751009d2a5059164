/*
 * Plays the level mode as a script, calling the managers directly where a player would walk,
 * collect or press. Each picture depends on the calls and the waits before it, since the game is
 * never restarted. The lessons are closed by hand once they are taken, and later levels are
 * reached by switching their nodes.
 */
namespace Ostrevo.Playtest;

/// <summary>The level mode's intro, lessons, cut-scenes, win panel and phone, in its giant rooms.</summary>
internal sealed class SugarRunSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Open("SugarRun");
        var game = studio.Game;
        var manager = LevelManager.Instance!;
        var tutorial = Scenes.Find<DemoTutorial>()!;
        game.Seconds(9f);
        studio.Screen("intro");

        tutorial.SkipCutscene();
        game.Seconds(1.6f);
        studio.Screen("stick-lesson");
        tutorial.JoystickTutorialPanel.Active = false;
        tutorial.Begin();
        game.Seconds(1.6f);
        studio.Screen("sugar-lesson");
        tutorial.HealthTutorialPanel.Active = false;
        // Eight pieces make the halfway picture, and eight more, further down, bring up the win
        // panel.
        for (int i = 0; i < 8; i++)
            manager.OnEnterCollectible(1);
        game.Seconds(0.5f);
        studio.Screen("half-the-sugar");

        var jump = manager.levels[0].level.FindNode("Jump lesson")!;
        jump.Active = true;
        game.Seconds(0.5f);
        studio.Screen("jump-spot");
        // Tiny is put on the spot itself, which starts the cut-scene without steering him there.
        Bot.Tiny.Node.Position = jump.Position;
        game.Seconds(1f);
        studio.Screen("jump-cut-scene");
        game.Seconds(2.5f);
        // The flight lesson is called up 3.5 seconds after Tiny reaches the spot, once the
        // cut-scene has had its time.
        tutorial.ActiveFlyTutorialPanel();
        game.Seconds(0.8f);
        studio.Screen("flight-lesson");
        tutorial.FlyTutorialPanel.Active = false;

        for (int i = 0; i < 8; i++)
            manager.OnEnterCollectible(1);
        game.Seconds(2.8f);
        studio.Screen("level-won");
        manager.winPanel.Active = false;
        manager.NextLevel();
        game.Seconds(0.5f);
        studio.Screen("furniture");

        // The second level is not played: its node gives way to that of the third, where the
        // television is.
        manager.levels[1].level.Active = false;
        manager.levels[2].level.Active = true;
        manager.TurnOnTv();
        game.Seconds(3f);
        studio.Screen("television");
        // The missed call comes about half a minute after the television goes on: 3 seconds to its
        // picture and 27.5 more.
        game.Seconds(27.5f);
        studio.Screen("missed-call");
        manager.TurnMobileOn();
        foreach (int digit in (int[])[4, 0, 2])
            manager.ConcateNumbers(digit);
        game.Seconds(0.6f);
        studio.Screen("dial-pad");
        manager.OnCall();
        game.Seconds(4.5f);
        studio.Screen("calling");
    }
}
