namespace Ostrevo.Game;

/// <summary>An arrow that turns to point at its target.</summary>
public sealed class LookAtTargetController : Component
{
    public Node? Target;
    public bool smooth = true;

    /// <summary>The share of the turn made a second.</summary>
    public float damping = 6f;

    protected override void OnLateFrame()
    {
        if (
            Target.Alive is not { } target
            || target.Position - Node.Position is var look && look.LengthSquared() < 1e-6f
        )
            return;
        var goal = Quaternion.Facing(look);
        Node.Rotation = smooth ? Node.Rotation.Mix(goal, Clock.Delta * damping) : goal;
    }
}
