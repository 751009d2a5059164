/*
 * Builds the last step and joins the steps together. Transformation makes the holding panel, the
 * component that turns robot into human and a separate closing panel, both panels hidden at first.
 * Chain then gives the earlier steps' buttons their actions, each hiding its own step before
 * showing the next. It needs all the panels built, since it reads config.okButton and finds the
 * other buttons by name.
 */
namespace Ostrevo.Content;

public static partial class WorkshopScreens
{
    /// <summary>The last step, on the pad: hold until the robot has become a human.</summary>
    private static Node Transformation(
        Node screen,
        RobotConfiguration config,
        AbilityManager abilities,
        WorkshopStage stage
    )
    {
        // Made without Side, as this panel sits in the bottom-right corner and enters along the
        // vertical axis, not from the side.
        var holder = screen.Group("Transformation").Hidden();
        var panel = holder
            .Panel("Panel", 760f)
            .At(Anchor.BottomRight, -Margin, -Margin)
            .With(new Entrance { FromOffset = new Vector2(0f, 48f) });
        Heading(panel, Icons.Person, "Take human form", "Step 6 of 6");
        var status = panel.Text("Hold to turn the robot into a human.", 28f, Fonts.Bold).FullWidth();
        var gauge = Gauge(panel, Palette.Accent, 28f);
        // Created before the hold button, which needs its two methods. It takes the stage's shot
        // cameras by position, so at least three must exist, in this order: close-up,
        // transformation, reveal.
        var transformation = new BotToHumanTransformation
        {
            botParent = stage.ChargingRobot,
            humanParent = stage.HumanParent,
            botCloseupVCam = stage.ShotCameras[0],
            transformationVCam = stage.ShotCameras[1],
            humanRevealVCam = stage.ShotCameras[2],
            transformationLight = stage.TransformationLight,
            statusText = status,
            progressImage = gauge,
            abilityManager = abilities,
        };
        var hold = HoldButton(
            panel,
            $"{Icons.Power}  Hold to transform",
            Key.Space,
            transformation.OnHoldButtonDown,
            transformation.OnHoldButtonUp
        );
        hold.Node.FullWidth();

        // Beside the step's panel, not over it, so that its closing lines can be read.
        var body = Side(screen, "Human at last", Anchor.Left, 640f);
        // Side returns the inner panel; its parent is the hidden holder, so that is what must be
        // shown at the end. It hangs from the screen, not from this step's holder.
        var done = body.Parent!;
        body.Badge(Icons.Person, Palette.Accent, 96f);
        body.Text("Human at last", 44f, Fonts.Bold).FullWidth();
        body.Body("The robot walks and talks like one of us now. Mira is waiting in the city.");
        body.PrimaryButton($"{Icons.House}  Main menu", config.GotoMainGame, Key.Enter).Node.FullWidth();
        body.SecondaryButton($"{Icons.Restart}  Start over", config.RestartSceneLoop, Key.R).Node.FullWidth();
        transformation.TransformationComplete = done;
        // Added once its fields are filled, and on the holder itself, because Direct later gets
        // the component from steps.Transformation.
        holder.Add(transformation);
        return holder;
    }

    /// <summary>Each step's last button opens the next.</summary>
    private static void Chain(Steps steps, RobotConfiguration config)
    {
        // The actions run in order, so the installation begins only after its panel is active. The
        // age step must have set okButton by now.
        config.okButton!.Does(
            () => steps.Age.Active = false,
            () => steps.Installation.Active = true,
            config.BeginInteractiveInstallation
        );
        Next(steps.Battery, "Battery next")
            .Does(
                () => steps.Battery.Active = false,
                () => steps.Capture.Active = true,
                config.InitializeMotionCapture
            );
        // The one link here that calls nothing on the configuration: it only swaps the two panels.
        Next(steps.Capture, "Capture next")
            .Does(() => steps.Capture.Active = false, () => steps.Abilities.Active = true);
        Next(steps.Abilities, "Abilities next")
            .Does(
                () => steps.Abilities.Active = false,
                () => steps.Transformation.Active = true,
                config.MovetoNewPosition
            );
    }

    /// <summary>
    /// A name that matches no node gives null, and the call on it fails as soon as the screens are
    /// built, not when the button is pressed.
    /// </summary>
    private static Button Next(Node step, string name) => step.FindNode(name)!.Get<Button>();
}
