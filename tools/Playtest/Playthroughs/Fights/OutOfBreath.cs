/*
 * Drains the hero's stamina twice by sprinting: the first time a drink restores it, the second
 * time the stamina offer comes up. AskForVideo then takes that offer twice, with
 * WatchesRewardedAds deciding whether the bot skips the video or sees it through. The skipped one
 * has to come first, since the watched one closes the offer.
 */
namespace Ostrevo.Playtest;

/// <summary>A drink, a sprint in circles until stamina runs out, and the video for more: skipped, then watched.</summary>
internal sealed class OutOfBreath : Playthrough
{
    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.AnswersOffers = false;
        var player = bot.Player;

        // Stamina must have dropped first, or finding it at 100 after the drink would prove
        // nothing.
        SprintUntil(bot, "some stamina is spent", () => player.player_stamina < 90f);
        bot.Tap(Key.H);
        bot.Until("the hero drinks", () => player.Drink);
        bot.Wait(0.8f);
        bot.Shot("drink");
        bot.Expect("the drink refills stamina", player is { player_stamina: >= 100f, DrinkCount: 4 });

        SprintUntil(bot, "stamina runs out", () => player.no_stamina_panel.Active);
        bot.Wait(0.3f);
        bot.Shot("offer");

        bot.WatchesRewardedAds = false;
        AskForVideo(bot);
        bot.Expect(
            "a skipped video gives the offer and the sound back",
            bot.CanUse("Catch breath") && !Listener.Paused
        );
        bot.WatchesRewardedAds = true;
        AskForVideo(bot);
        bot.Expect("a watched one refills stamina", player.player_stamina >= 100f && !Pause_functionality.pause);
    }

    private static void SprintUntil(Bot bot, string what, Func<bool> holds)
    {
        bot.Hold(Key.Shift);
        bot.Until(what, holds, seconds: 70f, meanwhile: () => InputQueue.MoveMouse(new Vector2(40f, 0f)));
        bot.Release(Key.Shift);
    }

    private static void AskForVideo(Bot bot)
    {
        bot.Until("a video is ready", () => AdsController.Instance!.IsRewardedAdAvailable(), 30f);
        // Counted before the key is pressed, so only a cover passed after it ends the wait below.
        int covers = bot.CoversPassed;
        bot.Tap(Key.Enter);
        bot.Wait(0.5f);
        bot.Shot("waiting");
        bot.Until("the video has been shown", () => bot.CoversPassed > covers);
        bot.Wait(0.5f);
    }
}
