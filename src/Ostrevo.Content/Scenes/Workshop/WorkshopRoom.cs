/*
 * Builds the workshop's fixed scenery out of simple shapes. Furnish and FurnishBay only append to
 * a mesh that the caller owns and must build afterwards, while AddSign makes its own mesh, because
 * its board needs a painted texture, and hangs it under the given node. Furnish fixes where things
 * stand, and each private helper works outwards from the foot or hanging point it is given. Shapes
 * that share a surface are set a few millimetres or centimetres apart, because faces in the same
 * plane would flicker; keep those offsets when moving anything.
 */
namespace Ostrevo.Content;

/// <summary>
/// What makes the stage a workshop, in metres from the middle of its floor: walls with a roller door, benches and a
/// pegboard of tools, a tool trolley, cables across the floor and lamps hung from the roof.
/// </summary>
public static class WorkshopRoom
{
    private static readonly Colour Wall = Colour.Hex(0xE8C9A4);
    private static readonly Colour Steel = Colour.Hex(0x5D6C85);
    /// <summary>
    /// Also the base colour of the hammer handles, the pegboards and the wooden crates, so changing
    /// it recolours those along with the benches.
    /// </summary>
    private static readonly Colour Bench = Colour.Hex(0xB98A5E);
    private static readonly Colour Rubber = Colour.Hex(0x2B3140);
    private static readonly Colour Tool = Colour.Hex(0xC7CED8);

    /// <summary>
    /// Positions are in the room's own space, where the inner wall faces lie at x = -21, x = 13 and
    /// z = -8. The benches stand at z = 5.4 with their working side towards negative z.
    /// </summary>
    public static void Furnish(MeshBuilder mesh)
    {
        AddWalls(mesh);
        AddBench(mesh, new Vector3(-5.1f, 0f, 5.4f), 2.2f);
        AddBench(mesh, new Vector3(9.4f, 0f, 5.4f), 3f);
        AddTrolley(mesh, new Vector3(7.2f, 0f, 0.8f));
        AddCables(mesh);
        // The height of 5.7 goes with the 1.9 of cable in AddLamp: together they reach 7.6, the
        // height at which the roof beams are centred. Change one and the other must follow.
        foreach (float x in (float[])[-5f, -0.5f, 4f, 8.5f])
            AddLamp(mesh, new Vector3(x, 5.7f, 0.6f));
        AddCrates(mesh, new Vector3(11.2f, 0f, 2.6f));
        AddFloorJoints(mesh);
    }

    /// <summary>The workshop's name on a board hung from a post of the back wall, beside the robot.</summary>
    public static void AddSign(Node room, Vector3 centre, Vector2 size)
    {
        // Four times as wide as it is high, so a size with any other proportion stretches the
        // lettering.
        var paint = new Painter(512, 128)
            .Clear(Palette.Slate)
            .Frame(new Rect(6f, 6f, 500f, 116f), 6f, Palette.Accent, 12f)
            .Text(Icons.Gear, new Rect(20f, 14f, 100f, 100f), Fonts.Bold, 76f, Palette.Accent)
            .Text("MIRA'S WORKSHOP", new Rect(124f, 20f, 372f, 88f), Fonts.Bold, 50f, Palette.Trim);
        // Both are half-extents. The one called left points to the right, which is why subtracting
        // it below gives the left-hand corners.
        var (left, up) = (Vector3.Right * size.X / 2f, Vector3.Up * size.Y / 2f);
        // Listed clockwise from the top left, in the same order as the four positions passed to
        // Picture, so the top row of the painting lands on the top edge. Reordering one list alone
        // would turn or mirror the sign.
        Vector2[] corners = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];
        // The backing is 0.04 thick and centred 0.03 behind the picture, which leaves 0.01 between
        // them. Being 0.1 larger each way, it shows as a border of 0.05 all round.
        var board = new MeshBuilder()
            .Box(centre + Vector3.Forward * 0.03f, new Vector3(size.X + 0.1f, size.Y + 0.1f, 0.04f), Palette.Slate)
            .Picture(
                corners,
                Colour.White,
                centre - left + up,
                centre + left + up,
                centre + left - up,
                centre - left - up
            );
        room.AddChild("Sign")
            .Add(
                new MeshView
                {
                    Mesh = board.Build(),
                    Material = new Material { Texture = paint.Texture },
                }
            );
    }

    /// <summary>The test bay round a spot on the floor: a rubber mat with taped corners, and a rack of weights.</summary>
    public static void FurnishBay(MeshBuilder mesh, Vector3 spot)
    {
        // The bay's layers rise from the floor joints at 0.002 to the mat at 0.004 and the tape at
        // 0.008, so each covers the one beneath.
        mesh.Floor(spot + Vector3.Up * 0.004f, new Vector2(4.6f, 4.6f), Rubber.Mix(Steel, 0.3f));
        foreach (float x in (float[])[-1f, 1f])
        {
            foreach (float z in (float[])[-1f, 1f])
            {
                // The x and z signs pick the corner, 2.1 out on a mat that reaches 2.3.
                var corner = spot + new Vector3(x * 2.1f, 0.008f, z * 2.1f);
                // Each strip is moved 0.3 back towards the middle, so its 0.7 of length runs from
                // 1.45 to 2.15 and the two strips meet as an L that opens inwards.
                mesh.Floor(corner - Vector3.Right * x * 0.3f, new Vector2(0.7f, 0.12f), Palette.Accent);
                mesh.Floor(corner - Vector3.Forward * z * 0.3f, new Vector2(0.12f, 0.7f), Palette.Accent);
            }
        }
        var rack = spot + new Vector3(2.9f, 0f, 1.6f);
        foreach (float z in (float[])[-0.5f, 0.5f])
            mesh.Box(rack + new Vector3(0f, 0.5f, z), new Vector3(0.08f, 1f, 0.08f), Steel);
        foreach (float y in (float[])[0.35f, 0.8f])
        {
            mesh.Box(rack + new Vector3(0f, y, 0f), new Vector3(0.3f, 0.04f, 1.1f), Steel);
            // Three weights to a shelf, at -0.35, 0 and 0.35. The limit is 0.36 so that rounding
            // in the repeated addition cannot drop the last one.
            for (float z = -0.35f; z <= 0.36f; z += 0.35f)
            {
                mesh.Rod(
                    rack + new Vector3(-0.12f, y + 0.09f, z),
                    rack + new Vector3(0.12f, y + 0.09f, z),
                    0.02f,
                    Tool,
                    sides: 4
                );
                // The heads shrink with height: radius 0.066 on the shelf at 0.35 and 0.048 on the
                // one at 0.8, which puts the bigger weights at the bottom. They reach 0.15 either
                // side, just the depth of the shelf.
                foreach (float x in (float[])[-0.12f, 0.12f])
                    mesh.Rod(
                        rack + new Vector3(x - 0.03f, y + 0.09f, z),
                        rack + new Vector3(x + 0.03f, y + 0.09f, z),
                        0.08f - y * 0.04f,
                        Rubber,
                        sides: 8
                    );
            }
        }
    }

    /// <summary>Saw cuts across the concrete every few metres, and an oil stain or two.</summary>
    private static void AddFloorJoints(MeshBuilder mesh)
    {
        var joint = Colour.Hex(0xB9AE9F).Shaded(0.85f);
        // Eight cuts, from x = -19 to x = 9.
        for (float x = -19f; x < 12f; x += 4f)
            mesh.Floor(new Vector3(x, 0.002f, 2f), new Vector2(0.03f, 20f), joint);
        // Three cuts, at -6, -2 and 2; the strict limit leaves out one at 6. Each is 34 long about
        // x = -4, which takes it from wall to wall.
        for (float z = -6f; z < 6f; z += 4f)
            mesh.Floor(new Vector3(-4f, 0.002f, z), new Vector2(34f, 0.03f), joint);
        // The stains lie at 0.003, just above the joints, so they cover the cuts that they cross.
        mesh.Floor(
            Outline.Oval(0.9f, 0.6f, 10),
            new Vector3(6.2f, 0.003f, -0.6f),
            Rubber.Mix(Colour.Hex(0xB9AE9F), 0.7f)
        );
        mesh.Floor(
            Outline.Oval(0.4f, 0.3f, 8),
            new Vector3(6.8f, 0.003f, -0.2f),
            Rubber.Mix(Colour.Hex(0xB9AE9F), 0.7f)
        );
    }

    private static void AddWalls(MeshBuilder mesh)
    {
        // The walls are 0.2 thick and centred 0.1 outside the room, which puts their inner faces
        // on round numbers. The skirting, pillars and windows below are placed against those
        // faces.
        var wall = Paint.Grounded(Wall, 0.8f);
        mesh.Box(new Vector3(13.1f, 4f, -1f), new Vector3(0.2f, 8f, 14.4f), wall);
        mesh.Box(new Vector3(-21.1f, 4f, -1f), new Vector3(0.2f, 8f, 14.4f), wall);
        mesh.Box(new Vector3(-4f, 4f, -8.1f), new Vector3(34f, 8f, 0.2f), wall);
        // Skirting, the roof's steel beams, and a pillar at each third of the side walls.
        mesh.Box(new Vector3(12.95f, 0.3f, -1f), new Vector3(0.1f, 0.6f, 14f), Palette.Slate);
        mesh.Box(new Vector3(-4f, 0.3f, -7.95f), new Vector3(34f, 0.6f, 0.1f), Palette.Slate);
        // Eight beams, 4 apart, each running from z = -8 to z = 6.
        for (float x = -18f; x <= 10f; x += 4f)
            mesh.Box(new Vector3(x, 7.6f, -1f), new Vector3(0.3f, 0.5f, 14f), Steel, bevel: 0.04f);
        // The pillars stand against the wall at x = 13 and jut 0.3 into the room. The windows
        // further down are spaced to fit around them.
        foreach (float z in (float[])[-5f, 2f])
            mesh.Box(new Vector3(12.85f, 4f, z), new Vector3(0.3f, 8f, 0.35f), Steel, bevel: 0.04f);

        // The roller door in the front wall, striped with its slats, under a hazard-striped lintel.
        var door = new Vector3(-1f, 2.4f, -7.95f);
        mesh.Box(door, new Vector3(6f, 4.8f, 0.1f), Steel.Shaded(1.25f));
        // Sixteen slats, from 0.2 up to 4.7, standing on the door's front face at z = -7.9.
        for (float y = 0.2f; y < 4.8f; y += 0.3f)
            mesh.Box(new Vector3(door.X, y, -7.88f), new Vector3(5.9f, 0.05f, 0.04f), Steel.Shaded(0.95f));
        mesh.Box(new Vector3(door.X, 5f, -7.9f), new Vector3(6.6f, 0.4f, 0.2f), Palette.Accent, bevel: 0.03f);
        // Eleven stripes, from -3 to 3. The limit of 3.2 leaves room for rounding, and the last
        // stripe ends at 3.125, inside the lintel's half-width of 3.3.
        for (float x = -3f; x < 3.2f; x += 0.6f)
            mesh.Box(new Vector3(door.X + x, 5f, -7.78f), new Vector3(0.25f, 0.4f, 0.02f), Palette.Ink.Shaded(1.6f));
        foreach (float x in (float[])[-3.2f, 3.2f])
            mesh.Box(new Vector3(door.X + x, 2.5f, -7.9f), new Vector3(0.3f, 5f, 0.25f), Steel, bevel: 0.03f);

        // Windows high in the side wall, with their late light.
        foreach (float z in (float[])[-3f, 4f])
        {
            // Frame, pane and bar each come a little further into the room, to x = 12.89, 12.87
            // and 12.83, so the later one shows in front. The smaller pane leaves 0.1 of frame
            // visible all round. At 3 wide, a window clears the nearest pillar by about 0.3.
            mesh.Box(new Vector3(12.95f, 5.6f, z), new Vector3(0.12f, 1.6f, 3f), Palette.Trim, bevel: 0.03f);
            mesh.Box(
                new Vector3(12.9f, 5.6f, z),
                new Vector3(0.06f, 1.4f, 2.8f),
                new Paint(Palette.Horizon, Palette.Zenith)
            );
            mesh.Box(new Vector3(12.85f, 5.6f, z), new Vector3(0.04f, 1.4f, 0.08f), Palette.Trim);
        }
    }

    /// <summary>A workbench against the back wall: a top, a shelf, a vice and tools on it, and a pegboard above.</summary>
    private static void AddBench(MeshBuilder mesh, Vector3 foot, float width)
    {
        // The working surface: the slab is centred 0.03 lower and is 0.06 thick, so things laid on
        // the bench are measured up from here.
        var top = foot + Vector3.Up * 0.95f;
        mesh.Box(top - Vector3.Up * 0.03f, new Vector3(width, 0.06f, 0.9f), Bench, bevel: 0.02f);
        mesh.Box(foot + Vector3.Up * 0.25f, new Vector3(width - 0.1f, 0.04f, 0.8f), Bench.Shaded(0.85f));
        foreach (float x in (float[])[-1f, 1f])
        {
            // The legs follow the width, 0.06 in from each end, and are 0.92 tall, which runs them
            // into the slab and leaves no gap.
            foreach (float z in (float[])[-0.38f, 0.38f])
                mesh.Box(
                    foot + new Vector3(x * (width / 2f - 0.06f), 0.46f, z),
                    new Vector3(0.06f, 0.92f, 0.06f),
                    Steel
                );
        }
        // A drawer unit under one end.
        var drawers = foot + new Vector3(width / 2f - 0.35f, 0.5f, 0f);
        mesh.Box(drawers, new Vector3(0.6f, 0.8f, 0.8f), Palette.Health.Shaded(0.85f), bevel: 0.02f);
        for (int i = 0; i < 3; i++)
            mesh.Box(drawers + new Vector3(0f, 0.25f - i * 0.25f, -0.41f), new Vector3(0.3f, 0.03f, 0.03f), Tool);

        // The vice at the other end, and a hammer and a spanner lying out.
        var vice = top + new Vector3(-width / 2f + 0.3f, 0f, -0.3f);
        mesh.Box(vice + Vector3.Up * 0.06f, new Vector3(0.2f, 0.12f, 0.25f), Palette.Slate, bevel: 0.01f);
        // The two jaws stand 0.07 apart, with the rod for the handle beyond the front one.
        mesh.Box(vice + new Vector3(0f, 0.17f, 0.05f), new Vector3(0.22f, 0.12f, 0.08f), Palette.Slate, bevel: 0.01f);
        mesh.Box(vice + new Vector3(0f, 0.17f, -0.09f), new Vector3(0.22f, 0.12f, 0.06f), Palette.Slate, bevel: 0.01f);
        mesh.Rod(
            vice + new Vector3(-0.15f, 0.14f, -0.16f),
            vice + new Vector3(0.15f, 0.14f, -0.16f),
            0.012f,
            Tool,
            sides: 4
        );
        var hammer = top + new Vector3(0f, 0.02f, -0.1f);
        mesh.Beam(hammer, hammer + new Vector3(0.3f, 0f, 0.08f), 0.03f, Bench.Shaded(0.7f));
        mesh.Box(hammer + new Vector3(0.32f, 0.02f, 0.08f), new Vector3(0.05f, 0.05f, 0.14f), Tool);
        var spanner = top + new Vector3(0.5f, 0.01f, 0.15f);
        mesh.Beam(spanner, spanner + new Vector3(0.25f, 0f, -0.05f), new Vector2(0.03f, 0.01f), Tool);
        // A robot's spare hand on the bench, half built.
        var hand = top + new Vector3(-0.25f, 0.05f, 0.1f);
        mesh.Box(hand, new Vector3(0.12f, 0.06f, 0.1f), Palette.Apricot.Mix(Tool, 0.4f), bevel: 0.01f);
        // The fingers start 0.03 apart and end 0.035 apart, so they spread slightly towards the
        // tips.
        for (int finger = 0; finger < 4; finger++)
            mesh.Beam(
                hand + new Vector3(-0.045f + finger * 0.03f, 0f, 0.05f),
                hand + new Vector3(-0.05f + finger * 0.035f, 0f, 0.13f),
                0.02f,
                Tool
            );

        // The pegboard, with the outline of each tool painted behind it.
        var board = foot + new Vector3(0f, 1.75f, 0.5f);
        mesh.Box(board, new Vector3(width - 0.2f, 1.2f, 0.03f), Bench.Mix(Wall, 0.5f));
        // The number of tools follows the width: the bench of 2.2 gets five and the one of 3 gets
        // eight. The bounds keep the hooks at least 0.1 inside the board's edges.
        for (float x = -width / 2f + 0.3f; x < width / 2f - 0.2f; x += 0.35f)
        {
            // Turns the position into a running number, so that neighbouring hooks get different
            // tools. At width 2.2 the first hook is at -0.8, and 1.4 / 0.35 = 4 gives kind 0; the
            // next ones give 1, 2, 3 and 0. Rounding matters, as a plain cast could turn 3.9999
            // into 3 and repeat a tool. The sum is positive for every hook, so the remainder stays
            // within 0 to 3.
            int kind = (int)MathF.Round((x + width) / 0.35f) % 4;
            // Tools hang down from here, 0.3 above the board's middle. The longest, the spanner,
            // ends 0.25 below the middle, well above the lower edge at 0.6.
            var hook = board + new Vector3(x, 0.3f, -0.03f);
            switch (kind)
            {
                case 0: // a spanner
                    mesh.Beam(hook, hook + new Vector3(0f, -0.5f, 0f), new Vector2(0.04f, 0.015f), Tool);
                    mesh.Box(hook + new Vector3(0f, -0.52f, 0f), new Vector3(0.08f, 0.06f, 0.015f), Tool);
                    break;
                case 1: // a screwdriver
                    mesh.Rod(hook, hook + new Vector3(0f, -0.18f, 0f), 0.025f, Palette.Health, sides: 6);
                    mesh.Rod(
                        hook + new Vector3(0f, -0.18f, 0f),
                        hook + new Vector3(0f, -0.42f, 0f),
                        0.007f,
                        Tool,
                        sides: 4
                    );
                    break;
                case 2: // a hammer
                    mesh.Beam(hook, hook + new Vector3(0f, -0.4f, 0f), 0.03f, Bench.Shaded(0.7f));
                    mesh.Box(hook + new Vector3(0f, 0.02f, 0f), new Vector3(0.16f, 0.05f, 0.05f), Tool);
                    break;
                default: // pliers
                    mesh.Beam(hook, hook + new Vector3(-0.04f, -0.32f, 0f), 0.02f, Palette.Accent);
                    mesh.Beam(hook, hook + new Vector3(0.04f, -0.32f, 0f), 0.02f, Palette.Accent);
                    break;
            }
        }
        // Its underside is 0.06 above the board's top edge, and it juts out over the tools.
        mesh.Box(board + new Vector3(0f, 0.72f, -0.06f), new Vector3(width - 0.2f, 0.12f, 0.12f), Steel);
    }

    /// <summary>A red tool trolley on castors, its drawers marked by handles.</summary>
    private static void AddTrolley(MeshBuilder mesh, Vector3 foot)
    {
        // The middle of the cabinet, which spans 0.15 to 0.95 above the floor and leaves the space
        // below for the castors.
        var body = foot + Vector3.Up * 0.55f;
        mesh.Box(body, new Vector3(0.9f, 0.8f, 0.5f), Palette.Health.Shaded(0.9f), bevel: 0.03f);
        mesh.Box(body + Vector3.Up * 0.42f, new Vector3(0.95f, 0.04f, 0.55f), Rubber, bevel: 0.01f);
        // Drawer fronts are 0.16 high at a spacing of 0.19, which leaves a dark gap of 0.03
        // between them. The cabinet, fronts and handles step forward in turn, at 0.25, 0.27 and
        // 0.29 from the middle.
        for (int i = 0; i < 4; i++)
        {
            mesh.Box(
                body + new Vector3(0f, 0.3f - i * 0.19f, -0.26f),
                new Vector3(0.84f, 0.16f, 0.02f),
                Palette.Health,
                bevel: 0.01f
            );
            mesh.Box(body + new Vector3(0f, 0.33f - i * 0.19f, -0.28f), new Vector3(0.5f, 0.02f, 0.02f), Tool);
        }
        foreach (float x in (float[])[-0.38f, 0.38f])
        {
            // A castor's axle is as high as its radius, 0.07, so it touches the floor and its top
            // stops 0.01 short of the cabinet.
            foreach (float z in (float[])[-0.18f, 0.18f])
                mesh.Rod(
                    foot + new Vector3(x - 0.04f, 0.07f, z),
                    foot + new Vector3(x + 0.04f, 0.07f, z),
                    0.07f,
                    Rubber,
                    sides: 6
                );
        }
        mesh.Rod(body + new Vector3(0.5f, 0.35f, -0.2f), body + new Vector3(0.5f, 0.35f, 0.2f), 0.015f, Tool, sides: 4);
        // A drill and a toolbox on top.
        var drill = body + new Vector3(-0.2f, 0.55f, 0f);
        mesh.Box(drill, new Vector3(0.22f, 0.08f, 0.08f), Palette.Accent, bevel: 0.02f);
        mesh.Box(drill + new Vector3(0.04f, -0.07f, 0f), new Vector3(0.06f, 0.12f, 0.06f), Rubber);
        mesh.Rod(drill - Vector3.Right * 0.11f, drill - Vector3.Right * 0.2f, 0.01f, Tool, sides: 4);
        mesh.Box(
            body + new Vector3(0.22f, 0.56f, 0f),
            new Vector3(0.36f, 0.2f, 0.2f),
            Palette.Stamina.Shaded(0.8f),
            bevel: 0.02f
        );
    }

    /// <summary>Cables from the wall to the charging dock and the console, lying on the floor in gentle bends.</summary>
    private static void AddCables(MeshBuilder mesh)
    {
        // Each point is an x and a z on the floor, in order from one end of the cable to the
        // other. More points make a smoother bend.
        Run(mesh, Palette.Ink.Shaded(1.8f), new(3.3f, 5.95f), new(3.6f, 3f), new(3.1f, 1.2f), new(3.25f, -0.2f));
        Run(mesh, Palette.Accent.Shaded(0.8f), new(-2.6f, 1.9f), new(-2f, 0.6f), new(-1.4f, -0.3f), new(-0.9f, -0.9f));
        Run(mesh, Palette.Stamina.Shaded(0.7f), new(-2.2f, 1.9f), new(-0.8f, 1.2f), new(1.2f, 0.6f), new(2.2f, -0.5f));
        Run(mesh, Palette.Ink.Shaded(1.8f), new(-3f, 2.6f), new(-3.4f, 4f), new(-4.2f, 5.9f));
        // A cable drum by the dock.
        mesh.Rod(
            new Vector3(4.4f, 0.35f, 1.6f),
            new Vector3(4.8f, 0.35f, 1.6f),
            0.35f,
            Palette.Accent.Shaded(0.85f),
            sides: 10
        );
        mesh.Rod(new Vector3(4.45f, 0.35f, 1.6f), new Vector3(4.75f, 0.35f, 1.6f), 0.3f, Rubber, sides: 10);
    }

    /// <summary>
    /// Joins each point to the one before it, so four points give three rods, and fewer than two
    /// draw nothing. The height equals the rod's radius, 0.025, which rests the cable on the floor.
    /// </summary>
    private static void Run(MeshBuilder mesh, Colour colour, params ReadOnlySpan<Vector2> points)
    {
        for (int i = 1; i < points.Length; i++)
            mesh.Rod(
                new Vector3(points[i - 1].X, 0.025f, points[i - 1].Y),
                new Vector3(points[i].X, 0.025f, points[i].Y),
                0.025f,
                colour,
                sides: 4
            );
    }

    /// <summary>An enamel lamp hung on its cable from the roof beams.</summary>
    private static void AddLamp(MeshBuilder mesh, Vector3 at)
    {
        // The point given is near the top of the shade, not its rim: the shade rises from 0.35
        // below it to 0.05 above, so the cable's lower end is hidden inside.
        mesh.Rod(at, at + Vector3.Up * 1.9f, 0.01f, Rubber, sides: 3);
        mesh.Lathe(
            at + Vector3.Down * 0.35f,
            [new(0.45f, 0f), new(0.42f, 0.05f), new(0.2f, 0.3f), new(0.06f, 0.38f), new(0f, 0.4f)],
            Paint.Overhung(Palette.Seafoam.Shaded(0.8f), 0.6f),
            sides: 10
        );
        // The bulb's lowest point is 0.42 below the hanging point and the rim is at 0.35, so 0.07
        // of it shows from the side.
        mesh.Sphere(at + Vector3.Down * 0.3f, 0.12f, Palette.Horizon.Mix(Palette.Trim, 0.5f), sides: 6);
    }

    /// <summary>Crates and a gas bottle stacked in the corner.</summary>
    private static void AddCrates(MeshBuilder mesh, Vector3 foot)
    {
        // The first crate's top is at 0.8, exactly where the second one's underside begins, so a
        // change to its height must be carried over to the 1.15 below.
        mesh.Box(foot + new Vector3(0f, 0.4f, 0f), new Vector3(1f, 0.8f, 1f), Bench, bevel: 0.03f);
        mesh.Box(
            foot + new Vector3(0.1f, 1.15f, 0.1f),
            new Vector3(0.8f, 0.7f, 0.8f),
            Bench.Shaded(0.9f),
            bevel: 0.03f
        );
        mesh.Box(foot + new Vector3(0f, 0.4f, -0.51f), new Vector3(0.8f, 0.12f, 0.02f), Palette.Ink.Shaded(1.6f));
        mesh.Box(
            foot + new Vector3(-1.1f, 0.3f, 0.3f),
            new Vector3(0.9f, 0.6f, 0.7f),
            Palette.Seafoam.Shaded(0.8f),
            bevel: 0.03f
        );
        // The profile narrows from 0.18 to 0.04 at the shoulder and closes at a radius of zero at
        // 1.3, which is where the valve is put; the two heights must stay equal.
        var bottle = foot + new Vector3(0.9f, 0f, -1.1f);
        mesh.Lathe(
            bottle,
            [new(0.18f, 0f), new(0.18f, 1.1f), new(0.1f, 1.25f), new(0.04f, 1.3f), new(0f, 1.3f)],
            Palette.Health.Shaded(0.9f),
            sides: 10
        );
        mesh.Cylinder(bottle + Vector3.Up * 1.3f, 0.04f, 0.1f, Tool, sides: 6);
    }
}
