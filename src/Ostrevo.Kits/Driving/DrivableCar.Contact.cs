namespace Ostrevo.Kits;

public sealed partial class DrivableCar
{
    /// <summary>A wall met at up to this many degrees turns the car along it.</summary>
    private const float WidestGlance = 48f;
    private const float GlanceSeconds = 0.35f;

    private readonly List<Collider> nearby = [];
    private float glanceHeading;
    private float glanceUntil;

    protected override void OnCollision(Collision collision)
    {
        if (collision.Body is { IsKinematic: false } || MathF.Abs(collision.Normal.Y) > 0.5f || ForwardSpeed < 4f)
            return;
        var along = Node.Forward.AlongPlane(collision.Normal).Flat;
        if (Vector3.Dot(Node.Forward, collision.Normal) < 0f && along.AngleTo(Node.Forward) < WidestGlance)
            (glanceHeading, glanceUntil) = (along.Heading, Clock.Now + GlanceSeconds);
    }

    private float GlancingTurn() =>
        Clock.Now < glanceUntil ? Maths.Radians(Maths.AngleGap(Node.Forward.Heading, glanceHeading)) * 8f : 0f;

    /// <summary>A kinematic dustbin would stop the car as dead as a wall.</summary>
    private void FreeWhatIsAhead()
    {
        const float Reach = 3.1f;
        if (Loose == LayerMask.None || Body.Speed < 0.5f)
            return;
        foreach (
            var collider in Physics.OverlapSphere(
                Node.Position + Body.Velocity * 2f * Clock.Delta,
                Reach,
                Loose,
                into: nearby
            )
        )
            collider.Body?.IsKinematic = false;
    }
}
