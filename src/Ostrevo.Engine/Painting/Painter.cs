namespace Ostrevo.Engine;

/// <summary>Paints smooth-edged shapes and text into a texture, in pixels from its top left. Calls chain.</summary>
public sealed class Painter(Texture texture)
{
    public Painter(int width, int height)
        : this(new Texture(width, height)) { }

    public Texture Texture => texture;

    /// <summary>The whole picture.</summary>
    public Rect Area => new(0f, 0f, texture.Width, texture.Height);

    /// <summary>Applied to all that is painted from now on.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Replaces every pixel.</summary>
    public Painter Clear(Colour colour)
    {
        Array.Fill(texture.Pixels, colour.Packed);
        texture.MarkChanged();
        return this;
    }

    public Painter Box(Rect area, Colour colour, float radius = 0f) => Fill(new Figure().Box(area, radius), colour);

    /// <summary>A border just inside a rectangle.</summary>
    public Painter Frame(Rect area, float width, Colour colour, float radius = 0f) =>
        Fill(new Figure().Box(area, radius).Box(area.Grown(-width), radius - width, hole: true), colour);

    public Painter Circle(Vector2 centre, float radius, Colour colour) => Ellipse(centre, new Vector2(radius), colour);

    public Painter Ellipse(Vector2 centre, Vector2 radii, Colour colour) =>
        Fill(new Figure().Ellipse(centre, radii), colour);

    public Painter Ring(Vector2 centre, float radius, float width, Colour colour) =>
        Frame(Rect.Around(centre, new Vector2(2f * radius)), width, colour, radius);

    public Painter Polygon(Colour colour, params ReadOnlySpan<Vector2> corners) =>
        Fill(new Figure().Polygon(corners), colour);

    public Painter Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        Fill(new Figure().Line(from, to, width), colour);

    /// <summary>From top to bottom, or if <paramref name="across"/> from left to right.</summary>
    public Painter Gradient(Rect area, Colour from, Colour to, bool across = false, float radius = 0f) =>
        Fill(new Figure().Box(area, radius), point =>
            from.Mix(to, across ? (point.X - area.X) / area.Width : (point.Y - area.Y) / area.Height)
        );

    /// <summary>A disc that fades out towards its rim.</summary>
    public Painter Glow(Vector2 centre, float radius, Colour colour) =>
        Fill(new Figure().Ellipse(centre, new Vector2(radius)), point =>
            colour.WithAlpha(colour.A * Maths.Smooth(1f - Vector2.Distance(point, centre) / radius))
        );

    /// <summary>Rich text or icons, wrapped, and made smaller where it would not fit. Centred unless aligned.</summary>
    public Painter Text(string text, Rect area, Font font, float size, Colour colour, Vector2? align = null)
    {
        var layout = new TextLayout();
        layout.Arrange(text, new TextStyle(font, size, align ?? Anchor.Centre) { Shrinks = true }, area.Size);
        foreach (var letter in layout.Letters)
        {
            var place = Matrix3x2.CreateScale(layout.FontSize) * Matrix3x2.CreateTranslation(area.Min + letter.Pen);
            Fill(new Figure().Add(letter.Glyph.Figure, place), letter.Colour ?? colour);
        }
        return this;
    }

    public Painter Fill(Figure figure, Colour colour) => Fill(figure, _ => colour);

    /// <summary>Fills a figure with the colour that a function gives for each point.</summary>
    public Painter Fill(Figure figure, Func<Vector2, Colour> colourAt)
    {
        var coverage = new Coverage(figure, Transform);
        Matrix3x2.Invert(Transform, out var inverse);
        int right = Math.Min(coverage.Left + coverage.Width, texture.Width);
        int bottom = Math.Min(coverage.Top + coverage.Height, texture.Height);
        for (int y = Math.Max(coverage.Top, 0); y < bottom; y++)
        {
            for (int x = Math.Max(coverage.Left, 0); x < right; x++)
            {
                float covered = coverage[x - coverage.Left, y - coverage.Top];
                if (covered < 0.002f)
                    continue;
                var colour = colourAt(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), inverse));
                Blend(ref texture.Pixels[y * texture.Width + x], colour, colour.A * covered);
            }
        }
        texture.MarkChanged();
        return this;
    }

    private static void Blend(ref uint pixel, Colour colour, float alpha)
    {
        if (alpha < 0.998f)
        {
            var under = Colour.Unpack(pixel);
            float total = alpha + under.A * (1f - alpha);
            (colour, alpha) = (total > 0f ? under.Mix(colour, alpha / total) : colour, total);
        }
        pixel = colour.WithAlpha(alpha).Packed;
    }
}
