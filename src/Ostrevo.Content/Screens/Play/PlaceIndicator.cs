namespace Ostrevo.Content;

/// <summary>The look of a <see cref="RequirementIndicator"/>: a badge over the place, or at the edge with an arrow.</summary>
public static class PlaceIndicator
{
    private const float BadgeSize = 64f;
    private const float ArrowSize = 36f;

    /// <summary>A hidden group of the HUD that points at a place while it is shown.</summary>
    /// <param name="height">How far above the place the badge floats.</param>
    public static Node Add(Hud hud, string name, string icon, Colour colour, Node place, float height)
    {
        var holder = hud.Readouts.Group(name).Hidden();
        var badge = MapIcons.Badge(icon, colour);
        var onScreen = holder.Picture(badge).Sized(BadgeSize, BadgeSize).At(Anchor.Centre);
        var offScreen = holder.Picture(badge).Sized(BadgeSize, BadgeSize).At(Anchor.Centre);
        var arrow = offScreen.Node.Group("Arrow");
        var tip = arrow.Icon(Icons.ArrowUp, ArrowSize, colour).At(Anchor.Centre, y: -(BadgeSize + ArrowSize) / 2f);
        tip.Outline = Palette.Ink.WithAlpha(0.85f);

        // The banners' corners, with their inset, which the edge badge keeps out of.
        var room = Banners.SmallSize + new Vector2(Banners.Inset);
        var left = holder.AddChild("Left banner").Sized(room.X, room.Y).At(Anchor.TopLeft);
        var right = holder.AddChild("Right banner").Sized(room.X, room.Y).At(Anchor.TopRight);
        holder.Add(
            new RequirementIndicator
            {
                targetLocation = place,
                offset = Vector3.Up * height,
                onScreenIcon = onScreen,
                offScreenIcon = offScreen,
                offScreenArrow = arrow,
                keepClearOf =
                [
                    left.Get<Widget>(),
                    right.Get<Widget>(),
                    .. new[] { hud.Vitals, hud.Top, hud.Right, hud.Actions }.Select(area => area.Get<Widget>()),
                ],
            }
        );
        return holder;
    }
}
