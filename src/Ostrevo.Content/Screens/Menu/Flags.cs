/*
 * Holds the flags that a player can pick and builds the picture of one out of nested boxes.
 * Picture makes the whole cloth in the second colour and lays the two outer bands on it, so the
 * middle band is what they leave bare.
 */
namespace Ostrevo.Content;

/// <summary>Flags of made-up lands: three bands and an emblem.</summary>
public sealed record Flags(string Name, Colour First, Colour Second, Colour Third, string Emblem, bool Upright = false)
{
    /// <summary>
    /// The profile screen passes on a flag's place in this list, from 0, so a new order changes the
    /// number behind a flag.
    /// </summary>
    public static readonly IReadOnlyList<Flags> All =
    [
        new("Ostrevo", Colour.Hex(0x2FA4B8), Colour.Hex(0xF7F1E3), Colour.Hex(0xFFB703), Icons.Sun),
        new("Varnholm", Colour.Hex(0x3E5066), Colour.Hex(0xE8A87C), Colour.Hex(0x3E5066), Icons.Star, Upright: true),
        new("Kesteria", Colour.Hex(0x7FB069), Colour.Hex(0xF2D7B6), Colour.Hex(0xB5533C), Icons.Leaf),
        new("Lunmark", Colour.Hex(0xD9776B), Colour.Hex(0xF7F1E3), Colour.Hex(0xD9776B), Icons.Crown, Upright: true),
        new("Sorvia", Colour.Hex(0x4F8FD9), Colour.Hex(0xFFD9B0), Colour.Hex(0x4F8FD9), Icons.Fish),
        new("Tavrin", Colour.Hex(0xEFE9DD), Colour.Hex(0x9CC5C9), Colour.Hex(0x3AC7F0), Icons.Wind, Upright: true),
    ];

    public Node Picture(Node parent, Vector2 size)
    {
        var cloth = parent.Box(Second, 8f).Sized(size.X, size.Y).Node.Named(Name);
        cloth.Get<Image>().Crops = true;
        // At 208 by 112, upright bands are about 69 by 112 and level ones 208 by about 37.
        var band = Upright ? new Vector2(size.X / 3f, size.Y) : new Vector2(size.X, size.Y / 3f);
        cloth.Box(First, 8f).Sized(band.X, band.Y).At(Anchor.TopLeft);
        cloth.Box(Third, 8f).Sized(band.X, band.Y).At(Anchor.BottomRight);
        cloth.Icon(Emblem, size.Y * 0.34f, Palette.Ink.WithAlpha(0.8f));
        return cloth;
    }
}
