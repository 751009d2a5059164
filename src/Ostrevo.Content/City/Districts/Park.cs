/*
 * Lays out the park in two steps that are called apart. Build makes the ground, the paths and the
 * attractions at fixed world positions; Plant strews trees and flowers over whichever part it is
 * given. IsFree ties the two together, since it keeps the planting away from what Build puts down.
 * Something new in Build therefore needs a clearance there as well.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>The sports ground in the south, and a pond, a bandstand and a big wheel among the trees in the north.</summary>
internal static class Park
{
    /// <summary>
    /// Used both to build each feature and to keep trees off it, so moving a position moves its
    /// clearing along with it.
    /// </summary>
    private static readonly Vector3 Pond = new(-222f, 0f, -76f);
    private static readonly Vector3 Bandstand = new(-176f, 0f, -76f);
    private static readonly Vector3 Wheel = new(-128f, 0f, -72f);

    /// <summary>
    /// The first path must stay first: Build lines it with lanterns, benches and flowers.
    /// </summary>
    private static readonly Plot[] Paths =
    [
        new(-259f, -99f, -101f, -95f),
        new(-178f, -95f, -174f, -51f),
        new(-178f, -189f, -174f, -170f),
    ];

    public static void Build(Chunk chunk, Block block)
    {
        Kerbside.Furnish(chunk, block);
        // The lawn comes in two pieces, to stay inside the coast road's bend.
        var (lot, bend) = (block.Lot.Inset(0.8f), block.Lot.South + CityPlan.BendRadius / 2f);
        // The lawn lies at 0.004, under the shade discs of Plant, which start at 0.008.
        chunk.Markings.Mottle(lot with { South = bend }, 6f, Palette.Grass, chunk.Dice, height: 0.004f);
        chunk.Markings.Mottle(
            lot with
            {
                North = bend,
                West = lot.West + CityPlan.BendRadius / 2f,
            },
            6f,
            Palette.Grass,
            chunk.Dice,
            height: 0.004f
        );
        foreach (var path in Paths)
            chunk.Ground.Cover(path, Palette.Sand.Shaded(0.95f));
        foreach (float x in Layout.Spread(Paths[0].Width, 20f))
        {
            Furniture.Lantern(chunk, Paths[0].Centre + new Vector3(x, 0f, 2.6f));
            chunk.Prop(Props.Bench, Paths[0].Centre + new Vector3(x + 4f, 0f, 2.6f), 180f);
            chunk.Flowers(Paths[0].Centre + new Vector3(x, 0f, -3f), 6f);
        }
        SportsGround.Build(chunk);
        DigPond(chunk);
        RaiseBandstand(chunk);
        BigWheel.Build(chunk, Wheel);
        Shelters.Kiosk(chunk, Bandstand + new Vector3(10f, 0f, -12f), 180f, Adverts.Advertisers[2]);
    }

    /// <summary>Plants one part of the park, so that its trees turn plain by their own distance.</summary>
    public static void Plant(Chunk chunk, Plot part)
    {
        var dice = chunk.Dice;
        foreach (float x in Layout.Spread(part.Width, 11f))
        {
            foreach (float z in Layout.Spread(part.Depth, 11f))
            {
                // Points of the grid lie about 11 apart and shift by up to 3.5 each way, so
                // neighbours keep some 4 between them and the rows do not show.
                var spot = part.Centre + new Vector3(x + dice.Between(-3.5f, 3.5f), 0f, z + dice.Between(-3.5f, 3.5f));
                if (!IsFree(spot))
                    continue;
                chunk.Markings.Disc(
                    spot + Vector3.Up * dice.Between(0.008f, 0.016f),
                    dice.Between(2.5f, 4f),
                    Palette.Grass.Shaded(0.93f),
                    7
                );
                // Of the free spots three in four get a tree. Blossom takes 12 in 100 of those, or
                // 9 in 100 of the whole, and the remaining quarter gets flowers.
                if (dice.Odds(0.75f))
                    (dice.Odds(0.12f) ? Trees.Blossom : dice.Pick(Trees.Woodland)).Plant(
                        chunk,
                        spot,
                        dice.Between(1f, 1.45f)
                    );
                else
                    chunk.Flowers(spot, 2.5f);
            }
        }
    }

    /// <summary>
    /// A spot must pass every test. A negative inset widens a plot, so a path 4 wide keeps a strip
    /// of 11 clear. The race course is measured from its points, not from the lines between them.
    /// </summary>
    private static bool IsFree(Vector3 spot) =>
        Vector3.Distance(spot, CityPlan.Ring.Corners[2]) > 36f
        && !Paths.Any(path => path.Inset(-3.5f).Holds(spot))
        && !Places.FootballPitch.Inset(-13f).Holds(spot)
        && Places.RaceCourse.All(point => Vector3.Distance(point, spot) > 16f)
        && Vector3.Distance(spot, Pond) > 20f
        && Vector3.Distance(spot, Bandstand) > 20f
        && !Plot.Around(Places.RaceCourse[0], 56f, 30f).Holds(spot)
        && Vector3.Distance(spot, Wheel) > 21f;

    private static void DigPond(Chunk chunk)
    {
        // A unit circle stretched to 17 by 13 and then pushed in or out by noise; where the noise
        // is 0 the factor is 0.75, giving 12.75 by 9.75. The noise is read at the circle's own
        // points, not drawn from the dice, so the shape does not depend on earlier draws.
        Vector3[] bank =
        [
            .. Layout
                .Circle(default, 1f, 16)
                .Reverse()
                .Select(way => way * new Vector3(17f, 0f, 13f) * (0.75f + 0.4f * Noise.Perlin(way.X + 3f, way.Z + 5f))),
        ];
        using var _ = chunk.At(Pond + Vector3.Up * Layout.Layer);
        // The two bands share the bank as their edge, so no gap opens between sand and water. A
        // scale of 0 draws the inner edge together at the centre, which fills the pond.
        chunk
            .Ground.Band(Scaled(1.1f), bank, Palette.Sand, Palette.Sand.Shaded(0.85f))
            .Band(bank, Scaled(0f), Pool, Palette.Sea);
        // Steps of 3 through 16 points give six rocks, with a leaf on the water inside each. The
        // leaves lie one layer up so that the water does not hide them.
        for (int i = 0; i < bank.Length; i += 3)
        {
            chunk.Detail.Blob(bank[i] * 1.05f, new(0.9f, 0.4f, 0.7f), Rock, chunk.Dice, 5, 2);
            chunk.Markings.Disc(bank[i] * 0.75f + Vector3.Up * Layout.Layer, 0.6f, Hedge, 6);
        }

        Vector3[] Scaled(float scale) => Array.ConvertAll(bank, point => point * scale);
    }

    private static void RaiseBandstand(Chunk chunk)
    {
        chunk.Ground.Disc(Bandstand + Vector3.Up * 0.035f, 9f, Stone, 16);
        chunk.Shape.Lathe(Bandstand, Outline.Of(0f, 4.2f, 6f, 4f, 6f, 4.4f), Palette.Trim);
        chunk.Shape.Lathe(Bandstand, Outline.Of(6.3f, 4.4f, 2f, 6f, 0.2f, 7.8f, 0f, 9f), Teal);
        // A simplified roof: eight points at the eaves and a tip at 7, lower than the drawn tip at
        // 9.
        chunk.Hull([.. Layout.Circle(Bandstand + Vector3.Up * 4f, 6f, 8), Bandstand + Vector3.Up * 7f]);
        foreach (var column in Layout.Circle(Bandstand, 5.2f, 8))
        {
            // The ceiling slopes from 4.2 at the middle to 4 at the rim, about 4.03 above the
            // columns, so a height of 4.1 lets them run into it without a gap.
            chunk.Shape.Bar(column, column + Vector3.Up * 4.1f, 0.3f, Palette.Trim);
            chunk.Post(column, 0.18f, 4f);
        }
    }
}
