/*
 * Plays the hero's melee combos frame by frame in a test yard and checks what they do to foes,
 * bystanders, cars and the camera. Several tests go through `Attack`, which selects a combo, holds
 * the left mouse button and notes the foe's health after each change. The others press keys or
 * call the player directly, then run frames until the effect should be visible. Held keys, the
 * shown camera and the melee target are static state, so a test that needs a key up must release
 * it itself.
 */
using static Ostrevo.Game.Melee_Combos_Selection;

namespace Ostrevo.Game.Tests;

public sealed class MeleeTests
{
    /// <summary>
    /// Large enough that ordinary blows cannot kill: the costliest row without a finisher takes 130
    /// in total (1000 to 870). A 0 in the table can therefore come from nothing but a finisher.
    /// </summary>
    private const int Sturdy = 1000;

    /// <summary>What is left of a sturdy man after each blow that lands. A finisher leaves 0.</summary>
    [Theory]
    [InlineData(melee_combo1, 0, new[] { 990, 980, 970, 955 })]
    [InlineData(melee_combo2, 0, new[] { 985, 970, 870 })]
    [InlineData(melee_combo2, 2, new[] { 985, 970, 0 })]
    [InlineData(melee_combo3, 0, new[] { 990, 970, 950 })]
    [InlineData(melee_combo3, 3, new[] { 990, 970, 0 })]
    [InlineData(melee_combo4, 0, new[] { 990, 980, 970, 0 })]
    [InlineData(melee_combo5, 0, new[] { 985, 965, 0 })]
    [InlineData(melee_combo6, 0, new[] { 980, 0 })]
    [InlineData(melee_combo7, 0, new[] { 990, 970, 0 })]
    [InlineData(melee_combo8, 0, new[] { 990, 980, 960 })]
    [InlineData(melee_combo9, 0, new[] { 990, 0 })]
    [InlineData(melee_combo10, 0, new[] { 980, 960, 950, 940, 930, 920 })]
    public void Every_blow_of_a_combo_lands(Melee_Combos_Selection combo, int level, int[] expected)
    {
        // The level is written while the yard is being furnished, before the scene comes to life.
        // It decides some endings: the third blow of combo 2 takes 100 at level 0 (970 to 870) but
        // leaves 0 at level 2.
        using var yard = new Yard(_ => Preferences.SetInt(PreferenceKeys.MissionN, level));
        var thug = yard.Add(PeopleYard.Thug with { Health = Sturdy }, 2f, -2.5f);

        // Asking for as many blows as the row lists stops the recording at the last one. A combo
        // that lands fewer runs into the helper's frame limit and returns a shorter list, which
        // fails the comparison.
        Assert.Equal(expected, Attack(yard, combo, thug, expected.Length));
    }

    [Fact]
    public void A_boss_stays_on_his_feet_and_can_be_hit_again_after_a_heavy_blow()
    {
        using var yard = new Yard();
        var boss = yard.Add(PeopleYard.Thug with { Health = Sturdy, Boss = true }, 0f, 1.5f);

        // The losses are 20, 10, 10, 2 and 10. The fourth blow, which leaves an ordinary thug at 0
        // in the table above, costs the boss 2, and the fifth shows that he can still be hit
        // afterwards.
        Assert.Equal([980, 970, 960, 958, 948], Attack(yard, melee_combo4, boss, blows: 5));
        Assert.True(boss.collider_capsule.Enabled);
    }

    [Fact]
    public void The_fists_go_to_the_thug_and_not_to_a_nearer_passer_by()
    {
        using var yard = new Yard(rig => rig.Populate([]));
        // The shopper stands about 1.3 m from the hero and the thug about 2.1 m, so picking a
        // target by distance alone would choose the shopper.
        var shopper = yard.Add(Townsfolk.Civilian(0), -1.2f, 0.5f);
        var thug = yard.Add(PeopleYard.Thug with { Health = Sturdy }, 2f, 0.5f);

        Attack(yard, melee_combo4, thug, blows: 2);

        // Checks three things together: the thug is the chosen target, the shopper has lost
        // nothing on the way, and the fight has raised no police star.
        Assert.Equal(
            (thug.Node, shopper.totalHealth, five_star_police.zero_star),
            (Player_Tps_Controller.nearest_enemy_target_melee, shopper.health, AI_Manager.police_star)
        );
    }

    [Fact]
    public void The_hero_does_not_rush_through_a_wall_at_his_target()
    {
        // The wall is 0.2 thick around z = 1.5, so its near face is at z = 1.4, and at 60 wide it
        // leaves no short way round to the thug at z = 3.5.
        using var yard = new Yard(rig =>
            rig.Scene.Add(Yard.Slab(new Vector3(0f, 1f, 1.5f), new Vector3(60f, 2f, 0.2f)))
        );
        yard.Add(PeopleYard.Thug, 0f, 3.5f);

        yard.Hold(Key.MouseLeft, 2f);

        // The lower bound shows that he did advance on the target, the upper one that he stopped
        // short of the wall's face at 1.4.
        Assert.InRange(yard.Player.Node.Position.Z, 0.5f, 1.2f);
    }

    [Fact]
    public void A_grabbed_man_is_let_go_when_the_fight_resets()
    {
        using var yard = new Yard();
        var thug = yard.Add(PeopleYard.Thug with { Health = Sturdy }, 0f, 1f);
        // Combo 7 takes a thug to 990, then 970, then 0. Stopping after two blows leaves him alive
        // and the combo unfinished.
        Attack(yard, melee_combo7, thug, blows: 2);

        // `Attack` returns with the button still down, so it has to be released here or the hero
        // would go on attacking after the reset.
        InputQueue.Release(Key.MouseLeft);
        yard.Game.Frames(2);
        yard.Player.ResetFight();
        // Moving the hero 20 to the right exposes a grip that was not released: a man still
        // attached would be carried along and leave the range of -2 to 2 checked below.
        yard.Player.Node.Position += Vector3.Right * 20f;
        yard.Game.Frames(3);

        Assert.InRange(thug.Node.Position.X, -2f, 2f);
    }

    [Fact]
    public void An_interrupted_super_punch_gives_the_camera_back()
    {
        using var yard = new Yard();
        yard.Game.Frames(2);
        // The far distance is read before the punch because the attack may change it; the end of
        // the test compares against this value.
        float reach = yard.Rig.MainCamera.Far;
        yard.Player.melee_combo_selected = melee_combo9;
        yard.Hold(Key.MouseLeft, 0.8f);
        // Confirms that the punch has switched to another camera. Without this check the test
        // would also pass if the punch had not begun.
        Assert.NotSame(yard.Rig.MainCamera, Camera.Shown);

        // Starting a hit animation directly cuts the punch off midway, so camera, far distance and
        // immunity must be restored without the punch reaching its normal end.
        yard.Player.m_Animator.Play(AnimStates.HitFrontMedium);
        yard.Game.Frames(2);

        Assert.Same(yard.Rig.MainCamera, Camera.Shown);
        Assert.Equal(reach, yard.Rig.MainCamera.Far);
        Assert.False(yard.Player.Immunity);
    }

    [Fact]
    public void The_fourth_combo_films_its_kicks_close_up_with_or_without_a_foe_and_gives_the_camera_back()
    {
        using var yard = new Yard();
        yard.Game.Frames(2);
        float reach = yard.Rig.MainCamera.Far;
        yard.Player.melee_combo_selected = melee_combo4;
        InputQueue.Press(Key.MouseLeft);
        // No foe has been added, so this covers the case where the kicks meet nobody. `Until` runs
        // frames until the condition holds, and the assertion fails if six seconds pass first.
        Assert.True(yard.Game.Until(() => Camera.Shown != yard.Rig.MainCamera, seconds: 6f));
        // While the close-up is shown, the main camera's far distance is cut to 1. It must be back
        // at `reach` once the main camera returns.
        Assert.Equal(1f, yard.Rig.MainCamera.Far);

        InputQueue.Release(Key.MouseLeft);
        Assert.True(yard.Game.Until(() => Camera.Shown == yard.Rig.MainCamera, seconds: 6f));
        Assert.Equal(reach, yard.Rig.MainCamera.Far);
    }

    [Fact]
    public void A_car_within_reach_can_be_kicked_away()
    {
        using var yard = new CarYard();
        Assert.False(yard.Player.kick_btn.Active);
        InputQueue.Press(Key.D);
        // D is held just until the kick button appears, which marks the car as within reach;
        // releasing it then keeps the hero from walking on.
        Assert.True(yard.Game.Until(() => yard.Player.kick_btn.Active));
        InputQueue.Release(Key.D);

        yard.Game.Tap(Key.F);
        yard.Game.Seconds(1f);

        Assert.True(yard.Car.Node.Position.X > 12f, $"The car is at {yard.Car.Node.Position}.");
        Assert.InRange(yard.Car.Car_health, 0, 10);
    }

    [Fact]
    public void A_man_caught_by_a_laser_beam_turns_on_the_hero()
    {
        using var yard = new Yard();
        var thug = yard.Add(PeopleYard.Thug with { Mission = false, Health = Sturdy }, 0f, 6f);
        // The beam starts at height 1 and z = 2 and is 20 long, so it runs past the man at z = 6.
        var beam = new Node("Beam") { LocalPosition = new Vector3(0f, 1f, 2f) };
        PowerEffects.Beam(beam, Palette.Health, width: 0.2f);
        beam.Add(new EGA_Laser { MaxLength = 20f, HitEffect = PowerEffects.Embers(beam, Palette.Health) });
        Scenes.Place(beam);
        yard.Game.Frames(2);

        Assert.True(thug.health < Sturdy);
        Assert.Equal(AI_Behaviour_Actions.Melee_Fight_and_shooting, thug.enemy_subscribe.ai_behaviour_action);
        // The beam is placed as a node of its own, with no link to the hero in this setup, yet the
        // man it hurts must take the hero as his target.
        Assert.Equal(yard.Player.Node, thug.enemy_subscribe.target);
    }

    [Fact]
    public void The_eye_laser_burns_a_man_by_the_beams_damage_alone()
    {
        using var yard = new Yard();
        var thug = yard.Add(PeopleYard.Thug with { Mission = false, Health = Sturdy }, 0.4f, 6f);
        yard.Player.Kestor_transform_ombral();
        // Gives the transformation time to finish before the laser attack is started.
        yard.Game.Seconds(6f);
        yard.Player.melee_combo_selected = melee_combo2;
        yard.Player.Attack2_fire_laser();

        InputQueue.Press(Key.MouseLeft);
        List<int> burns = [];
        for (int frame = 0; frame < 120 && burns.Count < 5; frame++)
        {
            // Health is compared around a single frame, so damage from two sources in the same
            // frame would show up as one larger loss.
            int before = thug.health;
            yard.Game.Frame();
            if (thug.health != before)
                burns.Add(before - thug.health);
        }

        // In the table above, the first blows of combo 2 take 15. A punch landing beside the beam
        // would thus add an entry of 15 or raise one to 35 instead of leaving five equal losses of
        // 20.
        Assert.Equal([20, 20, 20, 20, 20], burns);
    }

    /// <summary>
    /// Returns the foe's health after each frame in which it changed, up to `blows` entries or 600
    /// frames, so the list may be shorter than asked for. Two hits in one frame make a single
    /// entry. The mouse button stays pressed on return, which lets a caller go on with the attack.
    /// </summary>
    private static List<int> Attack(Yard yard, Melee_Combos_Selection combo, Generic_Health_System foe, int blows)
    {
        yard.Player.melee_combo_selected = combo;
        InputQueue.Press(Key.MouseLeft);
        List<int> healths = [];
        for (int frame = 0; frame < 600 && healths.Count < blows; frame++)
        {
            int before = foe.health;
            yard.Game.Frame();
            if (foe.health != before)
                healths.Add(foe.health);
        }
        return healths;
    }
}
