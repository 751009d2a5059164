namespace Ostrevo.Game;

/// <summary>A trigger that answers the player's coming and going.</summary>
public abstract class PlayerZone : Component
{
    protected static GameplayManager Hub => GameplayManager.Current;

    protected virtual bool Counts(Collider other) => other.Tag == Tags.Player;

    protected abstract void OnPlayer(bool inside);

    protected sealed override void OnTriggerEnter(Collider other) => Notice(other, inside: true);

    protected sealed override void OnTriggerExit(Collider other) => Notice(other, inside: false);

    // The player's capsule goes when he gets into a car, and the car's when he gets out.
    protected sealed override void OnTriggerLost(Collider other) => Notice(other, inside: false);

    private void Notice(Collider other, bool inside)
    {
        if (Counts(other) && GameplayManager.instance is not null)
            OnPlayer(inside);
    }
}
