/*
 * Turns the library's polled keyboard and mouse state into ordered events on the InputQueue, one
 * batch for each call of Read. Waiting clicks are looked up first, then the library polls, and
 * then pointer, keys and typed letters are passed on in that order. Set compares a key with held,
 * which outlives the frame, so a press or release is queued only on a change.
 */
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>Carries the real keyboard and mouse into the <see cref="InputQueue"/>.</summary>
internal sealed class InputReader
{
    private static readonly Dictionary<KeyboardKey, Key> Meanings = MapKeys();

    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> tapped = [];
    private readonly Key[] allKeys = Enum.GetValues<Key>();
    private bool captured;
    private bool pointerJumped;

    public void Read()
    {
        tapped.Clear();
        down.Clear();
        // Must come before the poll, which takes away the waiting events that this looks through.
        WaitingClicks.AddTo(tapped);
        Raylib.PollInputEvents();
        ReadPointer();
        ReadKeys();
        for (int letter; (letter = Raylib.GetCharPressed()) != 0; )
            InputQueue.Type(char.ConvertFromUtf32(letter));
    }

    private void ReadKeys()
    {
        // A tap that is over by the end of the frame shows only in the queue of presses.
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
        {
            if (Meanings.TryGetValue((KeyboardKey)code, out var key))
                Tap(key);
        }
        foreach (var key in tapped)
            Tap(key);

        foreach (var (code, key) in Meanings)
        {
            if (Raylib.IsKeyDown(code))
                down.Add(key);
        }
        if (Raylib.IsMouseButtonDown(MouseButton.Left))
            down.Add(Key.MouseLeft);
        if (Raylib.IsMouseButtonDown(MouseButton.Right))
            down.Add(Key.MouseRight);
        // Several codes share one key, so its state is settled only after all are read: letting go
        // of the left shift while the right is down releases nothing. This pass also ends a tap
        // that was over within the frame.
        foreach (var key in allKeys)
            Set(key, down.Contains(key));
    }

    /// <summary>
    /// Releases first, so that a key already held still gives a fresh press; for any other key the
    /// first call does nothing.
    /// </summary>
    private void Tap(Key key)
    {
        Set(key, false);
        Set(key, true);
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            InputQueue.Press(key);
        else if (!isDown && held.Remove(key))
            InputQueue.Release(key);
    }

    private void ReadPointer()
    {
        InputQueue.Scroll(Raylib.GetMouseWheelMove());
        var motion = Raylib.GetMouseDelta();
        if (!captured)
            InputQueue.PointAt(Raylib.GetMousePosition());
        else if (!pointerJumped)
            InputQueue.MoveMouse(motion);

        // Capturing moves the pointer to the window's middle, which must not swing the camera.
        pointerJumped = captured != Mouse.Captured;
        if (!pointerJumped)
            return;
        // The switch comes after this frame's motion is passed on; pointerJumped stays set until
        // the next Read, which drops its motion if the mouse is now captured.
        captured = Mouse.Captured;
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> meanings = new()
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftAlt] = Key.Alt,
            [KeyboardKey.RightAlt] = Key.Alt,
        };
        for (int digit = 0; digit <= 9; digit++)
            meanings[KeyboardKey.Zero + digit] = meanings[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                meanings[namesake] = key;
        }
        return meanings;
    }
}
