/*
 * Offers grenades, powers and a car for watching a video, and hands them out. The ByAd methods
 * pass the matching Get method on as the reward, and that announces itself on a panel and then
 * takes effect.
 */
namespace Ostrevo.Game;

// The grenades and the powers that a video pays for. What would be refused is refused before the video.
public sealed partial class GameplayManager
{
    public EventList JetpackEvent = [];
    public EventList SuperJumpEvent = [];
    public EventList SpawnCarEvent = [];

    public void Get3GrenadeByAd() => playerTpsController.WatchVideoFor(GetGrenade);

    public void GetJetpackByAd() => OfferPower(GetJetpack, JetpackRefused);

    public void GetSuperJumpByAd() => OfferPower(GetSuperJump, SuperJumpRefused);

    public void GetCarRespawnByAd() => playerTpsController.WatchVideoFor(GetCarRespawn);

    public void GetGrenade()
    {
        Run(ActiveRewardedPanel(RewardPanel.Grenades));
        // Sets the count to 3 instead of adding to it, so a player with 2 left ends with 3.
        ThirdPersonCharacter.GrenadeCount = GrenadeRefill;
    }

    public void GetJetpack() => Grant(RewardPanel.Jetpack, JetpackEvent);

    public void GetSuperJump() => Grant(RewardPanel.SuperJump, SuperJumpEvent);

    public void GetCarRespawn() => Grant(RewardPanel.Car, SpawnCarEvent);

    /// <summary>
    /// The refusal is worked out when the offer is made, so a power that starts during the video
    /// does not change it.
    /// </summary>
    private void OfferPower(Action reward, bool refused)
    {
        if (refused)
            RefusePower();
        else
            playerTpsController.WatchVideoFor(reward);
    }

    private void Grant(RewardPanel panel, EventList effect)
    {
        Run(ActiveRewardedPanel(panel));
        effect.Invoke();
    }
}
