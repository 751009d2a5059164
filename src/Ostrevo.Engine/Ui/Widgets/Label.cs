namespace Ostrevo.Engine;

/// <summary>Text, which may hold <see cref="RichText"/> tags and icons.</summary>
public sealed class Label : Widget
{
    private const float CaretBlinksPerSecond = 1.2f;

    public string Text = "";
    public Font Font;
    public float FontSize = 28f;
    public Colour Colour = Colour.White;
    public Vector2 Align = Anchor.Centre;
    public bool Wraps = true;

    /// <summary>Whether the letters get smaller when the text would not fit.</summary>
    public bool Shrinks = true;

    /// <summary>Off for what a player typed.</summary>
    public bool Rich = true;

    /// <summary>Extra room between letters, as a fraction of their size.</summary>
    public float Spacing;

    /// <summary>Clear for none.</summary>
    public Colour Outline;

    /// <inheritdoc cref="Outline"/>
    public Colour Shadow;

    /// <summary>The share of the letters that show, for text that is typed out. Lines break as for the whole.</summary>
    public float Revealed = 1f;

    private readonly Setting drawn = new();
    private readonly Setting measured = new();

    /// <summary>The size that the letters really have now.</summary>
    public float ActualFontSize => drawn.Of(Text, Style, ActualSize).FontSize;

    /// <summary>The letter before which a text field's caret stands.</summary>
    internal int? Caret { get; set; }

    private TextStyle Style =>
        new(Font, FontSize, Align)
        {
            Wraps = Wraps,
            Shrinks = Shrinks,
            Spacing = Spacing,
            Rich = Rich,
        };

    protected internal override void Draw(Brush brush, Vector2 size)
    {
        var layout = drawn.Of(Text, Style, size);
        var letters = layout.Letters[..(int)(layout.Letters.Length * Maths.Clamp01(Revealed))];
        if (Shadow.A > 0f)
            brush.Letters(letters, layout.FontSize, new Vector2(0f, 2f), Faded(Shadow), swollen: true);
        if (Outline.A > 0f)
            brush.Letters(letters, layout.FontSize, default, Faded(Outline), swollen: true);
        brush.Letters(letters, layout.FontSize, default, Colour, swollen: false);

        if (Caret is not { } caret || Clock.RealNow * CaretBlinksPerSecond % 1f > 0.6f)
            return;
        float at =
            caret > 0 && caret <= letters.Length
                ? letters[caret - 1].Pen.X + letters[caret - 1].Advance * layout.FontSize
                : (size.X - layout.Size.X) * Align.X;
        brush.Box(Rect.Around(new Vector2(at + 1f, size.Y / 2f), new Vector2(2f, FontSize * 1.1f)), Colour);
    }

    /// <summary>Where its letters lie, in its own lengths, without the blank above the first line and below the last.</summary>
    internal Rect Ink(Vector2 size)
    {
        var layout = drawn.Of(Text, Style, size);
        if (layout.Letters.Length == 0 || Colour.A <= 0f)
            return default;
        float blank = TextLayout.Leading * layout.FontSize;
        var corner = (size - layout.Size) * Align + new Vector2(0f, blank / 2f);
        return new Rect(corner, layout.Size - new Vector2(0f, blank));
    }

    private protected override Vector2 Measure(float width) =>
        measured.Of(Text, Style with { Shrinks = false, Align = default }, new Vector2(width, 0f)).Size;

    private Colour Faded(Colour colour) => colour.WithAlpha(colour.A * Colour.A);

    /// <summary>A layout that is worked out again only when what it came from changes.</summary>
    private sealed class Setting
    {
        private readonly TextLayout layout = new();
        private (string, TextStyle, Vector2) source;

        public TextLayout Of(string text, TextStyle style, Vector2 room)
        {
            if (source != (text, style, room))
                layout.Arrange(text, style, room);
            source = (text, style, room);
            return layout;
        }
    }
}
