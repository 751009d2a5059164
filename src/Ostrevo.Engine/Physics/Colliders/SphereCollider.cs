namespace Ostrevo.Engine;

/// <summary>Stays round under an uneven scale, of which it takes the greatest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override (Convex, Vector3) Measure(Vector3 scale)
    {
        float greatest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return (new Convex(Vector3.Zero, MathF.Max(Radius * greatest, Thinnest)), Centre);
    }
}
