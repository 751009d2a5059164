namespace Ostrevo.Game;

/// <summary>Flies straight ahead, as a bullet's streak does.</summary>
public sealed class AI_towards_target : Component
{
    public float speed;

    protected override void OnLateFrame() => Node.Position += Node.Forward * speed * Clock.Delta;
}
