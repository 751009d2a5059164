/*
 * Sets the main camera's field of view and the local position of its pivot for aiming, running and
 * landing. StartCamera records the pivot's resting place and the rig's speeds, so it must run
 * before the methods that put them back. Each zoom covers a fraction of the remaining way per call
 * and has to be called repeatedly. The pivot jumps to its place at once, except in
 * camera_zoom_default, which eases it home.
 */
namespace Ostrevo.Game;

// The zooms, and the places that the camera's pivot takes for aiming, running and landing.
public sealed partial class Player_Tps_Controller
{
    private const float AimFieldOfView = 50f;

    public Camera main_cam;
    public CameraEffects cameraEffects;
    public Node camera_pivot;

    // Only the local positions of these count.
    public Node Shooting_Pivot;
    public Node Camera_Run;
    public Node Camera_back;

    /// <summary>The field of view in a sprint.</summary>
    public int zoom = 70;
    public int zoom_smooth = 5;
    public int default_zoom_cam = 53;

    private Vector3 first_pos;
    private float move_cam_speed_bydefault;

    public FreeLookCam free_look_cam_script { get; private set; }

    public void camera_zoom()
    {
        // Zooms only inwards: a view already narrower than 50 is left as it is.
        if (main_cam.FieldOfView >= AimFieldOfView)
            ZoomTowards(AimFieldOfView, Clock.Delta * zoom_smooth);
        camera_pivot.LocalPosition = Shooting_Pivot.LocalPosition;
    }

    /// <summary>One frame of the way home after aiming. Arriving there completes the release of the action.</summary>
    public void camera_zoom_default()
    {
        // Covers a tenth of the remaining way per call, whatever the frame time: of 1 unit, 0.9 is
        // left after one call and 0.81 after two.
        camera_pivot.LocalPosition = camera_pivot.LocalPosition.Mix(first_pos, 0.1f);
        ZoomTowards(default_zoom_cam, Clock.Delta * zoom_smooth);
        if (Vector3.Distance(camera_pivot.LocalPosition, first_pos) > 0.00001f)
            return;
        // The pivot's arrival alone ends the way home, so the field of view snaps over whatever
        // remains.
        main_cam.FieldOfView = default_zoom_cam;
        action_joystick_pressed = false;
    }

    public void camera_instant_default() => camera_pivot.LocalPosition = first_pos;

    public void camera_Run() => camera_pivot.LocalPosition = Camera_Run.LocalPosition;

    public void camera_back() => camera_pivot.LocalPosition = Camera_back.LocalPosition;

    public void camera_far() => ZoomTowards(100f, Clock.Delta * 5f);

    public void Camera_Zoom_Land()
    {
        ZoomTowards(115f, Clock.Delta * 8f);
        camera_pivot.LocalPosition = Shooting_Pivot.LocalPosition;
    }

    public void RestoreRigSpeed() => free_look_cam_script.m_MoveSpeed = move_cam_speed_bydefault;

    private void StartCamera()
    {
        free_look_cam_script = camera_pivot.Parent!.Get<FreeLookCam>();
        move_cam_speed_bydefault = free_look_cam_script.m_MoveSpeed;
        camera_smooth_follow_when_not_shooting = free_look_cam_script.smooth;
        // Has to be read before camera_Run moves the pivot, or the running position would become
        // home.
        first_pos = camera_pivot.LocalPosition;
        if (RunMission)
            camera_Run();
    }

    private void ZoomTowards(float fieldOfView, float fraction) =>
        main_cam.FieldOfView = Maths.Mix(main_cam.FieldOfView, fieldOfView, fraction);
}
