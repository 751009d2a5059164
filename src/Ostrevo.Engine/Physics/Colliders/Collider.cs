namespace Ostrevo.Engine;

/// <summary>
/// A shape that blocks bodies and answers queries or, as a trigger, only notices what overlaps it. It belongs to the
/// nearest <see cref="Engine.Body"/> on or above its node; without one it stands still unless its node is moved.
/// </summary>
public abstract partial class Collider : Component
{
    // No side is thinner than this, whatever the node's scale.
    private protected const float Thinnest = 0.001f;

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

    /// <summary>From 0 to 1. A new contact takes the greater of its two sides.</summary>
    public float Bounce { get; set; }

    public Body? Body => Node.FindAbove<Body>();

    /// <summary>The box round the shape in the world.</summary>
    public Bounds Bounds => InWorld().Bounds;

    /// <summary>Points in the world whose convex hull is the shape, or nearly so for a round one.</summary>
    internal Vector3[] HullPoints()
    {
        var (solid, pose) = InWorld();
        var points = solid.Points ?? [.. CubeDirections(cornersOnly: solid.IsBox).Select(solid.Furthest)];
        return Array.ConvertAll(points, pose.ToWorld);
    }

    /// <summary>The shape at a scale of the node, and the point of the node's space that it lies about.</summary>
    private protected abstract (Solid Solid, Vector3 Centre) Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        measuredScale = null;
        NoteNewOwner();
    }

    private static IEnumerable<Vector3> CubeDirections(bool cornersOnly)
    {
        float[] steps = cornersOnly ? [-1f, 1f] : [-1f, 0f, 1f];
        return from x in steps
            from y in steps
            from z in steps
            where (x, y, z) != (0f, 0f, 0f)
            select new Vector3(x, y, z);
    }
}
