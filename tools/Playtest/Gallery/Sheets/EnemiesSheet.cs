/*
 * Gives each plan a row of five cells, one for each time the hero is hurt, and four plans to a
 * page. Attack opens the city anew for each plan, so no fight carries over into the next. It
 * spawns the enemy seven metres in front of the hero and sets its target and behaviour by hand.
 */
namespace Ostrevo.Playtest;

/// <summary>Each kind of enemy attacking a hero who stands still in the city, at the moments when he is hurt.</summary>
internal sealed class EnemiesSheet : Sheet
{
    private const int Blows = 5;

    public override void Shoot(Studio studio)
    {
        (studio.CellSize, studio.Columns) = ((370, 250), Blows);
        PersonPlan[] brawlers = [Townsfolk.Thug(1), Townsfolk.Gangster(1), Townsfolk.Gangster(0), Townsfolk.Thug(0)];
        foreach (var plan in brawlers)
            Attack(studio, plan);
        studio.SavePage("brawlers");

        // The copy differs from the boss in its fighting style alone.
        var boss = Townsfolk.Boss;
        foreach (
            var plan in (PersonPlan[])
                [boss, boss with { Style = FightStyle.Combo1 }, Townsfolk.Officer(0), Townsfolk.Soldier(0)]
        )
            Attack(studio, plan);
        studio.SavePage("bosses-and-guns");
    }

    private static void Attack(Studio studio, PersonPlan plan)
    {
        studio.OpenCity();
        studio.Game.Seconds(0.5f);
        var hero = Scenes.FindAll<Player_Tps_Controller>().First();
        var body = (plan with { Mission = true }).Template.Spawn(
            hero.Node.Position + hero.Node.Forward * 7f,
            Quaternion.Identity
        );
        studio.Game.Frames(3);
        var enemy = body.Get<EnemySubscribe>();
        enemy.define_statically_target(hero.Node);
        enemy.ai_behaviour_action = plan.Boss
            ? AI_Behaviour_Actions.Dash_Attack
            : AI_Behaviour_Actions.Melee_Fight_and_shooting;

        for (int blow = 0; blow < Blows; blow++)
        {
            // Health is filled up before each wait, so the wait ends at the next loss and the
            // caption shows what was lost since then: 88 left gives "-12".
            hero.player_health = 100f;
            studio.Game.Until(() => hero.player_health < 100f, seconds: 15f);
            studio.Game.Frames(2);
            var gap = hero.Node.Position - body.Position;
            // Aims midway between the two, almost from the side, and widens with their distance: a
            // gap of 2 m gives a size of 3.1.
            studio.LookAt(body.Position + gap / 2f + Vector3.Up, 2.1f + 0.5f * gap.Length(), gap.Heading - 80f);
            studio.Cell($"{Clock.Now:0.0} s, {gap.Length():0.00} m, -{100f - hero.player_health}");
        }
    }
}
