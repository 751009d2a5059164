/*
 * Builds the driving controls and the speedometer under one Root in the HUD's controls, so that
 * switching Root shows or hides them together. The constructor lays out the pedal row, the extras
 * row and the dial, then hands the speed label, the dial and the nitro bar to a Dashboard on Root.
 * The fuel bar is left out of that and exposed for its own filler.
 */
namespace Ostrevo.Content;

/// <summary>The controls and the instruments of the car being driven. It starts hidden.</summary>
public sealed class DrivingPanel
{
    private const float DialSize = 200f;

    public DrivingPanel(Hud hud)
    {
        Root = hud.Controls.Group("Driving");
        Root.Active = false;
        var row = Pedals = Hud.ActionRow(Root, "Pedals", row: 0);
        Gas = AddSteering(row, "Gas", "Brake");
        Handbrake = row.TouchButton(TouchNames.Handbrake, Icons.Wind, Key.Space, "Drift");
        Nitro = row.TouchButton(TouchNames.Nitro, Icons.Fire, Key.Shift);

        Extras = Hud.ActionRow(Root, "Driving extras", row: 1);
        // Shifts the row left of where ActionRow anchored it, by the dial's width and one gap, or
        // it would run under the speedometer.
        Extras.LocalPosition -= Vector3.Right * (DialSize + Theme.ActionGap);

        var face = Root.Box(Theme.Glass, Image.Round).Named("Speedometer").Sized(DialSize, DialSize).Node;
        face.At(Anchor.BottomRight, -Theme.Margin, -192f);
        var scale = face.Group("Scale").Sized(DialSize - 16f, DialSize - 16f);
        // The track spans 0.75 of a circle, 270°. Turning by half of that, 135°, sets an arc that
        // starts at the top evenly about the vertical.
        scale.LocalAngles = new Vector3(0f, 0f, 135f);
        var dial = scale.Dial(Palette.Accent, 10f);
        scale.Dial(Theme.Raised, 10f).Amount = 0.75f;
        face.Caption("km/h").At(Anchor.Centre, y: 8f);
        FuelFill = Gauge(face, Icons.Fuel, Palette.Money, y: 38f);
        Root.Add(
            new Dashboard
            {
                Speed = face.Title("0").At(Anchor.Centre, y: -32f),
                SpeedDial = dial,
                NitroFill = Gauge(face, Icons.Fire, Palette.Stamina, y: 64f),
            }
        );
    }

    public Node Root { get; }

    /// <summary>The steering, the pedals, the handbrake and the nitro, in the bottom row.</summary>
    public Node Pedals { get; }

    public TouchButton Gas { get; }

    public TouchButton Nitro { get; }

    public TouchButton Handbrake { get; }

    /// <summary>The fuel gauge, which the hub fills.</summary>
    public Image FuelFill { get; }

    /// <summary>The row above the pedals, beside the speedometer.</summary>
    public Node Extras { get; }

    /// <summary>The four buttons of the movement keys. Returns the forward one.</summary>
    public static TouchButton AddSteering(Node row, string forward, string back)
    {
        // Each button answers to a letter and to the matching arrow key. The forward button is
        // added last, which ends the row's steering part, and is returned so that the caller can
        // keep it.
        row.TouchButton(TouchNames.Left, Icons.ArrowLeft, Key.A).OtherKey = Key.Left;
        row.TouchButton(TouchNames.Right, Icons.ArrowRight, Key.D).OtherKey = Key.Right;
        row.TouchButton(TouchNames.Brake, Icons.ArrowDown, Key.S, back).OtherKey = Key.Down;
        var gas = row.TouchButton(TouchNames.Race, Icons.ArrowUp, Key.W, forward);
        gas.OtherKey = Key.Up;
        return gas;
    }

    /// <summary>
    /// Returns the coloured fill inside the track, not the track, so a caller changes the level
    /// without touching the background. The icon spans -45 to -27 and the track -20 to 44, which
    /// keeps the pair centred on the face.
    /// </summary>
    private static Image Gauge(Node face, string icon, Colour colour, float y)
    {
        face.Icon(icon, 18f, colour).At(Anchor.Centre, -36f, y);
        var track = face.Box(Theme.Raised, Image.Round).Sized(64f, 10f).At(Anchor.Centre, 12f, y);
        return track.Node.Box(colour, Image.Round);
    }
}
