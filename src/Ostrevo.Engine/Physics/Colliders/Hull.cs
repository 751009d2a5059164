namespace Ostrevo.Engine;

/// <summary>Wraps points in triangles.</summary>
internal static class Hull
{
    // A point this near to a face lies on it.
    private const float Tolerance = 1e-4f;

    /// <summary>Three corners for each triangle. The points must not all lie in one plane.</summary>
    public static Vector3[] Triangles(Vector3[] points)
    {
        var a = points.MaxBy(point => point.LengthSquared());
        var b = points.MaxBy(point => Vector3.DistanceSquared(point, a));
        var c = points.MaxBy(point => Vector3.Cross(b - a, point - a).LengthSquared());
        List<Face> faces = [new(a, b, c), new(a, c, b)];

        // The point furthest from the first triangle gives the hull its depth before any in that plane are tried.
        var first = faces[0];
        foreach (var point in points.OrderByDescending(point => MathF.Abs(first.HeightOf(point))))
        {
            var seen = faces.FindAll(face => face.HeightOf(point) > Tolerance);
            var edges = seen.SelectMany(face => face.Edges).ToList();
            faces.RemoveAll(seen.Contains);
            foreach (var (from, to) in edges.Where(edge => !edges.Contains((edge.To, edge.From))))
                faces.Add(new Face(from, to, point));
        }
        return [.. faces.SelectMany(face => face.Edges).Select(edge => edge.From)];
    }

    private sealed class Face(Vector3 a, Vector3 b, Vector3 c)
    {
        private readonly Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));

        public (Vector3 From, Vector3 To)[] Edges => [(a, b), (b, c), (c, a)];

        public float HeightOf(Vector3 point) => Vector3.Dot(normal, point - a);
    }
}
