namespace Ostrevo.Engine;

/// <summary>
/// A widget that can be held down, by the pointer or by its key. The key works only while the control
/// <see cref="CanBeUsed"/>, and of several with the same key only for the topmost.
/// </summary>
public class Control : Component, IPointerListener
{
    /// <summary>A mouse button counts as a key only while the pointer is captured.</summary>
    public Key Key;

    /// <summary>A second key, such as Esc for a dialog's only button.</summary>
    public Key OtherKey;

    /// <summary>Whether a key that is already down presses it as soon as it can be used.</summary>
    public bool TakesHeldKey;

    /// <summary>Above 0, the mouse drags it while its key is held, from its centre to this many lengths away.</summary>
    public float KeyDragReach;
    public bool Interactable = true;
    public ControlLooks? Looks;
    public EventList OnDown = [];

    /// <summary>Also when it is hidden, disabled or covered while held.</summary>
    public EventList OnUp = [];

    public bool IsHeld { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Shown, interactable and not covered by a <see cref="Modal"/>.</summary>
    public bool CanBeUsed => Interactable && IsShown && !Ui.IsCovered(Node);

    public bool IsShown => IsRunning && Placement.Of(Node).IsVisible;

    /// <summary>The pixel in the middle of what shows of it.</summary>
    public Vector2 Centre
    {
        get
        {
            var place = Placement.Of(Node);
            return place.ScreenArea.Overlap(place.Clip).Centre;
        }
    }

    /// <summary>Whether a click on its <see cref="Centre"/> reaches it, given a free pointer.</summary>
    public bool CanBeClicked => CanBeUsed && Ui.ListenerAt(Centre) == Node;

    internal ControlLook Look =>
        Looks is null ? ControlLook.Plain
        : !Interactable ? Looks.Disabled
        : IsHeld ? Looks.Pressed
        : IsHovered ? Looks.Hovered
        : ControlLook.Plain;

    public void OnPointerEnter() => IsHovered = true;

    public void OnPointerExit() => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent press) => SetHeld(true);

    public virtual void OnPointerDrag(PointerEvent drag) { }

    public virtual void OnPointerUp(PointerEvent release) => SetHeld(false);

    public virtual void OnPointerClick() { }

    internal bool Answers(Key key) => key == Key || key == OtherKey;

    /// <summary>Once a frame, after presses and releases and before any other hook.</summary>
    protected internal virtual void ReadInput() { }

    protected virtual void OnHeldChanged() { }

    protected void SetHeld(bool held)
    {
        if (held == IsHeld)
            return;
        IsHeld = held;
        OnHeldChanged();
        (held ? OnDown : OnUp).Invoke();
    }

    protected override void OnEnable() => Ui.Controls.Add(this);

    protected override void OnDisable()
    {
        Ui.Controls.Remove(this);
        IsHovered = false;
        SetHeld(false);
    }
}
