namespace Ostrevo.Game;

/// <summary>A trigger that puts the player into the super form when he walks in.</summary>
public sealed class Auto_Transform_supervandor : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && Player_Tps_Controller.tps_controller is { Drive: false } player)
            player.Kestor_transform_ombral();
    }
}
