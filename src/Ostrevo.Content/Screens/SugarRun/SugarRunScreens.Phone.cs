/*
 * Builds the notice of the ringing telephone and three phones, one for each step: the missed call,
 * the dial pad and the call. Phone makes the shared frame, switched off, and hands back its face
 * for AddPhone to fill. The phones are separate nodes, so moving on a step means switching one off
 * and the next on. The buttons get no action here and are exposed so that Does can add one.
 */
using System.Globalization;

namespace Ostrevo.Content;

// The phone in the player's hand: the missed call, the dial pad and the call itself.
public sealed partial class SugarRunScreens
{
    private const float PhoneWidth = 520f;

    /// <summary>The number that the television gives out, and the player dials.</summary>
    public const string Number = "402";

    public Node CallPanel { get; private set; }

    public Node Mobile1 { get; private set; }

    public Button CallBack { get; private set; }

    public Node Mobile2 { get; private set; }

    public Label Dialled { get; private set; }

    public Button[] Digits { get; private set; }

    public Button Call { get; private set; }

    public Node Mobile3 { get; private set; }

    public Node CallTimer { get; private set; }

    public Label CallTime { get; private set; }

    private void AddPhone()
    {
        CallPanel = Hud.Notice(Icons.Phone, "The telephone is ringing. Your phone can call back.", out _)
            .Named("Call panel");

        Mobile1 = Phone("Missed call", out var missed);
        missed.Badge(Icons.Phone, Palette.Health, 96f);
        missed.Text("Grandma", 40f, Fonts.Bold);
        missed.Caption("Missed call, just now");
        CallBack = missed.PrimaryButton("Call back", key: Key.Enter);

        Mobile2 = Phone("Dial pad", out var pad);
        pad.Caption($"The show said: call {Number}");
        Dialled = pad.Text("", 56f, Fonts.Bold).Named("Dialled number");
        // The height is fixed, so the keys below stay put whatever is dialled.
        Dialled.Node.FullWidth().Tall(72f);
        var keys = pad.Grid(3, 12f).Named("Keys");
        Digits = new Button[10];
        // Zero comes last so that it lands in the grid's fourth row, after three rows of three.
        // The array still goes by digit, not by place: Digits[0] is the zero key.
        foreach (int digit in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9, 0])
        {
            var key = keys.Box(Theme.Raised, Image.Round).Lit().Node.Named($"Digit {digit}").Sized(100f, 100f);
            key.Text(digit.ToString(CultureInfo.InvariantCulture), 44f, Fonts.Bold).At(Anchor.Centre);
            // Counts on the digit keys having consecutive values: digit 7 answers Key.Digit0 + 7,
            // which is Key.Digit7.
            Digits[digit] = key.AsButton(key: Key.Digit0 + digit);
        }
        Call = pad.PrimaryButton($"{Icons.Phone}  Call", key: Key.Enter);

        Mobile3 = Phone("Calling", out var calling);
        calling.Badge(Icons.Phone, Palette.Money, 96f);
        calling.Text("Grandma", 40f, Fonts.Bold);
        calling.Caption("Calling…");
        CallTimer = calling.AddChild("Call timer").Hugging();
        CallTime = CallTimer.Text("00:00", 48f, Fonts.Bold).Tinted(Palette.Money);
        // The timer has its own switch, so the call can first show without a running time.
        CallTimer.Active = false;
    }

    /// <summary>A phone held up in the middle of the screen, clear of the controls.</summary>
    private Node Phone(string name, out Node face)
    {
        var phone = Hud
            .Panels.AddChild(name)
            .Hugging()
            .With(new Modal(), new Entrance { FromOffset = new Vector2(0f, 80f) });
        phone.At(Anchor.Centre, 0f, 24f);
        face = phone.Panel("Screen", PhoneWidth);
        // Added before the caller's content, so it comes first on the face.
        face.Box(Theme.Muted, Image.Round).Node.Named("Speaker").Sized(96f, 10f);
        phone.Active = false;
        return phone;
    }
}
