namespace Ostrevo.Content;

/// <summary>
/// Draws loose pieces as one mesh while they all stand where they were put, and each on its own once any is set moving.
/// A draw costs about as much as fifty triangles, and a floor of the building site holds two dozen small pieces.
/// </summary>
internal sealed class StandingPieces : Component
{
    /// <summary>All the pieces in one, in place, drawn while they stand.</summary>
    public MeshView Whole;

    /// <summary>Each with its own mesh view, drawn once any of them has moved.</summary>
    public List<Body> Pieces = [];

    private List<MeshView> apart = [];

    protected override void OnCreate() => apart = [.. Pieces.Select(piece => piece.Get<MeshView>())];

    // Late, so that a piece that the physics set moving in this frame is drawn where it went.
    protected override void OnLateFrame()
    {
        bool stands = Pieces.TrueForAll(piece => piece.IsKinematic);
        if (stands == Whole.Enabled)
            return;
        Whole.Enabled = stands;
        foreach (var view in apart)
            view.Enabled = !stands;
    }
}
