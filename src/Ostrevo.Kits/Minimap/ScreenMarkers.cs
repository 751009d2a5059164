namespace Ostrevo.Kits;

/// <summary>Lays a pin over every <see cref="ScreenMarker"/>. One that is out of view waits at the side, pointing to it.</summary>
public sealed class ScreenMarkers : Component
{
    /// <summary>The half axes, as shares of the window, of the oval that keeps the pins clear of the HUD's corners.</summary>
    private static readonly Vector2 Oval = new(0.33f, 0.3f);

    /// <summary>While it is switched off, the camera that is shown serves instead.</summary>
    public Camera PlayerCamera;

    /// <summary>Where distances are measured from.</summary>
    public Node Player;

    /// <summary>Makes a <see cref="MarkerPin"/>.</summary>
    public Template Pin;

    /// <summary>Parts of the screen that reach into the oval, such as rows of buttons, which the pins keep clear of.</summary>
    public Widget[] KeepClearOf = [];

    private readonly List<MarkerPin> pins = [];

    // After the cameras have moved.
    protected override int Order => 200;

    protected override void OnLateFrame()
    {
        var camera = PlayerCamera.IsRunning ? PlayerCamera : Camera.Shown;
        var (marks, used) = (MapMark.All, 0);
        for (int i = 0; camera is not null && i < marks.Count; i++)
        {
            if (marks[i] is not ScreenMarker marker)
                continue;
            float distance = Vector3.Distance(marker.Node.Position, Player.Position);
            if (distance < marker.HiddenWithin)
                continue;
            if (used == pins.Count)
                pins.Add(Pin.Spawn(Node).Get<MarkerPin>());
            Place(pins[used++], marker, camera, distance);
        }
        for (int i = 0; i < pins.Count; i++)
            pins[i].Node.Active = i < used;
    }

    private void Place(MarkerPin pin, ScreenMarker marker, Camera camera, float distance)
    {
        var seen = camera.ToScreen(marker.Node.DrawnPose.Position + Vector3.Up * marker.Height);
        var offset = (seen.AsVector2() - Display.Size / 2f) / (Display.Size * Oval);
        if (seen.Z < 0f)
            offset.Y = 1f;
        bool outside = seen.Z < 0f || offset.Length() > 1f;
        offset = (outside ? Vector2.Normalize(offset) : offset) * Display.Size * Oval;
        var place = Display.Size / 2f + offset;
        var reach = pin.Get<Widget>().ScreenArea.Size * ScreenRoom.Reach;
        place = ScreenRoom.Clamped(place, reach, KeepClearOf, Display.Size);
        pin.Show(marker.Picture, (int)distance, place, outside ? offset : null);
    }
}
