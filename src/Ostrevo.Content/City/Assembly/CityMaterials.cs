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
            PaneGlow = time == TimeOfDay.Dusk ? CityColours.Lamplight : Colour.Black,
        };

    public Material Shining { get; } = new() { Lit = false };

    public Material Water { get; } = new() { Waves = 0.12f, Gloss = 0.6f };

    public float LampDistance => time == TimeOfDay.Dusk ? 220f : 70f;
}
