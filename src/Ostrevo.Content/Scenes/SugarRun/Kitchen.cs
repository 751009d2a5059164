namespace Ostrevo.Content;

/// <summary>
/// The giant kitchen and living room, ten times a real one: the hero is as tall as a table leg is thick. Every piece
/// of furniture that he stands on has a box to stand on; the rest is only drawn, so that it never blocks his way.
/// </summary>
public static partial class Kitchen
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

    /// <summary>The middle of the television's screen, which faces the sofa.</summary>
    public static readonly Vector3 Screen = Stand + new Vector3(0f, StandTop + 5.3f, 0.4f);

    private static readonly Colour Floorboards = Colour.Hex(0xC98E5E);
    private static readonly Colour Oak = Colour.Hex(0xA8683F);
    private static readonly Colour Walnut = Colour.Hex(0x6E4630);
    private static readonly Colour Fabric = Colour.Hex(0x4F7CA8);
    private static readonly Colour Cushion = Colour.Hex(0x6E9BC7);
    private static readonly Colour Rug = Colour.Hex(0xB8574A);
    private static readonly Colour Steel = Colour.Hex(0xB9C2CC);
    private static readonly Colour Cellar = Colour.Hex(0x2A2430);
    private static readonly Colour Pages = Colour.Hex(0xF3EAD3);
    private static readonly Colour Leaf = Colour.Hex(0x5E9E57);
    private static readonly Colour Plastic = Colour.Hex(0x39424F);

    public static Node Add(Scene scene)
    {
        var room = scene.Add(new Node("Rooms") { Layer = Layers.Ground });
        var mesh = new MeshBuilder();
        AddFloor(room, mesh);
        AddWalls(room, mesh);
        AddCounter(room, mesh);
        AddFridge(room, mesh);
        AddTable(room, mesh);
        AddBooks(room, mesh);
        AddSofa(room, mesh);
        AddTelevision(room, mesh);
        AddCorner(room, mesh);
        // Everything darkens towards the floor, as a real room does where furniture stands on it.
        room.Add(new MeshView { Mesh = mesh.ShadeBelow(1.6f, 0.7f).Build(), Material = new Material() });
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

    /// <summary>A soft dark patch on the floor under a piece of furniture, where the light does not reach.</summary>
    private static void Footprint(MeshBuilder mesh, Vector3 centre, Vector2 size, Colour? floor = null)
    {
        var under = floor ?? Floorboards;
        mesh.Floor(centre with { Y = 0.03f }, size + new Vector2(1.2f), under.Shaded(0.8f));
        mesh.Floor(centre with { Y = 0.035f }, size + new Vector2(0.4f), under.Shaded(0.62f));
    }
}
