namespace Ostrevo.Game;

/// <summary>On each of the men whom a mission has the player kill: he goes for the player as soon as he appears.</summary>
public sealed class Give_player_target_to_enemy_mission_based : Component
{
    private const float Delay = 0.5f;
    private const int Radius = 30;

    public multiple_enemy_death_judge_mission_based multi_enemy_count_judge;
    public Label kill_people_text;

    protected override void OnStart()
    {
        kill_people_text.Node.Active = true;
        kill_people_text.Text = "Kill All 3 Men";
        After(Delay, late);
    }

    private void late() => Get<EnemySubscribe>().TurnOnPlayer(Radius);
}
