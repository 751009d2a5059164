/*
 * Describes a box by its lowest and highest corners, as an immutable value, so growing or moving
 * it gives a new box. Of folds points into Empty one at a time through Including. Contains rests
 * on Nearest, which clamps a point to the box.
 */
namespace Ostrevo.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, until something is included.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2f, centre + size / 2f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Empty is inside out, so the first point included replaces both corners; with no points
        // it is returned as is.
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box round this one after it was moved, turned and scaled.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        // Each row is where one axis lands, and absolute values add up its reach: size (4, 1, 2)
        // yawed 90 degrees becomes (2, 1, 4).
        var size =
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size);
    }

    public override string ToString() => $"{Min} to {Max}";
}
