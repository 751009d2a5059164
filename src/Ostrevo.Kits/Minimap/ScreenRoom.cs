namespace Ostrevo.Kits;

/// <summary>Keeps what points at the world, such as a marker, out of the parts of the screen that the interface holds.</summary>
public static class ScreenRoom
{
    /// <summary>
    /// How far a marker's centre keeps from an area, as a share of its size: half of it, and half again for what sticks
    /// out of the area's edge, such as the counts on the corners of buttons.
    /// </summary>
    public const float Reach = 1f;

    /// <summary>
    /// Slides a marker of some half size sideways out of any of some areas, towards the middle of a screen of a width,
    /// so that it stays on the edge where it points. The areas are taken in turn: put the widest of a stack last.
    /// </summary>
    public static Vector2 KeptClear(Vector2 place, Vector2 reach, IEnumerable<Rect> areas, float width)
    {
        foreach (var area in areas)
        {
            var around = Rect.Between(area.Min - reach, area.Max + reach);
            if (around.Contains(place))
                place.X = around.Centre.X < width / 2f ? around.Max.X : around.Min.X;
        }
        return place;
    }

    /// <summary>The areas of those widgets that are shown just now.</summary>
    public static IEnumerable<Rect> Shown(IEnumerable<Widget> widgets) =>
        widgets.Where(widget => widget.IsShown).Select(widget => widget.ScreenArea);
}
