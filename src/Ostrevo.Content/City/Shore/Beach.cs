/*
 * Dresses the sandy coast one section at a time by adding geometry to a chunk. Dress has Ripples
 * lay the sand between its section and the next, then picks a structure or palm by the section's
 * index and sets out two parasols with sunbeds. Places are given as distances outward from the
 * coast road's centre line, and the section supplies the height. Hut and Lookout build round a
 * local origin that chunk.At opens and the end of the method closes.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

internal static class Beach
{
    /// <summary>
    /// Compared with the x of a section's road point, so sections from x -69 to -21 stay bare round
    /// Places.Beach; things shifted sideways from a neighbouring section can reach a little further
    /// in.
    /// </summary>
    private const float Clearing = 24f;

    public static readonly Colour DrySand = Palette.Sand.Mix(Palette.Sandstone, 0.5f).Shaded(1.04f);
    public static readonly Colour WetSand = Palette.Sand.Mix(Palette.Apricot, 0.3f).Shaded(0.92f);

    /// <summary>Puts a beach's things along one section of it.</summary>
    public static void Dress(Chunk chunk, CoastSection section, CoastSection next, int index)
    {
        var dice = chunk.Dice;
        chunk.Shape.Sphere(section.At(90f, Coast.ShallowsLevel), 0.4f, Red, 5);
        Ripples(chunk, section, next);
        // The ball and the sand come before this test, so the open stretch still gets both.
        if (MathF.Abs(section.Road.X - Places.Beach.X) < Clearing)
            return;

        if (index == 2)
            Lookout(chunk, Spot(44f));
        else if (index == 3)
            Shelters.Kiosk(chunk, Spot(19f) + Vector3.Down * 0.1f, 0f, Adverts.Advertisers[2]);
        else if (index > 4)
        {
            foreach (float x in Layout.Spread(15f, 5f))
                Hut(chunk, Spot(20f) + Vector3.Right * x, dice.Pick(Paints).Mix(Palette.Trim, 0.2f));
        }
        else
            Trees.Palm.Plant(chunk, Spot(dice.Between(19f, 27f)) + Vector3.Right * 5f, 1.15f);

        foreach (float distance in (float[])[dice.Between(34f, 40f), dice.Between(47f, 52f)])
        {
            using var _ = chunk.At(Spot(distance) + Vector3.Right * dice.Between(3f, 11f), dice.Between(-25f, 25f));
            Furniture.Parasol(chunk, default, dice.Pick(Paints).Shaded(1.1f));
            foreach (float x in (float[])[-1.1f, 1.1f])
            {
                var towel = dice.Pick(Blooms);
                chunk
                    .Detail.Box(new(x, 0.2f, -0.5f), new(0.7f, 0.08f, 1.4f), towel)
                    .Beam(new(x, 0.2f, 0.2f), new(x, 0.65f, 0.8f), new Vector2(0.7f, 0.08f), towel);
                chunk.Detail.Block(new(x, -0.1f, -0.3f), new(0.6f, 0.27f, 1.2f), Palette.Trim);
            }
        }

        // HeightAt interpolates the section's steps, so things follow the dune: on full sand,
        // distance 19 lies between 13.6 (height 0.12) and 32 (0.65), which gives about 0.28.
        Vector3 Spot(float distance) => section.At(distance, section.HeightAt(distance));
    }

    /// <summary>Breaks the sand up into facets of slightly different shades, with shells and tufts of grass.</summary>
    private static void Ripples(Chunk chunk, CoastSection from, CoastSection to)
    {
        const int Columns = 4;
        const int Rows = 5;
        var dice = chunk.Dice;
        // Forty cells make ten rows of four: rows 0 to 4 climb from the promenade to the dune's
        // crest, and rows 5 to 9 run down to the next step of the profile.
        for (int cell = 0; cell < 2 * Columns * Rows; cell++)
        {
            var (column, row) = (cell % Columns, cell / Columns);
            // Stays dry up to the crest, then darkens by the square: row 5 mixes in 0.04 of the
            // wet shade, row 9 all of it.
            var sand = DrySand.Mix(WetSand, MathF.Pow(MathF.Max(row + 1f - Rows, 0f) / Rows, 2f));
            var (a, b, c, d) = (At(column, row + 1), At(column + 1, row + 1), At(column + 1, row), At(column, row));
            chunk
                .Markings.Face(sand.Shaded(dice.Between(0.97f, 1.025f)), a, b, c)
                .Face(sand.Shaded(dice.Between(0.97f, 1.025f)), a, c, d);
            // Both kinds of litter lie on the diagonal from a to c, the edge the two triangles
            // share, so they touch the sand even where the cell isn't flat.
            if (row == 0 && dice.Odds(0.6f))
                chunk.Detail.Blob(
                    a.Mix(c, dice.Fraction()),
                    new(0.7f, 0.5f, 0.6f),
                    Palette.Sage.Shaded(0.88f),
                    dice,
                    4,
                    2
                );
            else if (dice.Odds(0.2f))
                chunk.Detail.Taper(
                    a.Mix(c, dice.Fraction()),
                    new(0.22f, 0.16f),
                    default,
                    0.07f,
                    dice.Pick([Palette.Trim, Pink]),
                    underside: false
                );
        }

        // Column 4 falls exactly on the far section, where a strip starting from that section has
        // its column 0, so the two meet without a gap.
        Vector3 At(float column, int row) =>
            Across(from, row).Mix(Across(to, row), column / Columns) + Vector3.Up * 0.015f;

        static Vector3 Across(CoastSection section, int row) =>
            row < Rows
                ? section.Profile[1].Mix(section.Profile[2], (float)row / Rows)
                : section.Profile[2].Mix(section.Profile[3], (row - Rows) / (float)Rows);
    }

    private static void Hut(Chunk chunk, Vector3 foot, Colour paint)
    {
        // Sunk because the floor is level and the dune isn't: over half the hut's depth the sand
        // drops about 0.04, which would otherwise leave a gap.
        using var _ = chunk.At(foot + Vector3.Down * 0.1f);
        var plot = Plot.Around(default, 2.6f, 3f);
        chunk.Fill(plot, 2.6f);
        foreach (var (side, length) in chunk.Around(plot))
        {
            chunk.Cladding.Panel(Vector3.Up * 1.3f, new(length, 2.6f), paint, CityPictures.Ribs.Piece(0.5f, 1f));
            if (side % 2 == 0)
                Facade.Hang(chunk, CityPictures.Door, 0f, 0.1f, new(1.1f, 2.1f), Palette.Trim);
        }
        Roofs.Pitched(chunk, plot, 2.6f, 1.1f, Palette.Chalk, paint);
    }

    private static void Lookout(Chunk chunk, Vector3 foot)
    {
        using var _ = chunk.At(foot);
        var cabin = Plot.Around(default, 2.6f, 2.6f);
        foreach (var leg in cabin.Corners)
        {
            // The corners lie round the origin, so scaling them splays the legs: 1.69 out at the
            // foot, 1.3 at the top.
            chunk.Shape.Bar(leg * 1.3f + Vector3.Down * 0.2f, leg + Vector3.Up * 2.7f, 0.2f, Palette.Trim);
            chunk.Post(leg * 1.2f, 0.15f, 2.6f);
        }
        chunk.Shape.Storey(cabin.Inset(-0.6f), 2.6f, 2.8f, Wood).Storey(cabin, 2.8f, 5f, Red);
        chunk.Solid(Vector3.Up * 2.6f, new(3f, 2.4f, 3f));
        foreach (var (_, _) in chunk.Around(cabin))
            Facade.Hang(chunk, CityPictures.WideWindows[0], 0f, 3.7f, new(2f, 1f));
        Roofs.Pitched(chunk, cabin, 5.1f, 1f, Palette.Trim);
    }
}
