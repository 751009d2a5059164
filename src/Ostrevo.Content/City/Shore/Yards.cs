/*
 * Builds the harbour's vehicles, floodlights and ground stains from simple solids. Vehicles and
 * masts open a frame at their foot, with +z as the front, and each adds a plain collider besides
 * its meshes. Wheels is shared by both vehicles, and the lorry takes its load from Cargo. Stains
 * works directly in the caller's frame.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>What stands about in the harbour's yards. Vehicles here are scenery, and face their yaw.</summary>
internal static class Yards
{
    public static void Lorry(Chunk chunk, Vector3 foot, float yaw)
    {
        using var _ = chunk.At(foot, yaw);
        var cab = Outline.Of(2.9f, 0.6f, 5.1f, 0.6f, 5.1f, 1.9f, 4.8f, 3.1f, 2.9f, 3.1f);
        var glass = Outline.Of(3.7f, 2f, 5.11f, 2f, 4.88f, 2.9f, 3.7f, 2.9f);
        chunk
            .Shape.Profile(cab, default, 2.4f, chunk.Dice.Pick(Paints), bevel: 0.1f)
            .Box(new(0f, 0.9f, 0.3f), new(2.1f, 0.5f, 9.8f), Iron);
        // Slightly wider than the cab and 0.01 further forward, so the glass shows on its surface.
        chunk.Detail.Profile(glass, default, 2.44f, Palette.Slate.Shaded(1.3f));
        Wheels(chunk.Detail, 1.25f, 0.52f, 4f, -2.2f, -3.4f);
        chunk.Solid(Vector3.Forward * 0.3f, new(2.5f, 3.1f, 9.8f));
        // The bed's top is at 0.9 + 0.25 = 1.15. The container reaches from z = -4.4 to 2.6, which
        // leaves 0.3 behind the cab.
        Cargo.Container(chunk, new(0f, 1.15f, -0.9f), 0f);
    }

    public static void ForkLift(Chunk chunk, Vector3 foot, float yaw)
    {
        using var _ = chunk.At(foot, yaw);
        var mesh = chunk.Detail;
        mesh.Profile(
            Outline.Of(-1.2f, 0.3f, 0.9f, 0.3f, 0.9f, 1f, 0.3f, 0.75f, -0.4f, 0.75f, -0.5f, 1.3f, -1.2f, 1.2f),
            default,
            1.2f,
            Yellow
        );
        mesh.Box(new(0f, 2.2f, 0.05f), new(1.2f, 0.08f, 1.5f), Yellow);
        Wheels(mesh, 0.68f, 0.34f, 0.55f, -0.8f);
        // The loop mirrors what is added to the mesh, so the parts are given for one side, at
        // positive x.
        foreach (float side in mesh.BothSides())
        {
            mesh.Bar(new(0.52f, 1.2f, -0.6f), new(0.52f, 2.2f, -0.6f), 0.08f, Iron)
                .Bar(new(0.52f, 1f, 0.85f), new(0.52f, 2.2f, 0.7f), 0.08f, Iron);
            mesh.Block(new(0.32f, 0.1f, 1f), new(0.12f, 2.6f, 0.12f), Iron)
                .Block(new(0.32f, 0.05f, 1.6f), new(0.14f, 0.06f, 1.2f), Steel);
        }
        chunk.Solid(default, new(1.35f, 2.2f, 2.4f));
    }

    /// <summary>A tall mast whose lamps shine towards its yaw.</summary>
    public static void Floodlight(Chunk chunk, Vector3 foot, float yaw)
    {
        using var _ = chunk.At(foot, yaw);
        chunk
            .Shape.Lathe(default, Outline.Of(0.3f, 0f, 0.14f, 15f), Steel, 4)
            .Box(Vector3.Up * 15.4f, new(3.4f, 1.2f, 0.4f), Steel);
        // The housing's front is at z = 0.2, and the lamps sit 0.04 before it.
        foreach (float x in Layout.Spread(3.2f, 1f))
            chunk.Lights.Panel(new(x, 15.4f, 0.24f), new(0.85f), Lamplight);
        chunk.LightPool(Vector3.Forward * 10f, 16f);
        chunk.Post(default, 0.28f, 15f);
    }

    /// <summary>Blotches of oil or wet on ground of a colour.</summary>
    public static void Stains(Chunk chunk, Plot plot, Colour ground, int count)
    {
        var dice = chunk.Dice;
        for (int i = 0; i < count; i++)
        {
            // Each blotch lies 0.0005 above the one before, so that overlapping ones do not
            // flicker; the last of 30 is at 0.0425. Just the centre is kept within the plot, and
            // the edge may reach past it.
            var centre = new Vector3(
                dice.Between(plot.West, plot.East),
                0.028f + 0.0005f * i,
                dice.Between(plot.South, plot.North)
            );
            float width = dice.Between(2f, 7f);
            var blotch = Array.ConvertAll(Outline.Oval(width, width * 0.7f, 9), point =>
                point * dice.Between(0.7f, 1.1f)
            );
            chunk.Markings.Floor(blotch, centre, ground.Shaded(dice.Between(0.8f, 0.92f)));
        }
    }

    private static void Wheels(MeshBuilder mesh, float halfTrack, float radius, params float[] axles)
    {
        foreach (float z in axles)
        {
            // The axle is as high as the wheel's radius, so the wheel rests on the ground.
            var end = new Vector3(halfTrack, radius, z);
            // One rod across the whole track serves as both wheels. The thinner steel one sticks
            // out by 0.02 at each end and shows as the hubs.
            mesh.Rod(end with { X = -halfTrack }, end, radius, Iron.Shaded(0.8f), 8);
            mesh.Rod(end with { X = -halfTrack - 0.02f }, end with { X = halfTrack + 0.02f }, radius / 2f, Steel, 5);
        }
    }
}
