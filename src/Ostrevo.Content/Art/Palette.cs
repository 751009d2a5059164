/*
 * Holds the shared colours as fixed values, each built once from a hex number. Skies takes its
 * afternoon sun, sky light, zenith and horizon from the first group, and sets hex values of its
 * own for dusk. The wall colours can be had by name or together through the Walls list.
 */
namespace Ostrevo.Content;

/// <summary>The game's colours. The city is muted; what the player must notice is saturated.</summary>
public static class Palette
{
    /// <summary>
    /// Skies.Afternoon multiplies this by 1, 0.86 and 0.56 before the sun gets it, so a change here
    /// shows in the scene with less green and much less blue than the number suggests.
    /// </summary>
    public static readonly Colour Sunlight = Colour.Hex(0xFFE2B8);
    public static readonly Colour Shade = Colour.Hex(0x8FB4E8);
    public static readonly Colour Zenith = Colour.Hex(0x4F8FD9);
    public static readonly Colour Horizon = Colour.Hex(0xFFD9B0);

    public static readonly Colour Sandstone = Colour.Hex(0xF2D7B6);
    public static readonly Colour Apricot = Colour.Hex(0xE8A87C);
    public static readonly Colour Coral = Colour.Hex(0xD9776B);
    public static readonly Colour Seafoam = Colour.Hex(0x9CC5C9);
    public static readonly Colour Sage = Colour.Hex(0xC9D6A3);
    public static readonly Colour Chalk = Colour.Hex(0xEFE9DD);
    /// <summary>
    /// Must stay below the six colours it lists. Static fields are set from top to bottom, so a
    /// colour declared further down would go in with its default value.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Walls = [Sandstone, Apricot, Coral, Seafoam, Sage, Chalk];

    public static readonly Colour Tile = Colour.Hex(0xB5533C);
    public static readonly Colour Slate = Colour.Hex(0x3E5066);
    public static readonly Colour Trim = Colour.Hex(0xF7F1E3);

    public static readonly Colour Road = Colour.Hex(0x4A4F5C);
    public static readonly Colour Pavement = Colour.Hex(0xCFC6B8);
    public static readonly Colour Grass = Colour.Hex(0x7FB069);
    public static readonly Colour Sand = Colour.Hex(0xF0DCA8);
    public static readonly Colour Sea = Colour.Hex(0x2FA4B8);

    public static readonly Colour Ink = Colour.Hex(0x141A26);
    public static readonly Colour Panel = Colour.Hex(0x1F2937);
    public static readonly Colour Text = Colour.Hex(0xF5F7FA);
    public static readonly Colour Accent = Colour.Hex(0xFFB703);
    public static readonly Colour Health = Colour.Hex(0xEF476F);
    public static readonly Colour Stamina = Colour.Hex(0x3AC7F0);
    public static readonly Colour Money = Colour.Hex(0x5BD68A);
}
