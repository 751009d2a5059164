namespace Ostrevo.Content;

public enum CarKind
{
    Saloon,
    Hatchback,
    Taxi,
    Muscle,
    Sports,
    Pickup,
    Police,
    Van,
}

/// <summary>
/// One model of car, from which the city car, its drivable twin and the showroom's are all built. It stands on the
/// origin and faces +z. Points of the side profile have x forward and y up.
/// </summary>
public sealed record CarDesign
{
    public required string Name { get; init; }

    public required CarKind Kind { get; init; }

    public required IReadOnlyList<Colour> Paints { get; init; }

    public Sound Engine { get; init; } = VehicleSounds.Engine;

    /// <summary>How eagerly its twin pulls and turns, where a saloon has 1.</summary>
    public float Liveliness { get; init; } = 1f;

    public float Width { get; init; } = 1.92f;

    public float WheelRadius { get; init; } = 0.37f;

    public float FrontAxle { get; init; } = 1.4f;

    public float RearAxle { get; init; } = -1.35f;

    /// <summary>The height of the floor.</summary>
    public float Sill { get; init; } = 0.24f;

    /// <summary>The bonnet's front edge.</summary>
    public Vector2 Nose { get; init; } = new(2.25f, 0.8f);

    /// <summary>The foot of the windscreen.</summary>
    public Vector2 Cowl { get; init; } = new(0.88f, 0.99f);

    public Vector2 RoofFront { get; init; } = new(0.26f, 1.55f);

    public Vector2 RoofBack { get; init; } = new(-0.98f, 1.55f);

    /// <summary>The foot of the rear window.</summary>
    public Vector2 Deck { get; init; } = new(-1.52f, 1.03f);

    /// <summary>The boot's back edge.</summary>
    public Vector2 Tail { get; init; } = new(-2.25f, 0.96f);

    public float Length => Nose.X - Tail.X;

    public float Height => RoofFront.Y;

    /// <summary>Where the driver's door meets the rear quarter.</summary>
    public float DoorBack => Cowl.X - 1.36f;

    public Vector3 DoorHinge => new(-Width / 2f, Sill, Cowl.X);

    /// <summary>Where a seated driver's root goes. His hips are 0.3 above it, and the wheel half a metre ahead.</summary>
    public Vector3 Seat => new(-0.38f, MathF.Max(Height - 1.36f, 0.06f), Cowl.X - 1.08f);

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3 Hub(int wheel) =>
        new((Width / 2f - 0.12f) * (wheel % 2 * 2 - 1), WheelRadius, wheel < 2 ? FrontAxle : RearAxle);

    /// <summary>The body's shape, clear of kerbs, with corners cut off so that it slides along what it grazes.</summary>
    public ConvexCollider Hull()
    {
        const float Clearance = 0.3f;
        const float Corner = 0.3f;
        float half = Width / 2f;
        Vector3[] right =
        [
            .. Upright(half - Corner, Nose.X, Nose.Y),
            .. Upright(half, Nose.X - 2f * Corner, Nose.Y),
            .. Upright(half, Tail.X + Corner, Tail.Y),
            .. Upright(half - Corner, Tail.X, Tail.Y),
            new(half - Corner, RoofFront.Y, RoofFront.X),
            new(half - Corner, RoofBack.Y, RoofBack.X),
        ];
        return new ConvexCollider
        {
            Points = [.. right, .. right.Select(point => point with { X = -point.X })],
            Friction = 0f,
        };

        static Vector3[] Upright(float x, float z, float top) => [new(x, Clearance, z), new(x, top, z)];
    }
}
