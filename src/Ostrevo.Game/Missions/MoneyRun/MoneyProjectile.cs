/*
 * Gives a bundle its flight between two stays in the pool. AIVan calls Launch, which wakes the
 * body and starts the lifetime timer; ReturnToPool then runs when the timer ends or the player
 * touches the bundle, whichever comes first.
 */
namespace Ostrevo.Game;

/// <summary>One bundle thrown from the van. It lies for a few seconds, then goes back to the pool.</summary>
public sealed class MoneyProjectile : Component
{
    private const float Impulse = 2f;

    public float lifetime = 3f;

    private Body body;
    private Collider collider;

    protected override void OnCreate()
    {
        body = Node.Get<Body>();
        collider = Node.Get<Collider>();
    }

    public void Launch(Vector3 direction)
    {
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if (direction.Length() >= 0.00001f)
            body.AddForce(direction.Unit * Impulse, ForceKind.Impulse);
        body.IsKinematic = false;
        collider.Enabled = true;
        After(lifetime, ReturnToPool);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.IgnoreSensor)
        {
            other.IsTrigger = false;
            return;
        }
        if (other.Tag != Tags.Player)
            return;
        collider.Enabled = false;
        ReturnToPool();
    }

    public void ReturnToPool()
    {
        // A bundle caught early still has its timer pending. Left running, that would pull the
        // bundle back in the middle of its next throw.
        Cancel(ReturnToPool);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.IsKinematic = true;
        collider.Enabled = false;
        MoneyProjectilePool.Instance?.ReturnMoneyProjectile(Node);
    }
}
