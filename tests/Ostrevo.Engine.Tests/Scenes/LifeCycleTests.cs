/*
 * Checks when the hooks of components run as nodes are created, switched, copied, destroyed and
 * carried between scenes. HookRecorder writes the hooks into one list, and Taken turns the list
 * into a line of text and empties it, so each comparison covers what happened since the last. Many
 * tests play frames of length 0, which run the frame stages without a physics step.
 */
using System.Runtime.CompilerServices;

namespace Ostrevo.Engine.Tests;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void EveryCreationHookRunsBeforeAnyStartAndStagesKeepTheirOrder()
    {
        using var game = new TestGame(scene =>
        {
            scene.Add("a").Add(new HookRecorder(calls));
            scene.Add("b").Add(new HookRecorder(calls));
        });
        // Long enough for one physics step but not for two, so "step" appears once for each node.
        game.Frame(0.025f);

        Assert.Equal(
            "a.create b.create a.enable b.enable a.start b.start a.step b.step a.frame b.frame a.late b.late",
            Taken()
        );
    }

    [Fact]
    public void ASceneStartsAtFullSpeedWithTheNormalStep()
    {
        using var game = new TestGame(scene => scene.Add("a").Add(new HookRecorder(calls)));
        (Clock.Scale, Clock.Step) = (0f, 0.005f);
        Scenes.Reload();
        // The load is carried out in this frame, even though the clock was stopped when it was
        // asked for.
        game.Frame();

        Assert.Equal((1f, Clock.NormalStep), (Clock.Scale, Clock.Step));
    }

    [Fact]
    public void AnInactiveNodeIsCreatedWhenActivatedAndADisabledComponentStartsWhenEnabled()
    {
        var node = new Node("a") { Active = false };
        var recorder = node.Add(new HookRecorder(calls) { Enabled = false });
        using var game = new TestGame(scene => scene.Add(node));
        game.Frame(0f);
        Assert.Equal("", Taken());

        node.Active = true;
        game.Frame(0f);
        // Activating the node creates the component, but while that is disabled it is neither
        // enabled nor started.
        Assert.Equal("a.create", Taken());

        recorder.Enabled = true;
        game.Frame(0f);
        // Switching off and on between frames runs both hooks, but the component has started
        // already and does not start again.
        recorder.Enabled = false;
        recorder.Enabled = true;
        game.Frame(0f);
        Assert.Equal("a.enable a.start a.frame a.late a.disable a.enable a.frame a.late", Taken());
    }

    [Fact]
    public void ACopySpawnedInAFrameStartsBeforeItsFirstLaterStageUnlessSwitchedOffAtOnce()
    {
        var template = new Template(() => new Node("copy").With(new HookRecorder(calls)));
        var script = new HookScript();
        script.EachFrame = () =>
        {
            // This copy has been created and enabled by the time Spawn returns; switched off
            // before its start was due, it never starts.
            template.Spawn().Active = false;
            // The new name shows which hooks run inside Spawn, still as "copy", and which come
            // later, as "kept". The copy misses the frame stage it was spawned in and joins at the
            // late one.
            template.Spawn().Name = "kept";
        };
        using var game = new TestGame(scene => scene.Add("spawner").Add(script));
        game.Frame(0f);

        Assert.Equal("copy.create copy.enable copy.disable copy.create copy.enable kept.start kept.late", Taken());
    }

    [Fact]
    public void ADestroyedNodeLastsToTheEndOfTheFrameAndThenCountsAsAbsent()
    {
        var parent = new Node("parent");
        var recorder = parent.AddChild("child").Add(new HookRecorder(calls));
        using var game = new TestGame(scene => scene.Add(parent));
        game.Frame(0f);
        // Drops the hooks of the first frame, so that the next comparison begins with the
        // destruction.
        Taken();

        parent.Destroy();
        // Alive still gives the component back here, because destruction takes effect at the end
        // of the frame; after that it gives null.
        Assert.Same(recorder, recorder.Alive);
        game.Frame(0f);

        Assert.Equal("child.frame child.late child.disable child.destroy", Taken());
        Assert.Null(recorder.Alive);
        Assert.Null(Scenes.Find<HookRecorder>());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AnExceptionIsReportedWithItsPathAndTheFrameGoesOn()
    {
        using var game = new TestGame(scene =>
        {
            scene.Add("street").AddChild("lamp").Add(new HookScript { EachFrame = () => throw new FormatException() });
            scene.Add("a").Add(new HookRecorder(calls));
        });

        // The exception from the hook comes out of the test game as another type, whose message
        // holds the node's path.
        var failure = Assert.Throws<InvalidOperationException>(() => game.Frame(0f));

        Assert.Contains("street/lamp", failure.Message);
        // This node was added after the failing one, and its late hook shows that the rest of the
        // frame was still played.
        Assert.Contains("a.late", calls);
    }

    [Fact]
    public void AHeldSceneWaitsAndOnlyMarkedRootsOutliveTheChange()
    {
        var lasting = new Node("lasting") { OutlivesScene = true };
        var passing = new Node("passing");
        using var game = new TestGame([
            new("First", scene => Array.ForEach([lasting, passing], node => scene.Add(node))),
            new("Second", scene => scene.Add("a").Add(new HookRecorder(calls)), "Alias"),
        ]);

        // The scene is asked for by its alias, but CurrentName gives its own name once it is
        // loaded.
        var change = Scenes.BeginLoad("Alias");
        change.Held = true;
        game.Frames(5);
        // While held, the change stays at Ready, the first scene remains current and no hook of
        // the second has run.
        Assert.Equal((SceneChange.Ready, "First", ""), (change.Progress, Scenes.CurrentName, Taken()));

        change.Held = false;
        game.Frame();
        // One frame completes the change. It creates and enables the new scene's components, but
        // their start comes later.
        Assert.Equal((1f, "Second", "a.create a.enable"), (change.Progress, Scenes.CurrentName, Taken()));
        Assert.True(passing.IsDestroyed);
        Assert.True(lasting.ActiveInScene);
    }

    [Fact]
    public void AnUnloadedSceneIsLetGoEvenByAStageThatNeverRuns()
    {
        // Nothing pauses the app in this test, so the stage with this listener's hook never runs,
        // and whatever it keeps for that stage must still be dropped on unload.
        using var game = new TestGame(scene => scene.Add("a").Add(new PauseListener()));
        var first = Listener();
        Scenes.Reload();
        game.Frames(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A weak reference does not keep its target, so it dies only if nothing in the engine
        // still holds the old listener.
        Assert.False(first.IsAlive);
        Assert.Single(Scenes.FindAll<PauseListener>());

        // Kept apart, so that no local of the test holds the first scene's listener.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Listener() => new(Scenes.FindAll<PauseListener>().Single());
    }

    /// <summary>
    /// Emptying the list is part of the result: a second call without new hooks gives an empty
    /// text.
    /// </summary>
    private string Taken()
    {
        string all = string.Join(' ', calls);
        calls.Clear();
        return all;
    }
}

/// <summary>Overrides only the hook of a stage that runs when the window is minimised or restored.</summary>
internal sealed class PauseListener : Component
{
    protected override void OnAppPause(bool paused) { }
}
