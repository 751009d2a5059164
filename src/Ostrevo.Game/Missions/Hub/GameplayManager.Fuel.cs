namespace Ostrevo.Game;

// The driven car's fuel and nitro, and the offers to refill them.
public sealed partial class GameplayManager
{
    public Image FuelFiller;
    public Node FuelRewardedPanel;
    public Node CarNosBtn;

    /// <summary>The twin that was driven last.</summary>
    public DrivableCar? SelectedCar { get; set; }

    /// <summary>Whether the refuel offer is up, which stops the gauge.</summary>
    public bool Refuel { get; set; }

    public void RefuelCar() => FillTank(DrivableCar.FullTank);

    public void HalfRefuelCar() => FillTank(DrivableCar.FullTank / 2f);

    public void RefuelCarByAd() => playerTpsController.WatchVideoFor(RefuelCar);

    public void GetCarNos()
    {
        SelectedCar?.Nitro = DrivableCar.FullNitro;
        CarNosBtn.Active = false;
    }

    public void GetCarNosByAd() => playerTpsController.WatchVideoFor(GetCarNos);

    private void FillTank(float fuel)
    {
        if (SelectedCar is { } car)
            (car.Fuel, car.EngineRunning, car.FuelInput) = (fuel, true, 1f);
        FuelRewardedPanel.Active = Refuel = false;
    }

    private void ShowFuel()
    {
        if (!PlayerInCar || Refuel || SelectedCar is not { } car)
            return;
        FuelFiller.Amount = car.Fuel / DrivableCar.FullTank;
        FuelRewardedPanel.Active = Refuel = car.Fuel <= 0f;
    }
}
