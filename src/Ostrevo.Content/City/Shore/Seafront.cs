/*
 * Builds the shore in stretches, so that each can go into a chunk of its own. Stretches cuts the
 * closed ring of coast sections into overlapping runs, and Build turns one run into ground. Bands
 * that follow the whole run make the road, kerb and promenade; then each pair of neighbouring
 * sections gets its centre line, land, colliders and planting. Distances are measured outwards
 * from the middle of the road, so the bands run from 0 to the promenade's edge and Land carries on
 * from there.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>A stretch of the <see cref="Coast"/>: the outer lane, the promenade and the land down to the sea.</summary>
internal static class Seafront
{
    private const int SectionsEach = 6;
    private const float Seam = 0.02f;

    public static IEnumerable<CoastSection[]> Stretches()
    {
        var all = Coast.Sections;
        // Each run takes one section more than it advances, so that it meets the next without a
        // gap, and the last one wraps to section 0. Fourteen sections give 0 to 6, 6 to 12, and
        // 12, 13, 0.
        for (int first = 0; first < all.Count; first += SectionsEach)
            yield return
            [
                .. Enumerable
                    .Range(first, Math.Min(SectionsEach, all.Count - first) + 1)
                    .Select(i => all[i % all.Count]),
            ];
    }

    public static void Build(Chunk chunk, CoastSection[] stretch)
    {
        const float Level = CityPlan.KerbHeight;
        const float Kerb = CityPlan.HalfAvenue;
        var paving = Palette.Pavement.Mix(Palette.Sand, 0.4f);
        Band(chunk.Ground, Line(Kerb - 1.6f, 0f), Line(0f, 0f), Roadway.Asphalt, Roadway.Asphalt);
        Band(chunk.Ground, Line(Kerb, 0f), Line(Kerb - 1.6f, 0f), Roadway.Gutter, Roadway.Asphalt);
        // Both lines are at the same distance and differ in height, which makes the upright face
        // of the kerb.
        Band(chunk.Ground, Line(Kerb, Level), Line(Kerb, 0f), Concrete, Concrete);
        Band(chunk.Ground, Line(Kerb + 0.3f, Level), Line(Kerb, Level), Palette.Chalk, Palette.Chalk);
        Band(
            chunk.Ground,
            Line(Coast.PromenadeEdge, Level),
            Line(Kerb + 0.3f, Level),
            paving.Shaded(0.9f),
            paving.Shaded(0.9f)
        );
        Band(chunk.Markings, Line(4.2f, 0.015f), Line(4.05f, 0.015f), RoadPaint, RoadPaint);
        Roadway.Slabs(
            chunk,
            Line(Coast.PromenadeEdge, Level),
            Line(Kerb + 0.34f, Level),
            paving,
            closed: false,
            rows: 3
        );

        // Things that belong to one section are placed for the first of the pair, so the section
        // shared by two stretches is dressed once. Lamps fall on even i; because SectionsEach is
        // even, lamps and palms keep alternating from one full stretch to the next.
        for (int i = 1; i < stretch.Length; i++)
        {
            var (from, to) = (stretch[i - 1], stretch[i]);
            CentreLine(chunk, from.Road, to.Road);
            Land(chunk, from, to);
            Promenade(chunk, from, lamp: i % 2 == 0);
            // Pairs that are neither nearly all sand nor free of it get no planting here, and
            // neither does the quay.
            if (from.Sandiness > 0.9f && to.Sandiness > 0.9f)
                Beach.Dress(chunk, from, to, i);
            else if (!from.IsQuay && !to.IsQuay && from.Sandiness < 0.1f)
                Wilds(chunk, from, to);
        }

        Vector3[] Line(float distance, float height) =>
            Array.ConvertAll(stretch, section => section.At(distance, height));

        static void Band(MeshBuilder mesh, Vector3[] outer, Vector3[] inner, Colour outside, Colour inside) =>
            mesh.Band(outer, inner, outside, inside, closed: false);
    }

    private static void CentreLine(Chunk chunk, Vector3 from, Vector3 to)
    {
        using var _ = chunk.At((from + to) / 2f, (to - from).Heading);
        foreach (float z in Layout.Spread(Vector3.Distance(from, to), 7.5f))
            chunk.Markings.Floor(new(0f, 0.02f, z), new Vector2(0.2f, 3.8f), Yellow);
    }

    private static void Land(Chunk chunk, CoastSection from, CoastSection to)
    {
        var (a, b) = (from.Profile, to.Profile);
        // The first step is skipped because Build has already paved it. The last step is the
        // cliff.
        for (int step = 1; step < a.Length - 1; step++)
        {
            bool cliff = step == a.Length - 2;
            bool quay = from.IsQuay || to.IsQuay;
            var face = (quay ? Concrete : Rock).Shaded(cliff ? chunk.Dice.Between(0.85f, 1f) : 0.9f);
            // The colours follow the order of the corners passed to Face below: outer from, outer
            // to, inner to, inner from.
            Colour[] colours =
                cliff || quay
                    ? [face, face, face, face]
                    : [Soil(from, step + 1), Soil(to, step + 1), Soil(to, step), Soil(from, step)];
            chunk.Ground.Face(colours, a[step + 1], b[step + 1], b[step], a[step]);
        }

        // Colliders overlap their neighbours a little, or a ray could slip down the seam.
        var overlap = (to.Road - from.Road).Unit * Seam;
        // This is a new array, made after the faces are drawn, so the shift affects the colliders
        // but neither the visible land nor the section's own profile.
        b = Array.ConvertAll(b, point => point + overlap);

        // Level land is one collider; a beach, which rises and falls, needs one for each slope.
        int[] breaks = from.Sandiness + to.Sandiness > 0f ? [0, 1, 3, 4] : [0, 4];
        for (int i = 1; i < breaks.Length; i++)
        {
            // The range's end is exclusive, hence the + 1. On a beach the slope from 1 to 3 thus
            // keeps point 2, which the corners alone would lose.
            Vector3[] top = [.. a[breaks[i - 1]..(breaks[i] + 1)], .. b[breaks[i - 1]..(breaks[i] + 1)]];
            Vector3[] corners = [a[breaks[i - 1]], b[breaks[i - 1]], a[breaks[i]], b[breaks[i]]];
            chunk.Hull(
                (breaks.Length > 2 ? top : corners).Concat(corners.Select(corner => corner with { Y = Coast.Seabed })),
                isGround: true
            );
        }
    }

    /// <summary>
    /// The colour depends on the section and step alone, so faces that share a corner agree on it,
    /// across stretches too. The share of sand is three times the sandiness: 0.2 already gives 0.6.
    /// </summary>
    private static Colour Soil(CoastSection section, int step)
    {
        var point = section.Profile[step];
        var grass =
            step == 4 ? Palette.Sage : Palette.Grass.Shaded(0.85f + 0.3f * Noise.Perlin(point.X / 23f, point.Z / 23f));
        return grass.Mix(step > 2 ? Beach.WetSand : Beach.DrySand, section.Sandiness * 3f);
    }

    private static void Promenade(Chunk chunk, CoastSection section, bool lamp)
    {
        // The frame faces inland, so negative Forward values lead towards the sea.
        using var _ = chunk.At(section.At(0f, CityPlan.KerbHeight), (-section.Outwards).Heading);
        // The product is near zero when the coast faces along an axis and 0.5 when it faces
        // diagonally.
        bool bend = MathF.Abs(section.Outwards.X * section.Outwards.Z) > 0.01f;
        bool gate = section.IsQuay && MathF.Abs(section.Road.Z - Places.ContainerYard.Centre.Z) < 12f;
        if (lamp && !gate)
            Furniture.StreetLamp(chunk, Vector3.Forward * (bend ? -13f : -7.5f), banner: section.Sandiness > 0f);
        if (lamp || section.IsQuay)
            return;
        Trees.Palm.Plant(chunk, Vector3.Forward * -12.6f, 1.1f);
        if (!bend && chunk.Dice.Odds(0.5f))
            chunk.Prop(Props.Bench, new(3f, 0f, -12.6f), 180f);
    }

    private static void Wilds(Chunk chunk, CoastSection from, CoastSection to)
    {
        var dice = chunk.Dice;
        for (int i = 0; i < 3; i++)
        {
            // Each boulder gets its own third of the gap, so they cannot all bunch at one end: the
            // second lies between 1/3 and 2/3 of the way.
            var edge =
                from.Profile[4].Mix(to.Profile[4], (i + dice.Fraction()) / 3f) + from.Outwards * dice.Between(1f, 2.5f);
            var radii = new Vector3(dice.Between(2.6f, 4.2f), dice.Between(1.6f, 3.2f), dice.Between(2.6f, 4.2f));
            var centre = edge with { Y = -1.2f };
            chunk.Shape.Blob(centre, radii, Rock.Shaded(dice.Between(0.95f, 1.2f)), dice, 5, 2);
            // The centre is sunk to -1.2, so a boulder needs a collider when it rises above 1. The
            // hull is a rough one, five points below and three above.
            if (radii.Y > 2.2f)
                chunk.Hull([
                    .. Layout.Circle(centre, 2.6f, 5),
                    .. Layout.Circle(centre + Vector3.Up * radii.Y * 0.75f, 1f, 3),
                ]);
        }
        for (float distance = 19f; distance < from.Steps[3].X - 2f; distance += 9f)
        {
            var spot =
                from.At(distance + dice.Between(0f, 3f), CityPlan.KerbHeight)
                + (to.Road - from.Road) * dice.Fraction() * 0.5f;
            // The noise is sampled by position, so trees gather in groves with clearings between
            // them. Pine is listed twice below to double its odds.
            if (Noise.Perlin(spot.X / 45f, spot.Z / 45f) > 0.42f && Vector3.Distance(spot, Places.Lighthouse) > 18f)
                dice.Pick([Trees.Pine, Trees.Pine, Trees.Oak, Trees.Cypress])
                    .Plant(chunk, spot, dice.Between(0.9f, 1.4f));
        }
    }
}
