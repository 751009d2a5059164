/*
 * Adds the states in which the hero gets into a car, sits at the wheel and gets out, driven by the
 * DriveCar and ExitCar flags.
 */
namespace Ostrevo.Content;

public static partial class HeroMachine
{
    private static void AddCars(MachinePlan plan)
    {
        var body = plan.Base;
        var (drives, leaves) = (When.On(AnimParameters.DriveCar), When.On(AnimParameters.ExitCar));
        var (stays, walks) = (When.Off(AnimParameters.DriveCar), When.Off(AnimParameters.ExitCar));
        // If DriveCar goes off without ExitCar, he goes straight to idle and skips GetOut.
        body.State(HeroCarClips.AtTheWheel)
            .To(HeroCarClips.GetOut.Name, 0.08f, leaves)
            .To(AnimStates.Idle, 0.1f, stays);
        body.State(HeroCarClips.GetIn)
            .From(Free, 0.1f, drives)
            .From(Airborne, 0.1f, drives)
            .To(HeroCarClips.GetOut.Name, 0.08f, leaves)
            .To(AnimStates.Idle, 0.1f, stays)
            .Then(HeroCarClips.AtTheWheel.Name);
        // Leads to idle only once ExitCar is cleared.
        body.State(HeroCarClips.GetOut).To(AnimStates.Idle, 0.15f, walks);
    }
}
