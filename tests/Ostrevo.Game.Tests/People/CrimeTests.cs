/*
 * Checks which harm to passers-by counts as a crime and how officers take up and give up the hunt
 * as the stars come and go. Tests harm people through the health methods, by a moving car or with
 * ReportCrime, and then read AI_Manager.police_star, which is static. Yards populated with an
 * empty list have no walking routes, so the people placed by hand are the ones that matter. Where
 * a hunt has to last, a FrameEnded handler keeps the hero's health up.
 */
namespace Ostrevo.Game.Tests;

public sealed class CrimeTests
{
    /// <summary>
    /// The brawler is hit and then killed without a star, while one light hit on the bystander
    /// brings the first. The bystander comes second, because his star would hide whether the
    /// brawler had earned one.
    /// </summary>
    [Fact]
    public void HittingBackAPasserByWhoCameAtTheHeroIsNoCrimeButHittingOneWhoDidNotIs()
    {
        using var yard = new Yard(rig => rig.Populate([]));
        var brawler = yard.Add(Townsfolk.Civilian(0), -3f, 6f);
        var bystander = yard.Add(Townsfolk.Civilian(1), 3f, 6f);
        (brawler.enemy_subscribe.can_fight, brawler.enemy_subscribe.run_away) = (true, false);
        brawler.enemy_subscribe.which_action_behaviour_should_perform_next(yard.Player.Node, 1);
        // Half a second lets him start on the hero before he is struck; the excuse rests on his
        // having come first.
        yard.Game.Seconds(0.5f);

        brawler.health_system_ai_ragdoll(10);
        brawler.health_system_ai_ragdoll(brawler.health);
        Assert.Equal((true, five_star_police.zero_star), (brawler.IsDead, AI_Manager.police_star));

        bystander.health_system_ai_ragdoll(10);
        Assert.Equal(five_star_police.first_star, AI_Manager.police_star);
    }

    /// <summary>
    /// The passer-by dies in all three cases, so the stars depend on the manner of the hit: too
    /// slow at 4, head-on at 12, or 1.1 off the car's line at 12.
    /// </summary>
    [Theory]
    [InlineData(4f, 0f, five_star_police.zero_star)]
    [InlineData(12f, 0f, five_star_police.secnd_star)]
    [InlineData(12f, 1.1f, five_star_police.zero_star)]
    public void APasserByKnockedDownByTheHerosCarIsACrimeOnlyWhenDrivenAtSpeedStraightAtHim(
        float speed,
        float aside,
        five_star_police stars
    )
    {
        using var yard = new CarYard();
        yard.GetIn();
        var car = yard.Hub.SelectedCar!.Node;
        var person = yard.Yard.Add(Townsfolk.Civilian(0), car.Position.X + aside, car.Position.Z + 8f);
        var body = car.Get<Body>();
        // The velocity is set again after each frame, so neither friction nor the collision
        // changes the speed under test. Flat and Unit keep it level and exactly that fast.
        yard.Game.FrameEnded += () => body.Velocity = car.Forward.Flat.Unit * speed;

        Assert.True(yard.Game.Until(() => person.IsDead, seconds: 5f));
        Assert.Equal(stars, AI_Manager.police_star);
    }

    /// <summary>
    /// The first shot, with no gangster about, does earn a star and shows that the later one is
    /// excused by the fight. Fists are aimed, so a blow stays a crime even during it.
    /// </summary>
    [Fact]
    public void APasserByCaughtByAShotWhileGangstersFightTheHeroIsNoCrimeButOneHitByHisFistsIs()
    {
        using var yard = new Yard(rig => rig.Populate([]));
        // ToList places the three once, at x = -3, 0 and 3. A lazy query would add new people each
        // time it was indexed.
        var passers = Enumerable.Range(0, 3).Select(n => yard.Add(Townsfolk.Civilian(n), 3f * n - 3f, 20f)).ToList();
        passers[0].health_system_ai_ragdoll(10, fromAfar: true);
        Assert.Equal(five_star_police.first_star, AI_Manager.police_star);
        // Back to zero stars, so that the next crime or its absence can be told apart.
        yard.Rig.Population.CallOffThePolice();

        var gangster = yard.Add(Townsfolk.Gangster(0), 0f, 5f).enemy_subscribe;
        gangster.which_action_behaviour_should_perform_next(yard.Player.Node, 1);
        yard.Game.Seconds(0.5f);
        Assert.True(gangster.IsInTheFight);
        passers[1].health_system_ai_ragdoll(passers[1].health, fromAfar: true);
        Assert.Equal((true, five_star_police.zero_star), (passers[1].IsDead, AI_Manager.police_star));

        passers[2].health_system_AI_Melee_Death(10, 0);
        Assert.Equal(five_star_police.first_star, AI_Manager.police_star);
    }

    /// <summary>
    /// Tests giving up from three situations: shooting, fighting close up and lying knocked down.
    /// For 6 s after the stars are gone, the hero's health must not move from 100.
    /// </summary>
    [Fact]
    public void OnceTheStarsRunOutTheOfficersOnTheHeroGiveUpOnHimAndHarmHimNoMore()
    {
        using var yard = new Yard(rig => rig.Populate([]));
        // A gunman, one at arm's length, and one whom a car knocks over just before the stars run out.
        var officers = new[] { (0f, 12f), (0f, 1.5f), (6f, 6f) }
            .Select((place, n) => yard.Add(Townsfolk.Officer(n), place.Item1, place.Item2).enemy_subscribe)
            .ToList();
        officers.ForEach(officer => officer.which_action_behaviour_should_perform_next(fighter: null, 1));
        yard.Rig.Population.star_change_first();
        var knockedDown = officers[2];

        // The hero is kept whole while the stars show: from the moment they run out, any harm is theirs.
        yard.Game.FrameEnded += () =>
        {
            if (AI_Manager.police_star != five_star_police.zero_star)
                yard.Player.player_health = 100f;
        };
        yard.Game.Seconds(14f);
        // Without this check an officer who had never joined the fight would pass as one who gave
        // it up.
        Assert.All(officers, officer => Assert.True(officer.IsInTheFight));
        // Marked as not the player's doing, so the hit is not charged to the hero and does not
        // renew the stars that are about to run out.
        knockedDown.Get<Generic_Health_System>().health_system_ai_ragdoll(10, byPlayer: false);
        knockedDown.TakeKindFromTag();
        // Switched off while the stars run out, he misses that moment and has to find out when he
        // is enabled again.
        knockedDown.Enabled = false;

        Assert.True(yard.Game.Until(() => AI_Manager.police_star == five_star_police.zero_star, seconds: 2f));
        knockedDown.Enabled = true;
        yard.Game.Seconds(6f);
        Assert.Equal(100f, yard.Player.player_health);
        Assert.All(officers, officer =>
            Assert.Equal(
                (true, false, false, false),
                (
                    officer.Node.Active,
                    officer.IsInTheFight,
                    officer.target == yard.Player.Node,
                    officer.Gun_to_be_active_while_shooting_AI?.Active == true
                )
            )
        );
    }

    /// <summary>
    /// Uses a real member of the police pool and sends him out twice. The second hunt must pick up
    /// the same man, who is still active after giving up the first.
    /// </summary>
    [Fact]
    public void StarsEarnedAgainSendBackAnOfficerWhoGaveUpOnTheHeroAndStillWalksAbout()
    {
        using var yard = new Yard(rig => rig.Populate([]));
        var pool = yard.Rig.Population.all_ai_police_characters_spawned;
        Assert.True(yard.Game.Until(() => pool.Count > 0, seconds: 3f));
        // The pool can hold soldiers as well, so the tag picks out a police officer.
        var member = pool.First(member => member.Tag == Tags.Police);
        // His first start switches a pool member off again, as it does for every one that the pool fills with.
        for (int start = 0; start < 2; start++)
        {
            (member.Position, member.Active) = (new Vector3(0f, 0f, 12f), true);
            yard.Game.Frames(2);
        }
        var officer = member.Get<EnemySubscribe>();
        // A knock-out would end the hunt by another way than the stars running out, so the hero is
        // kept whole.
        yard.Game.FrameEnded += () => yard.Player.player_health = 100f;

        // The yard has no pavement for a fresh officer to come along: only the one out in it can be sent.
        yard.Rig.Population.star_change_first();
        yard.Game.Seconds(1f);
        Assert.True(officer.IsInTheFight);
        Assert.True(yard.Game.Until(() => AI_Manager.police_star == five_star_police.zero_star, seconds: 16f));
        yard.Game.Seconds(1f);
        // He must have given up here, or the last check would pass on the first hunt alone.
        Assert.False(officer.IsInTheFight);

        yard.Rig.Population.star_change_first();
        yard.Game.Seconds(1f);
        Assert.Equal((true, true), (officer.IsInTheFight, officer.target == yard.Player.Node));
    }

    // Brought round in the same stars, a hero was shot down again within seconds, time after time.
    [Theory]
    [InlineData(false, five_star_police.zero_star)]
    [InlineData(true, five_star_police.fifth_star)]
    public void AKnockOutEndsAHuntThatHisCrimesBroughtButNotOneThatAMissionSetOnHim(
        bool byMission,
        five_star_police afterwards
    )
    {
        using var yard = new Yard(rig => rig.Populate([]));
        var officer = yard.Add(Townsfolk.Officer(0), 0f, 10f).enemy_subscribe;
        // The two ways to get stars differ in who set them: star_change_fifth stands for the
        // mission and ReportCrime for the hero's own deed. Only the second kind may be wiped out
        // by the knock-out.
        if (byMission)
            yard.Rig.Population.star_change_fifth();
        else
            yard.Rig.Population.ReportCrime(Tags.Police, killed: false);
        officer.which_action_behaviour_should_perform_next(fighter: null, 1);
        yard.Game.Seconds(1f);
        Assert.True(officer.IsInTheFight);

        var player = yard.Player;
        // Knocks him out with damage equal to his remaining health, turns down the health reward
        // and pays for the revival, the same path as a player takes through the lose panel.
        player.player_health_functionality(player.player_health);
        player.cross_health_reward();
        yard.Game.Seconds(1f);
        Wallet.Balance = Player_Tps_Controller.RevivalPrice;
        player.Retrieve_with_money();
        yard.Game.Seconds(1f);

        Assert.Equal(afterwards, AI_Manager.police_star);
        // The officer has to agree with the stars: still fighting under a mission's hunt, and out
        // of the fight once a hunt for crimes has ended.
        Assert.Equal(byMission, officer.IsInTheFight);
    }
}
