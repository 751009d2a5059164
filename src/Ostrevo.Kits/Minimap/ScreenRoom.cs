namespace Ostrevo.Kits;

/// <summary>Keeps what points at the world, such as a marker, out of the parts of the screen that the interface holds.</summary>
public static class ScreenRoom
{
    /// <summary>
    /// How far a marker's centre keeps from an area, as a share of its size: half of it, half again for what sticks
    /// out of the area's edge, such as the counts on the corners of buttons, and a whole one that stays free, so that
    /// the marker is not taken for one of the buttons.
    /// </summary>
    public const float Reach = 2f;

    /// <summary>
    /// Keeps a marker of some half size in the part of a window that some areas leave free, with room to spare round
    /// each. An area that reaches into that part cuts off the side of it on which the area lies: whichever cut leaves
    /// the most room. An area that would leave no room at all is passed over, so that the marker stays in the window.
    /// </summary>
    public static Vector2 Clamped(Vector2 place, Vector2 reach, IEnumerable<Rect> areas, Vector2 window)
    {
        var free = Rect.Between(reach, window - reach);
        foreach (var area in areas)
            KeepOut(ref free, area, reach);
        return Vector2.Clamp(place, free.Min, free.Max);
    }

    /// <summary>The same, for the widgets that are shown just now. Markers ask in every frame, so it makes no garbage.</summary>
    public static Vector2 Clamped(Vector2 place, Vector2 reach, IReadOnlyList<Widget> widgets, Vector2 window)
    {
        var free = Rect.Between(reach, window - reach);
        for (int i = 0; i < widgets.Count; i++)
        {
            if (widgets[i].IsShown)
                KeepOut(ref free, widgets[i].ScreenArea, reach);
        }
        return Vector2.Clamp(place, free.Min, free.Max);
    }

    /// <summary>Cuts an area with its room round it out of the free part, unless that would leave nothing of it.</summary>
    private static void KeepOut(ref Rect free, Rect area, Vector2 reach)
    {
        var around = Rect.Between(area.Min - reach, area.Max + reach);
        if (around.Overlap(free).IsEmpty)
            return;
        var roomiest = Roomier(
            Roomier(
                Rect.Between(new Vector2(around.Max.X, free.Y), free.Max),
                Rect.Between(free.Min, new Vector2(around.Min.X, free.Max.Y))
            ),
            Roomier(
                Rect.Between(new Vector2(free.X, around.Max.Y), free.Max),
                Rect.Between(free.Min, new Vector2(free.Max.X, around.Min.Y))
            )
        );
        if (!roomiest.IsEmpty)
            free = roomiest;
    }

    // The first of two that are as roomy.
    private static Rect Roomier(Rect first, Rect second) => Room(second) > Room(first) ? second : first;

    private static float Room(Rect cut) => cut.IsEmpty ? 0f : cut.Width * cut.Height;
}
