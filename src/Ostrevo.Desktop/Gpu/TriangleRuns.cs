namespace Ostrevo.Desktop;

/// <summary>
/// A large mesh cut, in the order of its triangles, into runs of a few dozen, each with its bounds, so that only the
/// runs that a view may see are drawn. The order is kept, so the picture is the same as with the whole mesh.
/// </summary>
internal sealed class TriangleRuns
{
    // Without a graphics card each triangle is shaded on the drawing thread, in view or not; a run costs a box test.
    private const int Length = 64;

    private readonly Bounds[] bounds;
    private readonly int triangles;

    public TriangleRuns(Mesh mesh)
    {
        triangles = mesh.TriangleCount;
        // A square of a block is cut; a car's part is not worth the tests, and a skinned body's vertices leave the mesh.
        bool cut = triangles >= 4 * Length && mesh.Skin is null;
        bounds = new Bounds[cut ? (triangles + Length - 1) / Length : 0];
        for (int run = 0; run < bounds.Length; run++)
        {
            var box = Bounds.Empty;
            int end = Math.Min(triangles, (run + 1) * Length) * 3;
            for (int i = run * Length * 3; i < end; i++)
                box = box.Including(mesh.Positions[mesh.Indices[i]]);
            bounds[run] = box;
        }
    }

    /// <summary>Draws the runs that lie in view, as few calls as there are unbroken stretches of them.</summary>
    public void Draw(GpuMesh mesh, Viewpoint view, Matrix4x4 matrix)
    {
        if (bounds.Length == 0)
        {
            mesh.Draw();
            return;
        }
        int first = -1;
        for (int run = 0; run < bounds.Length; run++)
        {
            bool seen = view.Sees(bounds[run].Transformed(matrix));
            if (seen && first < 0)
                first = run;
            else if (!seen && first >= 0)
            {
                mesh.Draw(first * Length, (run - first) * Length);
                first = -1;
            }
        }
        if (first >= 0)
            mesh.Draw(first * Length, triangles - first * Length);
    }
}
