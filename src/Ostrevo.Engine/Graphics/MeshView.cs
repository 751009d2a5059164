namespace Ostrevo.Engine;

/// <summary>Draws a mesh at its node.</summary>
public class MeshView : Drawable
{
    public Mesh Mesh;

    /// <summary>A plainer version, drawn instead from <see cref="FarDistance"/> on.</summary>
    public Mesh? FarMesh;
    public float FarDistance = 80f;

    /// <summary>Further from the camera than this, measured to the mesh's nearest edge, nothing is drawn.</summary>
    public float DrawDistance = float.PositiveInfinity;
    public bool CastsShadow = true;

    /// <summary>An outline for this view alone, in place of its material's.</summary>
    public Contour? Outline { get; set; }
}
