/*
 * Checks when ads are requested, shown, retried and paid out, using a test network in place of a
 * real one. `Last` gives the latest ad requested for a unit and `Count` the number of requests. A
 * test ends an ad by calling `Close`, `Fail`, `Reward` or `Earn` on it, then calls `Settle` so
 * that the controller can react before anything is asserted. Showing one ad affects others, such
 * as banners and the app-open ad, so several tests look at more than one unit.
 */
using static Ostrevo.Game.Tests.ServicesRig;

namespace Ostrevo.Game.Tests;

public class AdTests
{
    [Fact]
    public void AnInterstitialHidesTheBannersBringsThemBackAndIsFollowedByAnAppOpenAd()
    {
        using var rig = Started();
        bool[] Banners() => [.. new[] { Left, Right, Big }.Select(unit => rig.Network.Last(unit).Shown)];
        // Kept in a variable because closing it leads to a second request, after which `Last`
        // would return the new ad.
        var ad = rig.Network.Last(Interstitial);
        rig.Ads.ShowLeftBannerAd();

        rig.Ads.ShowInterstitialAd();
        Assert.True(ad.Shown);
        Assert.Equal([false, false, false], Banners());

        ad.Close();
        rig.Settle();
        // Left and right are back, while the big banner, which this test has not asked for, stays
        // hidden.
        Assert.Equal([true, true, false], Banners());
        // The next interstitial has already been requested, but the app-open ad waits a moment
        // longer and appears within the following half second.
        Assert.Equal((2, false), (rig.Network.Count(Interstitial), rig.Network.Last(AppOpen).Shown));
        rig.Game.Seconds(0.5f);
        Assert.True(rig.Network.Last(AppOpen).Shown);
    }

    [Fact]
    public void TheRemoteSwitchesStopOnlyThePreload()
    {
        // The switch is stored as a preference under the remote configuration's prefix and must be
        // there before the services start, since the preload happens then.
        using var rig = Started(_ => Preferences.SetInt(LocalRemoteConfig.KeyPrefix + AdsController.AllAdsSwitch, 0));
        Assert.Empty(rig.Network.Requested);

        // Nothing has been loaded, so this call cannot show an ad, but it does request one. The
        // second call, after settling, shows it.
        rig.Ads.ShowInterstitialAd();
        Assert.True(rig.Logged("Intersititial ad not ready!!"));
        rig.Settle();
        rig.Ads.ShowInterstitialAd();

        // One request in total, and that ad is the one on screen.
        Assert.True(Assert.Single(rig.Network.Requested).Shown);
    }

    [Fact]
    public void AFailedLoadIsRetriedAfterFifteenSecondsUntilItSucceeds()
    {
        using var rig = new ServicesRig(rig => rig.Network.LoadsFail = true);
        // The second request has to come between 15.5 and 17.5 seconds after the start, so a retry
        // that is too early or too late fails one of the two counts.
        rig.Game.Seconds(15.5f);
        Assert.Equal(1, rig.Network.Count(Rewarded));
        rig.Game.Seconds(2f);
        Assert.Equal(2, rig.Network.Count(Rewarded));

        rig.Network.LoadsFail = false;
        // Leaves time for more than one further retry. The count still stops at 3, because a
        // successful load ends the retrying.
        rig.Game.Seconds(40f);

        Assert.Equal(
            (3, 1, true),
            (rig.Network.Count(Rewarded), rig.Network.Count(Left), rig.Ads.IsRewardedAdAvailable())
        );
    }

    [Fact]
    public void AFailedShowRestoresTheBannersAndOnlyTheInterstitialIsNotRequestedAgain()
    {
        using var rig = Started();
        // Puts a banner up first, so that there is something to restore after the failures.
        rig.Ads.ShowBigBannerAd();
        rig.Ads.ShowInterstitialAd();
        rig.Network.Last(Interstitial).Fail();
        rig.Settle();
        // The callback fails the test if it runs, since an ad that could not be shown must not
        // pay.
        rig.Ads.ShowRewardedAd(() => Assert.Fail("Paid for an ad that failed."));
        rig.Network.Last(Rewarded).Fail();
        rig.Settle();

        // After its failure the interstitial remains at one request, while the rewarded ad has
        // been requested a second time.
        Assert.Equal(
            (1, 2, true),
            (rig.Network.Count(Interstitial), rig.Network.Count(Rewarded), rig.Ads.bigBannerShown)
        );
        Assert.True(rig.Logged("Interstitial ad failed to open full screen content with error : broken"));
    }

    [Fact]
    public void ARewardIsPaidOnceOnTheMainThreadEvenIfItComesLateAndTwice()
    {
        using var rig = Started();
        // Records the thread of each payment, so the list shows both how often and where the
        // callback ran.
        var (ad, paidOn) = (rig.Network.Last(Rewarded), new List<Thread>());
        rig.Ads.ShowRewardedAd(() => paidOn.Add(Thread.CurrentThread));
        ad.Close();
        rig.Settle();

        // The reward arrives after the ad was closed, and twice. The list must still hold exactly
        // one entry, the test's own thread.
        ad.Reward();
        ad.Reward();
        rig.Settle();

        Assert.Equal([Thread.CurrentThread], paidOn);
        Assert.True(rig.Ads.IsRewardedAdAvailable());
    }

    [Theory]
    [InlineData(false, false, 1250)]
    [InlineData(true, false, 1000)]
    [InlineData(true, true, 1000)]
    public void ARewardIsNotPaidToAnOwnerThatASceneChangeDestroyed(bool sceneChanges, bool byLambda, int balance)
    {
        using var rig = Started();
        Wallet.Balance = 1000;
        var owner = Scenes.Place(new Node("Owner")).Add(new RewardEarned { reward = 250 });
        // A method group's delegate has the owner as its target, while a lambda's target is the
        // object that holds its captured variables. Both forms must be recognised as belonging to
        // the destroyed owner.
        rig.Ads.ShowRewardedAd(byLambda ? () => owner.RewardGranted() : owner.RewardGranted);
        if (sceneChanges)
            Scenes.Reload();

        // The reward of 250 arrives after the reload, if there was one: 1000 becomes 1250 with the
        // owner alive and stays 1000 otherwise.
        rig.Network.Last(Rewarded).Reward();
        rig.Settle();

        Assert.Equal(balance, Wallet.Balance);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(5f, true)]
    public void ComingBackShowsAnAppOpenAdUnlessOneWasJustShown(float secondsLater, bool shown)
    {
        using var rig = Started();
        // The two rows differ in nothing but this wait, so the time passed decides whether the ad
        // appears.
        rig.Game.Seconds(secondsLater);

        Runtime.SetAppPaused(true);
        Runtime.SetAppPaused(false);
        rig.Settle();

        Assert.Equal(shown, rig.Network.Last(AppOpen).Shown);
    }

    [Fact]
    public void AShowingIsReportedToBothServices()
    {
        using var rig = Started();
        // Entries written during start-up are skipped, leaving just those of this showing.
        int earlier = rig.Game.Journal().Count;

        rig.Ads.ShowRewardedAd();
        // The value is in millionths: 1500 is logged as a revenue of 0.0015, and as an eCPM of
        // 1.5, which is the same amount per thousand showings.
        rig.Network.Last(Rewarded).Earn(new PaidValue(1500, ""));
        rig.Settle();

        // The lines are compared as whole strings and in order, so a renamed field or a changed
        // sequence fails the test.
        Assert.Equal(
            [
                "ad_request ad_platform=AdMob ad_type=Rewarded placement_id=rewarded",
                "ad_impression ad_platform=Admob ad_unit_name=rewarded ad_format=RewardVideo",
                "impression_record network= mediation=admob source_app_id= ad_id=rewarded ad_type=1 ecpm=1.5 currency= rendered=true",
                "ad_revenue ad_platform=AdMob ad_unit_name=rewarded ad_format=RewardVideo value=0.0015 currency=USD",
            ],
            rig.Game.Journal().Skip(earlier)
        );
    }
}
