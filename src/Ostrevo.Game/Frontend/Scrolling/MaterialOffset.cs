namespace Ostrevo.Game;

/// <summary>Slides a texture, in texture sizes a second.</summary>
public sealed class MaterialOffset : Component
{
    public Drawable targetRenderer;
    public float scrollSpeedX = 0.1f;
    public float scrollSpeedY;

    protected override void OnFrame() =>
        targetRenderer.OwnMaterial.TextureOffset += new Vector2(scrollSpeedX, scrollSpeedY) * Clock.Delta;
}
