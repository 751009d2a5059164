namespace Ostrevo.Game;

// The combo's card in the shop. A combo that the shop does not show has none of these.
public sealed partial class Combo
{
    public Button? buyButton;
    public Button? selectButton;

    /// <summary>The combo's detail panel, shown while it is the one selected.</summary>
    public Node? comboPropertiesUI;
    public Slider? singleHitDamageSlider;
    public Slider? fullComboDamageSlider;
    public Label? priceText;
}
