namespace Ostrevo.Playtest;

/// <summary>From a first blow to five stars, and away until the police give up.</summary>
internal sealed class Wanted : Playthrough
{
    private const float LongestBout = 30f;

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        var bar = AI_Manager.ai_manager_singleton!.police_star_img;
        bot.Expect("no stars show at first", !bar.IsShown);

        // The fists go to a gangster in reach before a passer-by, and the gangster's brawl may rouse the passer-by
        // against the hero, who then hits him back with no crime: the bot beats off those who came at him and looks
        // for another passer-by who keeps to himself.
        Generic_Health_System victim;
        for (int tries = 0; ; tries++)
        {
            victim = bot.Assault("a bold pedestrian", person =>
                person is { can_fight: true, Tag: Tags.Civilian, ai_behaviour_action: AI_Behaviour_Actions.Wander }
            );
            if (Bot.Stars >= 1)
                break;
            bot.Expect("a blow earns a star", tries < 3);
            bot.FightAll(person =>
                person.enemy_subscribe is { IsInTheFight: true } mind && mind.target == bot.Player.Node
            );
        }
        bot.Expect("a blow earns a star", bar.IsShown);
        bot.Fight(victim);
        bot.Expect("a killing earns two", Bot.Stars >= 2);

        bot.Shot("police", AwaitGunfire(bot, Tags.Police));
        bot.Strike(bot.Spot("an officer within reach", person => person.Tag == Tags.Police && Reaches(bot, person)));
        bot.Expect("harming an officer earns three", Bot.Stars >= 3);

        // One who keeps circling out of reach is left after a while for the nearest other.
        for (int fights = 0; Bot.Stars < 5; fights++)
        {
            bot.Expect("keeping on earns five", fights < 12);
            float since = bot.SecondsPlayed;
            bot.Fight(
                bot.Spot("someone to fight within reach", person =>
                    (person.Tag == Tags.Police || person is { can_fight: true, Tag: Tags.Civilian })
                    && Reaches(bot, person)
                ),
                until: () => Bot.Stars >= 5 || bot.SecondsPlayed - since > LongestBout
            );
        }
        bot.Shot("soldiers", AwaitGunfire(bot, Tags.Army));

        for (int leg = 0; Bot.Stars > 0; leg++)
        {
            bot.Expect("the police give up", leg < 3);
            var far = Places.SpawnPoints.MaxBy(spawn => bot.DistanceTo(spawn.Pose.Position))!;
            bot.WalkTo(far.Pose.Position, within: 5f, until: () => Bot.Stars == 0);
        }
        bot.Expect("the stars are gone from the screen", bar is { Amount: 0f, IsShown: false });
    }

    // One who stands where the hero cannot walk, as on the fountain, is left for another.
    private static bool Reaches(Bot bot, EnemySubscribe person) => bot.CanWalkTo(person.Node.Position);

    /// <summary>Waits until one of them fires a round, watching the first who drew; whoever shoots first is the one.</summary>
    private static Generic_Health_System AwaitGunfire(Bot bot, string tag)
    {
        var first = bot.Spot(
            $"someone tagged {tag} firing",
            person => person.Tag == tag && person.Get<Puppeteer>().IsOn(AnimParameters.HaveBullets),
            seconds: 45f
        );
        var rounds = new Dictionary<Generic_Health_System, int>();
        Generic_Health_System? gunman = null;
        bot.Until(
            "one of them shoots",
            () =>
            {
                foreach (var person in bot.People.Where(person => person.Tag == tag))
                {
                    int left = person.enemy_subscribe.selected_local_bullets;
                    if (rounds.TryGetValue(person, out int before) && left != before)
                        gunman = person;
                    rounds[person] = left;
                }
                return gunman is not null;
            },
            meanwhile: () => bot.LookTowards(first.Node.Position)
        );
        return gunman!;
    }
}
