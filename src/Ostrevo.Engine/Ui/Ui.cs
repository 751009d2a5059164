namespace Ostrevo.Engine;

/// <summary>The interface as a whole: what is on the screen, and who gets the keys and the pointer.</summary>
public static partial class Ui
{
    private static readonly List<Press> Presses = [];

    // Listeners switch controls on and off while these are being gone through.
    private static readonly List<Control> Readers = [];

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => Focused is not null;

    /// <summary>True while input is handed out, which is before every hook of the frame.</summary>
    public static bool IsReadingInput { get; private set; }

    internal static List<Canvas> Canvases { get; } = [];

    internal static List<Control> Controls { get; } = [];

    internal static List<Modal> Modals { get; } = [];

    internal static List<PointerClaim> Claims { get; } = [];

    internal static List<(Texture, Rect)> LooseTextures { get; } = [];

    internal static TextField? Focused { get; set; }

    /// <summary>Draws a texture at pixels of the window, in this frame only and behind every screen canvas.</summary>
    public static void DrawTexture(Texture texture, Rect pixels) => LooseTextures.Add((texture, pixels));

    /// <summary>Whether a <see cref="Modal"/> lies over a node.</summary>
    public static bool IsCovered(Node node)
    {
        foreach (var modal in Modals)
        {
            if (DrawOrder.IsOver(modal.Node, node) && IsUp(modal))
                return true;
        }
        return false;
    }

    internal static void Reset()
    {
        Presses.Clear();
        Canvases.Clear();
        Controls.Clear();
        Modals.Clear();
        Claims.Clear();
        LooseTextures.Clear();
        (Focused, hovered, freedByPlayer) = (null, null, false);
    }

    internal static void BeginFrame()
    {
        LooseTextures.Clear();
        IsReadingInput = true;
        FollowPresses();
        ReadPointer();
        if (!IsTyping)
            ReadKeys();

        Readers.AddRange(Controls);
        foreach (var control in Readers)
        {
            if (control.IsRunning)
                Guard.Run(static control => control.ReadInput(), control, control);
        }
        Readers.Clear();
        IsReadingInput = false;
    }

    internal static List<Canvas> CanvasesBackToFront()
    {
        Canvases.Sort(DrawOrder.Compare);
        return Canvases;
    }

    // A panel counts from the first moment of fading in, but not while it is scaled to nothing.
    private static bool IsUp(Component panel) => !(Placement.Of(panel.Node) with { Opacity = 1f }).IsGone;

    private static void Begin(Press press)
    {
        Presses.Add(press);
        press.Begin();
    }

    private static bool IsPressed(Node node)
    {
        foreach (var press in Presses)
        {
            if (press.Target == node)
                return true;
        }
        return false;
    }

    private static void FollowPresses()
    {
        for (int i = Presses.Count - 1; i >= 0; i--)
        {
            var press = Presses[i];
            bool mayGoOn = press.MayGoOn && !(press.ByPointer && Mouse.Captured);
            if (mayGoOn && Keys.Held(press.Key))
            {
                if (press.ByPointer)
                    DragByPointer(i);
                else
                    DragByKey(press);
                continue;
            }
            Presses.RemoveAt(i);
            bool clicked = mayGoOn && press.ByPointer && ListenerAt(Mouse.Position) == press.Target;
            press.End();
            if (clicked)
                press.Click();
        }
    }
}
