/*
 * Models the parts that set one kind of car apart from another: lamps, grille, bumpers, roof and
 * tail extras, the pickup's load bed and the wheels. The constructor calls AddFront, AddBack and
 * AddExtras inside its mirrored loop, so they model only the half with positive x, and shapes that
 * cross the middle start at x = 0. AddFront and AddBack share AddBumper, and AddExtras hands the
 * pickup on to AddLoadBed. BuildWheel stands apart, with a builder of its own and no mirroring.
 */
using static Ostrevo.Content.VehicleColours;

namespace Ostrevo.Content;

internal sealed partial class Coachwork
{
    private const int WheelSides = 12;

    private Vector3 HeadlampCentre => new(half - 0.37f, car.Nose.Y - 0.16f, car.Nose.X - 0.01f);

    /// <summary>
    /// Shared by the tail lamp in AddBack, the brake lamp mesh and the far mesh, so that all three
    /// stay in line when it moves.
    /// </summary>
    private Vector3 TailLampCentre => new(half - 0.38f, car.Tail.Y - 0.19f, car.Tail.X + 0.01f);

    private Vector3 TailLampSize => new(0.44f, car.Kind == CarKind.Sports ? 0.09f : 0.15f, 0.07f);

    private Colour BumperColour => car.Kind is CarKind.Muscle or CarKind.Pickup or CarKind.Taxi ? Chrome : Plastic;

    private void AddFront(MeshBuilder mesh)
    {
        var lamp = HeadlampCentre;
        // These two kinds get a round lamp, the rest a box with an amber panel beside it. The
        // panel's outer edge lies at half - 0.37 + 0.18 + 0.04 = half - 0.15, just inside the
        // corner of the nose, which Section draws in to half - 0.13.
        if (car.Kind is CarKind.Hatchback or CarKind.Muscle)
            mesh.Rod(
                lamp + new Vector3(0.06f, 0f, -0.1f),
                lamp + new Vector3(0.06f, 0f, 0.05f),
                0.115f,
                Headlamp,
                sides: 8
            );
        else
        {
            mesh.Box(
                lamp - Vector3.Right * 0.03f,
                new(0.32f, car.Kind == CarKind.Sports ? 0.09f : 0.15f, 0.07f),
                Headlamp
            );
            mesh.Panel(lamp + new Vector3(0.18f, 0f, 0.015f), new(0.08f, 0.1f), Amber);
        }
        // Half the grille's width. It ends 0.04 short of the box lamp, whose inner edge is at half
        // - 0.56. As the centre is lowered by half the depth, the top edge stays put and a deeper
        // grille grows only downwards.
        float grille = half - 0.6f;
        float depth = car.Kind is CarKind.Pickup or CarKind.Van ? 0.34f : 0.17f;
        var centre = new Vector3(grille / 2f, lamp.Y + 0.08f - depth / 2f, car.Nose.X + 0.005f);
        // The chrome strip lies 0.005 in front of the rubber, because two flat faces in the same
        // plane would flicker.
        mesh.Panel(centre, new(grille, depth), Rubber)
            .Panel(centre + Vector3.Forward * 0.005f, new(grille, 0.03f), Chrome);
        AddBumper(mesh, car.Nose.X);
    }

    private void AddBack(MeshBuilder mesh)
    {
        mesh.Box(TailLampCentre, TailLampSize, TailLamp);
        var pipe = new Vector3(half - 0.42f, car.Sill + 0.02f, car.Tail.X);
        mesh.Rod(pipe + Vector3.Forward * 0.2f, pipe - Vector3.Forward * 0.1f, 0.05f, Chrome, sides: 5);
        // AddBumper models a bumper that faces the nose, so the z axis is flipped to turn it to
        // the back. Places along the car must therefore be given with their sign changed: a tail
        // at -2 is passed as 2 and lands at -2 again.
        using (mesh.Scaled(new Vector3(1f, 1f, -1f)))
        {
            AddBumper(mesh, -car.Tail.X);
            mesh.Panel(new(0.11f, TailLampCentre.Y - 0.05f, 0.01f - car.Tail.X), new(0.22f, 0.13f), Palette.Trim);
        }
    }

    private void AddBumper(MeshBuilder mesh, float end)
    {
        // Pairs of x and distance ahead of the end. The first and last points lie on x = 0, where
        // the mirrored half joins on, and the side runs 0.26 back, past the 0.2 over which the
        // body rounds off.
        var plan = Outline.Of(0f, -0.26f, half + 0.015f, -0.26f, half, -0.12f, half - 0.14f, 0.07f, 0f, 0.09f);
        mesh.Prism(
            plan,
            new(0f, car.Sill + 0.05f, end),
            car.Kind == CarKind.Sports ? 0.1f : 0.17f,
            Paint.Grounded(BumperColour)
        );
    }

    /// <summary>What tells one model from the next.</summary>
    private void AddExtras(MeshBuilder mesh)
    {
        var roof = new Vector3(0f, car.Height, (car.RoofFront.X + car.RoofBack.X) / 2f);
        // Kinds without a case, such as the hatchback, get nothing extra.
        switch (car.Kind)
        {
            case CarKind.Taxi:
                mesh.Taper(roof + Vector3.Right * 0.16f, new(0.32f, 0.26f), new(0.32f, 0.12f), 0.19f, Headlamp);
                mesh.Box(roof + new Vector3(0.12f, 0.09f, 0f), new(0.24f, 0.06f, 0.22f), Rubber);
                break;
            case CarKind.Muscle:
                mesh.Taper(
                    new(0.12f, car.Cowl.Y, 1.4f),
                    new(0.24f, 0.7f),
                    new(0.24f, 0.35f),
                    0.13f,
                    Plastic,
                    new(0f, 0.17f)
                );
                mesh.Taper(
                    new(0.4f, car.Tail.Y - 0.03f, car.Tail.X + 0.15f),
                    new(0.8f, 0.3f),
                    new(0.8f, 0.04f),
                    0.14f,
                    Plastic,
                    new(0f, -0.16f)
                );
                break;
            case CarKind.Sports:
                // The wing spans x = 0 to 0.96, where its end plate stands. Its strut starts at
                // car.Tail.Y - 0.03, a little below the tail's edge, so that no gap shows.
                var wing = new Vector3(0.48f, car.Tail.Y + 0.25f, car.Tail.X + 0.16f);
                mesh.Box(wing, new(0.96f, 0.04f, 0.36f), Plastic)
                    .Box(wing + Vector3.Right * 0.48f, new(0.03f, 0.15f, 0.42f), paint);
                mesh.Beam(
                    wing + new Vector3(0.05f, -0.28f, 0.14f),
                    wing + Vector3.Right * 0.05f,
                    new Vector2(0.04f, 0.12f),
                    Plastic
                );
                mesh.Profile(
                    Outline.Of(0f, 0f, 0.26f, 0.06f, 0.3f, 0.3f, 0f, 0.3f),
                    new(half - 0.02f, 0.4f, -0.84f),
                    0.06f,
                    Rubber
                );
                break;
            case CarKind.Pickup:
                AddLoadBed(mesh);
                break;
            case CarKind.Police:
                // The base is 0.06 high, the same 0.06 by which LightBar.Add raises its lamps
                // above the roof. Change both together.
                mesh.Block(roof + Vector3.Right * 0.29f, new(0.58f, 0.06f, 0.28f), Plastic);
                mesh.Block(new(0.3f, car.Sill + 0.05f, car.Nose.X + 0.12f), new(0.07f, 0.55f, 0.08f), Rubber);
                mesh.Box(new(0.15f, car.Nose.Y - 0.06f, car.Nose.X + 0.12f), new(0.3f, 0.06f, 0.06f), Rubber);
                break;
            case CarKind.Van:
                mesh.Box(new(half - 0.004f, 1f, -1.1f), new(0.02f, 0.12f, 2.1f), Palette.Accent);
                mesh.Box(new(0.38f, 1.7f, car.Deck.X + 0.03f), new(0.56f, 0.4f, 0.06f), Glazing);
                break;
        }
    }

    /// <summary>
    /// Fills the hole that AddShell leaves by drawing no top faces behind a pickup's cab: first the
    /// floor, then the side wall, the tail wall and the cab's back wall in the body's paint.
    /// </summary>
    private void AddLoadBed(MeshBuilder mesh)
    {
        var (length, middle) = (car.Deck.X - car.Tail.X, (car.Deck.X + car.Tail.X) / 2f);
        // The top of the wheel arch, as Section works it out right above the axle. A lower floor
        // would let the arch cut through it.
        float floor = car.WheelRadius + ArchRadius;
        mesh.Floor(new Vector3(half / 2f - 0.06f, floor, middle), new(half - 0.12f, length - 0.04f), Plastic)
            .Block(
                new(half - 0.19f, floor, middle + 0.03f),
                new(0.16f, car.Deck.Y - floor + 0.02f, length - 0.1f),
                Plastic
            )
            .Block(
                new(half / 2f - 0.1f, floor, car.Tail.X + 0.06f),
                new(half - 0.2f, car.Tail.Y - floor, 0.1f),
                Plastic
            )
            .Block(
                new(half / 2f - 0.06f, floor, car.Deck.X - 0.02f),
                new(half - 0.12f, car.Deck.Y - floor, 0.04f),
                paint
            );

        // One leg drops to the sill beside it, one to the sill 0.75 further back, and the bar to
        // the centre line meets its mirrored twin there.
        var hoop = new Vector3(half - 0.3f, car.Height, car.Deck.X - 0.12f);
        mesh.Beam(hoop, WindowSill(hoop.Z) - Vector3.Right * 0.08f, 0.08f, Chrome)
            .Beam(hoop, WindowSill(hoop.Z - 0.75f) - Vector3.Right * 0.08f, 0.08f, Chrome)
            .Beam(hoop, Centre(hoop), 0.08f, Chrome)
            .Box(hoop + new Vector3(-0.36f, 0.12f, 0f), new(0.24f, 0.15f, 0.1f), Headlamp);
    }

    /// <param name="side">The way along x that its rim faces.</param>
    private Mesh BuildWheel(float side)
    {
        var (radius, face) = (car.WheelRadius, car.Kind == CarKind.Pickup ? 0.19f : 0.14f);
        float rim = radius * (car.Kind == CarKind.Sports ? 0.72f : 0.62f);
        var mesh = new MeshBuilder();
        // The wheel is modelled lying flat, with its axle along y, and this turns its outer face
        // towards the given side. It holds until the method returns, so it covers the steps below
        // as well.
        using var outwards = mesh.At(new Pose(default, Quaternion.Between(Vector3.Up, Vector3.Right * side)));
        mesh.Lathe(default, Outline.Of(0f, -face, radius, -face, radius, face - 0.04f, rim, face), Rubber, WheelSides);
        // Closes the hole the tyre's outline leaves inside the rim. It needs the same number of
        // sides as the lathe, or the edges would not meet.
        mesh.Floor(Outline.Oval(2f * rim, 2f * rim, WheelSides), Vector3.Up * face, Chrome);
        // Five dark wedges, 72 degrees apart, leave the chrome between them standing as spokes.
        // They lie 0.004 above the disc to keep the two from flickering.
        for (int gap = 0; gap < 5; gap++)
        {
            using (mesh.At(Vector3.Up * (face + 0.004f), yaw: 72f * gap))
                mesh.Face(
                    Plastic,
                    new(0f, 0f, rim * 0.25f),
                    new(-rim * 0.28f, 0f, rim * 0.78f),
                    new(rim * 0.28f, 0f, rim * 0.78f)
                );
        }
        return mesh.Build();
    }
}
