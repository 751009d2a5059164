namespace Ostrevo.Content;

/// <summary>Models cloth that hangs round both legs. Each side follows its thigh, and stretches between them.</summary>
internal static class Tailor
{
    private static readonly Vector2[] Closed = Outline.Of(0.14f, 1f, 0.74f, 0.86f, 1f, 0f, 0.74f, -0.86f, 0.14f, -1f);

    // The front folds in between the legs, which then show.
    private static readonly Vector2[] Open = Outline.Of(
        0.1f,
        -0.2f,
        0.82f,
        0.95f,
        1.08f,
        0f,
        0.78f,
        -0.86f,
        0.14f,
        -1f
    );

    public static void AddSkirt(MeshBuilder mesh, BodyShape shape, Colour colour, float hem, bool open = false)
    {
        var half = open ? Open : Closed;
        Vector2[] round = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        float hips = shape.Physique.Hips;
        float waist = (hips + shape.Physique.Waist) / 2f;
        mesh.Loft(
            colour,
            capped: false,
            Section(hem, new Vector2(0.235f, 0.135f) * hips, follows: 1f),
            Section(0.87f, new Vector2(0.198f, 0.135f) * hips, follows: 0.35f),
            Section(1f, new Vector2(0.168f, 0.112f) * waist, follows: 0f)
        );

        Ring Section(float y, Vector2 size, float follows) =>
            Ring.Level(
                [.. round.Select(point => point * size)],
                new(0f, y, -0.01f),
                BodyShape.At(Bone.RightThigh, follows)
            ) with
            {
                LeftBone = BodyShape.At(Bone.LeftThigh, follows),
            };
    }
}
