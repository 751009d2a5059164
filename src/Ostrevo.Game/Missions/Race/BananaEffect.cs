namespace Ostrevo.Game;

/// <summary>Gives its body one push a while after it starts, within a limit, and only along a real direction.</summary>
public sealed class BananaEffect : Component
{
    private const float Shortest = 0.00001f;

    /// <summary>Its own node's body when not set.</summary>
    public Body? rb;
    public Vector3 forceDirection = Vector3.Forward;
    public float forceMagnitude = 10f;
    public float delayTime = 1f;
    public float maxForceMagnitude = 1000f;

    private float magnitude;

    public void ApplyForce()
    {
        if (rb.Alive is not { } body || forceDirection.Length() < Shortest)
            return;
        var push = Vector3.Normalize(forceDirection) * magnitude;
        if (float.IsFinite(push.X) && float.IsFinite(push.Y) && float.IsFinite(push.Z))
            body.AddForce(push, ForceKind.Impulse);
    }

    protected override void OnStart()
    {
        rb ??= Find<Body>();
        if (rb is null || !float.IsFinite(forceMagnitude) || forceDirection == Vector3.Zero)
            return;
        magnitude = Math.Clamp(forceMagnitude, -maxForceMagnitude, maxForceMagnitude);
        After(delayTime, ApplyForce);
    }
}
