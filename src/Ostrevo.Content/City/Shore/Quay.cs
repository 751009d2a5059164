/*
 * Sets out the two halves of the harbour, which meet at z = 0. ContainerPort and FishingPort place
 * paving, buildings, cargo, vehicles and boats by fixed coordinates, and each ends with Edge for
 * its own length of quayside. Heights count from the apron's surface, x grows towards the water
 * and z towards the north. Many numbers depend on one another, such as the crane rails and the
 * cranes, or the piers and the boats beside them.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>What stands on the harbour's apron: the container port in the south, the fishing piers in the north.</summary>
internal static class Quay
{
    /// <summary>
    /// The sea's height measured from the apron, which lies KerbHeight above the level that
    /// SeaLevel counts from.
    /// </summary>
    private const float Water = Coast.SeaLevel - CityPlan.KerbHeight;

    public static void ContainerPort(Chunk chunk)
    {
        var yard = Places.ContainerYard;
        chunk.Markings.Pave(new Plot(284f, -140f, Coast.QuayEdge - 2f, 0f), 9f, Concrete, chunk.Dice);
        chunk.Markings.Track(yard.Inset(1f).Corners, 0f, 0.25f, 0.04f, Yellow);
        // Containers wall the yard in: two rows deep in the south (14.2 = 2 * 7.1) and one in the
        // north. Both rows reach 2.6 past the yard on each side to close the corners with the side
        // walls.
        Cargo.Stacks(chunk, new Plot(yard.West - 2.6f, yard.South - 14.2f, yard.East + 2.6f, yard.South), 0f, 3);
        Cargo.Stacks(chunk, new Plot(yard.West - 2.6f, yard.North, yard.East + 2.6f, yard.North + 7.1f), 0f, 3);
        // Each side wall is two runs of three containers (21.3 = 3 * 7.1), one from each end. What
        // is left between them is the way in, and Seafront keeps street lamps away from it.
        foreach (float z in (float[])[yard.South, yard.North - 21.3f])
        {
            Cargo.Stacks(chunk, new Plot(yard.West - 2.6f, z, yard.West, z + 21.3f), 0f, 2);
            Cargo.Stacks(chunk, new Plot(yard.East, z, yard.East + 2.6f, z + 21.3f), 0f, 3);
        }
        Cargo.Container(chunk, yard.Centre + new Vector3(-7f, 0f, 15f), 70f);
        Cargo.Container(chunk, yard.Centre + new Vector3(9f, 0f, -16f), 105f, stacked: 2);
        foreach (var cover in (Vector3[])[new(-10f, 0f, -12f), new(11f, 0f, 9f), new(2f, 0f, -6f), new(8f, 0f, 21f)])
            Cargo.Pile(chunk, yard.Centre + cover);

        Yards.Stains(chunk, new Plot(290f, -136f, 348f, -4f), Concrete, 30);
        foreach (var corner in yard.Inset(0.8f).Corners)
            Yards.Floodlight(chunk, corner, (yard.Centre - corner).Heading);
        foreach (float x in (float[])[292f, 297f, 307f])
        {
            Yards.Lorry(chunk, new(x, 0f, -128f), 180f);
            // The bay is centred 0.3 south of the lorry's foot, because the lorry's body lies 0.3
            // ahead of its foot and the lorry faces south.
            chunk.Markings.Track(Plot.Around(new(x, 0f, -128.3f), 5f, 13f).Corners, 0f, 0.12f, 0.05f, RoadPaint);
        }
        Yards.ForkLift(chunk, new(296f, 0f, -32f), 120f);
        Cargo.Pile(chunk, new(301f, 0f, -33f));
        Cargo.Stacks(chunk, Plot.Around(new(329f, 0f, -128f), 10.4f, 14.2f), 0f, 3);
        // The gantries below stand at x = 346.5, midway between these rails, so move them
        // together.
        foreach (float rail in (float[])[340f, 353f])
            chunk.Markings.Cover(new Plot(rail - 0.15f, -138f, rail + 0.15f, -6f), Iron, layers: 3);

        Cranes.Gantry(chunk, new(346.5f, 0f, -92f), 90f, Red);
        Cranes.Gantry(chunk, new(346.5f, 0f, -52f), 90f, Teal);
        // Half the beam is 8.5, which leaves 2 of water between hull and quay. The ship lies from
        // z = -120 to -24.
        Boats.Freighter(chunk, new(Coast.QuayEdge + 10.5f, Water, -72f), 0f);
        Edge(chunk, -140f, 0f);
    }

    public static void FishingPort(Chunk chunk)
    {
        chunk.Markings.Pave(new Plot(284f, 0f, Coast.QuayEdge - 2f, 140f), 9f, Concrete, chunk.Dice);
        Warehouse.Build(
            chunk,
            new Plot(296f, 28f, 324f, 68f),
            8f,
            Red.Mix(Palette.Coral, 0.6f),
            Sides.All,
            Tenant.Shipper
        );
        Warehouse.Build(chunk, new Plot(296f, 88f, 320f, 128f), 7.5f, Palette.Seafoam, Sides.All, Tenant.Cannery);
        Cargo.Stacks(chunk, Plot.Around(new(338f, 0f, 22f), 10.4f, 14.2f), 0f, 2);
        Yards.Stains(chunk, new Plot(326f, 4f, 350f, 136f), Concrete, 22);
        Yards.Lorry(chunk, new(327f, 0f, 106f), 0f);
        Yards.ForkLift(chunk, new(329f, 0f, 58f), 60f);
        // Spread gives offsets about zero, and adding 76 centres the row between z = 16 and 136.
        foreach (float z in Layout.Spread(120f, 16f))
        {
            Furniture.Lantern(chunk, new(Coast.QuayEdge - 3f, 0f, z + 76f));
            chunk.Prop(chunk.Dice.Pick([Props.Crate, Props.Barrel]), new(Coast.QuayEdge - 3.4f, 0f, z + 77.4f), 25f);
        }
        Furniture.Billboard(chunk, new(289f, 0f, 78f), 250f, 12f, 4.5f);
        foreach (float z in (float[])[52f, 84f, 116f])
        {
            Pier(chunk, new(Coast.QuayEdge, 0f, z));
            Cargo.Pile(chunk, new(345f, 0f, z + 8f));
            // Each pier reaches 2 to either side of z. The trawler takes up z + 3 to z + 7 and the
            // yacht z - 6 to z - 3, so both lie clear of the deck.
            Boats.Trawler(chunk, new(Coast.QuayEdge + 13f, Water, z + 5f), 90f);
            Boats.Yacht(chunk, new(Coast.QuayEdge + chunk.Dice.Between(9f, 22f), Water, z - 4.5f), 270f);
        }
        Edge(chunk, 0f, 140f);
    }

    private static void Edge(Chunk chunk, float south, float north)
    {
        var edge = new Plot(Coast.QuayEdge - 1.6f, south, Coast.QuayEdge - 1.2f, north);
        chunk.Markings.Cover(edge, Yellow);
        foreach (float z in Layout.Spread(edge.Depth, 14f))
        {
            var bollard = edge.Centre + new Vector3(0.7f, 0f, z);
            chunk.Detail.Lathe(bollard, Outline.Of(0.3f, 0f, 0.22f, 0.45f, 0.36f, 0.55f, 0f, 0.7f), Iron, 6);
            chunk.Post(bollard, 0.3f, 0.7f);
        }
    }

    private static void Pier(Chunk chunk, Vector3 root)
    {
        const float Length = 28f;
        // The root is the shore end, so the frame moves out by half the length to centre the deck
        // on it.
        using var _ = chunk.At(root + Vector3.Right * Length / 2f);
        var deck = Plot.Around(default, Length, 4f);
        chunk.Shape.Box(Vector3.Down * 0.2f, new(Length, 0.38f, 4f), Bark);
        chunk.Hull(deck.Corners.Concat(deck.Corners.Select(corner => corner + Vector3.Down)), isGround: true);
        // Planks 0.64 wide at a pitch of about 0.7 leave gaps through which the dark box beneath
        // shows.
        foreach (float x in Layout.Spread(Length, 0.7f))
            chunk.Markings.Floor(
                new(x, 0.01f, 0f),
                new Vector2(0.64f, 4.1f),
                Wood.Shaded(chunk.Dice.Between(1f, 1.2f))
            );
        foreach (float x in Layout.Spread(Length, 5.5f))
        {
            // The piles rise from -3 to 0.7, so their heads stand above the deck along both edges.
            foreach (float z in (float[])[-2.1f, 2.1f])
                chunk.Shape.Block(new(x + 2f, -3f, z), new(0.35f, 3.7f, 0.35f), Paint.Grounded(Bark));
        }
    }
}
