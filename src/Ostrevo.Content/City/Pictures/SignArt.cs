/*
 * Paints shop signs, billboards, the tower's logo, a clock face and the container walls. Each
 * method fills its whole background first and adds detail on top, so the order of calls is the
 * order of layers. Positions are mostly fixed pixels and fit the sizes that CityPictures reserves.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Paints whatever carries lettering.</summary>
internal static class SignArt
{
    public static void Fascia(Painter painter, Tenant tenant)
    {
        painter.Clear(tenant.Colour).Frame(painter.Area.Grown(-4f), 2f, Palette.Trim.WithAlpha(0.55f), 4f);
        // The text area suits a sign of 384 by 64, leaving 12 free at either end.
        painter.Text($"{tenant.Icon}  {tenant.Name}", new Rect(12f, 6f, 360f, 52f), Fonts.Bold, 36f, Palette.Trim);
    }

    public static void Billboard(Painter painter, Tenant tenant)
    {
        var badge = new Vector2(104f, 112f);
        painter.Gradient(painter.Area, tenant.Colour.Shaded(1.2f), tenant.Colour.Shaded(0.85f));
        // Nine rays of 20 degrees with gaps as wide. An arc of one step gives two points, which
        // close a triangle with the badge's middle. The disc painted next covers the point where
        // the rays meet.
        for (int ray = 0; ray < 360; ray += 40)
        {
            var rim = Outline.Arc(badge, 520f, ray, ray + 20f, 1);
            painter.Polygon(Colour.White.WithAlpha(0.09f), badge, rim[0], rim[1]);
        }
        painter
            .Circle(badge, 76f, Palette.Trim)
            .Text(tenant.Icon, Rect.Around(badge, new(130f)), Fonts.Bold, 88f, tenant.Colour);
        painter.Text(tenant.Name, new Rect(196f, 22f, 268f, 128f), Fonts.Bold, 56f, Palette.Trim, Anchor.Left);
        painter.Text(tenant.Slogan, new Rect(196f, 154f, 268f, 44f), Fonts.SemiBold, 25f, Lamplight, Anchor.Left);
        painter.Frame(painter.Area, 6f, Palette.Trim);
    }

    public static void Toga(Painter painter) =>
        painter
            .Clear(Palette.Panel)
            .Frame(painter.Area.Grown(-8f), 5f, Palette.Accent)
            .Text("TOGA", painter.Area, Fonts.Bold, 140f, Palette.Accent);

    public static void Clock(Painter painter)
    {
        var centre = painter.Area.Centre;
        painter.Clear(Stone).Circle(centre, 90f, Iron).Circle(centre, 80f, Palette.Trim);
        // Eleven steps from 0 to 330 degrees give twelve marks. Going on to 360 would draw the
        // first one twice.
        foreach (var hour in Outline.Arc(Vector2.Zero, 1f, 0f, 330f, 11))
            painter.Line(centre + hour * 62f, centre + hour * 73f, 5f, Iron);
        // The short thick hand is the hour's. With y downwards, the two show about ten to five.
        painter
            .Line(centre, centre + new Vector2(24f, 34f), 8f, Iron)
            .Line(centre, centre + new Vector2(-48f, -30f), 6f, Iron);
    }

    public static void ContainerSide(Painter painter)
    {
        // Has to come first, because Ribs clears the picture. The lettering is half transparent,
        // so the ribs show through it.
        WallArt.Ribs(painter);
        painter.Frame(painter.Area, 6f, Colour.White.Shaded(0.7f));
        painter.Text(
            $"{Icons.Anchor} MARVELA",
            new Rect(30f, 30f, 260f, 68f),
            Fonts.Bold,
            40f,
            Palette.Ink.WithAlpha(0.5f)
        );
    }

    public static void ContainerEnd(Painter painter)
    {
        var dark = Colour.White.Shaded(0.66f);
        painter
            .Clear(Colour.White.Shaded(0.94f))
            .Frame(painter.Area, 6f, dark)
            .Box(new Rect(62.5f, 0f, 3f, 128f), dark.Shaded(0.7f));
        // The bars mirror about the seam at x = 64: the one from 24 to 27 answers the one from 101
        // to 104. Each handle is 11 wide and starts 4 to the left, which centres it on its bar.
        foreach (float x in (float[])[24f, 48f, 77f, 101f])
            painter.Box(new Rect(x, 0f, 3f, 128f), dark).Box(new Rect(x - 4f, 82f, 11f, 4f), Iron);
    }
}
