/*
 * Makes the money pickup, its model and the sparkle for collecting it. The mesh and material are
 * built once and shared by the bundles. Floating puts the tag, layer and trigger on an outer node
 * and the visible notes on a child made by AddModel. Sparkle hangs a waiting emitter on the
 * collector, which the caller plays, so it does not depend on the bundle still being there.
 */
namespace Ostrevo.Content;

/// <summary>Banknotes that the player collects by touching them.</summary>
public static class MoneyBundle
{
    private static readonly Material Paper = new() { Emission = Palette.Money.Shaded(0.22f) };
    private static readonly Mesh Notes = Model();

    /// <summary>A bundle that turns in the air above a spot until it is collected.</summary>
    public static Node Floating(Vector3 spot)
    {
        var node = new Node("Money")
        {
            Tag = Tags.Money,
            Layer = Layers.Pickups,
            LocalPosition = spot + Vector3.Up * 0.7f,
        };
        // Much larger than the notes, which are about half a unit wide, so that coming close is
        // enough to collect them.
        node.Add(new BoxCollider { Size = new Vector3(1.2f), IsTrigger = true });
        // The spinner sits on the child, so the notes turn while the trigger box stays still.
        AddModel(node).Add(new Spinner());
        return node;
    }

    /// <summary>
    /// Returns the new child and not the parent, which is what lets Floating add its spinner there.
    /// </summary>
    public static Node AddModel(Node parent) =>
        parent
            .AddChild("Notes")
            .With(
                new MeshView
                {
                    Mesh = Notes,
                    Material = Paper,
                    DrawDistance = 70f,
                }
            );

    /// <summary>The burst round whoever collects one.</summary>
    public static ParticleEmitter Sparkle(Node collector) =>
        collector
            .AddChild("Money sparkle", Vector3.Up)
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Glow,
                    PlaysOnEnable = false,
                    Burst = 18,
                    Duration = 0.1f,
                    Shape = EmitterShape.Sphere(0.4f),
                    Lifetime = (0.4f, 0.7f),
                    Speed = (1f, 2.5f),
                    Size = (0.12f, 0.24f),
                    Gravity = -0.2f,
                    Drag = 3f,
                    Colour = Palette.Money,
                    OtherColour = Palette.Accent,
                    ColourOverLife = EffectMaterials.FadeOut,
                }
            );

    private static Mesh Model()
    {
        var mesh = new MeshBuilder();
        for (int stack = 0; stack < 2; stack++)
        {
            // Disposed at the end of each pass, so placements do not pile up. The first stack lies
            // at height 0 with no yaw, the second at 0.1 with a yaw of 28 degrees.
            using var _ = mesh.At(Vector3.Up * 0.1f * stack, yaw: 28f * stack, roll: 18f);
            mesh.Box(
                Vector3.Zero,
                new Vector3(0.52f, 0.09f, 0.26f),
                new Paint(Palette.Money.Shaded(0.6f), Palette.Money),
                bevel: 0.01f
            );
            // The band is 0.01 thicker and deeper than the notes, so it stands out by 0.005 on
            // each side instead of sharing their surfaces.
            mesh.Box(Vector3.Zero, new Vector3(0.11f, 0.1f, 0.27f), Palette.Trim);
        }
        return mesh.Build();
    }
}
