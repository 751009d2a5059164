/*
 * Paints the harbour view from back to front: the sky with its sun and clouds, three rows of
 * houses, two cranes, the sea, then the hero. What is drawn later covers what came before, so the
 * order of the calls in Draw matters. Places that look random come from Scatter, which repeats its
 * number for the same index and salt, so houses and stars stay put from frame to frame. Movement
 * comes from Clock.RealNow.
 */
namespace Ostrevo.Content;

/// <summary>The city against the setting sun, seen across the water. It is drawn afresh, so it is sharp at any size.</summary>
internal sealed partial class HarbourPicture : Widget
{
    private const float SeaDepth = 250f;
    private const float SunRadius = 190f;

    private static readonly Colour Night = Colour.Hex(0x232A5C);
    private static readonly Colour Plum = Colour.Hex(0x8A4C86);
    private static readonly Colour Ember = Colour.Hex(0xF2836B);
    private static readonly Colour Gold = Colour.Hex(0xFFD08A);
    private static readonly Colour Sun = Colour.Hex(0xFFF1C9);

    protected override void Draw(Brush brush, Vector2 size)
    {
        // In a view of 1920 by 1080 the horizon lies at (960, 830).
        var horizon = new Vector2(size.X / 2f, size.Y - SeaDepth);
        DrawSky(brush, size, horizon);
        DrawSkyline(brush, horizon, row: 0, Ember.Mix(Plum, 0.62f), tallest: 340f);
        DrawSkyline(brush, horizon, row: 1, Plum.Mix(Night, 0.25f), tallest: 270f);
        DrawSkyline(brush, horizon, row: 2, Plum.Mix(Night, 0.8f), tallest: 170f);
        DrawCrane(brush, horizon + new Vector2(-770f, 0f), 1.15f);
        DrawCrane(brush, horizon + new Vector2(-520f, 0f), 0.85f);
        // Must come after the sky, because the sun reaches below the horizon: its centre is 150
        // above the line and its radius is 190.
        DrawSea(brush, size, horizon);
        DrawHero(brush, new Vector2(size.X - 340f, size.Y - 130f));
    }

    /// <summary>From 0 to 1, and always the same for the same two numbers.</summary>
    private static float Scatter(int index, int salt) =>
        Maths.Wrap(MathF.Sin(index * 12.9898f + salt * 78.233f) * 4375.85f, 1f);

    private static void DrawSky(Brush brush, Vector2 size, Vector2 horizon)
    {
        ReadOnlySpan<Colour> colours = [Night, Plum, Ember, Gold];
        ReadOnlySpan<float> heights = [0f, 0.42f, 0.74f, 1f];
        // Neighbouring bands share a colour and an edge, so no step shows between them. With the
        // horizon at 830 the edges are at 0, 348.6, 614.2 and 830.
        for (int i = 1; i < colours.Length; i++)
        {
            var band = Rect.Between(new(0f, heights[i - 1] * horizon.Y), new(size.X, heights[i] * horizon.Y));
            brush.Gradient(band, colours[i - 1], colours[i]);
        }
        for (int i = 0; i < 60; i++)
        {
            float height = Scatter(i, 1);
            var star = new Vector2(Scatter(i, 2) * size.X, height * horizon.Y * 0.4f);
            brush.Circle(star, 1.2f + Scatter(i, 3), Sun.WithAlpha(0.7f * (1f - height)));
        }

        var sun = horizon - new Vector2(0f, 150f);
        // The halos overlap, with radii of 322, 278 and 234, so the glow builds up towards the
        // sun.
        for (int halo = 3; halo > 0; halo--)
            brush.Circle(sun, SunRadius + 44f * halo, Gold.WithAlpha(0.12f));
        brush.Circle(sun, SunRadius, Sun);

        for (int i = 0; i < 9; i++)
        {
            float width = 200f + 220f * Scatter(i, 4);
            // Runs from -500 to size.X + 100 and then wraps. A cloud is at most 420 wide, so it is
            // out of view on both sides when it jumps.
            float x = Maths.Wrap(i * 530f + Clock.RealNow * (5f + i), size.X + 600f) - 500f;
            var cloud = new Rect(x, horizon.Y - 220f - 21f * i, width, 18f);
            var colour = Gold.Mix(Ember, i / 10f).WithAlpha(0.55f);
            brush.Box(cloud, colour, Image.Round);
            brush.Box(new Rect(x + width * 0.3f, cloud.Y - 18f, width * 0.45f, 18f), colour, Image.Round);
        }
    }

    private static void DrawSkyline(Brush brush, Vector2 horizon, int row, Colour colour, float tallest)
    {
        // A house is at least 44 wide, so a row across 1920 needs 45 at most, and rows that start
        // 100 apart share no index.
        int index = row * 100;
        for (float x = -30f * row; x < 2f * horizon.X; index++)
        {
            // The roofs dip in the middle and leave the sun in view.
            float width = MathF.Round(44f + 56f * Scatter(index, 5));
            float rise = Maths.Mix(0.3f, 1f, Maths.Smooth(MathF.Abs(x + width / 2f - horizon.X) / 480f));
            float height = tallest * rise * (0.45f + 0.55f * Scatter(index, 6));
            var house = new Rect(x, horizon.Y - height, width, height);
            brush.Box(house, colour);
            DrawRoof(brush, house, colour, Scatter(index, 7));
            if (row > 0)
                DrawWindows(brush, house, index, Gold.WithAlpha(0.45f * row));
            x += width;
        }
    }

    /// <summary>
    /// One number picks the roof: under 0.2 a box with a mast, up to 0.45 the box alone, up to 0.78
    /// a flat top, and above that a gable. The gable's base reaches 1 into the house so that no gap
    /// shows.
    /// </summary>
    private static void DrawRoof(Brush brush, Rect house, Colour colour, float kind)
    {
        var top = house.At(Anchor.Top);
        if (kind < 0.45f)
            brush.Box(Rect.Around(top, new Vector2(house.Width * 0.55f, 28f)), colour);
        if (kind < 0.2f)
            brush.Line(top, top - new Vector2(0f, 52f), 3f, colour);
        if (kind > 0.78f)
            brush.Polygon(
                [house.Min + Vector2.UnitY, top - new Vector2(0f, 22f), new(house.Max.X, house.Y + 1f)],
                colour
            );
    }

    private static void DrawWindows(Brush brush, Rect house, int index, Colour light)
    {
        for (float y = house.Y + 14f; y < house.Max.Y - 16f; y += 20f)
        {
            for (float x = house.X + 10f; x < house.Max.X - 12f; x += 14f)
            {
                // The salt is the window's place within its house, 10 + 7 * 14 = 108 for the
                // first, so the pattern of lights belongs to the house and not to its place on the
                // screen. The height is rounded because house.Y can be a fraction.
                if (Scatter(index, (int)(x - house.X) + 7 * (int)MathF.Round(y - house.Y)) < 0.22f)
                    brush.Box(new Rect(x, y, 6f, 9f), light);
            }
        }
    }

    private static void DrawSea(Brush brush, Vector2 size, Vector2 horizon)
    {
        brush.Gradient(new Rect(0f, horizon.Y, size.X, SeaDepth), Plum.Mix(Ember, 0.35f), Night);
        for (int i = 0; i < 14; i++)
        {
            float sway = MathF.Sin(Clock.RealNow * 1.1f + i * 2.3f);
            // The last glint is at least 109 * 0.75 - 16 = 65.75 wide. With more than 20 glints,
            // 330 - 17 * i would turn negative.
            var glint = new Vector2((330f - 17f * i) * (0.75f + 0.25f * Scatter(i, 8)) + 16f * sway, 6f);
            var centre = horizon + new Vector2(sway * (8f + 2f * i), 12f + 15f * i);
            brush.Box(Rect.Around(centre, glint), Sun.Mix(Ember, i / 16f).WithAlpha(0.9f - 0.05f * i), Image.Round);
        }
        for (int i = 0; i < 46; i++)
        {
            float x = Scatter(i, 9) * size.X + 12f * MathF.Sin(Clock.RealNow * 0.7f + i);
            var ripple = new Rect(x, horizon.Y + 10f + 200f * Scatter(i, 10), 30f + 80f * Scatter(i, 11), 3f);
            brush.Box(ripple, Gold.WithAlpha(0.16f), Image.Round);
        }
    }
}
