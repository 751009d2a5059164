using System.Reflection;

namespace Ostrevo.Engine;

/// <summary>What someone looking at the window would find there. It walks the interface: not for every frame.</summary>
public static class ScreenReader
{
    // Less than this is a widget on its way in or out, which nobody reads.
    private const float FaintestOpacity = 0.05f;

    /// <summary>The controls that show, whether or not they can be used.</summary>
    public static IEnumerable<Control> Controls() => Ui.Controls.Where(control => control.IsShown);

    public static IEnumerable<Label> Labels() => Scenes.FindAll<Label>().Where(label => label.IsShown);

    /// <summary>Every text that shows, without its tags.</summary>
    public static List<string> Texts() => [.. Labels().Select(Reading).Where(text => text.Length > 0)];

    /// <summary>Whether some text on the screen holds these words, in any case.</summary>
    public static bool Shows(string words) =>
        Texts().Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The control with this node name or label, in any case: the topmost that can be used, else one that shows,
    /// else one that is active but out of sight, such as further down a list.
    /// </summary>
    public static Control? Find(string nameOrLabel) =>
        Ui
            .Controls.Where(control => NamesOf(control).Contains(nameOrLabel, StringComparer.OrdinalIgnoreCase))
            .OrderBy(control => (control.CanBeUsed, control.IsShown))
            .ThenBy(control => control.Node, Comparer<Node>.Create(ByDrawOrder))
            .LastOrDefault();

    /// <summary>
    /// Every widget that puts something on the screen, back to front, with the part of the window that it covers:
    /// for text, where its letters are. What is cut off, faded to nothing or drawn in no colour is left out.
    /// </summary>
    public static List<Sight> Sights()
    {
        var sights = new List<Sight>();
        foreach (var canvas in Ui.CanvasesBackToFront().ToList())
            Look(canvas.Node, canvas.Place(), canvas.Space, sights);
        return sights;
    }

    private static void Look(Node node, Placement place, CanvasSpace space, List<Sight> sights)
    {
        var look = node.Find<Control>()?.Look ?? ControlLook.Plain;
        if (look != ControlLook.Plain)
        {
            var transform = Matrix3x2.CreateScale(look.Scale, place.Size / 2f) * place.Transform;
            place = place with { Transform = transform, Opacity = place.Opacity * look.Opacity };
        }
        if (place.IsGone || place.Opacity < FaintestOpacity)
            return;
        if (node.Find<Widget>() is { Enabled: true } widget && InkOf(widget, place.Size) is { IsEmpty: false } ink)
        {
            var whole = IsDisc(widget, place.Size) ? DiscArea(place) : ink.Through(place.Transform);
            var area = whole.Overlap(place.Clip);
            if (!area.IsEmpty)
                sights.Add(new Sight(widget, area, whole, space, place.Opacity * TintOf(widget).A));
        }
        bool inFlow = place.Arrange(node);
        foreach (var child in node.Children)
        {
            if (DrawOrder.FollowsParent(child))
                Look(child, place.OfChild(child, inFlow), space, sights);
        }
    }

    // A turned disc covers no more than it did before it turned.
    private static bool IsDisc(Widget widget, Vector2 size) =>
        widget is Image image && MathF.Abs(size.X - size.Y) < 0.5f && image.Radius >= size.X / 2f;

    private static Rect DiscArea(Placement place)
    {
        var centre = Vector2.Transform(place.Size / 2f, place.Transform);
        float scale = new Vector2(place.Transform.M11, place.Transform.M12).Length();
        return Rect.Around(centre, place.Size * scale);
    }

    private static Colour TintOf(Widget widget) =>
        widget switch
        {
            Label label => label.Colour,
            Image image => image.Colour,
            _ => Colour.White,
        };

    private static Rect InkOf(Widget widget, Vector2 size) =>
        widget switch
        {
            Label label => label.Ink(size),
            Image image => image.IsBlank ? default : new Rect(default, size),
            Canvas => default,
            _ => DrawsItself(widget.GetType()) ? new Rect(default, size) : default,
        };

    private static bool DrawsItself(Type type) =>
        type.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Widget);

    private static int ByDrawOrder(Node a, Node b) => DrawOrder.IsOver(a, b).CompareTo(DrawOrder.IsOver(b, a));

    private static IEnumerable<string> NamesOf(Control control) =>
        control.Node.FindAllBelow<Label>().Where(label => label.IsRunning).Select(Reading).Prepend(control.Node.Name);

    private static string Reading(Label label) => (label.Rich ? RichText.Plain(label.Text) : label.Text).Trim();
}

/// <summary>
/// Something on the screen: the widget that draws it, the pixels that show of it, all that it would cover if nothing
/// cut it off, the kind of canvas that it is on, and how opaque it is.
/// </summary>
public readonly record struct Sight(Widget Widget, Rect Area, Rect Whole, CanvasSpace Space, float Opacity)
{
    public Node Node => Widget.Node;
}
