using System.Collections.Concurrent;

namespace Ostrevo.Engine;

/// <summary>The one door through which other threads reach the game.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Reset() => Posted.Clear();

    internal static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Guard.Run(action, owner: null);
    }
}
