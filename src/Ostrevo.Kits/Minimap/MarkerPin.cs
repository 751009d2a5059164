namespace Ostrevo.Kits;

/// <summary>What is seen of a <see cref="ScreenMarker"/>.</summary>
public sealed class MarkerPin : Component
{
    public Image Icon;
    public Label Distance;

    /// <summary>Points up, and is turned about the icon.</summary>
    public Node Pointer;

    private int shown = -1;

    internal void Show(Texture picture, int metres, Vector2 pixel, Vector2? pointing)
    {
        Icon.Texture = picture;
        if (metres != shown)
            Distance.Text = $"{shown = metres} m";
        Pointer.Active = pointing is not null;
        if (pointing is { } way)
            Pointer.LocalAngles = new Vector3(0f, 0f, Maths.Degrees(MathF.Atan2(-way.X, -way.Y)));
        Distance.Offset = new Vector2(0f, pointing is { Y: > 0f } ? -44f : 44f);
        Get<Widget>().MoveToScreen(pixel);
    }
}
