/*
 * Paints two badges once, for all cars to share. Add hangs the video badge 0.65 above the roof,
 * and the garage uses the other for the selected car.
 */
namespace Ostrevo.Content;

/// <summary>The badge over a special car's roof.</summary>
internal static class CarSigns
{
    private const float Size = 160f;

    public static readonly Texture ForAVideo = Badge(Icons.Video, Palette.Accent);
    public static readonly Texture Yours = Badge(Icons.Key, Palette.Money);

    public static Image Add(Node car, CarDesign design) =>
        car.WorldScreen("Sign", Vector3.Up * (design.Height + 0.65f), Size, Size).Picture(ForAVideo);

    /// <summary>
    /// The dark disc covers all but the outer 7 pixels of the coloured one, which leaves a ring.
    /// </summary>
    private static Texture Badge(string icon, Colour colour) =>
        new Painter(128, 128)
            .Circle(new Vector2(64f), 62f, colour)
            .Circle(new Vector2(64f), 55f, Palette.Ink)
            .Text(icon, new Rect(0f, 0f, 128f, 128f), Fonts.Bold, 58f, colour)
            .Texture;
}
