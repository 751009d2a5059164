namespace Ostrevo.Content;

/// <summary>The game's name over the harbour at sunset.</summary>
public static class TitleCard
{
    private const string Name = "OSTREVO";
    private const float LogoSize = 200f;

    /// <summary>Fills its parent. The lower left stays plain enough for a banner.</summary>
    public static Node Add(Node parent)
    {
        var card = Backdrop(parent).Named("Title card");
        var column = card.Column(0f).At(new Vector2(0.5f, 0.14f));
        Logo(column, LogoSize);
        var line = column.Row(24f);
        Rule();
        var motto = line.Text("BUILT IN A WORKSHOP. MADE FOR THE STREETS.", 28f).Tinted(Palette.Trim);
        motto.Spacing = 0.16f;
        Rule();
        return card;

        void Rule() => line.Box(Palette.Accent, Image.Round).Sized(64f, 4f);
    }

    /// <summary>The picture alone, for the screens that wait.</summary>
    public static Node Backdrop(Node parent) => parent.AddChild("Harbour").With(new HarbourPicture());

    /// <summary>The name in raised letters.</summary>
    public static Node Logo(Node parent, float size)
    {
        const int Layers = 8;
        var logo = parent.Group("Logo").Sized(size * 5.4f, size * 1.2f);
        for (int depth = Layers; depth >= 0; depth--)
        {
            var colour = depth == 0 ? Palette.Trim : Palette.Accent.Mix(Palette.Tile, (depth - 1f) / Layers);
            var offset = new Vector2(0.6f, 1f) * depth * size / 120f;
            var layer = logo.Text(Name, size, Fonts.Bold).Tinted(colour).At(Anchor.Centre, offset.X, offset.Y);
            layer.Spacing = 0.04f;
            if (depth == Layers)
                layer.Shadow = Palette.Ink.WithAlpha(0.4f);
        }
        return logo;
    }
}
