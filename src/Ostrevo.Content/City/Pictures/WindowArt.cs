/*
 * Paints house windows in numbered versions and supplies the glass, glint and shadow that doors,
 * shops and walls also use. Sash and Shuttered go through Casement, while Wide draws its own posts
 * and blind. Glass is painted first, curtains and bars over it, and Recess last so that its shadow
 * falls on them as well. MarkAsPane writes to the texture directly, while the rest goes through
 * the painter.
 */
namespace Ostrevo.Content;

/// <summary>Paints windows. At dusk the even versions have their lights on.</summary>
internal static class WindowArt
{
    private static readonly Colour Curtain = Colour.Hex(0xEFE0C8);

    public static void Sash(Painter painter, int version) =>
        Casement(painter.Clear(Palette.Trim), painter.Area.Grown(-11f), version);

    public static void Shuttered(Painter painter, int version, Colour shutters)
    {
        // Versions 0 and 1 become 0 and 3 for Casement: a lit window without curtains, and a dark
        // one with them.
        Casement(painter.Clear(Palette.Trim), new Rect(54f, 9f, 84f, 142f), version * 3);
        foreach (float x in (float[])[0f, 146f])
        {
            painter.Box(new Rect(x, 0f, 46f, 160f), shutters.Shaded(1.12f));
            // The whole division adds 6 from the eighth slat on, which leaves a wider rail in the
            // middle: slat 6 is at 69 and slat 7 at 85.
            for (int slat = 0; slat < 14; slat++)
                painter.Box(new Rect(x + 7f, 9f + slat * 10f + slat / 7 * 6f, 32f, 4f), shutters.Shaded(0.72f));
        }
    }

    public static void Wide(Painter painter, int version)
    {
        var pane = painter.Clear(Palette.Trim).Area.Grown(-7f);
        Glass(painter, pane, glows: version % 2 == 0);
        // Versions 0 and 1 have no blind, 2 lowers it by 28 and 3 by 56.
        if (version > 1)
            painter.Box(pane with { Height = 28f * (version - 1) }, Curtain.WithAlpha(0.85f));
        painter.Box(new Rect(62f, 0f, 5f, 144f), Palette.Trim).Box(new Rect(125f, 0f, 5f, 144f), Palette.Trim);
        Recess(painter, pane);
    }

    public static void Glass(Painter painter, Rect pane, bool glows)
    {
        Glint(painter.Gradient(pane, Colour.Hex(0x36577A), Colour.Hex(0x6FA3C2)), pane);
        if (glows)
            MarkAsPane(painter, pane);
    }

    /// <summary>Lowers the opacity, which is how a material with <see cref="Material.Panes"/> knows its glass.</summary>
    public static void MarkAsPane(Painter painter, Rect pane, float clarity = 0.5f)
    {
        // Opacity is the top byte of a pixel. The cast cuts off the fraction, so 0.5 gives 127.
        uint opacity = (uint)(clarity * 255f) << 24;
        // Edges are cut to whole pixels, and nothing is clipped to the picture. The pane must lie
        // inside the texture: past the right edge it would run into the next row, and past the end
        // AsSpan throws.
        for (int y = (int)pane.Y; y < (int)pane.Max.Y; y++)
        {
            foreach (
                ref uint pixel in painter.Texture.Pixels.AsSpan(
                    y * painter.Texture.Width + (int)pane.X,
                    (int)pane.Width
                )
            )
                pixel = pixel & 0xFFFFFF | opacity;
        }
    }

    /// <summary>
    /// Two slanting streaks, given as fractions of the pane so that they fit any size.
    /// </summary>
    public static void Glint(Painter painter, Rect pane)
    {
        var light = Colour.White.WithAlpha(0.13f);
        painter.Polygon(light, At(0.45f, 0f), At(0.8f, 0f), At(0.3f, 1f), At(0f, 1f), At(0f, 0.9f));
        painter.Polygon(light, At(0.88f, 0f), At(0.96f, 0f), At(0.46f, 1f), At(0.38f, 1f));

        Vector2 At(float x, float y) => pane.At(new Vector2(x, y));
    }

    /// <summary>The shadow that sets an opening back into its wall.</summary>
    public static void Recess(Painter painter, Rect opening)
    {
        var shadow = Palette.Ink.WithAlpha(0.32f);
        // The two strips overlap in the upper left corner, which comes out darker.
        painter.Box(opening with { Height = 9f }, shadow).Box(opening with { Width = 4f }, shadow);
    }

    /// <summary>
    /// Version 0 is bare, 1 has a blind over the top 45 percent, and higher ones have a pair of
    /// curtains.
    /// </summary>
    private static void Casement(Painter painter, Rect pane, int version)
    {
        Glass(painter, pane, glows: version % 2 == 0);
        if (version == 1)
            painter.Box(pane with { Height = pane.Height * 0.45f }, Curtain);
        // Side is 0 or 1 and mirrors the outline: the top corner is at 0.42 on the left and 0.58
        // on the right, and the gathered edge at 0.14 and 0.86.
        for (int side = 0; version > 1 && side < 2; side++)
            painter.Polygon(
                Curtain,
                At(side, 0f),
                At(0.42f + 0.16f * side, 0f),
                At(0.14f + 0.72f * side, 0.65f),
                At(0.14f + 0.72f * side, 1f),
                At(side, 1f)
            );
        painter.Line(At(0.5f, 0f), At(0.5f, 1f), 6f, Palette.Trim).Line(At(0f, 0.34f), At(1f, 0.34f), 5f, Palette.Trim);
        Recess(painter, pane);

        Vector2 At(float x, float y) => pane.At(new Vector2(x, y));
    }
}
