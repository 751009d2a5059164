/*
 * Builds a detached house with garage, porch and gardens into a chunk. Build rolls the shape of
 * the house, raises walls and roofs, hangs windows and doors, then passes the measures on to
 * FrontGarden and BackGarden. The ground runs from z = 0 at the street back to z = -depth, and
 * side 0 of a plot faces the street. Choices draw on the chunk's dice in turn, so adding or moving
 * a roll shifts what the later ones get.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>A suburban house in its garden. The plot's street edge runs along x through the origin, facing +z.</summary>
internal static class Cottage
{
    public const float SetBack = 9f;

    private const float Storey = 3f;

    public static void Build(Chunk chunk, float width, float depth)
    {
        var dice = chunk.Dice;
        var (wall, tiles) = (dice.Pick(Palette.Walls), dice.Pick([Palette.Tile, Palette.Slate.Shaded(1.4f), Clay]));
        int storeys = dice.Odds(0.6f) ? 2 : 1;
        // Mirrors the layout: with 1 the house lies at positive x and the garage at negative x,
        // with -1 the other way round.
        float hand = dice.Odds(0.5f) ? 1f : -1f;
        bool deep = storeys == 2 && dice.Odds(0.5f);
        // The centre lies half the depth behind SetBack, so the front wall stays at z = -9 for
        // both depths. With hand = 1 the house spans x from -2.6 to 7.8 and the garage from -7.6
        // to -2.6, so the two meet without a gap.
        var house = Plot.Around(new(2.6f * hand, 0f, -SetBack - (deep ? 5.5f : 4.25f)), 10.4f, deep ? 11f : 8.5f);
        var garage = Plot.Around(new(-5.1f * hand, 0f, -SetBack - 4.5f), 5f, 7f);
        float eaves = 0.4f + storeys * Storey;

        chunk
            .Shape.Storey(house, 0f, eaves, Paint.Grounded(wall, 0.88f))
            .Storey(garage, 0f, 3f, Paint.Grounded(wall, 0.85f));
        chunk.Detail.Storey(house.Inset(-0.04f), 0f, 0.5f, Brick);
        chunk.Fill(house, eaves);
        chunk.Fill(garage, 3f);
        // A deep house, 10.4 by 11, gets its ridge from front to back and must have gables, so one
        // faces the street. The others roll for gables.
        Roofs.Pitched(chunk, house, eaves, dice.Between(2.4f, 3.3f), tiles, deep || dice.Odds(0.5f) ? wall : null);
        Roofs.Pitched(chunk, garage, 3f, 1.5f, tiles, wall);
        Roofs.Chimney(chunk, house.Centre + new Vector3(3f * hand, eaves, -1f), 3.4f);
        Windows(chunk, house, storeys);
        using (chunk.At(garage.Sides[0].Pose))
            Facade.Hang(chunk, CityPictures.Shutter, 0f, 0f, new(3.8f, 2.4f), Palette.Trim);
        using (chunk.At(house.Sides[0].Pose))
            Porch(chunk, tiles);

        FrontGarden(chunk, width, house.Centre.X, garage);
        BackGarden(chunk, width, depth);
    }

    /// <summary>A path to the door at <paramref name="door"/>, a drive to the garage, and a fence with gaps for both.</summary>
    public static void FrontGarden(Chunk chunk, float width, float door, Plot garage)
    {
        var dice = chunk.Dice;
        // The drive keeps the garage's width less 0.2 on each side, but runs from the garage front
        // to the street.
        chunk.Ground.Cover(garage.Inset(0.2f) with { South = garage.North, North = 0f }, Concrete);
        foreach (float x in Layout.Spread(width, 3.2f))
            chunk.Markings.Floor(
                new(x, 0.008f, -SetBack / 2f),
                new Vector2(1.6f, SetBack),
                Palette.Grass.Shaded(1.08f)
            );
        chunk.Markings.Pave(new Plot(door - 0.7f, garage.North, door + 0.7f, 0f), 1.2f, Stone, dice);

        // Recovers the mirroring from the positions, so door and garage must not share an x: a
        // zero here would collapse the fence and planting offsets.
        float hand = MathF.Sign(door - garage.Centre.X);
        bool pickets = dice.Odds(0.55f);
        // The first run fills the gap between drive and path, the second goes from the path to the
        // plot's edge. For hand = 1 the first spans x from -2 to 1.3.
        Fence(garage.Centre.X + hand * (garage.Width / 2f + 0.6f), door - hand * 1.3f);
        Fence(door + hand * 1.3f, hand * (width / 2f - 0.6f));
        chunk.Flowers(new(door + hand * 3.4f, 0f, -SetBack + 0.4f), 3.4f);
        dice.Pick([Trees.Cypress, Trees.Plane, Trees.Blossom, Trees.Oak])
            .Plant(chunk, new(hand * (width / 2f - 2.4f), 0f, -4.5f), 0.8f);
        chunk.Prop(Props.Bin, new(garage.Centre.X - hand * (garage.Width / 2f + 0.7f), 0f, -1.2f));

        void Fence(float from, float to)
        {
            if (pickets)
                Fences.Pickets(chunk, new(from, 0f, -0.6f), new(to, 0f, -0.6f));
            else
                Fences.Hedgerow(chunk, new(from, 0f, -0.6f), new(to, 0f, -0.6f), 0.95f);
        }
    }

    public static void BackGarden(Chunk chunk, float width, float depth)
    {
        var dice = chunk.Dice;
        dice.Pick(Trees.Woodland).Plant(chunk, new(-width / 2f + 2.5f, 0f, -depth + dice.Between(2.5f, 5f)), 1.2f);
        // The far end holds either a second tree or a pool with a parasol, as both would need the
        // same ground.
        if (dice.Odds(0.5f))
        {
            dice.Pick(Trees.Woodland).Plant(chunk, new(dice.Between(1f, 7f), 0f, -depth + 3f), 1.1f);
            return;
        }
        var pool = Plot.Around(new(2.5f, 0f, -depth + 4.4f), 8f, 5f);
        chunk.Ground.Cover(pool, Palette.Chalk).Cover(pool.Inset(0.7f), Pool, layers: 2);
        Furniture.Parasol(chunk, new(-3f, 0f, -depth + 5f), dice.Pick(Paints));
    }

    private static void Windows(Chunk chunk, Plot house, int storeys)
    {
        // One set for the whole house; each window then picks its own picture from that set.
        var shutters = chunk.Dice.Pick(CityPictures.ShutteredWindows);
        foreach (var (side, length) in chunk.Around(house))
        {
            for (int storey = 0; storey < storeys; storey++)
            {
                foreach (float x in Layout.Spread(length, side % 2 == 0 ? 3.4f : 5f))
                {
                    // Leaves out the ground-floor window nearest the middle of the front, where
                    // Porch puts the door.
                    if (side != 0 || storey > 0 || MathF.Abs(x) > 1f)
                        Facade.Window(chunk, chunk.Dice.Pick(shutters), x, 1.15f + storey * Storey, new(1.95f, 1.6f));
                }
            }
        }
    }

    private static void Porch(Chunk chunk, Colour tiles)
    {
        Facade.Doorway(chunk, 0f, chunk.Dice.Pick(Paints));
        chunk.Detail.Box(new(0f, 2.85f, 0.9f), new(3.3f, 0.2f, 1.8f), Palette.Trim);
        // The top has no width but full depth, which makes a small gable roof. It starts at 2.95,
        // the upper face of the slab.
        chunk.Shape.Taper(new(0f, 2.95f, 0.95f), new(3.6f, 1.9f), new(0f, 1.9f), 0.95f, tiles);
        foreach (float x in (float[])[-1.45f, 1.45f])
            chunk.Detail.Block(new(x, 0f, 1.6f), new(0.18f, 2.8f, 0.18f), Palette.Trim);
    }
}
