namespace Ostrevo.Content;

/// <summary>
/// The look of the interface, as functions that each add one thing to a parent node. Place what they return with
/// <see cref="Placing"/>, or let a row or a column do it. Lengths are on an 8-pixel grid.
/// </summary>
public static partial class Theme
{
    /// <summary>From the window's edge to what stands on the screen.</summary>
    public const float Margin = 32f;
    public const float Gap = 16f;
    public const float Radius = 16f;

    /// <summary>What stands on a panel.</summary>
    public static readonly Colour Raised = Colour.Hex(0x334259);
    public static readonly Colour Muted = Colour.Hex(0xA9B6CA);

    /// <summary>What the play screen's controls lie on.</summary>
    public static readonly Colour Glass = Palette.Ink.WithAlpha(0.72f);
    public static readonly Colour Hairline = Palette.Text.WithAlpha(0.12f);

    /// <summary>A canvas of its own; see <see cref="ScreenOrder"/>.</summary>
    public static Node Screen(this Scene scene, string name, int order = ScreenOrder.Hud) =>
        scene.Add(name).With(new Canvas { SortOrder = order });

    /// <inheritdoc cref="Screen(Scene, string, int)"/>
    public static Node Screen(this Node parent, string name, int order = ScreenOrder.Hud) =>
        parent.AddChild(name).With(new Canvas { SortOrder = order });

    /// <summary>A canvas that belongs to no scene yet: the root of a template.</summary>
    public static Node LooseScreen(string name, int order) => new Node(name).With(new Canvas { SortOrder = order });

    /// <summary>A canvas that floats in the world, at 200 lengths to the metre.</summary>
    public static Node WorldScreen(this Node parent, string name, Vector3 position, float width, float height) =>
        parent.AddChild(name, position).With(new Canvas { Space = CanvasSpace.World }).Sized(width, height);

    /// <summary>Draws nothing and fills its parent.</summary>
    public static Node Group(this Node parent, string name) => parent.AddChild(name).Filling();

    /// <summary>Makes a filling node leave some room at the top of its parent, as for a bar there.</summary>
    public static void Below(Node filling, float top)
    {
        var widget = filling.Get<Widget>();
        (widget.Pin, widget.Origin, widget.Size.Y) = (Anchor.Bottom, Anchor.Bottom, widget.Size.Y - top);
    }

    /// <summary>As large as its children, side by side.</summary>
    public static Node Row(this Node parent, float gap = Gap, Vector2? align = null) =>
        parent.AddChild("Row").Hugging().AsRow(gap, align: align);

    /// <summary>As wide as its parent and as tall as its children.</summary>
    public static Node Column(this Node parent, float gap = Gap, Vector2? align = null) =>
        parent.AddChild("Column").Hugging().FullWidth().AsColumn(gap, align: align);

    /// <summary>As wide as its parent. Children of full width share a row evenly.</summary>
    public static Node Grid(this Node parent, int columns, float gap = Gap) =>
        parent.AddChild("Grid").Hugging().FullWidth().With(new Flow { Columns = columns, Gap = gap });

    /// <summary>Takes the room left over in a row or a column.</summary>
    public static Node Spacer(this Node parent) => parent.Group("Spacer");

    /// <summary>Makes a node lay out its own children side by side.</summary>
    public static Node AsRow(this Node node, float gap = Gap, Vector2 padding = default, Vector2? align = null)
    {
        node.AsColumn(gap, padding, align).Get<Flow>().Horizontal = true;
        return node;
    }

    /// <summary>Makes a node lay out its own children one below the other.</summary>
    public static Node AsColumn(this Node node, float gap = Gap, Vector2 padding = default, Vector2? align = null)
    {
        var flow = node.Find<Flow>() ?? node.Add(new Flow());
        (flow.Horizontal, flow.Gap, flow.Padding, flow.Align) = (false, gap, padding, align ?? Anchor.Centre);
        return node;
    }

    /// <summary>A plain shape that fills its parent.</summary>
    public static Image Box(this Node parent, Colour colour, float radius = 0f) =>
        parent.AddChild("Box").Add(new Image { Colour = colour, Radius = radius });

    /// <summary>A texture, cropped to fill its parent.</summary>
    public static Image Picture(this Node parent, Texture texture, float radius = 0f)
    {
        var image = parent.Box(Colour.White, radius).Named("Picture");
        (image.Texture, image.Crops) = (texture, true);
        return image;
    }

    public static Image Divider(this Node parent) => parent.Box(Hairline).Tall(2f);

    public static Image Bordered(this Image image, Colour colour, float width = 2f)
    {
        (image.BorderColour, image.BorderWidth) = (colour, width);
        return image;
    }

    public static Image Shadowed(this Image image, float size)
    {
        (image.ShadowColour, image.ShadowSize) = (Palette.Ink.Shaded(0.4f).WithAlpha(0.45f), size);
        return image;
    }

    /// <summary>Lighter at the top, as if lit from above.</summary>
    public static Image Lit(this Image image, float strength = 0.08f)
    {
        (image.FadesTo, image.Colour) = (image.Colour, image.Colour.Mix(Colour.White, strength));
        return image;
    }
}
