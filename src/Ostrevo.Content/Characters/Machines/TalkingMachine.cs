using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>For the figures in a dialogue: they listen, or talk with their hands.</summary>
public static class TalkingMachine
{
    private static readonly Clip Talking = Choreography.Cycle("Talking", 3.6f, Gesture, rate: 30);

    public static readonly StateMachine Definition = new("Talker", Talk);

    /// <summary>The boss's run in his cut-scene, each footfall heard.</summary>
    public static readonly Clip Entrance = Gaits.Sprint.Bake(
        "Entrance",
        new Footfalls(AnimEvents.BossCutSceneStep, AnimEvents.BossCutSceneStep)
    );

    /// <summary>Also runs in, when told to play <see cref="Entrance"/>.</summary>
    public static readonly StateMachine Arriving = new("Arriving talker", plan =>
    {
        Talk(plan);
        plan.Base.State(Entrance);
    });

    private static void Talk(MachinePlan plan)
    {
        plan.Base.State(StandingClips.Idle).To(Talking.Name, 0.25f, When.On(AnimParameters.Talk));
        plan.Base.State(Talking).To(StandingClips.Idle.Name, 0.3f, When.Off(AnimParameters.Talk));
    }

    private static Posture Gesture(float phase)
    {
        var (sway, beat, nod) = (float.SinPi(2f * phase), float.SinPi(6f * phase), float.SinPi(10f * phase));
        return Posture
            .Standing.Chest(1f + 2f * beat, 6f * sway)
            .Head(4f * nod, -8f * sway, 3f * beat)
            .Arm(Right, swing: 14f + 8f * beat, spread: 16f, bend: 82f + 16f * beat, turnIn: -12f + 18f * sway)
            .Arm(Left, swing: 4f - 6f * sway, spread: 14f, bend: 48f - 30f * sway, turnIn: -8f)
            .Fist(Both, 0.1f);
    }
}
