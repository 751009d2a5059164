/*
 * Supplies the middle, colours and polar helper that the product pictures share, and paints the
 * ferry and the radio. A picture is a function of time alone, and ProductPicture passes zero for a
 * still one, so time zero has to look right too. Shapes are painted from back to front in absolute
 * coordinates.
 */
namespace Ostrevo.Content;

/// <summary>The products of the house ads, each drawn in a square of 400 at a time in seconds.</summary>
internal static partial class ProductArt
{
    private static readonly Vector2 Middle = new(ProductPicture.Side / 2f);
    private static readonly Colour Cream = Palette.Trim;
    private static readonly Colour Shadow = Palette.Ink.WithAlpha(0.22f);
    private static readonly Colour Shine = Colour.White.WithAlpha(0.35f);

    /// <summary>
    /// Zero degrees points right and, as y grows downwards, angles run clockwise: a radius of 100
    /// at 90 degrees from (200, 200) gives (200, 300). A negative radius gives the point opposite,
    /// which callers may use to draw a diameter.
    /// </summary>
    public static Vector2 Around(Vector2 centre, float radius, float degrees) =>
        centre + radius * new Vector2(MathF.Cos(Maths.Radians(degrees)), MathF.Sin(Maths.Radians(degrees)));

    public static void Ferry(Brush brush, float time)
    {
        // Every part of the boat must add this offset, or it comes loose from the rest. The sun,
        // the smoke and the waves leave it out.
        float y = 5f * MathF.Sin(time * 1.8f);
        brush.Circle(new(296f, 112f), 40f, Palette.Accent);
        for (int i = 0; i < 4; i++)
        {
            // The puffs are a quarter of a cycle apart. Each grows from 10 to 26 while it fades to
            // nothing, so its return to the funnel leaves no visible gap.
            float age = Maths.Wrap(time * 0.3f + i / 4f, 1f);
            brush.Circle(new(164f - 70f * age, 104f - 56f * age), 10f + 16f * age, Cream.WithAlpha(0.8f * (1f - age)));
        }
        brush.Polygon(
            [new(146f, 112f + y), new(184f, 112f + y), new(190f, 164f + y), new(146f, 164f + y)],
            Palette.Health
        );
        brush.Box(new Rect(143f, 108f + y, 44f, 14f), Palette.Ink, 4f);
        brush.Box(new Rect(120f, 156f + y, 140f, 48f), Cream, 10f);
        brush.Box(new Rect(84f, 196f + y, 216f, 52f), Palette.Chalk.Shaded(0.95f), 10f);
        for (int i = 0; i < 4; i++)
            brush.Box(new Rect(134f + 30f * i, 168f + y, 22f, 18f), Palette.Slate, 4f);
        for (int i = 0; i < 6; i++)
            brush.Circle(new(110f + 33f * i, 220f + y), 9f, Palette.Sea);
        // The hull follows the cabins in order to cover their lower edge.
        brush.Polygon(
            [new(48f, 242f + y), new(362f, 230f + y), new(318f, 310f + y), new(76f, 310f + y)],
            Palette.Panel
        );
        brush.Line(new(52f, 246f + y), new(356f, 234f + y), 10f, Palette.Accent);
        // The waves come last and hide the bottom of the hull. The second row has two crests fewer
        // and starts one step further in, at x 100 to 300 against 60 to 340, so both rows are
        // centred on 200.
        for (int row = 0; row < 2; row++)
        {
            for (int i = 0; i < 8 - 2 * row; i++)
            {
                var crest = new Vector2(
                    60f + 40f * (i + row),
                    316f + 26f * row + 5f * MathF.Sin(time * 2.4f + i + row)
                );
                brush.Circle(crest, 29f, Cream);
                // The same circle 6 lower leaves a rim of the cream one showing as foam.
                brush.Circle(crest + new Vector2(0f, 6f), 29f, row == 0 ? Palette.Stamina : Palette.Sea);
            }
        }
    }

    public static void Radio(Brush brush, float time)
    {
        brush.Line(new(300f, 140f), new(344f, 44f), 6f, Cream);
        brush.Circle(new(344f, 44f), 9f, Palette.Health);
        // The handle's lower part runs behind the body, which is painted over it.
        brush.Border(new Rect(116f, 88f, 168f, 90f), 28f, 13f, Cream);
        brush.Box(new Rect(38f, 142f, 332f, 186f), Shadow, 28f);
        brush.Box(new Rect(34f, 130f, 332f, 186f), Palette.Accent, 28f);
        brush.Box(new Rect(56f, 146f, 288f, 30f), Cream, 10f);
        for (int i = 0; i < 19; i++)
            brush.Box(new Rect(72f + 14f * i, 154f, 3f, i % 3 == 0 ? 15f : 8f), Palette.Slate);
        brush.Box(new Rect(252f, 148f, 6f, 26f), Palette.Health, 3f);
        // Dropping the sign doubles the rate of the sine, to nearly two beats a second, and keeps
        // the cones from shrinking below their resting size.
        float beat = MathF.Abs(MathF.Sin(time * 6f));
        foreach (float x in (ReadOnlySpan<float>)[102f, 298f])
        {
            brush.Circle(new(x, 244f), 55f, Palette.Ink);
            brush.Circle(new(x, 244f), 42f + 3f * beat, Palette.Slate);
            brush.Circle(new(x, 244f), 16f + 4f * beat, Palette.Stamina);
        }
        brush.Box(new Rect(165f, 196f, 70f, 72f), Palette.Ink, 8f);
        for (int i = 0; i < 4; i++)
        {
            // Each bar has its own speed and phase, so they don't move in step. The level stays
            // between 14 and 54, and taking it from 260 makes the bar grow upwards from a fixed
            // foot and stay within the dark panel.
            float level = 14f + 40f * MathF.Abs(MathF.Sin(time * (3f + i) + i));
            brush.Box(new Rect(173f + 14.5f * i, 260f - level, 10f, level), Palette.Money, 3f);
            brush.Circle(new(175f + 17f * i, 287f), 6.5f, i == 0 ? Palette.Health : Cream);
        }
    }
}
