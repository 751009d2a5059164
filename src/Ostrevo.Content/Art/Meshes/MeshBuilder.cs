using System.Runtime.InteropServices;

namespace Ostrevo.Content;

/// <summary>
/// Gathers flat-shaded, vertex-coloured shapes into one mesh. Shapes return the builder, so calls can be chained.
/// <code>
/// var mesh = new MeshBuilder();
/// mesh.Box(new(0f, 0.5f, 0f), new(2f, 1f, 4f), Palette.Coral, bevel: 0.1f);
/// foreach (float side in mesh.BothSides())
///     mesh.Rod(new(0.8f, 0.3f, 1f), new(1.1f, 0.3f, 1f), 0.3f, Palette.Ink, sides: 10);
/// return mesh.Build();
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private bool textured;
    private bool skinned;

    /// <summary>The bone that moves the shapes made from now on.</summary>
    public BoneLink Bone
    {
        get;
        set => (field, skinned) = (value, true);
    }

    /// <summary>Where shapes without a picture lie on the texture: a white spot, if the material has a texture.</summary>
    public Vector2 PlainUv { get; init; }

    public int TriangleCount => indices.Count / 3;

    private Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Merges a finished mesh in at the present placement.</summary>
    public MeshBuilder Add(Mesh mesh, Colour? tint = null)
    {
        int first = vertices.Count;
        Matrix4x4.Invert(Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = Corner(mesh.Positions[i], mesh.Skin?[i] ?? Bone);
            vertex.Normal = Vector3.TransformNormal(mesh.Normals[i], forNormals).Unit;
            vertex.Colour = tint is { } colour ? (Colour.Unpack(mesh.Colours[i]) * colour).Packed : mesh.Colours[i];
            vertex.Uv = mesh.Uvs?[i] ?? PlainUv;
            vertices.Add(vertex);
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        textured |= mesh.Uvs is not null;
        skinned |= mesh.Skin is not null;
        return this;
    }

    /// <summary>Bakes shade into all that was made so far: a brightness for each position and normal.</summary>
    public MeshBuilder Shade(Func<Vector3, Vector3, float> brightness)
    {
        foreach (ref var vertex in Vertices)
            vertex.Colour = Colour.Unpack(vertex.Colour).Shaded(brightness(vertex.Position, vertex.Normal)).Packed;
        return this;
    }

    /// <summary>Darkens all that was made so far, from not at all at a height to fully at height 0.</summary>
    public MeshBuilder ShadeBelow(float height, float darkness = 0.75f) =>
        Shade((position, _) => Maths.Mix(darkness, 1f, position.Y / height));

    public Mesh Build()
    {
        int count = vertices.Count;
        var (positions, normals, colours) = (new Vector3[count], new Vector3[count], new uint[count]);
        var uvs = textured || PlainUv != Vector2.Zero ? new Vector2[count] : null;
        var skin = skinned ? new BoneLink[count] : null;
        for (int i = 0; i < count; i++)
        {
            var vertex = vertices[i];
            (positions[i], normals[i], colours[i]) = (vertex.Position, vertex.Normal, vertex.Colour);
            uvs?[i] = vertex.Uv;
            skin?[i] = vertex.Bone;
        }
        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Colours = colours,
            Indices = [.. indices],
            Uvs = uvs,
            Skin = skin,
        };
    }

    private Vertex Corner(Vector3 point, BoneLink bone) =>
        new()
        {
            Position = Vector3.Transform(point, Placement),
            Uv = PlainUv,
            Bone = mirrorBone is null ? bone : new(mirrorBone(bone.First), mirrorBone(bone.Second), bone.SecondShare),
        };

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(flipped ? c : b);
        indices.Add(flipped ? b : c);
    }

    /// <summary>Colours the vertices from <paramref name="first"/> on, by their heights among themselves.</summary>
    private MeshBuilder Painted(int first, Paint paint)
    {
        var shape = Vertices[first..];
        uint plain = paint.Low.Packed;
        bool graded = paint.Low != paint.High;
        var (low, high) = (float.MaxValue, float.MinValue);
        for (int i = 0; graded && i < shape.Length; i++)
            (low, high) = (MathF.Min(low, shape[i].Position.Y), MathF.Max(high, shape[i].Position.Y));
        foreach (ref var vertex in shape)
        {
            vertex.Colour = graded
                ? paint.High.Mix(paint.Low, Maths.Fraction(high, low, vertex.Position.Y)).Packed
                : plain;
        }
        return this;
    }

    private struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Vector2 Uv;
        public uint Colour;
        public BoneLink Bone;
    }
}
