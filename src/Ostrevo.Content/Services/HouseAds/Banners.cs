namespace Ostrevo.Content;

/// <summary>The banner ads. Screens keep their corners free by these measures.</summary>
public static class Banners
{
    /// <summary>From the window's edges to a banner.</summary>
    public const float Inset = 16f;

    /// <summary>In each top corner.</summary>
    public static readonly Vector2 SmallSize = new(448f, 80f);

    /// <summary>In the bottom-left corner.</summary>
    public static readonly Vector2 BigSize = new(384f, 320f);

    internal static Node Small(Business business, Vector2 corner)
    {
        var card = Card(business, SmallSize, corner);
        card.Product(business, 72f).At(Anchor.Left, 8f).FindBelow<ProductPicture>()!.Moves = false;
        card.Text(business.Name, 28f, Fonts.Bold).At(Anchor.TopLeft, 92f, 8f);
        card.Text(business.Slogan, Theme.SmallText).Tinted(Palette.Sunlight).At(Anchor.BottomLeft, 92f, -10f);
        return card.Root;
    }

    internal static Node Big(Business business)
    {
        var card = Card(business, BigSize, Anchor.BottomLeft);
        card.Product(business, 204f).At(Anchor.Top, y: 14f);
        card.Text(business.Name, 36f, Fonts.Bold).At(Anchor.Bottom, y: -50f);
        card.Text(business.Offer, Theme.SmallText).Tinted(Palette.Sunlight).At(Anchor.Bottom, y: -20f);
        return card.Root.Named("Big banner");
    }

    private static Node Card(Business business, Vector2 size, Vector2 corner)
    {
        var inwards = (Vector2.One - 2f * corner) * Inset;
        var poster = Theme.LooseScreen("Banner", ScreenOrder.Banners).Poster(business, Theme.Radius);
        poster.Bordered(Theme.Hairline).Shadowed(12f).Sized(size.X, size.Y).At(corner, inwards.X, inwards.Y);
        poster.Node.AdMark().At(Anchor.TopRight, -8f, 8f);
        return poster.Node;
    }
}
