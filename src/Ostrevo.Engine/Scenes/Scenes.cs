namespace Ostrevo.Engine;

/// <summary>The living scene, and the way to another one.</summary>
public static partial class Scenes
{
    private static readonly List<Node> LivingRoots = [];
    private static readonly Queue<SceneObject> Doomed = new();
    private static IReadOnlyList<SceneDefinition> definitions = [];
    private static SceneChange? change;

    /// <summary>Raised when a scene has taken over: after its creation hooks and before its start hooks.</summary>
    public static event Action? Loaded;

    public static int CurrentIndex { get; private set; }

    public static string CurrentName => definitions[CurrentIndex].Name;

    /// <summary>How many scenes this run has loaded.</summary>
    public static int LoadCount { get; private set; }

    public static IReadOnlyList<Node> Roots => LivingRoots;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int index) => Request(index, atOnce: true);

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => Load(IndexOf(name));

    public static void Reload() => Load(CurrentIndex);

    /// <summary>Builds a scene while the present one goes on; see <see cref="SceneChange.Held"/>.</summary>
    public static SceneChange BeginLoad(int index) => Request(index, atOnce: false);

    /// <inheritdoc cref="BeginLoad(int)"/>
    public static SceneChange BeginLoad(string name) => BeginLoad(IndexOf(name));

    /// <summary>Brings a draft to life as a root of the present scene.</summary>
    public static Node Place(Node draft)
    {
        if (draft.Parent is not null || draft.IsPlaced)
            throw new InvalidOperationException($"{draft.Path} already has a place.");
        AddRoot(draft);
        Node.RefreshActivity(draft);
        return draft;
    }

    internal static void Start(IReadOnlyList<SceneDefinition> scenes)
    {
        definitions = scenes;
        LoadCount = 0;
        Loaded = null;
        LivingRoots.Clear();
        Doomed.Clear();
        ByType.Clear();
        Load(0);
        EndFrame();
    }

    internal static void AddRoot(Node node)
    {
        node.IsPlaced = true;
        LivingRoots.Add(node);
    }

    internal static void RemoveRoot(Node node)
    {
        node.IsPlaced = false;
        LivingRoots.Remove(node);
    }

    internal static void RemoveAtEndOfFrame(SceneObject thing) => Doomed.Enqueue(thing);

    internal static void EndFrame()
    {
        RemoveDoomed();
        if (change is not { } pending || Cover.IsUp)
            return;
        if (pending.Draft is null && !pending.AtOnce)
            pending.Draft = definitions[pending.Index].Draft();
        else if (!pending.Held)
            Complete(pending);
    }

    internal static void DestroyEverything() => DestroyRoots(static _ => true);

    private static SceneChange Request(int index, bool atOnce)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, definitions.Count);
        return change = new SceneChange(index, atOnce);
    }

    private static int IndexOf(string name)
    {
        // The last match wins, so a scene that stands in at an earlier index is still found at its own.
        for (int index = definitions.Count - 1; index >= 0; index--)
        {
            if (definitions[index].Name == name || definitions[index].Aliases.Contains(name))
                return index;
        }
        throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
    }

    private static void Complete(SceneChange pending)
    {
        change = null;
        DestroyRoots(static root => !root.OutlivesScene);
        CurrentIndex = pending.Index;
        LoadCount++;
        Clock.StartScene();
        Node[] roots = [.. (pending.Draft ?? definitions[pending.Index].Draft()).Roots];
        pending.IsDone = true;
        pending.Draft = null;
        foreach (var root in roots)
            AddRoot(root);
        Node.RefreshActivity(roots);
        Loaded?.Invoke();
    }

    private static void DestroyRoots(Predicate<Node> chosen)
    {
        // Everything is switched off before anything is destroyed, so a disable hook still finds its neighbours.
        // A hook may also leave a new root behind, which goes the same way.
        while (LivingRoots.FindAll(chosen) is { Count: > 0 } roots)
        {
            foreach (var root in roots)
            {
                root.Active = false;
                root.Destroy();
            }
            RemoveDoomed();
        }
    }

    private static void RemoveDoomed()
    {
        while (Doomed.TryDequeue(out var thing))
            thing.Remove();
        PruneIndex();
    }
}
