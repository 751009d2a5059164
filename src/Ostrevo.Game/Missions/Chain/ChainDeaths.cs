/*
 * Passes a body's death to the mission components that it carries, trying the boss before the
 * marked man.
 */
namespace Ostrevo.Game;

/// <summary>What the chain hears of a mission enemy's death, in its order.</summary>
public static class ChainDeaths
{
    public static void Report(Node body)
    {
        if (body.Find<enemy_death_mission_based>() is { } boss)
        {
            if (body.Tag == Tags.Army)
                boss.army_mission_complate();
            else
                boss.mission_complete_enemy_death();
        }
        else if (body.Find<Give_player_target_to_enemy_mission_based>() is { } marked)
            marked.multi_enemy_count_judge.mission_pass();

        // Tested apart from the branches above, so a boss or marked man can also add 1 to the
        // subscribers' count.
        if (body.Find<Delegate_Creator_mission_based>() is not null)
            Delegate_Creator_mission_based.call_event();
    }
}
