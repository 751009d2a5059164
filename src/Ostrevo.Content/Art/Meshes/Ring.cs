namespace Ostrevo.Content;

/// <summary>One cross-section of a loft. All rings of a loft have the same number of points.</summary>
/// <param name="Points">Round the section, in either direction.</param>
/// <param name="Bone">What moves this ring, if not the builder's present bone.</param>
/// <param name="Colour">The colour from this ring to the next, if not the loft's own.</param>
public readonly record struct Ring(Vector3[] Points, BoneLink? Bone = null, Colour? Colour = null)
{
    /// <summary>What moves the points left of x 0, if not the same as the others: a skirt follows both legs.</summary>
    public BoneLink? LeftBone { get; init; }

    /// <summary>An outline laid flat round a centre: its x and y become x and z.</summary>
    public static Ring Level(Vector2[] outline, Vector3 centre, BoneLink? bone = null, Colour? colour = null) =>
        new(Array.ConvertAll(outline, point => centre + new Vector3(point.X, 0f, point.Y)), bone, colour);

    /// <summary>An outline stood up round a centre, for a loft that runs along z.</summary>
    public static Ring Upright(Vector2[] outline, Vector3 centre, BoneLink? bone = null, Colour? colour = null) =>
        new(Array.ConvertAll(outline, point => centre + new Vector3(point, 0f)), bone, colour);

    public Vector3 Centre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var point in Points)
                sum += point;
            return sum / Points.Length;
        }
    }
}
