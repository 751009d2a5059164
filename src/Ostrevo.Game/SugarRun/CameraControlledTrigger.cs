namespace Ostrevo.Game;

/// <summary>
/// A spot that takes the player through a short cut-scene: it puts him in place, films him from another camera for a
/// few seconds, then gives him back the controls and shows the way on.
/// </summary>
public sealed class CameraControlledTrigger : Component
{
    public string playerTag = Tags.Player;
    public Component playerController;
    public Vector3 targetPosition;
    public float targetYRotation;
    public Node newCamera;
    public Node mainCamera;
    public float cameraSwitchDuration = 3f;
    public Node? NextPoint;
    public Node? CurrentPoint;
    public Node? myCanvas;
    public Node? VFX;
    public Node? bars;
    public EventList TriggerEvent = [];
    public bool HealthGain;

    public Node? playerTransform { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != playerTag)
            return;
        VFX?.Active = false;
        playerTransform = other.Node;
        TriggerEvent.Invoke();

        other.Node.Pose = new Pose(targetPosition, targetYRotation);
        playerController.Enabled = false;
        mainCamera.Active = false;
        newCamera.Active = true;
        myCanvas?.Active = false;
        bars?.Active = true;
        LevelManager.Instance?.OnEnterCollectible(HealthGain ? 1 : 0);
        After(cameraSwitchDuration, Revert);
    }

    private void Revert()
    {
        playerController.Enabled = true;
        newCamera.Active = false;
        mainCamera.Active = true;
        bars?.Active = false;
        myCanvas?.Active = true;
        CurrentPoint?.Active = false;
        NextPoint?.Active = true;
        Log.Info($"{Node.Name}: Camera reverted and controls restored.");
    }
}
