namespace Ostrevo.Kits;

/// <summary>An on-screen joystick. It goes by its parent's name.</summary>
public sealed class Stick : Control
{
    private static readonly Key[] MovementKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];

    public string? HorizontalAxis;
    public string? VerticalAxis;

    /// <summary>Whether W, A, S, D and the arrows push it.</summary>
    public bool TakesMovementKeys;
    public Widget? Knob;

    /// <summary>How far the knob travels from the middle.</summary>
    public float Reach = 48f;

    /// <summary>Told whenever it is pressed, moved or let go.</summary>
    public Action<Stick>? Synced;

    private bool touched;
    private bool waitsForNewKey;

    public string Name => Node.Parent?.Name ?? Node.Name;

    /// <summary>At most 1 long; y is up.</summary>
    public Vector2 Value { get; private set; }

    /// <inheritdoc cref="TouchInput.ReleaseStick"/>
    public void Release()
    {
        waitsForNewKey = true;
        SetHeld(false);
    }

    public override void OnPointerDown(PointerEvent press)
    {
        touched = true;
        SetHeld(true);
        OnPointerDrag(press);
    }

    public override void OnPointerDrag(PointerEvent drag)
    {
        if (touched)
            Push((drag.Position - Centre) / (Reach * Canvas.ScreenScale) * new Vector2(1f, -1f));
    }

    public override void OnPointerUp(PointerEvent release) => SetHeld(false);

    protected override void ReadInput()
    {
        if (!TakesMovementKeys || touched)
            return;
        waitsForNewKey &= !Array.Exists(MovementKeys, Keys.Pressed);
        SetHeld(Array.Exists(MovementKeys, Keys.Held) && !waitsForNewKey && !Ui.IsTyping && CanBeUsed);
        if (IsHeld)
            Push(new Vector2(Keys.Horizontal, Keys.Vertical));
    }

    protected override void OnHeldChanged()
    {
        touched &= IsHeld;
        TouchInput.Channel(Name).Follow(this);
        Push(default);
    }

    private void Push(Vector2 towards)
    {
        Value = new Vector3(towards, 0f).AtMost(1f).AsVector2();
        Knob?.Offset = new Vector2(Value.X, -Value.Y) * Reach;
        if (HorizontalAxis is not null)
            TouchInput.Channel(HorizontalAxis).Value = Value.X;
        if (VerticalAxis is not null)
            TouchInput.Channel(VerticalAxis).Value = Value.Y;
        Synced?.Invoke(this);
    }
}
