namespace Ostrevo.Content;

/// <summary>The colours of a shape at its lowest and highest points. A plain colour converts to one.</summary>
public readonly record struct Paint(Colour Low, Colour High)
{
    public static implicit operator Paint(Colour colour) => new(colour, colour);

    /// <summary>Darker at the bottom, as where a wall meets the ground.</summary>
    public static Paint Grounded(Colour colour, float darkness = 0.75f) => new(colour.Shaded(darkness), colour);

    /// <summary>Darker at the top, as under an overhang.</summary>
    public static Paint Overhung(Colour colour, float darkness = 0.75f) => new(colour, colour.Shaded(darkness));
}
