/*
 * Covers buildings with pitched or flat roofs and furnishes them with chimneys, tanks, vents and
 * aerials. Callers pass the height at which the walls end, and the parts are set relative to it.
 * Pitched poses the chunk with x along the ridge, builds one half, then repeats it turned by 180
 * degrees; Slope lays the tiles on each face. The poses end with their using scopes, so callers
 * get their own frame back.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

internal static class Roofs
{
    /// <summary>Tiles over a plot, with the ridge along its longer side. Without gables its ends slope too.</summary>
    public static void Pitched(Chunk chunk, Plot plot, float eaves, float rise, Colour tiles, Colour? gables = null)
    {
        const float Overhang = 0.5f;
        using var _ = chunk.At(plot.Centre + Vector3.Up * eaves, plot.Width >= plot.Depth ? 0f : 90f);
        var (length, span) = (MathF.Max(plot.Width, plot.Depth), MathF.Min(plot.Width, plot.Depth));
        var (x, z) = (length / 2f + Overhang, span / 2f + Overhang);
        // Half the ridge's length. Without gables it stops z short of the end, so end and side
        // slopes have equal pitch: a plot of 10.4 by 8.5 gives x = 5.7, z = 4.75 and 0.95 here.
        // The minimum of 0.2 keeps a ridge on a square plot.
        float ridge = gables is null ? MathF.Max(x - z, 0.2f) : x;
        var paint = new Paint(tiles.Shaded(0.95f), tiles.Shaded(1.15f));
        foreach (float yaw in (float[])[0f, 180f])
        {
            using var half = chunk.At(default, yaw);
            Slope(chunk, paint, new(ridge, rise, 0f), new(-ridge, rise, 0f), new(-x, 0f, z), new(x, 0f, z));
            if (gables is not { } wall)
            {
                // A hipped end is a triangle, but Slope takes four corners, so the ridge point
                // comes twice.
                Slope(chunk, paint, new(ridge, rise, 0f), new(ridge, rise, 0f), new(x, 0f, z), new(x, 0f, -z));
                continue;
            }
            // The gable stands in the plane of the end wall, at length / 2, while the tiles run on
            // to x. The face below is the underside that shows beneath this overhang.
            chunk.Shape.Face(wall, new(length / 2f, 0f, z), new(length / 2f, 0f, -z), new(length / 2f, rise, 0f));
            chunk.Shape.Face(
                Palette.Trim.Shaded(0.8f),
                new(x, 0f, z),
                new(-x, 0f, z),
                new(-x, rise - 0.02f, 0f),
                new(x, rise - 0.02f, 0f)
            );
            foreach (float edge in (float[])[z, -z])
                chunk.Detail.Bar(new(x, -0.05f, edge), new(x, rise - 0.05f, 0f), 0.24f, Palette.Trim);
        }
        // Closes the roof from below and forms the edge of the eaves, from 0.2 under them up to
        // the tiles.
        chunk.Shape.Box(Vector3.Down * 0.1f, new(2f * x, 0.2f, 2f * z), Palette.Trim);
        chunk.Detail.Bar(new(-ridge, rise, 0f), new(ridge, rise, 0f), 0.26f, tiles.Shaded(0.85f));
        chunk.Hull([
            new(x, 0f, z),
            new(x, 0f, -z),
            new(-x, 0f, z),
            new(-x, 0f, -z),
            new(ridge, rise, 0f),
            new(-ridge, rise, 0f),
        ]);
    }

    /// <summary>
    /// The foot sits at eaves level, inside the roof, so height must exceed the roof's rise for the
    /// top to show.
    /// </summary>
    public static void Chimney(Chunk chunk, Vector3 foot, float height)
    {
        chunk.Shape.Block(foot, new(0.9f, height, 0.7f), Brick);
        chunk.Detail.Box(foot + Vector3.Up * height, new(1.1f, 0.18f, 0.9f), Stone);
    }

    /// <summary>A deck inside a low parapet that juts out as a cornice.</summary>
    public static void Flat(Chunk chunk, Plot plot, float height, Colour trim)
    {
        const float Parapet = 0.45f;
        var (outer, inner) = (plot.Inset(-0.35f), plot.Inset(0.3f));
        // The rings are joined in order: out from the wall, up the outer face, across the parapet
        // and down its inner face. The loft has no cap, because the floor below forms the deck.
        chunk.Shape.Loft(
            trim,
            capped: false,
            Level(plot, -0.55f),
            Level(outer, -0.15f),
            Level(outer, Parapet),
            Level(inner, Parapet),
            Level(inner, 0f)
        );
        chunk.Shape.Floor(plot.Centre + Vector3.Up * (height + 0.05f), inner.Size, Roofing.Mix(trim, 0.2f));

        Ring Level(Plot ring, float above) =>
            new([.. ring.Corners.Select(corner => corner + Vector3.Up * (height + above))]);
    }

    /// <summary>A stair head, a water tank, vents and an aerial, each in its own quarter of a flat roof.</summary>
    public static void Clutter(Chunk chunk, Plot plot, float height)
    {
        // The corners of a plot 0.45 times the size lie near the middle of each quarter of the
        // roof.
        var spots = Plot.Around(plot.Centre, plot.Width * 0.45f, plot.Depth * 0.45f).Corners;
        // Turns the whole arrangement. The offsets 0 to 3, taken modulo 4, give each item its own
        // corner: a turn of 3 puts the stair head at 3, the tank at 0, the vents at 1 and the
        // aerial at 2.
        int turn = chunk.Dice.Whole(0, 4);
        using var _ = chunk.At(Vector3.Up * height);
        chunk.SolidBlock(spots[turn], new(3f, 2.6f, 3.4f), Paint.Grounded(Stone));
        if (chunk.Dice.Odds(0.6f))
            WaterTank(chunk, spots[(turn + 1) % 4]);
        foreach (float x in (float[])[-0.9f, 0.9f])
        {
            var vent = spots[(turn + 2) % 4] + Vector3.Right * x;
            chunk
                .Detail.Block(vent, new(1.4f, 1f, 1.4f), Paint.Grounded(Steel))
                .Disc(vent + Vector3.Up * 1.02f, 0.5f, Iron, 6);
        }
        var mast = spots[(turn + 3) % 4];
        chunk
            .Detail.Bar(mast, mast + Vector3.Up * 4.5f, 0.08f, Iron)
            .Bar(mast + new Vector3(-0.8f, 4f, 0f), mast + new Vector3(0.8f, 4f, 0f), 0.06f, Iron);
    }

    private static void WaterTank(Chunk chunk, Vector3 foot)
    {
        // The outline is pairs of radius and height: a flat bottom at 1.6, where the legs end, a
        // wall up to 4 and a cone to 4.9.
        chunk.Shape.Lathe(foot, Outline.Of(0f, 1.6f, 1.4f, 1.6f, 1.4f, 4f, 0f, 4.9f), Paint.Grounded(Wood), 7);
        foreach (var leg in Layout.Circle(foot, 1.1f, 3))
            chunk.Shape.Bar(leg, leg + Vector3.Up * 1.6f, 0.16f, Iron);
        chunk.Post(foot, 1.3f, 4.6f);
    }

    /// <summary>One face of a roof, with the tiles cut off along its edges instead of squeezed.</summary>
    private static void Slope(Chunk chunk, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        // The corners must come as two at the top, then two at the eaves, with the eaves longer
        // than zero. Each corner is projected on the eaves line for its place across the picture,
        // so the doubled ridge point of a hipped end lands at 0.5 and the tiles keep their width.
        var along = corners[2] - corners[3];
        Span<Vector2> uvs = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
            uvs[i] = CityPictures.RoofTiles.At(
                Vector3.Dot(corners[i] - corners[3], along) / along.LengthSquared(),
                i / 2
            );
        chunk.Cladding.Picture(uvs, paint, corners);
    }
}
