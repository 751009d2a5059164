namespace Ostrevo.Kits;

/// <summary>Takes one value to a goal, from whatever it is when the tween first moves.</summary>
internal sealed class ValueTween<T>(
    SceneObject target,
    Func<T> read,
    Action<T> write,
    T goal,
    float seconds,
    Func<T, T, float, T> mix
) : Tween(target)
    where T : struct
{
    private T? start;

    private protected override float PassSeconds => MathF.Max(seconds, 0f);

    private protected override void Show(float fraction)
    {
        start ??= read();
        write(fraction >= 1f ? goal : mix(start.Value, goal, Ease.At(fraction)));
    }
}
