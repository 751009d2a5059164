namespace Ostrevo.Content;

public static partial class HeroMachine
{
    /// <summary>Adds a layer, which must stay above all others.</summary>
    private static void AddInjuries(MachinePlan plan)
    {
        // Running or fighting back cuts a reaction short, or a few attackers could keep him reeling for good.
        const float Recovered = 0.3f;
        foreach (var reaction in ReactionClips.Shared)
        {
            Injuries
                .AddReaction(plan.Base, reaction, speed: 1.15f)
                .After(Recovered, AnimStates.Grounded, 0.12f, When.Above(AnimParameters.Forward, 0.5f))
                .After(Recovered, OnGuard, 0.1f, When.On(AnimParameters.MeleeAttack));
        }
        Injuries.AddGettingUp(plan, speed: 1.1f);
        plan.Base.State(FallClips.Launched).After(0.8f, AnimStates.GetUpFromBack, 0.1f);

        const string unhurt = "Unhurt";
        var wincing = plan.AddLayer([Bone.Chest, Bone.Neck, Bone.Head], weight: 0.7f);
        wincing.State(unhurt);
        wincing
            .State(ReactionClips.Wince)
            .With(new hit_reaction_end_behavior())
            .From(unhurt, 0.04f, When.On(AnimParameters.PlayerHitImpact))
            .After(0.6f, unhurt, 0.12f);
    }
}
