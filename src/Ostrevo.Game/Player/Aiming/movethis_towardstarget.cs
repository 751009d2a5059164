namespace Ostrevo.Game;

/// <summary>Turns a new projectile to the player's aim point, whether or not the crosshair shows.</summary>
public sealed class movethis_towardstarget : Component
{
    protected override void OnStart()
    {
        if (Player_Tps_Controller.tps_controller is { } player)
            Node.Face(player.crosshair.Position);
    }
}
