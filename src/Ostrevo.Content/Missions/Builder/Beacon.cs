namespace Ostrevo.Content;

/// <summary>The ring of light that stands on a destination.</summary>
public static class Beacon
{
    /// <summary>The widest ring that still stands at full height and strength.</summary>
    private const float LowRingRadius = 1.6f;

    private static readonly Material Light = new()
    {
        Blending = Blending.Transparent,
        Lit = false,
        TwoSided = true,
    };

    public static void Add(Node point, float radius) => Add(point, radius, Palette.Accent);

    /// <summary>A round place that answers whoever comes into it: a trigger no ray meets, under a ring of light if lit.</summary>
    public static Node Zone(Node parent, string name, Vector3 at, float radius, float height, bool lit = true)
    {
        var zone = parent.AddChild(
            new Node(name)
            {
                Tag = Tags.Zone,
                Layer = Layers.IgnoreRays,
                LocalPosition = at,
            }
        );
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(2f * radius, height, 2f * radius),
                Centre = Vector3.Up * (height / 2f),
            }
        );
        if (lit)
            Add(zone, radius);
        return zone;
    }

    public static void Add(Node point, float radius, Colour colour)
    {
        // A wide ring stays low and thin: the camera stands inside it once the hero does, and would see the scene
        // through a wall of light. The beam marks it from afar.
        float height = 1.2f + MathF.Min(radius, LowRingRadius) / 3f;
        float opacity = 0.75f * MathF.Sqrt(MathF.Min(1f, LowRingRadius / radius));
        Wall(point, radius, height, opacity, colour);
        Wall(point, radius: 0.25f, height: 40f, opacity: 0.45f, colour);
    }

    /// <summary>A low ring of light alone, for a mark that is seen only from near by.</summary>
    public static Node Glow(Node point, float radius, float height, Colour colour) =>
        Wall(point, radius, height, opacity: 0.75f, colour);

    private static Node Wall(Node parent, float radius, float height, float opacity, Colour colour)
    {
        var outline = Outline.Oval(2f * radius, 2f * radius, sides: 24);
        var wall = new MeshBuilder().Loft(
            new Paint(colour.WithAlpha(opacity), colour.WithAlpha(0f)),
            capped: false,
            Ring.Level(outline, Vector3.Zero),
            Ring.Level(outline, Vector3.Up * height)
        );
        return parent
            .AddChild("Light")
            .With(
                new MeshView
                {
                    Mesh = wall.Build(),
                    Material = Light,
                    CastsShadow = false,
                }
            );
    }
}
