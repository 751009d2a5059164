namespace Ostrevo.Content;

// The living room: the sofa, the television on its stand, the side table with the telephone, the shelf, the lamp
// and the plant.
public static partial class Kitchen
{
    private static void AddSofa(Node room, MeshBuilder mesh)
    {
        // Stood on as a seat, a back and two arms; drawn on wooden feet with cushions to sit on and lean against.
        Blocker(room, "Sofa", Sofa + new Vector3(0f, SeatTop / 2f, 0.5f), new Vector3(24f, SeatTop, 9f));
        Blocker(room, "Sofa back", Sofa + new Vector3(0f, 4.5f, -4.5f), new Vector3(24f, 9f, 2f));
        foreach (float x in (float[])[-13f, 13f])
            Blocker(room, "Sofa arm", Sofa + new Vector3(x, 3.2f, 0f), new Vector3(2f, 6.4f, 10f));

        foreach (float x in (float[])[-12.5f, 12.5f])
        {
            foreach (float z in (float[])[-4.6f, 4.2f])
                mesh.Taper(Sofa + new Vector3(x, 0f, z), new Vector2(0.6f), new Vector2(0.9f), 0.9f, Walnut);
        }
        var frame = Paint.Grounded(Fabric, 0.85f);
        mesh.Box(Sofa + new Vector3(0f, 2.2f, 0.5f), new Vector3(24f, 2.6f, 9f), frame, 0.5f);
        mesh.Box(Sofa + new Vector3(0f, 5f, -4.6f), new Vector3(24f, 8.2f, 1.8f), Fabric.Shaded(0.92f), 0.7f);
        for (int i = 0; i < 3; i++)
        {
            float x = -8f + i * 8f;
            mesh.Box(Sofa + new Vector3(x, SeatTop - 0.4f, 1f), new Vector3(7.8f, 1.4f, 7.6f), Cushion, 0.45f);
            mesh.Box(
                Sofa + new Vector3(x, SeatTop - 0.4f, 4.82f),
                new Vector3(7.2f, 0.1f, 0.05f),
                Cushion.Shaded(0.8f),
                0f
            );
            using (mesh.At(Sofa + new Vector3(x, 6.6f, -3f), pitch: -12f))
                mesh.Box(Vector3.Zero, new Vector3(7.6f, 4.2f, 1.5f), Cushion.Shaded(0.95f), 0.55f);
        }
        // Rolled arms: an upright side with a bolster along its top.
        foreach (float x in (float[])[-13f, 13f])
        {
            mesh.Box(Sofa + new Vector3(x, 3.1f, 0f), new Vector3(2f, 4.6f, 10f), Fabric.Shaded(0.96f), 0.5f);
            mesh.Rod(Sofa + new Vector3(x, 5.6f, -5f), Sofa + new Vector3(x, 5.6f, 5f), 1.15f, Fabric, sides: 10);
        }
        // Throw cushions in the corners, leant against the arms.
        using (mesh.At(Sofa + new Vector3(-10.2f, 6.4f, -1.6f), yaw: 20f, roll: 14f, pitch: -10f))
            mesh.Box(Vector3.Zero, new Vector3(3.6f, 3.6f, 1.1f), Palette.Accent, 0.45f);
        using (mesh.At(Sofa + new Vector3(10.2f, 6.4f, -1.6f), yaw: -20f, roll: -14f, pitch: -10f))
            mesh.Box(Vector3.Zero, new Vector3(3.6f, 3.6f, 1.1f), Palette.Coral, 0.45f);
        Footprint(mesh, Sofa + Vector3.Forward * 0.5f, new Vector2(26f, 10f));
    }

    private static void AddTelevision(Node room, MeshBuilder mesh)
    {
        // The stand on short legs, with two drawers and a shelf for the box below the set.
        Blocker(room, "Stand", Stand + new Vector3(0f, StandTop / 2f, 0f), new Vector3(16f, StandTop, 5f));
        foreach (float x in (float[])[-7.4f, 7.4f])
        {
            foreach (float z in (float[])[-2f, 2f])
                mesh.Taper(Stand + new Vector3(x, 0f, z), new Vector2(0.4f), new Vector2(0.6f), 1f, Steel.Shaded(0.7f));
        }
        mesh.Box(Stand + new Vector3(0f, 3f, 0f), new Vector3(16f, 4f, 5f), Walnut, 0.25f);
        foreach (float x in (float[])[-5f, 5f])
        {
            mesh.Box(Stand + new Vector3(x, 3f, -2.55f), new Vector3(5.6f, 3.4f, 0.2f), Walnut.Shaded(1.15f), 0.08f);
            mesh.Box(Stand + new Vector3(x, 4f, -2.75f), new Vector3(1.6f, 0.25f, 0.25f), Steel, 0.06f);
        }
        mesh.Box(Stand + new Vector3(0f, 3f, -2.4f), new Vector3(4f, 3.2f, 0.3f), Walnut.Shaded(0.8f), 0f);
        mesh.Box(Stand + new Vector3(0f, 2f, -1.9f), new Vector3(3.4f, 0.8f, 1.4f), Plastic, 0.1f);
        mesh.Box(Stand + new Vector3(1.2f, 2f, -2.62f), new Vector3(0.3f, 0.1f, 0.05f), Palette.Money, 0f);
        // A remote control on top.
        mesh.Box(Stand + new Vector3(-5.5f, StandTop + 0.15f, -1.2f), new Vector3(2.6f, 0.3f, 0.8f), Plastic, 0.1f);
        mesh.Box(
            Stand + new Vector3(-6.4f, StandTop + 0.32f, -1.2f),
            new Vector3(0.3f, 0.05f, 0.3f),
            Palette.Health,
            0f
        );

        // The set: a slim dark frame on a foot, and its glass, which the show lights when it is on.
        mesh.Box(Stand + new Vector3(0f, StandTop + 0.1f, 0.5f), new Vector3(5f, 0.2f, 2.6f), Plastic, 0.08f);
        mesh.Box(Stand + new Vector3(0f, StandTop + 0.6f, 0.9f), new Vector3(1.2f, 1.2f, 0.4f), Plastic, 0.08f);
        var set = Stand + new Vector3(0f, StandTop + 5.3f, 0.8f);
        Blocker(room, "Television", set, new Vector3(15f, 9f, 0.8f));
        mesh.Box(set + Vector3.Forward * 0.1f, new Vector3(15f, 9f, 0.6f), Plastic, 0.15f);
        mesh.Box(set - Vector3.Forward * 0.15f, new Vector3(14.4f, 8.4f, 0.3f), Palette.Ink.Shaded(1.3f), 0f);
        mesh.Box(set + new Vector3(0f, -4.35f, -0.32f), new Vector3(1.2f, 0.15f, 0.05f), Steel, 0f);
        mesh.Box(set + new Vector3(6.6f, -4.35f, -0.32f), new Vector3(0.15f, 0.15f, 0.05f), Palette.Health, 0f);
        // A soundbar in front of its foot.
        mesh.Box(Stand + new Vector3(0f, StandTop + 0.4f, -1.2f), new Vector3(9f, 0.8f, 0.9f), Plastic, 0.2f);
        mesh.Box(
            Stand + new Vector3(0f, StandTop + 0.4f, -1.66f),
            new Vector3(8.4f, 0.5f, 0.04f),
            Plastic.Shaded(0.75f),
            0f
        );
        Footprint(mesh, Stand, new Vector2(16f, 5f));
    }

    private static void AddCorner(Node room, MeshBuilder mesh)
    {
        // The side table with the telephone on it: a top, a lower shelf and tapered legs.
        Blocker(room, "Side table", SideTable + new Vector3(0f, 3f, 0f), new Vector3(6f, 6f, 6f));
        mesh.Box(SideTable + new Vector3(0f, 5.7f, 0f), new Vector3(6.4f, 0.6f, 6.4f), Oak, 0.2f);
        mesh.Box(SideTable + new Vector3(0f, 1.6f, 0f), new Vector3(5.4f, 0.4f, 5.4f), Oak.Shaded(0.9f), 0.1f);
        mesh.Box(SideTable + new Vector3(0f, 4.9f, 0f), new Vector3(5.6f, 1f, 5.6f), Oak.Shaded(0.85f), 0.1f);
        foreach (float x in (float[])[-2.6f, 2.6f])
        {
            foreach (float z in (float[])[-2.6f, 2.6f])
                mesh.Taper(
                    SideTable + new Vector3(x, 0f, z),
                    new Vector2(0.4f),
                    new Vector2(0.7f),
                    5.4f,
                    Oak.Shaded(0.85f)
                );
        }
        AddTelephone(mesh, SideTable + Vector3.Up * 6f);
        Book(mesh, SideTable + new Vector3(0f, 2.1f, 0f), new Vector3(3.6f, 0.6f, 2.6f), Palette.Sage, Palette.Slate);
        Footprint(mesh, SideTable, new Vector2(6f, 6f));

        AddShelf(room, mesh, new Vector3(38.5f, 0f, -1f));
        AddLamp(mesh, new Vector3(34f, 0f, -26f));
        AddPlant(room, mesh, new Vector3(3f, 0f, 26f));
    }

    /// <summary>A telephone with a keypad, its handset on the cradle, and a curly cord.</summary>
    private static void AddTelephone(MeshBuilder mesh, Vector3 foot)
    {
        var red = Palette.Health;
        mesh.Taper(
            foot,
            new Vector2(3.2f, 2.6f),
            new Vector2(2.6f, 1.6f),
            0.9f,
            Paint.Grounded(red, 0.8f),
            lean: new Vector2(0f, 0.3f)
        );
        for (int key = 0; key < 12; key++)
        {
            var place = foot + new Vector3(-0.5f + key % 3 * 0.5f, 0.75f - key / 3 * 0.07f, -0.75f + key / 3 * 0.28f);
            mesh.Box(place, new Vector3(0.34f, 0.18f, 0.2f), Palette.Trim, 0.03f);
        }
        var cradle = foot + new Vector3(0f, 0.9f, 0.5f);
        foreach (float x in (float[])[-1.1f, 1.1f])
            mesh.Box(cradle + new Vector3(x, 0.15f, 0f), new Vector3(0.5f, 0.4f, 0.6f), red.Shaded(0.85f), 0.1f);
        // The handset: a grip with an ear cup and a mouth cup at its ends.
        mesh.Beam(
            cradle + new Vector3(-1.3f, 0.5f, 0f),
            cradle + new Vector3(1.3f, 0.5f, 0f),
            new Vector2(0.5f, 0.4f),
            red
        );
        foreach (float x in (float[])[-1.3f, 1.3f])
            mesh.Box(cradle + new Vector3(x, 0.4f, 0f), new Vector3(0.8f, 0.55f, 0.9f), red, 0.2f);
        // The cord coils down from the handset to the back of the base.
        var from = cradle + new Vector3(-1.3f, 0.2f, 0.3f);
        var last = from;
        for (int turn = 1; turn <= 14; turn++)
        {
            float angle = turn * 1.2f;
            var next =
                from
                + new Vector3(
                    -0.5f - turn * 0.07f + MathF.Cos(angle) * 0.15f,
                    -turn * 0.06f,
                    0.2f + MathF.Sin(angle) * 0.15f
                );
            mesh.Rod(last, next, 0.05f, red.Shaded(0.7f), sides: 3);
            last = next;
        }
    }

    /// <summary>A bookshelf against the right wall, its shelves open to the room, and stood on shelf by shelf.</summary>
    private static void AddShelf(Node room, MeshBuilder mesh, Vector3 shelf)
    {
        Solid(
            room,
            mesh,
            "Shelf back",
            shelf + new Vector3(1.2f, 11f, 0f),
            new Vector3(0.6f, 22f, 14f),
            Oak.Shaded(0.8f),
            0f
        );
        foreach (float z in (float[])[-7f, 7f])
            Solid(room, mesh, "Shelf side", shelf + new Vector3(0f, 11f, z), new Vector3(3f, 22f, 0.6f), Oak, 0.1f);
        Colour[] spines = [Palette.Coral, Palette.Seafoam, Palette.Sage, Palette.Apricot, Palette.Slate];
        for (int level = 0; level < 4; level++)
        {
            float y = 0.3f + level * 5.5f;
            Solid(room, mesh, "Shelf", shelf + new Vector3(0f, y, 0f), new Vector3(3f, 0.6f, 14f), Oak, 0.1f);
            if (level == 3)
                continue;
            for (int book = 0; book < 5; book++)
            {
                float height = 2.6f + (book * 7 + level * 3) % 4 * 0.5f;
                var spine = spines[(book + level) % spines.Length];
                var middle = shelf + new Vector3(0.4f, y + 0.3f + height / 2f, 1f + book * 1.1f);
                mesh.Box(middle, new Vector3(2f, height, 1f), spine, 0.05f);
                mesh.Box(
                    middle + new Vector3(-1.01f, height * 0.2f, 0f),
                    new Vector3(0.03f, height * 0.25f, 0.7f),
                    Palette.Trim,
                    0f
                );
                mesh.Box(
                    middle + new Vector3(-1.01f, -height * 0.35f, 0f),
                    new Vector3(0.03f, 0.15f, 1f),
                    Palette.Accent,
                    0f
                );
            }
            // A book leant against the end of the row.
            using (mesh.At(shelf + new Vector3(0.4f, y + 0.3f, -0.6f), pitch: 20f))
                mesh.Box(
                    new Vector3(0f, 1.5f, 0f),
                    new Vector3(2f, 3f, 0.9f),
                    spines[(level + 2) % spines.Length],
                    0.05f
                );
        }
        // A box of odds and ends on the lowest shelf, and a globe above it.
        mesh.Box(shelf + new Vector3(0.2f, 1.6f, -4f), new Vector3(2.4f, 2f, 4f), Palette.Sandstone.Shaded(0.9f), 0.1f);
        mesh.Sphere(shelf + new Vector3(0.2f, 7.6f, -4.5f), 1.2f, Palette.Stamina, sides: 8);
        mesh.Cylinder(shelf + new Vector3(0.2f, 6.6f, -4.5f), 0.9f, 0.4f, Walnut, sides: 8);
    }

    /// <summary>A standard lamp: a heavy foot, a pole, and a lit shade that warms the corner by the sofa.</summary>
    private static void AddLamp(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Lathe(
            foot,
            [new(2.2f, 0f), new(2.2f, 0.3f), new(1.6f, 0.7f), new(0.3f, 0.9f), new(0f, 0.9f)],
            Walnut,
            sides: 12
        );
        mesh.Rod(foot, foot + Vector3.Up * 16f, 0.25f, Steel);
        mesh.Lathe(
            foot + Vector3.Up * 14.6f,
            [new(3.4f, 0f), new(3.3f, 0.3f), new(2f, 4.2f), new(1.9f, 4.4f)],
            Paint.Overhung(Palette.Horizon.Mix(Palette.Trim, 0.4f), 0.85f),
            sides: 14
        );
        mesh.Sphere(foot + Vector3.Up * 15.4f, 0.8f, Palette.Trim, sides: 8);
    }

    /// <summary>A tall plant in a pot between the two rooms.</summary>
    private static void AddPlant(Node room, MeshBuilder mesh, Vector3 foot)
    {
        Blocker(room, "Plant pot", foot + Vector3.Up * 2.2f, new Vector3(4.4f, 4.4f, 4.4f));
        mesh.Lathe(
            foot,
            [new(1.6f, 0f), new(2.2f, 3.8f), new(2.45f, 4f), new(2.45f, 4.4f), new(2.1f, 4.4f)],
            Palette.Tile,
            sides: 12
        );
        mesh.Cylinder(foot + Vector3.Up * 4f, 2.1f, 0.1f, Walnut.Shaded(0.7f), sides: 12);
        for (int i = 0; i < 9; i++)
        {
            float turn = i * 137.5f * MathF.PI / 180f;
            float reach = 2.5f + i % 3 * 1.2f;
            var stem = foot + Vector3.Up * 4f;
            var tip = stem + new Vector3(MathF.Cos(turn) * reach, 6f + i % 4 * 2f, MathF.Sin(turn) * reach);
            mesh.Rod(stem, tip, 0.12f, Leaf.Shaded(0.8f), sides: 4);
            var blade = Vector3.Normalize(tip - stem);
            mesh.Rod(
                tip - blade * 3.5f,
                tip + blade * 1.5f,
                0.9f,
                Leaf.Shaded(i % 2 == 0 ? 1f : 1.15f),
                sides: 4,
                endRadius: 0.1f
            );
        }
    }
}
