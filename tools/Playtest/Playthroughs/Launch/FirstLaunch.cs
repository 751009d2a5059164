/*
 * Answers each launch dialog in turn, sits out the app-open ad, and follows the big banner into
 * the menu scene. It then reads the journal for one start of analytics and one report of each kind
 * for both ad formats. A relaunch over the same save must show the app-open ad and no dialog.
 */
namespace Ostrevo.Playtest;

/// <summary>From an empty save folder through every dialog and the first ad; then a launch that asks nothing.</summary>
internal sealed class FirstLaunch : Playthrough
{
    public override void Play(Bot bot)
    {
        // The dialogs and the ad are what is tested, so the run closes each of them itself.
        bot.PassesCovers = false;
        bot.Wait(0.5f);
        bot.Shot("title");
        See(bot, "Show city notices?", "push-prompt");
        bot.Click("Allow");
        See(bot, "May Ostrevo show ads?", "consent-form");
        bot.Tap(Key.Enter);

        See(bot, "Continue to the game", "app-open-ad");
        // However long the ad stays up, scene 0 must remain current; only closing the ad lets the
        // game go on.
        bot.Wait(10f);
        bot.Expect("the game waits behind the ad", Scenes.CurrentIndex == 0 && Cover.IsUp);
        bot.Tap(Key.Escape);

        See(bot, "Welcome to Ostrevo", "welcome");
        bot.Expect("a toast confirms the notices", ScreenReader.Shows("Notices are on"));
        bot.Click("Continue");
        bot.Until("the big banner shows", () => Scenes.FindNode("Big banner") is not null);
        bot.Wait(1f);
        bot.Shot("big-banner");
        bot.Until("the next scene is up", () => Scenes.CurrentIndex == 1);
        bot.Frame();
        bot.Expect(
            "the menu asks for a profile, beside a big banner of its own",
            MainMenuManager.Instance is { AvatarPanel.Active: true } && Scenes.FindNode("Big banner") is not null
        );

        var journal = bot.Game.Journal();
        bot.Expect("analytics started once", journal.Count(line => line == "firebase_initialized") == 1);
        foreach (string format in new[] { "AppOpen", "BigBanner" })
        {
            foreach (string report in new[] { "ad_impression", "ad_revenue" })
            {
                // A line is an event name followed by words such as ad_format=AppOpen. The name
                // must be the first word and the format a whole word, so "ad_impression
                // ad_format=AppOpen" counts for AppOpen and not for BigBanner.
                int sent = journal.Count(line =>
                    line.Split(' ') is var words && words[0] == report && words.Contains($"ad_format={format}")
                );
                bot.Expect($"the journal holds one {report} of {format}", sent == 1);
            }
        }

        bot.Relaunch();
        bot.Until("the app-open ad is up", () => Cover.IsUp);
        // A dialog would be a cover too, so the kind of the view on it tells the ad from a
        // question.
        bot.Expect("nothing is asked", Cover.Current!.Find<FullScreenAdView>() is { Kind: FullScreenKind.AppOpen });
        bot.Tap(Key.Enter);
        bot.Until(
            "the next scene is up again",
            () => Scenes.CurrentIndex == 1,
            meanwhile: () => bot.Expect("nothing is asked", !Cover.IsUp && !ScreenReader.Shows("Welcome"))
        );
    }

    private static void See(Bot bot, string words, string moment)
    {
        bot.Read(words);
        bot.Wait(0.5f);
        bot.Shot(moment);
    }
}
