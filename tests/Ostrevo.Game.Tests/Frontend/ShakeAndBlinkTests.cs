/*
 * Building shakes and blinking lights are followed over game time, from their start to the state
 * they leave behind. The shake tests share a building placed at Rest, so any distance from Rest is
 * the shake's own. The blink tests watch whether the mesh view is enabled, since that is what the
 * blink switches.
 */
namespace Ostrevo.Game.Tests;

public sealed class ShakeAndBlinkTests
{
    private static readonly Vector3 Rest = new(1f, 2f, 3f);

    /// <summary>
    /// Both rows fit a product of the ramp's share, the share of time left and 0.7: 0.5 × 0.5 × 0.7
    /// = 0.175, and 1 × 0.75 × 0.7 = 0.525.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 0.175f)] // the defaults peak a quarter of the way up at 1 s
    [InlineData(0f, 0.5f, 0.525f)] // without a ramp, at full strength from the start
    public void The_intensity_rises_over_the_ramp_and_falls_with_the_time_left(float ramp, float at, float expected)
    {
        var shake = new BuildingShake { rampUpDuration = ramp };
        using var game = Shaking(shake);

        game.Seconds(at);
        Assert.Equal(expected, shake.GetIntensityFactor(), 0.02f);
    }

    [Fact]
    public void A_shake_of_two_seconds_with_double_damping_ends_after_one_and_puts_the_node_back()
    {
        var shake = new BuildingShake { dampingSpeed = 2f, rampUpDuration = 0.5f };
        using var game = Shaking(shake);

        game.Seconds(0.5f);
        Assert.True(shake.IsShaking && shake.Node.LocalPosition != Rest);
        // With damping of 2 the two seconds run out after one, and 0.5 + 0.55 = 1.05 is just past
        // that.
        game.Seconds(0.55f);
        Assert.False(shake.IsShaking);
        Assert.Equal((Rest, Quaternion.Identity), (shake.Node.LocalPosition, shake.Node.LocalRotation));
    }

    [Fact]
    public void Random_points_keep_to_the_axes_that_are_on()
    {
        var shake = new BuildingShake { usePerlinNoise = false, shakeY = false };
        using var game = Shaking(shake);
        var (moved, turned) = (Vector3.Zero, Vector3.Zero);
        // The largest value over sixty frames is kept, because a random point in any single frame
        // may lie close to zero on an axis that is on.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Frame();
            moved = Vector3.Max(moved, Vector3.Abs(shake.Node.LocalPosition - Rest));
            turned = Vector3.Max(turned, Vector3.Abs(Signed(shake.Node.LocalAngles)));
        }

        Assert.True(moved.X > 0.01f && moved.Z > 0.01f && turned.X > 0.01f && turned.Z > 0.01f);
        Assert.Equal(0f, moved.Y, 1e-4f);
        Assert.Equal(0f, turned.Y, 1e-2f);

        // Angles are taken as gaps from zero, so that a small turn the other way does not count as
        // nearly a full circle.
        static Vector3 Signed(Vector3 angles) =>
            new(Maths.AngleGap(0f, angles.X), Maths.AngleGap(0f, angles.Y), Maths.AngleGap(0f, angles.Z));
    }

    [Fact]
    public void A_trigger_with_nothing_positive_restarts_the_shake_as_it_was()
    {
        var shake = new BuildingShake { shakeDuration = 3f, shakeMagnitude = 0.4f };
        using var game = Shaking(shake);
        game.Seconds(3.2f);
        Assert.False(shake.IsShaking);

        // Zeros keep the 3 s and 0.4 already set. Still shaking after 2.9 s shows that the whole
        // duration was started afresh.
        shake.TriggerShake(0f, 0f);
        game.Seconds(2.9f);
        Assert.Equal((true, 3f, 0.4f), (shake.IsShaking, shake.shakeDuration, shake.shakeMagnitude));
        shake.TriggerOneShotShake(0.5f, 0.1f);
        // This outlasts both the 0.1 s left of the restarted shake and the one-shot's own 0.5 s.
        game.Seconds(0.55f);
        Assert.False(shake.IsShaking);
    }

    [Fact]
    public void A_blink_starts_quick_slows_down_and_ends_shown_once_ten_seconds_have_gone()
    {
        var blinking = new Blinking();
        using var game = new TestGame(scene =>
            scene.Add("Light").With(new MeshView { Material = new Material() }, blinking)
        );
        var view = blinking.Node.Get<MeshView>();

        game.Frame();
        Assert.False(view.Enabled);
        game.Seconds(0.12f);
        Assert.True(view.Enabled);
        Assert.True(game.Until(() => !blinking.isBlinking, seconds: 13f));

        // The wait that passes the ten seconds is seen out, and it may be up to the final interval long.
        Assert.InRange(Clock.Now, 10f, 12.1f);
        Assert.True(view.Enabled);
    }

    [Fact]
    public void Stopping_a_blink_while_hidden_leaves_it_hidden()
    {
        var blinking = new Blinking();
        using var game = new TestGame(scene =>
            scene.Add("Light").With(new MeshView { Material = new Material() }, blinking)
        );
        var view = blinking.Node.Get<MeshView>();
        // The stop has to come in a hidden phase, or the final check would prove nothing. The 3 s
        // after it are longer than the longest wait between blinks, so a blink still running would
        // show.
        game.Until(() => !view.Enabled);

        blinking.StopBlinking();
        game.Seconds(3f);
        Assert.False(view.Enabled || blinking.isBlinking);
    }

    private static TestGame Shaking(BuildingShake shake) => new(scene => scene.Add("Building", Rest).Add(shake));
}
