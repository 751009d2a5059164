/*
 * Puts a mesh's vertices and indices into buffers on the graphics card and draws ranges of its
 * triangles. Of and HullOf get their copies from two stores, which upload a mesh at its first
 * request and dispose of the copy some time after the mesh is collected. Whoever calls the
 * constructor directly has to call Dispose.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private static readonly GpuStore<Mesh, GpuMesh> Copies = new(Upload);
    private static readonly GpuStore<Mesh, GpuMesh> Hulls = new(UploadHull);

    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int triangles;

    /// <summary>
    /// Setting changes announces that Replace will rewrite the vertices often. The indices are
    /// fixed for good.
    /// </summary>
    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool changes = false)
    {
        triangles = indices.Length / 3;
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), changes);
        // Slots, sizes and offsets have to agree with the fields of Vertex and with the shaders'
        // inputs, and nothing checks that they do. Slot 3 is normalised, so a byte of 255 arrives
        // as 1. Slot 4 is not, so a byte of 7 arrives as 7.
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 3, Gl.Float, offset: 12);
        Describe(2, 2, Gl.Float, offset: 24);
        Describe(3, 4, Gl.UnsignedByte, offset: 32, normalised: true);
        Describe(4, 4, Gl.UnsignedByte, offset: 36);
        // Loaded while the vertex array is enabled, which thereby remembers it. That is why Draw
        // enables only the array.
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        Rlgl.DisableVertexArray();
    }

    public static GpuMesh Of(Mesh mesh) => Copies[mesh];

    /// <summary>
    /// The mesh with the corners of neighbouring faces joined. It swells without cracks, as an outline needs, and has
    /// a fraction of the vertices, which makes it the cheaper shadow.
    /// </summary>
    public static GpuMesh HullOf(Mesh mesh) => Hulls[mesh];

    /// <summary>For a mesh of the game's, null for one of the renderer's own.</summary>
    public TriangleRuns? Runs { get; private init; }

    public void Draw() => Draw(0, triangles);

    public void Draw(int firstTriangles) => Draw(0, firstTriangles);

    /// <summary>
    /// Both numbers count triangles, not indices. The array stays enabled afterwards.
    /// </summary>
    public void Draw(int from, int count)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawTriangles(from, count);
    }

    /// <summary>
    /// Overwrites from the first vertex on, so there must be no more vertices than the constructor
    /// was given.
    /// </summary>
    public void Replace(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint slot, int size, int type, int offset, bool normalised = false)
    {
        Rlgl.SetVertexAttribute(slot, size, type, normalised, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(slot);
    }

    private static GpuMesh Upload(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = Vertex.Of(mesh, i);
        return new GpuMesh(vertices, mesh.Indices) { Runs = new TriangleRuns(mesh) };
    }

    private static GpuMesh UploadHull(Mesh mesh)
    {
        // Corners are joined only if both position and bones agree. Two at one spot that follow
        // different bones would part once the skeleton moves.
        Dictionary<(Vector3, uint), int> places = [];
        List<Vertex> vertices = [];
        int[] joined = new int[mesh.Positions.Length];
        for (int i = 0; i < joined.Length; i++)
        {
            var vertex = Vertex.Of(mesh, i);
            // The count before adding is the new vertex's index. Later corners at that place find
            // the same index, and keep only their normals from being lost.
            if (places.TryAdd((vertex.Position, vertex.Bones), vertices.Count))
                vertices.Add(vertex with { Normal = Vector3.Zero });
            int place = joined[i] = places[(vertex.Position, vertex.Bones)];
            // Normals are summed but not scaled back: three faces of a cube give (1, 1, 1), which
            // is about 1.73 long.
            vertices[place] = vertices[place] with { Normal = vertices[place].Normal + vertex.Normal };
        }
        // Triangles keep their number and order, so a range counted in the mesh means the same
        // faces in its hull.
        return new GpuMesh(CollectionsMarshal.AsSpan(vertices), Array.ConvertAll(mesh.Indices, index => joined[index]));
    }
}
