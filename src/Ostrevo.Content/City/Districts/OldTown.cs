/*
 * Builds one old town block. An ordinary block is two terraces with a paved lane between them,
 * hung with bunting; the block that holds the market square gets short terraces on its north side,
 * a clock tower between them and the market in front. Terrace does the main work, dividing a plot
 * into houses and handing each to a TownHouse. Market and AcrossStreet move the chunk's origin
 * until they return, while Stall turns it twice more within its own.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Terraces of tall narrow houses, with a lane for walkers through each block and a market square.</summary>
internal static class OldTown
{
    /// <summary>
    /// Half the lane's width: each terrace stops this far from the lot's centre line, and the
    /// paving and bunting span twice as much.
    /// </summary>
    private const float HalfLane = 3.5f;

    public static void Build(Chunk chunk, Block block)
    {
        Kerbside.Furnish(chunk, block);
        var lot = block.Lot;
        // This block returns early, so it gets neither the lane nor the bunting, whatever its row.
        if (lot.Holds(Places.MarketSquare))
        {
            // A strip 24 deep along the north edge. The terraces stop 10 short of the centre on
            // either side, which leaves a gap of 20 for the clock tower, itself 8 wide.
            var houses = lot with { South = lot.North - 24f };
            Terrace(chunk, houses with { East = lot.Centre.X - 10f });
            Terrace(chunk, houses with { West = lot.Centre.X + 10f });
            ClockTower(chunk, houses.Centre - Vector3.Forward * 6f);
            Market(chunk, lot with { North = houses.South });
            return;
        }

        Terrace(chunk, lot with { East = lot.Centre.X - HalfLane });
        Terrace(chunk, lot with { West = lot.Centre.X + HalfLane });
        chunk.Markings.Pave(Plot.Around(lot.Centre, 2f * HalfLane, lot.Depth), 2.3f, Clay.Mix(Stone, 0.5f), chunk.Dice);
        foreach (float z in Layout.Spread(lot.Depth, 15f))
            Furniture.Bunting(
                chunk,
                lot.Centre + new Vector3(-HalfLane, 7f, z),
                lot.Centre + new Vector3(HalfLane, 7.2f, z + 2f)
            );
        // Bunting over the street is hung from one side, by the block named here, so a street is
        // not decked twice.
        if (block.Row == 3)
            AcrossStreet(chunk, lot.Sides[0]);
        if (block.Column < 4 && block.Row == 4)
            AcrossStreet(chunk, lot.Sides[1]);
    }

    private static void AcrossStreet(Chunk chunk, Frontage houses)
    {
        // From one house front to the one opposite: two pavements and two half streets.
        const float Span = 2f * (CityPlan.HalfStreet + CityPlan.PavementWidth);
        // Puts x along the house fronts and z out over the street, whichever side was passed in.
        using var _ = chunk.At(houses.Pose);
        foreach (float x in (float[])[-24f, -10f, 10f, 24f])
            Furniture.Bunting(chunk, new(x, 7.6f, 0f), new(x * 0.85f, 7.6f, Span));
    }

    /// <summary>Fills a plot with houses: three across each end, and two rows back to back between them.</summary>
    private static void Terrace(Chunk chunk, Plot whole)
    {
        // A depth of 24 gives 2 rows, both of them ends, so 6 houses. A depth of 77 gives 7 rows:
        // 3 + 5 × 2 + 3 = 16. Up to 5.5 it rounds to no rows, and nothing is built.
        int rows = (int)MathF.Round(whole.Depth / 11f);
        int colour = chunk.Dice.Whole(0, Palette.Walls.Count);
        for (int row = 0; row < rows; row++)
        {
            int count = row == 0 || row == rows - 1 ? 3 : 2;
            for (int i = 0; i < count; i++)
            {
                var plot = whole.Piece((float)i / count, (float)row / rows, (i + 1f) / count, (row + 1f) / rows);
                // Moves on by at least one colour, and by less than the whole list, so that two
                // houses built in succession differ. The remainder below brings the running number
                // back into the list.
                colour += chunk.Dice.Whole(1, 3);
                // Tests a point 3 along from the shop's pose instead of the pose itself, which
                // tells the house that holds the shop from its neighbours.
                var tenant = plot.Holds(Places.WeaponShop.ToWorld(Vector3.Forward * 3f)) ? Tenant.WeaponShop : null;
                // Open sides are judged against the terrace, not the lot, so a house beside the
                // lane has a front there too.
                new TownHouse(chunk, plot, Palette.Walls[colour % Palette.Walls.Count]).Build(
                    plot.SidesOn(whole),
                    tenant
                );
            }
        }
    }

    private static void ClockTower(Chunk chunk, Vector3 foot)
    {
        var plot = Plot.Around(foot, 8f, 8f);
        chunk.Shape.Storey(plot, 0f, 31f, Paint.Grounded(Palette.Apricot, 0.85f));
        chunk.Fill(plot, 31f);
        // Four ledges divide the tower, and the details below are fitted between them: windows
        // from 7.5 to 15.6, the clock from 19.4 to 24.2, the dark openings from 26.1 to 29.4. The
        // last ledge ends level with the top at 31.
        foreach (float height in (float[])[5f, 18f, 25f, 30.4f])
            chunk.Shape.Storey(plot.Inset(-0.45f), height, height + 0.6f, Stone);
        foreach (var (_, length) in chunk.Around(plot))
        {
            // Each side adds the post at one of its ends, so going round gives every corner one
            // post and not two.
            chunk.Shape.Block(new(length / 2f - 0.3f, 0f, -0.3f), new(1.1f, 30.4f, 1.1f), Paint.Grounded(Stone));
            Facade.Doorway(chunk, 0f, Bark);
            Facade.Hang(chunk, CityPictures.Clock, 0f, 19.4f, new(4.8f));
            foreach (float sill in (float[])[7.5f, 13f])
                Facade.Window(chunk, CityPictures.SashWindows[0], 0f, sill, new(1.5f, 2.6f));
            foreach (float x in (float[])[-1.5f, 1.5f])
                chunk.Shape.Extrude(
                    [new(-0.9f, -2.4f), new(0.9f, -2.4f), .. Outline.Arc(default, 0.9f, 0f, 180f, 4)],
                    new(x, 28.5f, 0f),
                    0.1f,
                    Iron
                );
        }
        Roofs.Pitched(chunk, plot.Inset(-0.3f), 31.2f, 9f, Teal.Mix(Palette.Seafoam, 0.4f));
    }

    private static void Market(Chunk chunk, Plot square)
    {
        chunk.Markings.Pave(square, 3f, Palette.Apricot.Mix(Palette.Chalk, 0.62f), chunk.Dice);
        Furniture.Fountain(chunk, square.Centre + Vector3.Forward * 8f, 3.2f);
        // Offsets multiplied by side are mirrored, so the trees and benches of the two halves face
        // each other across the fountain.
        foreach (float side in (float[])[-1f, 1f])
        {
            using var _ = chunk.At(square.Centre + Vector3.Right * side * 21f);
            foreach (float x in Layout.Spread(21f, 7f))
            {
                Stall(chunk, new(x, 0f, -2f), chunk.Dice.Pick(Paints));
                Furniture.CafeTable(chunk, new(x, 0f, 12f), side < 0f ? Green : Red);
            }
            Trees.Plane.Plant(chunk, new(side * 10f, 0f, -13f), 1.15f);
            Trees.Plane.Plant(chunk, new(-side * 6f, 0f, -13f));
            chunk.Prop(Props.Bench, new(side * 2f, 0f, -13f));
        }
    }

    private static void Stall(Chunk chunk, Vector3 foot, Colour canvas)
    {
        using var _ = chunk.At(foot);
        chunk.SolidBlock(default, new(3.6f, 0.85f, 1.6f), Paint.Grounded(Wood));
        foreach (float yaw in (float[])[0f, 180f])
        {
            // The second pass turns the stall by half a circle, so one awning, one pole and one
            // row of goods serve for both sides: the pole at x 1.75 comes out at -1.75.
            using var half = chunk.At(default, yaw);
            Facade.Awning(chunk, Vector3.Up * 3.1f, 4.2f, 1.6f, canvas);
            chunk.Detail.Bar(new(1.75f, 0f, 0f), new(1.75f, 3.1f, 0f), 0.1f, Bark);
            foreach (float x in Layout.Spread(3.3f, 1.1f))
                chunk.Detail.Blob(
                    new(x, 0.9f, 0.4f),
                    new(0.55f, 0.3f, 0.38f),
                    Paints[chunk.Dice.Whole(0, 4)].Shaded(1.1f),
                    chunk.Dice,
                    5,
                    1
                );
        }
        chunk.Prop(Props.Crate, new(2.6f, 0f, 0.3f), 20f);
    }
}
