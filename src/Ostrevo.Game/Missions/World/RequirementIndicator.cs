namespace Ostrevo.Game;

/// <summary>
/// Marks a place on the screen: an icon over it while it is in view, and otherwise one at the edge of the screen on its
/// side, which glides round the edge as the camera turns.
/// </summary>
public sealed class RequirementIndicator : Component
{
    /// <summary>The share of the half screen that the edge icon keeps to in each axis.</summary>
    private const float EdgeShare = 0.9f;

    public Node? targetLocation;
    public Vector3 offset;
    public Widget onScreenIcon;
    public Widget offScreenIcon;
    public float smoothSpeed = 10f;

    /// <summary>Turned to point at the place while it is off screen; its picture points up.</summary>
    public Node? offScreenArrow;

    /// <summary>What the edge icon must not cover, such as the banners in the top corners.</summary>
    public Widget[] keepClearOf = [];

    private Camera? mainCamera;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnLateFrame()
    {
        if (targetLocation.Alive is not { } target)
            return;
        // The play camera is the main one; another that is shown, for a car or a cut-scene, serves while it is off.
        var camera = mainCamera is { IsRunning: true } ? mainCamera : Camera.Shown;
        if (camera is null)
            return;
        var p = camera.ToScreen(target.DrawnPose.Position + offset);
        var screen = Display.Size;
        float glide = Maths.Clamp01(smoothSpeed * Clock.Delta);
        bool onScreen = p.Z > 0f && p.X > 0f && p.X < screen.X && p.Y > 0f && p.Y < screen.Y;
        onScreenIcon.Node.Active = onScreen;
        offScreenIcon.Node.Active = !onScreen;
        if (onScreen)
        {
            Glide(onScreenIcon, p.AsVector2(), glide);
            return;
        }
        var centre = screen / 2f;
        var edge = centre + ScreenEdge.Point(p.AsVector2() - centre, EdgeShare * centre);
        edge = KeptClear(edge, offScreenIcon.ScreenArea.Size / 2f);
        Glide(offScreenIcon, edge, glide);
        if (offScreenArrow is not null)
        {
            var way = p.AsVector2() - centre;
            offScreenArrow.LocalAngles = new Vector3(0f, 0f, Maths.Degrees(MathF.Atan2(-way.X, -way.Y)));
        }
    }

    /// <summary>Moves an icon centred on a pixel out of whatever it must not cover, by the shortest way.</summary>
    private Vector2 KeptClear(Vector2 pixel, Vector2 halfSize)
    {
        foreach (var widget in keepClearOf)
        {
            if (!widget.IsShown)
                continue;
            var area = widget.ScreenArea;
            var (min, max) = (area.Min - halfSize, area.Max + halfSize);
            if (pixel.X <= min.X || pixel.X >= max.X || pixel.Y <= min.Y || pixel.Y >= max.Y)
                continue;
            float left = pixel.X - min.X,
                right = max.X - pixel.X,
                up = pixel.Y - min.Y,
                down = max.Y - pixel.Y;
            float least = MathF.Min(MathF.Min(left, right), MathF.Min(up, down));
            pixel =
                least == left ? pixel with { X = min.X }
                : least == right ? pixel with { X = max.X }
                : least == up ? pixel with { Y = min.Y }
                : pixel with { Y = max.Y };
        }
        return pixel;
    }

    private static void Glide(Widget icon, Vector2 goal, float fraction)
    {
        var now = icon.ScreenArea.At(icon.Origin);
        icon.MoveToScreen(Vector2.Lerp(now, goal, fraction));
    }
}
