/*
 * Shows the pick button while the player stays in the zone and hides it when he leaves.
 */
namespace Ostrevo.Game;

/// <summary>The zone beside the helicopter in which the player is offered the flight.</summary>
public sealed class HelicopterPick : Component
{
    private static GameplayManager Hub => GameplayManager.Current;

    protected override void OnTriggerStay(Collider other)
    {
        // Tested again on each stay, so the button goes as soon as the craft lifts off or is being
        // flown.
        if (other.Node == Hub.player && Hub.HelicopterControlSwitch is { } craft)
            Hub.HelicopterPickBtn?.Active = craft.Helicopter.IsOnGround && !craft.HelicopterControl;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            Hub.HelicopterPickBtn?.Active = false;
    }

    /// <summary>
    /// A collider that is lost instead of walking out counts as leaving, or the button would stay
    /// up.
    /// </summary>
    protected override void OnTriggerLost(Collider other) => OnTriggerExit(other);
}
