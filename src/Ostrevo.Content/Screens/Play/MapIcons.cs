namespace Ostrevo.Content;

/// <summary>Points things out to the player. Each mark shows while its node is active.</summary>
public static class MapIcons
{
    private const int Pixels = 96;

    private static readonly Dictionary<(string, Colour), Texture> Painted = [];

    /// <summary>An icon or a letter on a disc.</summary>
    public static Texture Badge(string icon, Colour colour)
    {
        lock (Painted)
        {
            if (Painted.TryGetValue((icon, colour), out var known))
                return known;
            var painter = new Painter(Pixels, Pixels);
            return Painted[(icon, colour)] = painter
                .Circle(painter.Area.Centre, 47f, Palette.Ink)
                .Circle(painter.Area.Centre, 40f, colour)
                .Text(icon, painter.Area, Fonts.Bold, 48f, Palette.Ink)
                .Texture;
        }
    }

    /// <param name="clings">Whether it waits at the map's rim while out of range, as a goal should.</param>
    public static MinimapIcon ShowOnMap(this Node node, string icon, Colour colour, bool clings = true) =>
        node.Add(new MinimapIcon { Picture = Badge(icon, colour), ClingsToEdge = clings });

    /// <summary>A plain dot, for one of a crowd.</summary>
    public static MinimapIcon DotOnMap(this Node node, Colour colour) =>
        node.Add(new MinimapIcon { Picture = Badge("", colour), Size = 18f });

    public static ScreenMarker ShowOnScreen(this Node node, string icon, Colour colour, float height = 2.5f) =>
        node.Add(new ScreenMarker { Picture = Badge(icon, colour), Height = height });
}
