/*
 * Builds the handset and its three pages, and wires them to a SmartPhoneManager, which receives
 * the pages, labels and buttons and whose methods the keys call. The constructor makes the glass
 * first, then the manager, then the pages, as each page is a child of the glass and fills the
 * manager's fields. The pages start hidden. Sliding moves the whole handset by the PhoneUp
 * parameter, apart from which page is active.
 */
namespace Ostrevo.Content;

/// <summary>The phone, which slides up at the right: a home screen of services, a dial pad and the story's calls.</summary>
public sealed class PhoneScreen
{
    private const float Width = 440f;
    private const float Height = 760f;
    /// <summary>
    /// The width of a page's content. The glass is 440 - 28 = 412 wide, which leaves 18 on either
    /// side.
    /// </summary>
    private const float Inner = 376f;

    /// <summary>
    /// Each state only holds an offset, 880 down for Away and 0 for Up; the 0.22 blend between them
    /// makes the slide.
    /// </summary>
    public static StateMachine Sliding { get; } = new("Phone", plan =>
        {
            plan.Base.State(Held("Away", Height + 120f)).To("Up", 0.22f, When.On(AnimParameters.PhoneUp));
            plan.Base.State(Held("Up", 0f)).To("Away", 0.22f, When.Off(AnimParameters.PhoneUp));
        });

    private readonly Node glass;

    public PhoneScreen(Node parent)
    {
        var cover = parent.Overlay("Behind the phone", dimming: 0.2f);
        var body = parent.Box(Palette.Ink, 56f).Bordered(Palette.Slate, 5f).Shadowed(32f).Sized(Width, Height);
        body.At(Anchor.BottomRight, -56f, -16f).Named("Handset").Blocks = true;
        var wallpaper = body.Node.Box(Colour.Hex(0x24507A), 42f).Sized(Width - 28f, Height - 28f);
        wallpaper.FadesTo = Palette.Panel;
        glass = wallpaper.Node;
        glass.Box(Palette.Ink, Image.Round).Sized(112f, 24f).At(Anchor.Top, y: 14f);
        glass.Text($"{Icons.Wifi}  {Icons.BatteryFull}", Theme.SmallText).At(Anchor.TopRight, -32f, 14f);

        body.Node.Add(new Puppeteer(Sliding) { RealTime = true });
        // Must exist before the pages are added, since they store their nodes in it and bind its
        // methods.
        Phone = body.Node.Add(new SmartPhoneManager { DisableMobileImage = cover });
        AddHome();
        AddDialPad();
        AddCall();
    }

    public SmartPhoneManager Phone { get; }

    /// <summary>Who is calling.</summary>
    public Label Caller { get; private set; }

    /// <summary>The column of the home screen.</summary>
    private Node Services { get; set; }

    /// <summary>
    /// Adds a row to the home column, so rows appear in the order of the calls. A click and the key
    /// shown on the cap both run onClick.
    /// </summary>
    public Button AddService(string name, string note, string icon, Colour colour, Key key, Action onClick)
    {
        var row = Services.Box(Theme.Glass, Theme.Radius).Bordered(Theme.Hairline).Sized(Inner, 92f).Node.Named(name);
        row.Badge(icon, colour).At(Anchor.Left, 14f);
        row.Text(name, 28f, Fonts.Bold).At(Anchor.Left, 92f, -15f);
        row.Caption(note).At(Anchor.Left, 92f, 18f);
        row.KeyCap(key).At(Anchor.Right, -16f);
        return row.AsButton(onClick, key);
    }

    /// <summary>
    /// Swaps the home page for the dial pad and nothing more: it neither raises the handset nor
    /// touches the call page.
    /// </summary>
    public void OpenDialPad() => (Phone.DialPadButton.Active, Phone.DialingPanel.Active) = (false, true);

    /// <summary>
    /// Two equal keys make a clip that stands still however long it loops.
    /// </summary>
    private static Clip Held(string name, float down) =>
        Clip.FromKeys(
            name,
            loops: true,
            [new NodeKey(0f, Vector3.UnitY * down), new NodeKey(1f, Vector3.UnitY * down)]
        );

    private void AddHome()
    {
        // DialPadButton holds the whole home page, not a single button, so switching it shows or
        // hides all the services.
        Phone.DialPadButton = Page("Home", out var column);
        column.Heading("Services");
        Services = column.Column(10f);
        AddCloseButton(Phone.DialPadButton);
    }

    private void AddDialPad()
    {
        Phone.DialingPanel = Page("Dial pad", out var column);
        Phone.DialText = column.Box(Theme.Glass, Theme.Radius).Sized(Inner, 96f).Node.Title("");
        // The order of the calls is the layout: 1 to 9 fill three rows of three, then Delete, 0
        // and Call make the fourth. Three keys of 112 take 336 of the 376, leaving 40 for the
        // gaps.
        var keys = column.Grid(3);
        for (int digit = 1; digit <= 9; digit++)
            Digit(digit);
        PadKey(keys, "Delete", Icons.Back, Theme.Glass, Key.Backspace).Does(Phone.RemoveNumber);
        Digit(0);
        PadKey(keys, "Call", Icons.Phone, Palette.Money.Mix(Palette.Ink, 0.3f), Key.Enter).Does(Phone.Calling);
        column.Caption("Type a code, then press Enter");
        AddCloseButton(Phone.DialingPanel);

        // Taking the digit as a parameter gives each handler its own copy. Capturing the loop's
        // variable would leave the keys 1 to 9 all dialling 10. The key is found by counting up
        // from Digit0, so 7 gives Digit0 + 7.
        void Digit(int digit) =>
            PadKey(keys, $"Dial {digit}", $"{digit}", Theme.Raised, Key.Digit0 + digit)
                .Does(() => Phone.DialNumber(digit), () => SceneSounds.Play(PhoneSounds.Digits[digit]));
    }

    /// <summary>
    /// The button comes back without an action; the caller adds it with Does.
    /// </summary>
    private static Button PadKey(Node keys, string name, string legend, Colour face, Key key)
    {
        var node = keys.Box(face, Theme.Radius).Bordered(Theme.Hairline).Sized(112f, 84f).Node.Named(name);
        node.Heading(legend);
        return node.AsButton(key: key);
    }

    private void AddCall()
    {
        Phone.CallingPanel = Page("Call screen", out var column);
        column.Caption("Incoming call");
        column.Badge(Icons.Wrench, Palette.Accent, 200f);
        Caller = column.Heading("The mechanic");
        Phone.CallingText = column.Text("", 32f);

        // A call puts its own actions in place of these.
        Phone.AttendCall = CallButton($"{Icons.Phone} Answer", Palette.Money, Key.Enter);
        // Shares its place and the Enter key with the answer button, so it starts hidden and only
        // one of the two should show at a time.
        Phone.CutCall = CallButton("Hang up", Palette.Health, Key.Enter).Hidden();

        Button CallButton(string text, Colour face, Key key) =>
            Phone
                .CallingPanel.TextButton(text, face, Palette.Ink, Phone.DeActiveSmartPhone, key)
                .At(Anchor.Bottom, y: -64f);
    }

    /// <summary>
    /// Returns the hidden page and hands out its column. The column starts at 56, below the dark
    /// pill at the top of the glass, which ends at 14 + 24 = 38.
    /// </summary>
    private Node Page(string name, out Node column)
    {
        var page = glass.Group(name).Hidden();
        column = page.AddChild("Column").Hugging().AsColumn(Theme.Gap, align: Anchor.Top).At(Anchor.Top, y: 56f);
        return page;
    }

    /// <summary>
    /// Escape and T both put the phone away. The call page gets no such button.
    /// </summary>
    private void AddCloseButton(Node page) =>
        page.SecondaryButton("Put away", Phone.DeActiveSmartPhone, Key.Escape).At(Anchor.Bottom, y: -24f).OtherKey =
            Key.T;
}
