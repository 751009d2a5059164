namespace Ostrevo.Content;

/// <summary>A soft dark spot that shows where something in the air will come down.</summary>
public static class BlobShadow
{
    private const int Sides = 14;

    private static readonly Mesh Spot = BuildSpot();
    private static readonly Material Shade = new()
    {
        Blending = Blending.Transparent,
        Lit = false,
        TwoSided = true,
    };

    /// <summary>A draft, to be added to the scene as a root.</summary>
    public static Node Under(Node target, float width) =>
        new Node($"{target.Name} shadow").With(
            new MeshView { Mesh = Spot, Material = Shade },
            new FakeShadowController
            {
                targetObject = target,
                groundLayer = LayerMask.Of(Layers.Ground),
                shadowScale = width,
                shadowOffset = 0.025f,
            }
        );

    private static Mesh BuildSpot()
    {
        static Vector3 Rim(int side) => Quaternion.FromYaw(360f * side / Sides) * Vector3.Forward / 2f;

        var spot = new MeshBuilder();
        Colour[] colours = [Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0f), Palette.Ink.WithAlpha(0f)];
        for (int side = 0; side < Sides; side++)
            spot.Face(colours, Vector3.Zero, Rim(side), Rim(side + 1));
        return spot.Build();
    }
}
