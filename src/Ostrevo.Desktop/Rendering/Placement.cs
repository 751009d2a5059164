namespace Ostrevo.Desktop;

/// <summary>Where a mesh view stands in this frame, and whether it has ever stood anywhere else.</summary>
internal sealed class Placement
{
    // Anything smaller would be lost among the texels of the far shadow map.
    private const float SmallestScenery = 6f;

    // A posed body reaches no further than this share of its size from any of its bones.
    private const float SkeletonReach = 1f;

    private Mesh? measured;
    private bool hasMoved;
    private Matrix4x4[]? fromRest;
    private Vector4[] boneRows = [];
    private bool bonesPosed;

    private Placement(MeshView view) => View = view;

    public MeshView View { get; }

    public Matrix4x4 Matrix { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>Scaled by a negative amount, which turns its triangles round.</summary>
    public bool Mirrored { get; private set; }

    /// <summary>Large and never seen to move, so that its shadow can be drawn once and kept.</summary>
    public bool IsScenery { get; private set; }

    public bool IsSkinned => View is SkinnedMeshView;

    public static Placement Of(MeshView view)
    {
        var placement = (Placement)(view.RendererNotes ??= new Placement(view));
        placement.Follow();
        return placement;
    }

    /// <summary>The version of the mesh to draw from a distance, if any.</summary>
    public Mesh? MeshAt(float distance) =>
        distance > View.DrawDistance ? null
        : distance >= View.FarDistance ? View.FarMesh ?? View.Mesh
        : View.Mesh;

    /// <summary>Three rows for each bone, which take a vertex from the mesh's space to the world.</summary>
    public ReadOnlySpan<Vector4> BoneRows()
    {
        if (bonesPosed)
            return boneRows;
        var skin = (SkinnedMeshView)View;
        if (fromRest is null)
        {
            fromRest = Array.ConvertAll(skin.RestPoses, static pose => pose.Inverted.ToMatrix());
            boneRows = new Vector4[fromRest.Length * 3];
        }
        for (int i = 0; i < fromRest.Length; i++)
        {
            var rows = Matrix4x4.Transpose(fromRest[i] * skin.Bones[i].DrawnMatrix);
            (boneRows[i * 3], boneRows[i * 3 + 1], boneRows[i * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
        bonesPosed = true;
        return boneRows;
    }

    private void Follow()
    {
        if (View is SkinnedMeshView skin)
        {
            // A ragdoll leaves its view's node behind, so the bones say where the body is.
            var hub = skin.Bones[skin.Bones.Length / 2];
            float reach = skin.Mesh.Bounds.Size.Length() * MathF.Abs(hub.Scale.Y) * SkeletonReach;
            (Bounds, bonesPosed) = (Bounds.Around(hub.Position, new Vector3(2f * reach)), false);
            return;
        }
        var matrix = View.Node.DrawnMatrix;
        if (matrix == Matrix && measured == View.Mesh)
            return;
        hasMoved |= measured is not null;
        (Matrix, measured) = (matrix, View.Mesh);
        Bounds = View.Mesh.Bounds.Transformed(matrix);
        Mirrored = matrix.GetDeterminant() < 0f;
        IsScenery = !hasMoved && Bounds.Size.Length() >= SmallestScenery;
    }
}
