namespace Ostrevo.Game;

/// <summary>A gravity of the body's own, heavier than the world's, so that the van keeps its wheels down.</summary>
public sealed class GravityCustom : Component
{
    public float gravity = -30f;

    private Body rb;

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        rb.UsesGravity = false;
    }

    protected override void OnPhysicsStep() => rb.AddForce(Vector3.Up * gravity * rb.Mass);
}
