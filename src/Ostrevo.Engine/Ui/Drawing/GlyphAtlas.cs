namespace Ostrevo.Engine;

/// <summary>Letters in one texture, each rasterised at the very size that it is shown at.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>A letter can stand at this many places within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int Side = 1024;
    private const int SolidSide = 4;
    private const uint ClearWhite = 0x00FFFFFF;

    /// <summary>A place that is plain white, so that shapes share a batch with letters.</summary>
    public static readonly Vector2 Solid = new(SolidSide / 2f / Side);

    private readonly Dictionary<(Glyph, float, int), (Rect Area, Rect Uv)> entries = [];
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
    public (Rect Area, Rect Uv) Find(Glyph glyph, float size, int phase)
    {
        if (!entries.TryGetValue((glyph, size, phase), out var entry))
        {
            var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation((float)phase / Phases, 0f);
            entries[(glyph, size, phase)] = entry = Store(new Coverage(glyph.Figure, place));
        }
        return entry;
    }

    private (Rect, Rect) Store(Coverage coverage)
    {
        // A clear pixel on every side keeps the neighbours from bleeding in.
        var (width, height) = (coverage.Width + 2, coverage.Height + 2);
        if (x + width > Side)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        IsFull |= y + height > Side;
        if (IsFull || coverage.Width == 0)
            return default;

        for (int row = 0; row < coverage.Height; row++)
        {
            for (int column = 0; column < coverage.Width; column++)
                Texture.Pixels[(y + 1 + row) * Side + x + 1 + column] |= (uint)(coverage[column, row] * 255f) << 24;
        }
        Texture.MarkChanged();
        var uv = new Rect(new Vector2(x, y) / Side, new Vector2(width, height) / Side);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return (new Rect(coverage.Left - 1, coverage.Top - 1, width, height), uv);
    }
}
