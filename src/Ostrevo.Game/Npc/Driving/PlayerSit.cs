namespace Ostrevo.Game;

/// <summary>The player's seat in a drivable twin, and the feel of speed from it.</summary>
public sealed class PlayerSit : Component
{
    /// <summary>In kilometres an hour.</summary>
    private const float FastSpeed = 100f;

    /// <summary>Well before a city car smokes, so that the player has time to get out.</summary>
    private const float SmokingHealth = 40f;

    public Node CARVO_Car_Sit_Transform;
    public Node Wind;

    /// <summary>Shown when the city car that this twin stands in for is badly damaged.</summary>
    public Node Smoke;

    /// <summary>Says in words what the smoke means, as it starts: smoke alone tells a newcomer nothing.</summary>
    public Node? SmokeWarning;
    public float lerpSpeed = 5f;

    private DrivableCar car;

    protected override void OnCreate() => car = Get<DrivableCar>();

    protected override void OnStart() => car.WheelDrive = WheelDrive.Biased;

    protected override void OnDisable() => Wind.Active = false;

    protected override void OnFrame()
    {
        var swap = GameplayManager.Current.carPickManager;
        bool smoking = swap.MainCar?.Find<main_car_ai_script>() is { Car_health: <= SmokingHealth };
        if (smoking && !Smoke.Active)
            SmokeWarning?.Active = true;
        Smoke.Active = smoking;
        bool fast = Wind.Active = car.Speed > FastSpeed;
        if (car.BoostInput >= 0.5f)
            return;
        var camera = swap.CARVO_Camera;
        camera.MaxFieldOfView = Maths.Mix(camera.MaxFieldOfView, fast ? 85f : 60f, Clock.Delta * lerpSpeed);
    }
}
