/*
 * Lists the outfits on sale and makes the dye texture for each when the list is first needed. The
 * first row reuses the hero's own swatch at no cost, while the others go through Dyed, which
 * recolours a copy of Hero.Clothes and has Dyes paint it. The cut stays the same, so a new outfit
 * needs only a title, a price and four colours.
 */
namespace Ostrevo.Content;

/// <summary>The clothes that the shop sells the hero: the cut that he was built in, dyed anew.</summary>
public static class Wardrobe
{
    /// <summary>What the player reads, the dye, and the price. The first is what he wears from the start.</summary>
    public static readonly IReadOnlyList<(string Title, Texture Dye, int Price)> All =
    [
        ("Workshop", Hero.FirstSwatch, 0),
        Dyed(
            "Harbour Pilot",
            400,
            Colour.Hex(0x2FA4B8),
            Colour.Hex(0xF7F1E3),
            Colour.Hex(0x243B5E),
            Colour.Hex(0xFFB703)
        ),
        Dyed(
            "Night Shift",
            800,
            Colour.Hex(0x3A3F58),
            Colour.Hex(0xEF476F),
            Colour.Hex(0x1F2937),
            Colour.Hex(0xEF476F)
        ),
        Dyed("Lifeguard", 1200, Colour.Hex(0xE63946), Colour.Hex(0xFFD166), Colour.Hex(0xF0DCA8), Colour.Hex(0xFFD166)),
        Dyed(
            "Park Runner",
            1800,
            Colour.Hex(0x5BD68A),
            Colour.Hex(0x1E2F55),
            Colour.Hex(0x3E5066),
            Colour.Hex(0xF7F1E3)
        ),
        Dyed(
            "Gold Standard",
            3000,
            Colour.Hex(0xFFB703),
            Colour.Hex(0x141A26),
            Colour.Hex(0x141A26),
            Colour.Hex(0xFFB703)
        ),
    ];

    /// <summary>
    /// Derives the remaining colours from the four given: sleeves are the top mixed with 0.35 of
    /// white, the shirt is the trim mixed with 0.4 of ink, and the soles are the same for each
    /// outfit. Parts not named here keep the hero's colours. The four colours share a type, so
    /// swapping two of them still compiles.
    /// </summary>
    private static (string, Texture, int) Dyed(
        string title,
        int price,
        Colour top,
        Colour trim,
        Colour trousers,
        Colour shoes
    ) =>
        (
            title,
            Dyes.Swatch(
                title,
                Hero.Clothes with
                {
                    Top = top,
                    Trim = trim,
                    Trousers = trousers,
                    Shoes = shoes,
                    Sleeves = top.Mix(Colour.White, 0.35f),
                    Shirt = trim.Mix(Palette.Ink, 0.4f),
                    Soles = Colour.Hex(0xFAF4E8),
                }
            ),
            price
        );
}
