namespace Ostrevo.Game;

/// <summary>Pays a reward in money.</summary>
public sealed class RewardEarned : Component, IReward
{
    public int reward;

    public void RewardGranted() => Wallet.Add(reward);
}
