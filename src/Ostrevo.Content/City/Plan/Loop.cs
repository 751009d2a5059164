namespace Ostrevo.Content;

/// <summary>A closed path for cars or walkers, with its points in the order of travel.</summary>
/// <param name="Backward">Of the two loops that share a road, one counts as forward and the other as backward.</param>
public sealed record Loop(District District, IReadOnlyList<Vector3> Points, bool Backward = false);
