namespace Ostrevo.Content;

/// <summary>The sugar cubes and the glowing spots that start a lesson.</summary>
public static class SugarCubes
{
    public const float Size = 0.9f;

    // Unlit, so that a cube in the shade of a table still glows; its faces go from sugar white on top to candy pink.
    private static readonly Mesh Cube = new MeshBuilder()
        .Box(Vector3.Zero, new Vector3(Size), new Paint(Colour.Hex(0xFF9CC8), Colour.Hex(0xFFF4F8)), bevel: 0.12f)
        .Build();

    // A round glow on the floor under each cube, pale in its middle.
    private static readonly Mesh Halo = new MeshBuilder()
        .Floor(Outline.Oval(Size * 1.7f, Size * 1.7f, 14), Vector3.Zero, SugarRunScreens.SugarColour)
        .Floor(
            Outline.Oval(Size * 1.1f, Size * 1.1f, 14),
            Vector3.Up * 0.01f,
            SugarRunScreens.SugarColour.Mix(Palette.Trim, 0.5f)
        )
        .Build();

    private static readonly Material Glow = new() { Lit = false };

    /// <summary>A cube that spins and counts towards the level's quota when touched.</summary>
    public static Collectible Add(Node parent, Vector3 position)
    {
        var node = parent.AddChild(
            new Node("Sugar cube") { LocalPosition = position + Vector3.Up * 0.6f, Layer = Layers.IgnoreRays }
        );
        node.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.4f, 1.8f, 1.4f) });
        var model = node.AddChild("Model");
        model.Add(new MeshView { Mesh = Cube, Material = Glow });
        model.LocalAngles = new Vector3(12f, 0f, 18f);
        var halo = node.AddChild("Halo", Vector3.Down * 0.5f);
        halo.LocalAngles = new Vector3(0f, 45f, 0f);
        halo.Add(
            new MeshView
            {
                Mesh = Halo,
                Material = Glow,
                CastsShadow = false,
            }
        );
        return node.Add(new Collectible());
    }

    /// <summary>A glowing patch on the floor, for a zone that changes how the hero moves: arrows point along +z.</summary>
    public static void Pad(Node parent, Vector3 centre, Vector2 size, Colour colour)
    {
        var mesh = new MeshBuilder()
            .Floor(Outline.Rectangle(size.X, size.Y, 0.8f, 3), Vector3.Zero, colour.Shaded(0.7f))
            .Floor(Outline.Rectangle(size.X - 0.5f, size.Y - 0.5f, 0.6f, 3), Vector3.Up * 0.01f, colour);
        var chevron = Outline.Of(0f, 0.5f, -1.2f, -0.5f, -1.2f, -1.1f, 0f, -0.1f, 1.2f, -1.1f, 1.2f, -0.5f);
        for (int row = 0; row < 3; row++)
            mesh.Floor(chevron, new Vector3(0f, 0.02f, -size.Y / 2f + 1.1f + row * (size.Y - 1.2f) / 3f), Palette.Trim);
        parent
            .AddChild("Pad", centre)
            .Add(
                new MeshView
                {
                    Mesh = mesh.Build(),
                    Material = Glow,
                    CastsShadow = false,
                }
            );
    }

    /// <summary>A ring of light on the spot that starts a cut-scene.</summary>
    public static Node Spot(Node parent, string name, Vector3 position, float radius)
    {
        var spot = parent.AddChild(new Node(name) { LocalPosition = position, Layer = Layers.IgnoreRays });
        spot.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        var light = spot.AddChild("VFX");
        Beacon.Add(light, radius);
        return spot;
    }
}
