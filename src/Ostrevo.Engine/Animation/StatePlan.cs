namespace Ostrevo.Engine;

/// <summary>A state while it is being described. Fades are in seconds.</summary>
public sealed class StatePlan
{
    private readonly List<string> groups = [];
    private readonly List<StateHook> hooks = [];
    private readonly LayerPlan layer;
    private readonly float speed;

    internal StatePlan(LayerPlan layer, string name, Motion? motion, float speed) =>
        (this.layer, Name, Motion, this.speed) = (layer, name, motion, speed);

    internal string Name { get; }

    internal Motion? Motion { get; }

    /// <summary>Joins a group, and so gains every transition out of that group.</summary>
    public StatePlan In(string group)
    {
        groups.Add(group);
        return this;
    }

    public StatePlan With(StateHook hook)
    {
        hooks.Add(hook);
        return this;
    }

    /// <summary>Is entered from a state or a group as soon as the conditions hold.</summary>
    public StatePlan From(string stateOrGroup, float fade, params When[] conditions)
    {
        layer.From(stateOrGroup, Name, fade, conditions);
        return this;
    }

    /// <summary>Leaves as soon as the conditions hold.</summary>
    public StatePlan To(string target, float fade, params When[] conditions)
    {
        layer.From(Name, target, fade, conditions);
        return this;
    }

    /// <summary>
    /// Leaves once it has played to some progress (1 is its end) and the conditions hold. A loop has that chance once
    /// in each run. A clip that does not loop still raises its remaining events while it fades.
    /// </summary>
    public StatePlan After(float progress, string target, float fade, params When[] conditions)
    {
        layer.Add(new LayerPlan.Route(Name, target, fade, progress, conditions));
        return this;
    }

    /// <summary>Leaves at its end.</summary>
    public StatePlan Then(string target, float fade = 0.15f, params When[] conditions) =>
        After(1f, target, fade, conditions);

    internal bool Answers(string name) => name == Name || groups.Contains(name);

    internal bool IsLeftBy(LayerPlan.Route route) =>
        route.Source == Name || (route.Source is not null && groups.Contains(route.Source) && route.Target != Name);

    internal MachineState Build() =>
        new()
        {
            Name = Name,
            Motion = Motion,
            Hooks = [.. hooks],
            Speed = speed,
            Loops = Motion?.Clips.All(clip => clip.Loops) ?? false,
        };
}
