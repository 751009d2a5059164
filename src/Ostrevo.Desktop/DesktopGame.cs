using System.Runtime.InteropServices;

namespace Ostrevo.Desktop;

/// <summary>The game as a person plays it: in a window, on the computer's clock.</summary>
public static class DesktopGame
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    // Written by the signal handlers' thread.
    private static volatile bool signalled;

    /// <summary>Plays until the window is closed, the game quits or the process is told to end.</summary>
    public static void Run(IReadOnlyList<SceneDefinition> scenes, bool watchesNetwork)
    {
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        Log.Written += Echo;

        using var window = new Window();
        // A screen smaller than the window would cut off the menus' right side and the HUD's buttons.
        Window.FitScreen();
        using var speakers = new AudioDevice();
        Runtime.Start(new DesktopHost(watchesNetwork), scenes);
        try
        {
            RunFrames(window);
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private static void RunFrames(Window window)
    {
        var input = new InputReader();
        var pacer = new FramePacer();
        bool paused = false;
        while (!signalled && !window.CloseRequested && !Runtime.QuitRequested)
        {
            float seconds = pacer.AwaitFrame();
            input.Read();
            window.TrackSize();
            if (window.IsMinimised != paused)
                Runtime.SetAppPaused(paused = !paused);
            if (paused)
            {
                Thread.Sleep(MinimisedNap);
                continue;
            }

            int loads = Scenes.LoadCount;
            Runtime.Frame(seconds);
            if (Keys.Pressed(Key.F11))
                window.ToggleFullScreen();

            // A scene that took over at the end of this frame has run none of its start hooks nor posed anything:
            // its fades stand dark and its parts where they were built. The last picture, a loading screen,
            // stays until the scene's first frame has run.
            if (Scenes.LoadCount != loads)
                continue;
            window.Draw();
            window.Present();
        }
    }

    private static void OnSignal(PosixSignalContext context) => context.Cancel = signalled = true;

    private static void Echo(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {message}");
}
