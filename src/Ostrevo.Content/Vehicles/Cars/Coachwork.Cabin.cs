/*
 * Adds the upper part of a car to its meshes: roof, pillars, lining, seats, glass, the door and
 * the steering wheel. Sizes come from the design's side profile. For a given z, WindowSill and
 * Eave give the lower and upper edge of the side windows, and roof, glass and pillars meet because
 * they share these points. Most points lie at positive x, with Centre dropping them to the middle
 * plane. QuarterEdge is read by both AddRoof and AddGlass, so the rear pillar starts exactly where
 * the side glass stops.
 */
using static Ostrevo.Content.VehicleColours;

namespace Ostrevo.Content;

internal sealed partial class Coachwork
{
    private const float Pillar = 0.075f;

    /// <summary>The roof's edge.</summary>
    private Vector3 Eave(float z) =>
        new(
            half - 0.27f,
            Maths.Mix(car.RoofBack.Y, car.RoofFront.Y, Maths.Fraction(car.RoofBack.X, car.RoofFront.X, z)) - 0.05f,
            z
        );

    /// <summary>
    /// The third point of the body's section, which is also the top edge of the door in AddDoor.
    /// </summary>
    private Vector3 WindowSill(float z) => Section(z)[2];

    private Colour RoofPaint => car.Kind is CarKind.Hatchback or CarKind.Police ? Palette.Trim : paint;

    private void AddCabin(MeshBuilder mesh)
    {
        AddRoof(mesh);
        var inset = new Vector3(-0.03f, 0f, 0f);
        // Both posts are drawn 0.03 inwards, so that they stand behind the glass and not in its
        // plane.
        mesh.Beam(WindowSill(car.Cowl.X - 0.03f) + inset, Eave(car.RoofFront.X) + inset, Pillar, paint);
        mesh.Beam(WindowSill(car.DoorBack - 0.04f) + inset, Eave(car.DoorBack - 0.04f) + inset, Pillar, Plastic);

        float length = car.Cowl.X - car.Deck.X;
        float middle = car.Deck.X + length / 2f;
        // The hub is one wheel radius above the ground and the arch rises ArchRadius above that;
        // this stays 0.03 below its top.
        float wellTop = car.WheelRadius + ArchRadius - 0.03f;
        mesh.Box(new(half / 2f - 0.04f, car.Sill + 0.02f, middle), new(half - 0.08f, 0.06f, length), Rubber);
        foreach (float axle in (float[])[car.FrontAxle, car.RearAxle])
        {
            // Boxes in the wheel. The height is held 0.02 under the lower of the waist at the axle
            // and the waist one ArchRadius ahead, so the block does not poke through a bonnet that
            // falls towards the nose.
            float top = MathF.Min(Waist(axle), Waist(axle + ArchRadius)) - 0.02f;
            var size = new Vector3(half - 0.3f, MathF.Min(top, wellTop + 0.04f) - car.Sill, 2f * ArchRadius + 0.04f);
            mesh.Block(new(size.X / 2f, car.Sill, axle), size, Rubber);
        }

        // The lining behind the door, the bulkhead and the dashboard.
        var (back, front) = (WindowSill(car.Deck.X), WindowSill(car.DoorBack));
        // Starts 0.1 below the top of the wheel boxes, so no gap shows between them and the
        // lining.
        mesh.Face(Plastic, front with { Y = wellTop - 0.1f }, front, back, back with { Y = wellTop - 0.1f });
        mesh.Panel(new(back.X / 2f, back.Y - 0.2f, back.Z), new(back.X, 0.47f), Plastic);
        mesh.Box(
            new(half / 2f - 0.07f, car.Cowl.Y - 0.19f, car.Cowl.X - 0.14f),
            new(half - 0.14f, 0.42f, 0.3f),
            Plastic
        );

        // The design's seat is the driver's, at negative x, so it is flipped to the side on which
        // this half is drawn. AddControls uses it unflipped.
        var seat = car.Seat with { X = -car.Seat.X };
        mesh.Block(seat + new Vector3(0f, 0.06f, 0.12f), new(0.52f, 0.16f, 0.55f), Upholstery);
        // The backrest starts at 0.15, inside the cushion, which reaches from 0.06 to 0.22, so its
        // underside is never seen and is left out.
        mesh.Taper(
            seat + new Vector3(0f, 0.15f, -0.2f),
            new(0.54f, 0.14f),
            new(0.36f, 0.1f),
            0.78f,
            Upholstery,
            new(0f, -0.17f),
            underside: false
        );
    }

    /// <summary>With the rear pillar, which on a van is the whole side.</summary>
    private void AddRoof(MeshBuilder mesh)
    {
        var (back, front) = (Eave(car.RoofBack.X), Eave(car.RoofFront.X));
        // The top is drawn in by 0.13 and raised by 0.06, which gives the roof a sloping rim.
        var (backTop, frontTop) = (back + new Vector3(-0.13f, 0.06f, 0.08f), front + new Vector3(-0.13f, 0.06f, -0.1f));
        // The top is split at StripeEdge on all cars, though only the muscle car paints the middle
        // strip differently.
        mesh.Face(RoofPaint, back, backTop, frontTop, front)
            .Face(RoofPaint, backTop, backTop with { X = StripeEdge }, frontTop with { X = StripeEdge }, frontTop)
            .Face(
                car.Kind == CarKind.Muscle ? Stripe : RoofPaint,
                backTop with
                {
                    X = StripeEdge,
                },
                Centre(backTop),
                Centre(frontTop),
                frontTop with
                {
                    X = StripeEdge,
                }
            )
            .Face(RoofPaint, front, frontTop, Centre(frontTop), Centre(front))
            .Face(RoofPaint, Centre(back), Centre(backTop), backTop, back)
            .Face(Plastic, back, front, Centre(front), Centre(back));

        // On a van the foot and head lie at the back of the door, so this one sheet covers all the
        // side behind it.
        var (foot, head) = QuarterEdge;
        mesh.Sheet(paint, WindowSill(car.Deck.X), back, head, foot);
        if (car.Kind == CarKind.Van)
            mesh.Sheet(paint, Centre(WindowSill(car.Deck.X)), Centre(back), back, WindowSill(car.Deck.X));
    }

    /// <summary>Where the side windows end and the rear pillar begins.</summary>
    private (Vector3 Foot, Vector3 Head) QuarterEdge =>
        car.Kind is CarKind.Van or CarKind.Pickup
            ? (WindowSill(car.DoorBack), Eave(car.DoorBack))
            : (WindowSill(car.Deck.X + 0.34f), Eave(car.RoofBack.X + 0.16f));

    /// <summary>The driver's window is left open, so that he can be seen.</summary>
    private void AddGlass(MeshBuilder mesh, bool withDoor)
    {
        var glass = new Paint(Glazing, Glazing.Mix(Palette.Shade, 0.55f));
        var (cowl, front) = (WindowSill(car.Cowl.X), Eave(car.RoofFront.X));
        var (deck, back) = (WindowSill(car.Deck.X), Eave(car.RoofBack.X));
        var (foot, head) = QuarterEdge;
        mesh.Face(glass, cowl, front, Centre(front), Centre(cowl));
        // The van's rear is already closed by the sheet in AddRoof.
        if (car.Kind != CarKind.Van)
            mesh.Face(glass, Centre(deck), Centre(back), back, deck);
        // With the door the pane runs forward to the windscreen; without it, it stops at DoorBack
        // and leaves the driver's window open. On a saloon the sill edge then runs from -1.18 to
        // -0.48 instead of 0.88. On a van or pickup both ends fall on DoorBack, and the pane
        // shrinks to nothing.
        mesh.Face(glass, foot, head, withDoor ? front : Eave(car.DoorBack), withDoor ? cowl : WindowSill(car.DoorBack));
    }

    private void AddDoor(MeshBuilder mesh)
    {
        // The gap left at each end, so that the closed door shows as a line in the body.
        const float Seam = 0.012f;
        var (back, front) = (Section(car.DoorBack + Seam), Section(car.Cowl.X - Seam));
        AddFlank(mesh, back, front, DoorPaint);
        // The inner lining and the back edge, which come into view when the door swings open.
        mesh.Face(Plastic, front[0] with { X = front[2].X }, front[2], back[2], back[0] with { X = back[2].X })
            .Face(DoorPaint, back[0] with { X = back[2].X }, back[2], back[1], back[0])
            .Box(back[1] + new Vector3(0f, 0f, 0.2f), new(0.04f, 0.04f, 0.2f), Chrome)
            .Box(front[2] + new Vector3(0.12f, 0.07f, -0.2f), new(0.2f, 0.13f, 0.09f), paint);

        // From here on, x runs along the car and the origin is the middle of the door. The
        // markings sit 0.004 outside the widest point, so that they do not flicker against the
        // paint.
        using var side = mesh.At(
            new Vector3(half + 0.004f, back[1].Y - 0.13f, (back[1].Z + front[1].Z) / 2f),
            yaw: 90f
        );
        if (car.Kind == CarKind.Police)
        {
            mesh.Panel(default, new(1.3f, 0.11f), Colour.Hex(0x2F6FE0));
            mesh.Extrude(
                Outline.Of(0f, -0.17f, 0.13f, -0.04f, 0.13f, 0.12f, -0.13f, 0.12f, -0.13f, -0.04f),
                default,
                0.02f,
                Palette.Accent
            );
        }
        // Eleven squares of 0.11 centred on the sixth, from -0.55 to 0.55, alternate between
        // heights -0.04 and 0.05 to make a chequered band. Other kinds fail the test at once and
        // get none.
        for (int square = 0; car.Kind == CarKind.Taxi && square < 11; square++)
            mesh.Panel(new((square - 5) * 0.11f, square % 2 * 0.09f - 0.04f, 0f), new(0.11f, 0.09f), Rubber);
    }

    private void AddControls(MeshBuilder mesh)
    {
        // The place is the wheel's half metre ahead of the seat, tilted to face the driver.
        using (mesh.At(car.Seat + new Vector3(0f, 0.68f, 0.5f), pitch: -68f))
        {
            mesh.Lathe(default, Outline.Of(0.14f, 0f, 0.19f, -0.02f, 0.18f, 0.03f, 0.14f, 0f), Rubber);
            // The spoke reaches 0.16 to each side, so its ends are buried in the rim, which runs
            // from 0.14 to 0.19.
            mesh.Box(Vector3.Down * 0.02f, new(0.32f, 0.04f, 0.08f), Rubber);
        }
    }

    private static Vector3 Centre(Vector3 point) => point with { X = 0f };
}
