namespace Ostrevo.Content;

/// <summary>
/// The workshop's panels, one for each step: the intro, the age, the installation, the battery, the motion capture,
/// the abilities and the transformation. Each step's last button opens the next.
/// </summary>
public static partial class WorkshopScreens
{
    private const float PanelWidth = 720f;
    private const float Margin = 64f;
    private const float BelowBanners = Banners.Inset * 2f + 80f;

    public static void Add(Scene scene, WorkshopStage stage)
    {
        var screen = scene.Screen("Workshop", ScreenOrder.Menus);
        var alerts = scene.Screen("Workshop notices", ScreenOrder.Alerts);
        var sounds = scene.Add("Workshop sounds").AddSource();
        var config = new RobotConfiguration
        {
            playerTransform = stage.PosingRobot,
            PlayerCharging = stage.ChargingRobot,
            presets = Presets,
            canvas = screen.Get<Canvas>(),
            chargingAnimator = stage.ChargingAnimator,
            audioSource = sounds,
            InstallValueAdded = InterfaceSounds.Confirm,
            InstallValueReject = InterfaceSounds.Deny,
            BodyPartMS = PowerSounds.Servo,
            _skinnedRenderer = stage.Charging.View,
            // Three times this at the end of the installation: a cool sheen, not a white-out.
            emissionColor = Colour.Hex(0x4DEBFF) * 0.07f,
            ChargingParticle = stage.ChargingSparks,
            headBone = stage.Posing.Skeleton[Bone.Head],
            leftArmBone = stage.Posing.Skeleton[Bone.LeftUpperArm],
            rightArmBone = stage.Posing.Skeleton[Bone.RightUpperArm],
            leftLegBone = stage.Posing.Skeleton[Bone.LeftThigh],
            rightLegBone = stage.Posing.Skeleton[Bone.RightThigh],
            leftForearmBone = stage.Posing.Skeleton[Bone.LeftForearm],
            rightForearmBone = stage.Posing.Skeleton[Bone.RightForearm],
            leftHandBone = stage.Posing.Skeleton[Bone.LeftHand],
            rightHandBone = stage.Posing.Skeleton[Bone.RightHand],
        };
        var abilities = new AbilityManager();
        var intro = new CheckMenuCutscene();
        var steps = new Steps(
            Intro(alerts, intro),
            Age(screen, config),
            Installation(screen, config),
            Battery(screen, config),
            Capture(screen, config),
            Abilities(screen, alerts, abilities, stage),
            Transformation(screen, config, abilities, stage)
        );
        Chain(steps, config);
        WireSteps(steps, config);
        AddTopBar(screen, config);
        intro.Consent = steps.Intro;
        intro.NoInternet = Offline(alerts);
        scene.Add("Intro").Add(intro);
        Doorway(scene, alerts);

        // The abilities come first, so that the robots take their stored look before the installation's glow gives
        // the charging robot a material of its own.
        scene.Add("Abilities").Add(abilities);
        scene.Add("Robot configuration").Add(config);
        Direct(scene, stage, steps);
    }

    /// <summary>The holders of the steps, each shown while its step is on.</summary>
    private sealed record Steps(
        Node Intro,
        Node Age,
        Node Installation,
        Node Battery,
        Node Capture,
        Node Abilities,
        Node Transformation
    );

    // Poses of the robot that the motion capture glides to, in the stage's units.
    private static TransformPreset[] Presets =>
        [
            new("FullBodyFocus", new Vector3(-180f, -300f, -300f), new Vector3(0f, 180f, 0f)) { scale = new(300f) },
            new("LeftLeg", new Vector3(-160f, -140f, -300f), new Vector3(0f, 160f, 0f)) { scale = new(380f) },
            new("RightLeg", new Vector3(-160f, -140f, -300f), new Vector3(0f, 220f, 0f)) { scale = new(380f) },
            new("LeftArm", new Vector3(-60f, -520f, -300f), new Vector3(0f, 150f, 0f)) { scale = new(420f) },
        ];

    /// <summary>Which robot stands on the stage, and which camera looks, follow the step that is on.</summary>
    private static void Direct(Scene scene, WorkshopStage stage, Steps steps)
    {
        var director = scene.Add("Director");
        bool Posing() => steps.Capture.Active || steps.Abilities.Active;
        var transformation = steps.Transformation.Get<BotToHumanTransformation>();
        director.Add(new ShowWhile { Target = stage.PosingRobot, Holds = Posing });
        director.Add(
            new ShowWhile
            {
                Target = stage.ChargingRobot,
                Holds = () => !Posing() && !transformation.transformationCompleted,
            }
        );
        director.Add(new ShowWhile { Target = stage.IntroCamera, Holds = () => steps.Intro.Active });
        director.Add(new ShowWhile { Target = stage.Shots, Holds = () => steps.Transformation.Active });
    }

    /// <summary>A panel at the right edge, clear of the banners. Returns its column; its parent is what is shown.</summary>
    private static Node Side(Node screen, string name, Vector2 anchor, float width = PanelWidth)
    {
        var holder = screen.Group(name).Hidden();
        float x = anchor.X > 0.5f ? -Margin : Margin;
        var panel = holder
            .Panel("Panel", width)
            .At(anchor, x, 24f)
            .With(new Entrance { FromOffset = new Vector2(anchor.X > 0.5f ? 48f : -48f, 0f) });
        return panel;
    }

    private static void AddTopBar(Node screen, RobotConfiguration config)
    {
        // On the left, as the steps' panels on the right may be as tall as the window allows.
        var bar = screen.Row(Theme.Gap).At(Anchor.TopLeft, Margin, BelowBanners);
        bar.SecondaryButton($"{Icons.House}  Menu", config.GotoMainGame, Key.Escape);
        bar.Chip(Icons.Coins, Palette.Money, "0", out var balance);
        config.MoneyDisplay = balance;
    }

    private static void WireSteps(Steps steps, RobotConfiguration config)
    {
        config.cutscene = steps.Intro;
        config.AgeSelection = steps.Age;
        config.Installation = steps.Installation;
        config.BatteryPanel = steps.Battery;
        steps.Age.Active = true;
        steps.Intro.Active = true;
    }

    /// <summary>A filled bar that only code moves.</summary>
    private static Image Gauge(Node parent, Colour colour, float height = 24f)
    {
        var track = parent.Box(Theme.Glass, Image.Round).Bordered(Theme.Hairline).Tall(height).FullWidth().Node;
        var fill = track.Box(colour, Image.Round).Lit(0.3f).Filling(height / 6f).Named("Fill");
        fill.FillFrom = FillFrom.Left;
        fill.Amount = 0f;
        return fill;
    }

    /// <summary>A button that does one thing while it is held and another when it is let go.</summary>
    private static Button HoldButton(Node parent, string text, Key key, Action down, Action up)
    {
        var button = parent.PrimaryButton(text, null, key);
        button.OnDown.Add(down);
        button.OnUp.Add(up);
        return button;
    }
}
