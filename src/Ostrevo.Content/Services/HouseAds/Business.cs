/*
 * Holds the data behind the house ads: the words, two colours, a drawing routine and a site name
 * for each business. The ad builders take one Business and lay it out, so a new advertiser needs
 * an entry in All and a drawing, not new layout code. Poster fades from Bright to Deep, and Pitch
 * also writes the offer in Deep. Page puts Site in front of the advertiser domain, building a new
 * Uri at each read.
 */
namespace Ostrevo.Content;

/// <summary>A made-up business of the city, what its ads say and show, and the site that they lead to.</summary>
internal sealed record Business(
    string Name,
    string Slogan,
    string Offer,
    string Address,
    string Site,
    Colour Deep,
    Colour Bright,
    Action<Brush, float> Draw
)
{
    /// <summary>
    /// Built once, when the type is first used. Site becomes part of a host name, so write it in
    /// lower case with hyphens, without the spaces, ampersands or apostrophes that Name may have;
    /// text that makes no valid absolute address throws when Page is read, not here.
    /// </summary>
    public static readonly IReadOnlyList<Business> All =
    [
        new(
            "Gull & Crust",
            "Pizza worth swooping for.",
            "Two slices for the price of one",
            "Old town, under the striped awning",
            "gull-and-crust",
            Colour.Hex(0x8E1F2F),
            Colour.Hex(0xE4572E),
            ProductArt.Pizza
        ),
        new(
            "Tidal Fizz",
            "A wave in every bottle.",
            "Now with real lemon",
            "Ice-cold at every beach kiosk",
            "tidal-fizz",
            Colour.Hex(0x0B5563),
            Colour.Hex(0x1FB5A6),
            ProductArt.Bottle
        ),
        new(
            "Moonbean Coffee",
            "Even robots wake up.",
            "First refill free",
            "Downtown, on the plaza",
            "moonbean-coffee",
            Colour.Hex(0x40261F),
            Colour.Hex(0xB5693C),
            ProductArt.Cup
        ),
        new(
            "Puffin Ferries",
            "Leave town in style.",
            "Sunset trips every hour",
            "Pier 4, past the cranes",
            "puffin-ferries",
            Colour.Hex(0x16357A),
            Colour.Hex(0x3D8FE0),
            ProductArt.Ferry
        ),
        new(
            "Polar Pia's",
            "Three scoops. No regrets.",
            "Sprinkles on the house",
            "In the park, by the big oak",
            "polar-pias",
            Colour.Hex(0x8C2A6B),
            Colour.Hex(0xEC6A9C),
            ProductArt.IceCream
        ),
        new(
            "Radio Breakwater",
            "Louder than the sirens.",
            "Tune in on 98.4",
            "In every car, whoever owns it",
            "radio-breakwater",
            Colour.Hex(0x2B1B66),
            Colour.Hex(0x7C4DDB),
            ProductArt.Radio
        ),
    ];

    /// <summary>The business's own page, where a click on its ad leads.</summary>
    public Uri Page => new($"https://{Site}.{ServiceSettings.AdvertiserDomain}/", UriKind.Absolute);
}
