namespace Ostrevo.Kits;

/// <summary>Circles a target by itself at a fixed radius and height, looking at it all the while.</summary>
public sealed class CameraOrbit : Component
{
    private const float RaisedOffset = 4f;

    public Node? target;
    public float rotationSpeed = 20f;
    public float radius = 5f;
    public float yOffset = 2f;

    /// <summary>In degrees, from the target's +x side towards its +z side; never wrapped.</summary>
    public float angle { get; private set; }

    public void changeOffset() => yOffset = RaisedOffset;

    protected override void OnStart()
    {
        if (target.Alive is { } centre)
            Node.Position = centre.Position + new Vector3(radius, yOffset, 0f);
    }

    protected override void OnFrame()
    {
        if (target.Alive is not { } centre)
            return;
        angle += rotationSpeed * Clock.Delta;
        float radians = Maths.Radians(angle);
        Node.Position =
            centre.Position + new Vector3(MathF.Cos(radians) * radius, yOffset, MathF.Sin(radians) * radius);
        Node.Face(centre.Position);
    }
}
