/*
 * Sets three thugs on the hero for 30 seconds and checks that they share the attack through
 * AttackTokens. A FrameEnded handler samples who is swinging and how near the others stand, and
 * the assertions read the collected extremes.
 */
namespace Ostrevo.Game.Tests;

public sealed class TurnTakingTests
{
    [Fact]
    public void AGangComesAtTheHeroOneAtATimeWhileTheRestCircleAndEachGetsATurn()
    {
        using var yard = new Yard();
        var gang = new[] { (-5f, 6f), (0f, 8f), (5f, 6f) }
            .Select(place =>
                yard.Add(PeopleYard.Thug with { Style = FightStyle.Combo2 }, place.Item1, place.Item2).enemy_subscribe
            )
            .ToList();
        foreach (var thug in gang)
            thug.which_action_behaviour_should_perform_next(yard.Player.Node, 7);

        int mostAtOnce = 0;
        var hadATurn = new HashSet<EnemySubscribe>();
        var waitingSince = gang.ToDictionary(thug => thug, _ => 0f);
        float nearestLongWaiter = float.MaxValue;
        yard.Game.FrameEnded += () =>
        {
            yard.Player.player_health = 100f;
            // Read from the animation rather than from the tokens, so the limit is tested on
            // visible attacks.
            var swinging = gang.Where(thug => thug.Get<Puppeteer>().IsOn(AnimParameters.MeleeAttack)).ToList();
            mostAtOnce = Math.Max(mostAtOnce, swinging.Count);
            hadATurn.UnionWith(swinging);
            foreach (var thug in gang)
            {
                // The wait restarts while a thug holds a token or has yet to swing. If he gives up
                // his token at 10 s, his distance counts only after 11.5 s, which leaves him time
                // to back away.
                if (AttackTokens.Holds(thug) || !hadATurn.Contains(thug))
                    waitingSince[thug] = Clock.Now;
                else if (Clock.Now - waitingSince[thug] > 1.5f)
                {
                    float distance = Vector3.Distance(thug.Node.Position, yard.Player.Node.Position);
                    nearestLongWaiter = MathF.Min(nearestLongWaiter, distance);
                }
            }
        };
        yard.Game.Seconds(30f);

        // Equality demands that the limit is reached as well as kept.
        Assert.Equal(AttackTokens.Most, mostAtOnce);
        Assert.Equal(gang.Count, hadATurn.Count);
        Assert.True(nearestLongWaiter > 2.5f, $"a waiter stayed within {nearestLongWaiter:0.0} m of the hero");
    }
}
