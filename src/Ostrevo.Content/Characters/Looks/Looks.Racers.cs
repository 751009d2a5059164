namespace Ostrevo.Content;

// The banana dash's runners: yellow from head to foot, with a green stalk of a hat.
public static partial class Looks
{
    private static readonly Colour Banana = Hex(0xFFD23F);
    private static readonly Colour Stalk = Hex(0x5E8C31);

    /// <summary>The looks that the player's runner may have. The opponents wear them too.</summary>
    public static IReadOnlyList<Look> Racers { get; } =
    [
        Racer(Fair, Hex(0xF08A24)),
        Racer(Dark, Palette.Health) with
        {
            Physique = Physique.Athletic,
        },
        Racer(Olive, Hex(0x3A86FF)) with
        {
            Physique = Physique.Slender,
            Hair = HairStyle.Long,
        },
        Racer(Tan, Palette.Chalk) with
        {
            Physique = Physique.Stout,
            Beard = true,
        },
        Racer(Brown, Hex(0x8338EC)) with
        {
            Hair = HairStyle.Spiky,
            HairColour = Black,
        },
    ];

    private static Look Racer(Colour skin, Colour trim) =>
        new(skin, new Outfit(Banana, trim, Banana, trim) { Gloves = Banana, SleeveCut = SleeveCut.Long })
        {
            Hat = Hat.Beanie,
            HatColour = Stalk,
            Smile = 1f,
        };
}
