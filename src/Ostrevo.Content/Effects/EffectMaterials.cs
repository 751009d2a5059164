namespace Ostrevo.Content;

/// <summary>What most particles are made of.</summary>
public static class EffectMaterials
{
    /// <summary>Covers what is behind it: dust, smoke, spray.</summary>
    public static readonly Material Smoke = new() { Blending = Blending.Transparent, Lit = false };

    /// <summary>Brightens what is behind it: sparks, flames, magic.</summary>
    public static readonly Material Glow = new() { Blending = Blending.Additive, Lit = false };

    public static readonly Gradient FadeOut = new(Colour.White, Colour.White, Colour.White.WithAlpha(0f));
}
