/*
 * Opens the shop when the player walks in, then ignores further entries until two seconds after an
 * exit.
 */
namespace Ostrevo.Game;

/// <summary>The weapon shop's doorstep. It opens the shop once for each visit.</summary>
public sealed class WeaponSelectionZone : Component
{
    private const float RestSeconds = 2f;

    /// <summary>The marker.</summary>
    public Node Zone;

    private bool PlayerIn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || PlayerIn)
            return;
        GameplayManager.Current.EnableWeaponSelection();
        Zone.Active = false;
    }

    /// <summary>
    /// Also sets the flag again if the timer from an earlier exit clears it while the player is
    /// back inside.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => PlayerIn |= other.Tag == Tags.Player;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            After(RestSeconds, ActiveZone);
    }

    private void ActiveZone() => (Zone.Active, PlayerIn) = (true, false);
}
