/*
 * Builds one downtown block: kerbside furniture first, then whatever the block's column and row
 * call for. Three blocks have a layout of their own, a plaza, the grounds before a tower and a
 * heliport, and the rest are cut into four plots for towers and hotels. The special layouts place
 * things by fixed distances or by Places, so they suit their own lots. Several methods shift the
 * chunk's origin with chunk.At and hold that until they return, so whether a coordinate counts
 * from the world or from the new origin depends on where the line stands.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

internal static class Downtown
{
    public static void Build(Chunk chunk, Block block)
    {
        Kerbside.Furnish(chunk, block);
        switch (block.Column, block.Row)
        {
            case (3, 1):
                Plaza(chunk, block.Lot);
                break;
            case (3, 2):
                TogaGrounds(chunk, block.Lot);
                break;
            case (4, 0):
                Heliport(chunk, block.Lot);
                break;
            default:
                Towers(chunk, block);
                break;
        }
    }

    private static void Towers(Chunk chunk, Block block)
    {
        var dice = chunk.Dice;
        // The lot is cut near its middle, but not at it, so the four plots differ in size from
        // block to block.
        var (x, z) = (dice.Between(0.44f, 0.56f), dice.Between(0.46f, 0.54f));
        var lot = block.Lot;
        // The plots run south-west, south-east, north-east, north-west. The tests on i below
        // depend on this order.
        Plot[] plots =
        [
            lot.Piece(0f, 0f, x, z),
            lot.Piece(x, 0f, 1f, z),
            lot.Piece(x, z, 1f, 1f),
            lot.Piece(0f, z, x, 1f),
        ];
        for (int i = 0; i < plots.Length; i++)
        {
            // The sides of the plot that lie on the lot's edge; for the south-west plot these are
            // south and west.
            var open = plots[i].SidesOn(lot);
            // A number that differs between neighbours, so that they do not look alike: column 3,
            // row 0 gives 9 to 12, and its first hotel takes wall colour 9 % 5 = 4.
            int style = block.Column * 3 + block.Row * 4 + i;
            // The towers south-west of the plaza stay low, or it would lie in their shadow.
            bool tall = (i + block.Row) % 2 == 0 && (block.Column > 3 || block.Row > 1 || i == 3);
            // In row 0 the two southern plots become hotels. The name goes to a single one, the
            // south-west plot of column 3.
            if (block.Row == 0 && i < 2)
                Tower.Hotel(
                    chunk,
                    plots[i],
                    open,
                    dice.Whole(5, 9),
                    Palette.Walls[style % 5],
                    named: block.Column == 3 && i == 0
                );
            else
                Tower.Build(chunk, plots[i], open, tall ? dice.Whole(15, 23) : dice.Whole(5, 11), style);
        }
    }

    private static void Plaza(Chunk chunk, Plot lot)
    {
        using var _ = chunk.At(lot.Centre);
        // The origin now lies at the lot's centre, so the lot is laid out afresh around zero; its
        // old world coordinates would be shifted twice.
        lot = Plot.Around(default, lot.Width, lot.Depth);
        chunk.Markings.Pave(lot, 3.4f, Stone.Mix(Palette.Apricot, 0.2f), chunk.Dice);
        foreach (var walk in (Plot[])[Plot.Around(default, lot.Width, 3.4f), Plot.Around(default, 3.4f, lot.Depth)])
            chunk.Markings.Floor(Vector3.Up * 0.025f, walk.Size, Palette.Coral.Mix(Stone, 0.35f));
        Colour[] rings = [Palette.Coral, Palette.Chalk, Palette.Seafoam, Palette.Chalk];
        // The radii come to 16, 14.8, 12 and 10.8, which leaves bands 1.2, 2.8 and 1.2 wide round
        // the inner disc. Each disc lies 0.008 above the one before, as the smaller must cover the
        // larger, and the lowest clears the walks at 0.025.
        for (int i = 0; i < rings.Length; i++)
            chunk.Ground.Disc(Vector3.Up * (0.03f + 0.008f * i), 16f - 2f * i + i % 2 * 0.8f, rings[i], 24);
        Furniture.Fountain(chunk, default, 6f);
        foreach (var spot in Layout.Circle(default, 17.5f, 8))
            chunk.Prop(Props.Bench, spot, (-spot).Heading);

        foreach (var corner in lot.Inset(9.5f).Corners)
        {
            // With its centre 9.5 in from the lot's edges, a bed of 14 by 12 leaves 2.5 of paving
            // beyond it one way and 3.5 the other.
            var bed = Plot.Around(corner, 14f, 12f);
            Lawn(chunk, bed);
            Trees.Blossom.Plant(chunk, corner + new Vector3(-3f, 0f, 2f));
            Trees.Plane.Plant(chunk, corner + new Vector3(3.5f, 0f, -1f), 1.15f);
            chunk.Flowers(corner + new Vector3(0f, 0.1f, -4.8f), 11f);
            Furniture.Lantern(chunk, corner * new Vector3(0.6f, 0f, 0.75f));
        }
        Shelters.Kiosk(chunk, new(-11f, 0f, 25f), 180f, Adverts.Advertisers[0]);
        Shelters.Kiosk(chunk, new(11f, 0f, -25f), 0f, Adverts.Advertisers[5]);
        Shelters.BusStop(chunk, new(-11f, 0f, -27.5f), 180f);
        Shelters.BusStop(chunk, new(11f, 0f, 27.5f), 0f);
        foreach (float z in (float[])[-7f, 0f, 7f])
        {
            Furniture.CafeTable(chunk, new(-27f, 0f, z), Red);
            Furniture.CafeTable(chunk, new(27f, 0f, z), Teal);
        }
    }

    private static void TogaGrounds(Chunk chunk, Plot lot)
    {
        chunk.Markings.Pave(lot, 4.2f, Stone, chunk.Dice);
        // The walk up to the doors is paved like the rest, in a darker stone and edged in the tower's yellow: one plain
        // cover of a single colour read as a slab lying on the paving.
        var walk = Plot.Around(Places.TogaForecourt.Flat, 6f, 24f);
        // The paving stops 0.3 short of the walk's outline to leave room for the yellow edging,
        // which is laid at the same two layers of height.
        chunk.Markings.Pave(walk.Inset(0.3f), 1.4f, Stone.Mix(Palette.Slate, 0.3f), chunk.Dice, layers: 2);
        chunk.Markings.Track(walk.Corners, 0f, 0.3f, 2f * Layout.Layer, Yellow);
        foreach (float side in (float[])[-1f, 1f])
        {
            var bed = Plot.Around(lot.Centre + new Vector3(side * 27f, 0f, 3f), 7f, 42f);
            Lawn(chunk, bed);
            foreach (float z in Layout.Spread(40f, 8f))
                Trees.Cypress.Plant(chunk, bed.Centre + Vector3.Forward * z, 1.2f);
            foreach (float z in Layout.Spread(15f, 5f))
            {
                var pole = Places.TogaForecourt.Flat + new Vector3(side * 13f, 0f, z - 2f);
                // Ends with each pass of the loop, so that the next pole is again placed from the
                // world's origin.
                using var _ = chunk.At(pole);
                chunk.Shape.Bar(default, Vector3.Up * 9f, 0.14f, Steel);
                chunk.Shape.Sheet(
                    Yellow,
                    new(0f, 8.9f, 0f),
                    new(2.4f, 8.6f, 0.5f),
                    new(2.3f, 7.2f, 0.4f),
                    new(0f, 7.4f, 0f)
                );
                // Matches the bar drawn above in place and height; move or resize the two
                // together.
                chunk.Post(default, 0.12f, 9f);
            }
        }
    }

    private static void Heliport(Chunk chunk, Plot lot)
    {
        // The offices take the lot east of this line, and the paving below ends at the same line.
        var offices = lot with { West = Places.ParcelRoof.X - 12f };
        Tower.Podium(chunk, offices, Sides.All, 4, Palette.Seafoam);
        // The height in Places includes the kerb, while heights in the chunk start on top of it,
        // so the kerb is taken off.
        Roofs.Clutter(chunk, offices.Piece(0f, 0.72f, 1f, 1f), Places.ParcelRoof.Y - CityPlan.KerbHeight);
        Furniture.Billboard(chunk, offices.Inset(1.5f).Sides[2].Middle + Vector3.Up * 17.4f, 180f, 14f, 1.4f);
        chunk.Markings.Pave(lot with { East = offices.West }, 5f, Concrete, chunk.Dice);

        // From here on positions count from the helipad. The offices and paving above use the
        // lot's own coordinates and must come before this.
        using var _ = chunk.At(Places.Helipad.Position.Flat);
        chunk.Ground.Disc(Vector3.Up * 0.03f, 13f, Palette.Slate.Shaded(1.25f), 24);
        chunk.Ground.Track([.. Layout.Circle(default, 10f, 24).Reverse()], 0f, 0.7f, 0.05f, Yellow);
        // The three strokes of an H. The crossbar runs from -1.8 to 1.8, just touching the
        // uprights, so no two strokes overlap at one height.
        foreach (
            var stroke in (Plot[])[new(-3f, -4f, -1.8f, 4f), new(1.8f, -4f, 3f, 4f), new(-1.8f, -0.6f, 1.8f, 0.6f)]
        )
            chunk.Ground.Cover(stroke, RoadPaint, layers: 3);
        foreach (var beacon in Layout.Circle(default, 13.4f, 12))
            chunk.Lights.Taper(beacon, new(0.35f), new(0.2f), 0.16f, Palette.Money, underside: false);
        chunk.Ground.Track(Plot.Around(default, 31f, 31f).Corners, 0f, 0.3f, 0.04f, Yellow);
        Shelters.BusStop(chunk, new(8f, 0f, 28.5f), 0f);
        foreach (float x in (float[])[-14f, -6f, 18f])
            Trees.Palm.Plant(chunk, new(x, 0f, 28f));
        foreach (float x in Layout.Spread(9f, 3f))
            chunk.Prop(Props.Cone, new(x - 8f, 0f, 17f));
        chunk
            .Shape.Bar(new(18f, 0f, -20f), new(18f, 6f, -20f), 0.14f, Steel)
            .Rod(new(18f, 5.8f, -20f), new(20f, 5.3f, -19.4f), 0.4f, Orange, endRadius: 0.15f);
        chunk.Post(new(18f, 0f, -20f), 0.12f, 6f);
    }

    /// <summary>A raised bed of grass, low enough to step onto.</summary>
    private static void Lawn(Chunk chunk, Plot bed)
    {
        // The chalk slab shows as a rim 0.4 wide, since the grass on it is inset by that much and
        // lies 0.02 higher.
        chunk.Shape.Storey(bed, 0f, 0.12f, Palette.Chalk);
        chunk.Ground.Floor(bed.Centre + Vector3.Up * 0.14f, bed.Inset(0.4f).Size, Palette.Grass);
        // Each corner gives two points, one level with the slab's top and one half a unit below
        // ground, so the hull is 0.62 thick rather than a thin sheet.
        chunk.Hull(
            bed.Corners.SelectMany(corner => (Vector3[])[corner with { Y = -0.5f }, corner with { Y = 0.12f }]),
            isGround: true
        );
    }
}
