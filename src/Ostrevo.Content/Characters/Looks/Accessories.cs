/*
 * Builds small worn things as extra geometry on a person's mesh. Most methods only capture a
 * colour and hand back an Accessory; the shapes are made later, when that delegate is called with
 * a mesh and a body shape. Boxes, rods and faces go to the bone last set in mesh.Bone, so an
 * accessory sets its own before adding them. Heights are in metres on the resting HumanRig.
 */
using static Ostrevo.Content.BodyShape;

namespace Ostrevo.Content;

/// <summary>Adds something to a person's model. Join several with <c>+</c>.</summary>
public delegate void Accessory(MeshBuilder mesh, BodyShape shape);

/// <summary>Small things that people wear, for a look's <see cref="Look.Extras"/>.</summary>
internal static class Accessories
{
    public static Colour Gold => Colour.Hex(0xF2C14E);

    public static Accessory Belt(Colour colour, bool pouches = false) =>
        (mesh, shape) =>
        {
            mesh.Loft(colour, capped: false, shape.Trunk(0.965f, 0.018f), shape.Trunk(1.02f, 0.02f));
            mesh.Bone = On(Bone.Hips);
            mesh.Panel(shape.Front(0.99f) + Vector3.Forward * 0.026f, new(0.06f, 0.045f), Gold);
            if (!pouches)
                return;
            // Still bound to the hips from the buckle. The distance out scales with the build: a
            // Hips factor of 0.92 puts a pouch at 0.19 × 0.92 = 0.175 m.
            foreach (float _ in mesh.BothSides())
                mesh.Box(new(0.19f * shape.Physique.Hips, 0.94f, 0.02f), new(0.07f, 0.15f, 0.1f), colour);
        };

    public static Accessory Glasses(Colour lenses) =>
        (mesh, _) =>
        {
            mesh.Bone = On(Bone.Head);
            var bridge = new Vector3(0f, EyeHeight, FaceZ + 0.012f);
            foreach (float side in mesh.BothSides())
            {
                // The outline's last point lies at x = 0, so the two lenses meet over the nose and
                // need no separate bridge.
                var lens = Outline.Of(0.008f, 0.008f, 0.022f, -0.022f, 0.07f, -0.022f, 0.082f, 0.02f, 0f, 0.02f);
                mesh.Face(lenses, Ring.Upright(lens, bridge).Points);
                mesh.Beam(
                    bridge + new Vector3(0.08f, 0.014f, 0f),
                    new(0.12f, EyeHeight + 0.014f, 0.06f),
                    0.01f,
                    Palette.Ink
                );
            }
        };

    public static Accessory Tie(Colour colour) =>
        (mesh, shape) =>
            Strip(mesh, shape, colour, 0f, (1.46f, 0.012f), (1.41f, 0.014f), (1.29f, 0.022f), (1.17f, 0.02f));

    /// <summary>
    /// Negative x is the wearer's left. The last row narrows the badge from 5.2 cm to 1.2 cm within
    /// 2 cm of height, which gives it a point.
    /// </summary>
    public static Accessory Badge(Colour colour) =>
        (mesh, shape) => Strip(mesh, shape, colour, -0.07f, (1.36f, 0.026f), (1.31f, 0.026f), (1.29f, 0.006f));

    /// <summary>The bib and braces of a pair of overalls, or an apron.</summary>
    public static Accessory Bib(Colour colour) =>
        (mesh, shape) =>
        {
            Strip(mesh, shape, colour, 0f, (1.29f, 0.095f), (1.1f, 0.1f), (0.97f, 0.11f));
            // The braces end at the bib's top, 1.29 m, and reach 0.07 + 0.018 = 0.088 m out,
            // inside its half width of 0.095.
            foreach (float _ in mesh.BothSides())
                Strip(mesh, shape, colour, 0.07f, (1.47f, 0.018f), (1.41f, 0.018f), (1.29f, 0.018f));
        };

    public static Accessory Stripes(Colour colour, params float[] heights) =>
        (mesh, shape) =>
        {
            foreach (float y in heights)
                mesh.Loft(colour, capped: false, shape.Trunk(y, 0.013f), shape.Trunk(y + 0.045f, 0.013f));
        };

    public static void Chain(MeshBuilder mesh, BodyShape shape)
    {
        mesh.Bone = On(Bone.Chest);
        var low = shape.Front(1.31f) + Vector3.Forward * 0.012f;
        foreach (float _ in mesh.BothSides())
            mesh.Rod(shape.Front(1.44f) + new Vector3(0.08f, 0f, 0.025f), low, 0.011f, Gold, sides: 3);
        mesh.Box(low + Vector3.Down * 0.02f, new(0.055f, 0.055f, 0.016f), Gold);
    }

    /// <summary>A neckerchief, or one pulled up over the nose.</summary>
    public static Accessory Scarf(Colour colour, bool overFace = false) =>
        (mesh, shape) =>
        {
            if (overFace)
                mesh.Loft(
                    colour,
                    shape.Head(1.47f, -0.01f),
                    shape.Head(1.555f, 0.018f),
                    shape.Head(1.635f, 0.024f, 0.01f, 0.03f)
                );
            else
                mesh.Loft(colour, shape.Trunk(1.45f, 0.004f), shape.Trunk(1.49f, 0.012f), shape.Trunk(1.54f, -0.012f));
        };

    /// <summary>A band down the front of the trunk, from heights and half widths, top first.</summary>
    private static void Strip(
        MeshBuilder mesh,
        BodyShape shape,
        Colour colour,
        float x,
        params (float Y, float Half)[] rows
    )
    {
        // Rows come top first, but the other lofts here run from the bottom up, so they are turned
        // round.
        mesh.Loft(colour, capped: false, [.. rows.Reverse().Select(Row)]);

        // Each ring takes the bone for its own height, so a long strip bends with the trunk. It is
        // 1.6 cm deep but centred 0.7 cm out, which sinks its back 1 mm into the cloth.
        Ring Row((float Y, float Half) row) =>
            Ring.Level(
                Outline.Rectangle(2f * row.Half, 0.016f),
                shape.Front(row.Y) + new Vector3(x, 0f, 0.007f),
                TrunkBone(row.Y)
            );
    }
}
