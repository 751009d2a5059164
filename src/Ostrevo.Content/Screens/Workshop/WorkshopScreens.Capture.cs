/*
 * Builds the motion capture panel: a grid of seven buttons, one for each body part, with some free
 * moves, a rewarded ad and a hidden Next button below. Each grid button starts its part's
 * animation and then calls a reset with that part's delay. The buttons and their tick marks go to
 * the configuration as two arrays in different orders, so an index into one does not fit the
 * other.
 */
namespace Ostrevo.Content;

public static partial class WorkshopScreens
{
    // Hold each glide and its return for as long as the part's motion takes.
    private const float HeadSeconds = 4.5f;
    /// <summary>
    /// Both arms use this delay, though each has its own reset method.
    /// </summary>
    private const float ArmSeconds = 3f;
    private const float LegSeconds = 2.5f;
    private const float HandSeconds = 2f;

    /// <summary>The fourth step: move each part of the robot once, so that its motions are recorded.</summary>
    private static Node Capture(Node screen, RobotConfiguration config)
    {
        var panel = Side(screen, "Motion capture", Anchor.Right);
        Heading(panel, Icons.Walk, "Capture its motions", "Step 4 of 6");
        config.motionCaptureStatusText = panel.Text("", 30f, Fonts.Bold).FullWidth();
        var grid = panel.Grid(2, 16f);
        var marks = new Node[7];
        // The marks go by their own order: head, left leg, right leg, left arm, right arm, left hand, right hand.
        Button Part(string name, int mark, Key key, params Action[] moves)
        {
            var button = grid.CardButton(name, null, key);
            button.Node.Wide(300f).AsRow(12f, new Vector2(20f, 14f), Anchor.Left);
            button.Node.Text(name, 28f);
            button.Node.Spacer();
            marks[mark] = button.Node.Icon(Icons.Check, 28f, Palette.Money).Node.Named("Captured").Hidden();
            button.Node.KeyCap(key);
            // The card is made without an action, so these moves, run in the order given, are what
            // a press does.
            return button.Does(moves);
        }
        // Listed as the grid shows them, not as marks is ordered: entry 1 here is the left arm,
        // whose tick is marks[3], while marks[1] belongs to the left leg.
        config.BodyParts =
        [
            Part("Head", 0, Key.Digit1, config.DoHeadAnimation, () => config.ForHeadReset(HeadSeconds)),
            Part("Left arm", 3, Key.Digit2, config.DoLeftArmAnimation, () =>
                config.ResePlayerTransformLeftArm(ArmSeconds)
            ),
            Part("Right arm", 4, Key.Digit3, config.DoRightArmAnimation, () =>
                config.ResePlayerTransformWithDelay(ArmSeconds)
            ),
            Part("Left leg", 1, Key.Digit4, config.DoLeftLegAnimation, () =>
                config.ResePlayerTransformLeftLeg(LegSeconds)
            ),
            Part("Right leg", 2, Key.Digit5, config.DoRightLegAnimation, () =>
                config.ResePlayerTransformRightLeg(LegSeconds)
            ),
            Part("Left hand", 5, Key.Digit6, config.DoLeftHandAnimation, () =>
                config.DelayedResetToDefault(HandSeconds)
            ),
            Part("Right hand", 6, Key.Digit7, config.DoRightHandAnimation, () =>
                config.ResePlayerTransformWithDelay(HandSeconds)
            ),
        ];
        config.bodyPartCheckmarks = marks;
        // Moves that record nothing, for trying the limbs out.
        var kicks = panel.Row(12f);
        kicks.SecondaryButton("Kick left", config.DoLeftLegKick);
        kicks.SecondaryButton("Kick right", config.DoRightLegKick);
        var steps = panel.Row(12f);
        steps.SecondaryButton("Side step", config.DoLegsSideStep);
        // One button moves both forearms, as Does adds the right one to the left one's action.
        steps.SecondaryButton("Forearms", config.DoLeftForearmAnimation).Does(config.DoRightForearmAnimation);
        // The first dollar sign is printed and the braces hold the value, so a price of 50 would
        // read "$50".
        panel.Caption($"Each close-up needs ${RobotConfiguration.PresetPrice} on hand. Nothing is charged.");
        panel
            .SecondaryButton(
                $"{Icons.Video}  $250 for a video",
                () => AdsController.Instance?.ShowRewardedAd(config.WatchAd),
                Key.V
            )
            .Node.FullWidth();
        // Chain looks this button up by the name "Capture next" while it is still hidden, so the
        // name must match there.
        var next = panel.PrimaryButton($"{Icons.Next}  Next", null, Key.Enter).Node.Named("Capture next").FullWidth();
        config.NextBtn = next.Hidden();
        return panel.Parent!;
    }
}
