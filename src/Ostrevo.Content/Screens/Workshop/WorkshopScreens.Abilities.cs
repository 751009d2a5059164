/*
 * Builds the workshop step in which abilities are installed and tried out, and connects it to the
 * AbilityManager. Abilities makes the side panel, the testing notice and the completion dialog,
 * and gives the manager these along with the stage's cameras, renderers and materials. Row makes
 * one card for each entry of AbilityList and returns the Ability that the manager works with.
 * Pressing Try swaps the panel and stage camera for the testing notice and test camera, then
 * passes the ability's index to the manager.
 */
namespace Ostrevo.Content;

public static partial class WorkshopScreens
{
    /// <summary>
    /// The order matters: the manager's abilities are built in it, and an entry's position is the
    /// index sent to OnAbilityActivated. Names must be unique, because Row looks the index up by
    /// name. The cards share one panel, so no key may appear twice.
    /// </summary>
    private static readonly (string Name, string Icon, Key Hold, Key Try)[] AbilityList =
    [
        ("Strong Arms", Icons.Dumbbell, Key.Digit1, Key.Q),
        ("Flash Run", Icons.Bolt, Key.Digit2, Key.W),
        ("Ground Punch", Icons.Fist, Key.Digit3, Key.E),
        ("Super Form", Icons.Star, Key.Digit4, Key.R),
    ];

    /// <summary>The fifth step: install the abilities one after another, and try them out in the test bay.</summary>
    private static Node Abilities(Node screen, Node alerts, AbilityManager manager, WorkshopStage stage)
    {
        var panel = Side(screen, "Abilities", Anchor.Right, 960f);
        // The holder around the panel is what Try hides and what this method returns, so Side must
        // have given the panel a parent.
        var holder = panel.Parent!;
        Heading(panel, Icons.Gem, "Install its abilities", "Step 5 of 6");

        // This sits on the screen and not in the holder, because it has to show while the holder
        // is hidden.
        var testing = screen.Group("Testing").Hidden();
        testing.Chip(Icons.Eye, Palette.Accent, "Testing in the bay...", out _).At(Anchor.Bottom, y: -Margin);

        manager.Test_Ability = stage.TesterAnimator;
        manager.Abilities = holder;
        manager.ComputerCam = stage.StageCamera;
        manager.RobotCam = stage.TestCamera;
        manager.FightBtns = [testing];
        manager.robotTextures = Robot.Looks;
        manager.sharedRobotMaterial = stage.RobotMaterial;
        manager.allRobotRenderers = [stage.Charging.View, stage.Posing.View, stage.Tester.View];
        manager.playerTextures = Robot.HumanLooks;
        manager.playerRenderer = [stage.Human.View];
        manager.Charge = screen.AddSource(PowerSounds.Aura);
        manager.Charge.Loop = true;
        // The spread runs the Select at once, so the cards are added here, in list order, above
        // the Next button. Their Try handlers read manager.Abilities only when pressed.
        manager.abilities = [.. AbilityList.Select(ability => Row(panel, ability, manager, testing, stage))];

        var notice = alerts.Dialog("Abilities", out var body, Icons.Trophy, width: 680f);
        // The dialog starts hidden with an empty message. The manager gets both the panel and the
        // label, and OK only hides the panel again.
        manager.abilityTestCompletePanel = notice;
        manager.completionMessageText = body.Text("", 32f, Fonts.Bold).FullWidth();
        body.PrimaryButton("OK", () => notice.Active = false, Key.Enter).Node.FullWidth();

        panel.PrimaryButton($"{Icons.Next}  Next", null, Key.Enter).Node.Named("Abilities next").FullWidth();
        return holder;
    }

    private static Ability Row(
        Node panel,
        (string Name, string Icon, Key Hold, Key Try) entry,
        AbilityManager manager,
        Node testing,
        WorkshopStage stage
    )
    {
        var card = panel.Card(entry.Name).AsRow(16f, new Vector2(20f, 12f), Anchor.Left);
        var dial = card.Box(Palette.Ink, Image.Round).Sized(64f, 64f).Node;
        var circle = dial.Dial(Palette.Accent, 8f);
        // The ring starts empty, to agree with the "0%" beside it.
        circle.Amount = 0f;
        dial.Icon(entry.Icon, 30f);
        var words = card.Column(6f, Anchor.Left).Wide(260f);
        words.Text(entry.Name, 28f, Fonts.Bold);
        var status = words.Caption("").Aligned(Anchor.Left).FullWidth();
        var bar = Gauge(words, Palette.Money, 14f);
        var percent = card.Text("0%", 26f, Fonts.Bold).Tinted(Palette.Accent).Wide(72f);
        var buttons = card.Row(12f);
        var hold = buttons.SecondaryButton("Hold", null, entry.Hold);
        // "Ground Punch" gives 2, for example. A name missing from AbilityList would give -1, so
        // entries must come from that list.
        int index = Array.FindIndex(AbilityList, candidate => candidate.Name == entry.Name);
        // The test camera is switched on before the stage camera goes off, so there is no moment
        // with both inactive. The manager is told last, when the view has already changed to the
        // bay.
        var tryIt = buttons
            .PrimaryButton("Try", null, entry.Try)
            .Does(
                () => manager.Abilities.Active = false,
                () => testing.Active = true,
                () => stage.TestCamera.Active = true,
                () => stage.StageCamera.Active = false,
                () => manager.OnAbilityActivated(index)
            );
        // The hold button is handed over as a control, but the Try button as its node.
        return new Ability
        {
            name = entry.Name,
            circleFiller = circle,
            horizontalFiller = bar,
            holdButton = hold,
            unlockButton = tryIt.Node,
            statusText = status,
            percentText = percent,
        };
    }
}
