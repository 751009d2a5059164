/*
 * Plays the game's house adverts as a player meets them: a rewarded ad, the banners of the loading
 * panel, a click on a banner and the offline panel. Launched presses Enter through the loader
 * until the scene after it is current, and the tests then read the screen's texts, tap keys and
 * let time pass. Several tests stop the game clock first, so what they wait for must run on time
 * that ignores Clock.Scale.
 */
namespace Ostrevo.Content.Tests;

public class HouseAdTests
{
    /// <summary>
    /// The first two cases watch long enough and are paid whichever key closes the ad; 4.8 seconds
    /// is too short, so the reward falls due somewhere between 4.8 and 5.1.
    /// </summary>
    [Theory]
    [InlineData(5.1f, Key.Enter, 1)]
    [InlineData(8f, Key.Escape, 1)]
    [InlineData(4.8f, Key.Escape, 0)]
    public void ARewardedAdPaysOnceAndOnlyWhenWatched(float seconds, Key closeKey, int payments)
    {
        using var game = Launched();
        int paid = 0;
        Clock.Scale = 0f;

        AdsController.Instance!.ShowRewardedAd(() => paid++);
        game.Seconds(seconds);
        Assert.Equal(payments == 1, ScreenReader.Shows("Reward earned"));
        Tap(game, closeKey);
        game.Seconds(1f);

        // The second after the tap gives a double payment time to show, and gives the cover time
        // to go.
        Assert.Equal((payments, false), (paid, Cover.IsUp));
        Assert.True(AdsController.Instance.IsRewardedAdAvailable());
    }

    [Fact]
    public void TheLoadingPanelShowsAllBannersAndLeavesTheSmallOnesToTheNextScene()
    {
        using var game = Launched();
        var panel = LoadingScreen.Add(Scenes.Place(new Node("Screens")), sceneIndex: 2, "Somewhere", "A tip");
        static int Marks() => ScreenReader.Texts().Count(text => text == "Ad");
        Clock.Scale = 0f;

        panel.Node.Active = true;
        game.Seconds(5.9f);
        // The scene may change between 5.9 and 6.2 seconds. Of the three marks before it, two must
        // outlast the change.
        Assert.Equal((1, 3), (Scenes.CurrentIndex, Marks()));
        game.Seconds(0.3f);
        Assert.Equal((2, 2), (Scenes.CurrentIndex, Marks()));
    }

    [Theory]
    [InlineData(BannerCorner.TopLeft, true)]
    [InlineData(BannerCorner.TopRight, false)]
    [InlineData(BannerCorner.BottomLeft, false)]
    public void AClickOnABannerOpensItsBusinessPageAndSaysSoForAWhileWhenNoBrowserTakesIt(
        BannerCorner corner,
        bool opens
    )
    {
        using var game = Launched();
        game.Host.OpensLinks = opens;
        Clock.Scale = 0f;
        var size = corner == BannerCorner.BottomLeft ? BannerSize.MediumRectangle : BannerSize.Standard;
        var banner = OnlineServices.Current.Ads.CreateBanner("ostrevo/test", size, corner);
        int clicks = 0;
        banner.Clicked += () => clicks++;
        banner.Load(new AdRequest());
        banner.Show();
        game.Seconds(0.5f);
        var button = Assert.Single(Scenes.FindAll<BannerView>()).Node.FindBelow<Button>()!;
        // The button's node carries the name of the business, which is how the test finds the page
        // that the click should open.
        var business = Business.All.Single(business => business.Name == button.Node.Name);

        game.Click(button);
        game.Frames(2);

        // The page is asked for once even when no browser takes it; that case differs only in the
        // notice, which must be gone again after NoticeSeconds.
        Assert.Equal([business.Page], game.Host.OpenedLinks);
        Assert.Matches(@"^https://[a-z-]+\.example\.com/$", business.Page.AbsoluteUri);
        Assert.Equal(1, clicks);
        Assert.Equal(!opens, ScreenReader.Shows("Couldn't open the page"));
        game.Seconds(BannerView.NoticeSeconds + 0.1f);
        Assert.False(ScreenReader.Shows("Couldn't open the page"));
    }

    [Fact]
    public void TheOfflinePanelHasAWayOut()
    {
        using var game = new TestGame([LoaderScene.Definition, new SceneDefinition("Next", _ => { })]);
        game.Host.NetworkReachable = false;
        PressEnterUntil(game, () => ScreenReader.Shows("No connection"));
        Assert.Equal(0f, Clock.Scale);

        Tap(game, Key.Enter);

        // Enter must both leave the loader and set the stopped clock going again, or the next
        // scene would stand still.
        Assert.Equal((1, 1f), (Scenes.CurrentIndex, Clock.Scale));
    }

    private static TestGame Launched()
    {
        // The loader has index 0, tests begin in scene 1, and the last scene gives the loading
        // panel an index 2 to go to.
        var game = new TestGame([LoaderScene.Definition, new("Next", _ => { }), new SceneDefinition("Last", _ => { })]);
        PressEnterUntil(game, () => Scenes.CurrentIndex == 1);
        return game;
    }

    private static void PressEnterUntil(TestGame game, Func<bool> done)
    {
        // Each round waits up to 0.3 seconds before tapping again. Counts 0 to 50 are allowed, so
        // after 51 taps without success the test fails instead of looping for ever.
        for (int taps = 0; !game.Until(done, 0.3f); taps++)
        {
            Assert.InRange(taps, 0, 50);
            Tap(game, Key.Enter);
        }
    }

    private static void Tap(TestGame game, Key key)
    {
        InputQueue.Press(key);
        InputQueue.Release(key);
        game.Frames(2);
    }
}
