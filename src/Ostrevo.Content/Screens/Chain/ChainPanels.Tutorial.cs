namespace Ostrevo.Content;

// The first-play tutorial: a page on each control, then a pointer to the control itself.
public sealed partial class ChainPanels
{
    /// <summary>One page, and what the player tries after it. A lesson that the player's own use of a control ends
    /// names the slot that its pointer goes into; every lesson can also be answered with its button.</summary>
    private sealed record Page(string Key, string Text, string Try, Vector2 Anchor, Vector2 At)
    {
        public Action<PlayRig, Node>? Guides { get; init; }

        /// <summary>The control that lights up while the page's pointer shows.</summary>
        public Func<PlayRig, Node>? Control { get; init; }

        /// <summary>Whether the player is doing what the page asks for, so that it need not ask.</summary>
        public Func<PlayRig, Func<bool>>? Done { get; init; }
    }

    // Right of the HUD's rows of buttons in the top left corner.
    private const float ClearOfButtons = 640f;

    private static readonly Page[] Pages =
    [
        new(
            "TutorialWalk",
            "W A S D walk, Shift runs, and the mouse looks about.",
            "Hold Shift and run.",
            Anchor.BottomRight,
            new(-420f, -260f)
        )
        {
            Guides = (rig, pointer) => rig.Player.run_joystick_guide = pointer,
            Control = rig => rig.Hud.Actions.FindNode(TouchNames.Run)!,
            Done = _ => () => Player_Tps_Controller.run_player,
        },
        new(
            "TutorialFight",
            // Holding is the whole trick: the combo runs on while the button is down, and most blows glance off a
            // hero who holds it, while one who clicks is open between his clicks.
            "Hold the left button to fight: the combo runs while you hold it, and most blows glance off you.",
            "Hold the left button.",
            Anchor.BottomRight,
            new(-220f, -330f)
        )
        {
            Guides = (rig, pointer) => rig.Player.overview_joystick_guide = pointer,
            Control = rig => rig.Player.PunchButton,
            Done = _ => () => Touch_joystick_optimise.action_joystick_touch,
        },
        new(
            "TutorialShop",
            "M opens the shop: guns, clothes and combos, for the money that jobs pay.",
            "Press M, then leave the shop.",
            Anchor.TopLeft,
            new(ClearOfButtons, 240f)
        )
        {
            Guides = (rig, pointer) => rig.Screens.market_button_guidence = pointer,
            Control = rig => rig.Hud.Shortcuts.FindNode("Shop")!,
            Done = rig => () => rig.Screens.market_ui is { ActiveInScene: true },
        },
        new(
            "TutorialGuns",
            // Asks only for the wheel itself: at this point of a first play the hero may own no gun to pick from it.
            "Hold Tab for the weapon wheel. The guns that you buy in the shop wait on it: let go over one to draw "
                + "it, and fire with the left button.",
            "Hold Tab to open the wheel.",
            Anchor.TopLeft,
            new(ClearOfButtons, 400f)
        )
        {
            Done = rig => () => rig.Wheel.Select.Active,
        },
        new(
            "TutorialCars",
            "Walk up to a car and press E to get in, and E again to get out.",
            "Any car will do.",
            Anchor.BottomRight,
            new(-64f, -300f)
        )
        {
            Done = rig => () => rig.Player.Drive,
        },
        new(
            "TutorialMarker",
            "Follow the flag to your first job. Under it is how far it is.",
            "Off you go.",
            Anchor.Top,
            new(0f, 220f)
        ),
    ];

    public Tutorial_ingame AddTutorial(PlayRig rig, Mission_Generic_System chain, Node firstMission, Node destination)
    {
        var overlay = rig.Hud.Panels.Dialog("How to play", out var body, Icons.Robot, 880f).With(new FreezingPanel());
        var tutorial = new Tutorial_ingame
        {
            main_tutorial_panel = overlay,
            missions_system = chain,
            first_misssion = firstMission,
            Next_Destination = destination,
        };
        tutorial.tuts = [.. Pages.Select((page, i) => AddPage(rig, body, tutorial, page, last: i == Pages.Length - 1))];
        overlay.Active = false;
        rig.Scene.Add("Tutorial").Add(tutorial);
        return tutorial;
    }

    private static Node AddPage(PlayRig rig, Node body, Tutorial_ingame tutorial, Page page, bool last)
    {
        var node = body.Column(24f).FullWidth().Named(page.Key);
        var words = node.Body(page.Text);
        var callout = PlayRig.Glass(rig.Hud.Panels, last ? next_tutorial_guide_continue_btn.Complete : page.Key, 520f);
        callout.At(page.Anchor, page.At.X, page.At.Y).Hidden();
        rig.Hud.Way.Parts = [.. rig.Hud.Way.Parts, callout.Get<Widget>()];
        callout.Row(12f).Text("TRY IT", Theme.SmallText, Fonts.Bold).Tinted(Palette.Accent);
        callout.Body(page.Try);
        if (page.Control is { } control)
        {
            var lit = control(rig);
            var ring = TutorialPrompts.Pointer(lit, arrowAbove: !rig.Hud.InSideRows(lit));
            rig.Hub.Node.Add(new ShowWhile { Target = ring, Holds = () => callout.ActiveInScene });
        }
        page.Guides?.Invoke(rig, callout);
        if (page.Done is { } done)
            rig.Hub.Node.Add(
                new LessonWatch
                {
                    Tutorial = tutorial,
                    Key = page.Key,
                    Pointer = callout,
                    Done = done(rig),
                    EndsLesson = page.Guides is null,
                }
            );

        // Also on a lesson that the control itself ends: a hero caught in mid-air by the page cannot strike.
        callout.PrimaryButton("Got it", () => tutorial.continue_simple(page.Key), Key.Enter);
        words.Node.Add(
            new next_tutorial_guide_continue_btn { save_key = page.Key, guidence_object_in_canvas = callout }
        );
        node.PrimaryButton("Continue", () => tutorial.continue_btn(page.Key), Key.Enter);
        node.Active = false;
        return node;
    }
}
