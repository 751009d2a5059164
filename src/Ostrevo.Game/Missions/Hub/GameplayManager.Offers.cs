/*
 * Numbers the reward panels and shows one at a time while play stands still. A granting method
 * runs ActiveRewardedPanel and gives its reward without waiting for the panel to close.
 */
namespace Ostrevo.Game;

/// <summary>The places in <see cref="GameplayManager.RewardedPanels"/>.</summary>
public enum RewardPanel
{
    Jetpack = 1,
    SuperJump,
    Car,
    ExtraTime,
    Grenades,
    Revival,
}

// What a rewarded ad can be watched for, and the panels that announce the reward.
public sealed partial class GameplayManager
{
    private const float RewardPanelSeconds = 2.5f;

    /// <summary>
    /// Indexed by the enum's values: Revival is 6, so there are 7 places and place 0 matches no
    /// reward. A value added after Revival needs this length changed.
    /// </summary>
    public Node?[] RewardedPanels = new Node?[(int)RewardPanel.Revival + 1];
    public IReward Revival;

    public void RevivePlayerHealthByAd() => AdsController.Instance?.ShowRewardedAd(RevivePlayerHealth);

    public void RevivePlayerHealth()
    {
        Run(ActiveRewardedPanel(RewardPanel.Revival));
        Revival.RewardGranted();
    }

    public void DeactiveRewardedPanel()
    {
        HideRewardedPanels();
        PlaySpeed.SetUnlessFrozen(1f);
    }

    private IEnumerator<Wait> ActiveRewardedPanel(RewardPanel Index)
    {
        PlaySpeed.Set(0f);
        HideRewardedPanels();
        RewardedPanels[(int)Index]?.Active = true;
        // Real time, because play speed has just been set to 0.
        yield return Wait.RealSeconds(RewardPanelSeconds);
        DeactiveRewardedPanel();
    }

    private void HideRewardedPanels()
    {
        foreach (var panel in RewardedPanels)
            panel?.Active = false;
    }
}
