namespace Ostrevo.Kits;

/// <summary>Pulls a camera in towards what it looks at while a wall is between them, and lets it back out gently.</summary>
public sealed class WallAvoidance : Component
{
    private const float ReturnRate = 4f;

    public Node Subject;

    /// <summary>The point above the subject that must stay in sight.</summary>
    public float SubjectHeight = 1.5f;
    public LayerMask Walls;

    /// <summary>Enough room for the corners of the near plane.</summary>
    public float Radius = 0.25f;

    /// <summary>The height that the camera never goes below at a place, such as the water's surface: under it nothing shows.</summary>
    public Func<Vector3, float>? Lowest;

    private Vector3 wanted;
    private Vector3? placed;
    private float reach = 1f;

    // After everything that places the camera.
    protected override int Order => 100;

    protected override void OnLateFrame()
    {
        // Whoever moves the camera says where it wants to be; where this put it last time does not count.
        if (Node.LocalPosition != placed)
            wanted = Node.LocalPosition;
        Node.LocalPosition = wanted;

        var from = Subject.Position + Vector3.Up * SubjectHeight;
        var way = Node.Position - from;
        float free = Physics.SweepSphere(from, Radius, way.Unit, out var hit, way.Length(), Walls)
            ? hit.Distance / way.Length()
            : 1f;
        reach = MathF.Min(free, Maths.Mix(reach, 1.001f, Maths.Decay(ReturnRate, Clock.RealDelta)));
        if (reach < 1f)
            Node.Position = from + way * reach;
        if (Lowest?.Invoke(Node.Position) is { } lowest && Node.Position.Y < lowest)
            Node.Position = Node.Position with { Y = lowest };
        placed = Node.LocalPosition;
    }
}
