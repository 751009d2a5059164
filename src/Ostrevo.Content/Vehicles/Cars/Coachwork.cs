/*
 * Builds the meshes of a car from the measurements of its design and keeps them, so that cars with
 * the same design and paint share one set. Of is the way in, and runs the constructor when a set
 * is not there yet. For the body, AddShell asks Stations where to cut the car and Section for the
 * outline at each cut, then joins neighbouring outlines with faces. The door and the wheels get
 * meshes of their own, so that they can move. BuildFar puts a simpler car together from the same
 * steps.
 */
using static Ostrevo.Content.VehicleColours;

namespace Ostrevo.Content;

/// <summary>The meshes of one design in one paint. Most of it is modelled as the right half, and mirrored.</summary>
internal sealed partial class Coachwork
{
    /// <summary>Between a tyre and its arch.</summary>
    private const float ArchGap = 0.07f;

    /// <summary>How far from each end the body starts to round off.</summary>
    private const float EndRounding = 0.2f;

    /// <summary>
    /// Read and written under a lock on the dictionary itself. The key holds the wrapped paint
    /// number, so numbers that wrap to the same paint find the same set.
    /// </summary>
    private static readonly Dictionary<(CarDesign, int), Coachwork> Made = [];

    /// <summary>
    /// Its points, such as Nose, Tail and Cowl, hold the place along the car in X, growing towards
    /// the nose, and the height in Y. Their X therefore becomes z in the meshes.
    /// </summary>
    private readonly CarDesign car;
    private readonly Colour paint;
    private readonly float half;

    /// <summary>
    /// The three fields must be set before anything is modelled, since the Add methods read them.
    /// </summary>
    private Coachwork(CarDesign design, Colour colour)
    {
        (car, paint, half) = (design, colour, design.Width / 2f);
        var (body, door, glass, lamps) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        foreach (float _ in body.BothSides())
        {
            AddShell(body, arches: true);
            AddCabin(body);
            AddFront(body);
            AddBack(body);
            AddExtras(body);
        }
        // Outside the mirrored loop, so the body gets a fixed door on the right only. The left one
        // is the driver's and is built below.
        AddDoor(body);
        AddControls(body);
        // The inner step mirrors the door to the left, then the outer one moves its hinge to the
        // origin, so that turning the mesh swings the door.
        using (door.At(-car.DoorHinge))
        using (door.Scaled(new Vector3(-1f, 1f, 1f)))
            AddDoor(door);
        // The left door's window is left out, as it would stay hanging in the air when the
        // driver's door opens.
        foreach (float side in glass.BothSides())
            AddGlass(glass, withDoor: side > 0f);
        // Each side is 0.03 longer than the tail lamp's, so this box encloses the lamp in the body
        // mesh and covers it when shown.
        foreach (float _ in lamps.BothSides())
            lamps.Box(TailLampCentre, TailLampSize + new Vector3(0.03f), Colour.Hex(0xFF4A3D));

        (Body, Door, Windows, BrakeLamps) = (body.Build(), door.Build(), glass.Build(), lamps.Build());
        (LeftWheel, RightWheel, Far) = (BuildWheel(-1f), BuildWheel(1f), BuildFar());
    }

    public Mesh Body { get; }

    /// <summary>The driver's, round its hinge.</summary>
    public Mesh Door { get; }

    public Mesh Windows { get; }

    public Mesh BrakeLamps { get; }

    public Mesh LeftWheel { get; }

    public Mesh RightWheel { get; }

    /// <summary>The whole car, wheels and windows included, for a distance.</summary>
    public Mesh Far { get; }

    private Colour DoorPaint => car.Kind == CarKind.Police ? Palette.Trim : paint;

    public static Coachwork Of(CarDesign design, int paint)
    {
        var key = (design, Paint: Maths.Wrap(paint, design.Paints.Count));
        // The set is built inside the lock, so two threads that ask for the same car cannot both
        // build it. If the constructor throws, nothing is stored.
        lock (Made)
            return Made.TryGetValue(key, out var made) ? made : Made[key] = new(design, design.Paints[key.Paint]);
    }

    /// <summary>The places along the car at which its section is taken, from the tail to the nose.</summary>
    private float[] Stations(bool arches)
    {
        List<float> places = [car.Tail.X, car.Deck.X, car.DoorBack, car.Cowl.X, car.Nose.X - EndRounding, car.Nose.X];
        if (arches)
        {
            places.Add(car.Tail.X + EndRounding);
            // Each arch is cut at six places. At 0.8 of its radius from the axle the arc stands
            // 0.6 of the radius above it, and at 0.32 about 0.95.
            foreach (float along in (float[])[-1f, -0.8f, -0.32f, 0.32f, 0.8f, 1f])
                places.AddRange(car.FrontAxle + along * ArchRadius, car.RearAxle + along * ArchRadius);
        }
        // AddShell joins each station to the next, so they must be in order.
        return [.. places.Order()];
    }

    private float ArchRadius => car.WheelRadius + ArchGap;

    /// <summary>The height of the bonnet, the window sills and the boot.</summary>
    private float Waist(float z)
    {
        var (from, to) =
            z > car.Cowl.X ? (car.Cowl, car.Nose)
            : z > car.Deck.X ? (car.Deck, car.Cowl)
            : (car.Tail, car.Deck);
        float along = Maths.Fraction(from.X, to.X, z);
        // Squaring makes the bonnet stay high at first and drop towards the nose: from 1.0 to 0.8,
        // it is still at 0.95 halfway.
        return float.Lerp(from.Y, to.Y, z > car.Cowl.X ? along * along : along);
    }

    /// <summary>From the bottom edge up the side, over the shoulder and in to the centre line.</summary>
    private Vector3[] Section(float z, bool arches = true)
    {
        float fromAxle = MathF.Min(MathF.Abs(z - car.FrontAxle), MathF.Abs(z - car.RearAxle));
        // Zero means no arch here. The margin of 0.001 keeps rounding at the arch's outermost
        // stations from giving a sliver of arch, so there the outline goes down to the sill.
        float arch =
            !arches || fromAxle > ArchRadius - 0.001f
                ? 0f
                : car.WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - fromAxle * fromAxle);
        // Zero along the middle of the car, rising to 1 at either tip. At 0.1 from the nose it is
        // 0.5, which draws the side in by 0.065 and lifts the bottom by 0.03.
        float end = 1f - Maths.Clamp01(MathF.Min(car.Nose.X - z, z - car.Tail.X) / EndRounding);
        var (x, waist) = (half - 0.13f * end, Waist(z) - 0.05f * end);
        float bottom = MathF.Max(car.Sill + 0.06f * end, arch);
        // Kept above the bottom edge even where the arch is high, so that the outline never folds
        // back on itself. AddShell and AddFlank pick the five points by index, so their number and
        // order must stay.
        float crease = MathF.Max(waist - 0.2f, bottom + 0.02f);
        return
        [
            new(x - (arch > 0f ? 0f : 0.05f), bottom, z),
            new(x, crease, z),
            new(x - 0.11f, MathF.Max(waist, crease + 0.04f), z),
            new(StripeEdge, waist + 0.035f, z),
            new(0f, waist + 0.035f, z),
        ];
    }

    private float StripeEdge => half * 0.26f;

    private void AddShell(MeshBuilder mesh, bool arches)
    {
        float[] stations = Stations(arches);
        for (int i = 1; i < stations.Length; i++)
        {
            var (back, front) = (Section(stations[i - 1], arches), Section(stations[i], arches));
            // The middle of the slice decides what it belongs to, since its ends may lie exactly
            // on a border such as the cowl.
            float z = (stations[i - 1] + stations[i]) / 2f;
            bool open = z < car.Cowl.X && (z > car.Deck.X || car.Kind == CarKind.Pickup);
            // The stretch from DoorBack to the cowl is left for the doors, or for the single flank
            // that BuildFar adds.
            if (z < car.DoorBack || z > car.Cowl.X)
                AddFlank(mesh, back, front, open && z > car.RearAxle + ArchRadius ? DoorPaint : paint);
            // Holds only under an arch: rounding lifts each end by at most 0.06, so two of them
            // add 0.12, less than 0.15. The face is the arch's ceiling, running inwards over the
            // tyre.
            if (back[0].Y + front[0].Y > 2f * car.Sill + 0.15f)
                mesh.Face(
                    Rubber,
                    back[0],
                    front[0],
                    front[0] with
                    {
                        X = half - 0.32f,
                    },
                    back[0] with
                    {
                        X = half - 0.32f,
                    }
                );
            if (open)
                continue;
            mesh.Face(paint, back[2], back[3], front[3], front[2]);
            mesh.Face(Stripe, back[3], back[4], front[4], front[3]);
        }
        var (tail, nose) = (Section(car.Tail.X), Section(car.Nose.X));

        // The underside is never seen, but without it the shadow would have holes.
        mesh.Face(Rubber, tail[0], nose[0], Centre(nose[0]), Centre(tail[0]));
        mesh.Face(Paint.Grounded(paint), [.. nose, Centre(nose[0])]);
        // The points run the other way round than at the nose, so that this face looks backwards.
        mesh.Face(Paint.Grounded(paint), [Centre(tail[0]), .. Enumerable.Reverse(tail)]);
    }

    private Colour Stripe => car.Kind == CarKind.Muscle ? Palette.Trim : paint;

    private void AddFlank(MeshBuilder mesh, Vector3[] back, Vector3[] front, Colour colour)
    {
        Vector3[] side = [back[0], back[1], front[1], front[0]];
        // Darkens the lower side towards the ground, from 0.72 at the sill to full colour 0.45
        // above it. A point 0.225 above the sill gets 0.86.
        Colour[] shades = Array.ConvertAll(side, point =>
            colour.Shaded(Maths.Mix(0.72f, 1f, (point.Y - car.Sill) / 0.45f))
        );
        mesh.Face(shades, side).Face(colour, back[1], back[2], front[2], front[1]);
    }

    private Mesh BuildFar()
    {
        var mesh = new MeshBuilder();
        foreach (float _ in mesh.BothSides())
        {
            AddShell(mesh, arches: false);
            // Fills the gap AddShell leaves for the doors with one flat piece.
            AddFlank(mesh, Section(car.DoorBack), Section(car.Cowl.X), DoorPaint);
            AddGlass(mesh, withDoor: true);
            AddRoof(mesh);
            mesh.Floor(
                new Vector3(half / 2f - 0.05f, car.Deck.Y - 0.05f, car.Tail.X / 2f),
                new(half - 0.1f, -car.Tail.X - 0.1f),
                Plastic
            );
            mesh.Panel(HeadlampCentre + Vector3.Forward * 0.04f, new(0.36f, 0.14f), Headlamp);
            using (mesh.At(TailLampCentre - Vector3.Forward * 0.04f, yaw: 180f))
                mesh.Panel(default, new(0.4f, 0.14f), TailLamp);
            // One front and one rear hub. The mirrored pass gives the other two wheels.
            foreach (var hub in (Vector3[])[car.Hub(1), car.Hub(3)])
                mesh.Rod(hub - Vector3.Right * 0.14f, hub + Vector3.Right * 0.14f, car.WheelRadius, Rubber);
        }
        return mesh.Build();
    }
}
