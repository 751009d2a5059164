/*
 * Builds the three levels as inactive node trees, each wrapped in a Level with a title, a quota
 * and a delay, and the picture for the television. The first level is a chain: the last floor cube
 * lights the jump spot, that lesson brings out the book cubes and the fly spot, and the fly lesson
 * brings out the table cubes. Lesson ties such a spot to a camera shot, a caption and follow-up
 * calls. The methods read the stage's scene, tutorial, controller, cameras, screens and manager,
 * so those must be set first.
 */
namespace Ostrevo.Content;

// The three levels: the floor and the lessons, the furniture, and the television.
public sealed partial class SugarRunStage
{
    /// <summary>
    /// Matches the cubes laid out in both counted levels: 12 on the trail, 2 on the books and 2 on
    /// the table in the first, and the 16 entries of Furniture in the second. Add or remove a cube
    /// and this has to move with it, or the quota is met early or cannot be met.
    /// </summary>
    private const int Quota = 16;
    private const float WinDelay = 2f;

    // A trail across the floor from where the hero starts.
    private static readonly Vector3[] FloorTrail =
    [
        new(0f, 0f, -17f),
        new(3f, 0f, -12f),
        new(6f, 0f, -7f),
        new(8f, 0f, -2f),
        new(7f, 0f, 3f),
        new(4f, 0f, 7f),
        new(0f, 0f, 9f),
        new(-4f, 0f, 9f),
        new(-5f, 0f, 4f),
        new(-3f, 0f, 0f),
        new(-2f, 0f, -4f),
        new(0f, 0f, -9f),
    ];

    /// <summary>
    /// At (-6, 0, -15.5), inside the boost zone that FirstLevel lays from z -16.5 to -12.5, so the
    /// hero leaves the lesson already standing where jumps go higher.
    /// </summary>
    private static readonly Vector3 JumpSpot = Kitchen.Books + new Vector3(0f, 0f, -5.5f);
    private static readonly Vector3 FlySpot = Kitchen.Books + new Vector3(0f, Kitchen.BookTop, 1f);

    // Up on the furniture: the table, the counter, the sofa, the shelves and the fridge.
    private static readonly Vector3[] Furniture =
    [
        Kitchen.Table + new Vector3(-6f, Kitchen.TableTop, -3f),
        Kitchen.Table + new Vector3(-2f, Kitchen.TableTop, 3f),
        Kitchen.Table + new Vector3(2f, Kitchen.TableTop, -3f),
        Kitchen.Table + new Vector3(6f, Kitchen.TableTop, 3f),
        new(-34f, Kitchen.CounterTop, 26f),
        new(-27f, Kitchen.CounterTop, 26f),
        new(-16f, Kitchen.CounterTop, 26f),
        new(-9f, Kitchen.CounterTop, 26f),
        Kitchen.Sofa + new Vector3(-8f, Kitchen.SeatTop + 0.7f, 1f),
        Kitchen.Sofa + new Vector3(0f, Kitchen.SeatTop + 0.7f, 1f),
        Kitchen.Sofa + new Vector3(8f, Kitchen.SeatTop + 0.7f, 1f),
        Kitchen.Sofa + new Vector3(0f, 9f, -4.5f),
        new(37.6f, 5.9f, -4f),
        new(37.6f, 11.4f, -3f),
        new(37.6f, 16.9f, -4f),
        new(-36.5f, 19f, 13f),
    ];

    private Level FirstLevel()
    {
        // The level and its groups are given no position, so room coordinates from Kitchen serve
        // as local ones beneath them. Moving a group would part its cubes from the furniture.
        var level = scene.Add(new Node("Level 1") { Active = false });
        var trail = level.AddChild("Floor cubes");
        // Order matters: the last child of trail is looked up below to light the jump lesson, so a
        // cube appended to FloorTrail takes over that part. Touching it is enough, even with other
        // cubes still on the floor.
        foreach (var spot in FloorTrail)
            SugarCubes.Add(trail, spot);
        tutorial.SugarCube = trail;

        // The jump lesson: a spot by the books, a boost zone in front of them, and two cubes on top.
        var books = level.AddChild(new Node("Book cubes") { Active = false });
        SugarCubes.Add(books, Kitchen.Books + new Vector3(-1.6f, Kitchen.BookTop, 0f));
        SugarCubes.Add(books, Kitchen.Books + new Vector3(1.6f, Kitchen.BookTop, 0f));
        // The boost works where the jump starts: the glowing patch in front of the books.
        var boost = level.AddChild(
            new Node("Jump boost")
            {
                LocalPosition = Kitchen.Books + new Vector3(0f, 1.5f, -4.5f),
                Layer = Layers.IgnoreRays,
            }
        );
        // The box is 3 high about y 1.5, so it stands on the floor. The pad drops 1.48 from there
        // to lie 0.02 above the floor over the same 8 by 4 area, so the glow shows exactly where
        // the boost works; resize both together.
        boost.With(new BoxCollider { IsTrigger = true, Size = new Vector3(8f, 3f, 4f) }, new JumpBoostZone());
        SugarCubes.Pad(boost, new Vector3(0f, -1.48f, 0f), new Vector2(8f, 4f), Palette.Stamina);
        var jumpSpot = SugarCubes.Spot(level, "Jump lesson", JumpSpot, 1.4f);
        // This spot hangs under the level and has to be switched off by itself. The fly spot hangs
        // under books, which is off already, and appears with it.
        jumpSpot.Active = false;
        var flySpot = SugarCubes.Spot(books, "Fly lesson", FlySpot, 1.2f);

        // The last floor cube lights the jump lesson's spot.
        trail.Children[^1].Get<Collectible>().TriggerEvent.Add(() => jumpSpot.Active = true);
        Lesson(
            jumpSpot,
            JumpSpot,
            0f,
            books,
            "Space jumps. The glowing patch by the books makes a jump go higher.",
            JumpSpot + new Vector3(-3f, 3.5f, -4.5f),
            Kitchen.Books + Vector3.Up,
            [tutorial.CompleteJumpTutorial, tutorial.Begin]
        );

        var table = level.AddChild(new Node("Table cubes") { Active = false });
        SugarCubes.Add(table, Kitchen.Table + new Vector3(5f, Kitchen.TableTop, -2f));
        SugarCubes.Add(table, Kitchen.Table + new Vector3(-3f, Kitchen.TableTop, 2f));
        // Worked out from the two places, an offset of (-10, -1.8, 9), so the hero still turns to
        // the table if either piece of furniture is moved.
        float towardsTable = (Kitchen.Table - FlySpot).Heading;
        Lesson(
            flySpot,
            FlySpot,
            towardsTable,
            table,
            "The last two cubes are up on the table.",
            Kitchen.Books + new Vector3(4f, 13f, -5f),
            Kitchen.Table + new Vector3(0f, Kitchen.TableTop, 0f),
            [tutorial.ActiveFlyTutorialPanel]
        );
        return new Level("Sugar on the floor", level, Quota, WinDelay);
    }

    private Level SecondLevel()
    {
        var level = scene.Add(new Node("Level 2") { Active = false });
        // Select is lazy: ToArray is what creates the cubes, once each and in the order of
        // Furniture. Those entries are points on a surface, since SugarCubes.Add lifts the cube by
        // 0.6 itself.
        var cubes = Furniture.Select(spot => SugarCubes.Add(level, spot).Node).ToArray();
        level.Add(new CointActivator { coins = cubes });
        return new Level("Up on the furniture", level, Quota, WinDelay);
    }

    private Level ThirdLevel()
    {
        var level = scene.Add(new Node("Level 3") { Active = false });
        // Nine units in front of the stand, at (20, 0, 18), from where heading 0 turns the hero to
        // the set.
        var place = Kitchen.Stand + new Vector3(0f, 0f, -9f);
        var spot = SugarCubes.Spot(level, "Television spot", place, 1.6f);
        // There is no next node to bring out, so null is passed and manager.TurnOnTv carries on
        // from here. It is bound while the level is built, so manager must exist by then.
        Lesson(
            spot,
            place,
            0f,
            null,
            "Time for a little television.",
            place + new Vector3(-6f, 4f, -7f),
            Kitchen.Stand + new Vector3(0f, 9f, 0f),
            [manager.TurnOnTv]
        );
        // Nothing here is counted: the phone call ends the last level.
        return new Level("The television and the telephone", level, 1, WinDelay);
    }

    /// <summary>Makes a spot into a cut-scene that frames what comes next, then shows it.</summary>
    private void Lesson(
        Node spot,
        Vector3 place,
        float heading,
        Node? next,
        string caption,
        Vector3 eye,
        Vector3 look,
        EventList then
    )
    {
        // Made once, while the level is built, from fixed points in the room; it does not follow
        // the hero.
        var camera = ShotCamera($"{spot.Name} camera", eye, look);
        // FindNode looks up the "VFX" child by the name that SugarCubes.Spot gives it, so a spot
        // passed in here should come from there. The two names must change together.
        var trigger = spot.Add(
            new CameraControlledTrigger
            {
                playerController = controller,
                targetPosition = place,
                targetYRotation = heading,
                newCamera = camera,
                mainCamera = playCamera,
                NextPoint = next,
                CurrentPoint = spot,
                myCanvas = screens.Hud.Screen,
                VFX = spot.FindNode("VFX"),
                bars = screens.Bars,
            }
        );
        // The lessons share one set of bars, so the text is set when the trigger fires. Set while
        // building, the caption of the lesson built last would replace the others.
        trigger.TriggerEvent.Add(() => screens.BarsCaption.Text = caption);
        // Back in play, the camera stands behind the way that the cut-scene turned him.
        trigger.TriggerEvent.Add(() =>
        {
            // The heading goes to targetYRotation, the controller and freeLook alike; changing one
            // alone leaves the hero and the camera pointing different ways.
            controller.LookAlong(heading);
            freeLook.HorizontalAxis = heading;
        });
        // Appended last, so the caller's steps stand behind the caption and the turn in the
        // trigger's list.
        trigger.TriggerEvent.AddRange(then);
    }

    /// <summary>The television's picture, which the last level switches on: a show about sugar that gives out a number.</summary>
    private Node Television()
    {
        // The glass and its glow are children of this node at (20, 10.3, 27.4), so switching it on
        // or off takes both along.
        var screen = scene.Add(new Node("Television picture") { Active = false, Position = Kitchen.Screen });
        // Painted once, on the glass itself, so that it stays flat on the set from wherever it is seen.
        var show = new Painter(560, 320)
            .Gradient(new Rect(0f, 0f, 560f, 320f), Palette.Zenith, Palette.Sea)
            .Circle(new Vector2(485f, 235f), 95f, Palette.Horizon)
            .Circle(new Vector2(485f, 235f), 68f, Palette.Apricot)
            .Box(new Rect(0f, 250f, 560f, 70f), Palette.Coral)
            .Text("GRANDMA'S SUGAR HOUR", new Rect(20f, 36f, 520f, 70f), Fonts.Bold, 46f, Palette.Accent)
            .Text(
                $"Call {SugarRunScreens.Number} for a pie!",
                new Rect(20f, 130f, 380f, 90f),
                Fonts.Bold,
                40f,
                Palette.Text
            )
            .Text("LIVE", new Rect(24f, 262f, 120f, 46f), Fonts.Bold, 30f, Palette.Text);
        // The panel is turned by 180 to face -z, where the sofa is. Its 14.2 by 8.2 is close to
        // the shape of the 560 by 320 painting, 1.73 against 1.75, so the lettering is barely
        // stretched; keep the two in step.
        var glass = new MeshBuilder();
        using (glass.At(Vector3.Zero, yaw: 180f))
            glass.Panel(Vector3.Zero, new Vector2(14.2f, 8.2f), Colour.White, Patch.Whole);
        screen
            .AddChild("Show")
            .Add(
                new MeshView
                {
                    Mesh = glass.Build(),
                    Material = new Material
                    {
                        Texture = show.Texture,
                        Lit = false,
                        ScanLines = 120f,
                    },
                    CastsShadow = false,
                }
            );
        // An unlit picture casts no light on what is round it, so a lamp 3.4 units out towards the
        // sofa does that for the set.
        screen
            .AddChild("Glow", new Vector3(0f, -0.3f, -3.4f))
            .Add(
                new Light
                {
                    Kind = LightKind.Lamp,
                    Colour = Palette.Sea,
                    Intensity = 1.6f,
                    Range = 20f,
                }
            );
        return screen;
    }
}
