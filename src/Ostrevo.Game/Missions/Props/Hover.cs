namespace Ostrevo.Game;

/// <summary>Flies off along the world's z axis, rocking gently.</summary>
public sealed class Hover : Component
{
    private const float TopSpeed = 1.5f;
    private const float RockDegrees = 10f;

    /// <summary>In metres a frame, not a second.</summary>
    public float speed;
    public float acceleration;

    protected override void OnFrame()
    {
        if (speed < TopSpeed)
            speed += acceleration * Clock.Delta;
        Node.Position += Vector3.Forward * speed;
        Node.Angles = new Vector3(MathF.Sin(2f * Clock.RealNow) * RockDegrees - 90f, -90f, 90f);
    }
}
