namespace Ostrevo.Content;

public static partial class Theme
{
    public const float ButtonHeight = 72f;

    /// <summary>How far an icon button's key cap hangs below it: its own height and a gap.</summary>
    public const float KeyCapBelow = 34f + 8f;

    private static readonly ControlLooks Looks = new(
        Hovered: new ControlLook(Colour.White.WithAlpha(0.14f)),
        Pressed: new ControlLook(Palette.Ink.WithAlpha(0.25f), Scale: 0.97f),
        Disabled: new ControlLook(Colour.Clear, Opacity: 0.45f)
    );

    /// <summary>The one thing that a screen wants pressed.</summary>
    public static Button PrimaryButton(this Node parent, string text, Action? onClick = null, Key key = Key.None) =>
        parent.TextButton(text, Palette.Accent, Palette.Ink, onClick, key);

    public static Button SecondaryButton(this Node parent, string text, Action? onClick = null, Key key = Key.None) =>
        parent.TextButton(text, Raised, Palette.Text, onClick, key);

    /// <summary>A button in a colour of its own, as wide as its text. Its node is named after the text.</summary>
    public static Button TextButton(this Node parent, string text, Colour face, Colour ink, Action? onClick, Key key)
    {
        var node = parent.Box(face, Radius).Lit(0.14f).Bordered(Hairline).Shadowed(10f).Node.Named(Wording(text));
        node.Hugging().Tall(ButtonHeight).AsRow(Gap, new Vector2(32f, 0f));
        node.Text(text, 28f, Fonts.Bold).Tinted(ink);
        var cap = key != Key.None ? node.KeyCap(key) : null;
        var button = node.AsButton(onClick, key);
        cap?.Add(new KeyCapReach { Control = button, Key = key });

        // Dark letters need a pale face to stay readable when the button is dimmed.
        if (ink == Palette.Ink)
            button.Looks = Looks with { Disabled = new ControlLook(Muted.WithAlpha(0.95f), Opacity: 0.7f) };
        return button;
    }

    /// <summary>A round button that shows only an icon, with its key cap hanging clear below it.</summary>
    public static Button IconButton(
        this Node parent,
        string name,
        string icon,
        Action? onClick = null,
        Key key = Key.None
    )
    {
        var node = parent.Box(Raised, Image.Round).Lit().Bordered(Hairline).Sized(ButtonHeight, ButtonHeight).Node;
        node.Named(name).Icon(icon, 30f);

        // An arrow on an arrow key's button already names its key: a cap under it would show it twice.
        if (key != Key.None && NameOf(key) != icon)
            node.KeyCap(key).At(Anchor.Bottom, y: KeyCapBelow);
        return node.AsButton(onClick, key);
    }

    /// <summary>A <see cref="Card"/> that can be clicked. Put its content into its node.</summary>
    public static Button CardButton(this Node parent, string name, Action? onClick = null, Key key = Key.None) =>
        parent.Card(name).AsButton(onClick, key);

    /// <summary>Makes any widget a button.</summary>
    public static Button AsButton(this Node node, Action? onClick = null, Key key = Key.None) =>
        node.Clickable(new Button { Key = key, OnClick = onClick is null ? [] : [onClick] });

    /// <summary>Adds to what a click does.</summary>
    public static Button Does(this Button button, params ReadOnlySpan<Action> actions)
    {
        button.OnClick.AddRange(actions);
        return button;
    }

    /// <summary>The label on a button, to change its text.</summary>
    public static Label TextOf(this Control control) => control.Node.FindNode("Text")!.Get<Label>();

    /// <summary>Every control of a menu passes through here.</summary>
    private static T Clickable<T>(this Node node, T control)
        where T : Control
    {
        control.Looks = Looks;
        control.OnDown.Add(SceneSounds.Click);
        return node.Add(control);
    }

    /// <summary>A text without its tags and icons.</summary>
    private static string Wording(string text) =>
        string.Concat(RichText.Plain(text).Where(letter => !Font.IsIcon(letter))).Trim();
}
