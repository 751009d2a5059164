namespace Ostrevo.Engine;

/// <summary>A scene of the build: its name, how to build it, and any other names it answers to.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build, params string[] Aliases)
{
    /// <summary>Builds the scene's nodes without bringing them to life.</summary>
    public Scene Draft()
    {
        var scene = new Scene();
        Build(scene);
        return scene;
    }
}

/// <summary>A scene under construction. No hook runs until its builder has finished.</summary>
public sealed class Scene
{
    private readonly List<Node> added = [];

    public IEnumerable<Node> Roots => added.Where(node => node.Parent is null).Distinct();

    /// <summary>Makes a root node.</summary>
    public Node Add(string name, Vector3 position = default) => Add(new Node(name) { LocalPosition = position });

    public Node Add(Node root)
    {
        added.Add(root);
        return root;
    }
}
