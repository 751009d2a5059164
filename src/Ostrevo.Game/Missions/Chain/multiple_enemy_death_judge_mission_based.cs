namespace Ostrevo.Game;

/// <summary>Ends the mission once all of its listed men are dead.</summary>
public sealed class multiple_enemy_death_judge_mission_based : Component
{
    private const float Delay = 2f;

    // The smallest text that reads on a phone-sized window.
    private const float WinTextSize = 22f;

    public const string FinalMessage =
        "Congratulations \n Mission Passed \n LVL +1\n You are now in a threat of 'GANGSTER BRO' \n Story will be continue from here \n Wait for the second part\n Dont forget to say some words about this game session \n Thankyou for playing this game :)\n";

    public Generic_Health_System[] enemy_health;
    public Mission_Generic_System mission;
    public Label win_text;
    public Node kill_people_text_off;

    private bool scheduled;

    /// <summary>The listed men who are dead. Each counts once, however often a death is reported.</summary>
    public int count { get; private set; }

    public void mission_pass()
    {
        count = enemy_health.Count(enemy => enemy.health <= 0);
        if (count < enemy_health.Length || scheduled)
            return;
        scheduled = true;
        After(Delay, little_late);
    }

    private void little_late()
    {
        kill_people_text_off.Active = false;
        win_text.FontSize = WinTextSize;
        mission.mission_passed_message = FinalMessage;
        mission.Mission_Complete();
    }
}
