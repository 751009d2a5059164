/*
 * Runs scenes at chosen frame rates and checks how the render scale and the shadows respond. Time
 * is simulated: Play turns a rate and a length into a run of frames, each given the length 1 /
 * fps, so the results do not depend on the speed of the machine.
 */
namespace Ostrevo.Game.Tests;

public sealed class FrameRateTests
{
    [Theory]
    [InlineData(4, 20f, 0.3f)]
    [InlineData(4, 35f, 0.4f)]
    [InlineData(4, 45f, 0.625f)]
    [InlineData(4, 55f, 0.825f)]
    [InlineData(4, 59.8f, 1f)]
    [InlineData(8, 20f, 1f)]
    public void TheRenderScaleFollowsTheLastFramesOnSmallComputers(int gigabytes, float fps, float scale)
    {
        using var game = new TestGame(scene => scene.Add("Check").Add(new QuickFPSCheck()));
        Preferences.SetInt(PreferenceKeys.DeviceRam, gigabytes);
        // Three slow seconds come first, so the expected scale has to come from the 2.5 seconds
        // that follow and not from the start.
        Play(game, fps: 12f, seconds: 3f);
        Play(game, fps, seconds: 2.5f);
        Assert.Equal(scale, Display.RenderScale, 0.001f);
    }

    [Fact]
    public void LaterMeasurementsIgnoreSmallChangesAndFollowLargeOnes()
    {
        using var game = new TestGame(scene => scene.Add("Check").Add(new QuickFPSCheck()));
        Play(game, fps: 45f, seconds: 6f);
        // 46 fps is too close to 45 to move the scale from 0.625, while 70 fps lifts it to 1.
        Play(game, fps: 46f, seconds: 36f);
        Assert.Equal(0.625f, Display.RenderScale, 0.001f);
        Play(game, fps: 70f, seconds: 36f);
        Assert.Equal(1f, Display.RenderScale);
    }

    [Fact]
    public void ShadowsGoBelowFortyFramesAndNeverStayOffForTheNextScene()
    {
        var sun = new Light();
        var optimizer = new Optimizer { directionalLight = sun };
        using var game = new TestGame(scene => scene.Add("Sky").With(sun, optimizer));
        Play(game, fps: 39f, seconds: 0.5f);
        Assert.False(Display.Shadows || sun.CastsShadows);
        Play(game, fps: 41f, seconds: 0.5f);
        Assert.True(Display.Shadows && sun.CastsShadows);

        Play(game, fps: 20f, seconds: 0.5f);
        // The optimizer goes while 20 fps should be keeping shadows off, so its removal has to
        // turn them on again.
        optimizer.Node.Destroy();
        game.Frame();
        Assert.True(Display.Shadows);
    }

    private static void Play(TestGame game, float fps, float seconds)
    {
        // A fractional product rounds up: 59.8 fps for 2.5 seconds is 149.5, which gives 150
        // frames.
        for (int i = 0; i < fps * seconds; i++)
            game.Frame(1f / fps);
    }
}
