namespace Ostrevo.Game;

// What the player and the cars tell each other, and the switch between the walking and the driving camera.
public sealed partial class GameplayManager
{
    public SmoothCameraFollow CarCamera;
    public Node CarRadio;

    // Absent in a scene without a helicopter.
    public HelicopterControlSwitch? HelicopterControlSwitch;
    public Node? HelicopterPickBtn;
    public Node? HelicopterDropBtn;

    public CarPickManager carPickManager => field ??= Get<CarPickManager>();

    public Node? PlayerCarTarget
    {
        get => field.Alive;
        set;
    }

    /// <summary>Whether the player sits in a drivable twin.</summary>
    public bool PlayerInCar { get; set; }

    public bool PlayerInSideMission { get; set; }

    /// <summary>Whether the car that the player last went for was of another model than the one before.</summary>
    public bool Picked_Car { get; set; }

    public int Picked_Car_Index { get; set; }

    /// <summary>Traffic stands still, and stays, while the player gets into or out of a car.</summary>
    public bool StopDestroyAiCars { get; set; }

    private void SwitchCameras()
    {
        bool driving = Player_Tps_Controller.switch_camera_towards_car;

        // Both move the same rig. The walking camera goes on from where the other has left it.
        if (!driving && CarCamera.Enabled)
            PlayerCamera.m_LookAngle = CarCamera.Node.Angles.Y;
        (PlayerCamera.Enabled, CarCamera.Enabled) = (!driving, driving);
        if (driving && PlayerCarTarget is { } car)
            CarCamera.target = car;
    }
}
