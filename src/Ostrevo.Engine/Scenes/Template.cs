namespace Ostrevo.Engine;

/// <summary>A recipe for a tree of nodes that the game makes copies of.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A copy that is not alive yet, for a scene builder or for changes before its first hook.</summary>
    public Node Draft() => build();

    /// <summary>A living copy in the recipe's own local pose, under a parent or as a root.</summary>
    public Node Spawn(Node? parent = null) => parent?.AddChild(Draft()) ?? Scenes.Place(Draft());

    /// <summary>A living copy at a place in the world.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Draft();
        node.Pose = new Pose(position, rotation);
        if (parent is null)
            return Scenes.Place(node);
        node.SetParent(parent);
        return node;
    }
}
