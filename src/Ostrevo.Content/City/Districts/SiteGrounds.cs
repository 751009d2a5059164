/*
 * Dresses the lot round the building site: bare earth, a concrete base, wheel ruts, a hoarding
 * with two gates, and machines, cargo, pipes and heaps of material. The ground comes in layers,
 * with the mottling laid just over the earth, and concrete and ruts raised to their own layer.
 * Most objects stand at world coordinates chosen for this lot, while the fence, sign and cones
 * follow the lot's edges.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>The yard round the <see cref="BuildingSite"/>, which stays when the building is gone.</summary>
internal static class SiteGrounds
{
    public static void Build(Chunk chunk, Plot lot)
    {
        chunk.Ground.Cover(lot.Inset(0.4f), Earth);
        chunk.Markings.Mottle(lot.Inset(0.5f), 3.5f, Earth, chunk.Dice, height: 0.026f);
        chunk.Markings.Cover(Places.BuildingSite.Inset(-1f), Concrete, layers: 2);
        foreach (float rut in (float[])[-1f, 1f])
            chunk.Markings.Cover(
                Plot.Around(Places.BuildingSiteYard.Flat + new Vector3(rut, 0f, -1f), 0.5f, 21f),
                Earth.Shaded(0.85f),
                layers: 2
            );
        Fences.Enclose(chunk, lot.Inset(0.4f), Sides.South | Sides.East, Harbour.Gate, Hoarding);
        // The pose lasts for the sign alone; what follows is again placed from the world's origin.
        // At -19 the sign, 7 wide, hangs clear of the gate, which reaches 9 from the middle.
        using (chunk.At(lot.Sides[2].Middle + new Vector3(-19f, 0f, 0.3f), 180f))
            Facade.Sign(chunk, Tenant.Builder, 0f, 0.7f, 7f);

        Cranes.TowerCrane(chunk, new(247f, 0f, 18f), yaw: 250f);
        Yards.Lorry(chunk, new(206f, 0f, -24.5f), 90f);
        Yards.ForkLift(chunk, new(241f, 0f, -22f), 70f);
        Yards.Floodlight(chunk, new(255f, 0f, -25f), 310f);
        Cargo.Container(chunk, new(193.2f, 0f, -12f), 0f);
        foreach (var spot in (Vector3[])[new(250f, 0f, -21f), new(211f, 0f, -12f), new(241f, 0f, 7f)])
            Cargo.Pile(chunk, spot);
        Pipes(chunk, new(238f, 0f, -11f));
        Heap(chunk, new(199f, 0f, 21f), Palette.Sand);
        Heap(chunk, new(200f, 0f, 11f), Rock);
        // The cones stand inside the gateway, two at each end, and leave 12 of its 18 open.
        foreach (float x in (float[])[-8f, -6f, 6f, 8f])
            chunk.Prop(Props.Cone, lot.Sides[2].Middle + new Vector3(x, 0f, 1.5f));

        void Hoarding(Vector3 from, Vector3 to) => Fences.Hoarding(chunk, from, to, Blue);
    }

    private static void Pipes(Chunk chunk, Vector3 foot)
    {
        using var _ = chunk.At(foot, yaw: 60f);
        // Two pipes side by side and a third in the hollow above them. At a radius of 0.55 the
        // lower two just touch.
        foreach (var centre in (Vector3[])[new(-0.55f, 0.5f, 0f), new(0.55f, 0.5f, 0f), new(0f, 1.4f, 0f)])
        {
            var half = Vector3.Forward * 2.5f;
            // The dark inner rod is 1% longer, so its ends stand 0.025 proud of the orange one and
            // read as the pipe's hollow.
            chunk
                .Detail.Rod(centre - half, centre + half, 0.55f, Orange, 8)
                .Rod(centre - half * 1.01f, centre + half * 1.01f, 0.42f, Iron, 8);
        }
        chunk.Solid(default, new(2.1f, 1.8f, 5f));
    }

    private static void Heap(Chunk chunk, Vector3 foot, Colour colour)
    {
        chunk.Shape.Lathe(foot, Outline.Of(4.5f, 0f, 1f, 2.1f, 0f, 2.4f), colour, 7);
        // Uses the same 7 sides as the drawn heap but runs straight from rim to tip, so at radius
        // 1 it lies at 1.94 where the drawn heap reaches 2.1.
        chunk.Hull([.. Layout.Circle(foot, 4.5f, 7), foot + Vector3.Up * 2.5f], isGround: true);
    }
}
