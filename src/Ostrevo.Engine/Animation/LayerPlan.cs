namespace Ostrevo.Engine;

/// <summary>
/// The states of one layer while they are being described; it starts in the first. States may be named before they
/// are added. Of several transitions that could be taken, the one described first wins.
/// </summary>
public sealed class LayerPlan
{
    private readonly List<StatePlan> states = [];
    private readonly List<Route> routes = [];
    private readonly ulong mask;
    private readonly float weight;

    internal LayerPlan(ulong mask, float weight) => (this.mask, this.weight) = (mask, weight);

    internal IEnumerable<string> Parameters =>
        states
            .SelectMany(state => state.Motion?.Parameters ?? [])
            .Concat(routes.SelectMany(route => route.Conditions).Select(when => when.Parameter));

    /// <summary>Adds a state. One without a motion lets the layers below show.</summary>
    public StatePlan State(string name, Motion? motion = null, float speed = 1f)
    {
        states.Add(new StatePlan(this, name, motion, speed));
        return states[^1];
    }

    /// <summary>Adds a state named after its clip.</summary>
    public StatePlan State(Clip clip, float speed = 1f) => State(clip.Name, clip, speed);

    /// <summary>A transition out of a state, or out of every state of a group (see <see cref="StatePlan.In"/>).</summary>
    public void From(string stateOrGroup, string target, float fade, params When[] conditions) =>
        Add(new Route(stateOrGroup, target, fade, null, conditions));

    /// <summary>A transition out of every state, ahead of their own. Only a trigger restarts its target.</summary>
    public void FromAnywhere(string target, float fade, params When[] conditions) =>
        Add(new Route(null, target, fade, null, conditions));

    internal void Add(Route route) => routes.Add(route);

    internal MachineLayer Build(IReadOnlyDictionary<string, int> slots)
    {
        var built = states.ToDictionary(state => state.Name, state => state.Build());
        if (
            routes.Find(route => route.Source is { } source && !states.Exists(state => state.Answers(source))) is
            { } lost
        )
            throw new InvalidOperationException($"A transition leaves \"{lost.Source}\", which is no state or group.");

        foreach (var state in states)
            built[state.Name].Exits = [.. routes.Where(state.IsLeftBy).Select(Resolve)];
        Transition[] fromAnywhere = [.. routes.Where(route => route.Source is null).Select(Resolve)];
        return new MachineLayer(built, built[states[0].Name], fromAnywhere, mask, weight);

        Transition Resolve(Route route) =>
            new(
                built.GetValueOrDefault(route.Target)
                    ?? throw new InvalidOperationException(
                        $"A transition leads to \"{route.Target}\", which is no state."
                    ),
                route.Fade,
                route.After,
                Array.ConvertAll(route.Conditions, when => (slots[when.Parameter], when))
            );
    }

    internal sealed record Route(string? Source, string Target, float Fade, float? After, When[] Conditions);
}
