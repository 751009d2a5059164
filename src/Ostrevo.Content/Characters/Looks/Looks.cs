/*
 * Defines the police, soldiers, gangsters, thugs and the named people as Look records, and holds
 * the colours that the other lists of looks share. A private method for each kind, such as Officer
 * or Thug, sets what its members have in common, and list entries vary that through with
 * expressions. Accessories joined with + make one delegate that runs its parts from left to right
 * when it is called. Setting Extras or Bulk in a with expression replaces the whole chain, so
 * whatever should remain must be named again.
 */
using static Ostrevo.Content.Accessories;
using static Ostrevo.Content.Garments;

namespace Ostrevo.Content;

/// <summary>
/// Everyone who lives in Ostrevo. Each kind has an outline of its own: the police a peaked cap, soldiers a helmet and
/// a pack, gangsters a hat and a long coat, thugs bare arms on a huge chest, and the boss his mantle.
/// </summary>
public static partial class Looks
{
    /// <summary>
    /// Only the first officer sets Extras, and so repeats PoliceKit beside the glasses; the others
    /// keep the kit that Officer gives.
    /// </summary>
    public static IReadOnlyList<Look> Police { get; } =
    [
        Officer(Fair) with
        {
            Extras = PoliceKit + Glasses(Palette.Ink),
        },
        Officer(Dark) with
        {
            Physique = Physique.Athletic,
            HairColour = Black,
        },
        Officer(Tan) with
        {
            Physique = Physique.Stout,
            Beard = true,
        },
        Officer(Olive) with
        {
            Physique = Physique.Slender,
            Hair = HairStyle.Long,
            HairColour = Black,
        },
    ];

    /// <summary>
    /// Pouches is repeated where Extras is set, or those two soldiers would lose it. Bulk is left
    /// alone, so all three keep the vest and pack.
    /// </summary>
    public static IReadOnlyList<Look> Soldiers { get; } =
    [
        Soldier(Tan),
        Soldier(Dark) with
        {
            Extras = Glasses(Palette.Accent) + Pouches,
        },
        Soldier(Fair) with
        {
            Extras = Scarf(Hex(0x4A5433), overFace: true) + Pouches,
        },
    ];

    public static IReadOnlyList<Look> Gangsters { get; } =
    [
        Gangster(Fair, 0x6B2FA0, Palette.Accent),
        Gangster(Brown, 0x8E1F4B, Palette.Chalk) with
        {
            Beard = true,
        },
        Gangster(Olive, 0x3B2A72, Palette.Health) with
        {
            Physique = Physique.Stout,
        },
        Gangster(Dark, 0x7A2C8C, Palette.Chalk) with
        {
            Physique = Physique.Athletic,
        },
    ];

    /// <summary>
    /// The third thug's mask replaces the belt and chain that Thug gives, so he alone wears
    /// neither.
    /// </summary>
    public static IReadOnlyList<Look> Thugs { get; } =
    [
        Thug(Fair, 0xD62F3A) with
        {
            Hair = HairStyle.Crest,
            HairColour = Hex(0x52D652),
        },
        Thug(Dark, 0xF06A1D) with
        {
            Beard = true,
        },
        Thug(Tan, 0x30303C) with
        {
            Hat = Hat.Beanie,
            HatColour = Hex(0xD62F3A),
            Extras = Scarf(Hex(0xD62F3A), overFace: true),
        },
        Thug(Olive, 0xB81F5E) with
        {
            Hair = HairStyle.Crest,
            HairColour = Palette.Accent,
            Beard = true,
        },
    ];

    /// <summary>He should stand a head taller than anyone else: scale him by about 1.2.</summary>
    public static Look Boss { get; } =
        new(
            Tan,
            new Outfit(Hex(0xA3142E), Gold, Hex(0x25222E), Palette.Chalk)
            {
                Shirt = Hex(0x25222E),
                Gloves = Hex(0x25222E),
            }
        )
        {
            // Only chest and waist are changed; hips, limbs and jaw remain those of Brawny.
            Physique = Physique.Brawny with { Chest = 1.34f, Waist = 1.22f },
            Hair = HairStyle.None,
            HairColour = Hex(0xD8D5DC),
            Beard = true,
            Frown = 1f,
            Smile = -1f,
            Bulk = Mantle(Palette.Chalk) + CoatTails(Hex(0xA3142E), hem: 0.45f),
            Extras = Glasses(Hex(0x5C0F1E)) + Belt(Palette.Ink) + Chain,
        };

    /// <summary>Mira, who built the hero and phones in the jobs: a woman in her overalls, her hair long under her cap.</summary>
    public static Look Mechanic { get; } =
        new(
            Brown,
            new Outfit(Palette.Chalk, Palette.Chalk, Hex(0x1F8A8A), Hex(0x6B4226))
            {
                SleeveCut = SleeveCut.Rolled,
                Gloves = Palette.Accent,
            }
        )
        {
            // The bib has the colour of the trousers, so the two read as overalls. Its lower edge
            // at 0.97 m falls within the belt, which spans 0.965 to 1.02 m.
            Physique = Physique.Slender with { Chest = 0.96f, Limbs = 0.92f },
            Hair = HairStyle.Long,
            HairColour = Black,
            Frown = -0.3f,
            Smile = 1f,
            Hat = Hat.Cap,
            HatColour = Hex(0xF06A1D),
            Extras = Bib(Hex(0x1F8A8A)) + Belt(Hex(0x6B4226), pouches: true),
        };

    /// <summary>Vesna, the informer who hands out work in the underworld.</summary>
    public static Look Contact { get; } =
        new(Olive, new Outfit(Hex(0xE0A93B), Hex(0xB9832A), Hex(0x2B2F3F), Hex(0x3A2A24)) { LegCut = LegCut.Boots })
        {
            // The coat tails repeat the outfit's top colour, 0xE0A93B; change both together, or
            // the coat will look like two garments.
            Physique = Physique.Slender,
            Hair = HairStyle.Bun,
            HairColour = Ginger,
            Bulk = CoatTails(Hex(0xE0A93B), hem: 0.55f),
            Extras = Glasses(Palette.Ink) + Scarf(Palette.Sea) + Belt(Hex(0x3A2A24)),
        };

    /// <summary>
    /// This and the colours below must be worked out on each read. Static initialisers run in the
    /// order they are written, so a field here would still hold its default when Police, further
    /// up, calls Officer(Fair). Between the parts of a partial class that order is not even
    /// defined, and the other lists use these colours too.
    /// </summary>
    private static Colour Fair => Hex(0xF3CBAA);

    private static Colour Tan => Hex(0xE0AC80);

    private static Colour Olive => Hex(0xC9966A);

    private static Colour Brown => Hex(0xA56F48);

    private static Colour Dark => Hex(0x7A4F36);

    private static Colour Black => Hex(0x26212A);

    private static Colour Blond => Hex(0xE2BC6A);

    private static Colour Ginger => Hex(0xB5532A);

    private static Colour Grey => Hex(0xC4C2C6);

    private static Colour Navy => Hex(0x1C2C5E);

    private static Accessory PoliceKit => Belt(Palette.Ink, pouches: true) + Tie(Navy) + Badge(Gold);

    private static Colour Hex(int rgb) => Colour.Hex(rgb);

    private static Look Officer(Colour skin) =>
        new(skin, new Outfit(Hex(0x3F7FE8), Navy, Navy, Palette.Panel) { SleeveCut = SleeveCut.Short })
        {
            Hat = Hat.PeakedCap,
            HatColour = Hex(0x2848A0),
            Frown = 0.5f,
            Smile = -0.2f,
            Extras = PoliceKit,
        };

    private static Look Soldier(Colour skin) =>
        new(
            skin,
            new Outfit(Hex(0x6F8F3C), Hex(0x4A5433), Hex(0x5F7A38), Hex(0x3A3026))
            {
                LegCut = LegCut.Boots,
                Gloves = Hex(0x3A3026),
            }
        )
        {
            Physique = Physique.Athletic,
            Hat = Hat.Helmet,
            HatColour = Hex(0x587232),
            Frown = 0.8f,
            Smile = -0.5f,
            Bulk = Vest(Hex(0x3F4A2C)) + Pack(Hex(0x8A7F52), size: 1.25f),
            Extras = Pouches,
        };

    /// <summary>
    /// One number colours the whole coat: plain for the top and the tails, shaded by 0.6 for the
    /// trim and by 0.8 for the hat.
    /// </summary>
    private static Look Gangster(Colour skin, int coat, Colour tie) =>
        new(skin, new Outfit(Hex(coat), Hex(coat).Shaded(0.6f), Hex(0x2A2536), Palette.Chalk) { Shirt = Hex(0x2A2536) })
        {
            // The hem at 0.56 m lies 7 cm above HumanRig's knee joint at 0.49 m, so the coat stops
            // just over the knee.
            Hat = Hat.Brimmed,
            HatColour = Hex(coat).Shaded(0.8f),
            HairColour = Black,
            Frown = 0.9f,
            Smile = -0.4f,
            Bulk = CoatTails(Hex(coat), hem: 0.56f),
            Extras = Tie(tie) + Glasses(Palette.Ink),
        };

    private static Look Thug(Colour skin, int vest) =>
        new(
            skin,
            new Outfit(Hex(vest), Palette.Panel, Hex(0x36435E), Palette.Panel)
            {
                SleeveCut = SleeveCut.None,
                LegCut = LegCut.Boots,
                Gloves = Palette.Panel,
            }
        )
        {
            // Bald unless an entry gives him a crest, as the first and last thugs do.
            Physique = Physique.Brawny,
            Hair = HairStyle.None,
            HairColour = Black,
            Frown = 1f,
            Smile = -0.8f,
            Extras = Belt(Palette.Ink) + Chain,
        };
}
