/*
 * Steers a wanted set of angles, targetRotation, and eases the node towards it in every frame.
 * Keys, the automatic turn and the mouse all change only targetRotation, in that order, and the
 * end of OnFrame alone turns the node. Drag also keeps isMouseRotating and idleTimer, which the
 * next frame's automatic turn reads.
 */
namespace Ostrevo.Kits;

/// <summary>Turns its node slowly while nobody touches it, and after the mouse while it is dragged.</summary>
public sealed class AutoSmoothRotate : Component
{
    // The mouse's motion in pixels, scaled to the size of a stick's travel.
    private const float AxisPerPixel = 0.1f;

    public bool enableAutoRotation = true;
    public Vector3 autoRotationSpeed = new(0f, 30f, 0f);
    public float autoSmoothness = 5f;
    public bool autoRotateOnlyWhenIdle = true;
    public bool enableMouseRotation = true;
    public float mouseRotationSpeed = 100f;
    public float mouseSmoothness = 10f;
    public bool invertMouse;
    public bool clampVerticalRotation = true;
    public Vector2 verticalClamp = new(-80f, 80f);
    public Key resetRotationKey = Key.R;
    public Key toggleAutoRotationKey = Key.T;

    public Vector3 targetRotation { get; private set; }
    public bool isMouseRotating { get; private set; }
    public float idleTimer { get; private set; }

    public void SetTargetRotation(Vector3 rotation) => targetRotation = rotation;

    public void AddRotation(Vector3 rotation) => targetRotation += rotation;

    public void ToggleAutoRotation() => enableAutoRotation = !enableAutoRotation;

    /// <summary>
    /// Starting from the node's own angles keeps it from swinging towards an old or zero target
    /// when enabled.
    /// </summary>
    protected override void OnEnable() => targetRotation = Node.LocalAngles;

    protected override void OnFrame()
    {
        float seconds = Clock.Delta;

        // A name being typed is not a command.
        if (Keys.Pressed(toggleAutoRotationKey) && !Ui.IsTyping)
            ToggleAutoRotation();
        // The target becomes zero angles, not those taken in OnEnable, and the node eases there
        // rather than jumping.
        if (Keys.Pressed(resetRotationKey) && !Ui.IsTyping)
            targetRotation = Vector3.Zero;

        // This runs before Drag, so after a release the turn resumes one frame later, once
        // idleTimer has risen above 0. At the default speed a frame of 0.02 s adds 0.6 degrees of
        // yaw.
        if (enableAutoRotation && (!autoRotateOnlyWhenIdle || idleTimer > 0f) && !isMouseRotating)
            targetRotation += autoRotationSpeed * seconds;
        if (enableMouseRotation)
            Drag(seconds);

        float rate = isMouseRotating ? mouseSmoothness : autoSmoothness;
        var goal = targetRotation;
        // Yaw and roll stay within one turn, so 370 becomes 10 with the same orientation. Pitch is
        // left alone because Drag clamps it as a signed angle.
        targetRotation = goal with { Y = Maths.Wrap(goal.Y, 360f), Z = Maths.Wrap(goal.Z, 360f) };
        Node.LocalRotation = Node.LocalRotation.Mix(Quaternion.FromAngles(targetRotation), rate * seconds);
    }

    private void Drag(float seconds)
    {
        // Only a press seen here starts a drag; a button that was already held does nothing.
        if (Keys.Pressed(Key.MouseLeft))
            (isMouseRotating, idleTimer) = (true, 0f);
        if (Keys.Held(Key.MouseLeft) && isMouseRotating)
        {
            var axes = new Vector2(Mouse.Motion.X, -Mouse.Motion.Y) * AxisPerPixel * (invertMouse ? -1f : 1f);
            var goal = targetRotation;
            goal.Y += axes.X * mouseRotationSpeed * seconds;
            goal.X += axes.Y * mouseRotationSpeed * seconds;

            // The pitch is kept as a signed angle, so that a pitch below 0 stays within the clamp.
            if (clampVerticalRotation)
                goal.X = Math.Clamp(Maths.AngleGap(0f, goal.X), verticalClamp.X, verticalClamp.Y);
            targetRotation = goal;
        }
        if (Keys.Released(Key.MouseLeft))
            (isMouseRotating, idleTimer) = (false, idleTimer + seconds);
        else if (!isMouseRotating)
            idleTimer += seconds;
    }
}
