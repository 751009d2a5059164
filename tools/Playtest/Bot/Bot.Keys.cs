namespace Ostrevo.Playtest;

internal sealed partial class Bot
{
    private const float TapSeconds = 0.05f;

    private readonly HashSet<Key> held = [];

    /// <summary>
    /// Puts a finger on a key or a mouse button, or takes it off. The next frame sees it, unless the finger is not
    /// ready yet at the newcomer's pace: then it goes down as soon as it is, if it has not been taken off first.
    /// </summary>
    public void Hold(Key key, bool down = true)
    {
        if (down && held.Add(key))
        {
            waiting.Add(key);
            PressWaiting();
        }
        else if (!down && held.Remove(key) && !waiting.Remove(key))
            InputQueue.Release(key);
    }

    /// <summary>Holds a key, and lets time pass until it is down.</summary>
    public void Press(Key key)
    {
        Hold(key);
        while (waiting.Contains(key))
            Idle();
    }

    public void Release(Key key) => Hold(key, down: false);

    public void ReleaseAll()
    {
        foreach (var key in held.Order().ToArray())
            Release(key);
    }

    /// <summary>Presses a key for about as long as a finger would.</summary>
    public void Tap(Key key, float seconds = TapSeconds)
    {
        Press(key);
        Wait(seconds);
        Release(key);
        Frame();
    }

    public void Type(string text)
    {
        foreach (char character in text)
        {
            while (!IsFingerReady(Key.None))
                Idle();
            if (newcomer is not null)
                presses.Enqueue(Now);
            InputQueue.Type(character.ToString());
            Frame();
        }
    }
}
