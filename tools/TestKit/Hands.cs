/*
 * Queues each change of input and runs one TestGame frame on it, so an exception logged during
 * that frame is thrown out of the call that caused it.
 */
namespace Ostrevo.TestKit;

/// <summary>Keys and mouse for a test. Each call runs the frames that see it.</summary>
public static class Hands
{
    public static void Press(this TestGame game, Key key)
    {
        InputQueue.Press(key);
        game.Frame();
    }

    public static void Release(this TestGame game, Key key)
    {
        InputQueue.Release(key);
        game.Frame();
    }

    public static void Tap(this TestGame game, Key key)
    {
        game.Press(key);
        game.Release(key);
    }

    public static void PointAt(this TestGame game, Vector2 pixel)
    {
        InputQueue.PointAt(pixel);
        game.Frame();
    }

    public static void Click(this TestGame game, Control control)
    {
        // The pointer moves in a frame of its own before the button goes down, so a click takes
        // three frames: move, press, release.
        game.PointAt(control.Centre);
        game.Tap(Key.MouseLeft);
    }

    /// <summary>Leaves the button down.</summary>
    public static void Drag(this TestGame game, Vector2 from, Vector2 to)
    {
        game.PointAt(from);
        game.Press(Key.MouseLeft);
        // Moves with the button already held; the caller ends the drag with Release.
        game.PointAt(to);
    }
}
