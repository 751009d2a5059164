namespace Ostrevo.Content;

/// <summary>The look of the tutorial: a prompt that names the keys, and a pointer at the control that they work.</summary>
public static class TutorialPrompts
{
    private const float ArrowSize = 48f;

    /// <summary>A column at the foot of the screen, between the minimap and the widest row of controls.</summary>
    public static Node Column(Hud hud) =>
        hud.Screen.AddChild("Lessons").Hugging().AsColumn(8f).At(Anchor.Bottom, -250f, -Theme.Margin - 8f);

    /// <summary>A panel with a line of text, which names the keys. It starts hidden.</summary>
    public static Node Prompt(Node parent, string name, string text)
    {
        var face = parent.Box(Palette.Panel, Theme.Radius).Lit(0.04f).Bordered(Palette.Accent.WithAlpha(0.7f), 3f);
        face.Shadowed(24f);
        var panel = face.Node.Named(name).Hugging().AsRow(Theme.Gap, new Vector2(24f, 16f));
        panel.Badge(Icons.Info, Palette.Accent, 48f);
        panel.HudText(text, 30f);
        return panel.With(new Entrance { FromOffset = new Vector2(0f, 24f) }).Hidden();
    }

    /// <summary>
    /// A ring round a control, clear of its caption, and an arrow over its key cap, drawn as a child of it. A control
    /// in the rows under the vitals gets no arrow, which would lie on the row or the vitals above it. It starts hidden.
    /// </summary>
    public static Node Pointer(Node control, bool arrowAbove = true)
    {
        float size = control.Get<Widget>().Size.X;
        // First among the control's children, so that its icon and key cap are drawn over the ring.
        var pointer = control.Group("Pointer").Hidden();
        pointer.MoveToIndex(0);
        var ring = pointer.Box(Colour.Clear, Image.Round).Bordered(Palette.Accent, 5f).Sized(size + 8f, size + 8f);
        ring.Node.At(Anchor.Centre).Add(new Beckon());
        if (!arrowAbove)
            return pointer;
        var arrow = pointer.Icon(Icons.ArrowDown, ArrowSize, Palette.Accent).At(Anchor.Top, y: -80f - ArrowSize);
        arrow.Outline = Palette.Ink.WithAlpha(0.85f);
        arrow.Node.Add(new Beckon { Bob = -12f });
        return pointer;
    }
}
