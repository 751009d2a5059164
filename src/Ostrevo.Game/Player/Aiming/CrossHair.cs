namespace Ostrevo.Game;

/// <summary>Draws the crosshair where the aim point, which is its node, lies on the screen.</summary>
public sealed class CrossHair : Component
{
    public const string NodeName = "CrossHair";

    public Texture image;

    /// <summary>In pixels.</summary>
    public int size;

    public static CrossHair? instance
    {
        get => field.Alive;
        private set;
    }

    // After the camera has found its place for this frame.
    protected override int Order => 200;

    protected override void OnCreate()
    {
        if (instance is null)
            instance = this;
        else
            Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } cam && cam == Camera.Shown)
            Ui.DrawTexture(image, Rect.Around(cam.ToScreen(Node.DrawnPose.Position).AsVector2(), new Vector2(size)));
    }
}
