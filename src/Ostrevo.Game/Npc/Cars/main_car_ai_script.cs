namespace Ostrevo.Game;

/// <summary>
/// Every car of the city: traffic, parked and mission cars and the police. This file has its parts, its life cycle and
/// the choice of its mode. While the player drives, it waits out of sight and its drivable twin stands in for it.
/// </summary>
public sealed partial class main_car_ai_script : Component
{
    /// <summary>Further than this from the camera, traffic goes back to its pool.</summary>
    public static int radius_to_destroy_vehicle;

    public bool mission_car;

    /// <summary>A parked car. Any car that the player goes for becomes one.</summary>
    public bool environment_car;
    public bool police_car;
    public bool BigCar;
    public bool RewardedCar;
    public bool PickupVehicle;

    /// <summary>All that is seen of the whole car but its wheels.</summary>
    public Node Body;
    public Node Wheel_Meshes;
    public Node Wheel_Colliders;
    public Node main_body_collider;
    public Node center_of_mass;

    /// <summary>The door's trigger. Its second child is the spot where people stand to get in and out.</summary>
    public Node car_Trigger;
    public Node car_sit_transform;
    public Node car_door;
    public Node Sensor_collider;
    public Node backLights;
    public Image? FreeDrivePanel;
    public Node? Zone;
    public SoundSource car_audio_source;

    public EventList CarEnterEvents = [];
    public EventList CarExitEvents = [];

    private bool start_method_has_passed;
    private bool? kinematicBeforePause;

    /// <summary>Whether the player drives this car.</summary>
    public bool check_player { get; set; }

    /// <summary>Keeps a car that the player has left from going back into traffic.</summary>
    public bool HeldByMission { get; set; }

    public Body rb { get; private set; }

    public Node StandSpot => car_Trigger.Children[1];

    private bool IsChaseCar => Tag == Tags.ChaseCar;

    /// <summary>The car that a collider is part of, if any. The driven twin counts as the car it stands in for.</summary>
    public static main_car_ai_script? Of(Collider collider) =>
        collider.Node.FindAbove<PlayerSit>() is null
            ? collider.Node.FindAbove<main_car_ai_script>()
            : GameplayManager.instance?.carPickManager.MainCar?.Find<main_car_ai_script>();

    protected override void OnCreate() => rb = Get<Body>();

    protected override void OnStart()
    {
        rb.CentreOfMass = center_of_mass.LocalPosition;
        start_method_has_passed = true;
        RememberPieces();
        SeatDriver();
        if (IsChaseCar && AI_Manager.Player is { } player)
            Node.Face(player.Position with { Y = Node.Position.Y });
        else if (!mission_car && !environment_car)
            Node.Active = false;
    }

    protected override void OnEnable()
    {
        if (!start_method_has_passed)
            return;
        Repair();
        (rb.IsKinematic, kinematicBeforePause) = (false, null);
        check_player = isbrake = false;
        (inputX, car_door.LocalRotation) = (0f, Quaternion.Identity);
        main_body_collider.Layer = police_car ? Layers.ChaseCars : Layers.Cars;
        SeatDriver();
        if (!environment_car)
            JoinLoop();
    }

    protected override void OnFrame()
    {
        HopNowAndThen();
        Sensor_collider.Active = car_audio_source.Enabled = !environment_car && !IsWrecked;
    }

    protected override void OnLateFrame()
    {
        if (WaitOutPause())
            return;
        CheckHealth();
        if (IsWrecked)
            return;
        if (check_player)
            ObeyPlayer();
        else if (mission_car || environment_car)
            Stand();
        else if (police_car)
            Chase();
        else
            DriveInTraffic();
    }

    /// <summary>Freezes the car while play is paused, and says whether it is.</summary>
    private bool WaitOutPause()
    {
        if (Pause_functionality.pause)
        {
            kinematicBeforePause ??= rb.IsKinematic;
            return rb.IsKinematic = true;
        }
        if (kinematicBeforePause is { } before)
            (rb.IsKinematic, kinematicBeforePause) = (before, null);
        return false;
    }
}
