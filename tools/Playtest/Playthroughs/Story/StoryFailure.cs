namespace Ostrevo.Playtest;

/// <summary>
/// The courier's car against the clock: a call put off, the time run out twice, once bought back by a video and once
/// given up, a restart, and then a walk into the sea in the middle of the mission.
/// </summary>
internal sealed class StoryFailure : Playthrough
{
    private const int Courier = 3;

    public override void PrepareSave() => Bot.SaveStoryAt(Courier);

    public override void Play(Bot bot)
    {
        bot.DeclinesCalls = false;
        bot.EnterCity();
        bot.PutOffCall();
        TakeTheCourierCar(bot);

        bot.RunOutOfTime("out-of-time");
        bot.TakeExtraTime();
        bot.RunOutOfTime("out-of-time-again");
        bot.GiveUp();
        bot.AwaitFreshCity(() => bot.Tap(Key.Enter));
        bot.Shot("restarted");

        TakeTheCourierCar(bot);
        bot.Drown();
        bot.AwaitFreshCity(() => { });
        bot.Shot("ashore");
    }

    private static void TakeTheCourierCar(Bot bot)
    {
        bot.AnswerCall();
        bot.Expect("the courier's mission is on", bot.Hub.TaskIndex == Courier);
        bot.ExpectEvent($"msn{Courier}_acpt");
        bot.PlaySteps(until: () => bot.Hub.RunningTask?.Step is { DriveDestination: true });
        bot.Expect("the drive is under way", bot.Hub.RunningTask?.Step is { DriveDestination: true });
    }
}
