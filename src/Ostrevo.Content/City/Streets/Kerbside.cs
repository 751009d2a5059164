/*
 * Walks the four straight kerbs of a block and sets things at even spots along each. Furnish works
 * in the kerb's frame, with x along it, and turns a spot into world space only to test it against
 * the gates. Lamp and Plant take turns at the spots, and Clutter rolls the chunk's dice for
 * something in the gap that follows. What each of them places depends on the district.
 */
namespace Ostrevo.Content;

/// <summary>Lines a block's kerbs with lamps, trees and small things, leaving the corners and the walking line clear.</summary>
internal static class Kerbside
{
    /// <summary>Behind the kerb, towards the buildings.</summary>
    private const float Line = -0.9f;

    /// <param name="gates">Stretches of pavement that cars must be able to cross.</param>
    public static void Furnish(Chunk chunk, Block block, params Plot[] gates)
    {
        for (int side = 0; side < 4; side++)
        {
            var kerb = block.Straight(side);
            // Taking 8 off the length keeps 4 clear at either end.
            float[] spots = Layout.Spread(kerb.Length - 8f, 10f);
            using var _ = chunk.At(kerb.Pose);
            for (int i = 0; i < spots.Length; i++)
            {
                var spot = new Vector3(spots[i], 0f, Line);
                // A negative inset grows the gate by 3. The index still counts a skipped spot, so
                // lamps and plants keep their turns beyond the gate.
                if (gates.Any(gate => gate.Inset(-3f).Holds(kerb.Pose.ToWorld(spot))))
                    continue;
                if (i % 2 == 0)
                    Lamp(chunk, block.District, spot);
                else
                    Plant(chunk, block, spot);
                // The margin of 8 is measured from the spot, though the clutter stands 4.5 further
                // on: 4.5 and the usual 3 make 7.5. The last spot gets none, as it would reach
                // into the corner.
                if (i < spots.Length - 1 && !gates.Any(gate => gate.Inset(-8f).Holds(kerb.Pose.ToWorld(spot))))
                    Clutter(chunk, block.District, spot + Vector3.Right * 4.5f);
            }
            // IsBend(side) asks about the corner where this side ends; a bend has no junction to
            // signal.
            if (block.District == District.Downtown && !block.IsBend(side))
                Furniture.TrafficLight(chunk, new Vector3(kerb.Length / 2f - 4f, 0f, Line));
        }
    }

    private static void Lamp(Chunk chunk, District district, Vector3 spot)
    {
        if (district is District.Downtown or District.Harbour)
            Furniture.StreetLamp(chunk, spot, banner: district == District.Downtown);
        else
            Furniture.Lantern(chunk, spot);
    }

    private static void Plant(Chunk chunk, Block block, Vector3 spot)
    {
        if (block.District == District.Harbour)
            return;
        if (block.District == District.OldTown)
        {
            chunk.Prop(Props.PottedShrub, spot);
            return;
        }
        // Harbour and old town have returned by now, so the choice below need not name them.
        chunk.Markings.Cover(Plot.Around(spot, 1.5f, 1.2f), CityColours.Bark);
        var kind = block.District switch
        {
            District.Downtown => block.Row == 0 ? Trees.Palm : Trees.Plane,
            District.Suburb => (block.Column + block.Row) % 2 == 0 ? Trees.Blossom : Trees.Maple,
            _ => Trees.Plane,
        };
        kind.Plant(chunk, spot, scale: kind == Trees.Palm ? 1f : 0.85f);
    }

    private static void Clutter(Chunk chunk, District district, Vector3 spot)
    {
        // One roll decides it all: 16% bins, 10% hydrants, 10% barrels or post boxes, then 16%
        // benches, but those only downtown and in the park. Otherwise the gap stays empty.
        float roll = chunk.Dice.Fraction();
        if (roll < 0.16f)
            chunk.Prop(Props.Bin, spot);
        else if (roll < 0.26f)
            chunk.Prop(Props.Hydrant, spot);
        else if (roll < 0.36f)
            chunk.Prop(district == District.Harbour ? Props.Barrel : Props.PostBox, spot, 180f);
        else if (roll < 0.52f && district is District.Downtown or District.Park)
            chunk.Prop(Props.Bench, spot, 180f);
    }
}
