namespace Ostrevo.Game;

/// <summary>Keeps a sign upright and facing the way the camera does, so that it can always be read.</summary>
public sealed class LookAtPlayer : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation.YawOnly;
    }
}
