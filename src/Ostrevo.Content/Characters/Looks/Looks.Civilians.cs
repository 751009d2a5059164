/*
 * Holds the people of the street and the child, as looks that are built once, when Looks is
 * initialised. Each civilian starts from Man or Woman, which set skin, outfit and a few defaults,
 * and a with expression then changes only what it names. Wear makes the outfit from three colours
 * and two cuts. The accessories given here are only recipes: they add no geometry until they are
 * called with a mesh and a body shape.
 */
using static Ostrevo.Content.Accessories;
using static Ostrevo.Content.Garments;

namespace Ostrevo.Content;

public static partial class Looks
{
    /// <summary>Men and women by turns, in softer colours than anyone who is dangerous.</summary>
    public static IReadOnlyList<Look> Civilians { get; } =
    [
        Man(Fair, Wear(0x6E7F96, 0x55627A, 0x4A3226) with { Shirt = Palette.Text }) with
        {
            Extras = Tie(Palette.Tile),
        },
        Woman(Tan, Wear(0xF2C75C, 0xF2C75C, 0xB5533C, SleeveCut.None, LegCut.Skirt), HairStyle.Long, Black),
        Man(Dark, Wear(0xEFE9DD, 0x4F6F9E, 0xD9776B, SleeveCut.Short)) with
        {
            HairColour = Black,
            Extras = Stripes(Palette.Slate, 1.08f, 1.17f, 1.26f),
        },
        Woman(Fair, Wear(0x6FB7A8, 0x3E5066, 0xEFE9DD, SleeveCut.Rolled), HairStyle.Bun, Blond) with
        {
            Bulk = ShoulderBag(Palette.Tile),
        },
        Man(Tan, Wear(0xF09A6B, 0xE6D8B4, 0x8A6A4A, SleeveCut.Short, LegCut.Shorts)) with
        {
            Physique = Physique.Stout,
            Hat = Hat.Cap,
            HatColour = Palette.Chalk,
            Extras = Glasses(Palette.Slate),
        },
        Woman(Dark, Wear(0xE88FA6, 0xEFE9DD, 0xE0A93B, SleeveCut.Short, LegCut.Skirt), HairStyle.Bun, Black),
        Man(Olive, Wear(0x7FB069, 0x46566F, 0xEFE9DD)) with
        {
            Physique = Physique.Slender with { Hips = 0.92f, Waist = 0.9f },
            Hair = HairStyle.Spiky,
            Bulk = Pack(Palette.Apricot),
        },
        Woman(Fair, Wear(0xB7A3D1, 0x6A6480, 0x4A3226, legs: LegCut.Skirt), HairStyle.Bun, Grey) with
        {
            Physique = Physique.Stout with { Chest = 0.98f, Limbs = 0.95f, Jaw = 0.95f },
            Extras = Scarf(Palette.Chalk),
        },
        Man(Brown, Wear(0xA9825A, 0x5E5A52, 0x3A2A24) with { Shirt = Palette.Sage }) with
        {
            Hair = HairStyle.None,
            HairColour = Grey,
            Beard = true,
        },
        Woman(Olive, Wear(0xE9706A, 0x39445A, 0xEFE9DD, SleeveCut.None, LegCut.Shorts), HairStyle.Long, Black) with
        {
            Hat = Hat.Cap,
            HatColour = Palette.Seafoam,
        },
        Man(Fair, Wear(0x8896A6, 0x4F6F9E, 0x8A6A4A, SleeveCut.Rolled, LegCut.Boots)) with
        {
            Physique = Physique.Athletic,
            HairColour = Ginger,
            Beard = true,
            Hat = Hat.Beanie,
            Bulk = Vest(Hex(0xE8C547)),
        },
        Woman(Brown, Wear(0x4F8C9E, 0x2F4458, 0x3A2A24) with { Shirt = Palette.Chalk }, HairStyle.Long, Black) with
        {
            Bulk = ShoulderBag(Palette.Sand),
        },
        Man(Tan, Wear(0xF7F1E3, 0x5A5F6B, 0x3A2A24, SleeveCut.Rolled)) with
        {
            Physique = Physique.Stout,
            HairColour = Black,
            Smile = 1f,
            Extras = Bib(Palette.Coral),
        },
        Woman(Fair, Wear(0xEFE9DD, 0x7FA9D6, 0xD9776B, SleeveCut.Short, LegCut.Skirt), HairStyle.Long, Ginger) with
        {
            Hat = Hat.Brimmed,
            HatColour = Palette.Sand,
        },
        Man(Brown, Wear(0x8CCBD6, 0xD9776B, 0xEFE9DD, SleeveCut.None, LegCut.Shorts)) with
        {
            Physique = Physique.Athletic,
            HairColour = Black,
        },
        Woman(Tan, Wear(0xC97B4A, 0x4F6F9E, 0x6B4226, legs: LegCut.Boots), HairStyle.Long, Blond) with
        {
            Extras = Scarf(Palette.Sage) + Glasses(Hex(0x6B4226)),
        },
    ];

    /// <summary>A girl of about eight, with a child's narrow build. See <see cref="PersonBody.DressChild"/>.</summary>
    public static Look Child { get; } =
        new(Fair, Wear(0xF2C75C, 0x7FB8E8, 0xE88FA6, SleeveCut.Short, LegCut.Shorts))
        {
            Physique = new(Chest: 0.84f, Waist: 0.96f, Hips: 0.86f, Limbs: 0.78f, Jaw: 0.76f),
            Hair = HairStyle.Bun,
            HairColour = Ginger,
            Frown = -0.5f,
            Smile = 1f,
        };

    /// <summary>
    /// The trim is not asked for: it is the top's own colour shaded by 0.82, so the two change
    /// together. Sleeves and legs are long unless a cut is given, so a caller who wants only the
    /// legs changed must name the argument: Wear(0xC97B4A, 0x4F6F9E, 0x6B4226, legs: LegCut.Boots)
    /// keeps the long sleeves. A shirt has no argument here, and is added by a with expression on
    /// the result.
    /// </summary>
    private static Outfit Wear(
        int top,
        int bottom,
        int shoes,
        SleeveCut sleeves = SleeveCut.Long,
        LegCut legs = LegCut.Long
    ) => new(Hex(top), Hex(top).Shaded(0.82f), Hex(bottom), Hex(shoes)) { SleeveCut = sleeves, LegCut = legs };

    /// <summary>
    /// Sets nothing beyond skin and outfit, so build, hair and face stay at Look's own defaults
    /// until an entry overrides them.
    /// </summary>
    private static Look Man(Colour skin, Outfit outfit) => new(skin, outfit);

    /// <summary>
    /// An entry that sets Physique replaces the whole build: one that starts from Physique.Stout
    /// keeps nothing of the slender one given here. Hair and its colour are required arguments,
    /// while Man leaves both to the entry.
    /// </summary>
    private static Look Woman(Colour skin, Outfit outfit, HairStyle hair, Colour hairColour) =>
        new(skin, outfit)
        {
            Physique = Physique.Slender,
            Hair = hair,
            HairColour = hairColour,
            Frown = -0.3f,
            Smile = 0.7f,
        };
}
