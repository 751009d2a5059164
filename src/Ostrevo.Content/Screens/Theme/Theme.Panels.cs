namespace Ostrevo.Content;

public static partial class Theme
{
    /// <summary>How far below the top of the screen a toast comes to rest, clear of the banners.</summary>
    public const float ToastTop = 176f;

    /// <summary>A dark column of a given width, as tall as what is put into it.</summary>
    public static Node Panel(this Node parent, string name, float width)
    {
        var face = parent.Box(Palette.Panel, 28f).Lit(0.04f).Bordered(Hairline).Shadowed(40f);
        face.Blocks = true;
        return face.Node.Named(name).Hugging().Wide(width).AsColumn(24f, new Vector2(48f, 40f), Anchor.Top);
    }

    /// <summary>A lighter column on a panel, as wide as its parent.</summary>
    public static Node Card(this Node parent, string name) =>
        parent.Box(Raised, Radius).Node.Named(name).Hugging().FullWidth().AsColumn(8f, new Vector2(24f, 16f));

    /// <summary>Dims the screen and takes keys and pointer from all that is behind it. It starts hidden.</summary>
    public static Node Overlay(this Node parent, string name, float dimming = 0.66f) =>
        parent.Box(Palette.Ink.WithAlpha(dimming)).Node.Named(name).With(new Modal(), new Entrance()).Hidden();

    /// <summary>
    /// An <see cref="Overlay"/> with a titled panel in its middle. Fill <paramref name="body"/>, and activate the
    /// returned node to open it.
    /// </summary>
    public static Node Dialog(this Node parent, string title, out Node body, string? icon = null, float width = 800f)
    {
        var overlay = parent.Overlay(title);
        body = overlay.Panel("Panel", width).With(new Entrance { FromScale = 0.9f });
        if (icon is not null)
            body.Badge(icon, Palette.Accent, 96f);
        body.Text(title, 44f, Fonts.Bold).FullWidth().Named("Title");
        return overlay;
    }

    /// <summary>An icon on a disc of its own colour.</summary>
    public static Node Badge(this Node parent, string icon, Colour colour, float size = 64f)
    {
        var disc = parent.Box(colour.WithAlpha(0.16f), Image.Round).Bordered(colour.WithAlpha(0.5f)).Sized(size, size);
        disc.Node.Icon(icon, size * 0.46f, colour);
        return disc.Node.Named("Badge");
    }

    /// <summary>A pill with an icon and a short value, such as the money.</summary>
    public static Node Chip(this Node parent, string icon, Colour colour, string text, out Label label)
    {
        var chip = parent.Box(Glass, Image.Round).Bordered(Hairline).Node.Named("Chip");
        chip.Hugging().Tall(56f).AsRow(10f, new Vector2(20f, 0f)).Icon(icon, 26f, colour);
        label = chip.Text(text, 28f, Fonts.Bold);
        return chip;
    }

    /// <summary>A notice that slides in under the top of the screen when its node is activated.</summary>
    public static Node Toast(this Node parent, string icon, string text, out Label label)
    {
        var toast = parent.Box(Palette.Panel, Image.Round).Lit(0.04f).Bordered(Hairline).Shadowed(24f).Node;
        toast.Named("Toast").Hugging().At(Anchor.Top, y: ToastTop).AsRow(Gap, new Vector2(Gap));
        toast.Badge(icon, Palette.Accent, 56f);
        label = toast.Text(text, 28f);
        label.Size.X = Gap;
        return toast.With(new Entrance { FromOffset = new Vector2(0f, -32f) }).Hidden();
    }

    /// <summary>Fills its parent and scrolls what is put into <paramref name="items"/>.</summary>
    public static ScrollView ScrollList(this Node parent, out Node items, bool horizontal = false)
    {
        const float ThumbWidth = 8f;
        var view = parent.Group("List");
        view.Get<Widget>().Clips = true;
        items = (horizontal ? view.Row().FullHeight() : view.Column()).At(Anchor.TopLeft);
        var thumb = view.Box(Muted.WithAlpha(0.5f), Image.Round).Named("Thumb");
        var content = items.Get<Widget>();

        // The padding is room for the shadows of what is in the list.
        items.Get<Flow>().Padding = new Vector2(8f);
        thumb.Size = (horizontal ? Vector2.UnitY : Vector2.UnitX) * ThumbWidth;
        content.Size -= 2f * thumb.Size;
        return view.Add(
            new ScrollView
            {
                Content = content,
                Thumb = thumb,
                Horizontal = horizontal,
            }
        );
    }
}
