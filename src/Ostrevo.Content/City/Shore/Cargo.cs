/*
 * Builds shipping containers and pallet loads for the harbour, the freighter's deck and the
 * lorries. Stacks lays a grid over a plot and calls Container in each cell with a random number of
 * levels. Container clads the sides level by level, then adds one roof and one fill for the whole
 * stack. Positions are in the caller's frame, because chunk.At nests.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

internal static class Cargo
{
    /// <summary>A container is long along z.</summary>
    public static readonly Vector3 ContainerSize = new(2.5f, 2.6f, 7f);

    /// <summary>One container or a stack of them.</summary>
    public static void Container(Chunk chunk, Vector3 foot, float yaw, int stacked = 1)
    {
        using var _ = chunk.At(foot, yaw);
        var plot = Plot.Around(default, ContainerSize.X, ContainerSize.Z);
        var colour = Colour.White;
        for (int level = 0; level < stacked; level++)
        {
            // Each level draws its own colour, and the last one drawn also paints the roof.
            colour = chunk.Dice.Pick(Paints).Shaded(chunk.Dice.Between(1f, 1.15f));
            foreach (var (side, length) in chunk.Around(plot))
            {
                var picture = side % 2 == 0 ? CityPictures.ContainerEnd : CityPictures.ContainerSide;
                chunk.Cladding.Panel(
                    Vector3.Up * (level + 0.5f) * ContainerSize.Y,
                    new(length, ContainerSize.Y),
                    Paint.Grounded(colour, 0.88f),
                    picture
                );
            }
        }
        float height = stacked * ContainerSize.Y;
        // The frame is turned by 90 degrees to turn the picture, so depth and width swap places to
        // cover the same roof.
        using (chunk.At(Vector3.Up * height, 90f))
            chunk.Cladding.Floor(default, new Vector2(plot.Depth, plot.Width), colour, CityPictures.Ribs);
        // The underside is drawn where it can be seen: on a lorry at 1.15 or the freighter's deck
        // at 6, but not on the ground. The height tested is the caller's local one.
        if (foot.Y > 1f)
            chunk.Shape.Face(Iron, [.. plot.Corners.Reverse()]);
        chunk.Fill(plot, height);
    }

    /// <summary>Fills a plot with stacks of containers that lie along z, so tightly that nobody can get between them.</summary>
    public static void Stacks(Chunk chunk, Plot plot, float floor, int highest)
    {
        foreach (float x in Layout.Spread(plot.Width, ContainerSize.X + 0.1f))
        {
            foreach (float z in Layout.Spread(plot.Depth, ContainerSize.Z + 0.1f))
                Container(chunk, plot.Centre + new Vector3(x, floor, z), 0f, chunk.Dice.Whole(1, highest + 1));
        }
    }

    /// <summary>A chest-high load on a pallet, with loose things beside it.</summary>
    public static void Pile(Chunk chunk, Vector3 foot)
    {
        using var _ = chunk.At(foot, chunk.Dice.Between(0f, 90f));
        chunk.Detail.Block(default, new(2.6f, 0.16f, 1.5f), Bark);
        foreach (float x in (float[])[-0.62f, 0.62f])
        {
            chunk.Detail.Box(
                new(x, 0.7f, 0f),
                new(1.18f, 1.1f, 1.3f),
                Wood.Shaded(chunk.Dice.Between(1f, 1.25f)),
                bevel: 0.05f
            );
            // The strap is 0.02 larger than the crate in height and depth, so it stands 0.01 proud
            // of it.
            chunk.Detail.Box(new(x, 0.7f, 0f), new(0.1f, 1.12f, 1.32f), Iron);
        }
        chunk.Solid(default, new(2.5f, 1.25f, 1.4f));
        chunk.Prop(Props.Barrel, new(1.8f, 0f, 0.2f));
        chunk.Prop(Props.Crate, new(-0.4f, 0f, 1.35f), 10f);
    }
}
