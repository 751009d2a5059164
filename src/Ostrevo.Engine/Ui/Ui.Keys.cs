/*
 * Turns held keys into presses of the topmost usable control that answers them. BeginFrame runs
 * ReadKeys only while no text field has the keyboard. A press begun here joins Presses, and from
 * the next frame FollowPresses moves it through DragByKey until its key is let go.
 */
namespace Ostrevo.Engine;

public static partial class Ui
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    private static void ReadKeys()
    {
        foreach (var key in AllKeys)
        {
            // Mouse buttons count as keys only while the pointer is captured; otherwise
            // ReadPointer handles the left one.
            if (!Keys.Held(key) || (key is Key.MouseLeft or Key.MouseRight && !Mouse.Captured))
                continue;
            if (TopmostFor(key) is not { } control || IsPressed(control.Node))
                continue;
            var press = new Press(control.Node, key, byPointer: false, control.Centre);
            Begin(press);
            // A key that was already down can begin a press, but not click.
            if (Keys.Pressed(key))
                press.Click();
        }
    }

    /// <summary>The control that a press of <paramref name="key"/> would now go to, if any.</summary>
    public static Control? KeyGoesTo(Key key) => TopmostFor(key, pressed: true);

    private static Control? TopmostFor(Key key) => TopmostFor(key, Keys.Pressed(key));

    private static Control? TopmostFor(Key key, bool pressed)
    {
        Control? topmost = null;
        foreach (var control in Controls)
        {
            if (!control.Answers(key) || !(pressed || control.TakesHeldKey) || !control.CanBeUsed)
                continue;
            if (topmost is null || DrawOrder.IsOver(control.Node, topmost.Node))
                topmost = control;
        }
        return topmost;
    }

    private static void DragByKey(Press press)
    {
        if (press.Target.Find<Control>() is not { KeyDragReach: > 0f } control || Mouse.Motion == default)
            return;
        var pulled = new Vector3(press.Position + Mouse.Motion - press.Start, 0f);
        // Limits the whole pull since the start, not one frame's motion: a reach of 100 in a
        // 960x540 window is 50 pixels.
        var reached = press.Start + pulled.AtMost(control.KeyDragReach * Canvas.ScreenScale).AsVector2();
        press.Move(reached - press.Position);
    }
}
