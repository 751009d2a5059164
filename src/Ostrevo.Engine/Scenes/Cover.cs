namespace Ostrevo.Engine;

/// <summary>
/// Something from outside the game, such as a service's dialog, that lies over it and suspends it. Behind a cover no
/// hook, routine, delayed call or posted callback runs and no time passes, real time and sound included. The
/// cover's own nodes run on real time. To be on top and have the input, it needs the highest canvas and a modal.
/// </summary>
public static class Cover
{
    private static readonly Queue<Node> Waiting = new();
    private static double suspendedAt;

    /// <summary>The root of the cover that is up.</summary>
    public static Node? Current { get; private set; }

    public static bool IsUp => Current is not null;

    /// <summary>Puts a draft up at the end of this frame, or after the covers before it. Destroying it lifts it.</summary>
    public static void Show(Node draft) => Waiting.Enqueue(draft);

    /// <summary>Whether a cover is up and this node or component is behind it.</summary>
    public static bool Suspends(SceneObject thing) =>
        Current is { } cover && (thing as Node ?? ((Component)thing).Node).Root != cover;

    internal static void Reset()
    {
        Waiting.Clear();
        Current = null;
    }

    internal static void EndFrame()
    {
        if (Current is { IsDestroyed: true })
        {
            // The real time that the cover ran on is taken back, so the game goes on where it stood.
            Clock.ExactRealNow = suspendedAt;
            Current = null;
        }
        if (IsUp || !Waiting.TryDequeue(out var next))
            return;
        suspendedAt = Clock.ExactRealNow;
        Current = next;
        Scenes.Place(next);
    }
}
