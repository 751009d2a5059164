/*
 * Checks that CodeWarmup.Start leaves nothing to wait for before an audio output is set, but with
 * one starts work that ends without logged errors.
 */
namespace Ostrevo.Engine.Tests;

public sealed class WarmupTests
{
    [Fact]
    public void OnlyAGameWithADeviceWarmsUpAndThatFinishesQuietly()
    {
        using var game = new TestGame(_ => { });
        CodeWarmup.Start(typeof(WarmupTests).Assembly);
        Assert.True(CodeWarmup.Wait(TimeSpan.Zero));

        try
        {
            Audio.Output = new Mixer();
            CodeWarmup.Start(typeof(WarmupTests).Assembly);
            Assert.False(CodeWarmup.Wait(TimeSpan.Zero));
            Assert.True(CodeWarmup.Wait(TimeSpan.FromMinutes(5)));
        }
        finally
        {
            // Audio.Output is static, so it is cleared even when an assertion fails, or later
            // tests would see it.
            Audio.Output = null;
        }
        game.Frame();
        Assert.DoesNotContain(game.Logged, line => line.Level is LogLevel.Exception or LogLevel.Error);
    }
}
