namespace Ostrevo.Engine;

/// <summary>
/// A rectangle of the interface, at most one a node. It fills its parent unless told otherwise, as does a node that
/// has none. Lengths are pixels of a 1920x1080 window, with y down. The node's local position moves it, and its
/// scale and roll apply about the <see cref="Pivot"/>.
/// </summary>
public class Widget : Component
{
    /// <summary>The point of the parent that it is fixed to: an <see cref="Anchor"/>, or any fractions.</summary>
    public Vector2 Pin = Anchor.Centre;

    /// <summary>Its own point that lies on the pin.</summary>
    public Vector2 Origin = Anchor.Centre;
    public Vector2 Pivot = Anchor.Centre;

    /// <summary>The share of the parent's size that it takes; along a <see cref="Flow"/>, of the room left over.</summary>
    public Vector2 Stretch = Vector2.One;

    /// <summary>Added to what <see cref="Stretch"/> or hugging gives.</summary>
    public Vector2 Size;

    /// <summary>Whether it is as wide as its text or its <see cref="Flow"/>.</summary>
    public bool HugsWidth;
    public bool HugsHeight;

    /// <summary>Whether it keeps to its pin although its parent has a <see cref="Flow"/>.</summary>
    public bool Floats;

    /// <summary>Also applies to everything below it.</summary>
    public float Opacity = 1f;

    /// <summary>Whether what is below it is cut off at its edges.</summary>
    public bool Clips;

    /// <summary>Whether it keeps the pointer from what lies behind it. With a pointer listener it always does.</summary>
    public bool Blocks;

    /// <summary>The node's local position: how far it is moved from its pin.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition.AsVector2();
        set => Node.LocalPosition = new Vector3(value, 0f);
    }

    /// <summary>Its size as laid out now, before any scale.</summary>
    public Vector2 ActualSize => Placement.Of(Node).Size;

    /// <summary>Where it is now, in pixels of the window.</summary>
    public Rect ScreenArea => Placement.Of(Node).ScreenArea;

    /// <summary>Whether it is active, on the screen and neither scaled nor faded to nothing.</summary>
    public bool IsShown => IsRunning && Placement.Of(Node).IsVisible;

    /// <summary>Where its parent's flow last put it.</summary>
    internal Rect Slot { get; set; }

    /// <summary>A pixel of the window, counted from this widget's top left in its own lengths.</summary>
    public Vector2 FromScreen(Vector2 pixel) => Placement.Of(Node).FromScreen(pixel);

    /// <summary>Moves it so that its <see cref="Origin"/> lies on a pixel of the window.</summary>
    public void MoveToScreen(Vector2 pixel)
    {
        var (own, parent) = (Placement.Of(Node), Placement.Of(Node.Parent));
        Offset += parent.FromScreen(pixel) - parent.FromScreen(Vector2.Transform(Origin * own.Size, own.Transform));
    }

    internal Vector2 SizeIn(Vector2 room)
    {
        var size = Stretch * room + Size;
        if (!HugsWidth && !HugsHeight)
            return size;
        var content = Measure(HugsWidth ? float.PositiveInfinity : size.X) + Size;
        return new Vector2(HugsWidth ? content.X : size.X, HugsHeight ? content.Y : size.Y);
    }

    /// <summary>Draws it with its top left at zero. Called only when a window wants a picture.</summary>
    protected internal virtual void Draw(Brush brush, Vector2 size) { }

    /// <summary>The room that its content needs at a width.</summary>
    private protected virtual Vector2 Measure(float width) => Find<Flow>()?.Measure(width) ?? default;
}
