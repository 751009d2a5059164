/*
 * Builds the fight on the quay, which goes through a judge instead of the death counter of the
 * first two jobs. ThreeMen puts the judge on the inactive node that holds the men, gives each man
 * the judge, and gives the judge their health systems. The start zone's components are then handed
 * that node to bring out.
 */
namespace Ostrevo.Content;

// The fourth job: three of the gang's enforcers on the quay, who come for the player as soon as he shows up.
public sealed partial class Underworld
{
    private Missions ThreeMen()
    {
        var quay = Places.Quay;
        var mission = Mission("Three on the quay", 600, out var root, out var start, quay + new Vector3(-18f, 0f, 0f));

        var men = root.AddChild(new Node("Enforcers") { Active = false });
        // Made before the men because each of them refers to it; enemy_health can be filled only
        // once they exist.
        var judge = men.Add(
            new multiple_enemy_death_judge_mission_based
            {
                mission = chain,
                win_text = panels.PassText,
                kill_people_text_off = panels.KillTally.Node,
            }
        );
        judge.enemy_health =
        [
            .. new (float X, float Z)[] { (6f, 6f), (10f, -4f), (14f, 3f) }.Select(spot =>
            {
                // Reported and not Counted: the death still reaches ChainDeaths, but there is no
                // subscriber here that would need a Delegate_Creator_mission_based.
                var man = Reported(
                    men.AddAttacker(
                        Townsfolk.Gangster(spot.X < 8f ? 1 : 2) with
                        {
                            Health = 90,
                        },
                        At(quay.X + spot.X, quay.Z + spot.Z, 270f)
                    )
                );
                // The target giver that AddAttacker fitted is switched off, so that the one added
                // below, which knows the judge and the tally, takes its place.
                man.Get<Give_Target_to_enemy_mission_based_generic>().Enabled = false;
                man.Add(
                    new Give_player_target_to_enemy_mission_based
                    {
                        multi_enemy_count_judge = judge,
                        kill_people_text = panels.KillTally,
                    }
                );
                return man.Get<Generic_Health_System>();
            }),
        ];
        start.Add(
            new Jude_collider_active_enemies_gameobjects
            {
                objecttoactive = men,
                guide_text = "Three of the gang's enforcers. Take all three down.",
                mission_guide = panels.Guide,
            }
        );
        start.Add(new gun_get_mission_based { next_destiny = men, mission = chain });
        return mission;
    }
}
