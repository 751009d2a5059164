using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>For the workshop's test robot: it stands by, and shadow-boxes while an ability is tried.</summary>
public static class TestRobotMachine
{
    // A jab and a cross a second and a half, with no blow landing on anyone, so the clip raises no events.
    private static readonly Clip ShadowBoxing = Choreography.Cycle("Shadow boxing", 1.5f, Boxing, rate: 30);

    public static readonly StateMachine Definition = new("Test robot", plan =>
    {
        plan.Base.State(StandingClips.HeroIdle).To(ShadowBoxing.Name, 0.2f, When.On(AnimParameters.Melee_Attack));
        plan.Base.State(ShadowBoxing).To(StandingClips.HeroIdle.Name, 0.3f, When.Off(AnimParameters.Melee_Attack));
    });

    private static Posture Boxing(float phase)
    {
        // Each arm strikes in its own half of the cycle, and is drawn back to the guard in the other.
        float right = MathF.Max(0f, float.SinPi(2f * phase));
        float left = MathF.Max(0f, -float.SinPi(2f * phase));
        return Posture
            .Standing.Twist(-14f * right + 14f * left)
            .Lean(6f)
            .Arm(Right, swing: 40f + 50f * right, spread: 12f, bend: 110f - 95f * right, turnIn: 20f)
            .Arm(Left, swing: 40f + 50f * left, spread: 12f, bend: 110f - 95f * left, turnIn: 20f)
            .Fist(Both);
    }
}
