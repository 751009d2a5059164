namespace Ostrevo.Content;

/// <summary>Where a player starts, and the bay of the car that waits there.</summary>
public sealed record SpawnPoint(District District, Pose Pose)
{
    public Pose Bay => CityPlan.BayNear(Pose.Position);
}

/// <summary>The island's named places. Points lie on open ground unless their comment says otherwise.</summary>
public static class Places
{
    private const float Level = CityPlan.KerbHeight;

    public static IReadOnlyList<SpawnPoint> SpawnPoints { get; } =
    [
        new(District.Suburb, new Pose(new Vector3(-141f, Level, 49f), 90f)),
        new(District.Downtown, new Pose(new Vector3(22f, Level, -31f), 90f)),
        new(District.OldTown, new Pose(new Vector3(20f, Level, 49f), 90f)),
        new(District.Harbour, new Pose(new Vector3(261f, Level, -104f), 0f)),
        new(District.Park, new Pose(new Vector3(-160f, Level, -191f), 90f)),
    ];

    /// <summary>The safe zone. A fountain stands in its middle.</summary>
    public static Plot Plaza => CityPlan.BlockAt(3, 1).Lot;

    /// <summary>The tower's footprint. Its door is in the south side.</summary>
    public static Plot TogaTower => Plot.Around(new Vector3(45f, 0f, 8f), 26f, 26f);

    public static Vector3 TogaForecourt => new(45f, Level, -17f);

    public static Pose Helipad => new(new Vector3(119f, Level, -162f), 180f);

    /// <summary>The middle of a bare flat roof, beside the helipad.</summary>
    public static Vector3 ParcelRoof => new(157f, Level + 17.4f, -160f);

    /// <summary>On the pavement at the shop's door, facing it.</summary>
    public static Pose WeaponShop => new(new Vector3(-15f, Level, 49.8f), 0f);

    public static Vector3 MarketSquare => new(45f, Level, 66f);

    /// <summary>The middle of the house's front wall, facing the street.</summary>
    public static Pose HeroHouse => new(new Vector3(-135f, Level, 61f), 180f);

    /// <summary>In the living room, facing the front door.</summary>
    public static Pose InsideHouse => HeroHouse * new Pose(new Vector3(2.5f, 0f, -4.5f));

    /// <summary>On the garden path, facing the street.</summary>
    public static Pose OutsideHouse => HeroHouse * new Pose(new Vector3(2.5f, 0f, 5f));

    /// <summary>Where a car stands in the garage, facing out.</summary>
    public static Pose Garage => HeroHouse * new Pose(new Vector3(-5.5f, 0f, -5f));

    /// <summary>The wide corner of pavement east of the hero's house.</summary>
    public static Vector3 StreetCorner => new(-106f, Level, 56f);

    /// <summary>The middle of the yard, which is open to the coast road on its east, facing the workshop.</summary>
    public static Pose MechanicsYard => new(new Vector3(241f, Level, -80f), 270f);

    /// <summary>Where the mechanic stands, facing the yard.</summary>
    public static Pose Mechanic => new(new Vector3(221f, Level, -74f), 90f);

    /// <summary>The footprint of the unfinished building.</summary>
    public static Plot BuildingSite => Plot.Around(new Vector3(222f, 0f, 4f), 24f, 16f);

    /// <summary>Inside the site's gate, which is on its south.</summary>
    public static Vector3 BuildingSiteYard => new(224f, Level, -17f);

    /// <summary>Open ground with scattered cover, walled by stacks but for a gate to the coast road on its west.</summary>
    public static Plot ContainerYard => new(292f, -100f, 334f, -44f);

    /// <summary>A clear stretch of the quay, about 30 m across.</summary>
    public static Vector3 Quay => new(312f, Level, 0f);

    /// <summary>Inside the race course, with a goal at its east and west ends.</summary>
    public static Plot FootballPitch => Plot.Around(new Vector3(-176f, 0f, -138f), 52f, 32f);

    /// <summary>The centre line of the running track, clockwise from the start line.</summary>
    public static IReadOnlyList<Vector3> RaceCourse { get; } = LayOutRaceCourse();

    public static Vector3 PowerPad => new(-160f, Level, -150f);

    public static float RaceCourseWidth => 8f;

    /// <summary>A clear stretch of dry sand, about 40 m across.</summary>
    public static Vector3 Beach => new(-45f, Coast.DuneHeight, Coast.DuneLine);

    public static Vector3 Lighthouse => new(-291f, Level, 221f);

    private static Vector3[] LayOutRaceCourse()
    {
        const float Radius = 28f;
        const float HalfStraight = 24f;
        Vector2[] line =
        [
            new(0f, -Radius),
            new(-HalfStraight / 2f, -Radius),
            .. Outline.Arc(new Vector2(-HalfStraight, 0f), Radius, 270f, 90f, 12),
            .. Outline.Of(-HalfStraight / 2f, Radius, 0f, Radius, HalfStraight / 2f, Radius),
            .. Outline.Arc(new Vector2(HalfStraight, 0f), Radius, 90f, -90f, 12),
            new(HalfStraight / 2f, -Radius),
        ];
        return Ring.Level(line, FootballPitch.Centre with { Y = Level }).Points;
    }
}
