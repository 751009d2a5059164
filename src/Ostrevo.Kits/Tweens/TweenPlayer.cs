namespace Ostrevo.Kits;

/// <summary>
/// A tween that the scene describes and the rules play, there and back:
/// <c>new TweenPlayer { Make = arm => arm.TweenScale(1.6f, 0.5f) }</c>.
/// </summary>
public sealed class TweenPlayer : Component
{
    /// <summary>Makes the tween for this node, the first time that it is needed.</summary>
    public Func<Node, Tween> Make;

    /// <summary>Plays from the start whenever the component is switched on.</summary>
    public bool PlayOnEnable;

    private Tween? made;

    public bool IsPlaying => made is { IsPlaying: true };

    private Tween Tween => made ??= Make(Node);

    public void PlayForward() => Tween.PlayForward();

    public void PlayBackward() => made?.PlayBackward();

    public void Rewind() => made?.Rewind();

    public void Restart() => Tween.Restart();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDestroy() => made?.Stop();
}
