/*
 * Paints wall and roof surfaces. The four claddings describe a single bay and storey in pixels
 * from 0 to 64, and Cells repeats it over the picture. Glaze then puts in the windows, varying
 * each with dice of fixed seed, so that the walls look the same in each run. The other methods
 * draw rows or stripes straight across their picture.
 */
namespace Ostrevo.Content;

/// <summary>Paints cladding and roofing. What is white here takes the building's own colour.</summary>
internal static class WallArt
{
    /// <summary>
    /// Four cells of 64 make the 256 that CityPictures reserves for a cladding, so this,
    /// CladdingCells and that size go together.
    /// </summary>
    private const float Cell = 64f;

    public static void CurtainWall(Painter painter)
    {
        painter.Clear(Colour.Hex(0xE4EEF2));
        // The window ends at y = 47.5 and the panel below starts at 50, so they may be painted in
        // either order. The 1.5 left free at each side makes a bar of 3 between neighbours.
        Glaze(painter, new Rect(1.5f, 1.5f, 61f, 46f), Colour.Hex(0x86B9D6), panes: 2);
        foreach (var cell in Cells())
            painter.Box(new Rect(1.5f, 50f, 61f, 12.5f).Moved(cell), Colour.Hex(0x5F8CAD));
    }

    /// <summary>
    /// Only 1.6 separates one window from the next, so a storey reads as one band of glass.
    /// </summary>
    public static void RibbonWall(Painter painter) =>
        Glaze(painter.Clear(Colour.White), new Rect(0.8f, 10f, 62.4f, 34f), Colour.Hex(0x4F83A8), panes: 2);

    public static void PiercedWall(Painter painter)
    {
        painter.Clear(Colour.White);
        foreach (var cell in Cells())
            painter.Box(new Rect(9f, 50f, 46f, 4f).Moved(cell), Palette.Ink.WithAlpha(0.2f));
        Glaze(painter, new Rect(12f, 12f, 40f, 36f), Colour.Hex(0x4C7BA3), panes: 2);
    }

    public static void PierWall(Painter painter)
    {
        painter.Clear(Colour.White);
        // The strip takes the full height of the cell, so strips join from storey to storey and
        // leave white piers 22 wide. It has to come before the glass, which lies on it.
        foreach (var cell in Cells())
            painter.Box(new Rect(11f, 0f, 42f, Cell).Moved(cell), Colour.Hex(0x66748A));
        Glaze(painter, new Rect(13f, 6f, 38f, 42f), Colour.Hex(0x6396BD), panes: 1);
    }

    public static void RoofTiles(Painter painter)
    {
        var dice = new Dice(3);
        for (int row = 0; row < 12; row++)
        {
            // Odd rows are shifted by 8, half a tile. Column -1 fills the half tile this opens at
            // the left edge: in row 1 it covers -8 to 8.
            for (int column = -1; column < 16; column++)
            {
                var tile = new Rect(column * 16f + row % 2 * 8f, row * 16f, 16f, 16f);
                painter.Box(tile, Colour.White.Shaded(dice.Between(0.88f, 1f)));
            }
            // Comes after the row's tiles, which would otherwise cover this shadow.
            painter.Box(new Rect(0f, row * 16f, 256f, 3f), Palette.Ink.WithAlpha(0.22f));
        }
    }

    public static void Ribs(Painter painter)
    {
        painter.Clear(Colour.White);
        // Reads the width from the picture, because both the 256 and the 320 wide ones use it.
        // With any multiple of 16, 4 stays free at both ends and the ribs keep their rhythm when
        // repeated.
        for (float x = 4f; x < painter.Area.Width; x += 16f)
            painter.Gradient(
                painter.Area with
                {
                    X = x,
                    Width = 8f,
                },
                Colour.White.Shaded(0.76f),
                Colour.White.Shaded(0.94f),
                across: true
            );
    }

    public static void RollerShutter(Painter painter)
    {
        painter.Clear(Colour.White);
        // Ten grooves, from 12 to 156.
        for (float y = 12f; y < painter.Area.Height; y += 16f)
            painter.Box(painter.Area with { Y = y, Height = 3f }, Colour.White.Shaded(0.75f));
        painter.Box(new Rect(54f, 146f, 20f, 5f), CityColours.Iron);
        WindowArt.Recess(painter, painter.Area);
    }

    /// <summary>
    /// Counts along a row, then down: i = 6 gives column 2, row 1, an offset of (128, 64).
    /// </summary>
    private static IEnumerable<Vector2> Cells() =>
        Enumerable
            .Range(0, CityPictures.CladdingCells * CityPictures.CladdingCells)
            .Select(i => new Vector2(i % CityPictures.CladdingCells, i / CityPictures.CladdingCells) * Cell);

    private static void Glaze(Painter painter, Rect window, Colour glass, int panes)
    {
        // The seed is the window's width cut to a whole number: 61, 62, 40 and 38 for the four
        // claddings, so each gets its own pattern. Changing a width also changes its pattern.
        var dice = new Dice((int)window.Width);
        foreach (var cell in Cells())
        {
            var opening = window.Moved(cell);
            var colour = glass.Shaded(dice.Between(0.9f, 1.12f));
            painter.Gradient(opening, colour.Shaded(0.85f), colour.Shaded(1.1f));
            // A quarter of the windows, on average, get a pale blind over the top 40 percent.
            if (dice.Odds(0.25f))
                painter.Box(opening with { Height = opening.Height * 0.4f }, Palette.Trim.WithAlpha(0.4f));
            if (panes > 1)
                painter.Box(opening with { X = opening.Centre.X - 0.7f, Width = 1.4f }, Palette.Trim.WithAlpha(0.8f));
            painter.Box(opening with { Height = 3f }, Palette.Ink.WithAlpha(0.25f));
            // Marking rewrites the opacity of pixels already there, so it follows all other
            // painting of the window. Just under half are marked, which leaves the rest as
            // ordinary wall to the material.
            if (dice.Odds(0.45f))
                WindowArt.MarkAsPane(painter, opening);
        }
    }
}
