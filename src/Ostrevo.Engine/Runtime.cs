namespace Ostrevo.Engine;

/// <summary>Starts the engine and runs its frames. There is one game per process.</summary>
public static class Runtime
{
    // A tiny step length must not turn one frame into hundreds of steps.
    private const int MostStepsPerFrame = 12;

    public static IHost Host { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Clears whatever an earlier run left behind and loads the first of <paramref name="scenes"/>.</summary>
    public static void Start(IHost host, IReadOnlyList<SceneDefinition> scenes)
    {
        Storage.Stop();
        Host = host;
        QuitRequested = false;
        Clock.Reset();
        Storage.Start();
        Chance.Reseed(host.Seed);
        MainThread.Reset();
        InputQueue.Reset();
        Hooks.Reset();
        Scheduler.Reset();
        Tickers.Reset();
        Audio.Reset();
        Smoothing.Reset();
        Physics.Reset();
        Pathfinding.Reset();
        Display.Reset();
        Ui.Reset();
        Cover.Reset();
        Scenes.Start(scenes);
    }

    /// <summary>Runs one frame. Afterwards the world is ready to be drawn.</summary>
    public static void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        InputQueue.BeginFrame();
        if (!Cover.IsUp)
            MainThread.RunPosted();
        Hooks.RunStarts();
        Ui.BeginFrame();

        for (int steps = 0; Clock.BeginStep(mayRun: steps < MostStepsPerFrame); steps++)
            PhysicsStep();

        Hooks.Run(Hook.Frame);
        Scheduler.RunCalls();
        Scheduler.Resume(Moment.Frame);
        Tickers.Run();

        Hooks.Run(Hook.Animation);

        Hooks.Run(Hook.LateFrame);
        Hooks.Run(Hook.Presentation);
        Audio.Advance();

        Scheduler.Resume(Moment.EndOfFrame);
        Scenes.EndFrame();
        Hooks.EndFrame();
        Ui.EndFrame();
        Cover.EndFrame();
    }

    /// <summary>Tells every running component that the window was minimised or restored.</summary>
    public static void SetAppPaused(bool paused)
    {
        Audio.Output?.Halted = paused;
        Hooks.RunAppPause(paused);
    }

    /// <summary>Asks whoever runs the frames to stop after this one.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Ends the run in good order: every node is destroyed and everything is saved.</summary>
    public static void Stop()
    {
        Scenes.DestroyEverything();
        Storage.Stop();
    }

    private static void PhysicsStep()
    {
        Smoothing.BeginStep();
        Hooks.Run(Hook.PhysicsStep);
        Physics.Step();
        Scheduler.Resume(Moment.PhysicsStep);
        Smoothing.EndStep();
        Clock.EndStep();
    }
}
