namespace Ostrevo.Game;

/// <summary>Keeps a showroom car standing with its engine off.</summary>
public sealed class CARVO_Car_MainMenu : Component
{
    public DrivableCar? Car { get; private set; }

    protected override void OnStart()
    {
        Car = Get<DrivableCar>();
        Car?.EngineRunning = false;
    }
}
