using static Ostrevo.Content.BodyShape;

namespace Ostrevo.Content;

internal sealed partial class PersonModel
{
    private void AddHead()
    {
        var neck = Outline.Oval(0.105f * look.Physique.Jaw, 0.11f * look.Physique.Jaw, sides: 6);
        mesh.Loft(
            look.Skin.Shaded(0.86f),
            capped: false,
            Ring.Level(neck, new(0f, 1.45f, -0.008f), On(Bone.Chest)),
            Ring.Level(neck, new(0f, 1.59f, 0.002f), On(Bone.Head))
        );
        mesh.Loft(look.Skin, [.. shape.HeadHeights.Select(y => shape.Head(y))]);
        if (look.Beard)
        {
            // Set forward, so that it sinks into the back of the head.
            using (mesh.At(Vector3.Forward * 0.008f))
                mesh.Loft(
                    look.HairColour,
                    shape.Head(1.496f, 0.004f),
                    shape.Head(1.555f, 0.004f),
                    shape.Head(1.598f, 0.004f, sideDrop: -0.03f)
                );
        }
    }

    private void AddFace()
    {
        const float mouth = 1.572f;
        mesh.Bone = On(Bone.Head);
        foreach (float _ in BothSides(mesh))
        {
            float inner = -0.008f * look.Frown;
            Mark(Palette.Text, 1, EyeHeight, 0.02f, -0.012f, 0.058f, -0.012f, 0.065f, 0.012f, 0.02f, 0.014f);
            Mark(look.Eyes, 2, EyeHeight, 0.028f, -0.012f, 0.05f, -0.012f, 0.05f, 0.013f, 0.028f, 0.014f);
            Mark(Palette.Ink, 3, EyeHeight, 0.034f, -0.005f, 0.044f, -0.005f, 0.044f, 0.009f, 0.034f, 0.009f);
            Mark(Palette.Ink, 3, EyeHeight, 0.018f, 0.013f, 0.065f, 0.01f, 0.067f, 0.016f, 0.018f, 0.018f);
            var brow = look.HairColour.Shaded(0.7f);
            Mark(
                brow,
                3,
                EyeHeight + 0.03f,
                0.014f,
                inner,
                0.067f,
                -inner / 2f,
                0.063f,
                0.01f - inner / 2f,
                0.014f,
                inner + 0.013f
            );

            float corner = 0.009f * look.Smile;
            var lips = look.Skin.Mix(Colour.Hex(0x5A1F22), 0.72f);
            Mark(lips, look.Beard ? 9 : 2, mouth, 0f, -0.005f, 0.016f, -0.004f, 0.033f, corner + 0.002f, 0f, 0.003f);

            var (bridge, tip) = (new Vector3(0f, 1.668f, FaceZ), new Vector3(0f, 1.613f, FaceZ + 0.028f));
            var wing = new Vector3(0.02f, 1.606f, FaceZ);
            mesh.Face(look.Skin.Shaded(0.96f), bridge, tip, wing);
            mesh.Face(look.Skin.Shaded(0.8f), tip, new Vector3(0f, 1.602f, FaceZ), wing);
            using (mesh.At(new Vector3(0.111f, 1.615f, -0.012f), yaw: -20f, roll: -10f))
                mesh.Taper(Vector3.Zero, new(0.018f, 0.024f), new(0.024f, 0.04f), 0.056f, look.Skin.Shaded(0.93f));
        }
    }

    /// <summary>Draws a shape on the face; higher coats lie over lower ones.</summary>
    private void Mark(Colour colour, int coat, float height, params ReadOnlySpan<float> corners)
    {
        var at = new Vector3(0f, height, FaceZ + 0.0015f * coat);
        mesh.Face(colour, Ring.Upright(Outline.Of(corners), at).Points);
    }
}
