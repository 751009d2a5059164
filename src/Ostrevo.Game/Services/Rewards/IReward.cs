namespace Ostrevo.Game;

/// <summary>Something that pays the reward of a watched ad.</summary>
public interface IReward
{
    void RewardGranted();
}
