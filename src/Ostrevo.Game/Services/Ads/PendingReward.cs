namespace Ostrevo.Game;

/// <summary>The reward of one rewarded ad. It is paid at most once, and not after its owner has gone.</summary>
internal sealed class PendingReward(Action? reward)
{
    private readonly int offeredInLoad = Scenes.LoadCount;
    private Action? _rewardCallback = reward;

    public void Pay()
    {
        var action = _rewardCallback;
        _rewardCallback = null;

        // A lambda does not tell whose it is, so it belongs to the scene that offered it.
        bool ownerIsGone = action?.Target is SceneObject owner ? owner.IsDestroyed : Scenes.LoadCount != offeredInLoad;
        if (!ownerIsGone)
            action?.Invoke();
    }
}
