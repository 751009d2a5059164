namespace Ostrevo.Game;

/// <summary>In here the player can neither attack nor sprint.</summary>
public sealed class PlayerSafeZone : PlayerZone
{
    protected override void OnPlayer(bool inside) => Hub.playerTpsController.PlayerInSafeZone = inside;
}
