/*
 * Builds the controls that show or change a value: bars, countdown rings, sliders, switches and
 * text fields. Apart from the ring, which is a bare image, each method draws its shapes and labels
 * as child nodes first and then hands them to a control, which keeps references to them. Controls
 * for the user are attached with Clickable, while a bar is attached with Add and is not
 * interactable. The change callbacks are optional and may be null.
 */
namespace Ostrevo.Content;

public static partial class Theme
{
    /// <summary>A full bar from 0 to <paramref name="max"/> that only code moves.</summary>
    public static Slider Bar(this Node parent, Colour colour, float max = 1f, float height = 24f)
    {
        var track = parent.Box(Glass, Image.Round).Bordered(Hairline).Tall(height).Node.Named("Bar");
        // The margin follows the height, 24 / 6 = 4 by default, so a thinner bar keeps the same
        // proportions.
        var fill = track.Box(colour, Image.Round).Lit(0.3f).Filling(height / 6f).Named("Fill");
        var bar = track.Add(new Slider { Fill = fill, Interactable = false });
        // Max is assigned first and Value second, so with a max of 100 the limit is already in
        // place when Value becomes 100.
        bar.Value = bar.Max = max;
        return bar;
    }

    /// <summary>A ring behind its parent's other children that empties as its amount falls, for a countdown.</summary>
    public static Image Dial(this Node parent, Colour colour, float width = 8f)
    {
        // The box itself is transparent, so its border is all that shows, and that makes the ring.
        var ring = parent.Box(Colour.Clear, Image.Round).Bordered(colour, width).Named("Dial");
        ring.FillFrom = FillFrom.Round;
        // Being the first child puts the ring behind its siblings even when they were added
        // earlier. It also moves each of them up by one index.
        ring.Node.MoveToIndex(0);
        return ring;
    }

    public static Slider Slider(this Node parent, string name, Action<float>? onChanged = null)
    {
        const float KnobSize = 36f;
        var node = parent.Group(name).FullWidth(KnobSize / 2f).Tall(48f);
        // The accent box is a child of the dark track, so it takes the track's height of 14; the
        // variable holds this inner box and not the track.
        var fill = node.Box(Palette.Ink, Image.Round).Tall(14f).Node.Box(Palette.Accent, Image.Round).Lit(0.2f);
        // The knob hangs on the outer node and not on the track, which is only 14 tall against its
        // 36.
        var knob = node.Box(Palette.Text, Image.Round).Shadowed(8f).Sized(KnobSize, KnobSize);
        var slider = node.Clickable(new Slider { Fill = fill, Knob = knob });
        slider.OnChanged = onChanged;
        return slider;
    }

    /// <summary>A line of text with a switch at its right end.</summary>
    public static Toggle Toggle(this Node parent, string text, Action<bool>? onChanged = null)
    {
        var row = parent.Group(text).Tall(56f).AsRow();
        row.Body(text).Aligned(Anchor.Left);
        // Both pictures of the switch are built at once, and the one for "on" starts hidden, so a
        // new toggle shows as off.
        var toggle = new Toggle
        {
            ShownWhenOn = Switch(Palette.Accent, Palette.Text, Anchor.Right, -6f).Hidden(),
            ShownWhenOff = Switch(Palette.Ink, Muted, Anchor.Left, 6f),
            OnChanged = onChanged,
        };
        return row.Clickable(toggle);

        Node Switch(Colour track, Colour knob, Vector2 side, float inset)
        {
            var node = row.Box(track, Image.Round).Bordered(Hairline).Sized(88f, 48f).Node;
            // The inset of 6 at the side equals the room above and below the knob: (48 - 36) / 2 =
            // 6.
            node.Box(knob, Image.Round).Shadowed(6f).Sized(36f, 36f).At(side, inset);
            return node;
        }
    }

    public static TextField TextField(this Node parent, string placeholder, int maxLength = 16)
    {
        var node = parent.Box(Palette.Ink, Radius).Bordered(Muted.WithAlpha(0.4f)).Tall(ButtonHeight).Node;
        // The typed text and the placeholder are two labels with the same layout, so they start at
        // the same place in the field.
        var field = new TextField
        {
            Label = Line(""),
            Placeholder = Line(placeholder).Tinted(Muted.WithAlpha(0.7f)).Node,
            MaxLength = maxLength,
        };
        return node.Named(placeholder).Clickable(field);

        Label Line(string text)
        {
            var label = node.Body(text).FullWidth(24f).FullHeight().Aligned(Anchor.Left);
            // A label with a set width wraps by default, which would break a long entry into
            // several lines.
            label.Wraps = false;
            return label;
        }
    }
}
