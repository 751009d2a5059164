/*
 * Builds the helicopter's look from code: the static meshes are made once and shared by each
 * instance, and the constructor hangs them on nodes. The main rotor and the tail gearbox are
 * children of the hull, and the tail rotor is a child of the gearbox, so whatever tilts the hull
 * carries both rotors along. BuildFuselage skins a row of hoops from tail to nose and asks
 * PanelPaint for the colour of each face. BuildRotor serves both rotors with different sizes.
 */
using static Ostrevo.Content.VehicleColours;

namespace Ostrevo.Content;

/// <summary>The helicopter as it is seen. It stands on its skids at the origin and faces +z.</summary>
public sealed class HelicopterModel
{
    /// <summary>
    /// Has to stay above Fuselage: static fields are set in the order written, and BuildFuselage
    /// reads this one.
    /// </summary>
    private static readonly Colour Livery = Colour.Hex(0xE8492F);
    private static readonly Mesh Fuselage = BuildFuselage();
    private static readonly Mesh MainBlades = BuildRotor(blades: 4, radius: 4.6f, chord: 0.3f);
    private static readonly Mesh TailBlades = BuildRotor(blades: 2, radius: 0.8f, chord: 0.17f);

    public HelicopterModel(Node parent)
    {
        Hull = parent.AddChild("Hull").With(new MeshView { Mesh = Fuselage, Material = Lacquer });
        MainRotor = Hull.AddChild("Main rotor", new(0f, 3.1f, 0f))
            .With(new MeshView { Mesh = MainBlades, Material = Matt });
        var gearbox = Hull.AddChild("Tail gearbox", new(0.22f, 2.3f, -5.75f));
        // Lays the gearbox's y along the hull's x, so the tail rotor, whose own angles start at
        // zero, can spin about its y just as the main rotor does.
        gearbox.LocalAngles = new Vector3(0f, 0f, -90f);
        TailRotor = gearbox.AddChild("Tail rotor").With(new MeshView { Mesh = TailBlades, Material = Matt });
    }

    /// <summary>The whole model, which leans into the flight.</summary>
    public Node Hull { get; }

    /// <summary>Both rotors turn about their own y.</summary>
    public Node MainRotor { get; }

    public Node TailRotor { get; }

    private static Mesh BuildFuselage()
    {
        var mesh = new MeshBuilder();
        // PanelPaint finds glass and trim by position in this list, so an added or removed hoop
        // shifts the windows. Bay 9, from z 1.2 to 2.15, is the windscreen; bays 5 and 7 hold the
        // side windows, and the thin bays 6 and 8 stay painted as pillars.
        Ring[] rings =
        [
            Hoop(-5.9f, 2.05f, 0.2f, 0.26f),
            Hoop(-4.3f, 1.95f, 0.34f, 0.42f),
            Hoop(-3.7f, 1.92f, 0.4f, 0.48f),
            Hoop(-2.3f, 1.8f, 0.62f, 0.72f),
            Hoop(-1.1f, 1.45f, 1.8f, 1.8f),
            Hoop(-0.1f, 1.4f, 2f, 1.95f),
            Hoop(0.05f, 1.4f, 2f, 1.95f),
            Hoop(1.1f, 1.38f, 1.95f, 1.88f),
            Hoop(1.2f, 1.37f, 1.92f, 1.84f),
            Hoop(2.15f, 1.1f, 1.45f, 1.2f),
            Hoop(2.75f, 0.95f, 0.6f, 0.5f),
        ];
        for (int i = 1; i < rings.Length; i++)
        {
            var (back, front) = (rings[i - 1].Points, rings[i].Points);
            // The last face wraps round to point 0. Faces whose next is 3 or 9 both get level 3,
            // so left and right match; level 0 and level 6 have one face each.
            for (int j = 0, next = 1; j < back.Length; j++, next = (j + 1) % back.Length)
                mesh.Face(
                    PanelPaint(i, Math.Min(next, back.Length - next)),
                    back[j],
                    back[next],
                    front[next],
                    front[j]
                );
        }
        // The nose tip ends on a hoop outside the list, so it has no bay and is plain livery.
        mesh.Loft(Livery, rings[^1], Hoop(2.86f, 0.93f, 0.25f, 0.2f))
            .Taper(new(0f, 2.2f, -0.5f), new(1.15f, 2.6f), new(0.7f, 1.6f), 0.52f, Palette.Trim)
            .Cylinder(new(0f, 2.7f, 0f), 0.1f, 0.4f, Plastic, sides: 6)
            .Profile(
                Outline.Of(-5.2f, 2f, -6f, 3.3f, -6.4f, 3.3f, -6f, 2f, -6.2f, 1.3f, -5.9f, 1.3f),
                default,
                0.12f,
                Livery
            )
            .Box(new(0f, 2f, -4.7f), new(1.9f, 0.06f, 0.45f), Palette.Trim)
            .Sphere(new(0f, 0.62f, 2.3f), 0.14f, Headlamp, sides: 6);
        // Coordinates are written for positive x only; the builder puts each pass on its side, so
        // the loop's value is not needed.
        foreach (float _ in mesh.BothSides())
        {
            mesh.Rod(new(1.1f, 0.07f, -1.4f), new(1.1f, 0.07f, 1.7f), 0.07f, Plastic)
                .Rod(new(1.1f, 0.07f, 1.7f), new(1.1f, 0.3f, 2.15f), 0.07f, Plastic)
                .Rod(new(0.3f, 2.42f, -1.3f), new(0.36f, 2.5f, -2f), 0.15f, Plastic)
                .Box(new(0.95f, 2.05f, -4.72f), new(0.05f, 0.42f, 0.5f), Livery);
            foreach (float z in (float[])[-0.7f, 1f])
                mesh.Beam(new(1.1f, 0.07f, z), new(0.6f, 0.7f, z), 0.09f, Plastic);
        }
        return mesh.Build();

        static Ring Hoop(float z, float y, float width, float height) =>
            Ring.Upright(Outline.Oval(width, height, sides: 12), new(0f, y, z));
    }

    /// <param name="bay">Counts the stretches between hoops from the tail.</param>
    /// <param name="level">From 0 under the belly to 6 on the roof.</param>
    private static Paint PanelPaint(int bay, int level) =>
        (bay, level) switch
        {
            (9, >= 3) or (5 or 7, 3 or 4) => new Paint(Glazing.Shaded(0.7f), Glazing.Mix(Palette.Shade, 0.5f)),
            (2, _) or (> 3, 2) => Palette.Trim,
            (> 3, < 2) => Palette.Slate,
            _ => Livery,
        };

    private static Mesh BuildRotor(int blades, float radius, float chord)
    {
        var mesh = new MeshBuilder().Cylinder(Vector3.Down * 0.08f, chord * 0.8f, 0.18f, Chrome, sides: 6);
        for (int blade = 0; blade < blades; blade++)
        {
            // Spreads the blades evenly from 45 degrees: four stand at 45, 135, 225 and 315. The
            // turn is undone at the end of each pass, before the next blade sets its own.
            using var turned = mesh.At(default, yaw: 45f + 360f * blade / blades);
            // Covers the inner nine tenths of the radius, and the tip below the last tenth: on the
            // main rotor 0 to 4.14, then 4.14 to 4.6.
            mesh.Box(Vector3.Forward * radius * 0.45f, new(chord, 0.04f, radius * 0.9f), Plastic);
            mesh.Box(Vector3.Forward * radius * 0.95f, new(chord, 0.04f, radius * 0.1f), Palette.Accent);
        }
        return mesh.Build();
    }
}
