using System.Collections.Frozen;

namespace Ostrevo.Engine;

/// <summary>
/// Which motion follows which, and when. It never changes, and any number of <see cref="Puppeteer"/>s can play it.
/// A parameter exists once a condition or a blend names it.
/// </summary>
public sealed class StateMachine
{
    public StateMachine(string name, Action<MachinePlan> describe)
    {
        Name = name;
        var plan = new MachinePlan();
        describe(plan);

        string[] parameters = [.. plan.Parameters.Distinct()];
        Slots = parameters.Index().ToFrozenDictionary(entry => entry.Item, entry => entry.Index);
        FirstValues = Array.ConvertAll(parameters, plan.FirstValues.GetValueOrDefault);
        Layers = [.. plan.Layers.Select(layer => layer.Build(Slots))];
        (Moves, Scales) = (Clips.Any(clip => clip.Moves), Clips.Any(clip => clip.Scales));
    }

    public string Name { get; }

    public IEnumerable<string> Parameters => Slots.Keys;

    public IEnumerable<MachineState> States => Layers.SelectMany(layer => layer.States.Values);

    public IEnumerable<Clip> Clips => States.SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    public IEnumerable<ClipEvent> Events => Clips.SelectMany(clip => clip.Events);

    internal FrozenDictionary<string, int> Slots { get; }

    internal float[] FirstValues { get; }

    internal MachineLayer[] Layers { get; }

    // What no clip touches is left to others: a pulsing icon can still be moved, a walking man's arms still grown.
    internal bool Moves { get; }

    internal bool Scales { get; }

    /// <summary>A machine that only ever plays one motion.</summary>
    public static StateMachine Playing(Clip clip) => new(clip.Name, plan => plan.Base.State(clip));

    public override string ToString() => Name;
}

/// <summary>A named motion. Without a motion it lets the layers below show.</summary>
public sealed class MachineState
{
    public required string Name { get; init; }

    public required Motion? Motion { get; init; }

    public required IReadOnlyList<StateHook> Hooks { get; init; }

    internal float Speed { get; init; }

    internal bool Loops { get; init; }

    internal Transition[] Exits { get; set; }
}

/// <param name="After">The progress of the state that it waits for, if any.</param>
internal sealed record Transition(MachineState Target, float Fade, float? After, (int Slot, When When)[] Conditions)
{
    public bool IsTriggered { get; } = Array.Exists(Conditions, entry => entry.When.Kind == When.Test.Triggered);
}

/// <param name="Mask">One bit for each bone that the layer moves.</param>
internal sealed record MachineLayer(
    Dictionary<string, MachineState> States,
    MachineState First,
    Transition[] FromAnywhere,
    ulong Mask,
    float Weight
);
