namespace Ostrevo.Content;

/// <summary>Eases its widget in, on real time, whenever its node is activated.</summary>
internal sealed class Entrance : Component
{
    private const float Seconds = 0.22f;

    // Never quite clear, so that its controls answer from the first frame.
    private const float FirstOpacity = 0.05f;

    public float FromScale = 1f;
    public Vector2 FromOffset;

    private float progress = 1f;

    protected override void OnEnable() => Show(0f);

    protected override void OnFrame()
    {
        if (progress < 1f)
            Show(MathF.Min(progress + Clock.RealDelta / Seconds, 1f));
    }

    private void Show(float now)
    {
        var widget = Get<Widget>();
        widget.Opacity = Maths.Mix(FirstOpacity, 1f, Ease.CubicOut.At(now));
        widget.Offset += FromOffset * (Ease.CubicOut.At(progress) - Ease.CubicOut.At(now));
        if (FromScale != 1f)
            Node.LocalScale = new Vector3(float.Lerp(FromScale, 1f, Ease.BackOut.At(now)));
        progress = now;
    }
}
