namespace Ostrevo.Game;

/// <summary>
/// Turns a free-look camera with swipes on the swipe pad, and lets it drift back behind the player a while after the
/// last swipe.
/// </summary>
public sealed class VircamSwipeRotation : Component
{
    public FreeLookRig? freeLookCam;

    /// <summary>The pad that a swipe must be made on.</summary>
    public SwipePad touchPad;
    public float horizontalSpeed = 0.2f;
    public float verticalSpeed = 0.2f;
    public float recenterDelay = 2f;

    private Routine? recenter;

    /// <summary>Whether a swipe is turning the camera.</summary>
    public bool IsRotating { get; private set; }

    protected override void OnFrame()
    {
        var motion = new Vector2(TouchInput.Axis(TouchNames.SwipeX), TouchInput.Axis(TouchNames.SwipeY));
        bool moving = touchPad.IsSwiping && motion != Vector2.Zero;
        if (moving)
        {
            IsRotating = true;
            RotateCamera(motion.X, motion.Y);
        }
        else if (IsRotating)
        {
            IsRotating = false;
            F_StartRecenterDelay();
        }
    }

    public void RotateCamera(float dx, float dy)
    {
        if (freeLookCam is not { } rig)
            return;
        rig.RecenterVertical = rig.RecenterHeading = false;
        rig.HorizontalAxis += dx * horizontalSpeed;
        rig.VerticalAxis = Maths.Clamp01(rig.VerticalAxis + dy * verticalSpeed * -0.01f);
    }

    public void F_StartRecenterDelay()
    {
        recenter?.Stop();
        recenter = Run(F_EnableRecenterAfterDelay());
    }

    private IEnumerator<Wait> F_EnableRecenterAfterDelay()
    {
        yield return Wait.Seconds(recenterDelay);
        if (freeLookCam is { } rig)
            rig.RecenterVertical = rig.RecenterHeading = true;
    }
}
