namespace Ostrevo.Content;

/// <summary>The ring of light that stands on a destination.</summary>
public static class Beacon
{
    private static readonly Material Light = new()
    {
        Blending = Blending.Transparent,
        Lit = false,
        TwoSided = true,
    };

    public static void Add(Node point, float radius)
    {
        Wall(point, radius, height: 1.2f + radius / 3f, opacity: 0.75f);
        Wall(point, radius: 0.25f, height: 40f, opacity: 0.45f);
    }

    private static Node Wall(Node parent, float radius, float height, float opacity)
    {
        var outline = Outline.Oval(2f * radius, 2f * radius, sides: 24);
        var wall = new MeshBuilder().Loft(
            new Paint(Palette.Accent.WithAlpha(opacity), Palette.Accent.WithAlpha(0f)),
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
