namespace Ostrevo.Game;

/// <summary>On a mission enemy whose death ends the mission; a soldier's death points the way to the boss instead.</summary>
public sealed class enemy_death_mission_based : Component
{
    public Mission_Generic_System missions_system;
    public Node goto_boss;

    public void mission_complete_enemy_death() => missions_system.Mission_Complete();

    public void army_mission_complate()
    {
        missions_system.PointAt(goto_boss);
        goto_boss.Active = true;
    }
}
