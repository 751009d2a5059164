namespace Ostrevo.Engine;

/// <summary>The first touch of two colliders, as one of them saw it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Own">The side whose hook this is.</param>
/// <param name="Point">On the other side's surface.</param>
/// <param name="Normal">Out of the other side.</param>
/// <param name="RelativeVelocity">The other side's velocity less one's own, before the touch.</param>
public readonly record struct Collision(
    Collider Collider,
    Collider Own,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>The other collider's own node, which may lie below its body's.</summary>
    public Node Node => Collider.Node;

    public string Tag => Collider.Tag;

    public Body? Body => Collider.Body;
}
