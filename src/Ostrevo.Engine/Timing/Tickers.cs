namespace Ostrevo.Engine;

/// <summary>Something that is no component and still moves on once a frame, such as a tween.</summary>
public interface ITicker
{
    /// <summary>Once this is false the ticker is dropped; add it again to go on.</summary>
    bool IsPlaying { get; }

    /// <summary>What it works on. It stands still while that is behind a <see cref="Cover"/>.</summary>
    SceneObject Target { get; }

    void Tick();
}

/// <summary>Runs the tickers, straight after the frame's routines.</summary>
public static class Tickers
{
    private static readonly List<ITicker> Listed = [];

    public static IReadOnlyList<ITicker> All => Listed;

    public static void Add(ITicker ticker)
    {
        if (!Listed.Contains(ticker))
            Listed.Add(ticker);
    }

    internal static void Reset() => Listed.Clear();

    internal static void Run()
    {
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            if (Listed[i].IsPlaying && !Cover.Suspends(Listed[i].Target))
                Guard.Run(static ticker => ticker.Tick(), Listed[i], owner: null);
        }
        Listed.RemoveAll(static ticker => !ticker.IsPlaying);
    }
}
