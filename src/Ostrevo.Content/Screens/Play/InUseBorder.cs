namespace Ostrevo.Content;

/// <summary>Outlines a tile of the quick panel if, as the panel opens, the HUD shows the tile's chip.</summary>
internal sealed class InUseBorder : Component
{
    public Node Chip;

    protected override void OnEnable() => Get<Image>().Bordered(Palette.Accent, Chip.Active ? 4f : 0f);
}
