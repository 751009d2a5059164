namespace Ostrevo.Engine;

/// <summary>
/// A thing in a scene: a place in the tree, a pose and some components. A new node is a draft on which no hook
/// runs; it comes to life with its scene, under a living parent, or through <see cref="Scenes.Place"/>.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31. Queries, collisions and cameras choose nodes by it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    internal event Action? LayerChanged;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a living scene, with its own switch and those of all its ancestors on.</summary>
    public bool ActiveInScene { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether this root is kept when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>Whether this is one of the living scene's roots.</summary>
    internal bool IsPlaced { get; set; }

    /// <summary>Counts the times that the node became active, so a routine can tell that it was off in between.</summary>
    internal int Activations { get; private set; }

    /// <summary>Makes a child at a local position.</summary>
    public Node AddChild(string name, Vector3 position = default) =>
        AddChild(new Node(name) { LocalPosition = position });

    /// <summary>Adopts a node, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node to the end of another's children, or for null makes it a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (pose, scale, living) = (Pose, Scale, Root.IsPlaced);
        LeaveTree();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && living)
            Scenes.AddRoot(this);

        MarkMoved();
        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        }
        SkipSmoothing();
        RefreshActivity();
        AnnounceNewAncestry();
    }

    /// <summary>Changes the node's place among its siblings, which is also its drawing order in the interface.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? FindNode(string name) => Subtree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents first, active or not.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    public override string ToString() => Path;

    internal override void Remove()
    {
        if (IsDestroyed)
            return;
        Active = false;
        while (components.Count > 0)
            components[0].Remove();
        while (children.Count > 0)
            children[^1].Remove();
        LeaveTree();
        Parent = null;
        IsDestroyed = true;
    }

    private void LeaveTree()
    {
        if (Parent is not null)
            Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        else if (IsPlaced)
            Scenes.RemoveRoot(this);
    }
}
