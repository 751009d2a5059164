namespace Ostrevo.Content;

/// <summary>For the people whom the hero rescues: they stand by, ride on his back, cheer and run.</summary>
public static class RescuedMachine
{
    public static readonly StateMachine Definition = new("Rescued", plan =>
    {
        plan.Base.State(StandingClips.Idle);
        plan.Base.State(RescuedClips.Walk);
        plan.Base.State(RescuedClips.Seated);
        plan.Base.State(RescuedClips.Cheer);
        plan.Base.State(RescuedClips.Run);
    });
}
