namespace Ostrevo.Content;

/// <summary>Turns a model and bobs it about its place, so that it reads as something to collect.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond = 120f;
    public float Bob = 0.08f;

    private Vector3 rest;

    protected override void OnStart() => rest = Node.LocalPosition;

    protected override void OnFrame() =>
        Node.LocalPose = new Pose(
            rest + Vector3.Up * (Bob * MathF.Sin(Clock.Now * 2.5f)),
            Clock.Now * DegreesPerSecond
        );
}
