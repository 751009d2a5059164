/*
 * Builds the room's shell and its fixed decoration, mostly as coloured shapes in the MeshBuilder
 * that Kitchen.Add passes round the whole kitchen and builds once at the end. AddWalls leads: it
 * places the walls and ceiling, then gives the helpers positions in room coordinates for skirting,
 * windows, cupboards, door and clock. Colliders come from Solid and Blocker alone, so the
 * decoration is drawn but stops nobody. The views in the windows go into meshes of their own, hung
 * on the room node.
 */
namespace Ostrevo.Content;

// The four walls and what hangs on them: skirting, the window, the cupboards, a door, a clock and a picture.
public static partial class Kitchen
{
    private static void AddWalls(Node room, MeshBuilder mesh)
    {
        var wall = Paint.Grounded(Palette.Sandstone, 0.8f);
        var kitchenWall = Paint.Grounded(Palette.Sage, 0.8f);
        // The walls are one unit thick and centred half a unit outside the room, so their inner
        // faces lie exactly on the half extents: this one is centred at z 30.5 with its face at z
        // 30. The fittings below are placed against those faces.
        Solid(
            room,
            mesh,
            "Back wall",
            new(0f, WallHeight / 2f, HalfDepth + 0.5f),
            new(HalfWidth * 2f, WallHeight, 1f),
            wall,
            0f
        );
        Solid(
            room,
            mesh,
            "Front wall",
            new(0f, WallHeight / 2f, -HalfDepth - 0.5f),
            new(HalfWidth * 2f, WallHeight, 1f),
            wall,
            0f
        );
        Solid(
            room,
            mesh,
            "Left wall",
            new(-HalfWidth - 0.5f, WallHeight / 2f, 0f),
            new(1f, WallHeight, HalfDepth * 2f),
            kitchenWall,
            0f
        );
        Solid(
            room,
            mesh,
            "Right wall",
            new(HalfWidth + 0.5f, WallHeight / 2f, 0f),
            new(1f, WallHeight, HalfDepth * 2f),
            wall,
            0f
        );
        // A collider with no mesh: its underside is at WallHeight, so a climber is stopped there
        // although no slab is drawn.
        Blocker(
            room,
            "Ceiling",
            new Vector3(0f, WallHeight + 0.5f, 0f),
            new Vector3(HalfWidth * 2f, 1f, HalfDepth * 2f)
        );

        AddSkirting(mesh);
        AddWindow(room, mesh, new Vector3(-22f, 20f, HalfDepth), 0f);
        AddWindow(room, mesh, new Vector3(14f, 18f, -HalfDepth), 180f);
        // Cupboards are 3 deep, so a centre at z 28.5 puts their backs on the wall at z 30. The
        // 28.5 is a literal and does not follow HalfDepth.
        AddCupboard(mesh, new Vector3(-36f, 24f, 28.5f), 8f);
        AddCupboard(mesh, new Vector3(-8f, 24f, 28.5f), 8f);
        AddDoor(mesh, new Vector3(-24f, 0f, -HalfDepth));
        AddClock(mesh, new Vector3(-HalfWidth, 24f, -4f));

        // A framed picture in the living room: a harbour under the late sun.
        var frame = new Vector3(20f, 21f, HalfDepth - 0.2f);
        // The layers step out from the wall towards -z: the frame's front is at 29.65, the canvas
        // at about 29.6 and the shapes at 29.55. At one shared depth the flat faces would flicker
        // or hide each other.
        mesh.Box(frame, new Vector3(12f, 7f, 0.3f), Walnut, 0.15f);
        mesh.Box(
            frame - Vector3.Forward * 0.2f,
            new Vector3(10.6f, 5.6f, 0.01f),
            new Paint(Palette.Sea, Palette.Horizon)
        );
        mesh.Box(frame + new Vector3(-2f, -1f, -0.25f), new Vector3(5f, 2f, 0.01f), Palette.Grass);
        mesh.Box(frame + new Vector3(2f, 1.2f, -0.25f), new Vector3(2f, 2f, 0.01f), Palette.Accent);
        mesh.Box(frame + new Vector3(3f, -1.6f, -0.25f), new Vector3(3f, 1.2f, 0.01f), Palette.Trim);

        // A rail round the living room at the height of a chair back.
        mesh.Box(new Vector3(18f, 9f, HalfDepth - 0.15f), new Vector3(44f, 0.5f, 0.3f), Palette.Trim, 0.08f);
        // The rails on the back and front walls are 44 long about x 18, from x -4 to the right
        // wall at 40, which leaves the kitchen end bare. This one runs the full depth and joins
        // them.
        mesh.Box(new Vector3(HalfWidth - 0.15f, 9f, 0f), new Vector3(0.3f, 0.5f, HalfDepth * 2f), Palette.Trim, 0.08f);
        mesh.Box(new Vector3(18f, 9f, -HalfDepth + 0.15f), new Vector3(44f, 0.5f, 0.3f), Palette.Trim, 0.08f);

        // A wall socket behind the television, and its flex.
        var socket = new Vector3(30f, 2.2f, HalfDepth - 0.1f);
        mesh.Box(socket, new Vector3(1.6f, 1.6f, 0.2f), Palette.Trim, 0.1f);
        mesh.Box(socket + new Vector3(0f, 0f, -0.12f), new Vector3(0.7f, 0.5f, 0.1f), Plastic, 0f);
        // The flex is two rods that share the point (29, 0.15, 28.6), where it bends at the floor.
        // Its first end alone follows socket; the other points are fixed and have to be moved by
        // hand.
        mesh.Rod(socket + new Vector3(0f, 0f, -0.2f), new Vector3(29f, 0.15f, 28.6f), 0.1f, Plastic, sides: 4);
        mesh.Rod(new Vector3(29f, 0.15f, 28.6f), new Vector3(26f, 0.15f, 29f), 0.1f, Plastic, sides: 4);

        // A lamp hanging over the table.
        var shade = Table + Vector3.Up * 24f;
        // The cord fills the 34 - 24 = 10 units from the shade to the ceiling. Both 24s must
        // change together, or the cord stops short or pokes through.
        mesh.Rod(shade, shade + Vector3.Up * (WallHeight - 24f), 0.08f, Plastic, sides: 4);
        // The profile pairs a radius with a height above y 21: it opens as a rim of 3.4 and closes
        // to 0 at 3.05, just over the cord's lower end.
        mesh.Lathe(
            shade + Vector3.Down * 3f,
            [new(3.4f, 0f), new(3.3f, 0.4f), new(2.2f, 2.2f), new(0.6f, 3f), new(0f, 3.05f)],
            Palette.Coral,
            sides: 12
        );
        mesh.Sphere(shade + Vector3.Down * 2.6f, 0.9f, Palette.Horizon.Mix(Palette.Trim, 0.6f), sides: 8);
    }

    /// <summary>
    /// Runs a board and a deeper cap along the four walls, with no gap for the door. The cap shares
    /// the board's centre line, so it juts 0.075 past it and sinks as far into the wall. AddDoor's
    /// frame stands 0.4 out against the cap's 0.375, and so hides the skirting behind it.
    /// </summary>
    private static void AddSkirting(MeshBuilder mesh)
    {
        const float Height = 1.4f;
        var board = Paint.Grounded(Palette.Trim, 0.85f);
        foreach (float z in (float[])[HalfDepth - 0.15f, -HalfDepth + 0.15f])
        {
            mesh.Box(new Vector3(0f, Height / 2f, z), new Vector3(HalfWidth * 2f, Height, 0.3f), board, 0.06f);
            mesh.Box(new Vector3(0f, Height + 0.1f, z), new Vector3(HalfWidth * 2f, 0.2f, 0.45f), board, 0.06f);
        }
        foreach (float x in (float[])[HalfWidth - 0.15f, -HalfWidth + 0.15f])
        {
            mesh.Box(new Vector3(x, Height / 2f, 0f), new Vector3(0.3f, Height, HalfDepth * 2f), board, 0.06f);
            mesh.Box(new Vector3(x, Height + 0.1f, 0f), new Vector3(0.45f, 0.2f, HalfDepth * 2f), board, 0.06f);
        }
    }

    /// <summary>A window of late sky, with its sill, its cross and curtains drawn back to either side.</summary>
    private static void AddWindow(Node room, MeshBuilder mesh, Vector3 place, float yaw)
    {
        // Built as if in the back wall, round its middle, and turned to face the room from the wall it is in.
        var middle = Vector3.Zero;
        // The turn holds until the method returns, so what goes into mesh below is in window
        // coordinates, with -z pointing into the room.
        using var turned = mesh.At(place, yaw: yaw);
        var glass = middle - Vector3.Forward * 0.45f;
        mesh.Box(middle - Vector3.Forward * 0.2f, new Vector3(16f, 11f, 0.4f), Palette.Trim, 0.2f);
        // The view is unlit: the lamp by the window would wash the sky out.
        var view = new MeshBuilder();
        // One lit material serves the whole room mesh, hence the second builder. It does not share
        // mesh's transform and needs the same place and yaw, or the view parts from its frame. The
        // coral and sandstone blocks lie 0.01 nearer the room than the sea, so they cover its
        // edge.
        using (view.At(place, yaw: yaw))
            view.Box(glass, new Vector3(14.6f, 9.6f, 0.01f), new Paint(Palette.Horizon, Palette.Zenith))
                .Box(glass + new Vector3(4f, 2.2f, -0.02f), new Vector3(4f, 1f, 0.01f), Palette.Trim)
                .Box(glass + new Vector3(3.2f, 2.8f, -0.02f), new Vector3(2.4f, 1f, 0.01f), Palette.Trim)
                .Box(glass + new Vector3(-1f, -3f, -0.02f), new Vector3(12.6f, 1.2f, 0.01f), Palette.Sea)
                .Box(glass + new Vector3(-4.5f, -1.8f, -0.03f), new Vector3(3f, 1.6f, 0.01f), Palette.Coral)
                .Box(glass + new Vector3(-1.5f, -1.4f, -0.03f), new Vector3(2f, 2.4f, 0.01f), Palette.Sandstone)
                .Box(glass + new Vector3(5f, -3.9f, -0.02f), new Vector3(4.6f, 1.8f, 0.01f), Palette.Grass)
                .Box(glass + new Vector3(-5f, -3.9f, -0.02f), new Vector3(4.6f, 1.8f, 0.01f), Palette.Sand);
        room.AddChild("Window view")
            .Add(
                new MeshView
                {
                    Mesh = view.Build(),
                    Material = new Material { Lit = false },
                    CastsShadow = false,
                }
            );
        mesh.Box(glass + new Vector3(0f, 0f, -0.1f), new Vector3(0.4f, 9.6f, 0.2f), Palette.Trim, 0.05f);
        mesh.Box(glass + new Vector3(0f, 0f, -0.1f), new Vector3(14.6f, 0.4f, 0.2f), Palette.Trim, 0.05f);
        // The sill's top is at -5.7 + 0.25 = -5.45, the height at which the pot stands; change
        // both together.
        mesh.Box(middle + new Vector3(0f, -5.7f, -0.8f), new Vector3(17f, 0.5f, 1.6f), Palette.Trim, 0.1f);
        // A pot of herbs on the sill.
        var pot = middle + new Vector3(5f, -5.45f, -0.8f);
        mesh.Cylinder(pot, 0.7f, 1.2f, Palette.Tile, sides: 8, top: 0.85f);
        for (int i = 0; i < 5; i++)
        {
            // Five leaves at 72 degrees make a full turn, flattened to half depth along the sill,
            // with odd ones 0.4 taller. From the pot's foot, leaf 0 ends at (0.8, 2.4, 0) and leaf
            // 1 near (0.25, 2.8, 0.38).
            float turn = i * 72f * MathF.PI / 180f;
            var tip = pot + new Vector3(MathF.Cos(turn) * 0.8f, 2.4f + i % 2 * 0.4f, MathF.Sin(turn) * 0.4f);
            mesh.Rod(pot + Vector3.Up * 1.1f, tip, 0.35f, Leaf, sides: 4, endRadius: 0.05f);
        }
        // The curtain rail and the curtains, gathered in folds.
        mesh.Rod(middle + new Vector3(-11f, 6.5f, -0.8f), middle + new Vector3(11f, 6.5f, -0.8f), 0.15f, Steel);
        foreach (float side in (float[])[-1f, 1f])
        {
            // Folds are 0.7 wide but 0.55 apart, so they overlap without a slit. The innermost
            // edge is at 8.6 - 0.35 = 8.25, clear of the frame's 8, and the outermost at 10.6,
            // within the rail's 11.
            for (int fold = 0; fold < 4; fold++)
                mesh.Box(
                    middle + new Vector3(side * (8.6f + fold * 0.55f), -0.4f, -0.9f - fold % 2 * 0.2f),
                    new Vector3(0.7f, 13.6f, 0.35f),
                    Paint.Grounded(Palette.Coral.Shaded(fold % 2 == 0 ? 1f : 0.88f), 0.9f),
                    0.15f
                );
        }
    }

    /// <summary>A wall cupboard over the counter with two doors and their knobs.</summary>
    private static void AddCupboard(MeshBuilder mesh, Vector3 centre, float width)
    {
        mesh.Box(centre, new Vector3(width, 8f, 3f), Palette.Seafoam.Shaded(1.05f), 0.2f);
        mesh.Box(centre + new Vector3(0f, -4.05f, 0f), new Vector3(width + 0.2f, 0.2f, 3.2f), Palette.Trim, 0.05f);
        foreach (float side in (float[])[-1f, 1f])
        {
            // For a width of 8 the doors are 3.7 wide at x -2 and 2, which leaves a gap of 0.3
            // between them. They front -z, so this cupboard suits the back wall.
            var door = centre + new Vector3(side * width / 4f, 0f, -1.55f);
            mesh.Box(door, new Vector3(width / 2f - 0.3f, 7.4f, 0.15f), Palette.Seafoam.Shaded(1.12f), 0.06f);
            mesh.Box(door - Vector3.Forward * 0.06f, new Vector3(width / 2f - 1.3f, 6.2f, 0.15f), Palette.Seafoam, 0f);
            // The width cancels out: side * width / 4 less side * (width / 4 - 0.7) is side * 0.7,
            // so the knobs stay 0.7 either side of the middle.
            mesh.Sphere(door + new Vector3(-side * (width / 4f - 0.7f), -2.6f, -0.25f), 0.25f, Steel, sides: 6);
        }
    }

    /// <summary>A panelled door in its frame, with a brass handle at the hero's reach times ten.</summary>
    private static void AddDoor(MeshBuilder mesh, Vector3 foot)
    {
        // Depth grows towards +z, which suits the front wall: from foot, the frame reaches 0.4,
        // the leaf 0.5 and the panels 0.6.
        var face = foot + Vector3.Forward * 0.2f;
        mesh.Box(face + new Vector3(0f, 11f, 0f), new Vector3(11f, 22f, 0.4f), Palette.Trim, 0.15f);
        mesh.Box(face + new Vector3(0f, 10.5f, 0.1f), new Vector3(9f, 21f, 0.4f), Oak, 0.1f);
        foreach (float y in (float[])[5.5f, 15.5f])
        {
            // The panels end at 9.5 and start again at 11.5, which leaves a bare band for the
            // handle at 10.
            foreach (float x in (float[])[-2.1f, 2.1f])
                mesh.Box(face + new Vector3(x, y, 0.35f), new Vector3(3f, 8f, 0.1f), Oak.Shaded(0.9f), 0.2f);
        }
        mesh.Rod(
            face + new Vector3(3.6f, 10f, 0.3f),
            face + new Vector3(3.6f, 10f, 0.9f),
            0.3f,
            Palette.Accent.Shaded(0.8f)
        );
        mesh.Box(face + new Vector3(2.8f, 10f, 0.9f), new Vector3(1.8f, 0.3f, 0.3f), Palette.Accent.Shaded(0.8f), 0.1f);
    }

    /// <summary>A round clock on the kitchen wall, at ten to four.</summary>
    private static void AddClock(MeshBuilder mesh, Vector3 centre)
    {
        // Rods this short serve as discs. Layers step along +x from the left wall: case to 0.5,
        // face to 0.55, marks at 0.6, hands at 0.65.
        mesh.Rod(centre, centre + Vector3.Right * 0.5f, 2.6f, Palette.Slate, sides: 16);
        mesh.Rod(centre + Vector3.Right * 0.5f, centre + Vector3.Right * 0.55f, 2.2f, Palette.Trim, sides: 16);
        for (int hour = 0; hour < 12; hour++)
        {
            float turn = hour * 30f * MathF.PI / 180f;
            // Zero is up and the angle grows towards +z, the right-hand side for someone facing
            // this wall, so the marks run clockwise: hour 3 lands at y 0, z +1.85.
            var mark = centre + new Vector3(0.6f, MathF.Cos(turn) * 1.85f, MathF.Sin(turn) * 1.85f);
            mesh.Box(mark, new Vector3(0.05f, 0.3f, 0.3f), Palette.Slate, 0f);
        }
        var face = centre + Vector3.Right * 0.65f;
        // The offsets set the lengths: about 1.25 for this thicker hand and 1.8 for the thin one,
        // both within the 1.85 ring.
        mesh.Beam(face, face + new Vector3(0f, 0.6f, 1.1f), 0.18f, Palette.Ink.Shaded(1.8f));
        mesh.Beam(face, face + new Vector3(0f, 1.5f, -1f), 0.12f, Palette.Ink.Shaded(1.8f));
    }
}
