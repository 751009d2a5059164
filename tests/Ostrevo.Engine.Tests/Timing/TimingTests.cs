/*
 * Checks fixed steps, delayed calls, routines and polled keys by moving a TestGame on by set
 * numbers of frames or seconds. One HookScript sits on a single node, and its callbacks raise
 * count, which the tests compare with the number of calls due. xUnit makes a new instance for each
 * test, so count and the game start afresh, and Dispose closes the game.
 */
namespace Ostrevo.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly HookScript script = new();
    private readonly TestGame game;
    private int count;

    public TimingTests() => game = new TestGame(scene => scene.Add("owner").Add(script));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Steps in a real second are scale divided by step: 0.25 / 0.005 = 50. The last row has both
    /// at zero and demands frames without a single step.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0.25f, 0.005f, 50)]
    [InlineData(0.5f, 0.02f, 25)]
    [InlineData(0f, 0f, 0)]
    public void StepsFollowScaledTimeWhileFramesGoOn(float scale, float step, int stepsPerSecond)
    {
        int frames = 0;
        (script.EachStep, script.EachFrame) = (Count, () => frames++);
        (Clock.Scale, Clock.Step) = (scale, step);
        game.Frames(60);

        // The lower bound is one less to let the last step fall just after the final frame, and
        // Math.Max keeps it from going below zero.
        Assert.InRange(count, Math.Max(stepsPerSecond - 1, 0), stepsPerSecond);
        Assert.Equal(60, frames);
    }

    [Fact]
    public void ALongFrameIsNoLeap()
    {
        game.Frame(5f);

        Assert.Equal(Clock.LongestFrame, Clock.Now);
    }

    [Fact]
    public void ADelayedCallOutlivesDeactivationButNotCancellingOrDestruction()
    {
        script.After(0.5f, Count);
        script.Node.Active = false;
        game.Seconds(0.4f);
        Assert.Equal(0, count);
        game.Seconds(0.2f);
        Assert.Equal(1, count);

        // Calls fall at 0.5, 1.5 and 2.5 s, and with the earlier one make 4; the node is still
        // inactive from above.
        script.Every(1f, Count, first: 0.5f);
        game.Seconds(3f);
        script.Cancel(Count);
        game.Seconds(3f);
        Assert.Equal(4, count);

        script.After(0.5f, Count);
        script.Node.Destroy();
        game.Seconds(1f);
        Assert.Equal(4, count);
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndOnlyRealTimePassesWhileFrozen()
    {
        Clock.Scale = 0f;
        script.Run(CountAround(Wait.RealSeconds(1f), Wait.Seconds(1f)));
        Assert.Equal(1, count);

        game.Seconds(5f);
        Assert.Equal(2, count);

        Clock.Scale = 1f;
        game.Seconds(1.1f);
        Assert.Equal(3, count);
    }

    [Fact]
    public void ARoutineSurvivesItsComponentsSwitchButNotEvenABriefDeactivation()
    {
        var routine = script.Run(CountAround(Wait.NextFrame, Wait.NextFrame));
        script.Enabled = false;
        game.Frame();
        Assert.Equal(2, count);

        // Off and on again with no frame between still has to end the routine: left running, it
        // would count a third time.
        script.Node.Active = false;
        script.Node.Active = true;
        game.Frames(3);
        Assert.Equal((2, false), (count, routine.IsRunning));
    }

    [Fact]
    public void ATapShorterThanAFrameIsHeldForOne()
    {
        InputQueue.Press(Key.Space);
        InputQueue.Release(Key.Space);

        game.Frame();
        Assert.True(Keys.Pressed(Key.Space) && Keys.Held(Key.Space));
        game.Frame();
        Assert.True(Keys.Released(Key.Space) && !Keys.Held(Key.Space));
    }

    private void Count() => count++;

    private IEnumerator<Wait> CountAround(params Wait[] waits)
    {
        Count();
        foreach (var wait in waits)
        {
            yield return wait;
            Count();
        }
    }
}
