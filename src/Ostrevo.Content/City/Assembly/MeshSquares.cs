using System.Runtime.InteropServices;

namespace Ostrevo.Content;

/// <summary>
/// Cuts a merged mesh into squares of the ground, so that what lies behind the camera or far off is culled or given its
/// far version square by square rather than for a whole block at once.
/// </summary>
internal static class MeshSquares
{
    // A square with fewer triangles than this joins a neighbour: a draw call costs more than it saves.
    private const int FewestTriangles = 200;

    /// <summary>
    /// The pieces, keyed by square; a triangle goes wherever its middle lies. With <paramref name="onto"/>, only those
    /// squares are used, and triangles elsewhere join the nearest of them.
    /// </summary>
    public static Dictionary<(int X, int Z), Mesh> Cut(
        Mesh mesh,
        float side,
        IReadOnlyCollection<(int X, int Z)>? onto = null
    )
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        if (onto is null && indices.Length < 2 * 3 * FewestTriangles)
            return indices.Length == 0 ? [] : new() { [SquareOf(mesh.Bounds.Centre, side)] = mesh };
        var squares = new (int X, int Z)[indices.Length / 3];
        Dictionary<(int X, int Z), int> counts = [];
        for (int t = 0; t < squares.Length; t++)
        {
            var (a, b, c) = (positions[indices[3 * t]], positions[indices[3 * t + 1]], positions[indices[3 * t + 2]]);
            var square = squares[t] = SquareOf((a + b + c) / 3f, side);
            CollectionsMarshal.GetValueRefOrAddDefault(counts, square, out _)++;
        }

        var homes = onto is not null
            ? [.. onto]
            : counts.Where(square => square.Value >= FewestTriangles).Select(square => square.Key).ToList();
        if (homes.Count == 0)
            return onto is null && counts.Count > 0 ? new() { [counts.Keys.First()] = mesh } : [];
        // Away from every home, a small square stays alone rather than stretch a neighbour's bounds across the island.
        int reach = onto is null ? 1 : int.MaxValue;
        Dictionary<(int X, int Z), (int X, int Z)> into = [];
        foreach (var square in counts.Keys)
        {
            var home = homes.Contains(square) ? square : homes.MinBy(other => Apart(other, square));
            into[square] = Math.Max(Math.Abs(home.X - square.X), Math.Abs(home.Z - square.Z)) <= reach ? home : square;
        }
        if (into.Values.Distinct().Count() == 1)
            return new() { [into.Values.First()] = mesh };

        Dictionary<(int X, int Z), List<int>> triangles = [];
        for (int t = 0; t < squares.Length; t++)
        {
            var home = into[squares[t]];
            if (!triangles.TryGetValue(home, out var list))
                triangles[home] = list = [];
            list.Add(t);
        }
        var (newPlace, owner) = (new int[positions.Length], new int[positions.Length]);
        var pieces = new Dictionary<(int X, int Z), Mesh>(triangles.Count);
        foreach (var (home, list) in triangles)
            pieces[home] = Piece(mesh, list, newPlace, owner, pieces.Count + 1);
        return pieces;
    }

    public static (int X, int Z) SquareOf(Vector3 point, float side) =>
        ((int)MathF.Floor(point.X / side), (int)MathF.Floor(point.Z / side));

    private static int Apart((int X, int Z) a, (int X, int Z) b) =>
        (a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z);

    // The owner array says which piece last took a vertex, so that it need not be cleared for each piece.
    private static Mesh Piece(Mesh mesh, List<int> triangles, int[] newPlace, int[] owner, int piece)
    {
        List<int> kept = [];
        var indices = new int[triangles.Count * 3];
        for (int t = 0; t < triangles.Count; t++)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int old = mesh.Indices[triangles[t] * 3 + corner];
                if (owner[old] != piece)
                {
                    (owner[old], newPlace[old]) = (piece, kept.Count);
                    kept.Add(old);
                }
                indices[t * 3 + corner] = newPlace[old];
            }
        }
        return new Mesh
        {
            Positions = Gather(mesh.Positions, kept),
            Normals = Gather(mesh.Normals, kept),
            Colours = Gather(mesh.Colours, kept),
            Uvs = mesh.Uvs is { } uvs ? Gather(uvs, kept) : null,
            Skin = mesh.Skin is { } skin ? Gather(skin, kept) : null,
            Indices = indices,
        };
    }

    private static T[] Gather<T>(T[] from, List<int> kept)
    {
        var gathered = new T[kept.Count];
        for (int i = 0; i < gathered.Length; i++)
            gathered[i] = from[kept[i]];
        return gathered;
    }
}
