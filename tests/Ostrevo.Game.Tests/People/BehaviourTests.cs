/*
 * Lets people in a yard fight, shoot, chase, wander and fill the street, and checks what comes of
 * it over simulated time. A person is added from a preset, often changed with a with expression,
 * and which_action_behaviour_should_perform_next sends him at a target. Handlers on FrameEnded
 * watch or restore the hero's health between frames, which keeps a long fight going.
 * Pause_functionality, Display and AI_Manager hold static state that reaches across the whole
 * scene.
 */
namespace Ostrevo.Game.Tests;

public sealed class BehaviourTests
{
    /// <summary>
    /// Each style has to cover about 11.7 units from (6, 10) and then bring the hero's health to 80
    /// or less, so a style that closes in but never lands its blows runs into the 25 s limit.
    /// </summary>
    [Theory]
    [InlineData(FightStyle.Combo1, false)]
    [InlineData(FightStyle.Combo2, false)]
    [InlineData(FightStyle.Combo3, false)]
    [InlineData(FightStyle.Combo4, false)]
    [InlineData(FightStyle.BossSword, false)]
    [InlineData(FightStyle.BossSword, true)]
    public void EveryWayOfFightingReachesAndHurtsTheHero(FightStyle style, bool boss)
    {
        using var yard = new Yard();
        var person = yard.Add(PeopleYard.Thug with { Style = style, Boss = boss }, 6f, 10f);

        person.enemy_subscribe.which_action_behaviour_should_perform_next(yard.Player.Node, 7);

        Assert.True(yard.Game.Until(() => yard.Player.player_health <= 80f, seconds: 25f));
    }

    /// <summary>
    /// Follows an officer from his first shot to his last round and then into melee. The number of
    /// tracers seen must equal the rounds he began with.
    /// </summary>
    [Fact]
    public void AnOfficerStandsOffEmptiesHisClipsAndThenUsesHisFists()
    {
        using var yard = new Yard();
        var officer = yard.Add(Townsfolk.Officer(0) with { Mission = true }, 0f, 16f).enemy_subscribe;
        // Read before the fight because shooting uses these up: the rounds in a clip times the
        // number of clips.
        int rounds = officer.selected_local_bullets * officer.selected_max_reload;
        var tracers = new HashSet<AI_towards_target>();
        bool wasHit = false;
        yard.Game.FrameEnded += () =>
        {
            // A tracer can be in flight for several frames, and the set counts it once however
            // often it is found.
            tracers.UnionWith(Scenes.FindAll<AI_towards_target>());
            // The hit must be recorded before the next line restores the health, or it would be
            // lost.
            wasHit |= yard.Player.player_health < 100f;
            yard.Player.player_health = 100f;
        };

        officer.which_action_behaviour_should_perform_next(fighter: null, 7);

        Assert.True(yard.Game.Until(() => officer.selected_max_reload == 0, seconds: 90f));
        // At the moment his clips run out he is still more than 2.5 from the origin, so the
        // shooting was done from a distance.
        Assert.True(wasHit && officer.Node.Position.Length() > 2.5f);
        Assert.True(yard.Game.Until(() => officer.Get<Puppeteer>().IsOn(AnimParameters.MeleeAttack)));
        Assert.Equal((rounds, false), (tracers.Count, officer.Gun_to_be_active_while_shooting_AI!.Active));
    }

    /// <summary>
    /// Compares positions for exact equality over a paused second, then checks that the same chase
    /// goes on by itself to within 2.5 of the origin.
    /// </summary>
    [Fact]
    public void APauseHoldsAChaseWhereItIs()
    {
        using var yard = new Yard();
        var person = yard.Add(PeopleYard.Thug, 0f, 20f);
        person.enemy_subscribe.which_action_behaviour_should_perform_next(yard.Player.Node, 7);
        yard.Game.Seconds(2f);

        Pause_functionality.pause = true;
        // Two frames let the pause take effect before the position is taken.
        yard.Game.Frames(2);
        var place = person.Node.Position;
        yard.Game.Seconds(1f);
        Assert.Equal(place, person.Node.Position);

        Pause_functionality.pause = false;
        Assert.True(yard.Game.Until(() => person.Node.Position.Length() < 2.5f));
    }

    /// <summary>
    /// A resume gives bodies back their freedom, but a dizzy boss has to stay kinematic. The
    /// dizziness goes on running out during a pause: still there after 1 s, gone after about 4 s.
    /// </summary>
    [Fact]
    public void AResumeGivesADizzyBossBackHisStillnessAndFreesHimOnlyWhenItEnds()
    {
        using var yard = new Yard();
        var boss = yard.Add(PeopleYard.Thug with { Boss = true }, 0f, 6f);
        yard.Game.Seconds(0.5f);
        var (body, agent) = (boss.Get<Body>(), boss.Get<NavigationAgent>());
        // Kept from before the dizziness, since neither it nor the pauses may leave the agent in a
        // different state.
        bool navigates = agent.Enabled;
        void PauseFor(float seconds)
        {
            Pause_functionality.pause = true;
            yard.Game.Seconds(seconds);
            Pause_functionality.pause = false;
            // The resume does its work in the frames after the flag is cleared, so the checks have
            // to wait for them.
            yard.Game.Frames(2);
        }

        boss.enemy_subscribe.dizzyEffect();
        PauseFor(1f);
        Assert.Equal((true, true, navigates), (boss.enemy_subscribe.Dizzy, body.IsKinematic, agent.Enabled));

        // The dizziness ends during this pause, so the resume frees him.
        PauseFor(3f);
        Assert.Equal((false, false, navigates), (boss.enemy_subscribe.Dizzy, body.IsKinematic, agent.Enabled));
    }

    /// <summary>
    /// The limit depends on the walking direction: at 65 a forward walker stays and a backward one
    /// goes, and at 95 the forward one goes too.
    /// </summary>
    [Theory]
    [InlineData(AI_Behaviour_Wander.Wandering_forward, 65f, true)]
    [InlineData(AI_Behaviour_Wander.Wandering_backward, 65f, false)]
    [InlineData(AI_Behaviour_Wander.Wandering_forward, 95f, false)]
    public void WalkersGoBackToThePoolFarFromTheCamera(AI_Behaviour_Wander direction, float distance, bool stays)
    {
        using var yard = new Yard();
        Assert.Equal(stays, yard.Add(Townsfolk.Civilian(0) with { Direction = direction }, 0f, distance).Node.Active);
    }

    /// <summary>
    /// The count is exact, not an upper bound. A cap of 5 ends with 6 people, and at a cap of 30
    /// the quality decides: 16 at quality 0 and 11 at quality 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 6)]
    [InlineData(0, 30, 16)]
    [InlineData(2, 30, 11)]
    public void TheStreetFillsToItsCap(int quality, int cap, int most)
    {
        using var yard = new Yard(rig =>
        {
            // Set in the setup callback, before the population exists and starts to fill the
            // street.
            Display.Quality = quality;
            rig.Populate([Ring(30f), Ring(38f)]);
            rig.Population.human = cap;
        });
        yard.Game.Seconds(10f);
        Assert.Equal(most, yard.Rig.Population.all_ai_characters_spawned.Count(person => person.Active));
    }

    /// <summary>
    /// Each row gives a wait, a crime and the stars expected right after it, and the stars carry
    /// over from row to row, so the order matters. Hurting a civilian a second time, for example,
    /// leaves one star at one, and killing one makes it two.
    /// </summary>
    [Fact]
    public void CrimesRaiseTheStarsByTheTableWhichSendOfficersAndThenDecay()
    {
        using var yard = new Yard(rig => rig.Populate([Ring(30f)]));
        var population = yard.Rig.Population;
        yard.Game.Seconds(1f);
        (float After, string Victim, bool Killed, int Stars)[] crimes =
        [
            (0f, Tags.Gangster, true, 0),
            (0f, Tags.Civilian, false, 1),
            (0f, Tags.Civilian, false, 1),
            (0f, Tags.Civilian, true, 2),
            (0f, Tags.Police, false, 3),
            (0f, Tags.Police, true, 3),
            // Keeping on earns the next star, but not within seconds of the last.
            (0f, Tags.Civilian, true, 3),
            (5f, Tags.Civilian, true, 3),
            (5f, Tags.Civilian, true, 4),
            (5f, Tags.Police, true, 4),
            (5f, Tags.Police, true, 5),
        ];
        // Keeps the officers drawn by the stars from knocking the hero out, which would end the
        // hunt before the decay is tested.
        yard.Game.FrameEnded += () => yard.Player.player_health = 100f;
        foreach (var (after, victim, killed, stars) in crimes)
        {
            yard.Game.Seconds(after);
            population.ReportCrime(victim, killed);
            Assert.Equal(stars, (int)AI_Manager.police_star);
        }

        // Five stars last about 50 s after the last crime: full at 49 s with the army out, gone at
        // 51 s.
        yard.Game.Seconds(49f);
        Assert.Contains(population.all_ai_police_characters_spawned, member =>
            member is { Active: true, Tag: Tags.Army }
        );
        Assert.Equal(1f, population.police_star_img.Amount);
        yard.Game.Seconds(2f);
        Assert.Equal((five_star_police.zero_star, 0f), (AI_Manager.police_star, population.police_star_img.Amount));
    }

    /// <summary>
    /// A closed walk of 36 points, 10 degrees apart, around the origin. At radius 30 neighbouring
    /// points are about 5.2 apart.
    /// </summary>
    private static Loop Ring(float radius) =>
        new(
            District.Downtown,
            [.. Enumerable.Range(0, 36).Select(step => Quaternion.FromYaw(step * 10f) * Vector3.Forward * radius)]
        );
}
