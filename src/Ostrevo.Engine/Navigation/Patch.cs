namespace Ostrevo.Engine;

/// <summary>One flat, convex piece of a <see cref="NavigationMesh"/>.</summary>
internal sealed class Patch
{
    public Patch(Vector2[] outline, Incline incline)
    {
        (Outline, Incline) = (outline, incline);
        foreach (var corner in outline)
            Bounds = Bounds.Including(Lift(corner));
    }

    public Vector2[] Outline { get; }

    public Incline Incline { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    public Gateway[] Gateways { get; set; } = [];

    /// <summary>Everything that can be walked to from here.</summary>
    public Island Island { get; set; }

    public int Index { get; set; }

    public Vector3 Lift(Vector2 point) => Plan.Raise(point, Incline.HeightAt(point));

    public Spot Nearest(Vector2 point) => new(this, Lift(Plan.NearestInside(Outline, point)));
}

/// <summary>A stretch of a patch's edge that leads into another. Its ends are named as seen on the way out.</summary>
internal readonly record struct Gateway(Patch To, Vector2 Left, Vector2 Right);

/// <summary>A point of the mesh, and the patch it lies on.</summary>
internal readonly record struct Spot(Patch Patch, Vector3 Position)
{
    public Vector2 Point => Plan.Of(Position);
}

/// <summary>Patches that are joined to each other and to nothing else: the streets, or one roof.</summary>
internal sealed class Island
{
    public float Area { get; set; }
}
