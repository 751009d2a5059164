namespace Ostrevo.Playtest;

internal sealed partial class Bot
{
    private const float TapSeconds = 0.05f;

    private readonly HashSet<Key> held = [];

    /// <summary>Puts a finger on a key or a mouse button, or takes it off. The next frame sees it.</summary>
    public void Hold(Key key, bool down = true)
    {
        if (down && !held.Contains(key))
        {
            AwaitFinger(key);
            held.Add(key);
            InputQueue.Press(key);
        }
        else if (!down && held.Remove(key))
            InputQueue.Release(key);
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
        Hold(key);
        Wait(seconds);
        Release(key);
        Frame();
    }

    public void Type(string text)
    {
        foreach (char character in text)
        {
            AwaitFinger(Key.None);
            InputQueue.Type(character.ToString());
            Frame();
        }
    }
}
