/*
 * Builds boats from simple solids in the chunk's meshes. Each public method opens a local frame
 * with chunk.At, in which y = 0 is the waterline and +z the bow; the frame closes when the method
 * returns. Hull is built first, and its deck height is where the cabins, masts and cargo then
 * stand. Quay moors all three kinds at the harbour, and Regatta reuses the yacht for boats under
 * sail.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Moored boats. Each floats at a point on the water with its bow towards its yaw.</summary>
internal static class Boats
{
    public static void Freighter(Chunk chunk, Vector3 point, float yaw)
    {
        const float Deck = 6f;
        using var _ = chunk.At(point, yaw);
        Hull(chunk, new(17f, Deck, 96f), Palette.Slate, Red);
        // The plot is five container pitches of 2.6 wide and seven of 7.1 long. It ends at z =
        // -26.85, clear of the house, which starts at -32.5.
        Cargo.Stacks(chunk, Plot.Around(Vector3.Forward * -2f, 13f, 49.7f), Deck, 3);
        var house = Plot.Around(Vector3.Forward * -37f, 13f, 9f);
        chunk
            .Shape.Storey(house, Deck, Deck + 12f, Palette.Trim)
            .Storey(house.Inset(-1f), Deck + 12f, Deck + 12.4f, Palette.Trim);
        chunk.Fill(house, Deck + 12.4f);
        foreach (var (_, length) in chunk.Around(house))
            Facade.Hang(chunk, CityPictures.RibbonWall, 0f, Deck + 1f, new(length - 1f, 10.5f));
        chunk
            .Shape.Cylinder(new(0f, Deck + 12f, -39f), 1.7f, 4f, Red)
            .Cylinder(new(0f, Deck + 16f, -39f), 1.7f, 0.8f, Iron);
        chunk.Shape.Bar(new(0f, Deck, 36f), new(0f, Deck + 10f, 36f), 0.35f, Palette.Trim);
    }

    public static void Trawler(Chunk chunk, Vector3 point, float yaw)
    {
        using var _ = chunk.At(point, yaw);
        Hull(chunk, new(4f, 1.4f, 12f), chunk.Dice.Pick(Paints), Palette.Trim);
        var cabin = Plot.Around(Vector3.Forward, 2.4f, 2.8f);
        chunk.Shape.Storey(cabin, 1.4f, 3.6f, Palette.Trim).Storey(cabin.Inset(-0.2f), 3.6f, 3.8f, Red);
        foreach (var (_, length) in chunk.Around(cabin))
            Facade.Hang(chunk, CityPictures.WideWindows[0], 0f, 2.5f, new(length - 0.4f, 0.9f));
        chunk
            .Shape.Bar(new(0f, 1.4f, -1.5f), new(0f, 7f, -1.5f), 0.16f, Wood)
            .Bar(new(0f, 2.6f, -1.5f), new(0f, 5.5f, -5.5f), 0.12f, Wood);
    }

    /// <summary>
    /// Regatta builds its mesh from chunk.Shape alone, so a part put into another of the chunk's
    /// meshes would be missing from the sailing yachts.
    /// </summary>
    public static void Yacht(Chunk chunk, Vector3 point, float yaw)
    {
        using var _ = chunk.At(point, yaw);
        Hull(chunk, new(3f, 0.9f, 9.5f), Palette.Trim, Blue);
        chunk
            .Shape.Taper(new(0f, 0.9f, -0.3f), new(1.8f, 3.4f), new(1.4f, 2.4f), 0.6f, Palette.Trim)
            .Bar(new(0f, 0.9f, 1f), new(0f, 11.5f, 1f), 0.13f, Wood);
        chunk.Shape.Sheet(Palette.Text, new(0f, 11.2f, 0.9f), new(0f, 2.1f, 0.9f), new(0.9f, 2.2f, -4f));
        chunk.Shape.Sheet(
            chunk.Dice.Pick(Paints).Shaded(1.15f),
            new(0f, 10f, 1.1f),
            new(0f, 1.4f, 4.6f),
            new(0.9f, 1.7f, 1.2f)
        );
    }

    /// <param name="size">The beam, the deck's height above the water, and the length.</param>
    private static void Hull(Chunk chunk, Vector3 size, Colour topsides, Colour waterline)
    {
        // Fractions of beam and length: a flat stern at z = -0.5, full width from -0.3 to 0.2, and
        // a point at the bow, z = 0.5.
        var plan = Outline.Of(
            -0.38f,
            -0.5f,
            0.38f,
            -0.5f,
            0.5f,
            -0.3f,
            0.5f,
            0.2f,
            0.33f,
            0.38f,
            0f,
            0.5f,
            -0.33f,
            0.38f,
            -0.5f,
            0.2f,
            -0.5f,
            -0.3f
        );
        Ring[] rings =
        [
            Level(0.72f, -1f, waterline),
            Level(0.88f, size.Y * 0.3f, topsides),
            Level(1f, size.Y * 0.9f, Palette.Trim),
            Level(1f, size.Y, Wood),
        ];
        // The loft has no caps, so the deck is a face of its own, with the points reversed to turn
        // it upwards.
        chunk.Shape.Loft(topsides, capped: false, rings).Face(Wood.Mix(Stone, 0.4f), [.. rings[^1].Points.Reverse()]);
        chunk.Hull([.. rings[0].Points, .. rings[^1].Points]);

        // Towards the keel the beam shrinks faster than the length: at fullness 0.72 the freighter
        // is 17 * 0.72 = 12.24 wide, but still 96 * 0.888 = 85.2 long.
        Ring Level(float fullness, float height, Colour colour) =>
            Ring.Level(
                [.. plan.Select(point => point * new Vector2(size.X * fullness, size.Z * (0.6f + 0.4f * fullness)))],
                Vector3.Up * height,
                colour: colour
            );
    }
}
