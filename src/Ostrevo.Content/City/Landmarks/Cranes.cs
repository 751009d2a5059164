/*
 * Models two kinds of crane, each in a frame set at its foot and turned by its yaw. The visible
 * parts go into the chunk's shape mesh, while separate, simpler solids cover the parts that block
 * movement. Both cranes share Truss for their girders and Hook for the trolley and cables.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

internal static class Cranes
{
    /// <summary>A gantry that cars can drive under, with its boom over the water at +z.</summary>
    public static void Gantry(Chunk chunk, Vector3 foot, float yaw, Colour paint)
    {
        const float Deck = 22f;
        using var _ = chunk.At(foot, yaw);
        var (mesh, apex) = (chunk.Shape, new Vector3(0f, Deck + 13f, 5f));
        foreach (var leg in Plot.Around(default, 12f, 13f).Corners)
        {
            chunk.SolidBlock(leg, new(1.1f, Deck, 1.1f), Paint.Grounded(paint, 0.85f));
            mesh.Block(leg, new(3.2f, 1.1f, 1.4f), Iron).Bar(leg + Vector3.Up * Deck, apex, 0.55f, paint);
        }
        // The body gives coordinates for +x alone; BothSides has the builder mirror them on the
        // other pass.
        foreach (float side in mesh.BothSides())
            mesh.Beam(new(6f, 11f, -6.5f), new(6f, 11f, 6.5f), 0.8f, paint)
                .Bar(new(6f, 11f, -6.5f), new(6f, Deck, 6.5f), 0.55f, paint);
        mesh.Box(new(0f, Deck, 0f), new(13.4f, 1.2f, 14.4f), paint)
            .Box(new(0f, Deck + 2.4f, -10f), new(6f, 3.6f, 7f), Palette.Trim);
        // A solid stands on its foot while a box is centred, so this starts 0.6 lower to match the
        // deck, from 21.4 to 22.6.
        chunk.Solid(Vector3.Up * (Deck - 0.6f), new(13.4f, 1.2f, 14.4f));
        Truss(mesh, new(0f, Deck - 0.4f, -15f), new(0f, Deck - 0.4f, 34f), 2.6f, Palette.Trim);
        mesh.Bar(apex, new(0f, Deck + 1f, 31f), 0.2f, Iron).Bar(apex, new(0f, Deck + 4f, -13f), 0.2f, Iron);
        // The cables end at 22 - 2 - 6 = 14 and the container stands at 11.4, which leaves 2.6 for
        // its height. Change the drop and the container's height together.
        Hook(mesh, new(0f, Deck - 2f, 20f), 6f);
        Cargo.Container(chunk, new(0f, Deck - 10.6f, 20f), 90f);
    }

    public static void TowerCrane(Chunk chunk, Vector3 foot, float yaw)
    {
        const float Jib = 32f;
        using var _ = chunk.At(foot, yaw);
        var (mesh, apex) = (chunk.Shape, Vector3.Up * (Jib + 7f));
        chunk.SolidBlock(default, new(4.5f, 1f, 4.5f), Paint.Grounded(Concrete));
        chunk.Solid(default, new(1.8f, Jib, 1.8f));
        Truss(mesh, default, apex, 1.8f, Yellow);
        Truss(mesh, new(0f, Jib, -11f), new(0f, Jib, 34f), 1.4f, Yellow);
        mesh.Box(new(0f, Jib - 1f, -9.5f), new(2f, 3f, 3f), Concrete)
            .Box(new(1.7f, Jib - 1.6f, 1f), new(1.7f, 2f, 2.4f), Palette.Trim);
        mesh.Bar(apex, new(0f, Jib + 0.7f, 28f), 0.14f, Iron).Bar(apex, new(0f, Jib + 0.7f, -10f), 0.14f, Iron);
        Hook(mesh, new(0f, Jib - 1f, 26f), 9f);
        mesh.Box(new(0f, Jib - 10.3f, 26f), new(7f, 0.5f, 0.4f), Red);
    }

    private static void Hook(MeshBuilder mesh, Vector3 trolley, float drop)
    {
        mesh.Box(trolley, new(2f, 0.7f, 2f), Iron);
        foreach (float side in mesh.BothSides())
            mesh.Bar(trolley + Vector3.Right * 0.6f, trolley + new Vector3(2f, -drop, 0f), 0.1f, Iron);
    }

    /// <summary>A square lattice girder.</summary>
    private static void Truss(MeshBuilder mesh, Vector3 from, Vector3 to, float width, Colour paint)
    {
        float length = Vector3.Distance(from, to);
        // Rounding down makes each bay at least 1.3 widths long: 49 at width 2.6 gives 14 bays of
        // 3.5. A girder shorter than one bay gets its four long bars and no bracing.
        int bays = (int)(length / width / 1.3f);
        var corners = Ring.Upright(Outline.Rectangle(width, width), default).Points;
        using var _ = mesh.At(new Pose(from, Quaternion.Facing(to - from)));
        for (int side = 0; side < 4; side++)
        {
            mesh.Bar(corners[side], corners[side] + Vector3.Forward * length, 0.26f, paint);
            for (int bay = 0; bay < bays; bay++)
            {
                // Odd bays swap the two corners, so each brace starts where the last one ended and
                // they form a zigzag. The index cannot go negative, since side + 1 is at least 1.
                var start = corners[(side + bay % 2) % 4] + Vector3.Forward * length * bay / bays;
                var end = corners[(side + 1 - bay % 2) % 4] + Vector3.Forward * length * (bay + 1) / bays;
                var gauge = Vector3.Forward * 0.25f;
                mesh.Sheet(paint, start, end - gauge, end, start + gauge);
            }
        }
    }
}
