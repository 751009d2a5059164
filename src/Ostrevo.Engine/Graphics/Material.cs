namespace Ostrevo.Engine;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the texture is less than half opaque.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>How a surface looks. Its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material
{
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Light that the surface gives off itself.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>From 0, matt, to 1: how much it mirrors the sun and the sky.</summary>
    public float Gloss { get; set; }

    /// <summary>On an opaque surface: whatever the texture or the vertices make translucent is mirroring glass.</summary>
    public bool Panes { get; set; }

    /// <summary>The light behind the <see cref="Panes"/>.</summary>
    public Colour PaneGlow { get; set; } = Colour.Black;

    /// <summary>
    /// Above 0 the surface is water, with waves this many metres high. It foams where the mesh's first texture
    /// coordinate rises from 0, open water, to 1, the shore.
    /// </summary>
    public float Waves { get; set; }

    /// <summary>How many dark lines run across the texture, as on a screen.</summary>
    public float ScanLines { get; set; }

    public Contour Outline { get; set; }

    public CelShading? Cel { get; set; }

    public Blending Blending { get; set; }

    /// <summary>Whether light and shadow fall on it.</summary>
    public bool Lit { get; set; } = true;

    public bool TwoSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
