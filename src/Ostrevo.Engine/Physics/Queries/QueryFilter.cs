namespace Ostrevo.Engine;

/// <summary>Which colliders a query may report. Without a mask, those of every layer.</summary>
internal readonly record struct QueryFilter(LayerMask? Layers, bool Triggers, Node? Ignored = null)
{
    public bool Admits(Collider collider) =>
        (Triggers || !collider.IsTrigger)
        && (Layers is not { } mask || mask.Has(collider.Node.Layer))
        && (Ignored is null || !collider.Node.IsWithin(Ignored));
}
