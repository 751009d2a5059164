namespace Ostrevo.Content;

/// <summary>The land outside the coast road, as cross-sections all round the island, and the water beyond it.</summary>
public static class Coast
{
    public const float SeaLevel = -1.5f;
    public const float Seabed = -4f;

    /// <summary>
    /// Walkable ground never lies below 0, so the sea swells unnoticeably towards the beach until it can be waded in.
    /// </summary>
    public const float ShallowsLevel = 0.36f;
    public const float DuneHeight = 0.65f;

    /// <summary>The z of the beach's highest line.</summary>
    public const float DuneLine = -232f;

    /// <summary>The x of the quay's edge.</summary>
    public const float QuayEdge = 356f;

    /// <summary>From the coast road's centre line to the promenade's outer edge.</summary>
    public const float PromenadeEdge = 13.6f;

    /// <summary>How far beyond the waterline the sea starts to level out to the open sea's height.</summary>
    public const float ShelfWidth = 40f;

    private const float Spacing = 15f;
    private const float QuayHalfLength = 150f;

    /// <summary>Clockwise from the north-east.</summary>
    public static IReadOnlyList<CoastSection> Sections { get; } = [.. LayOut()];

    /// <summary>Where land, or the shelf under the shallows, drops into the deep sea.</summary>
    public static IEnumerable<Vector3> Shoreline => Sections.Select(section => section.Profile[^2]);

    /// <summary>Whoever goes over the <see cref="Shoreline"/> falls into this; it lies below all walkable ground.</summary>
    public static Bounds DeepSea => new(new Vector3(-1500f, Seabed - 1f, -1500f), new Vector3(1500f, -1f, 1500f));

    /// <summary>The water off the beach that can be waded in.</summary>
    public static Bounds Shallows => new(new Vector3(-170f, 0f, -292f), new Vector3(130f, ShallowsLevel, -266f));

    /// <summary>The height of the sea's surface so far beyond a section's waterline.</summary>
    public static float WaterLevel(CoastSection section, float beyondWaterline) =>
        Maths.Mix(section.WaterLevel, SeaLevel, (beyondWaterline - ShelfWidth) / 100f);

    /// <summary>The height of the sea's surface off the nearest stretch of coast; over land, that of its shore.</summary>
    public static float WaterLevelAt(Vector3 point)
    {
        // The cameras ask in every frame, so this makes no garbage.
        var section = Sections[0];
        float nearest = float.MaxValue;
        for (int i = 0; i < Sections.Count; i++)
        {
            float distance = (Sections[i].Road - point).Flat.LengthSquared();
            if (distance < nearest)
                (section, nearest) = (Sections[i], distance);
        }
        return WaterLevel(section, Vector3.Dot(point - section.Road, section.Outwards) - section.Waterline);
    }

    private static IEnumerable<CoastSection> LayOut()
    {
        var line = CityPlan.Ring.Rounded(_ => CityPlan.BendRadius);
        var core = CityPlan.Ring.Inset(CityPlan.BendRadius);
        for (int i = 0; i < line.Length; i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Length]);
            int steps = Math.Max(1, (int)(Vector3.Distance(from, to) / Spacing));
            for (int step = 0; step < steps; step++)
            {
                var point = from.Mix(to, (float)step / steps);
                var inner = new Vector3(
                    Math.Clamp(point.X, core.West, core.East),
                    0f,
                    Math.Clamp(point.Z, core.South, core.North)
                );
                yield return SectionAt(point, (point - inner).Unit);
            }
        }
    }

    private static CoastSection SectionAt(Vector3 road, Vector3 outwards)
    {
        bool quay = outwards.X > 0.99f && MathF.Abs(road.Z) < QuayHalfLength;
        float sand = outwards.Z < -0.99f ? Maths.Smooth((210f - MathF.Abs(road.X + 20f)) / 60f) : 0f;
        float wobble =
            Noise.Perlin(road.X / 70f + 9f, road.Z / 70f + 4f) + 0.3f * Noise.Perlin(road.X / 19f, road.Z / 19f);
        float headland = 26f * Maths.Smooth(1f - Vector3.Distance(road, Places.Lighthouse) / 130f);
        float land = quay ? QuayEdge - road.X : 18f + 32f * wobble + headland;

        const float Level = CityPlan.KerbHeight;
        var rock = Outline.Of(land / 2f + 7f, Level, land - 2f, Level, land, Level, land + (quay ? 0f : 4f), Seabed);
        var beach = Outline.Of(
            CityPlan.Ring.South - DuneLine,
            DuneHeight,
            52f + 14f * wobble,
            ShallowsLevel,
            92f,
            0f,
            95f,
            Seabed
        );
        Vector2[] profile =
        [
            new(CityPlan.HalfAvenue, Level),
            new(PromenadeEdge, Level),
            .. rock.Zip(beach, (a, b) => Vector2.Lerp(a, b, sand)),
        ];
        float brim = float.Lerp(-0.05f, ShallowsLevel, MathF.Sqrt(sand));
        float water = Maths.Mix(SeaLevel, MathF.Min(brim, profile[3].Y), -outwards.Z);
        return new CoastSection(road, outwards, profile, water, sand, quay);
    }
}
