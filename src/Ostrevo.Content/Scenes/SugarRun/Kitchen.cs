namespace Ostrevo.Content;

/// <summary>
/// The giant kitchen and living room, ten times a real one: the hero is as tall as a table leg is thick. Every piece
/// of furniture is a bevelled mesh with a box to stand on.
/// </summary>
public static class Kitchen
{
    public const float HalfWidth = 40f;
    public const float HalfDepth = 30f;
    public const float WallHeight = 34f;
    public const float TableTop = 7.5f;
    public const float CounterTop = 9f;
    public const float SeatTop = 4.5f;
    public const float StandTop = 5f;
    public const float BookTop = 1.8f;

    /// <summary>The open cellar hatch in the kitchen floor, whose pit restarts the mode.</summary>
    public static readonly Vector3 Hatch = new(-26f, 0f, 18f);
    public const float HatchSize = 6f;

    public static readonly Vector3 Books = new(-6f, 0f, -10f);
    public static readonly Vector3 Table = new(-16f, 0f, 0f);
    public static readonly Vector3 Sofa = new(18f, 0f, -22f);
    public static readonly Vector3 Stand = new(20f, 0f, 27f);
    public static readonly Vector3 SideTable = new(34f, 0f, 12f);

    private static readonly Colour Floorboards = Colour.Hex(0xC98E5E);
    private static readonly Colour Oak = Colour.Hex(0xA8683F);
    private static readonly Colour Walnut = Colour.Hex(0x6E4630);
    private static readonly Colour Fabric = Colour.Hex(0x4F7CA8);
    private static readonly Colour Cushion = Colour.Hex(0x6E9BC7);
    private static readonly Colour Rug = Colour.Hex(0xB8574A);
    private static readonly Colour Steel = Colour.Hex(0xB9C2CC);
    private static readonly Colour Cellar = Colour.Hex(0x2A2430);

    public static Node Add(Scene scene)
    {
        var room = scene.Add(new Node("Rooms") { Layer = Layers.Ground });
        var mesh = new MeshBuilder();
        AddFloor(room, mesh);
        AddWalls(room, mesh);
        AddKitchen(room, mesh);
        AddLivingRoom(room, mesh);
        room.Add(new MeshView { Mesh = mesh.ShadeBelow(1.2f).Build(), Material = new Material() });
        return room;
    }

    /// <summary>A box that is drawn and stood on.</summary>
    private static void Solid(
        Node room,
        MeshBuilder mesh,
        string name,
        Vector3 centre,
        Vector3 size,
        Paint paint,
        float bevel
    )
    {
        mesh.Box(centre, size, paint, bevel);
        Blocker(room, name, centre, size);
    }

    private static void Blocker(Node room, string name, Vector3 centre, Vector3 size) =>
        room.AddChild(new Node(name) { Position = centre, Layer = Layers.Ground }).Add(new BoxCollider { Size = size });

    private static void AddFloor(Node room, MeshBuilder mesh)
    {
        // The floor is four slabs round the hatch, so that the hatch is a real hole.
        const float Thickness = 1f;
        float left = Hatch.X - HatchSize / 2f,
            right = Hatch.X + HatchSize / 2f;
        float near = Hatch.Z - HatchSize / 2f,
            far = Hatch.Z + HatchSize / 2f;
        (float X0, float X1, float Z0, float Z1)[] slabs =
        [
            (-HalfWidth, left, -HalfDepth, HalfDepth),
            (right, HalfWidth, -HalfDepth, HalfDepth),
            (left, right, -HalfDepth, near),
            (left, right, far, HalfDepth),
        ];
        foreach (var (x0, x1, z0, z1) in slabs)
        {
            var centre = new Vector3((x0 + x1) / 2f, -Thickness / 2f, (z0 + z1) / 2f);
            Solid(room, mesh, "Floor", centre, new Vector3(x1 - x0, Thickness, z1 - z0), Floorboards, 0f);
        }
        // Boards: darker seams across the floor, and kitchen tiles on the left half.
        for (float x = -HalfWidth + 4f; x < HalfWidth; x += 4f)
            mesh.Floor(new Vector3(x, 0.01f, 0f), new Vector2(0.12f, HalfDepth * 2f), Floorboards.Shaded(0.82f));
        for (float x = -38f; x < -4f; x += 4f)
        {
            for (float z = -28f; z < 30f; z += 4f)
            {
                bool hole =
                    MathF.Abs(x - Hatch.X) < HatchSize / 2f + 2f && MathF.Abs(z - Hatch.Z) < HatchSize / 2f + 2f;
                if (!hole && ((int)((x + 40f) / 4f) + (int)((z + 30f) / 4f)) % 2 == 0)
                    mesh.Floor(new Vector3(x, 0.02f, z), new Vector2(3.9f, 3.9f), Palette.Chalk);
            }
        }
        mesh.Floor(new Vector3(19f, 0.03f, -6f), new Vector2(30f, 22f), Rug);
        mesh.Floor(new Vector3(19f, 0.04f, -6f), new Vector2(27f, 19f), Rug.Shaded(1.12f));

        // The pit below the hatch, its rim and the lid leant open against the wall behind it.
        const float Depth = 14f;
        var pit = Hatch with { Y = -Depth / 2f - Thickness };
        mesh.Box(pit with { Y = -Depth - Thickness }, new Vector3(HatchSize, 0.5f, HatchSize), Cellar, 0f);
        foreach (var (offset, size) in PitWalls(Depth))
            Solid(room, mesh, "Pit wall", pit + offset, size, Cellar.Shaded(1.3f), 0f);
        foreach (var (offset, size) in PitWalls(0.3f))
            mesh.Box(Hatch + offset + Vector3.Up * 0.15f, size, Palette.Accent, 0.05f);
        mesh.Box(
            Hatch + new Vector3(0f, 2.8f, HatchSize / 2f + 0.6f),
            new Vector3(HatchSize, 5.6f, 0.4f),
            Walnut,
            0.1f
        );
    }

    private static (Vector3 Offset, Vector3 Size)[] PitWalls(float height)
    {
        float half = HatchSize / 2f + 0.25f;
        return
        [
            (new Vector3(-half, 0f, 0f), new Vector3(0.5f, height, HatchSize + 1f)),
            (new Vector3(half, 0f, 0f), new Vector3(0.5f, height, HatchSize + 1f)),
            (new Vector3(0f, 0f, -half), new Vector3(HatchSize, height, 0.5f)),
            (new Vector3(0f, 0f, half), new Vector3(HatchSize, height, 0.5f)),
        ];
    }

    private static void AddWalls(Node room, MeshBuilder mesh)
    {
        var wall = Paint.Grounded(Palette.Sandstone, 0.8f);
        var kitchenWall = Paint.Grounded(Palette.Sage, 0.8f);
        Solid(
            room,
            mesh,
            "Back wall",
            new(0f, WallHeight / 2f, HalfDepth + 0.5f),
            new(HalfWidth * 2f, WallHeight, 1f),
            wall,
            0f
        );
        Solid(
            room,
            mesh,
            "Front wall",
            new(0f, WallHeight / 2f, -HalfDepth - 0.5f),
            new(HalfWidth * 2f, WallHeight, 1f),
            wall,
            0f
        );
        Solid(
            room,
            mesh,
            "Left wall",
            new(-HalfWidth - 0.5f, WallHeight / 2f, 0f),
            new(1f, WallHeight, HalfDepth * 2f),
            kitchenWall,
            0f
        );
        Solid(
            room,
            mesh,
            "Right wall",
            new(HalfWidth + 0.5f, WallHeight / 2f, 0f),
            new(1f, WallHeight, HalfDepth * 2f),
            wall,
            0f
        );
        Blocker(
            room,
            "Ceiling",
            new Vector3(0f, WallHeight + 0.5f, 0f),
            new Vector3(HalfWidth * 2f, 1f, HalfDepth * 2f)
        );

        // Skirting all round, and a window of late sky over the sink.
        mesh.Box(new Vector3(0f, 0.6f, HalfDepth - 0.1f), new Vector3(HalfWidth * 2f, 1.2f, 0.3f), Palette.Trim, 0.05f);
        mesh.Box(
            new Vector3(0f, 0.6f, -HalfDepth + 0.1f),
            new Vector3(HalfWidth * 2f, 1.2f, 0.3f),
            Palette.Trim,
            0.05f
        );
        mesh.Box(new Vector3(HalfWidth - 0.1f, 0.6f, 0f), new Vector3(0.3f, 1.2f, HalfDepth * 2f), Palette.Trim, 0.05f);
        mesh.Box(new Vector3(-22f, 20f, HalfDepth - 0.2f), new Vector3(16f, 10f, 0.4f), Palette.Trim, 0.2f);
        mesh.Panel(new Vector3(-22f, 20f, HalfDepth - 0.45f), new Vector2(14f, 8f), Palette.Horizon);
        mesh.Panel(new Vector3(-22f, 22f, HalfDepth - 0.5f), new Vector2(14f, 4f), Palette.Zenith.Shaded(1.2f));
        mesh.Box(new Vector3(-22f, 20f, HalfDepth - 0.55f), new Vector3(0.4f, 8f, 0.2f), Palette.Trim, 0.05f);
        // A framed picture in the living room.
        mesh.Box(new Vector3(20f, 21f, HalfDepth - 0.2f), new Vector3(12f, 7f, 0.3f), Walnut, 0.15f);
        mesh.Panel(new Vector3(20f, 21f, HalfDepth - 0.4f), new Vector2(10.6f, 5.6f), Palette.Seafoam);
        mesh.Panel(new Vector3(18f, 20f, HalfDepth - 0.45f), new Vector2(5f, 2f), Palette.Grass);
        mesh.Panel(new Vector3(22f, 22.2f, HalfDepth - 0.45f), new Vector2(2f, 2f), Palette.Accent);
    }

    private static void AddKitchen(Node room, MeshBuilder mesh)
    {
        // The counter along the back wall, with its doors, a sink and a kettle.
        var counter = new Vector3(-22f, CounterTop / 2f, 27f);
        Solid(room, mesh, "Counter", counter, new Vector3(36f, CounterTop, 6f), Palette.Seafoam, 0.2f);
        mesh.Box(counter with { Y = CounterTop - 0.3f }, new Vector3(36.6f, 0.6f, 6.4f), Palette.Chalk, 0.15f);
        for (float x = -38f; x < -5f; x += 6f)
        {
            mesh.Box(
                new Vector3(x + 3f, 4.2f, 23.95f),
                new Vector3(5.4f, 6.8f, 0.2f),
                Palette.Seafoam.Shaded(1.08f),
                0.1f
            );
            mesh.Box(new Vector3(x + 5f, 6.5f, 23.8f), new Vector3(0.3f, 1.6f, 0.3f), Steel, 0.1f);
        }
        mesh.Box(new Vector3(-22f, CounterTop + 0.02f, 27f), new Vector3(8f, 0.1f, 4f), Steel.Shaded(0.85f), 0f);
        mesh.Rod(new Vector3(-22f, CounterTop, 29.2f), new Vector3(-22f, CounterTop + 4f, 29.2f), 0.35f, Steel);
        mesh.Rod(new Vector3(-22f, CounterTop + 4f, 29.2f), new Vector3(-22f, CounterTop + 4f, 27.4f), 0.3f, Steel);
        mesh.Cylinder(new Vector3(-33f, CounterTop, 27f), 1.6f, 3.2f, Palette.Coral, sides: 12);
        mesh.Cylinder(new Vector3(-33f, CounterTop + 3.2f, 27f), 0.6f, 0.6f, Palette.Slate, sides: 10);
        // The cabinets above it.
        mesh.Box(new Vector3(-30f, 24f, 28.5f), new Vector3(20f, 8f, 3f), Palette.Seafoam.Shaded(1.05f), 0.2f);

        // The fridge against the left wall.
        var fridge = new Vector3(-36.5f, 9.5f, 13f);
        Solid(room, mesh, "Fridge", fridge, new Vector3(7f, 19f, 10f), Palette.Chalk, 0.5f);
        mesh.Box(fridge + new Vector3(3.55f, 2.5f, 0f), new Vector3(0.2f, 0.2f, 9.6f), Steel.Shaded(0.8f), 0f);
        mesh.Box(fridge + new Vector3(3.7f, 5f, -3.5f), new Vector3(0.4f, 5f, 0.5f), Steel, 0.1f);
        mesh.Box(fridge + new Vector3(3.7f, -3f, -3.5f), new Vector3(0.4f, 5f, 0.5f), Steel, 0.1f);
        mesh.Box(fridge + new Vector3(3.65f, 6f, 2f), new Vector3(0.2f, 1.4f, 1.4f), Palette.Accent, 0.1f);

        // The table, its chairs, and the books that the hero climbs on the way up.
        Solid(room, mesh, "Table top", Table with { Y = TableTop - 0.35f }, new Vector3(18f, 0.7f, 11f), Oak, 0.2f);
        foreach (float x in (float[])[-8f, 8f])
        {
            foreach (float z in (float[])[-4.6f, 4.6f])
                Solid(
                    room,
                    mesh,
                    "Table leg",
                    Table + new Vector3(x, (TableTop - 0.7f) / 2f, z),
                    new Vector3(1f, TableTop - 0.7f, 1f),
                    Oak.Shaded(0.85f),
                    0.15f
                );
        }
        foreach (float z in (float[])[-8.5f, 8.5f])
            Chair(room, mesh, Table + new Vector3(-3f, 0f, z), z > 0f ? 1f : -1f);
        Solid(room, mesh, "Book", Books + new Vector3(0f, 0.45f, 0f), new Vector3(7f, 0.9f, 5f), Palette.Coral, 0.12f);
        Solid(
            room,
            mesh,
            "Book",
            Books + new Vector3(0.2f, 1.35f, 0.1f),
            new Vector3(6f, 0.9f, 4.5f),
            Palette.Slate,
            0.12f
        );
        mesh.Box(Books + new Vector3(-3.45f, 0.45f, 0f), new Vector3(0.12f, 0.7f, 4.8f), Palette.Trim, 0f);
        mesh.Box(Books + new Vector3(-2.75f, 1.35f, 0.1f), new Vector3(0.12f, 0.7f, 4.3f), Palette.Accent, 0f);
    }

    /// <summary>A chair whose back is on the side away from the table.</summary>
    private static void Chair(Node room, MeshBuilder mesh, Vector3 foot, float side)
    {
        const float Seat = 4.6f;
        Solid(
            room,
            mesh,
            "Chair seat",
            foot + new Vector3(0f, Seat - 0.25f, 0f),
            new Vector3(5f, 0.5f, 5f),
            Walnut,
            0.15f
        );
        foreach (float x in (float[])[-2.1f, 2.1f])
        {
            foreach (float z in (float[])[-2.1f, 2.1f])
                Solid(
                    room,
                    mesh,
                    "Chair leg",
                    foot + new Vector3(x, (Seat - 0.5f) / 2f, z),
                    new Vector3(0.6f, Seat - 0.5f, 0.6f),
                    Walnut.Shaded(0.85f),
                    0.1f
                );
        }
        Solid(
            room,
            mesh,
            "Chair back",
            foot + new Vector3(0f, Seat + 2.5f, side * 2.2f),
            new Vector3(5f, 5f, 0.5f),
            Walnut,
            0.15f
        );
    }

    private static void AddLivingRoom(Node room, MeshBuilder mesh)
    {
        // The sofa, its cushions, arms and back.
        Solid(
            room,
            mesh,
            "Sofa",
            Sofa + new Vector3(0f, SeatTop / 2f, 0.5f),
            new Vector3(24f, SeatTop, 9f),
            Fabric,
            0.5f
        );
        for (int i = 0; i < 3; i++)
            mesh.Box(
                Sofa + new Vector3(-8f + i * 8f, SeatTop + 0.3f, 1f),
                new Vector3(7.6f, 0.8f, 7.6f),
                Cushion,
                0.35f
            );
        Solid(
            room,
            mesh,
            "Sofa back",
            Sofa + new Vector3(0f, 4.5f, -4.5f),
            new Vector3(24f, 9f, 2f),
            Fabric.Shaded(0.9f),
            0.6f
        );
        foreach (float x in (float[])[-13f, 13f])
            Solid(
                room,
                mesh,
                "Sofa arm",
                Sofa + new Vector3(x, 3.2f, 0f),
                new Vector3(2f, 6.4f, 10f),
                Fabric.Shaded(0.95f),
                0.6f
            );

        // The television on its stand, turned towards the sofa.
        Solid(
            room,
            mesh,
            "Stand",
            Stand + new Vector3(0f, StandTop / 2f, 0f),
            new Vector3(16f, StandTop, 5f),
            Walnut,
            0.25f
        );
        mesh.Box(Stand + new Vector3(-4f, 2.5f, -2.55f), new Vector3(7.4f, 3.8f, 0.2f), Walnut.Shaded(1.15f), 0.08f);
        mesh.Box(Stand + new Vector3(4f, 2.5f, -2.55f), new Vector3(7.4f, 3.8f, 0.2f), Walnut.Shaded(1.15f), 0.08f);
        mesh.Box(Stand + new Vector3(0f, StandTop + 0.4f, 0.5f), new Vector3(4f, 0.8f, 2.5f), Palette.Slate, 0.1f);
        Solid(
            room,
            mesh,
            "Television",
            Stand + new Vector3(0f, StandTop + 5.3f, 0.8f),
            new Vector3(15f, 9f, 0.8f),
            Palette.Ink.Shaded(1.6f),
            0.25f
        );

        // The side table with the telephone on it.
        Solid(room, mesh, "Side table", SideTable + new Vector3(0f, 3f, 0f), new Vector3(6f, 6f, 6f), Oak, 0.2f);
        mesh.Box(SideTable + new Vector3(0f, 6.4f, 0f), new Vector3(3f, 0.8f, 2.2f), Palette.Health, 0.2f);
        mesh.Box(
            SideTable + new Vector3(0f, 7f, -0.2f),
            new Vector3(3.2f, 0.5f, 0.7f),
            Palette.Health.Shaded(0.85f),
            0.2f
        );
        mesh.Box(SideTable + new Vector3(0f, 6.82f, 0.5f), new Vector3(1.8f, 0.05f, 0.9f), Palette.Chalk, 0f);

        // A bookshelf against the right wall, its shelves open to the room.
        var shelf = new Vector3(38.5f, 0f, -1f);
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
                mesh.Box(
                    shelf + new Vector3(0.4f, y + 0.3f + height / 2f, 1f + book * 1.1f),
                    new Vector3(2f, height, 1f),
                    spines[(book + level) % spines.Length],
                    0.05f
                );
            }
        }
        // A lamp that warms the corner by the sofa.
        var lamp = new Vector3(34f, 0f, -26f);
        mesh.Cylinder(lamp, 2f, 0.5f, Walnut, sides: 12);
        mesh.Rod(lamp, lamp + Vector3.Up * 16f, 0.25f, Steel);
        mesh.Cylinder(lamp + Vector3.Up * 15f, 2.6f, 4f, Palette.Apricot, sides: 12, top: 1.6f);
    }
}
