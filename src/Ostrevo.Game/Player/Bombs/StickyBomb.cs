namespace Ostrevo.Game;

/// <summary>A bomb that sticks to the first thing it meets, and waits there for the player's blast.</summary>
public sealed class StickyBomb : ThrownBomb
{
    private const float StandOff = 0.05f;

    public LayerMask stickableLayers = LayerMask.All;
    public SoundSource StickToObject;

    private Node? stuckToTransform;
    private Vector3 stuckOffset;

    public bool IsStuck { get; private set; }

    protected override bool IsSpent => IsStuck;

    protected override void OnCollision(Collision collision)
    {
        if (IsStuck || !stickableLayers.Has(collision.Node.Layer))
            return;
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        IsStuck = rb.IsKinematic = true;

        // Were it still solid, it would shove the car that carries it.
        Get<Collider>().IsTrigger = true;
        Node.Pose = new Pose(
            collision.Point + collision.Normal * StandOff,
            Quaternion.Between(Vector3.Up, collision.Normal)
        );
        (stuckToTransform, stuckOffset) = (collision.Node, Node.Position - collision.Node.Position);
        StickToObject.Play();
    }

    protected override void OnLateFrame()
    {
        // Whatever has gone back to its pool comes out again somewhere else, without the bomb.
        if (stuckToTransform.Alive is { ActiveInScene: true } carrier)
            Node.Position = carrier.Position + stuckOffset;
        else
            stuckToTransform = null;
    }
}
