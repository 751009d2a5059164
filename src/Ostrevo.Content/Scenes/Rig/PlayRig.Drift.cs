/*
 * Builds one hidden drift panel and gives each twin a meter of its own that writes to it. A
 * DriftWatch on each car holds both its meter and the shared panel. Twins must be filled before
 * AddDriftMeter runs, since a car added later would get no meter.
 */
namespace Ostrevo.Content;

// The drift meter, which every car has and all of them show in one place.
public sealed partial class PlayRig
{
    public void AddDriftMeter()
    {
        var face = Hud.Objective.Box(Palette.Panel.WithAlpha(0.9f), Theme.Radius).Bordered(Theme.Hairline);
        var panel = face.Shadowed(24f).Node.Named("Drift meter").Hugging().AsColumn(4f, new Vector2(32f, 16f));
        var distance = panel.HudText("0MDRIFTING!", 44f).Tinted(Palette.Accent);
        var row = panel.Row(8f);
        row.Icon(Icons.Coins, 28f, Palette.Money);
        var earning = row.HudText("0", 32f).Tinted(Palette.Money);
        var praise = panel.Group("Praise").Hugging();
        // Each word of praise starts hidden and is named after its text, so that a meter can show
        // one at a time.
        Node Praise(string text, Colour colour) => praise.HudText(text, 36f).Tinted(colour).Node.Named(text).Hidden();
        var (good, awesome, amazing) = (
            Praise("Good job!", Palette.Text),
            Praise("Awesome!", Palette.Stamina),
            Praise("Amazing!", Palette.Health)
        );
        panel.With(new Entrance { FromScale = 0.9f }).Hidden();

        foreach (var twin in Twins)
        {
            // The meters start disabled because they share the same texts, and two running at once
            // would overwrite each other's figures.
            var meter = twin.Node.Add(
                new DistanceTravellled
                {
                    Enabled = false,
                    displaydistance = distance,
                    displaydriftearning = earning,
                    goodjobD = good,
                    awesome = awesome,
                    amazing = amazing,
                }
            );
            // The watch is a component apart from the meter, so it can work while the meter is
            // still disabled.
            twin.Node.Add(new DriftWatch { Meter = meter, Panel = panel });
        }
    }
}
