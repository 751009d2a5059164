namespace Ostrevo.Engine;

/// <summary>A convex body as the bake sees it: faces to stand on, and a footprint at every height.</summary>
internal sealed class Solid
{
    // A smaller top is that of a post or a piece of a curve, and is walked over or round, not on.
    private const float LeastFaceArea = 0.1f;

    private readonly Vector3[] triangles;

    /// <param name="triangles">Three world points each, wound either way.</param>
    /// <param name="steepest">The greatest slope, in degrees, of a face that can be stood on.</param>
    public Solid(Vector3[] triangles, float steepest)
    {
        this.triangles = triangles;
        Bounds = Bounds.Of(triangles);
        var centre = Vector3.Zero;
        foreach (var corner in triangles)
            centre += (corner - triangles[0]) / triangles.Length;
        centre += triangles[0];

        float leastUpright = MathF.Cos(Maths.Radians(steepest));
        List<Incline> seen = [];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var corner = triangles[i];
            var normal = Vector3.Cross(triangles[i + 1] - corner, triangles[i + 2] - corner).Unit;
            if (Vector3.Dot(normal, corner - centre) < 0f)
                normal = -normal;
            if (normal.Y < leastUpright)
                continue;
            var incline = new Incline(corner, -Plan.Of(normal) / normal.Y);
            if (seen.Exists(other => Vector2.Distance(other.Gradient, incline.Gradient) < 0.001f))
                continue;
            seen.Add(incline);
            var outline = Outlines.Around([
                .. triangles.Where(point => incline.HeightOf(point) > -0.002f).Select(Plan.Of),
            ]);
            if (Plan.Area(outline) >= LeastFaceArea)
                Faces.Add(new Patch(outline, incline));
        }
    }

    public Bounds Bounds { get; }

    public List<Patch> Faces { get; } = [];

    /// <summary>The outline of whatever part lies between two heights over a floor.</summary>
    public Vector2[] Footprint(Incline floor, float low, float high, List<Vector2> scratch)
    {
        scratch.Clear();
        for (int i = 0; i < triangles.Length; i++)
        {
            var (from, to) = (triangles[i], triangles[i % 3 == 2 ? i - 2 : i + 1]);
            var (start, end) = (floor.HeightOf(from), floor.HeightOf(to));
            if (start >= low && start <= high)
                Note(from);
            if (start < low != end < low)
                Note(from + (to - from) * ((low - start) / (end - start)));
            if (start < high != end < high)
                Note(from + (to - from) * ((high - start) / (end - start)));
        }
        return Outlines.Around(scratch);

        void Note(Vector3 point)
        {
            if (!scratch.Contains(Plan.Of(point)))
                scratch.Add(Plan.Of(point));
        }
    }
}
