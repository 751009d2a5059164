using System.Diagnostics;
using System.Runtime;

namespace Ostrevo.TestKit;

/// <summary>The game on a manual clock. Anything that a hook throws fails the frame that it was thrown in.</summary>
public sealed class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly bool ownsFolder;
    private readonly List<string> exceptions = [];
    private IReadOnlyList<SceneDefinition> scenes;

    /// <summary>Starts on one small scene. Its creation hooks have run, its start hooks not yet.</summary>
    public TestGame(Action<Scene> build, int seed = 1, string? dataFolder = null)
        : this([new SceneDefinition("Test", build)], seed, dataFolder) { }

    /// <summary>Starts on the first of some scenes. Without a data folder it uses a temporary one.</summary>
    public TestGame(IReadOnlyList<SceneDefinition> scenes, int seed = 1, string? dataFolder = null)
    {
        this.scenes = scenes;
        ownsFolder = dataFolder is null;
        Host = new TestHost(seed, dataFolder ?? Directory.CreateTempSubdirectory("ostrevo-").FullName);
        Log.Written += Record;
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public TestHost Host { get; }

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>How long the engine took over the last frame, without whatever drives it.</summary>
    public TimeSpan LastFrameTime { get; private set; }

    /// <summary>How much of that went on compiling code that had not run before.</summary>
    public TimeSpan LastFrameCompiling { get; private set; }

    public void Frame(float seconds = FrameTime)
    {
        var compiled = JitInfo.GetCompilationTime(currentThread: true);
        long start = Stopwatch.GetTimestamp();
        Runtime.Frame(seconds);
        LastFrameTime = Stopwatch.GetElapsedTime(start);
        LastFrameCompiling = JitInfo.GetCompilationTime(currentThread: true) - compiled;
        ThrowIfAnythingThrew();
        FrameEnded?.Invoke();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Lets real time pass.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs frames until something holds, and says whether it did within the real time allowed.</summary>
    public bool Until(Func<bool> condition, float seconds = 10f)
    {
        for (int left = (int)(seconds / FrameTime); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frame();
        }
        return true;
    }

    /// <summary>Closes the game and starts it again on the same save folder, some time later.</summary>
    public void Relaunch(TimeSpan later = default)
    {
        Host.Launched = Host.Now + later;
        Runtime.Stop();
        Launch();
    }

    /// <summary>Closes the game and starts other scenes on the same save folder.</summary>
    public void Relaunch(IReadOnlyList<SceneDefinition> otherScenes)
    {
        scenes = otherScenes;
        Relaunch();
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        if (ownsFolder)
            Directory.Delete(Host.DataFolder, recursive: true);
        ThrowIfAnythingThrew();
    }

    private void Launch()
    {
        Statics.Restore();
        Runtime.Start(Host, scenes);
        ThrowIfAnythingThrew();
    }

    private void Record(LogLevel level, string message)
    {
        lock (Logged)
        {
            Logged.Add((level, message));
            if (level == LogLevel.Exception)
                exceptions.Add(message);
        }
    }

    private void ThrowIfAnythingThrew()
    {
        if (exceptions.Count == 0)
            return;
        string report = string.Join(Environment.NewLine, exceptions.Distinct());
        exceptions.Clear();
        throw new InvalidOperationException(report);
    }
}
