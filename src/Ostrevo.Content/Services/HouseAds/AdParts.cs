namespace Ostrevo.Content;

/// <summary>The pieces that every house ad is made of.</summary>
internal static class AdParts
{
    /// <summary>The business's colours, filling the parent.</summary>
    public static Image Poster(this Node parent, Business business, float radius = 0f)
    {
        var poster = parent.Box(business.Bright, radius).Named(business.Name);
        (poster.FadesTo, poster.FadesAcross) = (business.Deep, true);
        return poster;
    }

    /// <summary>The product in a square of this side, with rays that reach this far beyond its middle.</summary>
    public static Node Product(this Node parent, Business business, float side, float rays = 0f)
    {
        float scale = side / ProductPicture.Side;
        var square = parent.Group("Product").Sized(side, side);
        var picture = square.AddChild("Picture").With(new ProductPicture(business, rays / scale));
        picture.Sized(ProductPicture.Side, ProductPicture.Side).LocalScale = new Vector3(scale);
        return square;
    }

    public static Node AdMark(this Node parent)
    {
        var mark = parent.Box(Palette.Ink.WithAlpha(0.55f), 8f).Sized(46f, 30f).Node.Named("Ad mark");
        mark.Text("Ad", Theme.SmallText, Fonts.Bold);
        return mark;
    }

    /// <summary>Name, slogan, offer and address, in a column of this width.</summary>
    public static Node Pitch(this Node parent, Business business, float width)
    {
        var column = parent.Column(32f, Anchor.Left).Wide(width);
        column.Text(business.Name.ToUpperInvariant(), width / 18f, Fonts.Bold).Tinted(Palette.Sunlight).Spacing = 0.12f;
        var slogan = column.Text(business.Slogan, width / 7.5f, Fonts.Bold).FullWidth().Aligned(Anchor.Left);
        slogan.Shadow = Palette.Ink.WithAlpha(0.3f);
        var offer = column.Box(Palette.Trim, Image.Round).Node.Hugging().AsRow(padding: new Vector2(32f, 16f));
        offer.Text(business.Offer, width / 23f, Fonts.Bold).Tinted(business.Deep);
        column.Text($"{Icons.Marker}  {business.Address}", 28f).Tinted(Palette.Trim);
        return column;
    }
}
