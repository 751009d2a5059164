/*
 * Fills one block of houses. Build cuts the lot into six equal gardens, three to a row from the
 * south-west, and gives each to the first use that fits: a green on a bend, the corner shop, the
 * hero's garden or a cottage.
 */
namespace Ostrevo.Content;

/// <summary>Two rows of three gardens to a block, back to back.</summary>
internal static class Suburb
{
    public static void Build(Chunk chunk, Block block)
    {
        var lot = block.Lot;
        var home = Plot.Around(Places.Garage.Position with { Z = lot.South }, 5f, 12f);
        Kerbside.Furnish(chunk, block, lot.Holds(Places.HeroHouse.Position) ? [home] : []);
        var (width, depth) = (lot.Width / 3f, lot.Depth / 2f);
        for (int i = 0; i < 6; i++)
        {
            // The whole-number division picks the row before the fraction is taken: i = 4 spans
            // 1/3 to 2/3 in x and 1/2 to 1 in z.
            var garden = lot.Piece(i % 3 / 3f, i / 3 / 2f, (i % 3 + 1) / 3f, (i / 3 + 1) / 2f);
            if (block.IsBend(3) && i == 3)
                Green(chunk, garden.Piece(0.3f, 0f, 1f, 0.7f));
            else if (garden.Holds(Places.StreetCorner))
                Corner(chunk, garden);
            else
            {
                // The south row faces south and the north row north, so both builders find the
                // street on the same side of their frame.
                using var _ = chunk.At(garden.Sides[i < 3 ? 2 : 0].Pose);
                if (garden.Holds(Places.HeroHouse.Position))
                    HeroHouse.Garden(chunk, width, depth);
                else
                    Cottage.Build(chunk, width, depth);
            }
        }
        // These two middles lie on the line where the rows meet.
        Fences.Hedgerow(chunk, lot.Inset(3f).Sides[3].Middle, lot.Inset(3f).Sides[1].Middle, 1.6f);
    }

    private static void Green(Chunk chunk, Plot plot)
    {
        foreach (var corner in plot.Inset(3f).Corners)
            chunk.Dice.Pick(Trees.Woodland).Plant(chunk, corner, 1.1f);
    }

    /// <summary>A corner shop behind a forecourt with room for a brawl.</summary>
    private static void Corner(Chunk chunk, Plot plot)
    {
        var (shop, court) = (plot.Piece(0.15f, 0.6f, 0.95f, 0.9f), plot.Piece(0f, 0f, 1f, 0.6f));
        chunk.Ground.Cover(court, Palette.Pavement.Shaded(0.88f));
        chunk.Markings.Pave(court, 2.3f, Palette.Pavement, chunk.Dice, layers: 2);
        Tower.Podium(chunk, shop, Sides.South | Sides.East, 1, Palette.Coral);
        Furniture.Billboard(chunk, shop.Centre + Vector3.Up * (Facade.GroundFloor + Facade.Storey), 180f, 9f, 1f);
        chunk.Prop(Props.Bench, court.Inset(1.2f).Sides[3].Middle, 90f);
        chunk.Prop(Props.Crate, court.Inset(1.2f).Corners[3], 15f);
    }
}
