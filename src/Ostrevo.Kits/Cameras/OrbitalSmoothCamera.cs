namespace Ostrevo.Kits;

/// <summary>
/// A camera that the player turns round a target by dragging and brings closer with the wheel, while the pointer is
/// over an interface element that bears <see cref="requiredUITag"/>. It eases after its angles and distance, and stops
/// short of whatever stands between it and the target.
/// </summary>
public sealed class OrbitalSmoothCamera : Component
{
    // The mouse's motion in pixels, scaled to the size of a stick's travel.
    private const float AxisPerPixel = 0.1f;

    // Metres per notch of the wheel for each unit of zoomSpeed; positive notches bring the camera closer. A notch is
    // one event, not a rate, so the step does not scale with the frame's time.
    private const float ZoomPerNotch = -0.1f;

    public Node? target;
    public bool cameraControlEnabled = true;
    public string requiredUITag = "CameraArea";

    /// <summary>x is the pitch and y the yaw, in degrees, at the start and after a reset.</summary>
    public Vector2 initialRotation = new(20f, 0f);
    public float distance = 5f;
    public float minDistance = 2f;
    public float maxDistance = 15f;
    public float zoomSpeed = 5f;
    public float zoomSmoothTime = 0.1f;
    public float rotationSpeed = 180f;
    public float yMinLimit = -30f;
    public float yMaxLimit = 70f;

    /// <summary>The share of the way to the wanted rotation per second of frame time; the default is slow.</summary>
    public float rotationSmoothTime = 0.05f;
    public float moveSmoothTime = 0.1f;
    public LayerMask collisionMask;
    public float collisionOffset = 0.2f;

    private float distanceVelocity;
    private Vector3 moveVelocity;

    public float currentX { get; private set; }
    public float currentY { get; private set; }
    public float targetDistance { get; private set; }

    public void EnableCamera(bool enabled) => cameraControlEnabled = enabled;

    public void ResetToInitialRotation() => (currentX, currentY) = (initialRotation.Y, initialRotation.X);

    protected override void OnStart()
    {
        if (target.Alive is null)
        {
            Log.Error("Camera target not assigned!");
            return;
        }
        ResetToInitialRotation();
        Node.Rotation = Quaternion.FromAngles(currentY, currentX, 0f);
        targetDistance = distance;
    }

    protected override void OnLateFrame()
    {
        if (target.Alive is not { } centre)
            return;
        float seconds = Clock.Delta;
        if (cameraControlEnabled && PointerOnArea())
        {
            Drag(seconds);
            Zoom(seconds);
        }
        Node.Rotation = Node.Rotation.Mix(Quaternion.FromAngles(currentY, currentX, 0f), rotationSmoothTime * seconds);

        var wanted = centre.Position - Node.Forward * distance;
        var way = wanted - centre.Position;
        if (way != Vector3.Zero && Physics.Ray(centre.Position, way.Unit, out var hit, way.Length(), collisionMask))
            wanted = hit.Point + hit.Normal * collisionOffset;
        Node.Position = Node.Position.Spring(wanted, ref moveVelocity, moveSmoothTime, seconds);
    }

    // Something under the held pointer, or its parent or a parent of that, bears the tag.
    private bool PointerOnArea()
    {
        if (!Keys.Held(Key.MouseLeft))
            return false;
        for (var node = Ui.NodeAt(Mouse.Position); node is not null; node = node.Parent)
        {
            if (node.Tag == requiredUITag)
                return true;
        }
        return false;
    }

    private void Drag(float seconds)
    {
        currentX += Mouse.Motion.X * AxisPerPixel * rotationSpeed * seconds;
        currentY += Mouse.Motion.Y * AxisPerPixel * rotationSpeed * seconds;
        currentY = Math.Clamp(currentY, yMinLimit, yMaxLimit);
    }

    private void Zoom(float seconds)
    {
        targetDistance += Mouse.Wheel * zoomSpeed * ZoomPerNotch;
        targetDistance = Math.Clamp(targetDistance, minDistance, maxDistance);
        distance = Maths.Spring(distance, targetDistance, ref distanceVelocity, zoomSmoothTime, seconds);
    }
}
