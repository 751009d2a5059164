/*
 * These tests run the start-up chain of connection check, remote config, attribution, ad consent
 * and ads, together with the player's consent panel and the loader that leads to the next scene.
 * Faults are set in the prepare action, before the first hook; time then passes and the tests read
 * panels, preferences, the journal and the requested ads. Clock.Scale matters throughout, since
 * the offline panel may pause play.
 */
namespace Ostrevo.Game.Tests;

public class StartUpTests
{
    /// <summary>
    /// The three faults strike at different links: the config fetch, the attribution key and the
    /// permission to request ads. Losing that permission has no log line to look for, hence the
    /// null.
    /// </summary>
    [Theory]
    [InlineData("fetch", "Failed to fetch remote config.")]
    [InlineData("key", "SolarEngine: App Key is EMPTY.")]
    [InlineData("consent", null)]
    public void WhenTheChainEndsEarlyNoAdIsRequestedAndThePanelLetsTheGameGoOn(string fault, string? logged)
    {
        using var rig = new ServicesRig(rig =>
        {
            rig.Services.FetchFails = fault == "fetch";
            rig.Services.CanRequestAds = fault != "consent";
            rig.Attribution.solarAppKey = fault == "key" ? "" : "key";
        });
        rig.Game.Seconds(10f);
        // Ten seconds on, asking for ads directly must not slip past the broken chain and cause a
        // request.
        rig.Ads.ShowInterstitialAd();
        rig.Ads.ShowAppOpenAd();
        rig.Ads.ShowRewardedAd();

        Assert.Empty(rig.Network.Requested);
        Assert.True(logged is null || rig.Logged(logged));
        // The loader is still waiting here, and a rejection is enough to send it on.
        Assert.Equal(0, Scenes.CurrentIndex);
        rig.Consent.RejectConsent();
        Assert.True(rig.Game.Until(() => Scenes.CurrentIndex == 1));
    }

    [Fact]
    public void AttributionIsRetriedAndAConsentErrorStillReachesTheAds()
    {
        // CanRequestAds keeps its default of true, so the consent error alone must not stop the
        // ads.
        using var rig = new ServicesRig(rig =>
            (rig.Services.AttributionFailures, rig.Services.ConsentError) = (3, "down")
        );
        rig.Game.Seconds(2.5f);
        Assert.False(rig.Ads.IsSolarEngineInitilized);

        // Three failed attempts come before the fourth succeeds. The ads are not ready at 2.5 s
        // but must be within the next 1.5 s.
        Assert.True(rig.Game.Until(() => rig.Ads.IsAdsInitialized, 1.5f));
        // A link is tracked only if the game subscribed to it, so this shows that attribution is
        // listening after its retries.
        rig.Services.Activate("game://garage");
        Assert.Contains("deep_link address=game://garage", rig.Game.Journal());
    }

    /// <summary>
    /// Only a stored 1 keeps the panel away; 2 shows it again, just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ThePanelShowsUnlessItWasAnswered(int stored, bool shown)
    {
        using var rig = new ServicesRig(_ => Preferences.SetInt(PreferenceKeys.FirstConsent, stored));
        rig.Game.Seconds(1.05f);

        // The loader is enabled exactly when the panel stays hidden.
        Assert.Equal((shown, !shown), (rig.Consent._ConsentPanel.Active, rig.Consent.GameLoader.Enabled));
    }

    [Fact]
    public void ALaunchWithoutAConnectionStartsTheServicesOnceWhenItComes()
    {
        using var rig = new ServicesRig(rig => (ServicesRig.Reachable, rig.Services.ProbesFail) = (false, true));
        rig.Game.Seconds(4f);
        // Without a connection from the start, the panel appears but the clock is left running,
        // unlike a loss during play.
        Assert.Equal((true, 1f), (rig.OfflinePanel.Active, Clock.Scale));
        Assert.Empty(rig.Game.Journal());

        ServicesRig.Reachable = true;
        rig.Game.Seconds(4f);

        Assert.Equal((false, true), (rig.OfflinePanel.Active, rig.Ads.IsAdsInitialized));
        // The services start once, on the return of the connection; a second start would add
        // another journal line and another interstitial request.
        Assert.Single(rig.Game.Journal(), "firebase_initialized");
        Assert.Equal(1, rig.Network.Count(ServicesRig.Interstitial));
    }

    /// <summary>
    /// The 0 case stands for a pause that somebody else made before the connection was lost.
    /// Reconnecting must restore 0 there, not set the scale to 1.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AReconnectionLiftsOnlyTheMonitorsOwnPause(float scaleBefore)
    {
        using var rig = new ServicesRig();
        // One frame with a connection makes this a loss during play and not an offline launch,
        // which would not pause.
        rig.Game.Frame();
        (Clock.Scale, ServicesRig.Reachable) = (scaleBefore, false);
        rig.Game.Seconds(3.1f);
        Assert.Equal((true, 0f), (rig.OfflinePanel.Active, Clock.Scale));

        ServicesRig.Reachable = true;
        rig.Game.Seconds(3.1f);

        Assert.Equal((false, scaleBefore), (rig.OfflinePanel.Active, Clock.Scale));
    }

    [Fact]
    public void FailedProbesShowThePanelUntilTheNextPoll()
    {
        // The host still reports a network; only the probes fail.
        using var rig = new ServicesRig(rig => rig.Services.ProbesFail = true);
        rig.Game.Seconds(2.2f);
        Assert.True(rig.OfflinePanel.Active);
        rig.Game.Seconds(1f);
        // The probes keep failing, yet by 3.2 s the panel is down again.
        Assert.False(rig.OfflinePanel.Active);
    }

    /// <summary>
    /// The sizes are 2.5 and 3.5 GB, stored as 2 and 4: halves go to the even number. Cutting off
    /// would give 3 for the second, and rounding halves up would give 3 for the first.
    /// </summary>
    [Theory]
    [InlineData(2560, 2)]
    [InlineData(3584, 4)]
    public void TheLoaderLeavesOnRealTimeAndTakesTheOfflinePauseWithIt(int megabytes, int stored)
    {
        using var rig = new ServicesRig();
        rig.Game.Host.MemoryMegabytes = megabytes;
        rig.Game.Seconds(1.1f);
        rig.Consent.AcceptConsent();
        ServicesRig.Reachable = false;

        rig.Game.Seconds(5.9f);
        // At 7 s in all the offline pause holds the clock at zero, but the loader counts real time
        // from the acceptance and leaves 0.2 s later.
        Assert.Equal((0, 0f, true), (Scenes.CurrentIndex, Clock.Scale, rig.Ads.bigBannerShown));
        rig.Game.Seconds(0.2f);
        // The pause and the big banner must end with the scene, or the next one would start
        // frozen.
        Assert.Equal((1, 1f, false), (Scenes.CurrentIndex, Clock.Scale, rig.Ads.bigBannerShown));
        Assert.Equal(stored, Preferences.GetInt(PreferenceKeys.DeviceRam));
    }

    [Fact]
    public void ComingBackToTheLoaderLeavesOneOfEachManager()
    {
        using var rig = ServicesRig.Started(_ => Preferences.SetInt(PreferenceKeys.FirstConsent, 1));
        // The roots are counted in the empty next scene, so they show what outlived the loader.
        var (first, roots) = (rig.Ads, Scenes.Roots.Count);

        Scenes.Load(0);
        // CurrentIndex was 1 before this load, so a frame is run in the loader before waiting for
        // 1 again.
        rig.Game.Frame();

        Assert.True(rig.Game.Until(() => Scenes.CurrentIndex == 1));
        // Were the second set of managers kept, the root count would grow or Instance would
        // change.
        Assert.Equal((first, roots), (AdsController.Instance, Scenes.Roots.Count));
    }
}
