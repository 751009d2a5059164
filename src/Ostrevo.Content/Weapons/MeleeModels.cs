/*
 * Builds the clubs and blades once, when the class is initialised. They stand along y with the
 * fist at zero, so negative heights are the part of the handle below the hand. Every model ends in
 * Weapon, which puts the tip at the given reach; the axe and the hatchet get there through
 * Chopper, which differs only in its measures and colour.
 */
using static Ostrevo.Content.WeaponParts;

namespace Ostrevo.Content;

/// <summary>Clubs and blades.</summary>
public static class MeleeModels
{
    /// <summary>
    /// The outline is pairs of radius and height, beginning at 0.12 where the dark grip ends. The
    /// reach of 0.62 falls in the thick part, where a blow should land, and not at the end, 0.75.
    /// </summary>
    public static readonly WeaponModel Bat = Weapon(
        "Bat",
        0.62f,
        new MeshBuilder()
            .Lathe(
                Vector3.Zero,
                Outline.Of(0.018f, 0.12f, 0.026f, 0.3f, 0.042f, 0.52f, 0.044f, 0.72f, 0.026f, 0.75f),
                Colour.Hex(0xDDA866)
            )
            .Shaft(0.5f, 0.55f, 0.048f, Colour.Hex(0xD62F3A))
            .Shaft(-0.09f, 0.12f, 0.02f, Blued)
            .Shaft(-0.11f, -0.09f, 0.03f, Wood)
    );

    public static readonly WeaponModel Baton = Weapon(
        "Baton",
        0.48f,
        new MeshBuilder()
            .Shaft(-0.08f, 0.56f, 0.02f, Blued, endRadius: 0.025f)
            .Shaft(0.07f, 0.09f, 0.028f, Steel)
            .Tube(0f, 0.12f, 0.12f, 0.016f, Gunmetal)
    );

    public static readonly WeaponModel Axe = Chopper("Axe", 0.66f, 1f, Colour.Hex(0xD62F3A));

    public static readonly WeaponModel Hatchet = Chopper("Hatchet", 0.3f, 0.7f, Gunmetal);

    /// <summary>
    /// The corners are pairs of forward and up. The point lies at -0.06, behind the fist, so the
    /// blade curves away from its edge.
    /// </summary>
    public static readonly WeaponModel Katana = Weapon(
        "Katana",
        0.65f,
        new MeshBuilder()
            .Shaft(-0.15f, 0.07f, 0.018f, Colour.Hex(0x8E1F4B))
            .Shaft(0.07f, 0.082f, 0.045f, Accessories.Gold)
            .Plate(
                0.01f,
                Steel,
                -0.018f,
                0.08f,
                0.022f,
                0.08f,
                0.018f,
                0.45f,
                -0.014f,
                0.78f,
                -0.06f,
                0.86f,
                -0.024f,
                0.45f
            )
    );

    /// <summary>
    /// The red strip is 0.017 thick to each side and the blade at most about 0.0166 beneath it, so
    /// it shows along its whole length.
    /// </summary>
    public static readonly WeaponModel Sword = Weapon(
        "Sword",
        0.8f,
        new MeshBuilder()
            .Shaft(-0.2f, 0.07f, 0.021f, Colour.Hex(0x5C0F1E))
            .Sphere(Vector3.Down * 0.22f, 0.04f, Accessories.Gold, sides: 5)
            .Plate(
                0.05f,
                Accessories.Gold,
                -0.05f,
                0.06f,
                0.05f,
                0.06f,
                0.17f,
                0.16f,
                0.05f,
                0.12f,
                -0.05f,
                0.12f,
                -0.17f,
                0.16f
            )
            .Loft(Steel, Blade(0.11f, 0.055f), Blade(0.85f, 0.08f), Blade(1.06f, 0.002f))
            .Box(Vector3.Up * 0.42f, new(0.034f, 0.6f, 0.02f), Colour.Hex(0xA3142E))
    );

    private static WeaponModel Weapon(string name, float reach, MeshBuilder mesh) =>
        new(name, mesh.Build(), Vector3.Up * reach);

    /// <summary>
    /// A diamond seen from above, with edges to front and back: a half of 0.08 makes it 0.16 deep
    /// and 0.035 thick.
    /// </summary>
    private static Ring Blade(float y, float half) =>
        Ring.Level(Outline.Of(0.22f * half, 0f, 0f, half, -0.22f * half, 0f, 0f, -half), Vector3.Up * y);

    private static WeaponModel Chopper(string name, float haft, float headSize, Colour head)
    {
        var mesh = new MeshBuilder().Shaft(-0.1f, haft + 0.06f, 0.019f, Wood);
        // Inside this scope, positions count from the top of the haft and are scaled. The haft is
        // added before it, so a hatchet's smaller head leaves the handle's thickness alone.
        using (mesh.At(Vector3.Up * haft, scale: headSize))
        {
            mesh.Plate(
                    0.044f,
                    head,
                    -0.11f,
                    0f,
                    -0.03f,
                    -0.04f,
                    0.04f,
                    -0.04f,
                    0.12f,
                    -0.08f,
                    0.12f,
                    0.06f,
                    -0.03f,
                    0.04f
                )
                .Plate(0.018f, Steel, 0.12f, -0.08f, 0.155f, -0.11f, 0.18f, -0.01f, 0.165f, 0.08f, 0.12f, 0.06f);
        }
        return Weapon(name, haft, mesh);
    }
}
