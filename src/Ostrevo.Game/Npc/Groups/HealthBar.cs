namespace Ostrevo.Game;

/// <summary>Keeps a floating bar at somebody's head.</summary>
public sealed class HealthBar : Component
{
    public Node target;
    public Vector3 offset;

    protected override void OnFrame() => Node.Position = target.Position + offset;
}
