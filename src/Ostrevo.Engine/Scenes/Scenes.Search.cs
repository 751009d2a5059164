namespace Ostrevo.Engine;

public static partial class Scenes
{
    // Every created component, under its own class and each of its base classes.
    private static readonly Dictionary<Type, List<Component>> ByType = [];
    private static readonly HashSet<Type> Thinned = [];

    /// <summary>The oldest such component on an active node. Cheap enough for every frame.</summary>
    public static T? Find<T>()
        where T : Component
    {
        if (!ByType.TryGetValue(typeof(T), out var components))
            return null;
        foreach (var component in components)
        {
            if (IsPresent(component))
                return (T)component;
        }
        return null;
    }

    /// <summary>Every such component on an active node, oldest first. Given a list to refill, it allocates nothing.</summary>
    public static List<T> FindAll<T>(List<T>? into = null)
        where T : Component
    {
        (into ??= []).Clear();
        if (!ByType.TryGetValue(typeof(T), out var components))
            return into;
        foreach (var component in components)
        {
            if (IsPresent(component))
                into.Add((T)component);
        }
        return into;
    }

    /// <summary>The active nodes, parents first. This walks the whole scene: not for every frame.</summary>
    public static IEnumerable<Node> ActiveNodes() =>
        LivingRoots.SelectMany(root => root.Subtree()).Where(node => node.ActiveInScene);

    /// <inheritdoc cref="ActiveNodes"/>
    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <inheritdoc cref="ActiveNodes"/>
    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    internal static void Register(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            if (!ByType.TryGetValue(type, out var components))
                ByType[type] = components = [];
            components.Add(component);
        }
    }

    internal static void Unregister(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            Thinned.Add(type);
    }

    private static bool IsPresent(Component component) => !component.IsDestroyed && component.Node.ActiveInScene;

    private static void PruneIndex()
    {
        foreach (var type in Thinned)
            ByType.GetValueOrDefault(type)?.RemoveAll(static component => component.IsDestroyed);
        Thinned.Clear();
    }
}
