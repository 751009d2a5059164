/*
 * Kills people through several death methods and checks what a death leaves behind: callbacks,
 * dropped money, a body that can be reused, or a banana. Each test builds its own Yard, adds a
 * person with PeopleYard, then moves game time on in frames or seconds, since the effects of a
 * death play out over time. The state under test is read back from the person, the player and the
 * scene.
 */
namespace Ostrevo.Game.Tests;

public sealed class DeathTests
{
    /// <summary>
    /// The theory receives only a key and looks the delegate up here, so a new entry is tested both
    /// as the first blow and as a later one.
    /// </summary>
    private static readonly Dictionary<string, Action<Generic_Health_System>> Killings = new()
    {
        ["shot"] = person => person.health_system_ai_ragdoll(500),
        ["blow"] = person => person.health_system_AI_Melee_Death(500, comboIndex: 0),
        ["boss blow"] = person => person.health_Boss_Deaht(500),
        ["finisher"] = person => person.health_system_AI_Melee_force_fantacy_Death(),
        ["plain"] = person => person.health_system_AI(500),
    };

    public static TheoryData<string> Ways => [.. Killings.Keys];

    [Theory, MemberData(nameof(Ways))]
    public void ABodyDiesOnceWhateverHitsItAfterwards(string way)
    {
        using var yard = new Yard();
        var person = yard.Add(PeopleYard.Thug with { Money = 70 }, 0f, 10f);
        int told = 0,
            handedBack = 0;
        (person.OnMissionDeath, person.OnDefeated) = ([() => told++], [() => handedBack++]);

        Killings[way](person);
        // The first way is in this list too, so the body is hit five more times at 0.3 s steps.
        // That covers 1.5 s, and the 6 s wait brings the check to 7.5 s after the death.
        foreach (var again in Killings.Values)
        {
            yard.Game.Seconds(0.3f);
            again(person);
        }
        yard.Game.Seconds(6f);

        Assert.Equal((1, 1, false), (told, handedBack, person.Node.Active));
        Assert.InRange(person.Node.Position.Y, -0.1f, 0.1f);
        Assert.Single(Scenes.FindAll<money_spawned_for_player>());
        Assert.Equal(70, yard.Player.how_much_person_can_pay);
        // The dropped money is still there at 7.5 s but must be gone by 17.5 s.
        yard.Game.Seconds(10f);
        Assert.Empty(Scenes.FindAll<money_spawned_for_player>());
    }

    [Fact]
    public void AReusedBodyComesBackWhole()
    {
        using var yard = new Yard();
        var person = yard.Add(
            PeopleYard.Thug with
            {
                Health = 140,
                Style = FightStyle.Combo3,
                Mission = false,
            },
            0f,
            10f
        );
        // A second person with 30 health joins before the kill, so the 140 checked at the end
        // shows that the first kept his own value.
        yard.Add(PeopleYard.Thug with { Health = 30 }, 10f, 10f);
        var mind = person.enemy_subscribe;
        // Gathered before the death, because a dropped weapon loses its parent and could no longer
        // be reached through the body.
        Node[] weapons = [.. mind.Bat, .. mind.PoliceRode, .. mind.Axe, .. mind.Katana];

        person.health_system_AI_Melee_Death(500, comboIndex: 7);
        yard.Game.Frames(2);
        Assert.Equal(AnimStates.UpperKOFlip, person.m_anim.State());
        Assert.Contains(weapons, weapon => weapon.Parent is null);
        Assert.True(yard.Game.Until(() => !person.Node.Active));
        person.Node.Active = true;
        yard.Game.Seconds(1f);

        Assert.Equal((140, 140f), (person.health, person.HealthCanvas!.FindBelow<Slider>()!.Value));
        Assert.Equal(
            (AI_Behaviour_Actions.Wander, AnimStates.Grounded),
            (mind.ai_behaviour_action, person.m_anim.State())
        );
        Assert.True(mind.IsRunning && person.collider_capsule.Enabled && !person.rb.IsKinematic);
        // Dropping is undone only when the weapon hangs under the person again and carries no
        // physics body of its own.
        Assert.All(weapons, weapon => Assert.True(weapon.IsWithin(person.Node) && weapon.Find<Body>() is null));
        Assert.Single(weapons, weapon => weapon.Active);
    }

    [Fact]
    public void ABananaTakesTheBodysPlace()
    {
        using var yard = new Yard();
        var person = yard.Add(PeopleYard.Thug, 0f, 10f);
        // Set before the kill, so the death itself finds it on.
        yard.Rig.Hub.BananaGun = true;

        person.health_system_ai_ragdoll(500);
        yard.Game.Frames(2);

        Assert.False(person.SkinMesh!.Active);
        Assert.NotNull(Scenes.FindNode("Banana"));
    }
}
