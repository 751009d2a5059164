using static Ostrevo.Content.BodySide;
using static Ostrevo.Game.AnimParameters;

namespace Ostrevo.Content;

/// <summary>The state machine of everyone but the hero. Layer 1 holds and fires a gun, and layer 2 reloads it.</summary>
public static partial class PersonMachine
{
    /// <summary>The group of states in which he is not on the ground, nor getting up from it.</summary>
    private const string Upright = "Upright";

    // Built on first use: the static fields of a partial class have no order from file to file.
    public static StateMachine Definition => field ??= new StateMachine("Person", Describe);

    private static void Describe(MachinePlan plan)
    {
        AddOnFoot(plan);
        AddInjuries(plan);
        AddSeat(plan.Base);
        AddCharge(plan.Base);
        AddCombos(plan.Base);
        AddGuns(plan);
    }

    private static void AddOnFoot(MachinePlan plan)
    {
        plan.Parameter(OnGround, 1f);
        plan.Parameter(Jump);
        plan.Parameter(JumpLeg);
        var onFoot = Locomotion.OnFoot(
            "Person",
            StandingClips.Idle,
            new Footfalls(AnimEvents.LeftStep, AnimEvents.RightStep),
            style: gait => gait == Gaits.Flee ? gait with { Lean = 8f, Manner = Panicking } : gait
        );
        plan.Base.State(AnimStates.Grounded, onFoot).In(Upright).With(new FreeTheHands());
    }

    private static Posture Panicking(Posture posture, float phase)
    {
        float flail = float.SinPi(2f * phase);
        return posture
            .Head(-8f, 22f * flail)
            .Arm(Left, 135f + 20f * flail, 30f, 45f - 20f * flail)
            .Arm(Right, 135f - 20f * flail, 30f, 45f + 20f * flail)
            .Fist(Both, 0f);
    }

    private static void AddInjuries(MachinePlan plan)
    {
        var body = plan.Base;
        body.State(FallClips.Collapse).From(Upright, 0.1f, When.On(Death));
        foreach (var reaction in ReactionClips.All)
            Injuries.AddReaction(body, reaction).In(Upright);
        body.From(AnimStates.Grounded, AnimStates.HitFrontWeak, 0.05f, When.On(HitImpact));

        Injuries.AddGettingUp(plan, speed: 1f, new ClipEvent(0.5f, AnimEvents.GetUp));
        Clip[] ontoTheBack =
        [
            FallClips.Felled,
            FallClips.Blasted,
            FallClips.Floored,
            FallClips.Launched,
            FallClips.Slammed,
        ];
        foreach (var fall in ontoTheBack)
            body.State(fall).Then(AnimStates.GetUpFromBack, 0.3f, Injuries.Alive);
        body.State(FallClips.Flipped).Then(AnimStates.GetUpFromBelly, 0.2f, Injuries.Alive);
    }

    private static void AddSeat(LayerPlan body)
    {
        body.State(SeatClips.Seated)
            .In(Upright)
            .From(AnimStates.Grounded, 0f, When.On(SitIdleInCar))
            .To(SeatClips.Out.Name, 0.05f, When.On(OutCar))
            .To(AnimStates.Grounded, 0.2f, When.Off(SitIdleInCar));
        body.State(SeatClips.Out)
            .In(Upright)
            .With(new ForgetTheWayOut())
            .After(0.8f, AnimStates.Grounded, 0.15f, When.Off(SitIdleInCar));
    }

    /// <summary>The rules never lower this flag, and a driver may be seated again.</summary>
    private sealed class ForgetTheWayOut : StateHook
    {
        protected override void OnExit(Puppeteer puppeteer) => puppeteer.Set(OutCar, false);
    }
}
