using static Ostrevo.Game.AnimParameters;

namespace Ostrevo.Content;

public static partial class HeroMachine
{
    /// <summary>
    /// The rules multiply his root motion, and the speed of his clips, by this whenever he is not sprinting. His
    /// strides are made to match, so a scene should start him with the same.
    /// </summary>
    public const float Pace = 1.25f;

    private const float SprintBoost = 2f;
    private const string Airborne = "Airborne";

    private static readonly Footfalls Steps = new(AnimEvents.LeftStep, AnimEvents.RightStep);

    private static void AddOnFoot(MachinePlan plan)
    {
        var body = plan.Base;
        body.State(AnimStates.Idle, StandingClips.HeroIdle)
            .In(Free)
            .To(AnimStates.Grounded, 0.08f, When.Above(Forward, 0.05f));

        // The sprint is part of this state because the rules let a jump start from no other moving one.
        var onFoot = Locomotion.OnFoot("Hero", StandingClips.HeroIdle, Steps, Pace);
        var sprint = Locomotion.Banking("Hero Sprint", Gaits.Sprint, Steps, SprintBoost);
        plan.Parameter(Dash);
        body.State(AnimStates.Grounded, new Blend(EaseIntoSprint.Share, (0f, onFoot), (1f, sprint)))
            .In(Free)
            .With(new EaseIntoSprint())
            .To(AnimStates.Idle, 0.25f, When.Below(Forward, 0.02f));

        var sneak = Gaits.Sneak.Bake("Hero Sneak", Steps, Pace);
        body.State("Crouching", new Blend(Forward, (0f, StandingClips.Crouch), (1f, sneak)))
            .In(Free)
            .From(Free, 0.18f, When.On(Crouch))
            .To(AnimStates.Grounded, 0.2f, When.Off(Crouch));
        body.State(JumpClips.Roll).After(0.85f, AnimStates.Grounded, 0.15f);
    }

    private static void AddJumps(MachinePlan plan)
    {
        plan.Parameter(OnGround, 1f);
        var body = plan.Base;

        // One press can ask for both kinds of jump. The trigger must be used up, or it would fire on landing.
        body.State("Leap", JumpClips.Leap)
            .From(Free, 0.06f, When.On(Jumping), When.Triggered(Jump))
            .From(Free, 0.06f, When.On(Jumping), When.Off(Crouch))
            .After(0.8f, Airborne, 0.15f);
        body.State("Spring", JumpClips.Spring)
            .From(Free, 0.08f, When.Triggered(Jump))
            .To("Leap", 0.06f, When.On(Jumping))
            .After(0.7f, Airborne, 0.15f);

        body.State(Airborne, JumpClips.Airborne)
            .From(Free, 0.2f, When.Off(OnGround))
            .To(AnimStates.Grounded, 0.12f, When.On(OnGround), When.Above(Forward, 0.3f))
            .To(JumpClips.Land.Name, 0.06f, When.On(OnGround));
        body.State(JumpClips.Land)
            .In(Free)
            .To(AnimStates.Grounded, 0.18f, When.Above(Forward, 0.3f))
            .After(0.7f, AnimStates.Idle, 0.15f);
    }

    /// <summary>Turns the sprint's flag into a number that a blend can follow without a jolt.</summary>
    private sealed class EaseIntoSprint : StateHook
    {
        public const string Share = "Sprint Share";

        protected override void OnEnter(Puppeteer puppeteer) => puppeteer.Set(Share, puppeteer.IsOn(Dash));

        protected override void OnUpdate(Puppeteer puppeteer) =>
            puppeteer.Ease(Share, puppeteer.Number(Dash), lag: 0.09f);
    }
}
