namespace Ostrevo.Kits;

/// <summary>Tweens on one time line. The sequence plays them, on its own clock and with their own eases.</summary>
public sealed class Sequence(SceneObject target) : Tween(target)
{
    private readonly List<(Tween Tween, float Start)> steps = [];
    private float lastStart;
    private float length;
    private float shown;

    private protected override float PassSeconds => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Place(tween, length);

    /// <summary>Adds a tween that starts together with the last one.</summary>
    public Sequence Join(Tween tween) => Place(tween, lastStart);

    public Sequence Pause(float seconds)
    {
        length += seconds;
        return this;
    }

    private protected override void Show(float fraction)
    {
        // At the end every step must finish, however the sum of their lengths was rounded.
        float time = fraction >= 1f ? float.PositiveInfinity : fraction * length;
        bool forwards = time >= shown;
        shown = time;

        // Steps may share a value, so they are shown in the order in which time passes through them.
        for (int i = 0; i < steps.Count; i++)
        {
            var (tween, start) = steps[forwards ? i : steps.Count - 1 - i];
            tween.Seek(time - start);
        }
    }

    private Sequence Place(Tween tween, float start)
    {
        tween.Stop();
        steps.Add((tween, start));
        lastStart = start;
        length = MathF.Max(length, start + tween.Duration);
        return this;
    }
}
