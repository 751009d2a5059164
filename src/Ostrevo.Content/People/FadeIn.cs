namespace Ostrevo.Content;

/// <summary>Brings its node's mesh in gradually whenever it is shown, so that nobody pops into a distant street.</summary>
internal sealed class FadeIn : Component
{
    private const float Seconds = 0.7f;

    private float progress = 1f;

    protected override void OnEnable() => Show(0f);

    protected override void OnFrame()
    {
        if (progress < 1f)
            Show(MathF.Min(progress + Clock.RealDelta / Seconds, 1f));
    }

    private void Show(float now)
    {
        var material = Get<MeshView>().OwnMaterial;
        progress = now;
        material.Colour = material.Colour.WithAlpha(now);
        material.Blending = now < 1f ? Blending.Transparent : Blending.Opaque;
    }
}
