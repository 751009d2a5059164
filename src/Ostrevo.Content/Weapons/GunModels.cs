/*
 * Builds every gun's mesh once, when the class is initialised, from the pieces in WeaponParts.
 * Coordinates start at the middle of the fist, with z forward and y up. Each model passes through
 * Gun, which places the tip at the muzzle, and the two-handed ones go through LongGun, which adds
 * the left hand's hold. All then gathers them for code that handles the whole set, such as
 * GunPictures.
 */
using static Ostrevo.Content.WeaponParts;

namespace Ostrevo.Content;

/// <summary>The guns, a little chunkier than life and each in a colour of its own, to be told apart over a shoulder.</summary>
public static class GunModels
{
    /// <summary>
    /// The muzzle distance is given apart from the mesh and has to match the end of the barrel,
    /// here 0.21 in both. The slide's top is at 0.101 and the sights reach 0.113, so 0.012 of them
    /// shows.
    /// </summary>
    public static readonly WeaponModel Pistol = Gun(
        GunNames.Pistol,
        0.21f,
        new MeshBuilder()
            .PistolGrip(Wood)
            .Bar(-0.04f, 0.17f, 0.048f, 0.034f, 0.022f, Blued)
            .Box(new(0f, Bore + 0.003f, 0.075f), new(0.042f, 0.046f, 0.24f), Steel, bevel: 0.007f)
            .Tube(0.19f, 0.21f, Bore, 0.012f, Blued)
            .Sight(0.175f, 0.098f)
            .Sight(-0.03f, 0.098f)
    );

    /// <summary>
    /// The steel plate starts at y -0.07, where the grip ends, and is narrower than it, so it looks
    /// like a magazine pushed up through the handle.
    /// </summary>
    public static readonly WeaponModel MachinePistol = Gun(
        GunNames.MachinePistol,
        0.28f,
        new MeshBuilder()
            .PistolGrip(Blued)
            .Plate(0.024f, Steel, -0.055f, -0.18f, -0.015f, -0.18f, 0.004f, -0.07f, -0.038f, -0.07f)
            .Box(new(0f, Bore, 0.05f), new(0.054f, 0.072f, 0.27f), Gunmetal, bevel: 0.008f)
            .Bar(0.09f, 0.17f, 0.06f, 0.06f, 0.03f, Palette.Accent)
            .Tube(0.18f, 0.28f, Bore, 0.02f, Blued)
            .Sight(0.16f, 0.12f)
            .Sight(-0.06f, 0.12f)
    );

    public static readonly WeaponModel BananaPistol = Gun(
        GunNames.BananaPistol,
        0.3f,
        Banana().PistolGrip(Palette.Grass)
    );

    /// <summary>
    /// The wooden sleeve, of radius 0.034, wraps the lower tube from 0.24 to 0.42, which puts it
    /// under the left hand at 0.3.
    /// </summary>
    public static readonly WeaponModel Shotgun = LongGun(
        GunNames.Shotgun,
        0.66f,
        new MeshBuilder()
            .PistolGrip(Colour.Hex(0x7A3B22))
            .Stock(Colour.Hex(0x7A3B22))
            .Bar(-0.06f, 0.17f, 0.07f, 0.052f, 0.07f, Steel)
            .Tube(0.17f, 0.66f, Bore + 0.008f, 0.021f, Gunmetal)
            .Tube(0.17f, 0.58f, 0.042f, 0.016f, Blued)
            .Tube(0.24f, 0.42f, 0.04f, 0.034f, Colour.Hex(0x7A3B22))
            .Bar(0.02f, 0.12f, 0.07f, 0.07f, 0.04f, Colour.Hex(0xD62F3A))
            .Sight(0.63f, 0.105f)
    );

    /// <summary>
    /// The parts meet end to end: the receiver stops at 0.22, where the wooden fore-end begins, and
    /// that runs to 0.4, where the barrel emerges.
    /// </summary>
    public static readonly WeaponModel Ak47 = LongGun(
        GunNames.Ak47,
        0.64f,
        new MeshBuilder()
            .PistolGrip(Wood)
            .Stock(Wood)
            .Bar(-0.06f, 0.22f, Bore, 0.048f, 0.068f, Gunmetal)
            .Plate(
                0.03f,
                Blued,
                0.11f,
                0.045f,
                0.125f,
                -0.05f,
                0.19f,
                -0.145f,
                0.245f,
                -0.105f,
                0.195f,
                -0.03f,
                0.18f,
                0.045f
            )
            .Box(new(0f, Bore, 0.31f), new(0.054f, 0.07f, 0.18f), Wood, bevel: 0.012f)
            .Tube(0.4f, 0.5f, 0.1f, 0.011f, Gunmetal)
            .Tube(0.4f, 0.64f, Bore, 0.013f, Blued)
            .Sight(0.6f, 0.1f)
            .Sight(0.19f, 0.115f)
    );

    /// <summary>
    /// There is no Stock call, because the green plate is body and stock in one, from -0.28 to
    /// 0.33. The magazine therefore sits behind the grip. The lens stands 0.004 proud of the scope,
    /// or it would be hidden inside.
    /// </summary>
    public static readonly WeaponModel AguRifle = LongGun(
        GunNames.AguRifle,
        0.56f,
        new MeshBuilder()
            .PistolGrip(Blued)
            .Plate(
                0.056f,
                Colour.Hex(0x7C9A55),
                -0.28f,
                -0.03f,
                -0.2f,
                -0.02f,
                -0.06f,
                0.04f,
                0.24f,
                0.04f,
                0.33f,
                0.07f,
                0.33f,
                0.11f,
                -0.28f,
                0.11f
            )
            .Plate(0.03f, Blued, -0.17f, -0.1f, -0.11f, -0.11f, -0.1f, 0.03f, -0.165f, 0.03f)
            .Bar(0.25f, 0.285f, 0f, 0.03f, 0.11f, Blued)
            .Bar(0.04f, 0.14f, 0.125f, 0.018f, 0.04f, Gunmetal)
            .Tube(0f, 0.2f, 0.158f, 0.022f, Blued)
            .Tube(0.2f, 0.204f, 0.158f, 0.017f, Palette.Stamina)
            .Tube(0.33f, 0.5f, Bore, 0.013f, Gunmetal)
            .Tube(0.5f, 0.56f, Bore, 0.019f, Blued)
    );

    /// <summary>
    /// The red bar runs from 0.036 to 0.114 through a sight that spans 0.04 to 0.11, so it shows
    /// only at the two ends, as lenses.
    /// </summary>
    public static readonly WeaponModel ScRifle = LongGun(
        GunNames.ScRifle,
        0.68f,
        new MeshBuilder()
            .PistolGrip(Blued)
            .Stock(Colour.Hex(0xD2B07A))
            .Box(new(0f, Bore, 0.18f), new(0.054f, 0.08f, 0.48f), Colour.Hex(0xD2B07A), bevel: 0.01f)
            .Plate(0.03f, Gunmetal, 0.12f, -0.1f, 0.19f, -0.09f, 0.18f, 0.04f, 0.11f, 0.04f)
            .Bar(-0.04f, 0.4f, 0.12f, 0.024f, 0.012f, Blued)
            .Bar(0.27f, 0.39f, Bore, 0.058f, 0.018f, Blued)
            .Bar(0.04f, 0.11f, 0.148f, 0.04f, 0.046f, Gunmetal)
            .Bar(0.036f, 0.114f, 0.152f, 0.026f, 0.024f, Palette.Health)
            .Tube(0.42f, 0.52f, Bore, 0.012f, Gunmetal)
            .Tube(0.52f, 0.68f, Bore, 0.024f, Blued)
    );

    /// <summary>
    /// The orange collar ends at 0.42, where the barrels start, and covers their rear ends. The tip
    /// lies on the axis of the bundle, not in any one barrel.
    /// </summary>
    public static readonly WeaponModel HeavyGunner = LongGun(
        GunNames.HeavyGunner,
        0.76f,
        Barrels()
            .PistolGrip(Blued)
            .Stock(Gunmetal)
            .Box(new(0f, 0.09f, 0.12f), new(0.09f, 0.11f, 0.38f), Gunmetal, bevel: 0.016f)
            .Rod(new(-0.06f, -0.03f, 0.18f), new(0.06f, -0.03f, 0.18f), 0.085f, Colour.Hex(0xE07A1F), sides: 8)
            .Plate(0.02f, Blued, 0.06f, 0.14f, 0.08f, 0.14f, 0.1f, 0.185f, 0.24f, 0.185f, 0.24f, 0.205f, 0.085f, 0.205f)
            .Tube(0.31f, 0.42f, Bore, 0.052f, Colour.Hex(0xE07A1F))
            .Tube(0.66f, 0.7f, Bore, 0.05f, Blued)
    );

    /// <summary>
    /// Must stay below the models, since static fields are initialised in the order they are
    /// written and an earlier list would hold nulls. GunPictures paints only what is listed here,
    /// so asking it for any other gun's picture throws.
    /// </summary>
    public static readonly IReadOnlyList<WeaponModel> All =
    [
        Pistol,
        MachinePistol,
        BananaPistol,
        Shotgun,
        Ak47,
        AguRifle,
        ScRifle,
        HeavyGunner,
    ];

    private static WeaponModel Gun(string name, float muzzle, MeshBuilder mesh) =>
        new(name, mesh.Build(), new Vector3(0f, Bore, muzzle));

    /// <summary>
    /// Setting Foregrip is what makes IsLong true, and with it the rifle's pickup tag, exhibit
    /// length and scale in the hand. The hold is the same point for all long guns, so each needs
    /// something to grip near z 0.3.
    /// </summary>
    private static WeaponModel LongGun(string name, float muzzle, MeshBuilder mesh) =>
        Gun(name, muzzle, mesh) with
        {
            Foregrip = new Vector3(0f, 0.02f, 0.3f),
        };

    private static MeshBuilder Barrels()
    {
        var mesh = new MeshBuilder();
        // Oval takes full widths, so the barrels stand 0.028 from the axis. Neighbours are then
        // about 0.033 apart and 0.026 thick, which leaves a narrow gap.
        foreach (var offset in Outline.Oval(0.056f, 0.056f, sides: 5))
        {
            var axis = new Vector3(offset.X, Bore + offset.Y, 0f);
            mesh.Rod(axis with { Z = 0.42f }, axis with { Z = 0.76f }, 0.013f, Steel, sides: 4);
        }
        return mesh;
    }

    private static MeshBuilder Banana()
    {
        var (peel, stalk) = (Colour.Hex(0xFFD92E), Colour.Hex(0x6B4A22));
        // The slices run from back to front. Their centres climb from y 0 to 0.105 and sink again
        // to the bore, which gives the bend and brings the open end to the tip at 0.3. Slices
        // without a colour take the peel's.
        return new MeshBuilder().Loft(
            peel,
            Slice(-0.13f, 0f, 0.02f, stalk),
            Slice(-0.095f, 0.03f, 0.024f),
            Slice(-0.04f, 0.07f, 0.066f),
            Slice(0.05f, 0.1f, 0.082f),
            Slice(0.15f, 0.105f, 0.08f),
            Slice(0.24f, 0.09f, 0.06f),
            Slice(0.285f, 0.078f, 0.032f, stalk),
            Slice(0.3f, Bore, 0.028f)
        );

        static Ring Slice(float z, float y, float width, Colour? colour = null) =>
            Ring.Upright(Outline.Oval(width, width, sides: 6), new(0f, y, z), colour: colour);
    }
}
