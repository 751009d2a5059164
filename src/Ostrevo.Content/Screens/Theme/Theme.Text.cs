/*
 * Builds the labels and key caps of the interface. Titles, paragraphs, captions, HUD text, icons
 * and key legends are all made by Text, which adds a child node holding a label in the default
 * colour and sized to its text; the other methods then change that label. Tinted and Aligned
 * return the label they were given, so calls can be chained, and a later call overrides what an
 * earlier one set.
 */
namespace Ostrevo.Content;

public static partial class Theme
{
    /// <summary>No text is smaller.</summary>
    public const float SmallText = 22f;

    public static Label Title(this Node parent, string text) => parent.Text(text, 56f, Fonts.Bold);

    public static Label Heading(this Node parent, string text) => parent.Text(text, 36f, Fonts.Bold);

    /// <summary>A paragraph, wrapped to the width of its parent.</summary>
    public static Label Body(this Node parent, string text) => parent.Text(text, 28f, Fonts.Regular).FullWidth();

    public static Label Caption(this Node parent, string text) => parent.Text(text, SmallText).Tinted(Muted);

    /// <summary>Text that stays readable straight on the world.</summary>
    public static Label HudText(this Node parent, string text, float size = 28f)
    {
        var label = parent.Text(text, size, Fonts.Bold);
        label.Outline = Palette.Ink.WithAlpha(0.85f);
        return label;
    }

    /// <summary>One of the <see cref="Icons"/>.</summary>
    public static Label Icon(this Node parent, string icon, float size = 32f, Colour? colour = null) =>
        parent.Text(icon, size).Tinted(colour ?? Palette.Text).Sized(size * 1.25f, size * 1.25f).Named("Icon");

    /// <summary>As large as its text. Given a width it wraps; given a height too, it shrinks to fit.</summary>
    public static Label Text(this Node parent, string text, float size, Font? font = null)
    {
        var label = new Label
        {
            Text = text,
            Font = font ?? Fonts.SemiBold,
            FontSize = size,
            Colour = Palette.Text,
        };
        // Hugging comes last here, so a caller that wants another size must set it afterwards, as
        // Body does with FullWidth and Icon with Sized.
        return parent.AddChild("Text").Add(label).Hugging();
    }

    public static Label Tinted(this Label label, Colour colour)
    {
        label.Colour = colour;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    /// <summary>The picture of a key.</summary>
    public static Node KeyCap(this Node parent, Key key) => parent.KeyCap(NameOf(key));

    /// <inheritdoc cref="KeyCap(Node, Key)"/>
    public static Node KeyCap(this Node parent, string legend)
    {
        const float Side = 34f;
        var face = parent.Box(Palette.Text, 8f).Named("Key");
        face.FadesTo = Colour.Hex(0xC9D2E0);
        var cap = face.Node.AsRow(padding: new Vector2(9f, 0f));
        cap.Text(legend, SmallText, Fonts.Bold).Tinted(Palette.Ink);
        // A legend of one character gets a square of 34 by 34. A longer one, such as "Esc" or
        // "WASD", keeps the height of 34 and takes its width from the text and the row's padding.
        return legend.Length == 1 ? cap.Sized(Side, Side) : cap.Hugging().Tall(Side);
    }

    /// <summary>
    /// Digits need their own case because ToString would give "Digit7"; subtracting Digit0 gives 7.
    /// This relies on the ten digit keys having consecutive values in the enum. Keys without a case
    /// show their enum name, so Q becomes "Q".
    /// </summary>
    private static string NameOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Escape => "Esc",
            Key.Control => "Ctrl",
            Key.Up => Icons.ArrowUp,
            Key.Down => Icons.ArrowDown,
            Key.Left => Icons.ArrowLeft,
            Key.Right => Icons.ArrowRight,
            Key.MouseLeft => Icons.Mouse,
            _ => key.ToString(),
        };
}
