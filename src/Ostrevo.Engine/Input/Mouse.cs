namespace Ostrevo.Engine;

/// <summary>The pointer in this frame, in pixels from the window's top left. Its buttons are among the <see cref="Keys"/>.</summary>
public static class Mouse
{
    public static Vector2 Position { get; internal set; }

    /// <summary>How far it moved since the last frame, captured or not.</summary>
    public static Vector2 Motion { get; internal set; }

    /// <summary>Notches turned since the last frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>While set, the window hides the pointer and holds it in place.</summary>
    public static bool Captured { get; set; }
}
