namespace Ostrevo.Engine;

/// <summary>The state of the keys and mouse buttons in this frame.</summary>
public static class Keys
{
    private static readonly bool[] Down = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] Changed = new bool[Down.Length];

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>A and D, or the arrows: -1 left to 1 right.</summary>
    public static float Horizontal => Either(Key.D, Key.Right) - Either(Key.A, Key.Left);

    /// <summary>S and W, or the arrows: -1 back to 1 forward.</summary>
    public static float Vertical => Either(Key.W, Key.Up) - Either(Key.S, Key.Down);

    public static bool Held(Key key) => Down[(int)key];

    public static bool Pressed(Key key) => Changed[(int)key] && Held(key);

    public static bool Released(Key key) => Changed[(int)key] && !Held(key);

    internal static void Reset() => Array.Clear(Down);

    internal static void BeginFrame(string typed)
    {
        Array.Clear(Changed);
        Typed = typed;
    }

    internal static bool TryChange(Key key, bool down)
    {
        if (Held(key) == down)
            return true;
        if (Changed[(int)key])
            return false;
        Down[(int)key] = down;
        return Changed[(int)key] = true;
    }

    private static float Either(Key first, Key second) => Held(first) || Held(second) ? 1f : 0f;
}
