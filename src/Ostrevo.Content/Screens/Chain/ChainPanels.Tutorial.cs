namespace Ostrevo.Content;

// The first-play tutorial: a page on each control, then a pointer to the control itself.
public sealed partial class ChainPanels
{
    private static readonly (string Key, string Page, string Try, Vector2 Anchor, Vector2 At)[] Pages =
    [
        (
            "TutorialWalk",
            "W A S D walk, Shift runs, and the mouse looks about.",
            "Take a few steps.",
            Anchor.BottomLeft,
            new(360f, -360f)
        ),
        (
            "TutorialFight",
            "A left click throws a punch. Keep clicking for a combo.",
            "Your fists are ready.",
            Anchor.BottomRight,
            new(-360f, -360f)
        ),
        (
            "TutorialGuns",
            "Hold Tab for the weapon wheel. A gun fires with the left button.",
            "Pick a gun from the wheel.",
            Anchor.Right,
            new(-360f, 0f)
        ),
        (
            "TutorialCars",
            "Walk up to a car and press E to get in, and E again to get out.",
            "Any car will do.",
            Anchor.BottomRight,
            new(-360f, -200f)
        ),
        (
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
        tutorial.tuts =
        [
            .. Pages.Select((page, i) => AddPage(rig.Hud, body, tutorial, page, last: i == Pages.Length - 1)),
        ];
        overlay.Active = false;
        rig.Scene.Add("Tutorial").Add(tutorial);
        return tutorial;
    }

    private static Node AddPage(
        Hud hud,
        Node body,
        Tutorial_ingame tutorial,
        (string Key, string Page, string Try, Vector2 Anchor, Vector2 At) page,
        bool last
    )
    {
        var node = body.Column(24f).FullWidth().Named(page.Key);
        var words = node.Body(page.Page);
        var callout = PlayRig.Glass(hud.Panels, last ? next_tutorial_guide_continue_btn.Complete : page.Key, 520f);
        callout.At(page.Anchor, page.At.X, page.At.Y).Hidden();
        callout.Row(12f).Text("TRY IT", Theme.SmallText, Fonts.Bold).Tinted(Palette.Accent);
        callout.Body(page.Try);
        callout.PrimaryButton("Got it", () => tutorial.continue_simple(page.Key), Key.Enter);
        words.Node.Add(
            new next_tutorial_guide_continue_btn { save_key = page.Key, guidence_object_in_canvas = callout }
        );
        node.PrimaryButton("Continue", () => tutorial.continue_btn(page.Key), Key.Enter);
        node.Active = false;
        return node;
    }
}
