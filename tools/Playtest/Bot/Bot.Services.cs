namespace Ostrevo.Playtest;

internal sealed partial class Bot
{
    private const float LongestCover = 30f;

    /// <summary>
    /// While set, the bot accepts every service's dialog and closes every full-screen ad as it comes up, in the middle
    /// of whatever it does. That time counts towards no wait.
    /// </summary>
    public bool PassesCovers { get; set; } = true;

    /// <summary>Whether it watches a rewarded ad to its end, or skips it.</summary>
    public bool WatchesRewardedAds { get; set; } = true;

    /// <summary>How many dialogs and ads it has passed by itself.</summary>
    public int CoversPassed { get; private set; }

    /// <summary>How many of those were rewarded ads, whether watched to the end or skipped.</summary>
    public int RewardedAdsShown { get; private set; }

    /// <summary>From the launch to the scene after the loader.</summary>
    public void PassLoader()
    {
        Until(
            "the loader has gone",
            () => Scenes.CurrentIndex != 0,
            seconds: 15f,
            meanwhile: () =>
            {
                if (Scenes.Find<ConsentPanel>() is { _ConsentPanel.Active: true })
                    Tap(Key.Enter);
            }
        );
        Frame();
    }

    private void PassCovers()
    {
        while (PassesCovers && Cover.Current is { } cover)
        {
            Release(Key.Enter);
            double limit = Clock.Uptime + LongestCover;
            do game.Frame();
            while (
                WatchesRewardedAds && cover.Find<FullScreenAdView>() is { RewardPending: true } && Clock.Uptime < limit
            );

            if (cover.Find<FullScreenAdView>() is { Kind: FullScreenKind.Rewarded })
                RewardedAdsShown++;
            Press(Key.Enter);
            game.Frame();
            Release(Key.Enter);
            Expect($"Enter closes \"{cover.Name}\"", cover.IsDestroyed);
            CoversPassed++;
        }
    }
}
