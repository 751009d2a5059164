/*
 * Builds three kinds of ad that cover the whole window: a plain one, a rewarded one with a meter
 * and a smaller card under the game's logo. Each starts from Screen, which attaches the view that
 * CloseButton later looks up, so a close button works only on a node made there. The first two
 * share FullPage and differ in what is laid over it. Every method returns the screen's root node.
 */
namespace Ostrevo.Content;

/// <summary>The house ads that cover the game. Each closes with Enter or Esc.</summary>
internal static class FullScreenAds
{
    public static Node Interstitial(Business business)
    {
        var screen = FullPage(business);
        CloseButton(screen, "Close");
        return screen;
    }

    public static Node Rewarded(Business business)
    {
        var screen = FullPage(business);
        var strip = screen.Box(Theme.Glass, Image.Round).Node.Hugging().Tall(Theme.ButtonHeight);
        strip
            .At(Anchor.Bottom, y: -Theme.Margin)
            .AsRow(24f, new Vector2(32f, 0f))
            .Icon(Icons.Gift, 32f, Palette.Accent);
        // The meter gets the strip's text and bar along with the label of the close button, which
        // reads "Skip" to begin with.
        screen.Add(
            new RewardMeter
            {
                Status = strip.Text("", 28f, Fonts.Bold).Wide(240f),
                Bar = strip.Bar(Palette.Money).Wide(320f),
                CloseText = CloseButton(screen, "Skip").TextOf(),
            }
        );
        return screen;
    }

    /// <summary>A card under the game's name, so that it is plain whose window this is.</summary>
    public static Node AppOpen(Business business)
    {
        var screen = Screen("App-open ad");
        screen.Box(Palette.Ink.WithAlpha(0.55f));
        TitleCard.Logo(screen, 88f).At(Anchor.Centre, y: -440f);
        // Centred and 720 tall, the card reaches 360 above and below the middle, so the logo and
        // the button, placed 440 away, stay outside it. Across its 1440, the product ends at 64 +
        // 560 = 624 and the pitch starts at 1440 - 64 - 680 = 696.
        var card = screen.Poster(business, 32f).Shadowed(40f).Sized(1440f, 720f).Node;
        card.With(new Entrance { FromScale = 0.94f }).Product(business, 560f).At(Anchor.Left, 64f);
        card.Pitch(business, 680f).At(Anchor.Right, -64f);
        card.AdMark().At(Anchor.TopLeft, 24f, 24f);
        // This placement replaces the bottom-right corner that CloseButton chose.
        CloseButton(screen, "Continue to the game").At(Anchor.Centre, y: 440f);
        return screen;
    }

    private static Node Screen(string name) =>
        Theme.LooseScreen(name, ScreenOrder.Cover).With(new FullScreenAdView(), new Modal());

    private static Node FullPage(Business business)
    {
        var screen = Screen("Full-screen ad");
        var page = screen.Poster(business).Node.With(new Entrance());
        // The picture spans -830 to -70 from the middle and the pitch 30 to 850, which leaves a
        // gap of 100. The rays reach far past the picture, behind the pitch that is added next.
        page.Product(business, 760f, rays: 2400f).At(Anchor.Centre, -450f, -16f);
        page.Pitch(business, 820f).At(Anchor.Centre, 440f, -16f);
        page.AdMark().At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        return screen;
    }

    private static Button CloseButton(Node screen, string text)
    {
        var button = screen.PrimaryButton(text, screen.Get<FullScreenAdView>().Close, Key.Enter);
        button.OtherKey = Key.Escape;
        return button.At(Anchor.BottomRight, -Theme.Margin, -Theme.Margin);
    }
}
