/*
 * Draws shop windows as layers: the lit interior first, then the goods, then the glass over both.
 * Window picks the goods from the Wares and seeds the dice with them, so the same shop kind looks
 * the same in each run. Positions are pixels with y downwards, laid out for pictures of 320 by 208
 * for windows and 112 by 208 for doors. Interior starts with a gradient over the whole area, and
 * Pane changes the opacity of finished pixels, so they have to stay first and last.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Paints what is seen from the pavement: shop windows and doors.</summary>
internal static class ShopArt
{
    public static void Window(Painter painter, Wares wares)
    {
        var dice = new Dice((int)wares);
        Interior(painter);
        // Any value without a painter of its own falls through to Shelves.
        Action<Painter, Dice> fill = wares switch
        {
            Wares.Tables => Tables,
            Wares.Clothes => Clothes,
            Wares.Produce => Produce,
            _ => Shelves,
        };
        fill(painter, dice);
        Pane(painter);
    }

    public static void GunWindow(Painter painter)
    {
        Interior(painter);
        painter.Box(new Rect(20f, 48f, 280f, 140f), Red.Shaded(0.8f), 6f);
        string[] stock = [Icons.Gun, Icons.Crosshairs, Icons.Gun, Icons.Bomb, Icons.Gun, Icons.Shield];
        // Three columns and two rows: i = 4 lands at x = 118, y = 118. The icons end at x = 290
        // and y = 180, inside the red board.
        for (int i = 0; i < stock.Length; i++)
            painter.Text(
                stock[i],
                new Rect(30f + i % 3 * 88f, 54f + i / 3 * 64f, 84f, 62f),
                Fonts.Bold,
                46f,
                Steel.Shaded(1.2f)
            );
        Pane(painter);
    }

    public static void GlassDoor(Painter painter)
    {
        painter.Clear(Iron);
        // Both panes come before the handle and the notice, which lie on top of the lower one.
        WindowArt.Glass(painter, new Rect(10f, 8f, 92f, 28f), glows: true);
        WindowArt.Glass(painter, new Rect(14f, 48f, 84f, 132f), glows: true);
        painter.Box(new Rect(84f, 106f, 5f, 40f), Yellow, 2f).Box(new Rect(32f, 72f, 48f, 20f), Palette.Trim, 3f);
        painter.Text("OPEN", new Rect(32f, 72f, 48f, 20f), Fonts.Bold, 13f, Red);
    }

    public static void Door(Painter painter)
    {
        painter.Clear(Colour.White);
        painter.Box(new Rect(20f, 18f, 72f, 40f), Colour.Hex(0xA6C8E8), 4f);
        // Two by two panels from i % 2 and i / 2: the last, i = 3, starts at x = 60, y = 138.
        for (int i = 0; i < 4; i++)
            painter.Frame(new Rect(18f + i % 2 * 42f, 72f + i / 2 * 66f, 34f, 54f), 3f, Colour.White.Shaded(0.72f));
        painter.Circle(new Vector2(101f, 128f), 5f, Iron);
        WindowArt.Recess(painter, painter.Area);
    }

    private static void Interior(Painter painter)
    {
        painter.Gradient(painter.Area, Colour.Hex(0x4B4656), Colour.Hex(0xA98A6C));
        // Lamps at 60, 160 and 260. The glow goes down first so that cord and shade stay crisp
        // above it, and the shade starts 2 above the cord's end so they join.
        for (float x = 60f; x < 300f; x += 100f)
        {
            painter.Glow(new Vector2(x, 44f), 46f, Lamplight.WithAlpha(0.55f)).Line(new(x, 0f), new(x, 26f), 2f, Iron);
            painter.Polygon(Lamplight, new(x - 5f, 24f), new(x + 5f, 24f), new(x + 14f, 38f), new(x - 14f, 38f));
        }
    }

    private static void Pane(Painter painter)
    {
        painter.Box(painter.Area, Palette.Shade.WithAlpha(0.14f));
        WindowArt.Glint(painter, painter.Area);
        painter.Frame(painter.Area, 6f, Iron);
        // Everything from here on works 6 in from the edge, so that the frame is neither shadowed
        // nor marked as glass.
        WindowArt.Recess(painter, painter.Area.Grown(-6f));
        // A clarity of 0.78 stores an opacity of 198, against 127 for the default.
        WindowArt.MarkAsPane(painter, painter.Area.Grown(-6f), clarity: 0.78f);
    }

    private static void Shelves(Painter painter, Dice dice)
    {
        // Three shelves, at 96, 142 and 188.
        for (float y = 96f; y < 200f; y += 46f)
        {
            painter.Box(new Rect(14f, y, 292f, 6f), Stone);
            // The step is at least 23 and an item at most 21 wide, so goods never touch. The last
            // can start just under 280 and ends before 301, still on the shelf, which runs to 306.
            for (float x = 22f; x < 280f; x += dice.Between(23f, 32f))
            {
                // At most 34, less than the 40 free between two shelves, so nothing reaches the
                // shelf above.
                float height = dice.Between(18f, 34f);
                painter.Box(
                    new Rect(x, y - height, dice.Between(13f, 21f), height),
                    dice.Pick(Paints).Mix(Stone, 0.25f),
                    2f
                );
            }
        }
    }

    private static void Tables(Painter painter, Dice dice)
    {
        painter
            .Box(new Rect(120f, 56f, 80f, 56f), Iron, 3f)
            .Text("MENU", new Rect(120f, 60f, 80f, 22f), Fonts.Bold, 15f, Stone);
        painter.Box(new Rect(132f, 86f, 56f, 3f), Stone).Box(new Rect(132f, 97f, 42f, 3f), Stone);
        // Table tops lie at y = 144, and the vase ends exactly there.
        foreach (float x in (float[])[84f, 236f])
        {
            painter.Box(new Rect(x - 3f, 150f, 6f, 58f), Iron).Box(new Rect(x - 34f, 144f, 68f, 14f), Palette.Trim, 3f);
            painter
                .Box(new Rect(x - 5f, 128f, 10f, 16f), dice.Pick(Paints), 3f)
                .Circle(new(x, 121f), 8f, dice.Pick(Blooms));
            // The side's sign mirrors a chair about the table. The outer chair backs reach x = 24
            // and x = 296, within the window's frame.
            foreach (float side in (float[])[-1f, 1f])
            {
                painter.Line(new(x + side * 60f, 134f), new(x + side * 56f, 206f), 5f, Bark);
                painter
                    .Line(new(x + side * 57f, 174f), new(x + side * 34f, 174f), 6f, Red)
                    .Line(new(x + side * 36f, 176f), new(x + side * 36f, 206f), 4f, Bark);
            }
        }
    }

    private static void Clothes(Painter painter, Dice dice)
    {
        // The same spacing as the lamps in Interior, so each dummy stands under one. Change both
        // loops together.
        for (float x = 60f; x < 300f; x += 100f)
        {
            painter
                .Line(new(x, 70f), new(x, 200f), 4f, Stone)
                .Circle(new(x, 66f), 11f, Stone)
                .Box(new Rect(x - 26f, 192f, 52f, 10f), Stone);
            painter.Polygon(
                dice.Pick(Blooms),
                new(x - 15f, 122f),
                new(x + 15f, 122f),
                new(x + 27f, 172f),
                new(x - 27f, 172f)
            );
            // Drawn after the skirt, so that the shirt hangs over its waist.
            painter.Text(Icons.Shirt, new Rect(x - 45f, 72f, 90f, 62f), Fonts.Bold, 48f, dice.Pick(Paints));
        }
    }

    private static void Produce(Painter painter, Dice dice)
    {
        for (int crate = 0; crate < 8; crate++)
        {
            // Four crates to a row: crate 5 stands at x = 91, y = 168. One colour is thrown per
            // crate, and each fruit only varies its shade.
            var (x, y, colour) = (18f + crate % 4 * 73f, 112f + crate / 4 * 56f, Paints[dice.Whole(0, 4)]);
            // Fruit alternates between two heights, 3 and 14 above the crate's edge. It is painted
            // before the crate, whose front then hides the lower part of the near row.
            for (int fruit = 0; fruit < 7; fruit++)
                painter.Circle(
                    new(x + 10f + fruit * 7.5f, y - 3f - fruit % 2 * 11f),
                    9f,
                    colour.Shaded(dice.Between(0.95f, 1.2f))
                );
            painter
                .Box(new Rect(x, y, 65f, 28f), Wood.Shaded(1.15f))
                .Box(new Rect(x + 22f, y + 8f, 21f, 12f), Palette.Trim);
        }
    }
}
