/*
 * Plays tweens on one box in a TestGame and checks its position, scale and angles at chosen
 * moments. Each test starts its tweens, advances the game by a number of seconds and compares the
 * box with the value worked out for that time. Linear easing is asked for wherever a value in
 * mid-flight has to be simple to work out.
 */
namespace Ostrevo.Kits.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Node box = new("Box");
    private readonly TestGame game;

    public TweenTests() => game = new TestGame(scene => scene.Add(box));

    private float Height => box.LocalPosition.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StartsFromTheValueAfterItsDelayAndCompletesOnce()
    {
        int completions = 0;
        box.TweenHeight(4f, 1f).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);
        game.Seconds(0.25f);
        // Moved during the delay, so the tween must run from 2 and not 0: at 1 s it is halfway
        // from 2 to 4, at 3.
        box.LocalPosition = new Vector3(0f, 2f, 0f);
        game.Seconds(0.75f);
        Assert.Equal(3f, Height, 0.01f);
        game.Seconds(1f);
        Assert.Equal((4f, 1), (Height, completions));
    }

    [Fact]
    public void FrozenTimeHoldsAllButRealTimeAndInstantTweens()
    {
        Clock.Scale = 0f;
        box.TweenHeight(4f, 0.2f);
        box.TweenScale(2f, 0.2f).InRealTime();
        // A duration of zero reaches its end even though the clock stands still.
        box.TweenAngles(new Vector3(0f, 90f, 0f), 0f);
        game.Seconds(0.3f);
        Assert.Equal((0f, 2f), (Height, box.LocalScale.X));
        Assert.Equal(90f, box.Angles.Y, 0.01f);
    }

    [Fact]
    public void AYoyoEndsWhereItBegan()
    {
        var tween = box.TweenHeight(1f, 0.5f).Eased(Ease.Linear).Looped(2, yoyo: true);
        game.Seconds(0.6f);
        // The way back started at 0.5 s, so 0.1 s of its 0.5 s has passed: 1 - 0.2 = 0.8.
        Assert.Equal(0.8f, Height, 0.01f);
        game.Seconds(0.5f);
        Assert.Equal((0f, false), (Height, tween.IsPlaying));
    }

    [Fact]
    public void ASequenceHandsAValueFromStepToStepAndRewindsThroughThem()
    {
        // Then starts a step when the last one ends, and Join runs beside that step. Height goes
        // from 0 to 2 by 0.5 s and on to 6 by 1.5 s, so it is 4 at 1 s; the scale waits until 0.6
        // s and is done at 0.8 s.
        var sequence = new Sequence(box)
            .Then(box.TweenHeight(2f, 0.5f))
            .Then(box.TweenHeight(6f, 1f).Eased(Ease.Linear))
            .Join(box.TweenScale(3f, 0.2f).Delayed(0.1f));
        game.Seconds(0.55f);
        Assert.Equal(1f, box.LocalScale.X);
        game.Seconds(0.45f);
        Assert.Equal(4f, Height, 0.01f);
        Assert.Equal(3f, box.LocalScale.X);
        game.Seconds(1f);
        Assert.Equal(6f, Height);

        sequence.Rewind();
        Assert.Equal((0f, 1f), (Height, box.LocalScale.X));
        sequence.PlayForward();
        game.Seconds(0.25f);
        // The first step has no ease set, and the default one is ahead of linear: halfway in time
        // it has covered 1.5 of 2.
        Assert.Equal(1.5f, Height, 0.01f);
    }

    [Fact]
    public void StoppedAndOrphanedTweensNeverComplete()
    {
        var other = box.AddChild("Other");
        box.TweenHeight(1f, 0.2f).OnComplete(() => Assert.Fail("stopped"));
        other.TweenHeight(1f, 0.2f).OnComplete(() => Assert.Fail("destroyed"));
        // Stops the box's own tweens only; the child's must go on until the child is destroyed.
        box.StopTweens();
        game.Frame();
        Assert.True(other.LocalPosition.Y > 0f);
        other.Destroy();
        game.Seconds(0.5f);
        Assert.Empty(Tickers.All);
    }

    [Fact]
    public void APlacedTweenTurnsRoundInMidFlightAndKeepsItsEnds()
    {
        var player = box.Add(new TweenPlayer { Make = node => node.TweenHeight(1f, 1f).Eased(Ease.Linear) });
        player.PlayForward();
        game.Seconds(0.5f);
        // Turning round keeps 0 and 1 as the ends: 0.25 s back from 0.5 gives 0.25, and the next
        // run forward still reaches 1.
        player.PlayBackward();
        game.Seconds(0.25f);
        Assert.Equal(0.25f, Height, 0.01f);
        game.Seconds(1f);
        Assert.Equal(0f, Height);
        player.PlayForward();
        game.Seconds(1.1f);
        Assert.Equal(1f, Height);
    }
}
