/*
 * Supplies the templates for what a dead person leaves: floating money, a sparkle that lasts a
 * second, and a walking banana in two sizes. People hands all four to each person's health
 * component when it builds him. The templates wrap factories, while the banana meshes, their
 * material and the waddle clip are static, so every banana draws on the same ones. A banana is
 * built in layers: the root wanders, the fruit below it waddles, and the face and feet ride on the
 * fruit.
 */
namespace Ostrevo.Content;

/// <summary>What the dead leave behind.</summary>
public static class Loot
{
    private static readonly Material Peel = new();
    /// <summary>
    /// Modelled when a banana first asks for it and kept from then on, so a session without bananas
    /// pays nothing for the mesh.
    /// </summary>
    private static readonly Lazy<Mesh> BananaMesh = new(ModelBanana);
    private static readonly Lazy<Mesh> FaceAndFeet = new(ModelFaceAndFeet);

    /// <summary>
    /// The first and last keys are the same, which lets the loop close without a jump. Each 0.2 s
    /// step rises from 0.15 to 0.3 and comes down with the turn and the roll mirrored.
    /// </summary>
    private static readonly StateMachine Waddle = StateMachine.Playing(
        Clip.FromKeys(
            "Waddle",
            loops: true,
            [
                new NodeKey(0f, Vector3.Up * 0.15f, new Vector3(8f, 20f, 10f)),
                new NodeKey(0.1f, Vector3.Up * 0.3f),
                new NodeKey(0.2f, Vector3.Up * 0.15f, new Vector3(8f, -20f, -10f)),
                new NodeKey(0.3f, Vector3.Up * 0.3f),
                new NodeKey(0.4f, Vector3.Up * 0.15f, new Vector3(8f, 20f, 10f)),
            ]
        )
    );

    public static Template Money { get; } =
        new(() =>
            AtSpawnPoint("Dropped money", MoneyBundle.Floating(Vector3.Zero)).With(new money_spawned_for_player())
        );

    public static Template Sparkle { get; } =
        new(() =>
        {
            // The sparkle has nothing else here to end it, so it carries its own one-second
            // removal.
            var node = new Node("Loot sparkle").With(new Destroy { destroyTime = 1f });
            MoneyBundle.Sparkle(node).PlaysOnEnable = true;
            return node;
        });

    public static Template Banana { get; } = new(() => WalkingBanana(1f, speed: 2.5f));

    public static Template MiniBanana { get; } = new(() => WalkingBanana(0.5f, speed: 4f));

    // A copy's root is put on the ground, so whatever floats is a child of it.
    private static Node AtSpawnPoint(string name, Node floating)
    {
        var root = new Node(name);
        root.AddChild(floating);
        return root;
    }

    internal static Node AddFruit(Node parent, float size) =>
        parent
            .AddChild(new Node("Fruit") { LocalScale = new Vector3(size) })
            .With(new MeshView { Mesh = BananaMesh.Value, Material = Peel });

    /// <summary>
    /// The waddle drives the fruit and not the root, because its keys set a position and would
    /// otherwise compete with the component that moves the root along.
    /// </summary>
    private static Node WalkingBanana(float size, float speed)
    {
        var banana = new Node("Banana").With(new RandomRotateAndMove { moveSpeed = speed });
        var fruit = AddFruit(banana, size).With(new Puppeteer(Waddle));
        // As a child of the fruit this takes on both its scale and its waddle, so one model of the
        // face serves either size.
        fruit.AddChild("Face and feet").Add(new MeshView { Mesh = FaceAndFeet.Value, Material = Peel });
        return banana;
    }

    private static Mesh ModelFaceAndFeet()
    {
        var mesh = new MeshBuilder();
        foreach (float side in (float[])[-1f, 1f])
        {
            // The eyes sit at the height of the fourth spine step, 4 * 0.27 = 1.08, and are
            // centred on x = -0.15, close to the spine's -0.155 there. If the bend of the fruit
            // changes, these numbers must follow it.
            var (eye, foot) = (
                new Vector3(side * 0.085f - 0.15f, 1.08f, 0.16f),
                new Vector3(side * 0.2f, -0.1f, 0.06f)
            );
            mesh.Sphere(eye, 0.085f, Palette.Text)
                .Sphere(eye + Vector3.Forward * 0.06f, 0.04f, Palette.Ink)
                .Rod(foot, new Vector3(side * 0.08f - 0.05f, 0.35f, 0f), 0.03f, Palette.Ink)
                .Sphere(foot, new Vector3(0.09f, 0.07f, 0.16f), Palette.Health);
        }
        return mesh.Build();
    }

    private static Mesh ModelBanana()
    {
        var (yellow, brown) = (Colour.Hex(0xFFD93B), Colour.Hex(0x5C4022));
        float[] radii = [0.04f, 0.15f, 0.2f, 0.21f, 0.2f, 0.15f, 0.05f];
        Ring Section(int i) => Ring.Level(Outline.Oval(2f * radii[i], 2f * radii[i], 6), Spine(i));
        // A parabola makes the bend: x is 0.205 at both ends (i = 0 and 6) and -0.2 in the middle
        // (i = 3), while the height climbs to 1.62. The 3 is the middle index of the seven radii,
        // so adding a radius means moving it.
        static Vector3 Spine(int i) => new(0.045f * (i - 3) * (i - 3) - 0.2f, 0.27f * i, 0f);

        return new MeshBuilder()
            .Loft(yellow, [.. Enumerable.Range(0, radii.Length).Select(Section)])
            .Rod(Spine(6), Spine(6) + new Vector3(0.1f, 0.16f, 0f), 0.05f, brown)
            .Sphere(Spine(0), 0.05f, brown)
            .Build();
    }
}
