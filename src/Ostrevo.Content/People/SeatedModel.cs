namespace Ostrevo.Content;

/// <summary>
/// Someone at a wheel shows little more than a head behind glass, so the plain model stands in for him from nearer.
/// Out of the car, in the street, he is drawn like anyone else.
/// </summary>
internal sealed class SeatedModel : Component
{
    // From 10 m the plain model in a car could not be told from the full one.
    private const float SeatedFarDistance = 12f;

    public SkinnedMeshView View;

    protected override void OnCreate() => Node.AncestryChanged += Fit;

    protected override void OnEnable() => Fit();

    protected override void OnDestroy() => Node.AncestryChanged -= Fit;

    // A driver sits on his car's seat; one who has left it is a node of the scene's own.
    private void Fit() => View.FarDistance = Node.Parent is null ? PersonBody.FarDistance : SeatedFarDistance;
}
