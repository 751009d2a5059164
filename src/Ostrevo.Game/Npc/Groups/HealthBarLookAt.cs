namespace Ostrevo.Game;

/// <summary>Keeps a floating bar square to the camera.</summary>
public sealed class HealthBarLookAt : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
