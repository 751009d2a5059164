namespace Ostrevo.Engine;

/// <summary>Where the window, or a scripted player, reports keys and mouse. The next frame sees them.</summary>
public static class InputQueue
{
    private static readonly Queue<(Key Key, bool Down)> Changes = new();
    private static Vector2 position;
    private static Vector2 motion;
    private static float wheel;
    private static string typed = "";

    public static void Press(Key key) => Changes.Enqueue((key, true));

    public static void Release(Key key) => Changes.Enqueue((key, false));

    public static void Type(string text) => typed += text;

    /// <summary>Puts the free pointer at a pixel of the window, counted from its top left.</summary>
    public static void PointAt(Vector2 pixel)
    {
        motion += pixel - position;
        position = pixel;
    }

    /// <summary>Moves the captured mouse, in pixels; y is down.</summary>
    public static void MoveMouse(Vector2 pixels) => motion += pixels;

    public static void Scroll(float notches) => wheel += notches;

    internal static void Reset()
    {
        Changes.Clear();
        (position, motion, wheel, typed) = (default, default, 0f, "");
        Keys.Reset();
        Mouse.Captured = false;
        BeginFrame();
    }

    internal static void BeginFrame()
    {
        // A key changes once a frame at most, so that even the quickest tap is held for one whole frame.
        Keys.BeginFrame(typed);
        while (Changes.TryPeek(out var change) && Keys.TryChange(change.Key, change.Down))
            Changes.Dequeue();
        (Mouse.Position, Mouse.Motion, Mouse.Wheel) = (position, motion, wheel);
        (motion, wheel, typed) = (default, 0f, "");
    }
}
