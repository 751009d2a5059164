/*
 * Checks that a cover stops the game behind it while its own node keeps running. Counter
 * components, placed behind the cover, on it or added late, count their starts, frames and real
 * seconds. The tests compare these counts and the clocks before and after the covers are
 * destroyed.
 */
namespace Ostrevo.Engine.Tests;

public class CoverTests
{
    [Fact]
    public void BehindACoverNothingRunsAndNoTimePasses()
    {
        var (behind, onTop, late) = (new Counter(), new Counter(), new Counter());
        using var game = new TestGame(scene => scene.Add("Game").Add(behind));
        game.Seconds(0.5f);
        var cover = new Node("Cover").With(onTop);
        Cover.Show(cover);
        game.Frame();
        // Taken after the frame that brings the cover up, so that the frame itself does not count
        // as a difference.
        var before = (behind.Frames, Clock.Now, Clock.RealNow, Clock.StepCount);
        var wall = Clock.Wall;
        bool called = false;
        // From here on, work is queued by four routes: a post, a timer, a new component and a
        // scene load. None may take effect while the cover is up.
        MainThread.Post(() => called = true);
        behind.After(0f, () => called = true);
        behind.Node.Add(late);
        Scenes.Reload();

        game.Seconds(3f);
        cover.Destroy();
        // The frame that removes the cover still belongs to it, so the checks below expect nothing
        // to have run yet.
        game.Frame();

        Assert.Equal(before, (behind.Frames, Clock.Now, Clock.RealNow, Clock.StepCount));
        Assert.Equal((false, 0, 0, 1), (called, behind.RealSeconds, late.Starts, Scenes.LoadCount));
        // The wait may end up to a second off, but the count shows that time goes on for the
        // cover's own node.
        Assert.Equal(2, onTop.RealSeconds, 1f);
        Assert.Equal(3, (Clock.Wall - wall).TotalSeconds, 0.1);
    }

    [Fact]
    public void CoversComeOneAtATimeAndThenTheGameGoesOn()
    {
        using var game = new TestGame(_ => { });
        var (first, second, late) = (new Node("First"), new Node("Second"), new Counter());
        Cover.Show(first);
        Cover.Show(second);
        game.Frames(2);
        Scenes.Place(new Node("Late").With(late));
        Assert.Equal((true, false), (first.ActiveInScene, second.ActiveInScene));

        first.Destroy();
        game.Frames(2);
        // The second cover follows with no frame of the game in between, or the late counter would
        // have started.
        Assert.Equal((second, 0), (Cover.Current, late.Starts));

        second.Destroy();
        game.Frames(2);
        // Of these two frames the first removes the cover and the second runs the game, hence one
        // start and one frame.
        Assert.Equal((false, 1, 1), (Cover.IsUp, late.Starts, late.Frames));
    }

    private sealed class Counter : Component
    {
        public int Starts { get; private set; }

        public int Frames { get; private set; }

        public int RealSeconds { get; private set; }

        protected override void OnStart()
        {
            Starts++;
            Run(CountSeconds());
        }

        protected override void OnFrame() => Frames++;

        private IEnumerator<Wait> CountSeconds()
        {
            // The increment runs when the wait is over, so only completed seconds are counted.
            for (; ; RealSeconds++)
                yield return Wait.RealSeconds(1f);
        }
    }
}
