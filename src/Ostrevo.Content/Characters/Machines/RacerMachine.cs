namespace Ostrevo.Content;

/// <summary>For the race's runners, whom the rules move: they stand, jog or run by "Walk", without root motion.</summary>
public static class RacerMachine
{
    public static readonly StateMachine Definition = new("Racer", plan =>
        plan.Base.State(
            "Running",
            new Blend(
                AnimParameters.Walk,
                (0f, StandingClips.Idle),
                (0.5f, Gaits.Jog.Bake("Racer Jog")),
                (1f, Gaits.Flee.Bake("Racer Run"))
            )
        )
    );
}
