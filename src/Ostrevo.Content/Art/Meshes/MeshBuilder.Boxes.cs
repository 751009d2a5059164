namespace Ostrevo.Content;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Paint paint, float bevel = 0f)
    {
        var foot = centre - Vector3.Up * size.Y / 2f;
        var plan = new Vector2(size.X, size.Z);
        if (bevel <= 0f)
            return Taper(foot, plan, plan, size.Y, paint);

        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var waist = Outline.Rectangle(size.X, size.Z, bevel);
        var corners = Outline.Rectangle(size.X - 2f * bevel, size.Z - 2f * bevel);
        int first = vertices.Count;
        Vector2[] end = [.. corners.SelectMany(corner => (Vector2[])[corner, corner])];
        AddLoft(
            [
                Ring.Level(end, foot),
                Ring.Level(waist, foot + Vector3.Up * bevel),
                Ring.Level(waist, foot + Vector3.Up * (size.Y - bevel)),
                Ring.Level(end, foot + Vector3.Up * size.Y),
            ],
            reversed: false
        );
        AddCap(Ring.Level(corners, foot), Vector3.Down);
        AddCap(Ring.Level(corners, foot + Vector3.Up * size.Y), Vector3.Up);
        return Painted(first, paint);
    }

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside: 10 triangles.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Paint paint) =>
        Taper(foot, new(size.X, size.Z), new(size.X, size.Z), size.Y, paint, underside: false);

    /// <summary>
    /// A four-sided prism that stands on <paramref name="foot"/>, with its own width and depth at each end. A top
    /// without width or depth makes a ridge or a point; <paramref name="lean"/> shifts the top in x and z.
    /// </summary>
    public MeshBuilder Taper(
        Vector3 foot,
        Vector2 bottom,
        Vector2 top,
        float height,
        Paint paint,
        Vector2 lean = default,
        bool underside = true
    )
    {
        int first = vertices.Count;
        var head = foot + new Vector3(lean.X, height, lean.Y);
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            var (x, z) = (i is 0 or 3 ? 0.5f : -0.5f, i < 2 ? 0.5f : -0.5f);
            low[i] = foot + new Vector3(bottom.X * x, 0f, bottom.Y * z);
            high[i] = head + new Vector3(top.X * x, 0f, top.Y * z);
        }
        for (int i = 0; i < 4; i++)
            AddBand(low[i], high[i], high[(i + 1) % 4], low[(i + 1) % 4], default, default);
        if (top.X * top.Y > 0f)
            AddFace(high[3], high[2], high[1], high[0]);
        if (underside && bottom.X * bottom.Y > 0f)
            AddFace(low);
        return Painted(first, paint);
    }

    /// <summary>A square bar from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Paint paint) =>
        Beam(from, to, new Vector2(thickness), paint);

    /// <summary>A bar whose section is so wide (level) and so high.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Paint paint)
    {
        using (At(new Pose((from + to) / 2f, Quaternion.Facing(to - from))))
            return Box(Vector3.Zero, new Vector3(section, Vector3.Distance(from, to)), paint);
    }
}
