namespace Ostrevo.Content;

/// <summary>A red glow round the edge of the picture, which fades from each time that it is shown.</summary>
internal sealed class DamageFlash : Widget
{
    private const float Seconds = 0.5f;
    private const int Side = 96;

    // Where the glow begins, in halves of the texture's side from its middle.
    private const float Clear = 0.62f;

    private static readonly Texture Glow = new Painter(Side, Side)
        .Fill(new Figure().Box(new Rect(0f, 0f, Side, Side), 0f), point =>
            Colour
                .Hex(0xE0162F)
                .WithAlpha(0.7f * Maths.Smooth(Maths.Fraction(Clear, 1.4f, (point * 2f / Side - Vector2.One).Length())))
        )
        .Texture;

    private float shownAt;

    public static Node Add(Node screen) => screen.AddChild("Damage flash").With(new DamageFlash()).Filling().Hidden();

    protected override void OnEnable() => shownAt = Clock.Now;

    protected override void OnFrame() => Opacity = Maths.Clamp01(1f - (Clock.Now - shownAt) / Seconds);

    // The square glow covers the screen, cropped at its top and bottom; its clear middle, half of a wide screen, is
    // left undrawn, since without a graphics card every blended pixel costs.
    protected override void Draw(Brush brush, Vector2 size)
    {
        float side = MathF.Max(size.X, size.Y);
        var square = new Rect((size.X - side) / 2f, (size.Y - side) / 2f, side, side);
        // A texel short of where the glow begins, for the filtering's sake.
        brush.PictureAround(square, Glow, Colour.White, Clear - 2f / Side);
    }
}
