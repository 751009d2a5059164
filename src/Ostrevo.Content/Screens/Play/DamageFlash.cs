namespace Ostrevo.Content;

/// <summary>A red glow round the edge of the picture, which fades from each time that it is shown.</summary>
internal sealed class DamageFlash : Component
{
    private const float Seconds = 0.5f;
    private const int Side = 96;

    private static readonly Texture Glow = new Painter(Side, Side)
        .Fill(new Figure().Box(new Rect(0f, 0f, Side, Side), 0f), point =>
            Colour
                .Hex(0xE0162F)
                .WithAlpha(0.7f * Maths.Smooth(Maths.Fraction(0.62f, 1.4f, (point * 2f / Side - Vector2.One).Length())))
        )
        .Texture;

    private float shownAt;

    public static Node Add(Node screen) =>
        screen.Picture(Glow).Node.Named("Damage flash").Filling().With(new DamageFlash()).Hidden();

    protected override void OnEnable() => shownAt = Clock.Now;

    protected override void OnFrame() => Get<Widget>().Opacity = Maths.Clamp01(1f - (Clock.Now - shownAt) / Seconds);
}
