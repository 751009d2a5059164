namespace Ostrevo.Engine;

/// <summary>How a state shows. The tint is laid over the control's own image, as strongly as it is opaque.</summary>
public readonly record struct ControlLook(Colour Tint, float Scale = 1f, float Opacity = 1f)
{
    public static ControlLook Plain => new(Colour.Clear);
}

public sealed record ControlLooks(ControlLook Hovered, ControlLook Pressed, ControlLook Disabled);
