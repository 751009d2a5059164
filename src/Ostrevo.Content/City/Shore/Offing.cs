/*
 * Makes the sea as one mesh, and the islets and the lighthouse as parts of a chunk. Water crosses
 * every coast section with every entry of Rings: Surface places each vertex, and Tint shifts its
 * colour towards the open sea where the shore is not sandy. Islets heaps up jittered cones from
 * Hill, which stand on the seabed and show where they rise above the water. The lighthouse is a
 * set of turned outlines in its own frame.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>The water round the island, and what is seen across it.</summary>
internal static class Offing
{
    /// <summary>
    /// Has to lie between 26 and 130, because the distances in Rings must increase for the bands of
    /// water not to fold over.
    /// </summary>
    private const float ShelfWidth = Coast.ShelfWidth;

    /// <summary>Rings of water: how far from the shore, their colour, and how much they foam.</summary>
    private static readonly (float Distance, Colour Colour, float Foam)[] Rings =
    [
        (-8f, Colour.Hex(0xB4E6D2), 1f),
        (0.3f, Colour.Hex(0xB4E6D2), 0.95f),
        (7f, Colour.Hex(0x74D6CC), 0.1f),
        (26f, Colour.Hex(0x6CD0C6), 0f),
        (ShelfWidth, Palette.Sea, 0f),
        (130f, Colour.Hex(0x2A93B4), 0f),
        (320f, Colour.Hex(0x2A86B0), 0f),
        (1400f, Colour.Hex(0x2A86B0), 0f),
    ];

    public static Mesh Water()
    {
        var sections = Coast.Sections;
        // Sections are the outer loop, so ring r of section i is vertex i * Rings.Length + r. The
        // indices below and all the vertex arrays rely on this order.
        var points = (from section in sections from ring in Rings select (Section: section, Ring: ring)).ToArray();
        var indices = new List<int>();
        for (int i = 0; i < sections.Count; i++)
        {
            // The remainder joins the last section to the first and closes the sea round the
            // island. With 8 rings, section 2 starts at vertex 16 and its neighbour at 24.
            var (here, next) = (i * Rings.Length, (i + 1) % sections.Count * Rings.Length);
            for (int ring = 1; ring < Rings.Length; ring++)
                indices.AddRange(
                    here + ring,
                    next + ring,
                    next + ring - 1,
                    here + ring,
                    next + ring - 1,
                    here + ring - 1
                );
        }
        return new Mesh
        {
            Positions = [.. points.Select(point => Surface(point.Section, point.Ring.Distance))],
            Normals = [.. points.Select(_ => Vector3.Up)],
            Colours = [.. points.Select(point => Tint(point.Section, point.Ring.Distance, point.Ring.Colour).Packed)],
            Uvs = [.. points.Select(point => new Vector2(point.Ring.Foam, 0f))],
            Indices = [.. indices],
        };
    }

    /// <summary>
    /// The hills of an islet reach about 1.5 times its size from the centre, before jitter. Check
    /// the straight courses in Regatta when moving or enlarging one.
    /// </summary>
    public static void Islets(Chunk chunk)
    {
        (float X, float Z, float Size)[] islets =
        [
            (-560f, 90f, 70f),
            (-500f, -330f, 45f),
            (40f, 520f, 95f),
            (-190f, 480f, 55f),
            (620f, 230f, 75f),
            (170f, -560f, 60f),
        ];
        foreach (var (x, z, size) in islets)
        {
            var dice = chunk.Dice;
            for (int hill = 0; hill < 3; hill++)
            {
                // Math.Min makes the offset zero for the first hill, which stays at the centre;
                // the other two move out by 0.7 of the size in a random level direction. For size
                // 70 the radii are 70, 54.6 and 39.2.
                var foot =
                    new Vector3(x, Coast.Seabed, z) + dice.InSphere().Flat.Unit * size * 0.7f * Math.Min(hill, 1);
                Hill(chunk, foot, size * (1f - 0.22f * hill));
            }
        }
    }

    public static void Lighthouse(Chunk chunk)
    {
        using var _ = chunk.At(Places.Lighthouse);
        // Each band ends at the radius where the next begins: band 0 narrows from 4 to 3.7, and
        // band 1 starts at 3.7.
        for (int band = 0; band < 5; band++)
            chunk.Shape.Lathe(
                default,
                Outline.Of(4f - 0.3f * band, 5f * band, 3.7f - 0.3f * band, 5f * band + 5f),
                band % 2 == 0 ? Palette.Trim : Red,
                10
            );
        chunk.Shape.Lathe(default, Outline.Of(2.5f, 24.2f, 3.8f, 25.2f, 3.8f, 26f, 0f, 26f), Iron, 10);
        chunk
            .Shape.Lathe(default, Outline.Of(1.8f, 26f, 1.8f, 29f), Lamplight.Shaded(1.1f))
            .Lathe(default, Outline.Of(0f, 29f, 2.5f, 29f, 0f, 31.5f), Red);
        // The glow is 0.05 wider than the lamp, so that the lamp's own wall does not hide it.
        chunk.Lights.Lathe(default, Outline.Of(1.85f, 26.2f, 1.85f, 28.8f), Lamplight);
        chunk.Ground.Disc(Vector3.Up * Layout.Layer, 8f, Stone);
        chunk.Drum(default, 3.8f, 26f);
    }

    /// <summary>Only over sand is the water near the shore really pale.</summary>
    private static Colour Tint(CoastSection section, float distance, Colour colour) =>
        distance < ShelfWidth ? colour.Mix(Palette.Sea, 0.65f * (1f - section.Sandiness)) : colour;

    /// <summary>
    /// Negative distances reach inland and shrink with sandiness: the ring at -8 lies 8 inside the
    /// waterline on full sand, but 0.8 on bare rock.
    /// </summary>
    private static Vector3 Surface(CoastSection section, float distance)
    {
        float level = Coast.WaterLevel(section, distance);
        // Close in, the water stays within the land's edge, so that none shows over the grass.
        return section.At(
            section.Waterline + (distance < 0f ? distance * MathF.Max(section.Sandiness, 0.1f) : distance),
            level
        );
    }

    private static void Hill(Chunk chunk, Vector3 foot, float radius)
    {
        const int Sides = 9;
        var dice = chunk.Dice;
        (float Width, float Height, Colour Colour)[] levels =
        [
            (1f, 0f, Rock),
            (0.82f, 0.14f, Palette.Grass),
            (0.5f, 0.36f, Hedge),
            (0.22f, 0.6f, Rock),
            (0f, 0.74f, Rock),
        ];
        // All points are jittered before any face is made, so neighbouring faces share their
        // corners and leave no cracks. The jitter scales with the level's width, which keeps the
        // tip a single point, and its vertical part is zero at height 0, which keeps the foot flat
        // on the seabed.
        var rings = Array.ConvertAll(levels, level =>
            Array.ConvertAll(
                Layout.Circle(foot + Vector3.Up * radius * level.Height, radius * level.Width, Sides),
                point =>
                    point
                    + dice.InSphere()
                        * new Vector3(1f, MathF.Min(level.Height * 3f, 0.7f), 1f)
                        * radius
                        * 0.2f
                        * level.Width
            )
        );
        for (int ring = 0; ring < rings.Length - 1; ring++)
        {
            for (int i = 0, next = 1; i < Sides; i++, next = (i + 1) % Sides)
            {
                var colour = levels[ring].Colour;
                chunk.Shape.Face(
                    colour.Shaded(dice.Between(0.92f, 1.08f)),
                    rings[ring][i],
                    rings[ring + 1][i],
                    rings[ring][next]
                );
                chunk.Shape.Face(
                    colour.Shaded(dice.Between(0.92f, 1.08f)),
                    rings[ring + 1][i],
                    rings[ring + 1][next],
                    rings[ring][next]
                );
            }
        }
        // The nine points of the tip coincide, and Distinct reduces them to one.
        chunk.Hull(rings.SelectMany(ring => ring).Distinct());
    }
}
