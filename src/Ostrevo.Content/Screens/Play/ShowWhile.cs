namespace Ostrevo.Content;

/// <summary>Shows a node for as long as something holds. It must sit on another node, which stays on.</summary>
public sealed class ShowWhile : Component
{
    public Node Target;
    public Func<bool> Holds;

    protected override void OnFrame() => Target.Active = Holds();
}
