namespace Ostrevo.Content;

/// <summary>
/// Cuts a merged mesh into squares of the ground, so that what lies behind the camera or far off is culled or simplified
/// square by square rather than for a whole block at once.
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
        Dictionary<(int X, int Z), List<int>> squares = [];
        for (int i = 0; i < indices.Length; i += 3)
        {
            var middle = (positions[indices[i]] + positions[indices[i + 1]] + positions[indices[i + 2]]) / 3f;
            var key = SquareOf(middle, side);
            if (!squares.TryGetValue(key, out var triangles))
                squares[key] = triangles = [];
            triangles.Add(i);
        }
        if (onto is not null)
            Join(squares, [.. onto], reach: int.MaxValue);
        else if (squares.Values.Any(triangles => triangles.Count >= FewestTriangles))
            // A small square stays alone rather than stretch a neighbour's bounds far across the island.
            Join(
                squares,
                [.. squares.Where(square => square.Value.Count >= FewestTriangles).Select(square => square.Key)],
                reach: 1
            );
        else if (squares.Count > 0)
            return new() { [squares.Keys.First()] = mesh };

        var pieces = new Dictionary<(int, int), Mesh>(squares.Count);
        if (squares.Count == 1)
        {
            pieces[squares.Keys.First()] = mesh;
            return pieces;
        }
        var newPlace = new int[positions.Length];
        foreach (var (key, triangles) in squares)
            pieces[key] = Piece(mesh, triangles, newPlace);
        return pieces;
    }

    private static void Join(Dictionary<(int X, int Z), List<int>> squares, List<(int X, int Z)> homes, int reach)
    {
        if (homes.Count == 0)
        {
            squares.Clear();
            return;
        }
        foreach (var key in squares.Keys.Except(homes).ToList())
        {
            var home = homes.MinBy(other => Apart(other, key));
            if (Math.Max(Math.Abs(home.X - key.X), Math.Abs(home.Z - key.Z)) > reach)
                continue;
            if (!squares.TryGetValue(home, out var into))
                squares[home] = into = [];
            into.AddRange(squares[key]);
            squares.Remove(key);
        }

        static int Apart((int X, int Z) a, (int X, int Z) b) => (a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z);
    }

    public static (int X, int Z) SquareOf(Vector3 point, float side) =>
        ((int)MathF.Floor(point.X / side), (int)MathF.Floor(point.Z / side));

    private static Mesh Piece(Mesh mesh, List<int> triangles, int[] newPlace)
    {
        Array.Fill(newPlace, -1);
        List<int> kept = [];
        var indices = new int[triangles.Count * 3];
        for (int t = 0; t < triangles.Count; t++)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int old = mesh.Indices[triangles[t] + corner];
                if (newPlace[old] < 0)
                {
                    newPlace[old] = kept.Count;
                    kept.Add(old);
                }
                indices[t * 3 + corner] = newPlace[old];
            }
        }
        return Pick(mesh, kept, indices);
    }

    private static Mesh Pick(Mesh mesh, List<int> vertices, int[] indices) =>
        new()
        {
            Positions = [.. vertices.Select(i => mesh.Positions[i])],
            Normals = [.. vertices.Select(i => mesh.Normals[i])],
            Colours = [.. vertices.Select(i => mesh.Colours[i])],
            Uvs = mesh.Uvs is { } uvs ? [.. vertices.Select(i => uvs[i])] : null,
            Skin = mesh.Skin is { } skin ? [.. vertices.Select(i => skin[i])] : null,
            Indices = indices,
        };
}
