namespace Ostrevo.Engine;

/// <summary>
/// Where a node of the interface lies in the window. Nothing is cached: it is worked out when the pointer, the
/// window or a rule asks, so an interface that nobody looks at costs nothing.
/// </summary>
internal readonly record struct Placement(Matrix3x2 Transform, Vector2 Size, Rect Clip, float Opacity)
{
    public Rect ScreenArea => new Rect(default, Size).Through(Transform);

    /// <summary>Faded or scaled to nothing, and everything below it too.</summary>
    public bool IsGone => Opacity <= 0f || MathF.Abs(Transform.GetDeterminant()) < 1e-6f;

    public bool IsVisible => !IsGone && !ScreenArea.Grown(0.01f).Overlap(Clip).IsEmpty;

    /// <summary>Outside a canvas nothing has a place.</summary>
    public static Placement Of(Node? node)
    {
        if (node is null)
            return default;
        if (node.Find<Canvas>() is { } canvas)
            return canvas.Place();
        var parent = Of(node.Parent);
        return parent.OfChild(node, parent.Arrange(node.Parent));
    }

    /// <summary>Runs the flow of the node that has this placement, and says whether it has one.</summary>
    public bool Arrange(Node? node)
    {
        var flow = node?.Find<Flow>();
        flow?.Arrange(Size);
        return flow is not null;
    }

    public Placement OfChild(Node child, bool inFlow)
    {
        var widget = child.Find<Widget>();
        var area = new Rect(default, Size);
        if (inFlow && widget is { Floats: false })
            area = widget.Slot;
        else if (widget is not null)
        {
            var size = widget.SizeIn(Size);
            area = new Rect(widget.Pin * Size - widget.Origin * size, size);
        }

        var pivot = (widget?.Pivot ?? Anchor.Centre) * area.Size;
        var own = Matrix3x2.CreateScale(child.LocalScale.AsVector2(), pivot);
        if (!child.LocalRotation.IsIdentity)
            own *= Matrix3x2.CreateRotation(-Maths.Radians(child.LocalAngles.Z), pivot);
        own.Translation += area.Min + child.LocalPosition.AsVector2();
        var placed = new Placement(own * Transform, area.Size, Clip, Opacity * (widget?.Opacity ?? 1f));
        return widget is { Clips: true } ? placed with { Clip = Clip.Overlap(placed.ScreenArea) } : placed;
    }

    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    public bool Holds(Vector2 pixel) => Clip.Contains(pixel) && new Rect(default, Size).Contains(FromScreen(pixel));
}
