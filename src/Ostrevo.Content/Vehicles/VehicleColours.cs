/*
 * Fixes the colours and materials of a vehicle's unpainted parts in one place, so that code
 * building different vehicles can draw on the same values. All are set once, when the class is
 * initialised.
 */
namespace Ostrevo.Content;

/// <summary>What vehicles are made of, apart from their paint.</summary>
internal static class VehicleColours
{
    public static readonly Colour Rubber = Colour.Hex(0x262A33);
    public static readonly Colour Plastic = Colour.Hex(0x363C49);
    public static readonly Colour Chrome = Colour.Hex(0xD5DCE4);
    public static readonly Colour Upholstery = Colour.Hex(0xB98558);
    public static readonly Colour Headlamp = Colour.Hex(0xFFF6D6);
    public static readonly Colour TailLamp = Colour.Hex(0xB81F2D);
    public static readonly Colour Amber = Colour.Hex(0xFFA62B);
    public static readonly Colour Glazing = Colour.Hex(0x36566E);

    public static readonly Material Lacquer = new() { Gloss = 0.3f };
    public static readonly Material Matt = new();
    public static readonly Material Burnt = new() { Colour = Colour.Hex(0x4A4440), TwoSided = true };
    /// <summary>
    /// Unlit, so a lamp keeps its full colour at night or in shadow.
    /// </summary>
    public static readonly Material Lamp = new() { Lit = false };
    /// <summary>
    /// The half alpha needs transparent blending to let anything show through.
    /// </summary>
    public static readonly Material Glass = new()
    {
        Blending = Blending.Transparent,
        Colour = Colour.White.WithAlpha(0.5f),
        Gloss = 0.8f,
    };
}
