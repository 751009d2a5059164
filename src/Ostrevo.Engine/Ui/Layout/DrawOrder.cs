namespace Ostrevo.Engine;

/// <summary>Which of two things in the interface lies on top.</summary>
internal static class DrawOrder
{
    public static int Compare(Canvas a, Canvas b) =>
        (-a.Depth, a.SortOrder, a.Serial).CompareTo((-b.Depth, b.SortOrder, b.Serial));

    /// <summary>Whether <paramref name="a"/> is drawn after <paramref name="b"/>.</summary>
    public static bool IsOver(Node a, Node b)
    {
        if (a.FindAbove<Canvas>() is not { } first || b.FindAbove<Canvas>() is not { } second)
            return false;
        if (first != second)
            return Compare(first, second) > 0;
        if (b.IsWithin(a))
            return false;
        if (a.IsWithin(b))
            return true;
        while (!b.IsWithin(a.Parent!))
            a = a.Parent!;
        var siblings = a.Parent!.Children;
        for (int i = 0; siblings[i] != a; i++)
        {
            if (b.IsWithin(siblings[i]))
                return true;
        }
        return false;
    }

    /// <summary>Whether a child is drawn with its parent. A canvas below another one is drawn in its own turn.</summary>
    public static bool FollowsParent(Node child) => child.Active && child.Find<Canvas>() is null;
}
