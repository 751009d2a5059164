/*
 * Lays out the mechanic's lot: a warehouse as workshop on the west side, a wall with two gates
 * round the rest, then paving, markings, pumps and scrap. Most positions are world coordinates
 * made for this one lot, so they do not follow if the lot moves. Pumps and Tyres each build one
 * thing and pair what is drawn with solid boxes of about the same size.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>A workshop, pumps and scrap round a forecourt that is kept clear for the cars that are brought in.</summary>
internal static class MechanicsYard
{
    public static void Build(Chunk chunk, Plot lot)
    {
        var workshop = new Plot(lot.West, -98f, 217f, -62f);
        Warehouse.Build(
            chunk,
            workshop,
            7.5f,
            Yellow.Mix(Palette.Chalk, 0.35f),
            Sides.East | Sides.West,
            Tenant.Mechanic
        );
        // The west side gets no wall, as the workshop stands along it. Enclose calls the local
        // function Wall for the stretches it wants built.
        Fences.Enclose(chunk, lot.Inset(0.4f), Sides.East | Sides.South, Harbour.Gate, Wall, Sides.All & ~Sides.West);
        chunk.Markings.Pave(lot with { West = workshop.East }, 6f, Concrete.Shaded(0.95f), chunk.Dice);
        Yards.Stains(chunk, new Plot(222f, -100f, 252f, -62f), Concrete, 9);
        chunk.Markings.Track(Plot.Around(Places.MechanicsYard.Position, 13f, 9f).Corners, 0f, 0.25f, 0.05f, Yellow);
        // The boxes lie in front of the workshop's east doors. That wall is 36 long and makes five
        // bays of 7.2, with doors in the second and fourth, at about z -87.2 and -72.8. Moving or
        // resizing the workshop shifts the doors but not these.
        foreach (var door in (Plot[])[new(217f, -90.5f, 226f, -84f), new(217f, -76f, 226f, -69.5f)])
            chunk.Markings.Track(door.Corners, 0f, 0.15f, 0.05f, RoadPaint);

        Pumps(chunk, new(246f, 0f, -59f));
        Furniture.Billboard(chunk, new(253f, 0f, -103f), 140f, 10f, 5f);
        foreach (float x in Layout.Spread(9f, 1.5f))
            Tyres(chunk, new(225f + x, 0f, -52.6f), chunk.Dice.Whole(2, 6));
        Cargo.Container(chunk, new(210f, 0f, -53.4f), 90f);
        Cargo.Pile(chunk, new(240f, 0f, -105f));
        Yards.Lorry(chunk, new(203f, 0f, -104f), 90f);
        foreach (float z in (float[])[-94f, -93.1f, -65f])
            chunk.Prop(Props.Barrel, new(218.2f, 0f, z));

        void Wall(Vector3 from, Vector3 to) => Fences.Wall(chunk, from, to, 1.3f, Brick);
    }

    private static void Pumps(Chunk chunk, Vector3 foot)
    {
        var canopy = Plot.Around(default, 17f, 9f);
        using var _ = chunk.At(foot);
        // The inner slab is 0.3 narrower on each side but thicker, so it shows 0.15 below the red
        // canopy and 0.1 above it.
        chunk.Shape.Storey(canopy, 5f, 6.1f, Red).Storey(canopy.Inset(0.3f), 4.85f, 6.2f, Palette.Trim);
        chunk.Solid(Vector3.Up * 4.85f, new(canopy.Width, 1.35f, canopy.Depth));
        // The loop is run for the pose that Around sets at each side, so its values are dropped.
        foreach (var (_, _) in chunk.Around(canopy, Sides.South | Sides.East))
            Facade.Sign(chunk, Tenant.Mechanic, 0f, 5.05f, 6f);
        foreach (float x in (float[])[-4.5f, 4.5f])
        {
            chunk.SolidBlock(new(x, 0f, 0f), new(0.5f, 4.9f, 0.5f), Paint.Grounded(Palette.Trim));
            chunk.SolidBlock(new(x + 0.7f, 0f, 0f), new(0.9f, 1.7f, 0.55f), Paint.Grounded(Red));
            chunk.Detail.Box(new(x + 0.7f, 1.3f, 0f), new(0.65f, 0.45f, 0.6f), Palette.Trim);
            chunk.Lights.Box(new(x, 4.82f, 0f), new(3f, 0.06f, 5f), Lamplight);
        }
    }

    private static void Tyres(Chunk chunk, Vector3 foot, int count)
    {
        var tyre = Outline.Of(0.4f, 0f, 0.52f, 0.15f, 0.4f, 0.3f, 0.2f, 0.2f);
        for (int i = 0; i < count; i++)
            chunk.Detail.Lathe(foot + Vector3.Up * 0.3f * i, tyre, Iron, 7);
        // One box stands for the whole stack, 1.2 high for 4 tyres. Its width of 1.5 equals the
        // spacing of the stacks in Build, so a row of them leaves no gaps.
        chunk.Solid(foot, new(1.5f, 0.3f * count, 1f));
    }
}
