namespace Ostrevo.Content;

/// <summary>Moves its node into a column of the screen as it starts, for what the rules spawn elsewhere, such as a notice.</summary>
public sealed class JoinsLane : Component
{
    public Node Lane;

    protected override void OnStart() => Node.SetParent(Lane, keepWorldPose: false);
}
