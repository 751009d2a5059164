namespace Ostrevo.Game;

/// <summary>What grenades and sticky bombs share. A bomb's first child is its model, and its second the explosion.</summary>
public abstract class ThrownBomb : Component
{
    private const float AirDrag = 0.5f;

    public float throwForce = 15f;

    /// <summary>Added to the height of the direction in which it is thrown.</summary>
    public float throwArcHeight = 2f;
    public SoundSource? ThrowSound;

    public Node Model => Node.Children[0];

    public ParticleEmitter explosionEffect => Node.Children[1].Get<ParticleEmitter>();

    protected Body rb { get; private set; }

    /// <summary>Whether it has stuck or gone off, and so cannot be thrown any more.</summary>
    protected abstract bool IsSpent { get; }

    public void Throw(Vector3 direction, float forceMultiplier = 1f)
    {
        if (IsSpent)
            return;
        rb.AddForce((direction + Vector3.Up * throwArcHeight).Unit * throwForce * forceMultiplier, ForceKind.Impulse);
        rb.UsesGravity = true;
        ThrowSound?.Play();
        OnThrown();
    }

    public void ThrowTowardsTarget(Vector3 target, float forceMultiplier = 1f) =>
        Throw((target - Node.Position).Unit, forceMultiplier);

    protected virtual void OnThrown() { }

    protected override void OnCreate()
    {
        rb = Find<Body>() ?? Node.Add(new Body());
        (rb.Drag, rb.AngularDrag, rb.ContinuousDetection) = (AirDrag, AirDrag, true);
    }
}
