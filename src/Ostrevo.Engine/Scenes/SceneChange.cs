namespace Ostrevo.Engine;

/// <summary>A scene on its way in. It is built at the end of one frame and takes over at the end of a later one.</summary>
public sealed class SceneChange
{
    /// <summary>The progress of a scene that is built and only waits to take over.</summary>
    public const float Ready = 0.9f;

    internal SceneChange(int index, bool atOnce) => (Index, AtOnce) = (index, atOnce);

    /// <summary>While set, the built scene waits and the old one goes on.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1f
        : Draft is null ? 0f
        : Ready;

    internal int Index { get; }

    internal bool AtOnce { get; }

    internal Scene? Draft { get; set; }
}
