namespace Ostrevo.Content;

/// <summary>The states of being hurt that the hero shares with everyone else. All lead back to "Grounded".</summary>
internal static class Injuries
{
    public static When Alive => When.Above(AnimParameters.Health, 0f);

    public static StatePlan AddReaction(LayerPlan body, Clip reaction, float speed = 1f) =>
        body.State(reaction, speed).With(new hit_reaction_end_behavior()).After(0.85f, AnimStates.Grounded, 0.15f);

    /// <summary>Going limp as a ragdoll, and both ways of getting up.</summary>
    public static void AddGettingUp(MachinePlan plan, float speed, params ClipEvent[] events)
    {
        plan.Parameter(AnimParameters.Health, 1f);
        plan.Base.State(FallClips.Limp);
        Add(GetUpClips.FromBack, AnimParameters.GetUpFromBack);
        Add(GetUpClips.FromBelly, AnimParameters.GetUpFromBelly);

        // No fade: the ragdoll lines the body up with the clip's very first frames.
        void Add(Clip clip, string flag)
        {
            plan.Base.State(clip.WithEvents(events), speed).After(0.92f, AnimStates.Grounded, 0.2f, When.Off(flag));
            plan.Base.FromAnywhere(clip.Name, 0f, When.On(flag), Alive);
        }
    }
}
