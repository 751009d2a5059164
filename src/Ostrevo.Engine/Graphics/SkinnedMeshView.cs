namespace Ostrevo.Engine;

/// <summary>Draws a mesh that bends with a skeleton.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MostBones = 48;

    /// <summary>The nodes that the mesh's <see cref="BoneLink"/>s count.</summary>
    public Node[] Bones;

    /// <summary>Where each bone lay, in the mesh's own space, when the mesh was modelled.</summary>
    public Pose[] RestPoses;
}
