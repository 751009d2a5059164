/*
 * Watches a fight frame by frame through the game's FrameEnded event and checks how attackers move
 * and strike. Handlers record what happened and refill the hero's health, so he outlasts the run.
 * The assertions then read the totals.
 */
namespace Ostrevo.Game.Tests;

public sealed class FootworkTests
{
    [Theory]
    [InlineData(FightStyle.Combo1, 3, 5f)]
    [InlineData(FightStyle.Combo2, 2, 5f)]
    [InlineData(FightStyle.Combo4, 2, 5f)]
    [InlineData(FightStyle.Combo2, 2, 1f)]
    public void EveryBlowOfAComboLandsAndTheStepInShovesNobody(FightStyle style, int blows, float distance)
    {
        using var yard = new Yard();
        var person = yard.Add(PeopleYard.Thug with { Style = style }, 0f, distance);
        var (hits, shoved) = (0, 0f);
        yard.Game.FrameEnded += () =>
        {
            // Refilling after each count turns any loss into one hit per frame; two blows in the
            // same frame would count once.
            hits += yard.Player.player_health < 100f ? 1 : 0;
            yard.Player.player_health = 100f;
            // Recording stops at the first hit, so knockback from a blow is left out and only the
            // approach is measured.
            if (hits == 0)
                shoved = yard.Player.Node.Position.Flat.Length();
        };

        person.enemy_subscribe.which_action_behaviour_should_perform_next(yard.Player.Node, 7);
        // The attack must have begun before its progress means anything.
        Assert.True(yard.Game.Until(() => !person.m_anim.IsIn(AnimStates.Grounded)));
        Assert.True(yard.Game.Until(() => person.m_anim.Progress() > 0.9f));

        Assert.Equal(blows, hits);
        Assert.InRange(shoved, 0f, 0.1f);
    }

    [Fact]
    public void ABossGivesWarningOfEveryDash()
    {
        using var yard = new Yard();
        var boss = yard.Add(Townsfolk.Boss, 0f, 8f);
        // Holds each change of state once, seeded so that the handler can always compare with the
        // last entry.
        List<string> states = [AnimStates.Grounded];
        yard.Game.FrameEnded += () =>
        {
            yard.Player.player_health = 100f;
            if (!boss.m_anim.IsIn(states[^1]))
                states.Add(boss.m_anim.State());
        };

        boss.enemy_subscribe.which_action_behaviour_should_perform_next(yard.Player.Node, 7);
        yard.Game.Seconds(30f);

        // Takes the state just before each dash: Grounded, PowerUp, Dash yields PowerUp. Past the
        // end the lookup gives null, so the last state is not picked.
        var beforeDashes = states.Where((_, i) => states.ElementAtOrDefault(i + 1) == ChargeClips.Dash.Name).ToList();
        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(beforeDashes.Count >= 2);
        Assert.All(beforeDashes, state => Assert.Equal(ChargeClips.PowerUp.Name, state));
    }
}
