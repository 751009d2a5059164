namespace Ostrevo.Game;

// The marker that points at the destination, on the screen or at its edge.
public sealed partial class Mission_Generic_System
{
    /// <summary>The marker's reach from the centre, as a share of half the screen.</summary>
    private const float EdgeShare = 0.9f;

    public Node? destiny_point_selected { get; private set; }
    public Node myRectTransform;
    public Label distance_to_destination;

    /// <summary>Added to the destination before it is projected, so that the marker floats above it.</summary>
    public Vector3 offset = Vector3.Up * 2f;

    /// <summary>Screen corners that belong to something else, such as the ad banners: the marker slides out of them.</summary>
    public Widget[] keepClearOf = [];

    private Camera? mainCamera;

    /// <summary>Points the marker at a place, or puts it away with null.</summary>
    public void PointAt(Node? destination)
    {
        destiny_point_selected = destination;
        myRectTransform.Active = destination is not null;
    }

    /// <summary>Where the marker goes on a screen of a size for a point projected as by <see cref="Camera.ToScreen"/>.</summary>
    public static Vector2 MarkerPlace(Vector3 projected, Vector2 screen)
    {
        if (
            projected.Z > 0f
            && projected.X > 0f
            && projected.Y > 0f
            && projected.X < screen.X
            && projected.Y < screen.Y
        )
            return projected.AsVector2();

        // The projection keeps a point behind the camera on its own side, so it needs no turning round.
        var centre = screen / 2f;
        return centre + ScreenEdge.Point(projected.AsVector2() - centre, centre * EdgeShare);
    }

    protected override void OnLateFrame()
    {
        if (destiny_point_selected?.Alive is not { } destination)
            return;
        if (mainCamera?.Alive is null)
            mainCamera = Camera.Main;
        if (mainCamera is not { } camera)
            return;
        float distance = Vector3.Distance(camera.Node.Position, destination.Position);
        distance_to_destination.Text = $"{distance:0} m";
        var place = MarkerPlace(camera.ToScreen(destination.Position + offset), Display.Size);
        var marker = myRectTransform.Get<Widget>();
        var reach = marker.ScreenArea.Size * ScreenRoom.Reach;
        marker.MoveToScreen(ScreenRoom.Clamped(place, reach, keepClearOf, Display.Size));
    }
}
