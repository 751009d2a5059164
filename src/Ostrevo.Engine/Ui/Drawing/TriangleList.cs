namespace Ostrevo.Engine;

/// <summary>Collects triangles into batches. They are clipped here, so that clipping never costs a draw call.</summary>
internal sealed class TriangleList
{
    // A triangle gains one corner at most from each edge that cuts it.
    private const int MostCorners = 12;

    private readonly UiVertex[][] scratch = [new UiVertex[MostCorners], new UiVertex[MostCorners]];

    public List<UiVertex> Vertices { get; } = [];

    public List<UiBatch> Batches { get; } = [];

    /// <summary>Lines (a, b, c) that cut the triangles: what is kept has ax + by + c at or above zero.</summary>
    public List<Vector3> Edges { get; } = [];

    public float Depth { get; set; }

    public Texture Texture { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    public void Quad(in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Triangle(in UiVertex a, in UiVertex b, in UiVertex c)
    {
        var (corners, spare, count) = (scratch[0], scratch[1], 3);
        (corners[0], corners[1], corners[2]) = (a, b, c);
        foreach (var edge in Edges)
            (corners, spare, count) = (spare, corners, Cut(corners.AsSpan(0, count), edge, spare));
        if (count < 3)
            return;

        if (Batches.Count == 0 || Batches[^1].Texture != Texture || Batches[^1].Depth != Depth)
            Batches.Add(new UiBatch(Texture, Depth, Vertices.Count, 0));
        for (int i = 2; i < count; i++)
            Vertices.AddRange(corners[0], corners[i - 1], corners[i]);
        Batches[^1] = Batches[^1] with { Count = Vertices.Count - Batches[^1].Start };
    }

    private static int Cut(ReadOnlySpan<UiVertex> corners, Vector3 edge, Span<UiVertex> kept)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            float fromSide = Vector3.Dot(edge, new Vector3(from.Position, 1f));
            float toSide = Vector3.Dot(edge, new Vector3(to.Position, 1f));
            if (fromSide >= 0f)
                kept[count++] = from;
            if (fromSide >= 0f == toSide >= 0f)
                continue;
            float t = fromSide / (fromSide - toSide);
            kept[count++] = new UiVertex(
                Vector2.Lerp(from.Position, to.Position, t),
                Vector2.Lerp(from.Uv, to.Uv, t),
                Vector4.Lerp(from.Colour, to.Colour, t)
            );
        }
        return count;
    }
}
