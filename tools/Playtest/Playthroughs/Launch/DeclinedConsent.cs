/*
 * Refuses ads on the consent form and follows the game into its next scene, then relaunches and
 * follows it there again without touching a form. GoOnWithoutAds makes the same checks both times,
 * on the screen, in the log and in the journal.
 */
namespace Ostrevo.Playtest;

/// <summary>After a refusal on the form the game goes on without any ad, in this launch and the next.</summary>
internal sealed class DeclinedConsent : Playthrough
{
    public override void Play(Bot bot)
    {
        // The bot must not pass covers by itself here, or it could clear away the very ad that
        // SeeNoAd looks for.
        bot.PassesCovers = false;
        bot.Click("Don't allow");
        bot.Click("No ads");
        bot.Click("Close");
        GoOnWithoutAds(bot);

        bot.Relaunch();
        GoOnWithoutAds(bot);
    }

    private static void GoOnWithoutAds(Bot bot)
    {
        void SeeNoAd() =>
            bot.Expect(
                "no ad or dialog shows",
                !Cover.IsUp && (Scenes.FindNode("Banner") ?? Scenes.FindNode("Big banner")) is null
            );

        // Checking all through the wait also catches an ad that is gone by the time the scene is
        // up.
        bot.Until("the next scene is up", () => Scenes.CurrentIndex == 1, meanwhile: SeeNoAd);
        bot.Wait(1f);
        SeeNoAd();
        bot.Expect(
            "the services started, but not the ads",
            AdsController.Instance is { IsSolarEngineInitilized: true, IsAdsInitialized: false }
        );
        bot.Expect("no ad was loaded", !bot.Game.Logged.Exists(line => line.Message.Contains("ad loaded")));
        bot.Expect("no ad was reported", !bot.Game.Journal().Exists(line => line.Contains("ad_")));
    }
}
