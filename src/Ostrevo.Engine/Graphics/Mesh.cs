namespace Ostrevo.Engine;

/// <summary>
/// Triangles that never change. A triangle's front is the side that <c>Cross(b - a, c - a)</c> points to: its corners
/// run clockwise for someone who looks at it.
/// </summary>
public sealed class Mesh
{
    public required Vector3[] Positions
    {
        get;
        init => (field, Bounds) = (value, Bounds.Of(value));
    }

    public required Vector3[] Normals { get; init; }

    /// <summary>See <see cref="Colour.Packed"/>.</summary>
    public required uint[] Colours { get; init; }

    /// <summary>Three a triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>Where each vertex lies on the texture; (0, 0) is its top left.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Which bones move each vertex, for a <see cref="SkinnedMeshView"/>.</summary>
    public BoneLink[]? Skin { get; init; }

    public Bounds Bounds { get; private init; }

    public int TriangleCount => Indices.Length / 3;
}

/// <summary>A vertex follows one bone, or near a joint a share of a second one.</summary>
public readonly record struct BoneLink(byte First, byte Second = 0, float SecondShare = 0f);
