namespace Ostrevo.Game;

/// <summary>Counts the deaths of marked enemies, and opens the next destination or ends the mission at its count.</summary>
public sealed class Delegate_Subscriber_mission_based : Component
{
    private const float Delay = 2f;

    public int count_enemy;
    public bool end_this_mission;

    /// <summary>The end of the chain, whose pass message says so.</summary>
    public bool last_level;
    public Mission_Generic_System missions_system;

    public const string LastLevelMessage =
        "Congratulations \n Mission Passed \n LVL +1\n You (Dr.Orsa) has saved the animals from the dangerous Gangster \n Story will be continue from here \n Wait for the second part \n Review the game :)\n";

    private bool scheduled;

    public int add_count { get; private set; }

    /// <summary>Only the first time the count is reached: later deaths must not pay again or clear the next mission.</summary>
    public void enemy_death(int count)
    {
        add_count += count;
        if (add_count < count_enemy || scheduled)
            return;
        scheduled = true;
        After(Delay, late);
    }

    protected override void OnEnable() => Delegate_Creator_mission_based.all_enemy_died_event += enemy_death;

    protected override void OnDisable() => Delegate_Creator_mission_based.all_enemy_died_event -= enemy_death;

    private void late()
    {
        if (!end_this_mission)
        {
            Mission_Guide_and_next_destination_On_mission_based.instance?.next_destiny();
            return;
        }
        if (last_level)
            missions_system.mission_passed_message = LastLevelMessage;
        missions_system.Mission_Complete();
        Node.Active = false;
    }
}
