namespace Ostrevo.Playtest;

internal sealed partial class Bot
{
    /// <summary>Whether a control with this node name or label can be used now.</summary>
    public bool CanUse(string control) => ScreenReader.Find(control) is { CanBeUsed: true };

    /// <summary>Waits until some text on the screen holds these words.</summary>
    public void Read(string words, float seconds = 10f) =>
        Until($"the screen says \"{words}\"", () => ReadsNow(words), seconds);

    /// <summary>Waits for a control with this node name or label, and clicks it.</summary>
    public void Click(string control, float seconds = 10f)
    {
        Until($"\"{control}\" is there", () => ScreenReader.Find(control) is not null, seconds);
        Click(ScreenReader.Find(control)!, seconds);
    }

    /// <summary>Clicks a control. It frees the pointer for that, and scrolls the control's list, if it has to.</summary>
    public void Click(Control control, float seconds = 10f)
    {
        Until(
            $"{control.Node.Path} can be clicked",
            () => control.CanBeClicked && Noticed(control),
            seconds,
            () => ScrollTowards(control)
        );
        AwaitRest(control);
        bool freesPointer = Mouse.Captured;
        if (freesPointer)
            Tap(Key.Alt);
        while (!TryClick(control.Centre)) { }
        if (freesPointer && !Mouse.Captured)
            Tap(Key.Alt);
    }

    /// <summary>Drags the free pointer between two pixels.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        InputQueue.PointAt(from);
        Press(Key.MouseLeft);
        for (float passed = 0f; passed < seconds; passed += TestGame.FrameTime)
        {
            Frame();
            InputQueue.PointAt(Vector2.Lerp(from, to, Maths.Clamp01((passed + TestGame.FrameTime) / seconds)));
        }
        Frame();
        Release(Key.MouseLeft);
        Frame();
    }

    /// <summary>False if a cover came up while the button was down, which spoils the click.</summary>
    private bool TryClick(Vector2 pixel)
    {
        int covers = CoversPassed;
        InputQueue.PointAt(pixel);
        Press(Key.MouseLeft);
        Wait(TapSeconds);
        bool undisturbed = covers == CoversPassed;
        Release(Key.MouseLeft);
        Frame();
        return undisturbed;
    }

    // A list glides on and a panel eases in. What never comes to rest, such as a pulsing button, is clicked anyway.
    private void AwaitRest(Control control)
    {
        var before = new Vector2(-1f);
        Within(0.5f, () => Vector2.Distance(before, control.Centre) < 0.1f, () => before = control.Centre);
    }

    private static void ScrollTowards(Control control)
    {
        if (control.Node.FindAbove<ScrollView>() is not { } list)
            return;
        var middle = list.Get<Widget>().ScreenArea.Centre;
        var gap = middle - control.Get<Widget>().ScreenArea.Centre;
        InputQueue.PointAt(middle);
        InputQueue.Scroll(0.2f * MathF.Sign(list.Horizontal ? gap.X : gap.Y));
    }
}
