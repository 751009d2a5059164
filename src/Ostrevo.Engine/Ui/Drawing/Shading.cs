namespace Ostrevo.Engine;

/// <summary>What a shape is filled with: a colour, which may fade to another, times a texture.</summary>
internal readonly record struct Shading(Colour Colour)
{
    public Colour FadesTo { get; init; }

    public Vector2 FadeStart { get; init; }

    /// <summary>How much of the fade one length covers, along each axis.</summary>
    public Vector2 FadeRate { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>From a point of the widget to a place in the texture.</summary>
    public Matrix3x2 Mapping { get; init; }
}
