namespace Ostrevo.Playtest;

/// <summary>At run time a misspelt animation name does nothing, and an event without a receiver is lost.</summary>
internal static class AnimationRule
{
    public static IEnumerable<string> Problems(SceneContent content) =>
        from puppeteer in content.Components.OfType<Puppeteer>()
        from clipEvent in puppeteer.Machine.Events.DistinctBy(each => (each.Method, each.Argument?.GetType()))
        where !clipEvent.IsHeardBy(puppeteer.Node) && !Excuses.Unheard.ContainsKey(clipEvent.Method)
        select $"animation: nothing on {puppeteer.Node.Path} receives the event {clipEvent.Method}";

    /// <summary>Every name that the rules declare must be in one of the machines.</summary>
    public static IEnumerable<string> NameProblems(IEnumerable<StateMachine> placed)
    {
        var machines = placed.Union(AnimationLibrary.Machines).ToList();
        return Missing(typeof(AnimParameters), "parameter", machines.SelectMany(machine => machine.Parameters))
            .Concat(
                Missing(
                    typeof(AnimStates),
                    "state",
                    machines.SelectMany(machine => machine.States).Select(state => state.Name)
                )
            );
    }

    private static IEnumerable<string> Missing(Type names, string kind, IEnumerable<string> present) =>
        names
            .GetFields()
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Except(present)
            .Except(Excuses.NotInAnyMachine.Keys)
            .Select(name => $"names: no state machine has the {kind} \"{name}\"");
}
