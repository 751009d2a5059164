namespace Ostrevo.Kits;

/// <summary>The root of a full-screen house ad. It times the watching; its button is bound to <see cref="Close"/>.</summary>
public sealed class FullScreenAdView : Component
{
    public const float RewardSeconds = 5f;

    private Action<bool>? closed;

    public FullScreenKind Kind { get; private set; }

    /// <summary>The real time for which the ad has been up.</summary>
    public float Watched { get; private set; }

    /// <summary>Whether closing the ad now would lose a reward.</summary>
    public bool RewardPending => Kind == FullScreenKind.Rewarded && Watched < RewardSeconds;

    public void Close()
    {
        closed?.Invoke(Kind == FullScreenKind.Rewarded && !RewardPending);
        closed = null;
        Node.Destroy();
    }

    /// <summary><paramref name="whenClosed"/> is told whether a reward was earned.</summary>
    internal void Begin(FullScreenKind kind, Action<bool> whenClosed) => (Kind, closed) = (kind, whenClosed);

    protected override void OnFrame() => Watched += Clock.RealDelta;
}
