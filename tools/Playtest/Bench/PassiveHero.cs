namespace Ostrevo.Playtest;

/// <summary>
/// How long a hero who does nothing lasts, from full health on a fresh save with no combo bought: against the three
/// thugs of the second Trials level, and against one armed officer in the city. The clock stops at the near-death
/// offer, or at the cap when nobody gets him there.
/// </summary>
internal static class PassiveHero
{
    private const float Cap = 120f;
    private const int ThugsLevel = 1;
    private const float OfficerDistance = 12f;

    public static void Measure()
    {
        BenchVerb.Report("passive_hero_s_thugs", Against(ThreeThugs));
        BenchVerb.Report("passive_hero_s_officer", Against(OneOfficer));
    }

    private static float Against(Action<Bot> setUp)
    {
        using var game = new TestGame([new SceneDefinition("Preparation", _ => { })]);
        var bot = new Bot(game) { AnswersOffers = false };
        game.Relaunch(GameScenes.All);
        setUp(bot);
        var player = bot.Player;
        float start = bot.SecondsPlayed;
        bot.Within(Cap, () => player.watch_video_get_health.Active || player.player_health <= 2f);
        return bot.SecondsPlayed - start;
    }

    private static void ThreeThugs(Bot bot)
    {
        Preferences.SetInt(PreferenceKeys.MissionN, ThugsLevel);
        bot.PassLoader();
        bot.AwaitMenu();
        bot.MakeProfile("Bench");
        bot.Click("Play");
        bot.Click("Trials");
        bot.Until(
            "the second level is shown",
            () =>
                MissionManager.missionManager is { missionCount: ThugsLevel } sequence
                && sequence.Missions[ThugsLevel].Active,
            seconds: 40f
        );
        bot.Until("its combo is offered", () => Bot.Sequence.abilityScroller!.Active && Pause_functionality.pause);
        bot.Click("Not now");
        bot.Until("play goes on", () => !Pause_functionality.pause && Clock.Scale > 0f);
    }

    private static void OneOfficer(Bot bot)
    {
        bot.EnterCity();
        var police = AI_Manager.ai_manager_singleton!.all_ai_police_characters_spawned;
        var member = police.Find(node => !node.Active && node.Tag == Tags.Police)!;
        var hero = bot.Player.Node;
        member.Position = hero.Position + hero.Forward * OfficerDistance;

        // A pool's member is left off by its first placement.
        for (int placing = 0; placing < 2; placing++)
        {
            member.Active = true;
            bot.Wait(0.1f);
        }
        var officer = member.Get<EnemySubscribe>();
        officer.ai_behaviour_action = AI_Behaviour_Actions.Melee_Fight_and_shooting;
        officer.define_statically_target(hero);
        officer.can_shoot_short_guns = true;
        officer.bullets_spawn_again_when_finished_and_respawn_enemy();
    }
}
