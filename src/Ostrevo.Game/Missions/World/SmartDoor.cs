namespace Ostrevo.Game;

/// <summary>A hinged door that swings away from the player. Its forward axis points into the house.</summary>
public sealed class SmartDoor : Component
{
    public float openAngle = 90f;
    public float openSpeed = 2f;
    public float closeDelay = 1f;
    public EventList AfterGoOutSide = [];
    public EventList AfterInHome = [];

    private Quaternion initialRotation;
    private Quaternion targetRotation;
    private bool cameFromOutside;

    protected override void OnCreate() => initialRotation = targetRotation = Node.Rotation;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        Cancel(Close);

        // By the shut door's axis: it may still stand open from the last time.
        cameFromOutside = Vector3.Dot(initialRotation * Vector3.Forward, Node.Position - other.Node.Position) > 0f;
        targetRotation = initialRotation * Quaternion.FromYaw(cameFromOutside ? openAngle : -openAngle);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        After(closeDelay, Close);
        (cameFromOutside ? AfterInHome : AfterGoOutSide).Invoke();
        if (!cameFromOutside)
            GameplayManager.Current.ActionAfterDoorInteract();
    }

    protected override void OnFrame()
    {
        if (Node.Rotation.AngleTo(targetRotation) > 0.1f)
            Node.Rotation = Node.Rotation.Mix(targetRotation, openSpeed * Clock.Delta);
    }

    private void Close() => targetRotation = initialRotation;
}
