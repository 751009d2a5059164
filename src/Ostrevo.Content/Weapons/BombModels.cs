/*
 * Models the two bombs round the middle of the fist, once, when the class is initialised. Bombs
 * takes these models and doubles their scale for flight, so the sizes here are those in the hand.
 */
using static Ostrevo.Content.WeaponParts;

namespace Ostrevo.Content;

/// <summary>What the hero throws. The tip is the fuse or the lamp.</summary>
public static class BombModels
{
    /// <summary>
    /// The band's radius of 0.061 just exceeds the body's 0.058, which keeps it visible.
    /// </summary>
    public static readonly WeaponModel Grenade = new(
        "Grenade",
        new MeshBuilder()
            .Sphere(Vector3.Zero, new Vector3(0.058f, 0.072f, 0.058f), Paint.Grounded(Colour.Hex(0x5F8A3A)))
            .Cylinder(Vector3.Down * 0.01f, 0.061f, 0.02f, Palette.Accent)
            .Shaft(0.06f, 0.1f, 0.02f, Gunmetal)
            .Plate(0.018f, Steel, 0f, 0.095f, 0.04f, 0.08f, 0.066f, 0f, 0.076f, 0f, 0.05f, 0.095f, 0f, 0.11f)
            .Rod(new(0.02f, 0.085f, -0.02f), new(0.026f, 0.085f, -0.02f), 0.02f, Steel)
            .Build(),
        Vector3.Up * 0.1f
    );

    public static readonly WeaponModel StickyBomb = new("Sticky Bomb", Bundle(), new Vector3(0f, 0.03f, 0.065f));

    private static Mesh Bundle()
    {
        var mesh = new MeshBuilder();
        // The sticks stand 0.052 apart but are 0.056 thick, so they overlap slightly and leave no
        // gaps.
        foreach (float x in (float[])[-0.052f, 0f, 0.052f])
            mesh.Cylinder(new(x, -0.11f, 0f), 0.028f, 0.22f, Colour.Hex(0xD62F3A), sides: 6);
        // The straps are 0.166 wide against 0.16 for the three sticks, so they show all round.
        foreach (float y in (float[])[-0.07f, 0.07f])
            mesh.Box(Vector3.Up * y, new(0.166f, 0.024f, 0.062f), Blued);
        // The box's front lies at z 0.0575; the display sits at 0.059 to stay clear of it.
        return mesh.Box(Vector3.Forward * 0.04f, new(0.1f, 0.09f, 0.035f), Gunmetal, bevel: 0.006f)
            .Panel(new(0f, -0.012f, 0.059f), new(0.07f, 0.032f), Palette.Money)
            .Sphere(new(0f, 0.026f, 0.058f), 0.012f, Palette.Accent, sides: 4)
            .Build();
    }
}
