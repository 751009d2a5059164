/*
 * Builds the robot workshop in one call to Add and hands back its parts as a record for the steps
 * to drive. Add makes the sky, the room, three robots that share one material, the human, the
 * cameras and the lights, in stage units. The room's furniture is modelled in metres instead: the
 * helpers append pieces to one mesh builder, and a node scaled by Metre brings the result up to
 * size. ToRoom turns stage points into room points, so plinths land under the robots. The human,
 * the sparks, the test camera and the transformation shots start inactive, for the record's holder
 * to switch on.
 */
namespace Ostrevo.Content;

/// <summary>What the workshop's stage holds, for its steps to wire up.</summary>
/// <param name="Charging">The robot that is installed, charged and finally turned into the human.</param>
/// <param name="Posing">The robot whose limbs the motion capture moves.</param>
/// <param name="Tester">The robot that shows off an ability being tried, in a bay of its own.</param>
public sealed record WorkshopStage(
    PersonBody Charging,
    PersonBody Posing,
    PersonBody Tester,
    Puppeteer ChargingAnimator,
    Puppeteer TesterAnimator,
    Hero Human,
    Node HumanParent,
    Material RobotMaterial,
    Node StageCamera,
    Node IntroCamera,
    Node TestCamera,
    Node Shots,
    Camera[] ShotCameras,
    Light TransformationLight,
    Node ChargingSparks
)
{
    /// <summary>A metre, in the units of the stage. The robot's poses are measured in them.</summary>
    public const float Metre = 266.6667f;

    /// <summary>
    /// Height of the room's floor in stage units. AddRoom puts the room's node here and ToRoom
    /// subtracts it, so the two must keep to the same value.
    /// </summary>
    private const float FloorHeight = -897.1f;

    // The robot's rest pose stands it on a plinth, its last spot on the transformation pad.
    private static readonly Vector3 RestSpot = new(-119.3f, -254.56f, -300f);
    /// <summary>
    /// The pad's plinth, the human, the three shots and the transformation light are all placed
    /// from this point and move with it. The dock has its own coordinates in AddRoom and would stay
    /// behind.
    /// </summary>
    private static readonly Vector3 FinalSpot = new(900f, -444f, -285f);
    /// <summary>
    /// At -3200 / 266.6667 = -12 metres along X, well away from the other robots but still inside
    /// the room, whose back wall runs from -21 to 13.
    /// </summary>
    private static readonly Vector3 TestSpot = new(-3200f, FloorHeight, -300f);

    private static readonly Colour Concrete = Colour.Hex(0xB9AE9F);
    private static readonly Colour Wall = Colour.Hex(0xE8C9A4);
    private static readonly Colour Steel = Colour.Hex(0x5D6C85);
    /// <summary>
    /// MakeCodeLines reads this while the static fields are being initialised, which happens in the
    /// order they are written. It has to stay above CodeLines, or the text would be drawn before
    /// the colour is set.
    /// </summary>
    private static readonly Colour Glow = Colour.Hex(0x4DEBFF);

    /// <summary>
    /// Looked up through the view's node at each call, so it follows any change of parent. It
    /// counts on the view having a parent.
    /// </summary>
    public Node ChargingRobot => Charging.View.Node.Parent!;

    public Node PosingRobot => Posing.View.Node.Parent!;

    public static WorkshopStage Add(Scene scene)
    {
        var sky = Skies.Indoors(scene, Colour.Hex(0xF3C79A));
        // Distances need the stage's scale: a bare 40 would be 40 / 266.6667, or 15 centimetres.
        sky.Get<Atmosphere>().ShadowDistance = 40f * Metre;
        AddRoom(scene);

        // The same object goes to all three Dress calls and out again as RobotMaterial, so the
        // robots start with one look, the first.
        var material = new Material { Texture = Robot.Looks[0] };
        var chargingNode = RobotAt(scene, "Charging robot", Rest);
        var charging = Robot.Dress(chargingNode, material);
        // Added disabled, so the idle does not drive the charging robot until something enables
        // it.
        var chargingAnimator = chargingNode.Add(
            new Puppeteer(StateMachine.Playing(StandingClips.HeroIdle), charging.Skeleton) { Enabled = false }
        );
        // A child of the chest bone, so the sparks follow the chest through whatever pose the
        // skeleton takes.
        var sparks = charging.Skeleton[Bone.Chest].AddChild("Charging sparks", new Vector3(0f, 0.1f, 0.2f));
        Sparks(sparks);

        var posing = Robot.Dress(RobotAt(scene, "Posing robot", Rest), material);

        var testerNode = RobotAt(scene, "Test robot", new Pose(TestSpot, 190f));
        var tester = Robot.Dress(testerNode, material);
        var testerAnimator = testerNode.Add(new Puppeteer(TestRobotMachine.Definition, tester.Skeleton));

        var humanParent = scene.Add(new Node("Human") { LocalPose = new Pose(FinalSpot, 200f) });
        // As large as the robot on its pad, whose place the human takes.
        humanParent.LocalScale = new Vector3(600f);
        // Dressed before the animator is added below, since that needs the human's skeleton.
        var human = Hero.Dress(humanParent);
        humanParent.Active = false;
        humanParent.Add(new Puppeteer(StateMachine.Playing(StandingClips.HeroIdle), human.Skeleton));

        // The cameras stay above the stage's zero, where a camera in metres would still be in the world.
        // The stage camera looks a little to the robot's right, where the steps' panels stand.
        var stageCamera = Camera(
            scene,
            "Stage camera",
            new Vector3(150f, 0f, -1500f),
            new Vector3(150f, -60f, 0f),
            50f
        );
        // The centre lies above the robot's feet, at Y = -254.56 + 150 = -104.56. The orbit's
        // offset of 180 makes up for that being below zero.
        var centre = scene.Add(new Node("Orbit centre") { Position = RestSpot + new Vector3(0f, 150f, 0f) });
        var introCamera = scene.Add(new Node("Intro camera"));
        introCamera.Add(
            new Camera
            {
                FieldOfView = 45f,
                Near = 20f,
                Far = 60f * Metre,
                Priority = 8,
            }
        );
        introCamera.Add(
            new CameraOrbit
            {
                target = centre,
                radius = 1100f,
                yOffset = 180f,
                rotationSpeed = 14f,
            }
        );
        var testCamera = Camera(
            scene,
            "Test bay camera",
            TestSpot + new Vector3(-80f, 900f, -1250f),
            TestSpot + new Vector3(-80f, 380f, 0f),
            42f
        );
        // The Camera helper sets no priority, so it is given here, below the intro camera's 8.
        testCamera.Get<Camera>().Priority = 5;
        testCamera.Active = false;

        var shots = scene.Add("Transformation shots");
        // Switches the shots and their light off as a group. The array below runs close-up,
        // transformation, reveal, and an index into ShotCameras relies on that order.
        shots.Active = false;
        // Each shot keeps the robot a little left of the middle, clear of the step's panel at the bottom right.
        Camera[] cameras =
        [
            Shot(shots, "Close-up", FinalSpot + new Vector3(20f, 600f, -1600f), FinalSpot + new Vector3(20f, 540f, 0f)),
            Shot(
                shots,
                "Transformation",
                FinalSpot + new Vector3(-330f, 800f, -2200f),
                FinalSpot + new Vector3(-230f, 500f, 0f)
            ),
            Shot(shots, "Reveal", FinalSpot + new Vector3(20f, 700f, -1300f), FinalSpot + new Vector3(20f, 640f, 0f)),
        ];
        // A warm spotlight on the pad, which goes out once the human stands there.
        var lamp = shots.AddChild("Transformation light", FinalSpot + new Vector3(-200f, 900f, -900f));
        // The lamp hangs about 1288 units from the pad, so a range of 6 metres, 1600 units,
        // reaches it.
        var light = lamp.Add(
            new Light
            {
                Kind = LightKind.Lamp,
                Colour = Palette.Sunlight,
                Intensity = 0.7f,
                Range = 6f * Metre,
            }
        );

        // Several neighbours share a type, such as the three bodies and the three camera nodes.
        // The compiler would not notice two of them swapped, so keep to the record's order.
        return new WorkshopStage(
            charging,
            posing,
            tester,
            chargingAnimator,
            testerAnimator,
            human,
            humanParent,
            material,
            stageCamera,
            introCamera,
            testCamera,
            shots,
            cameras,
            light,
            sparks
        );
    }

    /// <summary>
    /// Shared by the charging and the posing robot, so showing one in place of the other keeps the
    /// robot on the same plinth.
    /// </summary>
    private static Pose Rest => new(RestSpot, 190.6f);

    // Short and long lines of glowing text on a dark screen, which repeat as they scroll.
    private static readonly Texture CodeLines = MakeCodeLines();

    /// <summary>
    /// Draws rows in threes: two lit rows of one length, then a dark gap.
    /// </summary>
    private static Texture MakeCodeLines()
    {
        const int Width = 32;
        const int Height = 64;
        var texture = new Texture(Width, Height) { Name = "Code lines", Repeats = true };
        var dice = new Dice(12);
        int length = 0;
        for (int y = 0; y < Height; y++)
        {
            // A length is drawn on the first row of three and kept for the second. About one line
            // in five is blank; otherwise a fraction of 0.5 gives 4 + 12 = 16, which lights pixels
            // 2 to 15.
            if (y % 3 == 0)
                length = dice.Fraction() < 0.2f ? 0 : 4 + (int)(dice.Fraction() * (Width - 8));
            bool lit = y % 3 != 2;
            for (int x = 0; x < Width; x++)
            {
                var colour = lit && x >= 2 && x < length ? Glow : Colour.Hex(0x10313F);
                texture.Pixels[y * Width + x] = colour.Packed;
            }
        }
        return texture;
    }

    /// <summary>
    /// The robots are modelled in metres, so the node's scale brings them to stage units. The pose
    /// does not carry it.
    /// </summary>
    private static Node RobotAt(Scene scene, string name, Pose pose)
    {
        var node = scene.Add(new Node(name) { LocalPose = pose });
        node.LocalScale = new Vector3(Metre);
        return node;
    }

    /// <summary>
    /// Returns the node rather than the camera, so that Add can switch the whole node off. The far
    /// plane of 60 metres outreaches the 34 by 20 metre floor from corner to corner.
    /// </summary>
    private static Node Camera(Scene scene, string name, Vector3 eye, Vector3 target, float fieldOfView)
    {
        var node = scene.Add(new Node(name) { Position = eye });
        node.Face(target);
        node.Add(
            new Camera
            {
                FieldOfView = fieldOfView,
                Near = 20f,
                Far = 60f * Metre,
            }
        );
        return node;
    }

    /// <summary>
    /// The eye is local to the parent. It equals a stage position only while the shots' node stays
    /// unmoved and unscaled.
    /// </summary>
    private static Camera Shot(Node parent, string name, Vector3 eye, Vector3 target)
    {
        var node = parent.AddChild(name, eye);
        node.Face(target);
        return node.Add(
            new Camera
            {
                FieldOfView = 45f,
                Near = 20f,
                Far = 60f * Metre,
            }
        );
    }

    /// <summary>Sparks round the charging robot's core, measured in metres: the emitter grows with the robot.</summary>
    private static void Sparks(Node node)
    {
        node.Add(
            new ParticleEmitter
            {
                Material = EffectMaterials.Glow,
                Loops = true,
                Rate = 40f,
                Shape = EmitterShape.Sphere(0.25f),
                Lifetime = (0.3f, 0.6f),
                Speed = (0.4f, 1.2f),
                Size = (0.03f, 0.06f),
                Drag = 2f,
                Colour = Glow,
                OtherColour = Palette.Accent,
                ColourOverLife = EffectMaterials.FadeOut,
            }
        );
        // Unlike the emitter's sizes, the range is given in stage units: 3 metres are 800.
        node.Add(
            new Light
            {
                Kind = LightKind.Lamp,
                Colour = Glow,
                Intensity = 1.6f,
                Range = 3f * Metre,
            }
        );
        node.Active = false;
    }

    /// <summary>The room, modelled in metres and scaled up to the stage's units.</summary>
    private static void AddRoom(Scene scene)
    {
        // Puts the room's zero on the floor, so a height of 0 in the pieces below means standing
        // on it. ToRoom undoes exactly this position and scale.
        var room = scene.Add(new Node("Workshop") { Position = new Vector3(0f, FloorHeight, 0f) });
        room.LocalScale = new Vector3(Metre);
        var mesh = new MeshBuilder();
        mesh.Floor(new Vector3(-4f, 0f, 2f), new Vector2(34f, 20f), Concrete);
        // A hazard stripe round the working area, and the bays' marks on the floor.
        mesh.Floor(new Vector3(1.5f, 0.005f, -1.1f), new Vector2(8.6f, 3.6f), Palette.Accent.Shaded(0.9f));
        // Covers all but the outer 0.2 metres of the accent sheet, which leaves the stripe. The
        // sheets lie 5 millimetres apart so that they do not flicker through each other.
        mesh.Floor(new Vector3(1.5f, 0.01f, -1.1f), new Vector2(8.2f, 3.2f), Concrete.Shaded(0.92f));
        // Boxes are placed by their centre: 8 metres high at Y = 4 stands on the floor.
        mesh.Box(new Vector3(-4f, 4f, 6.1f), new Vector3(34f, 8f, 0.2f), Paint.Grounded(Wall, 0.8f));
        mesh.Box(new Vector3(-4f, 0.3f, 5.95f), new Vector3(34f, 0.6f, 0.1f), Palette.Slate);
        // Eight pillars, from -18 to 10. Whole numbers add up exactly in a float, so the last is
        // not lost to rounding.
        for (float x = -18f; x <= 10f; x += 4f)
            mesh.Box(new Vector3(x, 4f, 5.85f), new Vector3(0.35f, 8f, 0.3f), Steel, bevel: 0.04f);
        mesh.Box(new Vector3(-4f, 6.6f, 5.6f), new Vector3(34f, 0.3f, 0.5f), Steel, bevel: 0.04f);

        Plinth(mesh, ToRoom(RestSpot), 0.85f, Palette.Slate);
        Plinth(mesh, ToRoom(FinalSpot), 1.1f, Palette.Slate);
        Dock(mesh, ToRoom(new Vector3(440f, FloorHeight, -285f)));
        Plinth(mesh, ToRoom(TestSpot) + Vector3.Up * 0.02f, 1.2f, Steel);
        PunchBag(mesh, ToRoom(TestSpot) + new Vector3(-1.7f, 0f, 0.4f));
        WorkshopRoom.FurnishBay(mesh, ToRoom(TestSpot));
        Console(mesh, room, new Vector3(-2.6f, 0f, 2.2f));
        Shelves(mesh, new Vector3(5.2f, 0f, 4.8f));
        Shelves(mesh, new Vector3(-8f, 0f, 4.8f));
        WorkshopRoom.Furnish(mesh);
        WorkshopRoom.AddSign(room, new Vector3(-5.1f, 4.4f, 5.6f), new Vector2(2.8f, 0.7f));
        // Built last, because a piece added to the builder afterwards would miss the mesh.
        room.Add(new MeshView { Mesh = mesh.ShadeBelow(0.5f).Build(), Material = new Material() });
    }

    /// <summary>
    /// FinalSpot, for example, becomes (3.375, 1.7, -1.07): its height is (-444 + 897.1) /
    /// 266.6667.
    /// </summary>
    private static Vector3 ToRoom(Vector3 stage) =>
        new(stage.X / Metre, (stage.Y - FloorHeight) / Metre, stage.Z / Metre);

    /// <summary>A round display plinth whose top is at the height of the given point.</summary>
    private static void Plinth(MeshBuilder mesh, Vector3 top, float radius, Colour colour)
    {
        var foot = top with { Y = 0f };
        mesh.Cylinder(foot, radius + 0.1f, 0.12f, Paint.Grounded(colour.Shaded(0.8f)), sides: 16);
        // The body stops 0.06 below the top to leave room for the rim. The lower limit keeps a
        // plinth at floor level from getting a negative height.
        mesh.Cylinder(foot, radius, MathF.Max(top.Y - 0.06f, 0.02f), Paint.Grounded(colour), sides: 16);
        float rim = MathF.Max(top.Y - 0.06f, 0.02f);
        mesh.Cylinder(top with { Y = rim }, radius * 1.03f, 0.06f, Concrete.Shaded(1.05f), sides: 16);
        // The accent band sits 0.2 below the top, so on a low plinth it would sink into the floor.
        if (top.Y > 0.3f)
            mesh.Cylinder(top with { Y = rim - 0.14f }, radius * 1.02f, 0.07f, Palette.Accent, sides: 16);
    }

    /// <summary>The charging dock: a ring on the floor with a cable mast.</summary>
    private static void Dock(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Cylinder(foot, 1.3f, 0.08f, Steel, sides: 16);
        mesh.Cylinder(foot + Vector3.Up * 0.08f, 1.1f, 0.02f, Glow.Shaded(0.8f), sides: 16);
        mesh.Box(foot + new Vector3(1.6f, 1.6f, 0.6f), new Vector3(0.3f, 3.2f, 0.3f), Steel, bevel: 0.05f);
        mesh.Box(foot + new Vector3(1.6f, 3.1f, 0.6f), new Vector3(0.6f, 0.35f, 0.6f), Palette.Accent, bevel: 0.06f);
    }

    /// <summary>A desk with two screens, where the installs are watched. Lines of code scroll up the screens.</summary>
    private static void Console(MeshBuilder mesh, Node room, Vector3 foot)
    {
        // The screens need a texture and a material of their own, so they cannot join the room's
        // mesh.
        var screens = new MeshBuilder();
        // Texture corners, in the same order as the four points passed to Picture. Changing one
        // order alone would turn or mirror the text.
        Vector2[] corners = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];
        mesh.Box(foot + new Vector3(0f, 0.45f, 0f), new Vector3(2.2f, 0.9f, 0.8f), Palette.Slate, bevel: 0.05f);
        mesh.Box(foot + new Vector3(0f, 0.92f, 0f), new Vector3(2.3f, 0.06f, 0.9f), Palette.Trim, bevel: 0.02f);
        foreach (float x in (float[])[-0.55f, 0.55f])
        {
            mesh.Box(foot + new Vector3(x, 1.35f, 0.2f), new Vector3(0.95f, 0.6f, 0.06f), Palette.Ink, bevel: 0.03f);
            // The casing's front is at 0.2 - 0.03 = 0.17, so the picture floats 5 millimetres
            // before it, inside a narrow frame.
            var (centre, left, up) = (
                foot + new Vector3(x, 1.35f, 0.165f),
                new Vector3(0.42f, 0f, 0f),
                Vector3.Up * 0.25f
            );
            screens.Picture(
                corners,
                Colour.White,
                centre - left + up,
                centre + left + up,
                centre + left - up,
                centre - left - up
            );
        }
        var view = room.AddChild("Console screens")
            .Add(
                new MeshView
                {
                    Mesh = screens.Build(),
                    Material = new Material { Texture = CodeLines, Lit = false },
                }
            );
        // Scrolling relies on the texture repeating, as an offset past its edge carries on from
        // the other side.
        room.Add(
            new MaterialOffset
            {
                targetRenderer = view,
                scrollSpeedX = 0f,
                scrollSpeedY = 0.15f,
            }
        );
    }

    /// <summary>A heavy bag on its stand, beside the test robot.</summary>
    private static void PunchBag(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Cylinder(foot, 0.35f, 0.08f, Steel, sides: 10);
        mesh.Box(foot + new Vector3(0.3f, 1.2f, 0f), new Vector3(0.08f, 2.4f, 0.08f), Steel, bevel: 0.02f);
        mesh.Box(foot + new Vector3(0.15f, 2.38f, 0f), new Vector3(0.4f, 0.06f, 0.08f), Steel, bevel: 0.02f);
        mesh.Rod(foot + new Vector3(0f, 2.35f, 0f), foot + new Vector3(0f, 2.1f, 0f), 0.012f, Palette.Slate, sides: 4);
        // From 1.0 up to 2.1, where the rod ends, so the bag appears to hang from it.
        mesh.Cylinder(foot + Vector3.Up * 1.0f, 0.2f, 1.1f, Palette.Health, sides: 10);
        mesh.Cylinder(foot + Vector3.Up * 1.45f, 0.205f, 0.12f, Palette.Ink.Shaded(1.6f), sides: 10);
    }

    private static void Shelves(MeshBuilder mesh, Vector3 foot)
    {
        for (int level = 0; level < 4; level++)
            mesh.Box(
                foot + new Vector3(0f, 0.1f + level * 0.7f, 0f),
                new Vector3(3f, 0.06f, 0.7f),
                Steel,
                bevel: 0.02f
            );
        foreach (float x in (float[])[-1.45f, 1.45f])
            mesh.Box(foot + new Vector3(x, 1.15f, 0f), new Vector3(0.08f, 2.3f, 0.7f), Steel, bevel: 0.02f);
        Colour[] crates = [Palette.Apricot, Palette.Seafoam, Palette.Coral, Palette.Sage, Palette.Sandstone];
        for (int i = 0; i < 9; i++)
        {
            // Crates fill the lower three levels, and the fourth shelf stays empty.
            int level = i % 3;
            // The whole-number division i / 3 picks the column. Crate 7 is in column 2 on level 1,
            // at -1.1 + 2.1 + 0.12 = 1.12.
            float x = -1.1f + i / 3 * 1.05f + level * 0.12f;
            // Half of this height is added to the shelf's upper face, so crates of each size rest
            // on it: on level 1, 0.83 + 0.24 = 1.07.
            var size = new Vector3(0.5f + 0.1f * (i % 2), 0.4f + 0.08f * level, 0.5f);
            mesh.Box(
                foot + new Vector3(x, 0.13f + level * 0.7f + size.Y / 2f, 0f),
                size,
                crates[i % crates.Length],
                0.03f
            );
        }
    }
}
