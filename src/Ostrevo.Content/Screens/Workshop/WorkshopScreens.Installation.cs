/*
 * Builds the timing game's panel: a track with a target zone and a marker, a Stop button and a
 * result text, all handed to the configuration that runs the game. Two blocks share the panel, one
 * for playing and one for when the software is in, and the second starts hidden. Unlike most
 * steps, this one wires its own Next button instead of leaving it to Chain.
 */
namespace Ostrevo.Content;

public static partial class WorkshopScreens
{
    private const float TrackWidth = 600f;
    private const float MarkerWidth = 14f;
    /// <summary>
    /// The zone's width at the start: 210 of the track's 600, or 35 percent.
    /// </summary>
    private const float FirstZoneWidth = 210f;
    private const float ResultWidth = 150f;

    /// <summary>
    /// The instructions call the zone green, so a new colour needs new words too.
    /// </summary>
    private static readonly Colour Zone = Palette.Money;

    /// <summary>The second step: stop the marker inside the green zone, ten times, to install the software.</summary>
    private static Node Installation(Node screen, RobotConfiguration config)
    {
        var panel = Side(screen, "Installation", Anchor.Right);
        Heading(panel, Icons.Microchip, "Install the software", "Step 2 of 6");
        config.progressText = panel.Text("Installing... 0%", 30f, Fonts.Bold).FullWidth();
        config.fillerImage = Gauge(panel, Palette.Stamina, 28f);

        var playing = panel.Column(24f).FullWidth().Named("Installing");
        playing.Body("Stop the marker inside the green zone. Each hit installs a tenth; a miss loses one.");
        var track = playing.Box(Palette.Ink, 12f).Bordered(Theme.Hairline).Sized(TrackWidth, 64f);
        config.barContainer = track;
        var zone = track.Node.Box(Zone, 8f).Lit(0.2f).Sized(FirstZoneWidth, 52f).At(Anchor.Centre);
        config.targetZone = zone;
        // Added after the zone, so that it is drawn over it. At 80 tall on a track of 64, it
        // stands out by 8 above and below.
        var marker = track.Node.Box(Palette.Accent, Image.Round).Shadowed(8f).Sized(MarkerWidth, 80f);
        // Starts near the left end: -600 / 2 + 14 puts it 286 left of the track's middle.
        config.movingBar = marker.At(Anchor.Centre, -TrackWidth / 2f + MarkerWidth);
        // The result keeps its room, and as much stands empty before the button: it stays put, in the middle.
        var row = playing.Row(24f);
        row.AddChild("Balance").Sized(ResultWidth, 1f);
        // Made without an action; the configuration receives the button itself.
        config.stopButton = row.PrimaryButton($"{Icons.Hand}  Stop", null, Key.Space);
        config.resultText = row.Text("", 32f, Fonts.Bold).Tinted(Palette.Accent).Wide(ResultWidth);
        config.Installing = playing;

        var done = panel.Column(16f).FullWidth().Named("Installed").Hidden();
        done.Body("The software is in. Next, the battery.");
        // Opens the battery step first, then hides this step's holder, which is the panel's
        // parent.
        done.PrimaryButton($"{Icons.Next}  Next", config.ActiveBaterryPanel, Key.Enter)
            .Does(() => panel.Parent!.Active = false)
            .Node.FullWidth();
        config.InstallationComplete = done;
        return panel.Parent!;
    }
}
