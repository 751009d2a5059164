namespace Ostrevo.Kits;

/// <summary>Turns a drag across it, or any motion of the captured mouse, into this frame's swipe axes.</summary>
public sealed class SwipePad : Control
{
    /// <summary>Units of the axes to a pixel.</summary>
    public float Sensitivity = 0.1f;

    private bool wasSwiping;

    /// <summary>Whether the mouse's motion counts as a swipe now.</summary>
    public bool IsSwiping { get; private set; }

    protected override void ReadInput()
    {
        // The first frame's motion is how the pointer got here, not a swipe.
        (wasSwiping, IsSwiping) = (IsSwiping, (Mouse.Captured || IsHeld) && CanBeUsed);
        Publish(IsSwiping && wasSwiping ? Mouse.Motion * Sensitivity : default);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsSwiping = false;
        Publish(default);
    }

    private static void Publish(Vector2 swipe)
    {
        TouchInput.Channel(TouchNames.SwipeX).Value = swipe.X;
        TouchInput.Channel(TouchNames.SwipeY).Value = -swipe.Y;
    }
}
