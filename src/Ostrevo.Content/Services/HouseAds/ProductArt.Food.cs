/*
 * Paints food and drink pictures as pure functions of the time they are given: no state is kept
 * between calls, so equal times give equal pictures. Coordinates are absolute in the 400 square,
 * with y growing downwards. Shapes are laid from back to front, and later ones are relied on to
 * hide the edges of earlier ones, so the order of the calls is part of the drawing. Angles go
 * through the shared Around helper, and IceCream builds its three balls with Scoop.
 */
namespace Ostrevo.Content;

internal static partial class ProductArt
{
    private static readonly Colour Baked = Colour.Hex(0xE3A257);
    private static readonly Colour Lemon = Colour.Hex(0xFFDD55);
    private static readonly Colour Roast = Colour.Hex(0x5A3322);

    public static void Pizza(Brush brush, float time)
    {
        // Eight degrees a second, so a full turn takes 45 seconds. Every topping adds this angle,
        // which keeps the pizza rigid while the shadow stays put.
        float turn = time * 8f;
        var sauce = Colour.Hex(0xC8372D);
        brush.Circle(Middle + new Vector2(4f, 12f), 158f, Shadow);
        brush.Circle(Middle, 158f, Baked);
        brush.Circle(Middle, 136f, sauce);
        brush.Circle(Middle, 120f, Colour.Hex(0xFFD873));
        // The blobs reach 127 to 131 from the middle (106 plus a radius of 21, 23 or 25). That is
        // past the smooth disc of 120 but short of the sauce's 136, so the edge looks uneven and a
        // red rim remains.
        for (int i = 0; i < 14; i++)
            brush.Circle(Around(Middle, 106f, turn + i * 360f / 14f), 21f + i % 3 * 2f, Colour.Hex(0xFFD873));
        for (int slice = 0; slice < 6; slice++)
        {
            float angle = turn + slice * 60f;
            brush.Line(Middle, Around(Middle, 156f, angle), 3f, Baked.Shaded(0.8f));
            // Even slices carry the salami 22 degrees past their cut and odd ones 36. The small
            // dark dot below swaps the other way, to 49 and 11 degrees, so the two stay apart.
            var salami = Around(Middle, 92f, angle + 22f + slice % 2 * 14f);
            brush.Circle(salami, 22f, sauce);
            brush.Circle(Around(salami, 9f, angle), 4f, Palette.Apricot);
            brush.Circle(Around(salami, 10f, angle + 140f), 3f, Palette.Apricot);
            brush.Line(Around(Middle, 38f, angle + 24f), Around(Middle, 56f, angle + 36f), 13f, Colour.Hex(0x4C9A4A));
            brush.Circle(Around(Middle, 112f, angle + 49f - slice % 2 * 38f), 7f, Roast);
        }
    }

    public static void Bottle(Brush brush, float time)
    {
        var (glass, slice) = (Colour.Hex(0xB8F2C8), new Vector2(278f, 296f));
        brush.Box(new Rect(120f, 348f, 210f, 20f), Shadow, 10f);
        brush.Box(new Rect(176f, 44f, 48f, 80f), glass);
        brush.Polygon([new(176f, 104f), new(224f, 104f), new(256f, 176f), new(144f, 176f)], glass);
        brush.Box(new Rect(140f, 160f, 120f, 200f), glass, 30f);
        brush.Box(new Rect(149f, 172f, 102f, 179f), Lemon, 23f);
        brush.Box(new Rect(170f, 30f, 60f, 24f), Palette.Health, 7f);
        brush.Box(new Rect(140f, 216f, 120f, 84f), Palette.Slate);
        // Circles of radius 8 set 10 apart overlap into one band, and the phase step of 0.8 bends
        // it into a wave that travels left.
        for (int i = 0; i < 9; i++)
            brush.Circle(new(160f + 10f * i, 258f + 11f * MathF.Sin(time * 3f + i * 0.8f)), 8f, Cream);
        brush.Line(new(187f, 66f), new(187f, 108f), 7f, Colour.White.WithAlpha(0.7f));
        brush.Line(new(162f, 186f), new(162f, 204f), 9f, Colour.White.WithAlpha(0.7f));
        for (int i = 0; i < 12; i++)
        {
            // The age runs from 0 to 1 in about 4.5 seconds, and the step of 0.37 spreads the
            // bubbles over that cycle.
            float age = Maths.Wrap(time * 0.22f + i * 0.37f, 1f);
            // Even bubbles rise on the left and odd ones on the right, at least 80 from the
            // bottle's axis and so outside its half width of 60. The sine in their opacity is zero
            // at both ends of the age, which hides the jump from top to bottom.
            var bubble = new Vector2(200f + (i % 2 * 2 - 1) * (80f + i * 6f), 300f - 240f * age);
            brush.Circle(bubble, 6f + i % 4 * 3f, Cream.WithAlpha(0.7f * MathF.Sin(age * MathF.PI)));
        }
        brush.Circle(slice, 62f, Palette.Accent);
        brush.Circle(slice, 54f, Cream);
        brush.Circle(slice, 48f, Lemon);
        // A negative radius gives the opposite point, so each line is a full diameter and four of
        // them cut the slice into eight.
        for (int i = 0; i < 4; i++)
            brush.Line(Around(slice, 50f, i * 45f + 10f), Around(slice, -50f, i * 45f + 10f), 5f, Cream);
    }

    public static void Cup(Brush brush, float time)
    {
        for (int i = 0; i < 3 * 14; i++)
        {
            // One loop serves three wisps of 14 puffs: i = 30 gives wisp 2, rise 2. The last puff,
            // at rise 13, still has a radius of 3.8 and an opacity of 0.11; from rise 17 on the
            // opacity would be negative.
            var (wisp, rise) = Math.DivRem(i, 14);
            var puff = new Vector2(
                146f + 44f * wisp + 10f * MathF.Sin(rise * 0.5f - time * 2.2f + wisp),
                140f - 7f * rise
            );
            brush.Circle(puff, 9f - rise * 0.4f, Cream.WithAlpha(0.5f - rise * 0.03f));
        }
        brush.Box(new Rect(80f, 330f, 240f, 22f), Shadow, 11f);
        brush.Box(new Rect(60f, 312f, 270f, 24f), Palette.Seafoam, 12f);
        // The handle comes before the body, which hides its left side.
        brush.Border(new Rect(250f, 190f, 96f, 88f), 44f, 19f, Palette.Chalk.Shaded(0.92f));
        brush.Box(new Rect(92f, 180f, 200f, 138f), Cream, 66f);
        // Squares off the upper corners of the rounded box before it, so that the cup is round at
        // the bottom only.
        brush.Box(new Rect(92f, 172f, 200f, 80f), Cream);
        brush.Box(new Rect(92f, 156f, 200f, 36f), Palette.Chalk.Shaded(0.92f), 18f);
        brush.Box(new Rect(103f, 163f, 178f, 22f), Roast, 11f);
        brush.Circle(new(190f, 250f), 40f, Palette.Accent);
        // Bites a crescent out of the disc before it. This works because it has the colour of the
        // cup.
        brush.Circle(new(207f, 240f), 33f, Cream);
        brush.Line(new(208f, 248f), new(218f, 234f), 24f, Roast);
        brush.Line(new(205f, 252f), new(221f, 230f), 3f, Baked);
    }

    public static void IceCream(Brush brush, float time)
    {
        brush.Polygon([new(136f, 216f), new(264f, 216f), new(200f, 388f)], Baked);
        // The steps of 16 and 43 are a quarter of the cone's half width (64) and height (172), so
        // they must change with the polygon. For i = 1 and side = 1 the groove runs from (168,
        // 216) to (152, 259), which lies on the left edge.
        for (int i = 1; i <= 3; i++)
        {
            // Each groove runs beside one edge of the cone, from its rim to the other edge.
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                brush.Line(
                    new(200f + side * (32f * i - 64f), 216f),
                    new(200f + side * (16f * i - 64f), 216f + 43f * i),
                    4f,
                    Baked.Shaded(0.78f)
                );
        }
        // Moves the top scoop, the cherry and its stalk together. The lower scoops stand still and
        // are drawn later, so they cover the gap that the movement would open.
        float bounce = 3f * MathF.Sin(time * 2.5f);
        Scoop(brush, new(200f, 112f + bounce), Cream);
        Scoop(brush, new(156f, 184f), Colour.Hex(0x9BE3C0));
        Scoop(brush, new(244f, 184f), Colour.Hex(0x7B4631));
        brush.Line(new(202f, 44f + bounce), new(216f, 14f + bounce), 4f, Roast);
        brush.Circle(new(200f, 50f + bounce), 17f, Colour.Hex(0xD62839));
        brush.Circle(new(194f, 45f + bounce), 5f, Shine);
    }

    private static void Scoop(Brush brush, Vector2 centre, Colour flavour)
    {
        brush.Circle(centre, 58f, flavour);
        // The lobes hang lowest in the middle, 44 below the centre, and rise to 38 at the sides.
        for (int i = 0; i < 5; i++)
            brush.Circle(centre + new Vector2(22f * (i - 2), 44f - 3f * Math.Abs(i - 2)), 17f, flavour);
        brush.Line(Around(centre, 43f, 205f), Around(centre, 43f, 235f), 9f, Shine);
        ReadOnlySpan<Colour> sprinkles = [Palette.Health, Palette.Accent, Palette.Stamina];
        for (int i = 0; i < 7; i++)
        {
            // A fixed spiral instead of chance keeps the sprinkles in place from frame to frame.
            // The radius ends at 39, well inside the scoop's 58.
            var spot = Around(centre, 12f + 4.5f * i, i * 137f);
            brush.Line(spot, Around(spot, 8f, i * 70f), 5f, sprinkles[i % sprinkles.Length]);
        }
    }
}
