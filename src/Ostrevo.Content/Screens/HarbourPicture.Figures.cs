/*
 * Draws the cranes and the hero of the harbour picture from tables of numbers that count upwards
 * from the foot, while the screen counts downwards. DrawCrane and DrawSilhouette therefore scale
 * heights by a negative number before adding them to the foot. DrawHero puts the silhouette down
 * twice, then adds the ledge and the lights.
 */
namespace Ostrevo.Content;

internal sealed partial class HarbourPicture
{
    // Each stroke is from x, y to x, y and a width, counted up from the foot of the figure.
    // csharpier-ignore
    private static readonly float[] CraneStrokes =
    [
        -40, 0, -28, 230, 9,     40, 0, 28, 230, 9,       -36, 80, 32, 150, 5,     36, 80, -32, 150, 5,
        -32, 150, 32, 150, 6,    -90, 230, 170, 230, 12,  -24, 230, 0, 310, 6,     24, 230, 0, 310, 6,
        0, 310, 160, 232, 3,     0, 310, -84, 232, 3,     130, 230, 130, 170, 2,   -80, 216, -56, 216, 22,
    ];

    // The right half of the hero, as outlines of x, y pairs counted up from between the feet.
    private static readonly float[][] HeroPieces =
    [
        [0, 150, 0, 186, 27, 186, 38, 140, 46, 88, 20, 84],
        [20, 92, 46, 94, 56, 56, 56, 12, 38, 12, 28, 50],
        [36, 0, 36, 18, 56, 18, 74, 6, 74, 0],
        [-1, 182, -1, 290, 14, 290, 48, 276, 42, 236, 25, 204, 27, 182],
        [38, 250, 38, 284, 60, 282, 72, 262, 66, 246],
        [44, 254, 66, 256, 78, 214, 58, 206],
        [58, 214, 78, 218, 84, 194, 80, 166, 64, 166],
        [62, 170, 83, 170, 85, 150, 76, 142, 62, 148],
        [-1, 286, -1, 342, 12, 340, 20, 328, 19, 304, 10, 294, 10, 286],
    ];

    /// <summary>
    /// The table is read five numbers at a time, so its length must stay a multiple of five or the
    /// slicing throws. At scale 1.15 with the foot at (190, 830), the first stroke runs from (144,
    /// 830) to (157.8, 565.5) and is 10.35 wide.
    /// </summary>
    private static void DrawCrane(Brush brush, Vector2 foot, float scale)
    {
        var up = new Vector2(scale, -scale);
        for (var rest = CraneStrokes.AsSpan(); !rest.IsEmpty; rest = rest[5..])
            brush.Line(foot + new Vector2(rest) * up, foot + new Vector2(rest[2..]) * up, rest[4] * scale, Night);
        // The top of the load is at 158 + 13 = 171, just over the cable's lower end at 170, so no
        // gap shows.
        brush.Box(Rect.Around(foot + new Vector2(130f, 158f) * up, new Vector2(64f, 26f) * scale), Palette.Tile);
    }

    private static void DrawHero(Brush brush, Vector2 feet)
    {
        const float Scale = 1.25f;

        // A bright copy, moved towards the sun, leaves a rim of light on that side.
        DrawSilhouette(brush, feet + new Vector2(-4f, -1f), Scale, Gold);
        DrawSilhouette(brush, feet, Scale, Palette.Ink);
        brush.Box(new Rect(feet.X - 200f, feet.Y - 3f, 600f, 6f), Ember, 3f);
        // Covers the lower half of the ember strip, so that 3 of its 6 units stay as a lit edge.
        brush.Box(new Rect(feet.X - 200f, feet.Y, 600f, 26f), Palette.Ink, 3f);
        brush.Box(new Rect(feet.X - 180f, feet.Y + 20f, 600f, 200f), Palette.Ink);

        var chest = feet - new Vector2(0f, 240f * Scale);
        var glow = Palette.Accent.WithAlpha(0.8f + 0.2f * MathF.Sin(Clock.RealNow * 2.5f));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            brush.Line(chest, chest + new Vector2(30f * side, -26f), 7f, glow);
        brush.Box(Rect.Around(feet - new Vector2(3f, 320f * Scale), new Vector2(34f, 7f)), Palette.Stamina, 3f);
    }

    /// <summary>
    /// Goes through the table twice, with side negative and then positive, to mirror the right
    /// half. Pieces that start at x = -1 cross the middle, so the two halves overlap there.
    /// </summary>
    private static void DrawSilhouette(Brush brush, Vector2 feet, float scale, Colour colour)
    {
        // Room for eight corners, where the longest pieces have seven; a piece with more than
        // eight would throw. It stands outside the loops so that the stack doesn't grow with each
        // piece.
        Span<Vector2> corners = stackalloc Vector2[8];
        foreach (float side in (ReadOnlySpan<float>)[-scale, scale])
        {
            foreach (float[] piece in HeroPieces)
            {
                for (int i = 0; i < piece.Length / 2; i++)
                    corners[i] = feet + new Vector2(piece[2 * i] * side, -piece[2 * i + 1] * scale);
                brush.Polygon(corners[..(piece.Length / 2)], colour);
            }
        }
    }
}
