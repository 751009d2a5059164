namespace Ostrevo.Engine;

public enum CanvasSpace
{
    /// <summary>Fills the window, in front of the world.</summary>
    Screen,

    /// <summary>Fills the window, but what is nearer than <see cref="Canvas.Distance"/> stands in front of it.</summary>
    Camera,

    /// <summary>Stands at its node and faces the camera. It takes no input.</summary>
    World,
}

/// <summary>The root of a tree of widgets. Later children are drawn over earlier ones.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A screen canvas is this large, or larger along one axis in a window of another shape.</summary>
    public static readonly Vector2 DesignSize = new(1920f, 1080f);

    public CanvasSpace Space;

    /// <summary>Higher ones are drawn later; among equals, the one created last.</summary>
    public int SortOrder;

    /// <summary>From the camera, in metres, for <see cref="CanvasSpace.Camera"/>.</summary>
    public float Distance = 10f;

    /// <summary>The metres that one of its lengths covers, for <see cref="CanvasSpace.World"/>.</summary>
    public float UnitLength = 0.005f;

    /// <summary>Pixels of the window to one length of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y);

    /// <summary>How far ahead of the camera it is drawn; 0 in front of everything.</summary>
    internal float Depth =>
        Space switch
        {
            CanvasSpace.World => Camera.Shown?.ToScreen(Node.DrawnPose.Position).Z ?? 0f,
            CanvasSpace.Camera when Camera.Shown is not null => Distance,
            _ => 0f,
        };

    internal Placement Place()
    {
        var window = new Rect(default, Display.Size);
        var scale = Node.LocalScale.AsVector2();
        if (Space != CanvasSpace.World)
        {
            var transform = Matrix3x2.CreateScale(ScreenScale) * Matrix3x2.CreateScale(scale, window.Centre);
            return new Placement(transform, Display.Size / ScreenScale, window, Opacity);
        }
        if (Camera.Shown is not { } camera || Depth < camera.Near)
            return default;
        var position = Node.DrawnPose.Position;
        var centre = camera.ToScreen(position).AsVector2();
        float unit = camera.ToScreen(position + camera.Node.DrawnPose.Rotation * Vector3.Right).X - centre.X;
        var facing =
            Matrix3x2.CreateTranslation(-Origin * Size)
            * Matrix3x2.CreateScale(Node.Scale.AsVector2() * unit * UnitLength)
            * Matrix3x2.CreateTranslation(centre);
        return new Placement(facing, Size, window, Opacity);
    }

    protected override void OnEnable() => Ui.Canvases.Add(this);

    protected override void OnDisable() => Ui.Canvases.Remove(this);
}
