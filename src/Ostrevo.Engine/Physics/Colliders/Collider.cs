namespace Ostrevo.Engine;

/// <summary>
/// A shape that blocks bodies and answers queries or, as a trigger, only notices what overlaps it. It belongs to the
/// nearest <see cref="Engine.Body"/> on or above its node; without one it stands still unless its node is moved.
/// </summary>
public abstract partial class Collider : Component
{
    // No side is thinner than this, whatever the node's scale.
    private protected const float Thinnest = 0.001f;

    private static readonly Vector3[] BoxCorners = Hull.Triangles([.. Directions([-1f, 1f])]);

    // Its middle is a narrow belt, which a capsule pulls apart into its straight side.
    private static readonly Vector3[] BallCorners = Hull.Triangles([.. Directions([-1f, -0.05f, 0.05f, 1f])]);

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The middle of the shape, in the node's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A contact takes the geometric mean of its two sides, so 0 slides on anything.</summary>
    public float Friction
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Shape?.RenewSurface();
        }
    } = 0.6f;

    /// <summary>From 0 to 1. A contact takes the greatest among the colliders of its two bodies.</summary>
    public float Bounce
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Shape?.RenewSurface();
        }
    }

    public Body? Body => Node.FindAbove<Body>();

    /// <summary>The box round the shape in the world.</summary>
    public Bounds Bounds => InWorld().Bounds;

    /// <summary>The surface in the world, three corners for each triangle. A round shape is given roughly.</summary>
    internal Vector3[] Triangles() => TrianglesOf(InWorld());

    /// <summary>The place of the shape in the world, for <see cref="TrianglesOf"/>.</summary>
    internal Volume Surface => InWorld();

    /// <summary>As <see cref="Triangles"/>, from a place read before; it touches no node, so any thread may call it.</summary>
    internal static Vector3[] TrianglesOf(Volume volume)
    {
        var (convex, pose) = volume;
        var corners = convex.Points is { } points
            ? Hull.Triangles(points)
            : Array.ConvertAll(convex.IsBox ? BoxCorners : BallCorners, convex.Furthest);
        return Array.ConvertAll(corners, pose.ToWorld);
    }

    /// <summary>The shape at a scale of the node, and the point of the node's space that it lies about.</summary>
    private protected abstract (Convex Convex, Vector3 Centre) Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        measuredScale = null;
        NoteNewOwner();
    }

    private static IEnumerable<Vector3> Directions(float[] steps) =>
        from x in steps
        from y in steps
        from z in steps
        let direction = new Vector3(x, y, z)
        where direction.Length() >= 1f
        select direction.Unit;
}
