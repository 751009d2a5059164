namespace Ostrevo.Playtest;

/// <summary>
/// A new player goes through every prompt of the tutorial by doing only what it says, on foot, at the wheel and in the
/// first fight; after a relaunch no prompt comes again.
/// </summary>
internal sealed class FirstSteps : Playthrough
{
    private static int Step => Preferences.GetInt(PreferenceKeys.GangsterTut);

    public override void Play(Bot bot)
    {
        var seen = new List<string>();
        bot.Game.FrameEnded += () =>
        {
            if (Bot.PromptText is { } text && !seen.Contains(text))
                seen.Add(text);
        };
        bot.FollowsPrompts = false;
        bot.EnterCity();
        bot.Expect("a fresh save starts the tutorial", Step == 0);

        Follow(bot, "move", "W A S D", then: 1, frozen: true);
        Follow(bot, "look", "the mouse", then: 2, frozen: false);

        var car = bot.ParkedCar();
        bot.Hold(Key.W);
        Follow(bot, "run", "Shift", then: 3, frozen: false, meanwhile: () => bot.LookTowards(car.StandSpot.Position));
        bot.ReleaseAll();

        bot.WalkUpTo(car);
        Follow(bot, "get-in", "Press E", then: 4, frozen: false);
        bot.AwaitSeat();

        var far = Places.SpawnPoints.MaxBy(spawn => bot.DistanceTo(spawn.Bay.Position))!.Bay.Position;
        bot.DriveTo(far, within: 20f, until: () => Bot.PromptText is not null);
        Follow(bot, "drift", "Space", then: 5, frozen: false);
        bot.ReleaseAll();

        bot.DeclinesCalls = false;
        bot.AnswerCall();
        bot.PlaySteps(until: () => bot.Hub.RunningTask?.Step is { EnemiesFight: true });
        Follow(bot, "fight", "left button", then: 6, frozen: true);
        bot.PlaySteps();
        bot.Until("the mission has been won", () => Preferences.GetInt(PreferenceKeys.CurrentTask) == 1);

        // The gunfight that teaches the wheel is two missions on: a save that has got that far, with the pistol bought,
        // and the tutorial as it has been played.
        bot.Expect("the tutorial waits for the first gunfight", Step == 6);
        bot.Relaunch(() => Bot.SaveStoryAt(2), Build);
        bot.EnterCity();
        bot.AnswerCall();
        bot.PlaySteps(until: () => bot.Hub.RunningTask?.Step is { EnemiesFight: true });
        Follow(bot, "weapon", "Hold Tab", then: 7, frozen: true);
        bot.PlaySteps();
        bot.Until("the gunfight has been won", () => Preferences.GetInt(PreferenceKeys.CurrentTask) == 3);
        bot.Expect($"all seven prompts have come ({string.Join("; ", seen)})", seen.Count == 7);

        Replay(bot, seen);
    }

    /// <summary>Waits for the prompt, checks what it says and whether play stands still for it, and does it.</summary>
    private static void Follow(Bot bot, string name, string words, int then, bool frozen, Action? meanwhile = null)
    {
        bot.Until($"the {name} prompt comes", () => Bot.PromptText is not null, seconds: 15f, meanwhile);
        bot.Expect($"it names {words}: \"{Bot.PromptText}\"", Bot.PromptText!.Contains(words));
        bot.Expect($"play {(frozen ? "stands still" : "goes on")} under it", Clock.Scale == (frozen ? 0f : 1f));
        bot.Wait(0.3f);
        bot.Shot(name);
        bot.FollowPrompt();
        bot.Expect($"the tutorial has gone on to step {then}", Step == then);
        // An ad break may have begun meanwhile, and holds play for a while.
        bot.Until("play runs", () => Clock.Scale == 1f, seconds: 8f);
    }

    /// <summary>After a relaunch the player walks, takes a car and drives, and nothing is taught again.</summary>
    private static void Replay(Bot bot, List<string> seen)
    {
        bot.Relaunch();
        seen.Clear();
        bot.FollowsPrompts = bot.DeclinesCalls = true;
        bot.EnterCity();
        bot.Wait(3f);
        bot.TakeCar();
        var far = Places.SpawnPoints.MaxBy(spawn => bot.DistanceTo(spawn.Bay.Position))!.Bay.Position;
        bot.DriveTo(far, within: 20f);
        bot.Expect($"no prompt has come again ({string.Join("; ", seen)})", seen.Count == 0);
    }
}
