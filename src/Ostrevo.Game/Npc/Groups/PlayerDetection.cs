namespace Ostrevo.Game;

/// <summary>A zone on a child of a mission enemy, in which he notices the player, once.</summary>
public sealed class PlayerDetection : Component
{
    public void Notice()
    {
        Get<BoxCollider>().Enabled = false;
        Node.FindAbove<Give_Target_to_enemy_mission_based_generic>()?.Enabled = true;
        if (Node.FindAbove<EnemyPatroling>() is { ActivePatrolling: true } patrol)
            patrol.SetPatrolling(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Notice();
    }
}
