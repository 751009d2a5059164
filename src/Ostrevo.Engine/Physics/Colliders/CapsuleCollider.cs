/*
 * Measures a capsule as a line along the chosen axis with a round skin, whose radius follows the
 * greater scale across it.
 */
namespace Ostrevo.Engine;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    private protected sealed override (Convex, Vector3) Measure(Vector3 scale)
    {
        int along = (int)Axis;
        float radius = MathF.Max(Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]), Thinnest);
        // The caps take their radius from each half: height 2 and radius 0.5 leave 0.5, and a
        // height below 1 leaves 0, a sphere.
        float half = MathF.Max(Height * scale[along] / 2f - radius, 0f);
        return (new Convex(Vector3.Zero.WithElement(along, half), radius), Centre);
    }
}
