/*
 * Packs layers 0 to 31 into the bits of one immutable uint, so edits return new masks.
 */
namespace Ostrevo.Engine;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    /// <summary>
    /// Taking layer 3 from 9 leaves 1; an absent layer changes nothing.
    /// </summary>
    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
