/*
 * Edits one string at a caret while Ui.Focused is this field. Focus finishes the field that had
 * the keyboard and takes over; ReadInput then applies characters and keys until Finish or
 * OnDisable gives the keyboard up. Edits go through Edit, which sets Text and then places the
 * caret, since the setter sends it to the end. Show copies the state to the label.
 */
namespace Ostrevo.Engine;

/// <summary>One line that the player types. A click gives it the keyboard; Enter, Esc or a click elsewhere ends that.</summary>
public sealed class TextField : Control
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatPeriod = 0.04f;

    public Label Label;

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder;
    public int MaxLength = 24;
    public Action<string>? OnChanged;
    public EventList OnFinished = [];

    private int caret;
    private float untilRepeat;

    // The frame that gave it the keyboard: the Enter that opened its screen in that frame does not end the typing.
    private long focusedOn = -1;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            caret = value.Length;
            Show();
            if (Node is not null)
                OnChanged?.Invoke(value);
        }
    } = "";

    public bool HasFocus => Ui.Focused == this;

    public void Focus()
    {
        // Comes first: Finish clears Ui.Focused, which would otherwise wipe out the new focus.
        Ui.Focused?.Finish();
        Ui.Focused = this;
        focusedOn = Clock.FrameCount;
        caret = Text.Length;
        Show();
    }

    public override void OnPointerClick()
    {
        if (!HasFocus)
            Focus();
    }

    internal void Finish()
    {
        // Cleared before Show, so that the caret goes, and before OnFinished, so that a listener
        // can focus another field.
        Ui.Focused = null;
        Show();
        OnFinished.Invoke();
    }

    protected internal override void ReadInput()
    {
        if (!HasFocus)
            return;
        foreach (char typed in Keys.Typed)
        {
            if (Text.Length < MaxLength && !char.IsControl(typed) && Label.Font.Has(typed))
                Edit(Text.Insert(caret, typed.ToString()), caret + 1);
        }
        if (Repeats(Key.Backspace) && caret > 0)
            Edit(Text.Remove(caret - 1, 1), caret - 1);
        if (Repeats(Key.Delete) && caret < Text.Length)
            Edit(Text.Remove(caret, 1), caret);
        // Text is unchanged here, so OnChanged is not told. At caret 0, Left asks for -1 and Edit
        // clamps it to 0.
        if (Repeats(Key.Left) || Keys.Pressed(Key.Home))
            Edit(Text, Keys.Held(Key.Home) ? 0 : caret - 1);
        if (Repeats(Key.Right) || Keys.Pressed(Key.End))
            Edit(Text, Keys.Held(Key.End) ? Text.Length : caret + 1);
        bool ended = (Keys.Pressed(Key.Enter) || Keys.Pressed(Key.Escape)) && Clock.FrameCount != focusedOn;
        // Focus is checked again because a listener to OnChanged may have ended it during the
        // edits above.
        if (HasFocus && (ended || !Interactable || Ui.IsCovered(Node)))
            Finish();
    }

    protected override void OnCreate() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!HasFocus)
            return;
        // Finish is not called, so OnFinished stays silent when the field is disabled.
        Ui.Focused = null;
        Label.Caret = null;
    }

    private void Edit(string text, int newCaret)
    {
        Text = text;
        caret = Math.Clamp(newCaret, 0, Text.Length);
        Show();
    }

    private bool Repeats(Key key)
    {
        // True at the press, again after 0.4 seconds, then every 0.04 while held, but at most once
        // a call.
        if (!Keys.Held(key) || (!Keys.Pressed(key) && (untilRepeat -= Clock.RealDelta) > 0f))
            return false;
        untilRepeat = Keys.Pressed(key) ? RepeatDelay : RepeatPeriod;
        return true;
    }

    private void Show()
    {
        if (Label is null)
            return;
        (Label.Text, Label.Rich, Label.Caret) = (Text, false, HasFocus ? caret : null);
        Placeholder?.Active = Text.Length == 0;
    }
}
