/*
 * Puts up one warehouse on a plot: a brick base, ribbed metal walls cut into bays, loading doors
 * and signs on chosen sides, and a row of pitched roofs. Build walks round the plot with
 * chunk.Around, which turns the chunk to face each wall in turn, so inside that loop x runs along
 * the wall and z out of it. LoadingDoor relies on that pose.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

internal static class Warehouse
{
    private const float Plinth = 1.2f;

    /// <summary>A shed of ribbed metal on a brick plinth, under a row of pitched roofs.</summary>
    public static void Build(Chunk chunk, Plot plot, float height, Colour metal, Sides doors, Tenant owner)
    {
        chunk.Shape.Storey(plot.Inset(-0.03f), 0f, Plinth, Paint.Grounded(Brick));
        chunk.Fill(plot, height);
        foreach (var (side, length) in chunk.Around(plot))
        {
            float[] bays = Layout.Spread(length, 7f);
            float width = length / bays.Length;
            for (int i = 0; i < bays.Length; i++)
            {
                var sheet = Paint.Grounded(metal.Shaded(chunk.Dice.Between(0.98f, 1.08f)), 0.88f);
                chunk.Cladding.Panel(
                    new(bays[i], (height + Plinth) / 2f, 0f),
                    new(width, height - Plinth),
                    sheet,
                    CityPictures.Ribs
                );
                chunk.Detail.Block(
                    new(bays[i] - width / 2f, 0f, 0f),
                    new(0.45f, height, 0.45f),
                    Paint.Grounded(Palette.Trim)
                );
                // Doors take alternate bays, and an odd count starts from the second: 5 bays give
                // doors at 1 and 3, 4 bays at 0 and 2, a single bay none.
                if (doors.Has(side) && i % 2 == bays.Length % 2)
                    LoadingDoor(chunk, bays[i]);
                else
                    Facade.Window(chunk, chunk.Dice.Pick(CityPictures.WideWindows), bays[i], 2.6f, new(3f, 1.7f));
            }
            if (!doors.Has(side))
                continue;
            using var clearOfPillars = chunk.At(Vector3.Forward * 0.2f);
            Facade.Sign(chunk, owner, 0f, height - 2.45f, 13f);
        }

        bool across = plot.Width > plot.Depth;
        int spans = Math.Max(1, (int)MathF.Round(MathF.Max(plot.Width, plot.Depth) / 13f));
        for (int i = 0; i < spans; i++)
        {
            var (from, to) = ((float)i / spans, (i + 1f) / spans);
            var span = across ? plot.Piece(from, 0f, to, 1f) : plot.Piece(0f, from, 1f, to);
            // Odd spans sit 0.03 higher, so that adjoining roofs do not meet at the same level.
            Roofs.Pitched(chunk, span, height + i % 2 * 0.03f, 2.8f, Steel.Mix(metal, 0.2f), metal);
        }
    }

    private static void LoadingDoor(Chunk chunk, float x)
    {
        // The yellow panel shows as a 0.3 frame at the sides and top of the 4.5 by 4.2 shutter.
        chunk.Detail.Panel(new(x, 2.25f, 0.045f), new(5.1f, 4.5f), Yellow);
        Facade.Hang(chunk, CityPictures.Shutter, x, 0f, new(4.5f, 4.2f), Palette.Chalk);
        chunk.Detail.Box(new(x, 4.65f, 0.6f), new(5.5f, 0.16f, 1.2f), Palette.Slate);
    }
}
