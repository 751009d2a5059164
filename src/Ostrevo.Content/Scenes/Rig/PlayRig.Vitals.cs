/*
 * Builds the health and stamina bars and gives each one's fill and figure to Player, which is to
 * keep them up to date.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private void AddVitals()
    {
        var panel = Hud.Vitals.Box(Theme.Glass, Theme.Radius).Bordered(Theme.Hairline).Node.Named("Bars");
        panel.Hugging().AsColumn(8f, new Vector2(16f, 12f));
        (Player.player_health_bar, Player.total_health_text_show) = VitalBar(panel, Icons.Heart, Palette.Health);
        (Player.player_stamina_bar, Player.total_stamina_text_show) = VitalBar(panel, Icons.Bolt, Palette.Stamina);
    }

    private static (Image Fill, Label Figure) VitalBar(Node panel, string icon, Colour colour)
    {
        var row = panel.Row(12f);
        row.Icon(icon, 24f, colour).Sized(28f, 28f);
        // The fill is a child of the track, so it is laid out within the track's 216 by 16.
        var track = row.Box(Palette.Text.WithAlpha(0.14f), Image.Round).Sized(216f, 16f).Node;
        var fill = track.Box(colour, Image.Round).Lit(0.3f);
        // "100%" stands until Player writes a figure.
        return (fill, row.Text("100%", Theme.SmallText, Fonts.Bold).Aligned(Anchor.Right).Sized(68f, 28f));
    }
}
