/*
 * Cuts meshes made of small boxes into squares of 30 units and checks which pieces come out and
 * that no triangle is lost, doubled or altered. Boxes lays clusters at known corners, so the
 * square of each can be worked out by dividing by the side. Triangles writes each triangle as
 * text, and sorting those texts lets the pieces be compared with the whole. The cases cover small
 * squares with and without a neighbour, a mesh too small to cut, and a cut limited to given
 * squares.
 */
namespace Ostrevo.Content.Tests;

public sealed class MeshSquaresTests
{
    private const float Side = 30f;

    [Fact]
    public void EveryTriangleLandsInOnePieceUnchanged()
    {
        // Two large clusters in squares apart, and a few triangles in the square next to the first.
        var builder = new MeshBuilder();
        Boxes(builder, new Vector3(5f, 0f, 5f), count: 30);
        Boxes(builder, new Vector3(95f, 0f, 5f), count: 30);
        Boxes(builder, new Vector3(35f, 0f, 5f), count: 1);
        var mesh = builder.Build();

        var pieces = MeshSquares.Cut(mesh, Side);

        // X of 95 falls in square 3, as 95 / 30 is a little over 3. The lone box at 35 would be
        // square 1, but it is small and joins square 0.
        Assert.Equal([(0, 0), (3, 0)], pieces.Keys.Order());
        Assert.Equal(Triangles(mesh).Order(), pieces.Values.SelectMany(Triangles).Order());
        Assert.True(pieces[(0, 0)].Bounds.Max.X > Side, "The small square should have joined its neighbour");
    }

    [Fact]
    public void SmallSquaresFarFromAnyOtherStayAloneAndFewTrianglesStayWhole()
    {
        var builder = new MeshBuilder();
        Boxes(builder, new Vector3(5f, 0f, 5f), count: 40);
        Boxes(builder, new Vector3(200f, 0f, 5f), count: 1);
        var pieces = MeshSquares.Cut(builder.Build(), Side);
        // The lone box at 200 is in square 6, too far from square 0 to join it, so it keeps a
        // piece of its own.
        Assert.Equal(2, pieces.Count);
        Assert.True(pieces[(0, 0)].Bounds.Max.X < Side);

        var few = new MeshBuilder();
        Boxes(few, new Vector3(5f, 0f, 5f), count: 1);
        Boxes(few, new Vector3(200f, 0f, 5f), count: 1);
        var whole = few.Build();
        // With so few triangles the cut returns the very mesh it was given, not a copy.
        Assert.Same(whole, Assert.Single(MeshSquares.Cut(whole, Side)).Value);
    }

    [Fact]
    public void StandInsGoOnlyWhereTheDetailIs()
    {
        var detail = new MeshBuilder();
        Boxes(detail, new Vector3(5f, 0f, 5f), count: 30);
        Boxes(detail, new Vector3(95f, 0f, 5f), count: 30);
        var near = MeshSquares.Cut(detail.Build(), Side);

        var stand = new MeshBuilder();
        Boxes(stand, new Vector3(5f, 0f, 5f), count: 2);
        Boxes(stand, new Vector3(65f, 0f, 5f), count: 2);
        var distant = stand.Build();
        var far = MeshSquares.Cut(distant, Side, onto: near.Keys);

        // The boxes at 65 belong to square 2, which has no detail, so they must go to one of the
        // squares that have. The next check shows that they were moved and not dropped.
        Assert.Subset(near.Keys.ToHashSet(), far.Keys.ToHashSet());
        Assert.Equal(Triangles(distant).Order(), far.Values.SelectMany(Triangles).Order());
        Assert.Empty(MeshSquares.Cut(distant, Side, onto: []));
    }

    private static void Boxes(MeshBuilder builder, Vector3 corner, int count)
    {
        // Rows of six, one unit apart: box 7 is shifted by (1, 0.5, 1). Boxes of 0.8 leave gaps,
        // so none touches the next.
        for (int i = 0; i < count; i++)
            builder.Box(corner + new Vector3(i % 6, 0.5f, i / 6), new Vector3(0.8f), Palette.Coral);
    }

    // Each triangle as its corners, so that pieces can be compared with the whole whatever their order.
    private static IEnumerable<string> Triangles(Mesh mesh) =>
        mesh
            .Indices.Chunk(3)
            .Select(corners => string.Join(";", corners.Select(i => (mesh.Positions[i], mesh.Colours[i]))));
}
