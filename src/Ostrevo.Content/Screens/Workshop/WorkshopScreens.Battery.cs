/*
 * Builds the charging panel: a status line, a gauge and a button that reports press and release to
 * the configuration, plus a hidden block with the Next button. All the parts that change are
 * handed to the configuration, and the holder that is returned starts hidden.
 */
namespace Ostrevo.Content;

public static partial class WorkshopScreens
{
    /// <summary>The third step, beside the robot on its dock: hold the button until the battery is full.</summary>
    private static Node Battery(Node screen, RobotConfiguration config)
    {
        var panel = Side(screen, "Battery", Anchor.Left);
        Heading(panel, Icons.BatteryFull, "Charge the battery", "Step 3 of 6");
        panel.Body("Hold the button to charge. Let go and the charge drains away.");
        config.chargingStatusText = panel.Text("Charging: 0%", 30f, Fonts.Bold).FullWidth();
        config.batteryFillImage = Gauge(panel, Palette.Health, 40f);
        var hold = HoldButton(
            panel,
            $"{Icons.Bolt}  Hold to charge",
            Key.Space,
            config.OnChargeButtonPressed,
            config.OnChargeButtonReleased
        );
        hold.Node.FullWidth();
        config.ChargingBtn = hold.Node;

        // Starts hidden and is handed over as ChargeComplete, so Next stays out of reach until
        // that node is shown.
        var full = panel.Column(16f).FullWidth().Named("Battery full").Hidden();
        full.Body("The battery is full. Next, teach it to move.");
        // Chain finds this button by the name "Battery next" to give it its actions; change the
        // two together.
        full.PrimaryButton($"{Icons.Next}  Next", null, Key.Enter).Node.Named("Battery next").FullWidth();
        config.ChargeComplete = full;
        return panel.Parent!;
    }
}
