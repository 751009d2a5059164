/*
 * Works out every frame whether the selected car boosts, then sets its flames, top speed, torque,
 * camera view and sound to match, so letting go of either button puts all of them back.
 */
namespace Ostrevo.Game;

/// <summary>Boosts whichever car the player drives while the nitro and the gas are both held.</summary>
public sealed class CarBoostBtn : Component
{
    public Control NitroButton;
    public Control GasButton;

    public bool IsBoosting { get; private set; }

    protected override void OnFrame()
    {
        var hub = GameplayManager.Current;
        if (hub.SelectedCar is not { } car)
            return;
        // An empty tank, at LeastNitro or below, rules out the boost and brings up CarNosBtn.
        bool hasNitro = car.Nitro is > DrivableCar.LeastNitro and <= DrivableCar.FullNitro;
        hub.CarNosBtn.Active = !hasNitro;
        IsBoosting = hasNitro && car.EngineRunning && GasButton.IsHeld && NitroButton.IsHeld;

        car.Get<CarBoost>().Burn(IsBoosting);
        (car.MaxSpeed, car.EngineTorque) = IsBoosting ? (250f, 5500f) : (150f, 3500f);
        hub.carPickManager.CARVO_Camera.MaxFieldOfView = IsBoosting ? 90f : 65f;
        // A paused sound is left paused and not started afresh.
        if (!IsBoosting)
            car.NitroSound?.Stop();
        else if (car.NitroSound is { IsPlaying: false, IsPaused: false })
            car.NitroSound.Play();
    }
}
