namespace Ostrevo.Engine;

/// <summary>What someone looking at the window would find there. It walks the interface: not for every frame.</summary>
public static class ScreenReader
{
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

    private static int ByDrawOrder(Node a, Node b) => DrawOrder.IsOver(a, b).CompareTo(DrawOrder.IsOver(b, a));

    private static IEnumerable<string> NamesOf(Control control) =>
        control.Node.FindAllBelow<Label>().Where(label => label.IsRunning).Select(Reading).Prepend(control.Node.Name);

    private static string Reading(Label label) => (label.Rich ? RichText.Plain(label.Text) : label.Text).Trim();
}
