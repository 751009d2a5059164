namespace Ostrevo.Game;

/// <summary>A container that comes down by parachute and lets out a car.</summary>
public sealed class SpawnCarContainer : Component
{
    private const float LandingDrag = 10f;

    /// <summary>In the world, wherever the container was placed.</summary>
    public float initialHeight = 12f;
    public float airDrag = 5f;
    public float targetYPosition;
    public float groundCheckDistance = 0.2f;
    public float parachuteDisableDistance = 0.2f;
    public Node Parachute;
    public Node Car;

    /// <summary>Run on landing, to open the container.</summary>
    public EventList OnLanded = [];

    private Body body;

    public bool hasReachedGround { get; private set; }

    protected override void OnStart()
    {
        body = Get<Body>();
        Node.Position = Node.Position with { Y = initialHeight };
        (body.Drag, body.AngularDrag, body.UsesGravity) = (airDrag, airDrag, true);
    }

    protected override void OnFrame()
    {
        if (!hasReachedGround && GroundWithin(groundCheckDistance))
        {
            hasReachedGround = true;

            // A car is a root.
            Car.SetParent(null);
            Car.Active = true;
            OnLanded.Invoke();
        }
        if (Parachute.Active && GroundWithin(parachuteDisableDistance))
            Parachute.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        if (Node.Position.Y < targetYPosition + 1f)
            body.Drag = Maths.Mix(body.Drag, LandingDrag, 2f * Clock.Delta);
    }

    private bool GroundWithin(float distance) =>
        Physics.Ray(Node.Position + Vector3.Up * distance, Vector3.Down, out _, 2f * distance, ignore: Node);
}
