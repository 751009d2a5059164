namespace Ostrevo.Game;

/// <summary>
/// The car that the player drives exists twice. This hides the city car that he has got into and puts its drivable twin
/// in its place, and swaps them back when he gets out.
/// </summary>
public sealed class CarPickManager : Component
{
    private const int Pickup = 5;

    /// <summary>How far a resting twin's origin lies above a city car's.</summary>
    private const float TwinHeight = 0.65f;

    /// <summary>The twins, by <see cref="TrafficCarId.CarID"/>.</summary>
    public DrivableCar[] CARVO_Cars;
    public ChaseCamera CARVO_Camera;
    public Node CARVO_Controls;
    public Camera MainCar_Camera;

    /// <summary>Where the city car waits, out of sight.</summary>
    public Node MainCarSpawnPoint;

    private Node? Car_Sit_Main_Car;
    private main_car_ai_script? PreviousCar;

    /// <summary>The city car that the player has last gone for.</summary>
    public Node? MainCar
    {
        get => field.Alive;
        set;
    }

    /// <summary>Whether a twin is in use.</summary>
    public bool CARVO_Control_Car { get; private set; }

    public Node? lastActiveCARVOCar { get; private set; }

    private static GameplayManager Hub => GameplayManager.Current;

    public void SwapCarControl()
    {
        if (MainCar?.Find<main_car_ai_script>() is not { } car)
            return;
        Cancel(DeactiveStopDestroyAiCars);
        Cancel(DeactiveCARVO_CameraAfterDelay);
        CARVO_Controls.Active = Hub.PlayerInCar = CARVO_Control_Car = !CARVO_Control_Car;
        Hub.playerTpsController.player_control_ui.Active = !CARVO_Control_Car;
        if (CARVO_Control_Car)
            SwapToTwin(car);
        else
            SwapBack(car);
    }

    public void GetBackPlayerToMainCar()
    {
        if (Car_Sit_Main_Car.Alive is { } seat)
            SeatPlayer(seat);
    }

    private static void SeatPlayer(Node seat)
    {
        Hub.player.SetParent(seat);
        Hub.player.LocalPose = Pose.Identity;
    }

    private void SwapToTwin(main_car_ai_script car)
    {
        int index = car.Get<TrafficCarId>().CarID;
        var twin = Hub.SelectedCar = CARVO_Cars[index];
        Hub.PlayerCarTarget = lastActiveCARVOCar = twin.Node;
        twin.Node.Pose = new Pose(car.Node.Position + Vector3.Up * (index == Pickup ? 1.5f : 0.15f), car.Node.Rotation);
        twin.Get<Body>().IsKinematic = false;
        twin.Node.Active = true;
        Car_Sit_Main_Car = car.car_sit_transform;
        SeatPlayer(twin.Get<PlayerSit>().CARVO_Car_Sit_Transform);

        (CARVO_Camera.Distance, CARVO_Camera.Height) = (5.6f, 1.8f);
        (CARVO_Camera.Node.Active, MainCar_Camera.Enabled) = (true, false);
        car.rb.IsKinematic = true;
        car.Node.Pose = MainCarSpawnPoint.Pose;
        if (PreviousCar.Alive is { } previous && previous != car && car.Node.Layer == Layers.ZonedCars)
        {
            previous.Zone?.Active = true;
            car.Zone?.Active = false;
        }
        PreviousCar = car;
        After(1.5f, DeactiveStopDestroyAiCars);
    }

    private void SwapBack(main_car_ai_script car)
    {
        var twin = lastActiveCARVOCar!;

        // Nobody can step out of a car that lies on its side or its roof.
        var rotation = twin.Up.Y > 0.7f ? twin.Rotation : Quaternion.FromYaw(twin.Forward.Heading);
        car.Node.Pose = new Pose(twin.Position + Vector3.Down * TwinHeight, rotation);
        car.rb.IsKinematic = false;
        GetBackPlayerToMainCar();
        twin.Active = false;
        Hub.PlayerCarTarget = car.Node;
        After(1f, DeactiveCARVO_CameraAfterDelay);
    }

    private void DeactiveStopDestroyAiCars() => Hub.StopDestroyAiCars = false;

    private void DeactiveCARVO_CameraAfterDelay()
    {
        (CARVO_Camera.Node.Active, MainCar_Camera.Enabled) = (false, true);
        DeactiveStopDestroyAiCars();
    }
}
