/*
 * Checks how a building site swaps between one combined mesh and its separate pieces, and that the
 * combined mesh matches them. Each test builds the site inside the scene callback of a TestGame
 * and then inspects it.
 */
namespace Ostrevo.Content.Tests;

public sealed class BuildingSiteTests
{
    [Fact]
    public void TheStandingSiteIsDrawnWholeAndItsPiecesOnceOneIsSetMoving()
    {
        BuildingSite site = null!;
        using var game = new TestGame(scene => scene.Add((site = new BuildingSite(new Material())).Node));
        var pieces = site.Floors.SelectMany(floor => floor).ToList();
        var top = site.Floors[2][0];

        game.Frame();
        Assert.Equal(["Standing"], Drawn(site));

        // One loose piece is enough to switch the whole site, but the switch is looked for only
        // after another frame.
        top.IsKinematic = false;
        game.Frame();
        Assert.Equal(pieces.Count, Drawn(site).Count(name => name == "Piece"));
        Assert.DoesNotContain("Standing", Drawn(site));

        // As the mission puts the site back up.
        top.IsKinematic = true;
        game.Frame();
        Assert.Equal(["Standing"], Drawn(site));
    }

    [Fact]
    public void TheWholeHoldsEveryPieceWhereItStands()
    {
        BuildingSite site = null!;
        using var game = new TestGame(scene => scene.Add((site = new BuildingSite(new Material())).Node));
        var whole = site.Node.FindBelow<StandingPieces>()!.Whole.Mesh;
        var pieces = site.Floors.SelectMany(floor => floor).ToList();

        // Equal triangle counts would miss a piece in the wrong place, so the outer bounds are
        // compared too.
        Assert.Equal(pieces.Sum(piece => piece.Get<MeshView>().Mesh.TriangleCount), whole.TriangleCount);
        var bounds = pieces.Select(piece =>
            piece.Get<MeshView>().Mesh.Bounds.Transformed(piece.Node.LocalPose.ToMatrix())
        );
        var together = bounds.Aggregate((a, b) => a.Including(b));
        Assert.InRange(Vector3.Distance(together.Min, whole.Bounds.Min), 0f, 1e-3f);
        Assert.InRange(Vector3.Distance(together.Max, whole.Bounds.Max), 0f, 1e-3f);
    }

    /// <summary>
    /// Looks only at direct children of the site, afresh on each call.
    /// </summary>
    private static List<string> Drawn(BuildingSite site) =>
        [.. Drawable.All.Where(view => view.Node.Parent == site.Node).Select(view => view.Node.Name)];
}
