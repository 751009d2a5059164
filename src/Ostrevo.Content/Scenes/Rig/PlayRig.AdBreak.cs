/*
 * Builds two separate displays for breaks in play. AddAdBreak makes a plain dialog and leaves it
 * in the Hub for others to show, while AddAdBreaks makes a countdown card together with the
 * CommercialAds component that runs it. Both need the Hub and the HUD to exist.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    /// <summary>The periodic break comes every five minutes of play.</summary>
    private const float AdBreakCycleSeconds = 300f;

    private void AddAdBreak()
    {
        Hub.AdBreakPanel = Hud.Panels.Dialog("Ad break", out var body, Icons.Tv, width: 560f);
        // The dialog has no button to click, so it leaves the pointer as it is.
        Hub.AdBreakPanel.With(new FreezingPanel()).Get<Modal>().FreesPointer = false;
        body.Body("Back in a moment.");
    }

    /// <summary>The periodic break, for the scene where it runs: a short countdown that holds play still.</summary>
    public void AddAdBreaks()
    {
        var card = Glass(Hud.Panels, "Break", width: 440f)
            .At(Anchor.Top, y: 200f)
            .With(new Entrance { FromScale = 0.9f });
        card.Hidden();
        var title = card.Row();
        title.Badge(Icons.Tv, Palette.Accent, 56f);
        title.Text("Short break", 36f, Fonts.Bold);
        var count = card.Text("", 72f, Fonts.Bold).Tinted(Palette.Text);
        var track = card.Box(Theme.Glass, Image.Round).Bordered(Theme.Hairline).FullWidth().Tall(16f).Node;
        var fill = track.Box(Palette.Accent, Image.Round).Lit(0.3f).Filling(2f);
        // The component sits on the Hub's node and not on the card, so hiding the card does not
        // switch off the cycle that shows it.
        Hub.Node.Add(
            new CommercialAds
            {
                Panel = card,
                countdownText = count,
                fillImage = fill,
                cycleDuration = AdBreakCycleSeconds,
                countdownTextColor = Palette.Accent,
            }
        );
    }
}
