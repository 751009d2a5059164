/*
 * Checks the hero's movement on foot: running, jumping, crouching, stamina, and the slowing and
 * freezing of time. Each test builds its own yard, sends key presses through it, lets frames pass
 * and reads the result from the player, the clock or the scene. The clock's scale and several
 * player flags are static, so they outlive a single player; some tests set them on purpose to see
 * whether the game resets them or leaves them alone.
 */
namespace Ostrevo.Game.Tests;

public class OnFootTests
{
    [Theory]
    [InlineData(Key.Shift)]
    [InlineData(Key.Q)]
    public void TheEndOfARunIsUndoneOnceAndLeavesLaterSlowMotionAlone(Key run)
    {
        using var yard = new Yard();
        // Read before the run so that the camera rig's speed can be compared with its own starting
        // value afterwards.
        float rigSpeed = yard.Rig.CameraRig.m_MoveSpeed;
        yard.Hold(run, 2f);

        Assert.Equal((1f, Clock.NormalStep, rigSpeed), (Clock.Scale, Clock.Step, yard.Rig.CameraRig.m_MoveSpeed));
        Assert.False(Player_Tps_Controller.run_player || yard.Player.flash_run_sound.IsPlaying);

        // The run is over by now. If its clean-up were repeated on later frames, it would put this
        // slow motion back to 1.
        Clock.Scale = 0.1f;
        yard.Game.Seconds(1f);
        Assert.Equal(0.1f, Clock.Scale);
    }

    [Theory]
    [InlineData(Key.Shift, 0f)]
    [InlineData(Key.MouseLeft, 0.2f)]
    public void InputLiftsAFreezeOverTwoSecondsButNotUnderAPanelThatOpenedMeanwhile(Key key, float scale)
    {
        var panel = new Node("Panel") { Active = false }.With(new FreezingPanel());
        using var yard = new Yard(rig => rig.Scene.Add(panel));
        yard.Game.Seconds(2f);
        Clock.Scale = scale;
        InputQueue.Press(key);
        yard.Game.Seconds(1f);
        // Halfway through a two-second climb to 1, the scale is about 0.5 when starting from 0 and
        // 0.6 when starting from 0.2, and both fall in this range.
        Assert.InRange(Clock.Scale, 0.45f, 0.65f);

        (panel.Active, Clock.Scale) = (true, 0f);
        // The panel has just opened and set the scale to 0 in the middle of the climb. The key
        // stays down for another half second, and the wait after its release is longer than a
        // whole climb, so a climb that went on would be noticed.
        yard.Game.Seconds(0.5f);
        InputQueue.Release(key);
        yard.Game.Seconds(3f);
        Assert.Equal(0f, Clock.Scale);
    }

    [Theory]
    [InlineData(19.9f, 100f)]
    [InlineData(20f, 20f)]
    public void StaminaBelowTheFloorIsRefilled(float before, float after)
    {
        using var yard = new Yard();
        yard.Game.Frame();
        // Set after the first frame, so that the player's start-up cannot overwrite it. The floor
        // is 20 and exclusive: 19.9 is refilled to 100, while exactly 20 stays.
        yard.Player.player_stamina = before;
        yard.Game.Frame();

        Assert.Equal(after, yard.Player.player_stamina);
    }

    [Theory]
    [InlineData(0, 97f)]
    [InlineData(1, 100f)]
    public void ASprintCostsStaminaExceptInTheSecondTrial(int level, float left)
    {
        using var yard = new Yard(_ => Preferences.SetInt(PreferenceKeys.MissionN, level));
        yard.Game.Frame();
        yard.Hold(Key.Shift, 1f);

        // One second of sprinting costs about 3 at level 0 and nothing at level 1. The tolerance
        // absorbs the frames around the press and release.
        Assert.Equal(left, yard.Player.player_stamina, 0.11f);
    }

    [Fact]
    public void ANewPlayerKeepsGrantedDrinksAndForgetsWhatWasHeldDown()
    {
        using var yard = new Yard(_ =>
        {
            Preferences.SetInt(PreferenceKeys.AdDrinks, 1);
            // These flags are static and would survive from an earlier player. Setting them before
            // the scene comes to life shows that a new player clears them.
            Player_Tps_Controller.shoot_pressed = Player_Tps_Controller.not_allowed_to_walk = true;
            Touch_joystick_optimise.action_joystick_touch = true;
        });
        Assert.False(Player_Tps_Controller.shoot_pressed || Player_Tps_Controller.not_allowed_to_walk);
        Assert.False(Touch_joystick_optimise.action_joystick_touch);

        yard.Game.Frame();
        // A stored grant of 1 gives 10 drinks. The key is removed afterwards, so the next start
        // does not hand them out again.
        Assert.Equal(10, yard.Player.DrinkCount);
        Assert.False(Preferences.Has(PreferenceKeys.AdDrinks));
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.Shift)]
    public void ASafeZoneRefusesWithOneNoticeAtATime(Key key)
    {
        using var yard = new Yard();
        yard.Game.Seconds(0.5f);
        yard.Player.PlayerInSafeZone = true;
        InputQueue.Press(key);
        yard.Game.Seconds(1f);

        // The key is still down after a second, so repeated refusals must not pile up notices.
        Assert.Single(Scenes.FindAll<ActivityUnavailavle>());
        Assert.False(yard.Player.Immunity || Player_Tps_Controller.run_player);
    }

    [Fact]
    public void TheFirstJumpNeedsAReleaseAndAWallDoesNotCatchIt()
    {
        // The wall's near face is at z = 0.5, right in front of the hero, and it rises to 20, so
        // he jumps up along it.
        using var yard = new Yard(rig => rig.Scene.Add(Yard.Slab(new(0f, 10f, 1f), new(10f, 20f, 1f))));
        float highest = 0f;
        // The peak falls in the middle of a hold, so height is tracked on every frame rather than
        // read at the end.
        yard.Game.FrameEnded += () => highest = MathF.Max(highest, yard.Player.Node.Position.Y);
        yard.Game.Seconds(1.5f);
        yard.Hold(Key.Space, 0.5f);
        Assert.InRange(highest, 0f, 0.05f);

        // The first press left him on the ground and its release readied the jump. This one must
        // lift him and, within the hold, bring him down to the floor again.
        yard.Hold(Key.Space, 1.5f);
        Assert.InRange(highest, 1.2f, 2f);
        Assert.InRange(yard.Player.Node.Position.Y, -0.02f, 0.05f);
    }

    [Fact]
    public void TheHeroStaysCrouchedUnderALowRoof()
    {
        // The slab is 1 thick around a height of 1.7, so its underside is at 1.2. It covers z from
        // 1 to 11.
        using var yard = new Yard(rig => rig.Scene.Add(Yard.Slab(new(0f, 1.7f, 6f), new(10f, 1f, 10f))));
        InputQueue.Press(Key.W);
        yard.Hold(Key.C, 2.5f);
        yard.Game.Seconds(0.2f);

        // Makes sure he is beneath the slab, as otherwise the crouch check below would say nothing
        // about the roof. W is still held, so he keeps walking after C is released.
        Assert.InRange(yard.Player.Node.Position.Z, 1.5f, 11f);
        Assert.True(yard.Rig.Character.m_Crouching);
    }
}
