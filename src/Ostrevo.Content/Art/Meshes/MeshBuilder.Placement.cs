namespace Ostrevo.Content;

public sealed partial class MeshBuilder
{
    private bool flipped;
    private Func<byte, byte>? mirrorBone;

    /// <summary>From the space that shapes are given in to the mesh's own.</summary>
    public Matrix4x4 Placement
    {
        get;
        private set => (field, flipped) = (value, value.GetDeterminant() < 0f);
    } = Matrix4x4.Identity;

    /// <summary>Moves and turns what is made until the scope is disposed. Placements nest.</summary>
    public Scope At(Vector3 position, float yaw = 0f, float pitch = 0f, float roll = 0f, float scale = 1f) =>
        At(new Pose(position, Quaternion.FromAngles(pitch, yaw, roll)).ToMatrix(new Vector3(scale)));

    public Scope At(Pose pose) => At(pose.ToMatrix());

    public Scope At(Matrix4x4 matrix)
    {
        var scope = new Scope(this, Placement);
        Placement = matrix * Placement;
        return scope;
    }

    public Scope Scaled(Vector3 scale) => At(Matrix4x4.CreateScale(scale));

    /// <summary>Runs a loop's body twice: as written (1), then mirrored in x (-1).</summary>
    /// <param name="twinBone">Gives the bone that moves the mirror image of what a bone moves.</param>
    public IEnumerable<float> BothSides(Func<byte, byte>? twinBone = null)
    {
        yield return 1f;
        var outer = mirrorBone;
        mirrorBone = twinBone ?? outer;
        try
        {
            using (Scaled(new Vector3(-1f, 1f, 1f)))
                yield return -1f;
        }
        finally
        {
            mirrorBone = outer;
        }
    }

    /// <summary>Gives the shapes that <paramref name="build"/> makes rounded shading instead of facets.</summary>
    public MeshBuilder Smooth(Action build)
    {
        int first = vertices.Count;
        build();
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in Vertices[first..])
            sums[Spot(vertex)] = sums.GetValueOrDefault(Spot(vertex)) + vertex.Normal;
        foreach (ref var vertex in Vertices[first..])
            vertex.Normal = sums[Spot(vertex)].Unit;
        return this;

        static Vector3 Spot(Vertex vertex) => Vector3.Round(vertex.Position * 2000f) + Vector3.Zero;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }
}
