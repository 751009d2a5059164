/*
 * Defines each kind of loose prop once, as a name, a mass and a mesh builder for PropKind, which
 * builds the mesh and drafts nodes from it. The models stand on y = 0, and those with a front face
 * +z. PropKind fits its box collider to the bounds of the mesh, so a change of shape here also
 * changes what a prop collides with.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>The things that can be knocked over. They are far lighter than life, so that they fly well.</summary>
internal static class Props
{
    /// <summary>
    /// The lid starts at 0.78, inside the rim at 0.8, so that no gap shows between them.
    /// </summary>
    public static readonly PropKind Bin = new(
        "Bin",
        1f,
        new MeshBuilder()
            .Lathe(default, Outline.Of(0f, 0f, 0.26f, 0f, 0.32f, 0.8f), Green)
            .Lathe(default, Outline.Of(0.3f, 0.78f, 0.36f, 0.8f, 0.33f, 0.92f, 0f, 1.02f), Iron)
    );

    public static readonly PropKind Hydrant = new(
        "Hydrant",
        1.5f,
        new MeshBuilder()
            .Lathe(default, Outline.Of(0f, 0f, 0.2f, 0f, 0.13f, 0.12f, 0.13f, 0.6f, 0.19f, 0.63f, 0f, 0.84f), Red, 6)
            .Rod(new(-0.23f, 0.46f, 0f), new(0.23f, 0.46f, 0f), 0.07f, Palette.Trim)
    );

    public static readonly PropKind PostBox = new(
        "Post box",
        1.5f,
        new MeshBuilder()
            .Box(new(0f, 0.25f, 0f), new(0.3f, 0.5f, 0.3f), Iron)
            .Box(new(0f, 0.85f, 0f), new(0.55f, 0.75f, 0.45f), Yellow, bevel: 0.08f)
            .Panel(new(0f, 1f, 0.23f), new(0.32f, 0.06f), Iron)
    );

    /// <summary>
    /// The stripe follows the cone's slope 0.008 outside it: the cone's radius is 0.11 at a height
    /// of 0.3 and 0.078 at 0.46.
    /// </summary>
    public static readonly PropKind Cone = new(
        "Cone",
        0.4f,
        new MeshBuilder()
            .Box(new(0f, 0.025f, 0f), new(0.44f, 0.05f, 0.44f), Orange)
            .Lathe(default, Outline.Of(0.17f, 0f, 0.03f, 0.7f, 0f, 0.7f), Orange, 6)
            .Lathe(default, Outline.Of(0.118f, 0.3f, 0.086f, 0.46f), Palette.Trim, 6)
    );

    public static readonly PropKind Barrel = new(
        "Barrel",
        1.5f,
        new MeshBuilder()
            .Cylinder(default, 0.36f, 1f, Blue)
            .Lathe(default, Outline.Of(0.37f, 0.36f, 0.37f, 0.64f), Palette.Trim)
    );

    /// <summary>
    /// The brace is 0.88 deep against the body's 0.84, so a single beam shows on two opposite
    /// faces, yet stays behind the frame's 0.9.
    /// </summary>
    public static readonly PropKind Crate = new(
        "Crate",
        1f,
        new MeshBuilder()
            .Box(new(0f, 0.45f, 0f), new(0.84f), Wood.Shaded(1.15f))
            .Box(new(0f, 0.07f, 0f), new(0.9f, 0.14f, 0.9f), Wood)
            .Box(new(0f, 0.83f, 0f), new(0.9f, 0.14f, 0.9f), Wood)
            .Beam(new(-0.36f, 0.12f, 0f), new(0.36f, 0.78f, 0f), new Vector2(0.88f, 0.12f), Wood)
    );

    /// <summary>
    /// Dice of its own with a fixed seed give the shrub the same shape in every run.
    /// </summary>
    public static readonly PropKind PottedShrub = new(
        "Potted shrub",
        1f,
        new MeshBuilder()
            .Taper(default, new(0.45f), new(0.65f), 0.55f, Clay)
            .Bar(default, Vector3.Up * 1.2f, 0.07f, Bark)
            .Blob(Vector3.Up * 1.45f, new(0.48f, 0.55f, 0.48f), Hedge.Shaded(1.15f), new Dice(1))
    );

    public static readonly PropKind Bench = new("Bench", 2f, Seat(1.8f, Wood, Iron));

    public static readonly PropKind Chair = new("Chair", 0.5f, Seat(0.48f, Palette.Trim, Teal));

    /// <summary>
    /// The back rest is at negative z, so the sitter looks towards +z. The builder is returned
    /// unbuilt, because PropKind still shades it.
    /// </summary>
    private static MeshBuilder Seat(float width, Colour slats, Colour frame)
    {
        var mesh = new MeshBuilder()
            .Box(new(0f, 0.45f, 0.02f), new(width, 0.06f, 0.46f), slats)
            .Box(new(0f, 0.76f, -0.25f), new(width, 0.28f, 0.05f), slats);
        // The value is ignored and x is the same in each pass: BothSides itself has to mirror what
        // the builder adds.
        foreach (float _ in mesh.BothSides())
        {
            float x = width * 0.43f;
            mesh.Bar(new(x, 0f, 0.22f), new(x, 0.44f, 0.18f), 0.07f, frame)
                .Bar(new(x, 0f, -0.24f), new(x, 0.88f, -0.3f), 0.07f, frame);
        }
        return mesh;
    }
}
