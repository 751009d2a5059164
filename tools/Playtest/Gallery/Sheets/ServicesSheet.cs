/*
 * Walks the loader from its first dialog to its loading panel by playing it, then opens each house
 * ad in an empty scene of its own. The bot answers the launch dialogs in turn, so their order in
 * the list has to be the order in which they come up. The second part fills a page of cells, three
 * to a row, and each row shows one index of the network's ad arrays.
 */
namespace Ostrevo.Playtest;

/// <summary>The loader's dialogs, the loading panel and every house ad.</summary>
internal sealed class ServicesSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Open("Loader");
        var network = Scenes.Find<HouseAdNetwork>()!;
        var bot = new Bot(studio.Game) { PassesCovers = false };
        (string Name, string Words)[] launch =
        [
            ("push-prompt", "city notices"),
            ("consent-form", "show ads?"),
            ("app-open-ad", "Continue to the game"),
            ("welcome", "Welcome"),
        ];
        foreach (var (name, words) in launch)
        {
            bot.Read(words);
            studio.Screen(name);
            bot.Tap(Key.Enter);
        }

        // The connection is lost only for this picture. It comes back before the reload, so that
        // the loader starts again online.
        studio.Game.Host.NetworkReachable = false;
        bot.Read("No connection");
        studio.Screen("offline");
        studio.Game.Host.NetworkReachable = true;
        Scenes.Reload();
        bot.Frame();

        var panel = LoadingScreen.Add(Scenes.Place(new Node("Screens")), 1, "The city", "Hold Shift to run.");
        panel.Node.Active = true;
        bot.Wait(2f);
        studio.Screen("loading");
        AdsController.Instance!.ShowRewardedAd();
        bot.Wait(1.5f);
        studio.Screen("rewarded-ad");

        (studio.Columns, studio.CellSize) = (3, (640, 360));
        for (int i = 0; i < network.Interstitials.Length; i++)
        {
            // Each call starts a new game and ends the one before, so the network found at the top
            // is used here only for its templates. The other arrays need at least as many entries
            // as the interstitials.
            Show(studio, "Interstitial", network.Interstitials[i]);
            Show(studio, "App-open ad", network.AppOpenAds[i]);
            Show(studio, "Banners", network.TopLeftBanners[i], network.TopRightBanners[i], network.MediumRectangles[i]);
        }
    }

    private static void Show(Studio studio, string caption, params Template[] ads)
    {
        // Ads passed in one call share a scene and so a cell, as the two corner banners and the
        // rectangle do.
        studio.Open(scene => Array.ForEach(ads, ad => scene.Add(ad.Draft())));
        studio.Game.Seconds(0.5f);
        studio.Cell(caption);
    }
}
