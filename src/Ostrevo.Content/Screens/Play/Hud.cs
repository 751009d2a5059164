namespace Ostrevo.Content;

/// <summary>The frame of the play screen: its groups, which the rules show and hide, and the places in them to fill.</summary>
public sealed class Hud
{
    /// <summary>The top corners belong to the ad banners.</summary>
    public const float BelowBanners = 128f;

    /// <summary>The width that stays free between the minimap and the actions.</summary>
    public const float MiddleWidth = 640f;

    private const float ActionRowPitch = 152f;
    private const float CaptionRoom = 32f;
    private const float SideRowGap = 40f;

    public Hud(Scene scene)
    {
        var root = scene.Add("Interface");
        Screen = root.PlayScreen("Play screen", out var pad);
        SwipeArea = pad.Node;

        Top = Stack(Screen, "Top", Anchor.Top, 0f, Theme.Margin);
        Objective = Lane(Top, "Objective", Anchor.Top);
        Notices = Lane(Top, "Notices", Anchor.Top);
        Prompts = Stack(Screen, "Prompts", Anchor.Bottom, 0f, -Theme.Margin);

        Controls = Screen.Group("Controls");
        OnFoot = Controls.Group("On foot");
        Actions = ActionRow(OnFoot, "Actions", row: 0);
        Chances = ActionRow(OnFoot, "Chances", row: 1);

        Shortcuts = SideRow(Screen, "Shortcuts", row: 0);
        Pockets = SideRow(OnFoot, "Pockets", row: 1);
        Powers = SideRow(OnFoot, "Powers", row: 2);

        // After the controls, so that the keys of a card that comes up there, such as Esc for a call, go to the card.
        Readouts = Screen.Group("Readouts");
        Vitals = Stack(Readouts, "Vitals", Anchor.TopLeft, Theme.Margin, BelowBanners);
        Right = Stack(Readouts, "Right", Anchor.TopRight, -Theme.Margin, BelowBanners);
        Status = Lane(Right, "Status", Anchor.TopRight);
        Cards = Lane(Right, "Cards", Anchor.TopRight);

        Panels = root.Screen("Panels", ScreenOrder.Panels);
        Way = root.Add(
            new GivesWayToPanels
            {
                Panels = Panels,
                Parts = [.. new[] { Readouts, Objective, Controls, Shortcuts }.Select(part => part.Get<Widget>())],
                Yielding = [Notices.Get<Widget>()],
            }
        );
    }

    /// <summary>What hides the readouts and the controls while a panel is open, and may hide more.</summary>
    public GivesWayToPanels Way { get; }

    /// <summary>The canvas that holds the pointer captive during play.</summary>
    public Node Screen { get; }

    public Node SwipeArea { get; }

    /// <summary>All that is only read: bars, money, the minimap.</summary>
    public Node Readouts { get; }

    /// <summary>A column at the top left, for health and stamina.</summary>
    public Node Vitals { get; }

    /// <summary>A column at the top right, for money, stars and the weapon.</summary>
    public Node Status { get; }

    /// <summary>The top right: the <see cref="Status"/>, and the <see cref="Cards"/> under it.</summary>
    public Node Right { get; }

    /// <summary>A column under the <see cref="Status"/>, for cards that come and go, such as a call.</summary>
    public Node Cards { get; }

    /// <summary>The top centre: the <see cref="Objective"/>, and the <see cref="Notices"/> under it.</summary>
    public Node Top { get; }

    /// <summary>A column at the top centre, for the objective and timers.</summary>
    public Node Objective { get; }

    /// <summary>A column under the objective, for notices that come and go, so that they never cover it.</summary>
    public Node Notices { get; }

    /// <summary>A column that grows up from the bottom centre, for prompts and dialogue.</summary>
    public Node Prompts { get; }

    /// <summary>All that steers the hero or his vehicle.</summary>
    public Node Controls { get; }

    /// <summary>Those of the <see cref="Controls"/> that show only on foot.</summary>
    public Node OnFoot { get; }

    /// <summary>The bottom row on the right: what can always be done on foot.</summary>
    public Node Actions { get; }

    /// <summary>The row above it: what can be done just now, such as getting into a car.</summary>
    public Node Chances { get; }

    /// <summary>A row under the vitals for what works everywhere: pause, shop and phone.</summary>
    public Node Shortcuts { get; }

    /// <summary>The row under that, on foot only, for what the hero carries.</summary>
    public Node Pockets { get; }

    /// <summary>The third row, for the powers on the number keys.</summary>
    public Node Powers { get; }

    /// <summary>A canvas in front of all this, for dialogs.</summary>
    public Node Panels { get; }

    /// <summary>A row of action buttons at the bottom right; row 0 is the lowest.</summary>
    public static Node ActionRow(Node parent, string name, int row) =>
        parent
            .Row(Theme.ActionGap, Anchor.Bottom)
            .Named(name)
            .At(Anchor.BottomRight, -Theme.Margin - 8f, -Theme.Margin - CaptionRoom - row * ActionRowPitch);

    /// <summary>
    /// A row of action buttons at the top left, drawn at full size: a smaller row would shrink its captions and key caps
    /// below the smallest text that reads. Its gap is narrower than the bottom rows', as its captions are short.
    /// </summary>
    private static Node SideRow(Node parent, string name, int row) =>
        parent
            .Row(SideRowGap)
            .Named(name)
            .At(Anchor.TopLeft, Theme.Margin + 8f, BelowBanners + 136f + row * ActionRowPitch);

    /// <summary>Whether a control is in the rows under the vitals, over which there is no room to point at it.</summary>
    public bool InSideRows(Node control) =>
        control.IsWithin(Shortcuts) || control.IsWithin(Pockets) || control.IsWithin(Powers);

    /// <summary>A notice under the objective, hidden until it is switched on.</summary>
    public Node Notice(string icon, string text, out Label label)
    {
        var toast = Notices.Toast(icon, text, out label);
        toast.Get<Widget>().Floats = false;
        return toast;
    }

    // A column in a stack, which the stack's flow places below the one before it.
    private static Node Lane(Node stack, string name, Vector2 align) =>
        stack.AddChild(name).Hugging().AsColumn(8f, align: align);

    private static Node Stack(Node parent, string name, Vector2 anchor, float x, float y) =>
        parent.AddChild(name).Hugging().AsColumn(8f, align: anchor).At(anchor, x, y);
}
