using static Ostrevo.Game.AnimParameters;

namespace Ostrevo.Content;

/// <summary>The tiny hero of the kitchen: he walks, runs, jumps, falls and flies, all by his controller's numbers.</summary>
public static class SugarRunMachine
{
    private const string Moving = "Moving";
    private const string Falling = "Falling";
    private const string Flying = "Flying";

    // The controller's walking and sprinting speeds, which the strides are made to match.
    private const float WalkSpeed = 2f;
    private const float RunSpeed = 5.335f;

    public static StateMachine Definition => field ??= new StateMachine("Sugar run hero", Describe);

    private static void Describe(MachinePlan plan)
    {
        plan.Parameter(Grounded, 1f);
        // The stick's push, which the walk's pace does not follow: the controller already slows a part push.
        plan.Parameter(MotionSpeed, 1f);
        var body = plan.Base;
        var moving = new Blend(
            Speed,
            (0f, StandingClips.HeroIdle),
            (WalkSpeed, Gaits.Walk.Bake("Tiny Walk", boost: WalkSpeed / Gaits.Walk.Speed)),
            (RunSpeed, Gaits.Run.Bake("Tiny Run", boost: RunSpeed / Gaits.Run.Speed))
        );
        // A step off a ledge shows as a fall only once it has lasted; a jump shows at once.
        body.State(Moving, moving)
            .To(Falling, 0.15f, When.On(FreeFall))
            .To(Falling, 0.1f, When.On(Jump))
            .To(Flying, 0.2f, When.On(Fly));
        body.State(Falling, JumpClips.Airborne)
            .To(Moving, 0.12f, When.On(Grounded), When.Off(Jump), When.Off(Fly))
            .To(Flying, 0.2f, When.On(Fly));
        body.State(Flying, FlightClips.Flying).With(new SpeedAsForward()).To(Falling, 0.25f, When.Off(Fly));
    }

    /// <summary>The flight's blend goes by how fast he flies, on the scale of the city hero's.</summary>
    private sealed class SpeedAsForward : StateHook
    {
        protected override void OnUpdate(Puppeteer puppeteer) =>
            puppeteer.Ease(Forward, puppeteer.Number(Speed), lag: 0.2f);
    }
}
