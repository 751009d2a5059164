namespace Ostrevo.Engine;

public sealed partial class Node
{
    // Hooks switch nodes on and off in their turn, so the lists of affected components nest.
    private static readonly Stack<List<Component>> SpareLists = new();

    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Raised after this node or one of its ancestors got another parent.</summary>
    public event Action? AncestryChanged;

    /// <summary>Attaches a component and returns it. On a living node its first hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Attaches components and returns the node.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every such component on this node and below it, active or not.</summary>
    public List<T> FindAllBelow<T>()
        where T : class => [.. Subtree().SelectMany(node => node.components).OfType<T>()];

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Brings several trees to life as one: all their creation hooks run before any enable hook.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<Node> trees)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.SpreadActivity(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private bool ShouldBeActive => Active && (Parent?.ActiveInScene ?? IsPlaced);

    private void RefreshActivity()
    {
        if (ShouldBeActive != ActiveInScene)
            RefreshActivity(this);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        ActiveInScene = !ActiveInScene;
        if (ActiveInScene)
        {
            Activations++;
            SkipSmoothing();
        }
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void AnnounceNewAncestry()
    {
        if (!ActiveInScene)
            return;
        AncestryChanged?.Invoke();
        for (int i = 0; i < children.Count; i++)
            children[i].AnnounceNewAncestry();
    }
}
