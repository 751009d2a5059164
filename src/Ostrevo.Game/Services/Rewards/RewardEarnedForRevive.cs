namespace Ostrevo.Game;

/// <summary>Pays a reward by bringing the player back to life.</summary>
public sealed class RewardEarnedForRevive : Component, IReward
{
    public void RewardGranted() => GameplayManager.Current.playerTpsController.RevivePlayer();
}
