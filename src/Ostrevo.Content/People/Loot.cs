namespace Ostrevo.Content;

/// <summary>What the dead leave behind.</summary>
public static class Loot
{
    private const float BananaSeconds = 6f;

    private static readonly Material Peel = new();
    private static readonly Lazy<Mesh> BananaMesh = new(ModelBanana);

    public static Template Money { get; } =
        new(() =>
            AtSpawnPoint("Dropped money", MoneyBundle.Floating(Vector3.Zero)).With(new money_spawned_for_player())
        );

    public static Template Sparkle { get; } =
        new(() =>
        {
            var node = new Node("Loot sparkle").With(new Destroy { destroyTime = 1f });
            MoneyBundle.Sparkle(node).PlaysOnEnable = true;
            return node;
        });

    public static Template Banana { get; } = new(() => Fruit(1f));

    public static Template MiniBanana { get; } = new(() => Fruit(0.45f));

    // A copy's root is put on the ground, so whatever floats is a child of it.
    private static Node AtSpawnPoint(string name, Node floating)
    {
        var root = new Node(name);
        root.AddChild(floating);
        return root;
    }

    private static Node Fruit(float size)
    {
        var fruit = new Node("Fruit") { LocalScale = new Vector3(size), LocalPosition = Vector3.Up * 0.1f };
        fruit.With(new MeshView { Mesh = BananaMesh.Value, Material = Peel }, new Spinner());
        return AtSpawnPoint("Banana", fruit).With(new Destroy { destroyTime = BananaSeconds });
    }

    private static Mesh ModelBanana()
    {
        var (yellow, brown) = (Colour.Hex(0xFFD93B), Colour.Hex(0x5C4022));
        float[] radii = [0.04f, 0.15f, 0.2f, 0.21f, 0.2f, 0.15f, 0.05f];
        Ring Section(int i) => Ring.Level(Outline.Oval(2f * radii[i], 2f * radii[i], 6), Spine(i));
        static Vector3 Spine(int i) => new(0.045f * (i - 3) * (i - 3) - 0.2f, 0.27f * i, 0f);

        return new MeshBuilder()
            .Loft(yellow, [.. Enumerable.Range(0, radii.Length).Select(Section)])
            .Rod(Spine(6), Spine(6) + new Vector3(0.1f, 0.16f, 0f), 0.05f, brown)
            .Sphere(Spine(0), 0.05f, brown)
            .Build();
    }
}
