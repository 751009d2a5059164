/*
 * Lets three thugs beat the hero until the revival offer opens, revives him through the offer or
 * with money, and checks that he returns at a distance from them and is left alone for a while.
 */
namespace Ostrevo.Game.Tests;

public sealed class RevivalTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeroComesBackClearOfTheGangThatBeatHimWhichHoldsOffForAMoment(bool byTheOffer)
    {
        using var yard = new Yard();
        var player = yard.Player;
        var gang = new[] { (-2f, 2f), (2f, 2f), (0f, -2.5f) }
            .Select(place => yard.Add(PeopleYard.Thug, place.Item1, place.Item2).enemy_subscribe)
            .ToList();
        foreach (var thug in gang)
            thug.which_action_behaviour_should_perform_next(player.Node, 7);
        Assert.True(yard.Game.Until(() => player.watch_video_get_health.Active, seconds: 60f));

        if (byTheOffer)
            player.continue_get_health_reward();
        else
        {
            // The paid way opens by declining the offer; the balance is exactly the price.
            player.cross_health_reward();
            Wallet.Balance = Player_Tps_Controller.RevivalPrice;
            player.Retrieve_with_money();
        }
        yard.Game.Seconds(0.5f);

        float nearest = gang.Min(thug => Vector3.Distance(thug.Node.Position, player.Node.Position));
        Assert.True(nearest >= Foes.ClearDistance, $"a thug stands {nearest:0.0} m from the revived hero");
        // With the half second above, this ends half a second before the grace runs out. Health
        // must still be full then, and drop later.
        yard.Game.Seconds(Foes.GraceSeconds - 1f);
        Assert.Equal(player.default_saved_health, player.player_health);
        Assert.True(yard.Game.Until(() => player.player_health < player.default_saved_health, seconds: 30f));
    }
}
