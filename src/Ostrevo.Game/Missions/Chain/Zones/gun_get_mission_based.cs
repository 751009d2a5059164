namespace Ostrevo.Game;

/// <summary>Where a gun waits: picking it up opens the next destination.</summary>
public sealed class gun_get_mission_based : Component
{
    public Node next_destiny;
    public Mission_Generic_System mission;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        next_destiny.Active = true;
        mission.PointAt(next_destiny);
        Node.Active = false;
    }
}
