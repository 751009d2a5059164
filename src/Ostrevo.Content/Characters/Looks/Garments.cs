/*
 * Builds the pieces that stand well clear of the body, such as packs, a vest, a mantle and a
 * shoulder bag. As in Accessories, a factory captures its settings and the delegate it returns
 * adds the geometry when the model is made. Loose boxes, rods and spheres go to the bone last set
 * in mesh.Bone, so a switch of bone affects the pieces that follow it.
 */
using static Ostrevo.Content.BodyShape;

namespace Ostrevo.Content;

/// <summary>Things big enough to change a person's outline, for a look's <see cref="Look.Bulk"/>.</summary>
internal static class Garments
{
    public static Accessory Pack(Colour colour, float size = 1f) =>
        (mesh, shape) =>
        {
            mesh.Bone = On(Bone.Chest);
            // The foot hangs below 1.29 m in step with the size, so the pack grows both ways from
            // there: size 1 spans 1.09 to 1.45 m, and size 1.25 spans 1.04 to 1.49 m.
            var foot = shape.Back(1.29f) + new Vector3(0f, -0.2f * size, -0.06f * size);
            mesh.Taper(
                foot,
                new Vector2(0.3f, 0.19f) * size,
                new Vector2(0.25f, 0.14f) * size,
                0.36f * size,
                Paint.Grounded(colour)
            );
            mesh.Box(
                foot + new Vector3(0f, 0.11f, -0.1f) * size,
                new Vector3(0.2f, 0.14f, 0.05f) * size,
                colour.Shaded(0.7f)
            );
        };

    public static Accessory Vest(Colour colour) =>
        (mesh, shape) =>
            mesh.Loft(
                colour,
                capped: false,
                shape.Trunk(1.04f),
                shape.Trunk(1.06f, 0.03f),
                shape.Trunk(1.29f, 0.026f),
                shape.Trunk(1.41f, 0.014f),
                shape.Trunk(1.465f, 0.004f)
            );

    public static void Pouches(MeshBuilder mesh, BodyShape shape)
    {
        mesh.Bone = TrunkBone(1.15f);
        // The boxes reach from 1.5 to 6.5 cm in front of the trunk. Vest stands out about 2.8 cm
        // at this height and hides their backs; without it they would hang clear of the body.
        foreach (float x in (float[])[-0.08f, 0f, 0.08f])
            mesh.Box(shape.Front(1.15f) + new Vector3(x, 0f, 0.04f), new(0.066f, 0.11f, 0.05f), Colour.Hex(0xA39463));
    }

    /// <summary>The skirts of a coat, down to a height.</summary>
    public static Accessory CoatTails(Colour colour, float hem) =>
        (mesh, shape) => Tailor.AddSkirt(mesh, shape, colour, hem, open: true);

    /// <summary>A great fur collar and spiked shoulder plates.</summary>
    public static Accessory Mantle(Colour fur) =>
        (mesh, shape) =>
        {
            mesh.Bone = On(Bone.Chest);
            mesh.Sphere(new(0f, 1.5f, -0.11f), new Vector3(0.22f, 0.14f, 0.1f), Paint.Grounded(fur), sides: 6);
            foreach (float _ in BothSides(mesh))
            {
                // Set again on each pass, since the plates below leave the bone on the upper arm
                // and the second lapel would swing with it.
                mesh.Bone = On(Bone.Chest);
                mesh.Rod(
                    new(0.16f, 1.5f, 0.06f),
                    shape.Front(1.24f) + new Vector3(0.11f, 0f, 0.02f),
                    0.08f,
                    fur,
                    5,
                    0.035f
                );
                mesh.Bone = At(Bone.RightUpperArm, 0.6f);
                mesh.Sphere(new(0.28f, 1.43f, 0f), new Vector3(0.14f, 0.09f, 0.13f), Accessories.Gold, sides: 6);
                mesh.Rod(new(0.31f, 1.47f, 0f), new(0.43f, 1.64f, 0f), 0.045f, fur, sides: 4, endRadius: 0f);
            }
        };

    public static Accessory ShoulderBag(Colour colour) =>
        (mesh, shape) =>
        {
            mesh.Bone = On(Bone.Hips);
            mesh.Taper(new(-0.13f, 0.88f, -0.16f), new(0.24f, 0.1f), new(0.2f, 0.07f), 0.19f, colour);
            mesh.Bone = On(Bone.Chest);
            var (shoulder, side) = (new Vector3(0.13f, 1.47f, 0f), new Vector3(-0.13f, 0f, 0f));
            var blade = shape.Back(1.38f) + new Vector3(0.09f, 0f, -0.008f);
            mesh.Rod(shoulder, blade, 0.014f, colour, sides: 3);
            // The strap ends at 1.06 m, just under the bag's top at 0.88 + 0.19 = 1.07 m, so the
            // two meet although they follow different bones.
            mesh.Rod(blade, shape.Back(1.06f) + side - Vector3.Forward * 0.04f, 0.014f, colour, sides: 3);
        };
}
