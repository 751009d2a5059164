namespace Ostrevo.Game;

/// <summary>Brings out the cars of a mission when the player comes near.</summary>
public sealed class cars_active_mission_based : Component
{
    public Node cars_object;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            cars_object.Active = true;
    }
}
