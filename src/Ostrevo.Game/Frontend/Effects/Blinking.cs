namespace Ostrevo.Game;

/// <summary>Blinks a node, quickly at first and ever more slowly, and leaves it shown.</summary>
public sealed class Blinking : Component
{
    public float initialInterval = 0.1f;
    public float finalInterval = 2f;
    public float duration = 10f;
    public int minBlinksBeforeStop = 5;

    private Routine? blinkingCoroutine;

    public bool isBlinking { get; private set; }

    /// <summary>Whether the node's pictures are drawn. The node stays active, so that the blinking goes on.</summary>
    public bool IsShown
    {
        get => Node.FindAllBelow<Drawable>().TrueForAll(drawable => drawable.Enabled);
        private set
        {
            foreach (var drawable in Node.FindAllBelow<Drawable>())
                drawable.Enabled = value;
        }
    }

    public void StartBlinking()
    {
        blinkingCoroutine?.Stop();
        blinkingCoroutine = Run(Blink());
    }

    /// <summary>Stops where it is, shown or not.</summary>
    public void StopBlinking()
    {
        blinkingCoroutine?.Stop();
        (blinkingCoroutine, isBlinking) = (null, false);
    }

    protected override void OnStart() => StartBlinking();

    // The space bar replays it at a desk.
    protected override void OnFrame()
    {
        if (!isBlinking && Keys.Pressed(Key.Space))
            StartBlinking();
    }

    private IEnumerator<Wait> Blink()
    {
        isBlinking = true;
        (float elapsed, int count) = (0f, 0);
        while (elapsed < duration)
        {
            float interval = initialInterval + (finalInterval - initialInterval) * Maths.Clamp01(elapsed / duration);
            IsShown = !IsShown;
            count++;
            yield return Wait.Seconds(interval);
            elapsed += interval;
        }
        for (; count < minBlinksBeforeStop; count++)
        {
            IsShown = !IsShown;
            yield return Wait.Seconds(finalInterval);
        }
        IsShown = true;
        (blinkingCoroutine, isBlinking) = (null, false);
    }
}
