namespace Ostrevo.Content;

/// <summary>Many small pictures in one texture, so that one material shows them all.</summary>
public sealed class Atlas(int width, int height)
{
    /// <summary>Each picture's edge is repeated this far, or its neighbours would bleed in at a distance.</summary>
    private const int Margin = 8;

    private readonly List<(int X, int Y, int Width, int Height, Action<Painter> Paint)> pictures = [];
    private int shelfEnd;
    private int shelfTop;
    private int shelfHeight;

    /// <summary>Reserves room. Pictures are packed in rows, so add those of like height together.</summary>
    public Patch Add(int across, int down, Action<Painter> paint)
    {
        if (shelfEnd + across + 2 * Margin > width)
            (shelfEnd, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        shelfHeight = Math.Max(shelfHeight, down + 2 * Margin);
        if (shelfTop + shelfHeight > height)
            throw new InvalidOperationException("The atlas is full.");

        var (x, y) = (shelfEnd + Margin, shelfTop + Margin);
        shelfEnd += across + 2 * Margin;
        pictures.Add((x, y, across, down, paint));
        var size = new Vector2(width, height);
        return new Patch(new Vector2(x, y) / size, new Vector2(x + across, y + down) / size);
    }

    public Texture Paint()
    {
        var texture = new Texture(width, height);
        pictures
            .AsParallel()
            .ForAll(picture =>
            {
                var painter = new Painter(picture.Width, picture.Height);
                picture.Paint(painter);
                for (int row = -Margin; row < picture.Height + Margin; row++)
                {
                    int start = Math.Clamp(row, 0, picture.Height - 1) * picture.Width;
                    var from = painter.Texture.Pixels.AsSpan(start, picture.Width);
                    var to = texture.Pixels.AsSpan((picture.Y + row) * width + picture.X - Margin);
                    to[..Margin].Fill(from[0]);
                    from.CopyTo(to[Margin..]);
                    to.Slice(Margin + picture.Width, Margin).Fill(from[^1]);
                }
            });
        return texture;
    }
}
