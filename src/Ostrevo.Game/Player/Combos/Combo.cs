namespace Ostrevo.Game;

/// <summary>One row of the <see cref="ComboManager"/>.</summary>
public sealed partial class Combo
{
    public string comboName;
    public int price;
    public float singleHitDamage;
    public float fullComboDamage;

    /// <summary>Its button in the quick panel, which shows once it is unlocked.</summary>
    public Button ScrollBtn;

    /// <summary>Its entry among the player's <see cref="Player_Tps_Controller.instant_selection_icons"/>.</summary>
    public Node Icon;

    public bool isUnlocked { get; set; }
}
