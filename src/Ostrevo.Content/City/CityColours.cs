/*
 * Holds the city's shared colours, which the building and district classes take in through using
 * static and often mix or shade for a local tint. Because the names are used bare, a member of the
 * same name in one of those classes would hide the colour. Static fields are set in the order they
 * are written, so the lists at the end must stay below the colours they gather.
 */
namespace Ostrevo.Content;

/// <summary>The materials that the island is made of, beside those of the <see cref="Palette"/>.</summary>
internal static class CityColours
{
    public static readonly Colour Stone = Colour.Hex(0xDDD2BE);
    public static readonly Colour Concrete = Colour.Hex(0xB9B6B0);
    public static readonly Colour Rock = Colour.Hex(0x9A9088);
    public static readonly Colour Brick = Colour.Hex(0xB9694F);
    public static readonly Colour Clay = Colour.Hex(0xCB8566);
    public static readonly Colour Earth = Colour.Hex(0xB08D66);
    public static readonly Colour Roofing = Colour.Hex(0x8D8F98);
    public static readonly Colour Iron = Colour.Hex(0x2F3B4A);
    public static readonly Colour Steel = Colour.Hex(0xA9B4BE);
    public static readonly Colour Wood = Colour.Hex(0xB07D4F);
    public static readonly Colour Bark = Colour.Hex(0x7A5A43);
    public static readonly Colour Hedge = Colour.Hex(0x66A458);
    public static readonly Colour Pool = Colour.Hex(0x62CBD6);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE3A0);
    public static readonly Colour RoadPaint = Colour.Hex(0xE6E2D6);

    public static readonly Colour Red = Colour.Hex(0xCF5247);
    public static readonly Colour Orange = Colour.Hex(0xE58A45);
    public static readonly Colour Yellow = Colour.Hex(0xEDBE4F);
    public static readonly Colour Green = Colour.Hex(0x4C9470);
    public static readonly Colour Teal = Colour.Hex(0x35939B);
    public static readonly Colour Blue = Colour.Hex(0x4274AD);
    public static readonly Colour Plum = Colour.Hex(0x8A5680);
    public static readonly Colour Pink = Colour.Hex(0xE88FA2);

    /// <summary>For doors, awnings, containers and boats.</summary>
    public static readonly IReadOnlyList<Colour> Paints = [Red, Orange, Yellow, Green, Teal, Blue];
    /// <summary>
    /// Moved above Pink, Red or Yellow, this list would pick up default colours instead, without a
    /// compile error.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Blooms = [Pink, Red, Yellow, Colour.Hex(0xB784D1)];
}
