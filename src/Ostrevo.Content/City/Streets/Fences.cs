/*
 * Builds straight boundaries between two points on the ground. Hedgerow, Pickets, Wall and
 * Hoarding each give Along a callback that draws; Along moves the chunk's frame to the middle of
 * the line, passes on the length and then adds the collider. The callbacks therefore work in local
 * space, where z runs along the line from -length / 2 to length / 2. Enclose knows nothing of
 * these kinds: it takes a fence as a delegate and runs it round a plot.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Boundaries, each from one point on the ground to another, with their colliders.</summary>
internal static class Fences
{
    public static void Hedgerow(Chunk chunk, Vector3 from, Vector3 to, float height = 1.1f) =>
        Along(chunk, from, to, height, 0.9f, length =>
            chunk.Shape.Taper(
                default,
                new(1f, length),
                new(0.75f, length - 0.2f),
                height,
                Paint.Grounded(Hedge, 0.78f),
                underside: false
            )
        );

    /// <summary>
    /// The pickets stand at x = 0.04, clear of the rail, whose face is at 0.025. Each top slants
    /// from 0.88 up to 1.04.
    /// </summary>
    public static void Pickets(Chunk chunk, Vector3 from, Vector3 to) => Along(chunk, from, to, 1f, 0.2f, length =>
        {
            chunk.Shape.Box(new(0f, 0.55f, 0f), new(0.05f, 0.14f, length), Palette.Trim);
            foreach (float z in Layout.Spread(length, 0.48f))
                chunk.Detail.Sheet(
                    Palette.Trim,
                    new(0.04f, 0f, z - 0.1f),
                    new(0.04f, 0.88f, z - 0.1f),
                    new(0.04f, 1.04f, z + 0.1f),
                    new(0.04f, 0f, z + 0.1f)
                );
        });

    public static void Wall(Chunk chunk, Vector3 from, Vector3 to, float height, Colour colour) =>
        Along(chunk, from, to, height, 0.4f, length =>
        {
            chunk.Shape.Block(default, new(0.36f, height, length), Paint.Grounded(colour));
            chunk.Detail.Box(Vector3.Up * height, new(0.48f, 0.12f, length), Stone);
            // At least one bay, since the loop divides by this. A wall 12 long gets 2 bays, and so
            // 3 piers, at -6, 0 and 6.
            int bays = Math.Max(1, (int)(length / 5f));
            for (int i = 0; i <= bays; i++)
                chunk.Detail.Block(
                    new(0f, 0f, length * i / bays - length / 2f),
                    new(0.6f, height + 0.25f, 0.6f),
                    Paint.Grounded(colour.Shaded(1.08f))
                );
        });

    /// <summary>Corrugated sheets, as round a building site.</summary>
    public static void Hoarding(Chunk chunk, Vector3 from, Vector3 to, Colour colour) =>
        Along(chunk, from, to, 2.2f, 0.3f, length =>
        {
            float[] sheets = Layout.Spread(length, 4.5f);
            foreach (float yaw in (float[])[90f, -90f])
            {
                // A quarter turn lays local x along the fence, so that each pass clads one face,
                // 0.06 out from the centre line.
                using var _ = chunk.At(default, yaw);
                foreach (float x in sheets)
                {
                    var paint = Paint.Grounded(colour.Shaded(chunk.Dice.Between(0.92f, 1.1f)));
                    chunk.Cladding.Panel(
                        new(x, 1.1f, 0.06f),
                        new(length / sheets.Length, 2.2f),
                        paint,
                        CityPictures.Ribs
                    );
                }
            }
            chunk.Shape.Box(Vector3.Up * 2.2f, new(0.2f, 0.14f, length), Palette.Trim);
        });

    /// <summary>Fences a plot, with a gate of some width in the middle of each of the sides that are open.</summary>
    public static void Enclose(
        Chunk chunk,
        Plot plot,
        Sides open,
        float gate,
        Action<Vector3, Vector3> fence,
        Sides fenced = Sides.All
    )
    {
        foreach (var (side, length) in chunk.Around(plot, fenced))
        {
            // Relative to the middle of the side. With a length of 20 and a gate of 4, an open
            // side is fenced from -10 to -2 and from 2 to 10, a closed one from -10 to 10 in one
            // run. The gate must be narrower than the side, or the runs would point outwards past
            // the corners.
            var (end, post) = (Vector3.Right * length / 2f, Vector3.Right * gate / 2f);
            fence(-end, open.Has(side) ? -post : end);
            if (open.Has(side))
                fence(post, end);
        }
    }

    private static void Along(Chunk chunk, Vector3 from, Vector3 to, float height, float thickness, Action<float> build)
    {
        float length = Vector3.Distance(from, to);
        // Holds until the method returns, so the drawing and the collider share one frame.
        using var _ = chunk.At((from + to) / 2f, (to - from).Heading);
        build(length);
        chunk.Solid(default, new Vector3(thickness, height, length));
    }
}
