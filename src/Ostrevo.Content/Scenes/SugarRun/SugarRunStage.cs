/*
 * Builds the whole level mode in the constructor, and the order there matters because later steps
 * read what earlier ones made. The screens come first, since the hero's controller takes their fly
 * buttons; the play camera then follows the controller's target, and the manager and tutorial
 * receive the controller and panels. Levels, television, restart zone and button actions are
 * attached next, and only then do the manager and tutorial join the scene. After that, control
 * passes through button callbacks, panel sounds and the conditions that show or hide parts of the
 * interface, all set up in Wire.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrevo.Content;

/// <summary>The level mode's scene: the rooms, the tiny hero and his cameras, the three levels and their screens.</summary>
public sealed partial class SugarRunStage
{
    private const float HeroHeight = 1.8f;
    private const float HeroRadius = 0.3f;
    private const float CameraHeight = 1.4f;

    /// <summary>
    /// The hero, his camera target, the play camera and the last two shots of the intro are all
    /// placed relative to this point, so moving it moves them together. The intro's first four
    /// shots are fixed places in the rooms and do not follow.
    /// </summary>
    public static readonly Vector3 Start = new(0f, 0f, -22f);

    private readonly Scene scene;
    private readonly SugarRunScreens screens;
    private readonly LevelManager manager;
    private readonly DemoTutorial tutorial;
    private Node hero;
    private ThirdPersonController controller;
    private Node playCamera;
    private FreeLookRig freeLook;

    public SugarRunStage(Scene scene)
    {
        this.scene = scene;
        var sky = Skies.Indoors(scene, Colour.Hex(0xF6D2A8), hazeDistance: 260f);
        // The rooms are light to draw, so shadows are given up only on a computer that cannot keep up.
        sky.Add(new Optimizer { directionalLight = sky.Get<Light>() });
        AddLamps();
        Kitchen.Add(scene);
        screens = new SugarRunScreens(scene);
        AddHero();
        AddPlayCamera();
        // Takes the controller and the screens by reference, so AddHero and the screens must come
        // before it. Its levels and television are filled in further down.
        manager = new LevelManager
        {
            winPanel = screens.WinPanel,
            playerController = controller,
            myCanvas = screens.Hud.Screen,
            mobile1 = screens.Mobile1,
            mobile2 = screens.Mobile2,
            mobile3 = screens.Mobile3,
            CallTimer = screens.CallTimer,
            callPanel = screens.CallPanel,
            dialedNumber = screens.Dialled,
        };
        // The initialiser also adds the intro's camera to the scene, through AddIntroFlight. That
        // node starts switched off, and the tutorial holds it as Video.
        tutorial = new DemoTutorial
        {
            JoystickTutorialPanel = screens.JoystickPanel,
            HealthTutorialPanel = screens.HealthPanel,
            FlyTutorialPanel = screens.FlyPanel,
            JumpButton = screens.JumpButton,
            FlyButton = screens.FlyButton.Node,
            FlyButtonHighlighter = screens.FlyHighlighter,
            SprintButton = screens.SprintButton,
            VideoRenderer = screens.VideoRenderer,
            SkipButton = screens.SkipButton,
            Video = AddIntroFlight(),
        };
        // Set after the manager, hero, cameras and tutorial exist, so the methods that build the
        // levels can read any of those fields. LevelName reads this array for both the count and
        // the names.
        manager.levels = [FirstLevel(), SecondLevel(), ThirdLevel()];
        manager.tv = Television();
        AddRestartZone();
        Wire();
        // The manager joins the scene last but one, when its levels, television and button actions
        // are already in place.
        scene
            .Add("Level manager")
            .With(manager, new PlayerStats { progressBar = screens.SugarBar, sugarCountText = screens.SugarText });
        scene.Add("Tutorial").Add(tutorial);
    }

    /// <summary>
    /// Must run after the screens are made and before AddPlayCamera, which reads the controller.
    /// The attribute tells the compiler that both fields are set on return, so the constructor may
    /// leave them to this method.
    /// </summary>
    [MemberNotNull(nameof(hero), nameof(controller))]
    private void AddHero()
    {
        hero = scene.Add(
            new Node("Player")
            {
                Tag = Tags.Player,
                Layer = Layers.Player,
                LocalPosition = Start,
            }
        );
        var looks = Hero.Dress(hero);
        scene.Add(BlobShadow.Under(hero, width: 1.2f));
        // The camera's target trails the head, so that the camera eases after the hero instead of jolting with him.
        var head = hero.AddChild("Camera anchor", Vector3.Up * CameraHeight);
        // A node of the scene rather than a child of the hero, because a child would move rigidly
        // with him and leave nothing to ease. It starts where the anchor starts, 1.4 above the
        // floor, so there is no gap to close at first.
        var target = scene.Add(new Node("Camera target") { LocalPosition = Start + Vector3.Up * CameraHeight });
        target.Add(new DelayedFollow { playerTransform = head, followSpeed = 12f });
        // The motor's centre is half its height, 0.9, above the node, which puts the node's origin
        // at the hero's feet. The puppeteer needs the skeleton that Hero.Dress returned, so
        // dressing comes first.
        hero.With(
            new CharacterMotor
            {
                Radius = HeroRadius,
                Height = HeroHeight,
                Centre = Vector3.Up * HeroHeight / 2f,
            },
            new InputValues { LookScale = SwipeSpeed },
            new Puppeteer(SugarRunMachine.Definition, looks.Skeleton) { AppliesRootMotion = false }
        );
        controller = hero.Add(
            new ThirdPersonController
            {
                GroundLayers = LayerMask.Of(Layers.Ground),
                VircamCameraTarget = target,
                JumpSound = hero.AddSource(BodySounds.Jump),
                FlySound = FlySound(),
                flyUpButton = screens.FlyUp,
                flyDownButton = screens.FlyDown,
            }
        );
    }

    /// <summary>
    /// Reads the hero field, so it can be called only once AddHero has assigned it. The source
    /// loops because flight lasts for as long as the player stays up, unlike the single jump sound.
    /// </summary>
    private SoundSource FlySound()
    {
        var sound = hero.AddSource(BodySounds.Wind);
        sound.Loop = true;
        return sound;
    }

    // Degrees of turn for each unit of swipe, for the camera and for the target that it drifts back behind.
    private const float SwipeSpeed = 1.2f;

    [MemberNotNull(nameof(playCamera), nameof(freeLook))]
    private void AddPlayCamera()
    {
        playCamera = scene.Add(
            new Node("Play camera") { Tag = Camera.MainTag, LocalPosition = Start + new Vector3(0f, 3f, -5f) }
        );
        // The field keeps the rig for the rest of the class, while the local is what this method
        // hands to the camera node and to the swipe component. All three are the same object.
        var rig = freeLook = new FreeLookRig { Follow = controller.VircamCameraTarget, LookHeight = 0.2f };
        playCamera.With(
            new Camera { FieldOfView = 55f, Far = 400f },
            rig,
            new WallAvoidance
            {
                Subject = hero,
                SubjectHeight = 1.4f,
                Walls = LayerMask.Of(Layers.Ground),
            }
        );
        // Closes a circle: the rig needs the controller's target and the controller needs the
        // camera node, so this half can be set only once both exist.
        controller.MainCamera = playCamera;
        scene
            .Add("Camera swipe")
            .Add(
                new VircamSwipeRotation
                {
                    freeLookCam = rig,
                    touchPad = screens.Hud.SwipeArea.Get<SwipePad>(),
                    horizontalSpeed = SwipeSpeed,
                    verticalSpeed = 0.6f,
                }
            );
    }

    /// <summary>A camera for one cut-scene, which starts switched off.</summary>
    private Node ShotCamera(string name, Vector3 eye, Vector3 look)
    {
        // The position is given before Face is called, since the direction to the look point
        // depends on where the node stands.
        var node = scene.Add(new Node(name) { Position = eye, Active = false });
        node.Face(look);
        node.Add(
            new Camera
            {
                FieldOfView = 50f,
                Far = 400f,
                Priority = 10,
            }
        );
        return node;
    }

    private void AddLamps()
    {
        // Warm light from the window and the standard lamp, so that the furniture has a bright side.
        var window = scene.Add("Window light", new Vector3(-22f, 20f, 24f));
        window.Add(
            new Light
            {
                Kind = LightKind.Lamp,
                Colour = Palette.Sunlight,
                Intensity = 1.4f,
                Range = 45f,
            }
        );
        var lamp = scene.Add("Lamp light", new Vector3(34f, 14f, -26f));
        lamp.Add(
            new Light
            {
                Kind = LightKind.Lamp,
                Colour = Colour.Hex(0xFFD29A),
                Intensity = 1.2f,
                Range = 35f,
            }
        );
    }

    private Node AddIntroFlight()
    {
        // Its camera has priority 20 against the 10 of the cut-scene cameras, so it ranks above
        // them if both are active.
        var node = scene.Add(new Node("Intro flight") { Active = false, Position = new Vector3(34f, 14f, 16f) });
        node.Add(
            new Camera
            {
                FieldOfView = 50f,
                Far = 400f,
                Priority = 20,
            }
        );
        // A point 1 above the start, at (0, 1, -22), for the fifth shot to look at.
        var feet = Start + Vector3.Up;
        node.Add(
            new CameraFlight
            {
                // The sofa and the rug from beside the television, up and round to look across both rooms at the
                // kitchen, low past the table, round to the television, and down behind the hero where the play
                // camera takes over.
                Shots =
                [
                    (new Vector3(34f, 14f, 16f), new Vector3(14f, 4f, -22f), 0f),
                    (new Vector3(30f, 26f, -26f), new Vector3(-16f, 6f, 10f), 6f),
                    (new Vector3(-2f, 11f, -12f), Kitchen.Table + Vector3.Up * Kitchen.TableTop, 11f),
                    (new Vector3(-4f, 8f, 6f), Kitchen.Screen, 16f),
                    (new Vector3(8f, 4f, -12f), feet, 21f),
                    (Start + new Vector3(0f, 3f, -4.2f), Start + Vector3.Up * 1.6f, 25f),
                ],
            }
        );
        return node;
    }

    private void AddRestartZone()
    {
        // Centred 10 below the hatch and as wide as it, so whoever drops straight through the
        // opening meets it. It is a trigger, so it detects a body instead of stopping it.
        var pit = scene.Add(
            new Node("Restart zone") { Position = Kitchen.Hatch + Vector3.Down * 10f, Layer = Layers.IgnoreRays }
        );
        pit.With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(Kitchen.HatchSize, 2f, Kitchen.HatchSize) },
            new DemoRestart()
        );
    }

    private string LevelName()
    {
        // The index counts from zero and the label from one: index 0 of three levels gives "Level
        // 1 of 3" and the name. An index outside the array gives an empty label instead of an
        // exception.
        int index = manager.currentLevelIndex;
        return index >= 0 && index < manager.levels.Length
            ? $"Level {index + 1} of {manager.levels.Length}: {manager.levels[index].name}"
            : "";
    }

    /// <summary>A sound that plays each time a panel opens.</summary>
    private static void Rings(Node panel, Sound sound, bool loop)
    {
        // The sound hangs on the panel's own node and plays on enabling, so code that opens the
        // panel need not start it.
        var source = panel.AddSource(sound);
        (source.PlayOnEnable, source.Loop) = (true, loop);
    }

    private void Wire()
    {
        screens.JoystickDone.Does(() => screens.JoystickPanel.Active = false, tutorial.Begin);
        screens.HealthDone.Does(() => screens.HealthPanel.Active = false, tutorial.Begin);
        screens.Skip.Does(tutorial.SkipCutscene);
        screens.FlyButton.Does(controller.ToggleFlyFromUI);
        // One press closes the panel, moves to the next level and then calls ShowInter, listed in
        // that order.
        screens.NextLevel.Does(() => screens.WinPanel.Active = false, manager.NextLevel, manager.ShowInter);
        screens.WinPanel.Add(new LevelCompleteStar { Stars = screens.Stars });
        screens.CallBack.Does(manager.TurnMobileOn, () => screens.CallPanel.Active = false);
        for (int digit = 0; digit < 10; digit++)
        {
            // A copy for each pass. The lambda captures the variable, not its value, so capturing
            // the loop's own counter would make all ten buttons dial 10.
            int dialled = digit;
            screens.Digits[digit].Does(() => manager.ConcateNumbers(dialled));
        }
        screens.Call.Does(manager.OnCall);
        screens.CallTimer.Add(new CallTimer { timerText = screens.CallTime });
        Rings(screens.CallPanel, PhoneSounds.Ring, loop: false);
        Rings(screens.Mobile3, PhoneSounds.Calling, loop: true);
        // The intro stands in for a film: nothing of play shows over it.
        var interfaceRoot = screens.Hud.Screen.Parent!;
        // A function and not a stored bool, so each call reads whether the intro's picture is
        // showing at that moment.
        bool Playing() => !screens.VideoRenderer.Active;
        interfaceRoot.Add(new ShowWhile { Target = screens.Hud.Controls, Holds = Playing });
        interfaceRoot.Add(new ShowWhile { Target = screens.Hud.Shortcuts, Holds = Playing });
        interfaceRoot.Add(new ShowWhile { Target = screens.Hud.Top, Holds = Playing });
        interfaceRoot.Add(new LiveText { Label = screens.LevelName, Text = LevelName });
        // The bar counts the first two levels' cubes; the last level has none.
        interfaceRoot.Add(
            new ShowWhile { Target = screens.SugarPanel, Holds = () => manager.currentLevelIndex is 0 or 1 }
        );
    }
}
