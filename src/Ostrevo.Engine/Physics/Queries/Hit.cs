namespace Ostrevo.Engine;

/// <summary>Where a ray or a sweep met a collider. The normal points out of that collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own node, which may lie below its body's.</summary>
    public Node Node => Collider.Node;

    public Body? Body => Collider.Body;

    /// <summary>Nearest first, and the older collider first where two are as near.</summary>
    internal static int Compare(Hit a, Hit b) =>
        (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial));
}
