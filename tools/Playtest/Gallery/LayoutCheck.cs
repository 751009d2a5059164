using System.IO.Enumeration;

namespace Ostrevo.Playtest;

/// <summary>
/// Lays a screen out at every window size and finds two things that cover each other, or one that leaves the window.
/// Something on the thing that holds it is in its place, and so are two parts of one drawn piece or of one control, such
/// as the icon and the key cap of a button, a slider's track and knob, or the options of the weapon wheel: the piece was
/// drawn as one. So is all that lies under a backdrop that fills the window, such
/// as a dialog's dimming, if that is dark enough. What stands in the world moves with it, and is left out.
/// </summary>
internal sealed class LayoutCheck
{
    public static readonly (int Width, int Height)[] WindowSizes = [(1920, 1080), (1024, 768), (1280, 720)];

    // Less than this, in pixels of the window, is a rounding.
    private const float Slack = 1.5f;

    // A backdrop at least this opaque puts what is behind it out of the way; through a lighter one it still reads.
    private const float BackdropOpacity = 0.5f;

    // Each fault once, with the sizes at which it shows.
    private readonly Dictionary<string, SortedSet<string>> faults = [];

    public IEnumerable<string> Faults => faults.Select(fault => $"{fault.Key} (at {string.Join(", ", fault.Value)})");

    public int Count => faults.Count;

    public void Check(TestGame game, string state)
    {
        foreach (var (width, height) in WindowSizes)
        {
            Display.Size = new Vector2(width, height);
            game.Frame(0f);
            foreach (string fault in FaultsNow())
            {
                if (!faults.TryGetValue($"{state}: {fault}", out var sizes))
                    faults[$"{state}: {fault}"] = sizes = [];
                sizes.Add($"{width}x{height}");
            }
        }
    }

    private static IEnumerable<string> FaultsNow()
    {
        var window = new Rect(default, Display.Size);
        var sights = ScreenReader.Sights().Where(sight => sight.Space != CanvasSpace.World).ToList();
        int backdrop = sights.FindLastIndex(sight =>
            sight.Opacity >= BackdropOpacity && Holds(sight.Area.Grown(Slack), window)
        );
        // A tint over the whole window is no element of its own: what is drawn on it can still cover what it tints.
        sights = [.. sights[(backdrop + 1)..].Where(sight => !Holds(sight.Area.Grown(Slack), window))];
        var drawn = sights.Select(sight => sight.Node).ToHashSet();

        for (int i = 0; i < sights.Count; i++)
        {
            var (under, underPath) = (sights[i], sights[i].Node.Path);
            if (LeavesWindow(under, window) && !LayoutExcuses.Allow(underPath, null))
                yield return $"{underPath} leaves the window";
            for (int j = i + 1; j < sights.Count; j++)
            {
                var over = sights[j];
                if (OnePiece(under.Node, over.Node, drawn))
                    continue;
                var shared = under.Area.Overlap(over.Area);
                if (shared.Width <= Slack || shared.Height <= Slack)
                    continue;
                string overPath = over.Node.Path;
                if (!LayoutExcuses.Allow(underPath, overPath))
                    yield return $"{overPath} covers {underPath}";
            }
        }
    }

    private static bool OnePiece(Node a, Node b, HashSet<Node> drawn)
    {
        Node? holder = a;
        while (holder is not null && !b.IsWithin(holder))
            holder = holder.Parent;
        if (holder is null)
            return false;
        if (holder == a || holder == b || drawn.Contains(holder))
            return true;
        for (; holder is not null && holder.Find<Canvas>() is null; holder = holder.Parent)
        {
            if (holder.Find<Control>() is not null)
                return true;
        }
        return false;
    }

    // Only the window's edge may cut it: a list cuts off what is scrolled away on purpose.
    private static bool LeavesWindow(Sight sight, Rect window)
    {
        if (Holds(window.Grown(Slack), sight.Whole))
            return false;
        var byWindow = sight.Whole.Overlap(window);
        return Math.Abs(byWindow.Width - sight.Area.Width) < Slack
            && Math.Abs(byWindow.Height - sight.Area.Height) < Slack;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}

/// <summary>What may lie on something else on purpose, each with its reason. Patterns match node paths; * is anything.</summary>
internal static class LayoutExcuses
{
    // A missing second pattern is the window's edge.
    private static readonly (string Under, string? Over, string Reason)[] Excuses =
    [
        ("*/Logo/Text", "*/Logo/Text", "the logo's raised letters are layers of one word"),
        ("*/Speedometer/Scale/Dial", "*/Speedometer/Scale/Dial", "the speedometer's needle ring runs on its track"),
        ("*/Markers/Marker/Pointer/*", "*/Markers/Marker/*", "a marker's arrow sticks out of its own pin"),
        ("*/Rotate/Pointer/Box", "*/Rotate/Attack*", "a lesson's ring lies round the attack stick, under it"),
    ];

    public static bool Allow(string under, string? over) =>
        Excuses.Any(excuse =>
            FileSystemName.MatchesSimpleExpression(excuse.Under, under)
            && (
                excuse.Over is null
                    ? over is null
                    : over is not null && FileSystemName.MatchesSimpleExpression(excuse.Over, over)
            )
        );
}
