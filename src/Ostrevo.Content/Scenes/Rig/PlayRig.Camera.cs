/*
 * Builds the camera rig and hands its parts to the Hub and the Player. One rig node carries both
 * followers: the free look, aimed at the hero, and the car follower, which starts disabled. Below
 * it a pivot holds the camera itself, and further pivots mark where the view belongs while aiming,
 * on the money run and after a drive. The hero, the Hub and the Player must exist before AddCamera
 * runs.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private const float CameraDistance = 4.4f;
    private const float AimDistance = 60f;

    /// <summary>A little over the sea, so that a hero or a car that goes under is seen from above the water.</summary>
    private static float LowestCamera(Vector3 place) => Coast.WaterLevelAt(place) + 0.3f;

    /// <summary>
    /// Both the live pivot and the one for after a drive start here, so that the view returns to
    /// its usual height.
    /// </summary>
    private static readonly Vector3 PivotHome = new(0f, 1.9f, 0f);

    /// <summary>
    /// The dark disc of 7 under the light one of 4 leaves a rim 3 wide, which keeps the dot visible
    /// on pale ground.
    /// </summary>
    private static readonly Texture CrosshairPicture = new Painter(64, 64)
        .Circle(new Vector2(32f), 7f, Palette.Ink.WithAlpha(0.6f))
        .Circle(new Vector2(32f), 4f, Palette.Text)
        .Texture;

    public FreeLookCam CameraRig { get; private set; }

    public Camera MainCamera { get; private set; }

    private void AddCamera()
    {
        var rig = Scene.Add("Camera rig");
        CameraRig = Hub.PlayerCamera = rig.Add(
            new FreeLookCam
            {
                m_MoveSpeed = 14f,
                m_TurnSpeed = 1.6f,
                m_TurnSmoothing = 0f,
                m_TiltAngle = 6f,
                idleThreshold = 4f,
            }
        );
        CameraRig.SetTarget(HeroNode);
        Hub.CarCamera = rig.Add(
            new SmoothCameraFollow
            {
                Enabled = false,
                followSpeed = 11f,
                distanceBehind = 2f,
                heightAbove = 0.3f,
                lookAheadAmount = 6f,
                rotationSpeed = 0.7f,
            }
        );

        var pivot = rig.AddChild("Pivot", PivotHome);
        // The eye hangs 4.4 behind the pivot, so turning the pivot swings the camera round the
        // hero and not on the spot.
        var eye = pivot.AddChild(
            new Node("Main camera") { Tag = Camera.MainTag, LocalPosition = -Vector3.Forward * CameraDistance }
        );
        MainCamera = eye.Add(new Camera { FieldOfView = 53f, Near = 0.15f });
        // LowestCamera is passed as a function because the water level depends on the place. Where
        // the water stands at 0, the limit is 0.3.
        eye.Add(
            new WallAvoidance
            {
                Subject = HeroNode,
                Walls = Layers.CameraWalls,
                Lowest = LowestCamera,
            }
        );

        Player.main_cam = MainCamera;
        Player.camera_pivot = pivot;
        Player.cameraEffects = eye.Add(new CameraEffects { wobbleAmplitude = 0.12f, wobbleFrequency = 3f });
        // These pivots hang from the rig and not from the live pivot, so moving that one leaves
        // them in place.
        Player.Shooting_Pivot = rig.AddChild("Pivot for aiming", new Vector3(0.7f, 1.65f, 2f));
        Player.Camera_Run = rig.AddChild("Pivot for the money run", new Vector3(0f, 2.3f, -0.8f));
        Player.Camera_back = rig.AddChild("Pivot after a drive", PivotHome);
        Player.Sprint = RunEffects.SpeedLines(eye);
        // As a child of the eye it stays in the middle of the view. It lies 60 from the camera,
        // and so 55.6 beyond the pivot.
        Player.crosshair = eye.AddChild(CrossHair.NodeName, Vector3.Forward * AimDistance)
            .With(new CrossHair { image = CrosshairPicture, size = 32 });
    }
}
