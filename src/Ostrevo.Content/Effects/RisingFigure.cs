namespace Ostrevo.Content;

/// <summary>Throws a world-space figure up and aside, fades it, and removes its node.</summary>
internal sealed class RisingFigure : Component
{
    private const float Seconds = 0.7f;

    /// <summary>Clear of the fist, and of the body that it has struck.</summary>
    private const float FirstLift = 0.45f;

    public Node Figure;

    private Vector3 leap;
    private float age;

    protected override void OnCreate()
    {
        leap = new Vector3(Chance.Between(-0.4f, 0.4f), 0.6f, Chance.Between(-0.4f, 0.4f));
        Show(0f);
        DestroyNodeAfter(Seconds);
    }

    protected override void OnFrame() => Show(Maths.Clamp01((age += Clock.Delta) / Seconds));

    private void Show(float progress)
    {
        Figure.LocalPosition = Vector3.Up * FirstLift + leap * Ease.CubicOut.At(progress);
        Figure.LocalScale = new Vector3(Maths.Mix(0.5f, 1f, Ease.BackOut.At(Maths.Clamp01(progress * 4f))));
        Figure.Get<Widget>().Opacity = Maths.Clamp01(3f * (1f - progress));
    }
}
