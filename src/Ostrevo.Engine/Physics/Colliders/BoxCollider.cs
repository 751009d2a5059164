/*
 * Takes half the absolute size, scaled, as the box's extents, with no side thinner than Thinnest.
 */
namespace Ostrevo.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override (Convex, Vector3) Measure(Vector3 scale) =>
        (new Convex(Vector3.Max(Vector3.Abs(Size) * scale, new Vector3(Thinnest)) / 2f), Centre);
}
