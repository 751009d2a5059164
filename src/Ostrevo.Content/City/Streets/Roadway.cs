/*
 * Lay draws a block's ground as nested bands, from the middle of the road inwards to the lot, and
 * adds a hull as the ground's collider. Slabs then covers the pavement, and for each of the four
 * sides Mark paints the half of the road that belongs to the block, with Wear adding covers and
 * patches. Mark and Wear rely on the side's frame, which Lay sets: x runs along the kerb, and z
 * from the kerb at 0 to the middle of the road at half. Marks lie slightly above the surface so
 * that the two don't coincide.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>A block's ground: its half of the roads round it, its kerb and pavement, and their markings.</summary>
internal static class Roadway
{
    private const float KerbWidth = 0.3f;
    private const float Level = CityPlan.KerbHeight;
    /// <summary>
    /// The height of markings above the road. Wear puts its lower layer at half of this, so that
    /// lids and lines lie on top.
    /// </summary>
    private const float Paint = 0.015f;

    public static readonly Colour Asphalt = Palette.Road.Shaded(1.36f);
    public static readonly Colour Gutter = Palette.Road.Shaded(1.1f);

    private static readonly Colour Worn = Asphalt.Shaded(0.93f);

    public static void Lay(Chunk chunk, Block block, Colour lot)
    {
        var middle = block.Cell.Rounded(corner => block.IsBend(corner) ? CityPlan.BendRadius : 0f);
        // A negative inset lies out on the road. Gutter and kerb are the same line at two heights,
        // so the band between them is the upright face of the kerb.
        var (verge, gutter, kerb) = (block.Contour(-1.6f), block.Contour(0f), block.Contour(0f, Level));
        var (paving, inner) = (block.Contour(KerbWidth, Level), block.Contour(CityPlan.PavementWidth, Level));
        var pavement =
            block.District == District.OldTown ? Palette.Pavement.Mix(Palette.Apricot, 0.22f) : Palette.Pavement;
        // Traffic has darkened the middle of its lane, round the corners too.
        var lane = block.Lane;
        // Each band starts on the line where the last one ended, which leaves no gaps. On the road
        // the colours match there too, so the shading runs on without a seam.
        chunk
            .Ground.Band(middle, lane, Asphalt, Worn)
            .Band(lane, verge, Worn, Asphalt)
            .Band(verge, gutter, Asphalt, Gutter)
            .Band(gutter, kerb, Concrete, Concrete)
            .Band(kerb, paving, Palette.Chalk, Palette.Chalk)
            .Band(paving, inner, pavement.Shaded(0.9f), pavement.Shaded(0.86f))
            .Face(lot, inner);
        // The collider is one slab, from the top of the kerb down to 1 below the road.
        chunk.Hull(kerb.Concat(block.Contour(0f, -1f)), isGround: true);

        Slabs(chunk, block.Contour(KerbWidth + 0.04f, Level), inner, pavement);
        for (int side = 0; side < 4; side++)
        {
            var straight = block.Straight(side);
            using (chunk.At(straight.Pose))
                Mark(chunk, block, side, straight.Length);
        }
    }

    /// <summary>Paves the band between two lines with rows of slabs.</summary>
    public static void Slabs(
        Chunk chunk,
        Vector3[] left,
        Vector3[] right,
        Colour colour,
        bool closed = true,
        int rows = 2
    )
    {
        const float Joint = 0.012f;
        var lift = Vector3.Up * 0.008f;
        // A closed line has a stretch from its last point back to its first, an open one does not.
        // The two lines must match point for point, since both are read at the same index.
        for (int i = 0; i < left.Length - (closed ? 0 : 1); i++)
        {
            int next = (i + 1) % left.Length;
            // At least one, so that the short stretches of a rounded corner are paved too. A
            // stretch of 10 gets 4 slabs along.
            int count = Math.Max(1, (int)(Vector3.Distance(left[i], left[next]) / 2.3f));
            for (int slab = 0; slab < count * rows; slab++)
            {
                // Whole-number division is meant here: with 2 rows, slab 5 is the third along (5 /
                // 2 = 2) in the second row (5 % 2 = 1). Of 4 along, it spans 0.503 to 0.747, the
                // joints taken off.
                var (from, to) = ((slab / rows + Joint) / count, (slab / rows + 1f - Joint) / count);
                var (near, far) = ((slab % rows + Joint) / rows, (slab % rows + 1f - Joint) / rows);
                chunk.Markings.Face(
                    colour.Shaded(chunk.Dice.Between(0.96f, 1.04f)),
                    At(from, near),
                    At(to, near),
                    At(to, far),
                    At(from, far)
                );
            }

            // Blends along both lines and then across, so slabs narrow towards the shorter line in
            // a corner.
            Vector3 At(float along, float across) =>
                left[i].Mix(left[next], along).Mix(right[i].Mix(right[next], along), across) + lift;
        }
    }

    /// <summary>Paints one half of a road. The kerb runs along x, and the traffic towards +x.</summary>
    private static void Mark(Chunk chunk, Block block, int side, float length)
    {
        var (paint, half) = (chunk.Markings, block.HalfRoad(side));
        bool onCoast = !CityPlan.Ring.Inset(1f).Holds(block.Cell.Sides[side].Middle);
        // Crossing also paints the zebra, so call it just once for each end. Side 0 begins at
        // corner 3. A length of 60 with two crossings leaves -26 to 26 for the lines.
        float start = -length / 2f + Crossing(-1f, block.IsBend((side + 3) % 4));
        float end = length / 2f - Crossing(1f, block.IsBend(side));

        // The seafront paints the coast road's centre line. The park leaves its own to its neighbours.
        if (block.District == District.OldTown && !onCoast)
        {
            foreach (float x in Layout.Spread(end - start, 6f))
                Stripe(x + (start + end) / 2f, half - 0.04f, 2.6f, 0.08f, RoadPaint);
        }
        else if (!onCoast && block.District != District.Park)
        {
            // One of a pair: the block opposite paints the other from its own side. Next to the
            // park, which paints none, both are painted here.
            Stripe((start + end) / 2f, half - 0.15f, end - start, 0.13f, Yellow);
            if (CityPlan.DistrictAt(block.Cell.Sides[side].Pose.ToWorld(Vector3.Forward)) == District.Park)
                Stripe((start + end) / 2f, half + 0.15f, end - start, 0.13f, Yellow);
        }

        int bays = CityPlan.BaysAlong(block, side).Count();
        float strip = half - CityPlan.LaneWidth - 0.1f;
        // Bays need one stroke more than their number: 3 have strokes at -1.5, -0.5, 0.5 and 1.5
        // bay lengths. Without the first test, no bays would still give one stroke.
        for (int i = 0; bays > 0 && i <= bays; i++)
            Stripe((i - bays / 2f) * CityPlan.BayLength, strip / 2f + 0.1f, 0.1f, strip - 0.2f, Concrete);
        if (bays > 0)
            Stripe(0f, strip, bays * CityPlan.BayLength + 0.1f, 0.1f, Concrete);

        Wear(chunk, start, end, half);
        // What follows belongs to a junction: a cover beyond the straight, the stop line and the
        // arrow.
        if (block.IsBend(side))
            return;
        chunk.Markings.Disc(new(length / 2f + 9f, Paint, half - 1.5f), 0.55f, Gutter.Shaded(0.85f), 10);
        Stripe(end - 0.2f, half - 2.1f, 0.4f, 3.6f, RoadPaint);
        var arrow = Outline.Of(
            -1.6f,
            -0.12f,
            0.4f,
            -0.12f,
            0.4f,
            -0.5f,
            1.7f,
            0f,
            0.4f,
            0.5f,
            0.4f,
            0.12f,
            -1.6f,
            0.12f
        );
        paint.Floor(arrow, new Vector3(end - 5f, Paint, half - 2.1f), RoadPaint);

        void Stripe(float x, float z, float along, float across, Colour colour) =>
            paint.Floor(new Vector3(x, Paint, z), new Vector2(along, across), colour);

        float Crossing(float way, bool bend)
        {
            if (bend)
                return 0f;
            // The bars are centred 1 before the end of the straight and 3.2 long, so they cover
            // 2.6 of the 4 that are returned; the rest is a gap before the lines.
            foreach (float z in Layout.Spread(half, 1.1f))
                Stripe(way * (length / 2f - 1f), half / 2f + z, 3.2f, 0.58f, RoadPaint);
            return 4f;
        }
    }

    private static void Wear(Chunk chunk, float start, float end, float half)
    {
        var dice = chunk.Dice;
        // Spreads the cover and two patches over separate stretches. With 52 between start and
        // end, a third is 12: the cover falls 2 to 10 from the start, the patches 16 to 20 and 28
        // to 32. The patches' range only runs upwards if a third is at least 8, which takes 40.
        float third = (end - start - 16f) / 3f;
        var cover = new Vector3(start + 2f + dice.Between(0f, third - 4f), Paint / 2f, half - dice.Between(1.5f, 2.6f));
        chunk
            .Markings.Disc(cover, 0.5f, Gutter.Shaded(0.85f), 10)
            .Disc(cover with { Y = Paint }, 0.38f, Asphalt.Shaded(1.08f), 10);
        for (int i = 1; i < 3; i++)
        {
            var patch = new Vector3(
                start + third * i + dice.Between(4f, third - 4f),
                Paint / 2f,
                half - dice.Between(1.6f, 2.6f)
            );
            chunk.Markings.Floor(
                patch,
                new Vector2(dice.Between(2f, 7f), dice.Between(1f, 2.2f)),
                Asphalt.Shaded(dice.Between(0.9f, 1.07f))
            );
        }
        foreach (float x in Layout.Spread(end - start, 24f))
            chunk.Markings.Floor(new Vector3(x + 1f, Paint, 0.25f), new Vector2(0.9f, 0.4f), Iron);
    }
}
