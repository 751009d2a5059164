namespace Ostrevo.Engine;

/// <summary>A <see cref="StateMachine"/> while it is being described.</summary>
public sealed class MachinePlan
{
    private readonly List<LayerPlan> layers = [new(ulong.MaxValue, 1f)];

    internal MachinePlan() { }

    /// <summary>Layer 0: the whole skeleton, and the only layer whose root motion counts.</summary>
    public LayerPlan Base => layers[0];

    public IReadOnlyList<LayerPlan> Layers => layers;

    internal Dictionary<string, float> FirstValues { get; } = [];

    internal IEnumerable<string> Parameters => FirstValues.Keys.Concat(layers.SelectMany(layer => layer.Parameters));

    /// <summary>Adds a layer that overrides those before it on some bones or, given none, on all.</summary>
    public LayerPlan AddLayer(IReadOnlyList<Bone>? bones = null, float weight = 1f)
    {
        layers.Add(new LayerPlan(bones?.Aggregate(0UL, (mask, bone) => mask | 1UL << (int)bone) ?? ~0UL, weight));
        return layers[^1];
    }

    /// <summary>Declares a parameter that does not start at 0, or that only code reads. A flag that is on is 1.</summary>
    public void Parameter(string name, float firstValue = 0f) => FirstValues[name] = firstValue;
}
