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
    /// the most room.
    /// </summary>
    public static Vector2 Clamped(Vector2 place, Vector2 reach, IEnumerable<Rect> areas, Vector2 window)
    {
        var free = Rect.Between(reach, window - reach);
        foreach (var area in areas)
        {
            var around = Rect.Between(area.Min - reach, area.Max + reach);
            if (around.Overlap(free).IsEmpty)
                continue;
            Rect[] cuts =
            [
                Rect.Between(new Vector2(around.Max.X, free.Y), free.Max),
                Rect.Between(free.Min, new Vector2(around.Min.X, free.Max.Y)),
                Rect.Between(new Vector2(free.X, around.Max.Y), free.Max),
                Rect.Between(free.Min, new Vector2(free.Max.X, around.Min.Y)),
            ];
            var roomiest = cuts.MaxBy(cut => cut.IsEmpty ? 0f : cut.Width * cut.Height);
            if (roomiest.IsEmpty)
                return place;
            free = roomiest;
        }
        return Vector2.Clamp(place, free.Min, free.Max);
    }

    /// <summary>The areas of those widgets that are shown just now.</summary>
    public static IEnumerable<Rect> Shown(IEnumerable<Widget> widgets) =>
        widgets.Where(widget => widget.IsShown).Select(widget => widget.ScreenArea);
}
