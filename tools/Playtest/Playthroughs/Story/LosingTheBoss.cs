namespace Ostrevo.Playtest;

/// <summary>A player who sits at the wheel instead of following the boss's car is warned, then loses it.</summary>
internal sealed class LosingTheBoss : Playthrough
{
    /// <summary>The boss's car's mission, in the list of the story.</summary>
    private const int Mission = 4;

    public override void PrepareSave() => Bot.SaveStoryAt(Mission);

    public override void Play(Bot bot)
    {
        bot.DeclinesCalls = false;
        bot.EnterCity();
        bot.AnswerCall();
        bot.PlaySteps(until: () => bot.Hub.RunningTask?.Step?.DestinationPoint?.FindAbove<BossCar>() is not null);
        var boss = bot.Hub.RunningTask!.Step!.DestinationPoint!.FindAbove<BossCar>()!;
        bot.Expect("the hero is at the wheel", bot.Player.IsSeated);

        bot.Until("he is told that the car is getting away", () => IsWarned(bot), seconds: 30f);
        bot.Wait(0.6f);
        bot.Shot("warning");
        bot.Until("the mission has failed", () => bot.Hub.TaskFailedPanel.Active, seconds: 30f);
        bot.Expect("the car got far away first", bot.DistanceTo(boss.Node.Position) > 140f);
        bot.Wait(1.5f);
        bot.Shot("failed");

        // Back in the city, the next call gives the mission again from the start, with the car back in its bay.
        var bay = boss.Boss.Path[0];
        bot.Tap(Key.Escape);
        bot.Until("play is back", () => !bot.Hub.TaskFailedPanel.Active && bot.Hub.RunningTask is null);
        bot.AnswerCall();
        bot.Expect("the same mission runs again", bot.Hub.TaskIndex == Mission);
        bot.Expect("the car waits in its bay", !boss.Boss.IsMoving && Vector3.Distance(boss.Node.Position, bay) < 0.5f);
    }

    private static bool IsWarned(Bot bot) => bot.Hub.RunningTask?.Step?.Objective.Contains("getting away") == true;
}
