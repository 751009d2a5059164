/*
 * Sets up the materials that ChunkModel.Draft picks from by kind of piece, with the time of day
 * deciding whether panes glow, lamps throw light and how far lamps show.
 */
namespace Ostrevo.Content;

/// <summary>The few materials that the whole island shares, in one scene.</summary>
internal sealed class CityMaterials(Texture atlas, TimeOfDay time)
{
    public Material Plain { get; } = new();

    public Material Pictured { get; } =
        new()
        {
            Texture = atlas,
            Panes = true,
            PaneGlow = time == TimeOfDay.Dusk ? Colour.Hex(0xFFB04A).Shaded(1.35f) : Colour.Black,
        };

    public Material Shining { get; } = new() { Lit = false };

    /// <summary>
    /// Null except at dusk; Draft then skips the pools of light altogether.
    /// </summary>
    public Material? Glow { get; } =
        time == TimeOfDay.Dusk
            ? new()
            {
                Lit = false,
                Blending = Blending.Additive,
                Colour = Colour.Hex(0x8A6030),
            }
            : null;

    public Material Water { get; } = new() { Waves = 0.05f, Gloss = 0.6f };

    /// <summary>
    /// Replaces the NaN draw distance that ChunkModel gives its lamps.
    /// </summary>
    public float LampDistance => time == TimeOfDay.Dusk ? 220f : 70f;
}
