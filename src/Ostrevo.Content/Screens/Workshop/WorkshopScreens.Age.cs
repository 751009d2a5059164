/*
 * Builds the panel for picking an age and hands its live parts (the big reading, the slider and
 * the OK button) to the configuration object, which this code leaves to act on them. Side supplies
 * a hidden holder with the panel inside, and Age returns that holder so the step can be shown or
 * hidden as a whole. Heading is shared by the other steps' panels.
 */
namespace Ostrevo.Content;

public static partial class WorkshopScreens
{
    private const float YoungestAge = 8f;
    private const float OldestAge = 80f;
    private const float FirstAge = 24f;

    /// <summary>The first step: how old the human that the robot becomes will look.</summary>
    private static Node Age(Node screen, RobotConfiguration config)
    {
        var panel = Side(screen, "Age", Anchor.Right);
        Heading(panel, Icons.User, "How old should it look?", "Step 1 of 6");
        panel.Body("The robot takes human form in the end. Choose the age that it will seem.");
        var reading = panel.Row(8f);
        config.ageDisplayText = reading.Text("", 72f, Fonts.Bold).Tinted(Palette.Accent);
        reading.Text("years", 28f).Tinted(Theme.Muted);
        var slider = panel.Slider("Age slider");
        (slider.Min, slider.Max) = (YoungestAge, OldestAge);
        // Set once the range is in place, so that 24 is placed on a scale of 8 to 80.
        slider.Value = FirstAge;
        config.ageSlider = slider;
        // No action is given here: Chain adds the actions through config.okButton, so this method
        // must run before Chain does.
        config.okButton = panel.PrimaryButton($"{Icons.Check}  OK", null, Key.Enter);
        config.okButton.Node.FullWidth();
        return panel.Parent!;
    }

    /// <summary>An icon, a title and the step's place in the making.</summary>
    private static void Heading(Node panel, string icon, string title, string step)
    {
        var row = panel.Row(16f).FullWidth();
        row.Badge(icon, Palette.Accent, 64f);
        var words = row.Column(2f, Anchor.Left);
        words.Caption(step);
        words.Heading(title);
        row.Spacer();
    }
}
