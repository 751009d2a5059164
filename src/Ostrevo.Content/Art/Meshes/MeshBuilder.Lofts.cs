namespace Ostrevo.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Skins a row of rings and closes both ends.</summary>
    public MeshBuilder Loft(Paint paint, params ReadOnlySpan<Ring> rings) => Loft(paint, capped: true, rings);

    public MeshBuilder Loft(Paint paint, bool capped, params ReadOnlySpan<Ring> rings)
    {
        float way = 0f;
        for (int i = 1; i < rings.Length; i++)
        {
            var normal = AreaNormal(rings[i - 1].Points) + AreaNormal(rings[i].Points);
            way += Vector3.Dot(normal, rings[i].Centre - rings[i - 1].Centre);
        }

        int first = vertices.Count;
        Span<int> starts = stackalloc int[rings.Length];
        for (int i = 0; i < rings.Length - 1; i++)
        {
            starts[i] = vertices.Count;
            if (capped && i == 0)
                AddCap(rings[0], AreaNormal(rings[0].Points) * -MathF.CopySign(1f, way));
            AddLoft(rings.Slice(i, 2), reversed: way > 0f);
        }
        if (capped)
            AddCap(rings[^1], AreaNormal(rings[^1].Points) * MathF.CopySign(1f, way));
        starts[^1] = vertices.Count;

        Painted(first, paint);
        for (int i = 0; i < rings.Length - 1; i++)
        {
            skinned |= rings[i].Bone is not null;
            for (int j = starts[i]; rings[i].Colour is { } colour && j < starts[i + 1]; j++)
                Vertices[j].Colour = colour.Packed;
        }
        return this;
    }

    /// <summary>An outline in x and y, concave or not, made <paramref name="depth"/> thick along z.</summary>
    public MeshBuilder Extrude(Vector2[] outline, Vector3 centre, float depth, Paint paint, float bevel = 0f)
    {
        var (half, waist) = (Vector3.Forward * depth / 2f, Vector3.Forward * (depth / 2f - bevel));
        if (bevel <= 0f)
            return Loft(paint, Ring.Upright(outline, centre - half), Ring.Upright(outline, centre + half));
        var end = Outline.Inset(outline, bevel);
        return Loft(
            paint,
            Ring.Upright(end, centre - half),
            Ring.Upright(outline, centre - waist),
            Ring.Upright(outline, centre + waist),
            Ring.Upright(end, centre + half)
        );
    }

    /// <summary>A side view, with x forward and y up, made <paramref name="width"/> wide.</summary>
    public MeshBuilder Profile(Vector2[] outline, Vector3 centre, float width, Paint paint, float bevel = 0f)
    {
        using (At(centre, yaw: -90f))
            return Extrude(outline, Vector3.Zero, width, paint, bevel);
    }

    /// <summary>A ground plan, whose x and y become x and z, raised from <paramref name="foot"/>.</summary>
    public MeshBuilder Prism(Vector2[] plan, Vector3 foot, float height, Paint paint) =>
        Loft(paint, Ring.Level(plan, foot), Ring.Level(plan, foot + Vector3.Up * height));

    /// <summary>
    /// Spins a profile of radii (x) and heights (y) round the upright through <paramref name="foot"/>. The profile
    /// runs up the outside; an end is closed only where its radius is 0.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 8)
    {
        var rings = new Ring[profile.Length];
        for (int i = 0; i < rings.Length; i++)
        {
            float width = 2f * profile[i].X;
            rings[i] = Ring.Level(Outline.Oval(width, width, sides), foot + Vector3.Up * profile[i].Y);
        }
        int first = vertices.Count;
        AddLoft(rings, reversed: false);
        return Painted(first, paint);
    }

    /// <summary>Stands on <paramref name="foot"/>. Another radius at the top makes a cone.</summary>
    public MeshBuilder Cylinder(
        Vector3 foot,
        float radius,
        float height,
        Paint paint,
        int sides = 8,
        float? top = null
    ) => Rod(foot, foot + Vector3.Up * height, radius, paint, sides, top);

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null)
    {
        var (start, end) = (2f * radius, 2f * (endRadius ?? radius));
        using (At(new Pose(from, Quaternion.Facing(to - from))))
        {
            return Loft(
                paint,
                Ring.Upright(Outline.Oval(start, start, sides), Vector3.Zero),
                Ring.Upright(Outline.Oval(end, end, sides), Vector3.Forward * Vector3.Distance(from, to))
            );
        }
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, Paint paint, int sides = 8) =>
        Sphere(centre, new Vector3(radius), paint, sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, Paint paint, int sides = 8)
    {
        using (At(Matrix4x4.CreateScale(radii) with { Translation = centre }))
            return Lathe(Vector3.Zero, Outline.Arc(Vector2.Zero, 1f, -90f, 90f, (sides + 1) / 2), paint, sides);
    }

    /// <summary>Faces outwards when level rings that run anticlockwise from above are stacked upwards.</summary>
    private void AddLoft(ReadOnlySpan<Ring> rings, bool reversed)
    {
        for (int i = 1; i < rings.Length; i++)
        {
            var (low, high) = (rings[i - 1].Points, rings[i].Points);
            for (int j = 0; j < low.Length; j++)
            {
                int next = (j + 1) % low.Length;
                var (a, b) = reversed ? (next, j) : (j, next);
                AddBand(low[a], high[a], high[b], low[b], rings[i - 1], rings[i]);
            }
        }
    }

    /// <summary>One face between two rings: a triangle where either ring narrows to a point.</summary>
    private void AddBand(Vector3 low, Vector3 high, Vector3 nextHigh, Vector3 nextLow, Ring below, Ring above)
    {
        if ((low == nextLow && high == nextHigh) || (low == high && nextLow == nextHigh))
            return;
        int first = vertices.Count;
        vertices.Add(CornerOn(below, low));
        vertices.Add(CornerOn(above, high));
        if (nextHigh != high)
            vertices.Add(CornerOn(above, nextHigh));
        if (nextLow != low)
            vertices.Add(CornerOn(below, nextLow));
        CloseFace(first);
    }

    private Vertex CornerOn(Ring ring, Vector3 point) =>
        Corner(point, (point.X < 0f ? ring.LeftBone : null) ?? ring.Bone ?? Bone);
}
