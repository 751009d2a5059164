namespace Ostrevo.Game;

/// <summary>A loop that cars or pedestrians follow: the nodes below this one, in order.</summary>
public sealed class Path_maker : Component
{
    public List<Node> optimized_list_of_nodes { get; } = [];

    protected override void OnCreate() => optimized_list_of_nodes.AddRange(Node.Subtree().Skip(1));
}
