/*
 * Works on raw pixel arrays, stored row by row: Tile lays captioned pictures out in a grid of
 * equal cells, and Shrink reduces one picture by averaging square blocks.
 */
namespace Ostrevo.Playtest;

internal static class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 24;

    public static Texture Tile(List<(Texture Picture, string Caption)> cells, int columns)
    {
        // Fewer pictures than columns narrow the page. The list must not be empty, as Max throws
        // on one.
        columns = Math.Min(columns, cells.Count);
        int width = cells.Max(cell => cell.Picture.Width) + Gap;
        int height = cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // The row count rounds up: 7 pictures in 3 columns give (7 + 2) / 3 = 3 rows.
        var page = new Painter(columns * width + Gap, (cells.Count + columns - 1) / columns * height + Gap);
        page.Clear(Palette.Ink);
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            var (left, top) = (Gap + index % columns * width, Gap + index / columns * height);
            for (int row = 0; row < picture.Height; row++)
                Array.Copy(
                    picture.Pixels,
                    row * picture.Width,
                    page.Texture.Pixels,
                    (top + row) * page.Texture.Width + left,
                    picture.Width
                );
            page.Text(
                caption,
                new Rect(left, top + picture.Height, picture.Width, CaptionHeight),
                Fonts.Bold,
                14f,
                Palette.Text
            );
        }
        return page.Texture;
    }

    public static Texture Shrink(Texture picture, int factor)
    {
        // Whole-number division drops the pixels at the right and bottom edges that do not fill a
        // block.
        var small = new Texture(picture.Width / factor, picture.Height / factor);
        for (int i = 0; i < small.Pixels.Length; i++)
        {
            // The block's top left pixel in the source. From a width of 1920 by a factor of 2, i =
            // 961 is row 1, column 1, so (1920 + 1) * 2 = 3842: row 2, column 2.
            int corner = (i / small.Width * picture.Width + i % small.Width) * factor;
            var sum = Vector4.Zero;
            for (int sample = 0; sample < factor * factor; sample++)
                sum += Colour
                    .Unpack(picture.Pixels[corner + sample / factor * picture.Width + sample % factor])
                    .ToVector();
            small.Pixels[i] = Colour.From(sum / (factor * factor)).Packed;
        }
        return small;
    }
}
