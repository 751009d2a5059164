/*
 * Lists the businesses of the island with the name, icon, colour, goods and slogan that their
 * pictures are painted from. CityPictures makes a sign for each entry of All, and ShopArt chooses
 * a window by the Wares. The entries are fixed values created when the record is first used, in
 * the order they are written.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>What stands in a shop's window.</summary>
internal enum Wares
{
    /// <summary>
    /// The numbers matter as well as the names: ShopArt seeds its dice with them, and CityPictures
    /// lists its windows in their order. Reordering changes both.
    /// </summary>
    Shelves,
    Tables,
    Clothes,
    Produce,
}

/// <summary>
/// Equality goes by all five values, and the tenants serve as dictionary keys for the signs. Two
/// entries must therefore differ in at least one of them.
/// </summary>
internal sealed record Tenant(string Name, string Icon, Colour Colour, Wares Wares = Wares.Shelves, string Slogan = "")
{
    /// <summary>
    /// These named tenants are kept out of Shops, so that code can refer to each directly and a
    /// pick from Shops never gives one.
    /// </summary>
    public static readonly Tenant WeaponShop = new("BRASS & BARREL", Icons.Gun, Iron);
    public static readonly Tenant Mechanic = new("HARBOUR MOTORS", Icons.Wrench, Red);
    public static readonly Tenant Builder = new("UPRIGHT & SONS", Icons.Building, Blue);
    public static readonly Tenant Shipper = new("OSTREVO FREIGHT", Icons.Anchor, Palette.Slate);
    public static readonly Tenant Cannery = new("BLUE FIN CANNERY", Icons.Fish, Teal);
    public static readonly Tenant Hotel = new("HOTEL SOLANDA", Icons.Sun, Teal);

    /// <summary>
    /// Entries without named goods show Shelves. The first six carry slogans, the line a billboard
    /// prints under the name.
    /// </summary>
    public static readonly IReadOnlyList<Tenant> Shops =
    [
        new("Moonbean Coffee", Icons.Coffee, Green, Wares.Tables, "Wake up by the sea"),
        new("Gull & Crust", Icons.Pizza, Red, Wares.Tables, "Hot in ten minutes"),
        new("Polar Pia's", Icons.IceCream, Pink.Shaded(0.9f), Wares.Tables, "Forty flavours of summer"),
        new("Volt & Vane", Icons.Bolt, Blue, Wares.Shelves, "Charge ahead"),
        new("Dune Threads", Icons.Shirt, Plum, Wares.Clothes, "Dress for the tide"),
        new("Bun Harbour", Icons.Burger, Orange, Wares.Tables, "Drop anchor. Eat."),
        new("Inkwell Books", Icons.Book, Palette.Slate),
        new("Salt & Scale", Icons.Fish, Teal, Wares.Produce),
        new("Green Crate", Icons.Leaf, Green, Wares.Produce),
        new("Snip Street", Icons.Scissors, Red, Wares.Clothes),
        new("Tessa's Gems", Icons.Gem, Plum),
        new("Low Tide Music", Icons.Music, Orange),
        new("Quay Chemist", Icons.Medkit, Teal),
        new("Odd & Even Gifts", Icons.Gift, Red),
        new("Lumo Photo", Icons.Camera, Blue),
        new("Corner Pantry", Icons.Cart, Yellow.Shaded(0.85f), Wares.Produce),
    ];

    /// <summary>
    /// Must follow Shops and the named tenants, since it copies them while the fields are being
    /// set. A new named tenant has to be added here too, or it gets no sign. The 16 shops and 6
    /// others make 22.
    /// </summary>
    public static readonly IReadOnlyList<Tenant> All =
    [
        .. Shops,
        WeaponShop,
        Mechanic,
        Builder,
        Shipper,
        Cannery,
        Hotel,
    ];
}
