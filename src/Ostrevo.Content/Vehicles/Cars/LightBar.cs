/*
 * Flashes a red and a blue lamp by swapping the materials on two mesh views. Add builds the nodes
 * and hands the views to the component in Lamps, in the same order as Hues, since OnFrame uses one
 * index for both. The lens and the materials are static and shared, so changing one shows on every
 * bar.
 */
namespace Ostrevo.Content;

/// <summary>A police car's two roof lamps, which flash in turn.</summary>
internal sealed class LightBar : Component
{
    private const float FlashesPerSecond = 3f;

    private static readonly Mesh Lens = new MeshBuilder()
        .Taper(default, new(0.52f, 0.25f), new(0.46f, 0.16f), 0.13f, Colour.White)
        .Build();
    private static readonly Colour[] Hues = [Colour.Hex(0xFF3040), Colour.Hex(0x3080FF)];
    private static readonly Material[] Bright =
    [
        .. Hues.Select(hue => new Material { Lit = false, Colour = hue.Shaded(1.5f) }),
    ];
    private static readonly Material[] Dark = [.. Hues.Select(hue => new Material { Colour = hue.Shaded(0.5f) })];

    public MeshView[] Lamps;

    public static void Add(Node body, CarDesign design)
    {
        var bar = body.AddChild(
            "Light bar",
            new(0f, design.Height + 0.06f, (design.RoofFront.X + design.RoofBack.X) / 2f)
        );
        bar.Add(new LightBar { Lamps = [Lamp(0), Lamp(1)] });

        MeshView Lamp(int side) =>
            bar.AddChild("Lamp", Vector3.Right * (side - 0.5f) * 0.58f)
                .Add(
                    new MeshView
                    {
                        Mesh = Lens,
                        Material = Bright[side],
                        CastsShadow = false,
                    }
                );
    }

    protected override void OnFrame()
    {
        // Counts half flashes, six a second, and takes the odd or even one. At 0.5 seconds the
        // count is 3, so lamp 1 is lit.
        int lit = (int)(Clock.Now * 2f * FlashesPerSecond) % 2;
        for (int side = 0; side < Lamps.Length; side++)
            Lamps[side].Material = side == lit ? Bright[side] : Dark[side];
    }
}
