namespace Ostrevo.Engine;

/// <summary>Letters in one texture, each rasterised at the very size that it is shown at.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>A letter can stand at this many places within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int Side = 1024;
    private const int SolidSide = 4;
    private const int OutlineCopies = 12;
    private const uint ClearWhite = 0x00FFFFFF;

    /// <summary>A place that is plain white, so that shapes share a batch with letters.</summary>
    public static readonly Vector2 Solid = new(SolidSide / 2f / Side);

    private readonly Dictionary<(Glyph, float, int, bool), (Rect Area, Rect Uv)> entries = [];
    private int x;
    private int y;
    private int rowHeight;

    public GlyphAtlas() => Clear();

    public Texture Texture { get; } = new(Side, Side) { Name = "Letters", ShownAtOwnSize = true };

    public bool IsFull { get; private set; }

    public void Clear()
    {
        entries.Clear();
        Array.Fill(Texture.Pixels, ClearWhite);
        for (int row = 0; row < SolidSide; row++)
            Array.Fill(Texture.Pixels, uint.MaxValue, row * Side, SolidSide);
        (x, y, rowHeight, IsFull) = (SolidSide, 0, SolidSide, false);
        Texture.MarkChanged();
    }

    /// <summary>The pixels that a letter covers, counted from its pen, and where they are in the texture.</summary>
    public (Rect Area, Rect Uv) Find(Glyph glyph, float size, int phase, bool swollen)
    {
        if (!entries.TryGetValue((glyph, size, phase, swollen), out var entry))
            entries[(glyph, size, phase, swollen)] = entry = Store(Rasterise(glyph, size, phase, swollen));
        return entry;
    }

    /// <summary>The letter itself and, to swell it for an outline, copies of it all round.</summary>
    private static List<Coverage> Rasterise(Glyph glyph, float size, int phase, bool swollen)
    {
        var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation((float)phase / Phases, 0f);
        List<Coverage> copies = [new(glyph.Figure, place)];
        for (int i = 0; swollen && i < OutlineCopies; i++)
        {
            var (down, right) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            var aside = new Vector2(right, down) * (0.7f + size / 28f);
            copies.Add(new Coverage(glyph.Figure, place * Matrix3x2.CreateTranslation(aside)));
        }
        return copies;
    }

    private (Rect, Rect) Store(List<Coverage> copies)
    {
        // A clear pixel on every side keeps the neighbours from bleeding in.
        var (left, top) = (copies.Min(copy => copy.Left) - 1, copies.Min(copy => copy.Top) - 1);
        int width = copies.Max(copy => copy.Left + copy.Width) + 1 - left;
        int height = copies.Max(copy => copy.Top + copy.Height) + 1 - top;
        if (x + width > Side)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        IsFull |= y + height > Side;
        if (IsFull || copies[0].Width == 0)
            return default;

        foreach (var copy in copies)
            Stamp(copy, (y + copy.Top - top) * Side + x + copy.Left - left);
        Texture.MarkChanged();
        var uv = new Rect(new Vector2(x, y) / Side, new Vector2(width, height) / Side);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return (new Rect(left, top, width, height), uv);
    }

    private void Stamp(Coverage coverage, int corner)
    {
        for (int row = 0; row < coverage.Height; row++)
        {
            for (int column = 0; column < coverage.Width; column++)
            {
                ref uint pixel = ref Texture.Pixels[corner + row * Side + column];
                pixel = Math.Max(pixel, Colour.White.WithAlpha(coverage[column, row]).Packed);
            }
        }
    }
}
