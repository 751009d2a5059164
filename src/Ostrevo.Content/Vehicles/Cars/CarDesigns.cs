/*
 * Holds the car designs as plain data, from which models, twins and coachwork are built. Each
 * entry sets only what differs from the defaults in CarDesign, and Taxi and Police start as copies
 * of Saloon. The lists at the end are filled from the entries above them, and as static fields are
 * set in the order written, they must stay below. An index into All finds the same car in
 * Drivable, which only appends the police car.
 */
namespace Ostrevo.Content;

/// <summary>The cars of the city.</summary>
public static class CarDesigns
{
    /// <summary>
    /// Takes its whole shape from the defaults: 4.5 long and 1.55 high. It must stay above Taxi and
    /// Police, which copy it while the class is being set up and would find null otherwise.
    /// </summary>
    public static readonly CarDesign Saloon = new()
    {
        Name = "Bosun",
        Kind = CarKind.Saloon,
        Paints = Colours(0x2F7FD1, 0xB8323C, 0xE6E2D8, 0x3F8F72),
    };

    /// <summary>
    /// The deck ends only 0.1 before the tail, which leaves hardly any boot. The roof falls from
    /// 1.6 to 1.58 towards the back.
    /// </summary>
    public static readonly CarDesign Hatchback = new()
    {
        Name = "Sprat",
        Kind = CarKind.Hatchback,
        Paints = Colours(0x3CC2B0, 0xF07E3C, 0xE8607C, 0x8DBF45),
        Liveliness = 1.03f,
        Width = 1.84f,
        WheelRadius = 0.35f,
        FrontAxle = 1.28f,
        RearAxle = -1.15f,
        Nose = new(1.92f, 0.8f),
        Cowl = new(0.8f, 1f),
        RoofFront = new(0.3f, 1.6f),
        RoofBack = new(-1.36f, 1.58f),
        Deck = new(-1.7f, 1.04f),
        Tail = new(-1.8f, 0.98f),
    };

    /// <summary>
    /// Width, axles, cowl, deck and tail come from Saloon, so a change there reaches the taxi too.
    /// With a single paint, each paint number wraps to the same yellow.
    /// </summary>
    public static readonly CarDesign Taxi = Saloon with
    {
        Name = "Harbour Cab",
        Kind = CarKind.Taxi,
        Paints = Colours(0xFFC526),
        Liveliness = 1.05f,
        Nose = new(2.25f, 0.88f),
        RoofFront = new(0.42f, 1.62f),
        RoofBack = new(-1.14f, 1.62f),
    };

    /// <summary>
    /// The rear window slopes over almost a metre, from the roof's end at -0.88 to the deck at
    /// -1.86.
    /// </summary>
    public static readonly CarDesign Muscle = new()
    {
        Name = "Bullhead",
        Kind = CarKind.Muscle,
        Paints = Colours(0xE8632B, 0x5B46A8, 0x2B3240, 0x1F8A5B),
        Engine = VehicleSounds.SportsEngine,
        Liveliness = 1.12f,
        Width = 2f,
        WheelRadius = 0.39f,
        FrontAxle = 1.5f,
        RearAxle = -1.42f,
        Nose = new(2.36f, 0.9f),
        Cowl = new(0.66f, 1.01f),
        RoofFront = new(0.06f, 1.47f),
        RoofBack = new(-0.88f, 1.47f),
        Deck = new(-1.86f, 1.04f),
        Tail = new(-2.3f, 1.02f),
    };

    /// <summary>
    /// The roof is so low that the seat height, 1.38 - 1.36 = 0.02, is raised to the minimum of
    /// 0.06 in CarDesign.Seat.
    /// </summary>
    public static readonly CarDesign Sports = new()
    {
        Name = "Sailfin GT",
        Kind = CarKind.Sports,
        Paints = Colours(0xE0262F, 0xFFD23F, 0xEDEFF2, 0x18A8E0),
        Engine = VehicleSounds.SportsEngine,
        Liveliness = 1.22f,
        Width = 2.04f,
        FrontAxle = 1.42f,
        Sill = 0.18f,
        Nose = new(2.3f, 0.6f),
        Cowl = new(0.92f, 0.9f),
        RoofFront = new(0.06f, 1.38f),
        RoofBack = new(-0.66f, 1.38f),
        Deck = new(-1.62f, 1.02f),
        Tail = new(-2.14f, 0.96f),
    };

    /// <summary>
    /// The cabin ends at -0.76, which leaves 1.74 behind it for the bed. DoorBack falls at -0.4, so
    /// close to the deck that there is no room for a rear side window.
    /// </summary>
    public static readonly CarDesign Pickup = new()
    {
        Name = "Walrus 4x4",
        Kind = CarKind.Pickup,
        Paints = Colours(0xB5412F, 0x4D6B45, 0x35608F, 0xD8B878),
        Engine = VehicleSounds.TruckEngine,
        Width = 2.1f,
        WheelRadius = 0.5f,
        FrontAxle = 1.62f,
        RearAxle = -1.5f,
        Sill = 0.5f,
        Nose = new(2.45f, 1.26f),
        Cowl = new(0.96f, 1.37f),
        RoofFront = new(0.52f, 1.98f),
        RoofBack = new(-0.62f, 1.98f),
        Deck = new(-0.76f, 1.37f),
        Tail = new(-2.5f, 1.35f),
    };

    /// <summary>
    /// Shaped as the saloon; its Kind is what brings the light bar, the trim-coloured roof and the
    /// door's markings.
    /// </summary>
    public static readonly CarDesign Police = Saloon with
    {
        Name = "Patrol car",
        Kind = CarKind.Police,
        Paints = Colours(0x1E2C4F),
        Liveliness = 1.12f,
    };

    /// <summary>
    /// In neither list below, so an index never reaches it. The roof runs back almost to the tail,
    /// and Coachwork closes the sides and rear with sheet in place of glass.
    /// </summary>
    public static readonly CarDesign Van = new()
    {
        Name = "Van",
        Kind = CarKind.Van,
        Paints = Colours(0xE9E4D8, 0x2F6B4F, 0x8A3B3B),
        Engine = VehicleSounds.TruckEngine,
        Liveliness = 0.9f,
        Width = 2.1f,
        WheelRadius = 0.4f,
        FrontAxle = 1.85f,
        RearAxle = -1.45f,
        Sill = 0.3f,
        Nose = new(2.5f, 1.02f),
        Cowl = new(1.34f, 1.28f),
        RoofFront = new(0.82f, 2.08f),
        RoofBack = new(-2.36f, 2.12f),
        Deck = new(-2.44f, 1.28f),
        Tail = new(-2.5f, 1.24f),
    };

    /// <summary>The six models. One index serves traffic, the twins, the garage and the showroom.</summary>
    public static readonly IReadOnlyList<CarDesign> All = [Saloon, Hatchback, Taxi, Muscle, Sports, Pickup];

    /// <summary>Those that have a twin: the six, then the police car.</summary>
    public static readonly IReadOnlyList<CarDesign> Drivable = [.. All, Police];

    private static Colour[] Colours(params int[] paints) => Array.ConvertAll(paints, Colour.Hex);
}
