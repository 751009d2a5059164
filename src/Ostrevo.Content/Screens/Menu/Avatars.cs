namespace Ostrevo.Content;

/// <summary>The faces that a player can pick: an icon on a disc of its own colour.</summary>
public sealed record Avatars(string Name, string Icon, Colour Colour)
{
    public static readonly IReadOnlyList<Avatars> All =
    [
        new("Robot", Icons.Robot, Palette.Accent),
        new("Racer", Icons.Car, Colour.Hex(0xEF476F)),
        new("Captain", Icons.Crown, Colour.Hex(0x3AC7F0)),
        new("Sparky", Icons.Bolt, Colour.Hex(0x5BD68A)),
        new("Fighter", Icons.Fist, Colour.Hex(0xC77DFF)),
        new("Pilot", Icons.Helicopter, Colour.Hex(0xFF8C42)),
    ];

    public Node Picture(Node parent, float size)
    {
        var disc = parent.Box(Colour.Shaded(0.45f), Image.Round).Bordered(Colour, 3f).Sized(size, size).Node;
        disc.Icon(Icon, size * 0.5f, Colour.Mix(Palette.Text, 0.35f));
        return disc.Named(Name);
    }
}
