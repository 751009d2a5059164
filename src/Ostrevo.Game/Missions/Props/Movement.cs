namespace Ostrevo.Game;

/// <summary>Drifts at a steady velocity.</summary>
public sealed class Movement : Component
{
    public Vector3 movementVector;

    protected override void OnFrame() => Node.Position += movementVector * Clock.Delta;
}
