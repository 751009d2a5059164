namespace Ostrevo.Engine;

/// <summary>The convex hull of some points. Every test visits them all, so keep them few.</summary>
public sealed class ConvexCollider : Collider
{
    /// <summary>In the node's space, measured from <see cref="Collider.Centre"/>.</summary>
    public required Vector3[] Points
    {
        get;
        set => Change(ref field, value);
    }

    private protected override (Convex, Vector3) Measure(Vector3 scale)
    {
        // The tests need a centre that lies inside the hull, as the mean does.
        var mean = Points.Aggregate(Vector3.Add) / Points.Length;
        var mirrored = Vector3.CopySign(Vector3.Max(scale, new Vector3(Thinnest)), Node.Scale);
        var points = Array.ConvertAll(Points, point => (point - mean) * mirrored);
        return (new Convex(Bounds.Of(points).Size / 2f, Points: points), Centre + mean);
    }
}
