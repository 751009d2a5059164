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

    /// <summary>Light that the surface gives off itself.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>From 0, matt, to 1: how much it mirrors the sun and the sky.</summary>
    public float Gloss { get; set; }

    public Blending Blending { get; set; }

    /// <summary>Whether light and shadow fall on it.</summary>
    public bool Lit { get; set; } = true;

    public bool TwoSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
