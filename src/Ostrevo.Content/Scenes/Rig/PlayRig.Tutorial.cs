namespace Ostrevo.Content;

// The city's first-play tutorial: a prompt for each control, in the order in which a new player needs them.
public sealed partial class PlayRig
{
    private const int LookStep = 1;
    private const int RunStep = 2;
    private const int GetInStep = 3;
    private const int DriftStep = 4;
    private const int FightTaught = 6;
    private const int TutorialOver = 7;

    /// <summary>
    /// Adds the prompts. The punch is taught when <paramref name="firstFight"/> comes on, and the weapon wheel when
    /// <paramref name="firstGunman"/> does.
    /// </summary>
    public TutorialManager AddTutorial(Node firstFight, Node firstGunman)
    {
        var node = Scene.Add("Tutorial");
        var prompts = TutorialPrompts.Column(Hud);
        // Not over a call, a dialogue or the results, nor beside what the prompts' own column shows, such as an offer.
        bool Calm() =>
            Hub.PlayerControls.Active
            && !Hub.MissionCall.isCallActive
            && !Hub.TaskFinished
            && !Hud.Prompts.Children.Any(child => child.Active);
        bool OnFoot() => Calm() && !Player.Drive && !Player_Tps_Controller.isflying;

        var move = Prompt(
            TutorialPrompts.Prompt(prompts, "Move prompt", "Walk with W A S D"),
            Hud.Actions.FindNode(TouchNames.MoveStick)!,
            () => Touch_joystick_optimise.move_joystick_touch,
            step: null,
            next: LookStep
        );
        var look = Prompt(
            TutorialPrompts.Prompt(prompts, "Look prompt", "Move the mouse to look around"),
            LookPointer(),
            () => TouchInput.Axis(TouchNames.SwipeX) != 0f,
            LookStep,
            RunStep,
            OnFoot
        );
        // The camera turns only while play runs, and puts the prompt away itself.
        (look.Delay, CameraRig.rotate_cam_guide) = (1f, look.Panel);
        var run = Prompt(
            TutorialPrompts.Prompt(prompts, "Run prompt", "Hold Shift to run"),
            Hud.Actions.FindNode(TouchNames.Run)!,
            () => TouchInput.Held(TouchNames.Run),
            RunStep,
            GetInStep,
            () => OnFoot() && Touch_joystick_optimise.move_joystick_touch
        );
        run.Delay = 1.5f;
        var getIn = Prompt(
            TutorialPrompts.Prompt(prompts, "Get in prompt", "Press E to get in the car"),
            Player.car_drive_btn,
            () => Player.Drive,
            GetInStep,
            DriftStep,
            () => OnFoot() && Player.car_drive_btn.Active
        );
        var drift = Prompt(
            TutorialPrompts.Prompt(prompts, "Drift prompt", "Hold Space to drift"),
            DrivingPanel.Handbrake.Node,
            () => TouchInput.Held(TouchNames.Handbrake),
            DriftStep,
            DriftStep + 1,
            () => Calm() && Player.IsSeated && DrivableCar.Current is { Speed: > 40f }
        );
        drift.Delay = 1.5f;
        var fight = Prompt(
            TutorialPrompts.Prompt(prompts, "Fight prompt", "Hold the left button to fight and guard"),
            Player.PunchButton,
            () => Touch_joystick_optimise.action_joystick_touch,
            step: null,
            next: FightTaught
        );
        var weapon = Prompt(
            TutorialPrompts.Prompt(prompts, "Weapon prompt", "Hold Tab to choose a gun"),
            Hud.Pockets.FindNode("Guns")!,
            // A player who has drawn a gun already knows the wheel.
            () => Wheel.Select.Active || Player.gun_name_selected is not null,
            step: null,
            next: TutorialOver
        );

        var tutorial = node.Add(
            new TutorialManager
            {
                MoveJoytick = move.Panel,
                Punch = fight.Pointer!,
                Fight = fight.Panel,
                GunWheel = weapon.Pointer!,
                Weapon = weapon.Panel,
                Prompts = [move, look, run, getIn, drift, fight, weapon],
                LastStep = TutorialOver,
            }
        );
        firstFight.Add(new EnableDisable { OnEnableEvent = [tutorial.FightTutorial] });
        firstGunman.Add(new EnableDisable { OnEnableEvent = [tutorial.WeaponTutorial] });
        return tutorial;

        TutorialPrompt Prompt(
            Node panel,
            Node pointer,
            Func<bool> isUsed,
            int? step,
            int next,
            Func<bool>? isNeeded = null
        ) =>
            node.AddChild(panel.Name)
                .Add(
                    new TutorialPrompt
                    {
                        Panel = panel,
                        Pointer =
                            pointer.Name == "Pointer"
                                ? pointer
                                : TutorialPrompts.Pointer(pointer, arrowAbove: !Hud.InSideRows(pointer)),
                        IsUsed = isUsed,
                        Step = step,
                        NextStep = next,
                        IsNeeded = isNeeded ?? (() => true),
                        // What comes by itself is a hint that play goes on under. The rest holds play until answered.
                        Freezes = step is null,
                    }
                );
    }

    /// <summary>A mouse between two arrows, above the hero's head.</summary>
    private Node LookPointer()
    {
        var pointer = Hud.SwipeArea.Group("Pointer").Hidden();
        var row = pointer.Row(Theme.Gap).At(Anchor.Centre, y: -230f);
        row.Icon(Icons.ArrowLeft, 40f, Palette.Accent).Outline = Palette.Ink.WithAlpha(0.85f);
        row.Icon(Icons.Mouse, 64f, Palette.Accent).Outline = Palette.Ink.WithAlpha(0.85f);
        row.Icon(Icons.ArrowRight, 40f, Palette.Accent).Outline = Palette.Ink.WithAlpha(0.85f);
        row.Add(new Beckon());
        return pointer;
    }
}
