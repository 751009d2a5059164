namespace Ostrevo.Engine;

/// <summary>Looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView = 60f;
    public float Near = 0.2f;
    public float Far = 1000f;

    /// <summary>Of several running cameras, the player sees the one with the highest priority.</summary>
    public int Priority;
    public LayerMask Layers = LayerMask.All;

    /// <summary>When set, the camera draws into this picture, for the interface to show, and never into the window.</summary>
    public Texture? Target;

    /// <summary>A plain colour in place of the sky. It may be clear.</summary>
    public Colour? Backdrop;

    private static readonly List<Camera> Running = [];

    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The first running camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Tag == MainTag);

    /// <summary>The camera that the player looks through; among equals, the one switched on last.</summary>
    public static Camera? Shown
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running)
            {
                if (camera.Target is null && (best is null || camera.Priority >= best.Priority))
                    best = camera;
            }
            return best;
        }
    }

    /// <summary>The window's pixel that shows a point, and as z how far ahead it lies: negative is behind.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Node.DrawnPose.ToLocal(point);
        var offset = new Vector2(local.X, -local.Y) * (FocalLength / MathF.Max(MathF.Abs(local.Z), 1e-4f));
        return new Vector3(Display.Size / 2f + offset, local.Z);
    }

    /// <summary>The direction from the camera through a pixel of the window.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var offset = pixel - Display.Size / 2f;
        return Node.DirectionToWorld(new Vector3(offset.X, -offset.Y, FocalLength).Unit);
    }

    private float FocalLength => Display.Size.Y / 2f / MathF.Tan(Maths.Radians(FieldOfView / 2f));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
