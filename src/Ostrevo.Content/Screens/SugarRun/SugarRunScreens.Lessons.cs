/*
 * Builds three lesson dialogs and the win panel, and keeps their nodes and buttons in properties
 * for the code that runs the level. Both builders hang their dialogs on Hud.Panels, so the
 * constructor must have made Hud first. Lesson makes a dialog that freezes play and whose button
 * sets the speed back to 1; the win panel has neither.
 */
namespace Ostrevo.Content;

// The tutorial's panels and the win panel.
public sealed partial class SugarRunScreens
{
    public Node JoystickPanel { get; private set; }

    public Button JoystickDone { get; private set; }

    public Node HealthPanel { get; private set; }

    public Button HealthDone { get; private set; }

    public Node FlyPanel { get; private set; }

    public Node WinPanel { get; private set; }

    public Button NextLevel { get; private set; }

    public Node[] Stars { get; private set; }

    public Label WinText { get; private set; }

    private void AddLessons()
    {
        (JoystickPanel, JoystickDone) = Lesson(
            "Getting about",
            Icons.Walk,
            "W A S D or the arrows walk; the mouse looks round. Follow the sugar cubes across the floor."
        );
        (HealthPanel, HealthDone) = Lesson(
            "Sugar is energy",
            Icons.Cube,
            "Every cube fills the bar at the top. Collect all sixteen to finish the level."
        );
        (FlyPanel, var flyDone) = Lesson(
            "Flight",
            Icons.Rocket,
            "F takes off and F again drops you. E rises, Q sinks. Fly up to the table for the last two cubes."
        );
        // Does appends, so this follows the action that restores the speed. The flight lesson
        // hides itself here, which is why its button needs no property; the other two buttons are
        // exposed for further actions.
        flyDone.Does(() => FlyPanel.Active = false);
    }

    private (Node Panel, Button Done) Lesson(string title, string icon, string text)
    {
        // Play holds still while a lesson is read, from its first showing until it is closed.
        var panel = Hud
            .Panels.Dialog(title, out var body, icon, width: 760f)
            .With(new TimeScaleController(), new FreezingPanel());
        body.Body(text).Aligned(Anchor.Centre);
        var done = body.PrimaryButton("Got it", () => PlaySpeed.Set(1f), Key.Enter);
        return (panel, done);
    }

    private void AddWinPanel()
    {
        WinPanel = Hud.Panels.Dialog("Level complete", out var body, Icons.Trophy, width: 720f);
        var stars = body.Row(24f).Named("Stars");
        // Stars[0] is the node named "Star 1", and so on up to Stars[2].
        Stars =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => stars.Icon(Icons.Star, 64f, Palette.Accent).Node.Named($"Star {i + 1}")),
        ];
        WinText = body.Body("Every cube is yours. The house has more to explore.").Aligned(Anchor.Centre);
        NextLevel = body.PrimaryButton("Next level", key: Key.Enter);
    }
}
