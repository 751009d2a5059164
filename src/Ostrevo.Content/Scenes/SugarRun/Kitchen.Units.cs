/*
 * Builds the kitchen's fitted units out of plain shapes placed in room coordinates. AddCounter
 * lays out the whole back wall, and calls CounterDoor for each stretch of cupboard, AddOven for
 * the one left free, and AddKettle and AddCereal for what stands on top. AddFridge is separate and
 * fills the left wall. The counter and the fridge are also handed to the room, while the helpers
 * receive only the mesh. Counter fronts face -z and the fridge faces +x, so details are layered in
 * those directions, each a little further out than the surface it lies on.
 */
namespace Ostrevo.Content;

// The kitchen's fitted units: the counter with its sink, oven and hob, what stands on it, and the fridge.
public static partial class Kitchen
{
    private static void AddCounter(Node room, MeshBuilder mesh)
    {
        // The counter along the back wall, on a dark plinth, with a worktop that overhangs its doors.
        var counter = new Vector3(-22f, CounterTop / 2f, 27f);
        // One plain box stands for the whole counter, x -40 to -4 and z 24 to 30. The worktop's
        // lip, the door handles and everything on top lie outside it.
        Blocker(room, "Counter", counter, new Vector3(36f, CounterTop, 6f));
        // The plinth's front is at z 24.8, set back 0.8 behind the cupboards at z 24.
        mesh.Box(new Vector3(-22f, 0.5f, 27.4f), new Vector3(36f, 1f, 5.2f), Palette.Slate, 0f);
        // The cupboard body is given in plain numbers, y 1 to 8.5, as are the doors and the oven.
        // Only the worktop and what stands on it follow CounterTop, so a new counter height means
        // changing these as well.
        mesh.Box(new Vector3(-22f, 4.75f, 27f), new Vector3(36f, 7.5f, 6f), Palette.Seafoam, 0.1f);
        mesh.Box(counter with { Y = CounterTop - 0.35f }, new Vector3(36.6f, 0.7f, 6.6f), Palette.Chalk, 0.15f);
        mesh.Box(new Vector3(-22f, CounterTop - 0.72f, 23.75f), new Vector3(36.4f, 0.1f, 0.1f), Steel.Shaded(0.8f), 0f);
        // A door under each stretch of worktop, and the oven in the one nearest the table.
        for (float x = -37f; x < -5f; x += 6f)
        {
            // The stops are x -37, -31, -25, -19, -13 and -7, so the oven at -13 takes the fifth.
            // The margin of 1 is far below the step of 6 and can leave out no more than one door.
            if (MathF.Abs(x - Oven.X) < 1f)
                continue;
            CounterDoor(mesh, new Vector3(x, 4.6f, 23.95f));
        }
        AddOven(mesh, Oven);

        // The sink and its tap.
        mesh.Box(new Vector3(-22f, CounterTop + 0.02f, 27f), new Vector3(8f, 0.1f, 4f), Steel.Shaded(0.85f), 0f);
        // No hole is cut for the sink. The bowl is a darker sheet whose top is 0.02 above that of
        // the rim, which keeps it visible.
        mesh.Box(new Vector3(-22f, CounterTop + 0.04f, 27f), new Vector3(7f, 0.1f, 3.2f), Steel.Shaded(0.6f), 0f);
        mesh.Cylinder(new Vector3(-22f, CounterTop, 29.2f), 0.55f, 0.4f, Steel, sides: 8);
        mesh.Rod(new Vector3(-22f, CounterTop, 29.2f), new Vector3(-22f, CounterTop + 4f, 29.2f), 0.3f, Steel);
        // The spout starts where the upright ends and comes down at z 27.4, over the bowl, which
        // spans z 25.4 to 28.6.
        mesh.Rod(new Vector3(-22f, CounterTop + 4f, 29.2f), new Vector3(-22f, CounterTop + 3.4f, 27.4f), 0.28f, Steel);
        mesh.Cylinder(new Vector3(-23.2f, CounterTop, 29.3f), 0.3f, 0.8f, Palette.Health, sides: 6);
        mesh.Cylinder(new Vector3(-20.8f, CounterTop, 29.3f), 0.3f, 0.8f, Palette.Stamina, sides: 6);
        // Tiles on the wall behind the worktop.
        for (float x = -39f; x < -4f; x += 2f)
        {
            // Tiles of 1.9 on a step of 2 leave joints of 0.1. Starting one unit up puts the
            // lowest edge 0.05 above the worktop.
            for (float y = CounterTop + 1f; y < 15f; y += 2f)
                mesh.Box(
                    new Vector3(x, y, HalfDepth - 0.03f),
                    new Vector3(1.9f, 1.9f, 0.01f),
                    Palette.Trim.Shaded(x % 4f == 0f ? 1f : 0.95f)
                );
        }

        AddKettle(mesh, new Vector3(-37.5f, CounterTop, 27.8f));
        AddCereal(mesh, new Vector3(-13f, CounterTop, 28.6f));
        // A sugar jar, whose lid is off: the hero's reason to be here.
        var jar = new Vector3(-29f, CounterTop, 28.6f);
        mesh.Cylinder(jar, 1.1f, 2.6f, Palette.Trim.Mix(Palette.Seafoam, 0.2f), sides: 10);
        mesh.Cylinder(jar + Vector3.Up * 2.6f, 1.15f, 0.15f, Palette.Seafoam.Shaded(0.9f), sides: 10);
        mesh.Box(jar + new Vector3(0f, 1.4f, -1.1f), new Vector3(1.2f, 0.7f, 0.05f), Palette.Coral, 0f);
        mesh.Cylinder(jar + new Vector3(2f, 0f, -0.2f), 1.2f, 0.3f, Palette.Seafoam.Shaded(0.9f), sides: 10, top: 1.1f);
    }

    /// <summary>
    /// Read twice by AddCounter: to leave out a door and to place the oven. X has to match one of
    /// the door stops, or the oven would overlap the doors; Y and Z are those of the doors, so that
    /// the fronts line up.
    /// </summary>
    private static readonly Vector3 Oven = new(-13f, 4.6f, 23.95f);

    /// <summary>
    /// The centre is that of the cupboard front, not of the door. With y 4.6 the drawer spans 6.7
    /// to 8 and the door 1 to 6.5, which leaves a gap of 0.2. The width of 5.6 on a step of 6
    /// leaves 0.4 between neighbours.
    /// </summary>
    private static void CounterDoor(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Box(centre + Vector3.Up * 2.75f, new Vector3(5.6f, 1.3f, 0.2f), Palette.Seafoam.Shaded(1.08f), 0.08f);
        mesh.Box(
            centre + new Vector3(0f, -0.85f, 0f),
            new Vector3(5.6f, 5.5f, 0.2f),
            Palette.Seafoam.Shaded(1.08f),
            0.08f
        );
        // A raised panel, only 0.03 proud of the door's face.
        mesh.Box(
            centre + new Vector3(0f, -0.85f, -0.08f),
            new Vector3(4.4f, 4.3f, 0.1f),
            Palette.Seafoam.Shaded(1.02f),
            0.2f
        );
        mesh.Box(centre + new Vector3(0f, 2.75f, -0.25f), new Vector3(1.6f, 0.25f, 0.3f), Steel, 0.08f);
        mesh.Box(centre + new Vector3(2.1f, 0.6f, -0.25f), new Vector3(0.3f, 1.6f, 0.3f), Steel, 0.08f);
    }

    /// <summary>The oven under the hob: a dark glass door with its handle, knobs above it, and four rings on top.</summary>
    private static void AddOven(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Box(centre, new Vector3(5.8f, 7.2f, 0.2f), Palette.Slate.Shaded(1.3f), 0.1f);
        // Each layer of the oven door ends nearer the room than the last: the front at -0.1, the
        // dark frame at -0.15 and the window at -0.175. Equal depths would make the surfaces
        // flicker.
        mesh.Box(centre + new Vector3(0f, -0.6f, -0.1f), new Vector3(4.8f, 3.8f, 0.1f), Palette.Ink.Shaded(1.5f), 0.1f);
        mesh.Box(
            centre + new Vector3(0f, -0.6f, -0.17f),
            new Vector3(4.2f, 3.2f, 0.01f),
            new Paint(Palette.Apricot.Shaded(0.5f), Palette.Ink.Shaded(1.8f))
        );
        mesh.Rod(centre + new Vector3(-2.2f, 1.9f, -0.5f), centre + new Vector3(2.2f, 1.9f, -0.5f), 0.18f, Steel);
        // Two short brackets join the handle to the front, so their far ends share its height and
        // its depth of -0.5.
        foreach (float x in (float[])[-2.2f, 2.2f])
            mesh.Rod(
                centre + new Vector3(x, 1.9f, -0.1f),
                centre + new Vector3(x, 1.9f, -0.5f),
                0.12f,
                Steel,
                sides: 4
            );
        for (int knob = 0; knob < 4; knob++)
            mesh.Rod(
                centre + new Vector3(-1.8f + knob * 1.2f, 3f, -0.1f),
                centre + new Vector3(-1.8f + knob * 1.2f, 3f, -0.45f),
                0.3f,
                Steel,
                sides: 8
            );
        mesh.Box(centre + new Vector3(2.2f, 3f, -0.12f), new Vector3(0.5f, 0.3f, 0.05f), Palette.Money, 0f);
        // The hob follows the oven in x only. Its height comes from CounterTop and its z is fixed
        // to the worktop.
        var hob = new Vector3(centre.X, CounterTop + 0.02f, 26.6f);
        mesh.Box(hob, new Vector3(5.6f, 0.06f, 4.6f), Palette.Ink.Shaded(1.6f), 0f);
        // The cast gives the list a type, without which it can't be looped over. The two large
        // rings lie on one diagonal and the two small ones on the other.
        foreach (
            var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)
                [(-1.4f, -1f, 0.9f), (1.4f, -1f, 0.7f), (-1.4f, 1.1f, 0.7f), (1.4f, 1.1f, 0.9f)]
        )
        {
            mesh.Cylinder(hob + new Vector3(x, 0f, z), radius, 0.06f, Palette.Slate, sides: 12);
            // This disc has half the radius and ends 0.02 higher, so the ring below shows only as
            // a band round it.
            mesh.Cylinder(hob + new Vector3(x, 0f, z), radius * 0.5f, 0.08f, Palette.Ink.Shaded(1.6f), sides: 8);
        }
    }

    /// <summary>A round kettle with its spout and handle.</summary>
    private static void AddKettle(MeshBuilder mesh, Vector3 foot)
    {
        // Each pair is a radius and a height above the foot. The last radius of 0 closes the top,
        // while the open bottom is hidden by the worktop.
        mesh.Lathe(
            foot,
            [new(1.3f, 0f), new(1.45f, 0.8f), new(1.4f, 2f), new(0.9f, 2.9f), new(0f, 3f)],
            Palette.Coral,
            sides: 12
        );
        mesh.Cylinder(foot + Vector3.Up * 2.9f, 0.3f, 0.4f, Palette.Slate, sides: 6);
        mesh.Rod(
            foot + new Vector3(-1.2f, 1.2f, -0.4f),
            foot + new Vector3(-0.2f, 1.6f, -2.4f),
            0.3f,
            Palette.Coral,
            endRadius: 0.15f
        );
        // The handle is three rods end to end, arching from back to front over the lid. Each
        // starts at the point where the one before ended, so move shared points together.
        mesh.Rod(foot + new Vector3(0f, 2.8f, 0.9f), foot + new Vector3(0f, 3.7f, 0.4f), 0.2f, Palette.Slate, sides: 4);
        mesh.Rod(
            foot + new Vector3(0f, 3.7f, 0.4f),
            foot + new Vector3(0f, 3.5f, -0.6f),
            0.2f,
            Palette.Slate,
            sides: 4
        );
        mesh.Rod(
            foot + new Vector3(0f, 3.5f, -0.6f),
            foot + new Vector3(0f, 2.8f, -0.8f),
            0.2f,
            Palette.Slate,
            sides: 4
        );
    }

    /// <summary>A cereal box with a bowl and a sun on its front.</summary>
    private static void AddCereal(MeshBuilder mesh, Vector3 foot)
    {
        // Half the height of 3.8, so that the box stands on the foot.
        var box = foot + Vector3.Up * 1.9f;
        mesh.Box(box, new Vector3(2.6f, 3.8f, 1f), Palette.Accent, 0.05f);
        // Larger than the box by 0.03 on each side, so the band wraps round it without sharing its
        // faces.
        mesh.Box(box + new Vector3(0f, 1.35f, 0f), new Vector3(2.66f, 0.8f, 1.06f), Palette.Health, 0f);
        mesh.Box(box + new Vector3(0f, 1.35f, -0.55f), new Vector3(2f, 0.4f, 0.01f), Palette.Trim);
        var front = box + new Vector3(0f, -0.6f, -0.53f);
        // The arc from 180 to 360 degrees is the lower half of a circle, which makes the bowl. The
        // oval after it sits 0.02 nearer the room and covers the flat rim.
        mesh.Extrude(Outline.Arc(Vector2.Zero, 0.9f, 180f, 360f, 6), front, 0.04f, Palette.Trim);
        mesh.Extrude(Outline.Oval(1.5f, 0.4f, 8), front + new Vector3(0f, 0.05f, -0.02f), 0.04f, Palette.Apricot);
        mesh.Extrude(Outline.Oval(0.7f, 0.7f, 8), front + new Vector3(0.6f, 1f, 0f), 0.04f, Palette.Coral);
    }

    private static void AddFridge(Node room, MeshBuilder mesh)
    {
        // The fridge against the left wall: a freezer above, magnets and a note, a grille at its foot.
        var fridge = new Vector3(-36.5f, 9.5f, 13f);
        Solid(room, mesh, "Fridge", fridge, new Vector3(7f, 19f, 10f), Palette.Chalk, 0.5f);
        // The door side of the fridge, x -33. Everything below is placed outward from it, so it
        // follows when the fridge moves in x, but heights and z are fixed numbers.
        var face = fridge.X + 3.5f;
        // The seam at y 13.4 parts freezer and fridge; the handles, y 14.3 to 16.9 and 7 to 12,
        // keep clear of it.
        mesh.Box(new Vector3(face + 0.02f, 13.4f, 13f), new Vector3(0.1f, 0.2f, 9.4f), Steel.Shaded(0.8f), 0f);
        mesh.Box(new Vector3(face + 0.2f, 15.6f, 9.4f), new Vector3(0.4f, 2.6f, 0.5f), Steel, 0.1f);
        mesh.Box(new Vector3(face + 0.2f, 9.5f, 9.4f), new Vector3(0.4f, 5f, 0.5f), Steel, 0.1f);
        mesh.Box(new Vector3(face + 0.02f, 0.6f, 13f), new Vector3(0.1f, 0.8f, 9f), Palette.Slate, 0f);
        for (float z = 9.2f; z < 17f; z += 0.8f)
            mesh.Box(new Vector3(face + 0.05f, 0.6f, z), new Vector3(0.1f, 0.5f, 0.2f), Palette.Ink.Shaded(1.6f), 0f);
        mesh.Box(new Vector3(face + 0.05f, 10.5f, 14.5f), new Vector3(0.05f, 3.6f, 2.8f), Palette.Trim, 0f);
        // Lines of writing, 2 and 1.4 long by turns, down from y 11.6 to 9.5, within the note's
        // 8.7 to 12.3.
        for (int line = 0; line < 4; line++)
            mesh.Box(
                new Vector3(face + 0.08f, 11.6f - line * 0.7f, 14.5f),
                new Vector3(0.03f, 0.12f, 2f - line % 2 * 0.6f),
                Palette.Stamina.Shaded(0.8f),
                0f
            );
        mesh.Box(new Vector3(face + 0.15f, 12.2f, 14.5f), new Vector3(0.25f, 0.6f, 0.6f), Palette.Health, 0.1f);
        mesh.Box(new Vector3(face + 0.15f, 15.8f, 15.2f), new Vector3(0.25f, 1.4f, 1.4f), Palette.Accent, 0.1f);
        mesh.Sphere(new Vector3(face + 0.2f, 16.2f, 12.6f), 0.5f, Palette.Money, sides: 6);
        // The fridge's own point is its middle, 9.5 up, so Y is set to 0 to give the spot on the
        // floor.
        Footprint(mesh, fridge with { Y = 0f }, new Vector2(7f, 10f), Palette.Pavement);
    }
}
