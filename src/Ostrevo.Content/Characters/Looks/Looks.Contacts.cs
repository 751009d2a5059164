using static Ostrevo.Content.Accessories;
using static Ostrevo.Content.Garments;

namespace Ostrevo.Content;

// The men whom the hero meets on a job. Each reads as what the talk makes of him before a word is said.
public static partial class Looks
{
    /// <summary>
    /// Old Pavel, who counts heads at the container yard: a grey-bearded docker in his knitted cap and a short pea
    /// coat. The dockers about the harbour wear bright vests; he has done with those.
    /// </summary>
    public static Look Docker { get; } =
        new(
            Tan,
            new Outfit(Hex(0x2E3B55), Hex(0x26314A), Hex(0x6B5E4E), Hex(0x4A3226))
            {
                Shirt = Hex(0xC9BFA8),
                LegCut = LegCut.Boots,
            }
        )
        {
            // Thick in the middle and no longer in the arms.
            Physique = Physique.Stout with { Chest = 1.02f, Limbs = 0.96f },
            HairColour = Grey,
            Beard = true,
            Frown = 0.3f,
            Smile = 0.5f,
            Hat = Hat.Beanie,
            HatColour = Hex(0x8E3B2E),
            Bulk = CoatTails(Hex(0x2E3B55), hem: 0.8f),
            Extras = Scarf(Hex(0x8E3B2E)),
        };

    /// <summary>Dario, who buys the car and has the hero met by his friends: a smooth man in a jacket worn open.</summary>
    public static Look Buyer { get; } =
        new(Olive, new Outfit(Hex(0x2F6F6A), Hex(0x245652), Hex(0x2A2536), Hex(0x6B4226)) { Shirt = Palette.Chalk })
        {
            Physique = Physique.Athletic with { Waist = 1.02f },
            HairColour = Black,
            Frown = -0.2f,
            Smile = 1f,
            Extras = Glasses(Hex(0x6B4226)) + Chain,
        };
}
