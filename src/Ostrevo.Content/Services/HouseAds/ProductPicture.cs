namespace Ostrevo.Content;

/// <summary>A business's product, moving a little, in front of a halo and if wanted of turning rays.</summary>
internal sealed class ProductPicture(Business business, float rayLength) : Widget
{
    /// <summary>The side of the square that every product is drawn in.</summary>
    public const float Side = 400f;

    private const int Rays = 12;

    /// <summary>Off for a small banner, which must not draw the eye from the game.</summary>
    public bool Moves = true;

    protected override void Draw(Brush brush, Vector2 size)
    {
        var (centre, light) = (new Vector2(Side / 2f), Palette.Sunlight);
        for (int i = 0; i < Rays && rayLength > 0f; i++)
        {
            float angle = (i * 360f / Rays) + Clock.RealNow * 4f;
            brush.Polygon(
                [
                    centre,
                    ProductArt.Around(centre, rayLength, angle),
                    ProductArt.Around(centre, rayLength, angle + 180f / Rays),
                ],
                light.WithAlpha(0.07f)
            );
        }
        brush.Circle(centre, 200f, light.WithAlpha(0.14f));
        brush.Circle(centre, 172f, light.WithAlpha(0.16f));
        business.Draw(brush, Moves ? Clock.RealNow : 0f);
    }
}
