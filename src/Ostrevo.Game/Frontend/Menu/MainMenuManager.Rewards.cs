namespace Ostrevo.Game;

// The daily rewards' panel, and the video that pays the last card again.
public sealed partial class MainMenuManager
{
    public DailyRewardsManager DailyRewardsManager;

    /// <summary>Whether a daily reward was due when the main panel last opened.</summary>
    public bool RewardAvailable { get; private set; }

    public void OpenDailyReward() => EnablePanel((int)MenuPanel.DailyRewards);

    public void CloseDailyReward() => OpenMainMenuPanel(false);

    public void ReclaimDailyReward() => DailyRewardsManager.ReclaimReward();

    public void ReclaimDailyRewardByAd() => AdsController.Instance?.ShowRewardedAd(ReclaimDailyReward);
}
