namespace Ostrevo.Game;

/// <summary>Shoves a body to this node's left and a little upwards.</summary>
public sealed class AdForce : Component
{
    public Body rb;
    public float forwardForce = 1000f;

    public void ForceAd() => rb.AddForce(forwardForce * (0.5f * Node.Up - Node.Right));
}
