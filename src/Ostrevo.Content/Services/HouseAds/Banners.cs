namespace Ostrevo.Content;

/// <summary>The banner ads, each a button to its business's page. Screens keep their corners free by these measures.</summary>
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
        return WithNotice(card);
    }

    internal static Node Big(Business business)
    {
        var card = Card(business, BigSize, Anchor.BottomLeft);
        card.Product(business, 204f).At(Anchor.Top, y: 14f);
        card.Text(business.Name, 36f, Fonts.Bold).At(Anchor.Bottom, y: -50f);
        card.Text(business.Offer, Theme.SmallText).Tinted(Palette.Sunlight).At(Anchor.Bottom, y: -20f);
        return WithNotice(card, stacked: true).Named("Big banner");
    }

    private static Node Card(Business business, Vector2 size, Vector2 corner)
    {
        var inwards = (Vector2.One - 2f * corner) * Inset;
        var view = new BannerView { Page = business.Page };
        var poster = Theme.LooseScreen("Banner", ScreenOrder.Banners).With(view).Poster(business, Theme.Radius);
        poster.Bordered(Theme.Hairline).Shadowed(12f).Sized(size.X, size.Y).At(corner, inwards.X, inwards.Y);
        poster.Node.AdMark().At(Anchor.TopRight, -8f, 8f);
        poster.Node.AsButton(view.Click);
        return poster.Node;
    }

    /// <summary>
    /// Last on the card, so that it covers the banner that was clicked and lies clear of the screen under it. Returns the
    /// banner's root.
    /// </summary>
    private static Node WithNotice(Node card, bool stacked = false)
    {
        var notice = card.Box(Palette.Ink, Theme.Radius).Node.Named("Couldn't open");
        (stacked ? notice.AsColumn(12f) : notice.AsRow(12f)).Icon(Icons.Info, stacked ? 56f : 28f, Palette.Accent);
        notice.Text("Couldn't open the page", 28f, Fonts.Bold);
        card.Root.Get<BannerView>().OpenFailedNotice = notice.Hidden();
        return card.Root;
    }
}
