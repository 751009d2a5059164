namespace Ostrevo.Content;

public static partial class Theme
{
    public const float ActionSize = 80f;

    /// <summary>Between action buttons, which leaves room for their captions and key caps.</summary>
    public const float ActionGap = 48f;

    /// <summary>
    /// The canvas of a play scene, whose first child is the swipe pad. It is the parent that captures the pointer, so
    /// hiding the canvas for a cut-scene does not free it.
    /// </summary>
    public static Node PlayScreen(this Node parent, string name, out SwipePad pad)
    {
        var screen = parent.With(new PointerClaim { Captures = true }).Screen(name);
        pad = screen.Group("Swipe area").Add(new SwipePad());
        return screen;
    }

    /// <summary>A round control of the play screen, with its key cap and a caption.</summary>
    public static Button ActionButton(this Node parent, string caption, string icon, Key key, Action? onClick = null) =>
        parent.Action(caption, icon, new Button { Key = key, OnClick = onClick is null ? [] : [onClick] });

    /// <summary>Like an <see cref="ActionButton"/>, but read through <see cref="TouchInput"/> by its name.</summary>
    public static TouchButton TouchButton(this Node parent, string name, string icon, Key key, string? caption = null)
    {
        // A key that is still down from before keeps a run going, but is no new jump.
        var button = new TouchButton
        {
            Name = name,
            Key = key,
            TakesHeldKey = name != TouchNames.Jump,
        };
        return parent.Action(caption ?? name, icon, button).Named(name);
    }

    /// <summary>Gives any control the look of an <see cref="ActionButton"/>.</summary>
    public static T Action<T>(this Node parent, string caption, string icon, T control)
        where T : Control
    {
        var node = parent.Disc(ActionSize).Named(caption);
        node.Icon(icon);
        node.Legend(caption);
        if (control.Key != Key.None)
            node.KeyCap(control.Key).At(Anchor.Top, y: -22f);
        control.Looks = Looks with { Pressed = new ControlLook(Palette.Accent.WithAlpha(0.7f), Scale: 0.94f) };
        return node.Add(control);
    }

    /// <summary>The stick that the movement keys push. Place, show and hide the returned parent.</summary>
    public static Node MoveStick(this Node parent, out Stick stick)
    {
        const float Size = 112f;
        var holder = parent.Group(TouchNames.MoveStick).Sized(Size, Size);
        var pad = holder.Disc(Size).Named("Move stick");
        stick = new Stick
        {
            HorizontalAxis = TouchNames.Horizontal,
            VerticalAxis = TouchNames.Vertical,
            TakesMovementKeys = true,
            Knob = pad.Box(Muted, Image.Round).Lit(0.5f).Shadowed(6f).Sized(44f, 44f),
            Reach = 28f,
        };
        pad.With(stick).KeyCap("WASD").At(Anchor.Top, y: -22f);
        pad.Legend("Move");
        return holder;
    }

    /// <summary>The stick that the left button holds, to attack and aim. Place, show and hide the returned parent.</summary>
    public static Node RotateStick(this Node parent, string caption, string icon, out Stick stick)
    {
        var holder = parent.Group(TouchNames.RotateStick).Sized(ActionSize, ActionSize);
        stick = holder.Action(caption, icon, new Stick { Key = Key.MouseLeft });
        return holder;
    }

    /// <summary>A count on the top right corner of an action button, clear of its icon, its key cap and the next button.</summary>
    public static Label Count(this Node control, string text, Colour colour, Colour ink)
    {
        var pill = control.Box(colour, Image.Round).Node.Named("Count").AsRow(padding: new Vector2(10f, 0f));
        var label = pill.Text(text, SmallText, Fonts.Bold).Tinted(ink);
        pill.Hugging().Tall(32f).At(Anchor.TopRight, x: 24f, y: -10f);
        return label;
    }

    private static Node Disc(this Node parent, float size) =>
        parent.Box(Glass, Image.Round).Bordered(Palette.Text.WithAlpha(0.28f)).Sized(size, size).Node;

    private static void Legend(this Node control, string text) =>
        control.HudText(text, SmallText).At(Anchor.Bottom, y: 28f);
}
