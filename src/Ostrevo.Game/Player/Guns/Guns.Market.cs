/*
 * Holds the steps, ceilings and costs of a gun's upgrades, and redraws its market card from the
 * row. The player's market methods read these numbers, take the money and change the row, then
 * call ShowInMarket, as the card does not follow the row by itself.
 */
namespace Ostrevo.Game;

// What the market asks for the gun's upgrades, and the gun's card there.
public sealed partial class Guns
{
    public int how_much_bullets_add;
    public int how_much_damage_add;
    public int how_much_clipsize_add;
    public int how_much_range_add;

    /// <summary>
    /// Load uses these too: a saved value may reach the greater of the scene's value and this
    /// ceiling. The reserve of bullets has no ceiling.
    /// </summary>
    public int max_damage_reach;
    public int max_clipsize_reach;
    public int max_gunrange_reach;

    public int bullets_gain_cost;
    public int damage_gain_cost;
    public int clipsize_gain_cost;
    public int range_gain_cost;

    // A gun that the market does not sell has none of these.
    public Label? gun_bullets_text_store;
    public Label? gun_damage_text_store;
    public Label? gun_clipsize_text_store;
    public Label? gun_range_text_store;
    public Button? bullets_increment_btn;
    public Button? damage_increment_btn;
    public Button? clipsize_increment_btn;
    public Button? range_increment_btn;
    public Button? buy_btn;
    public Node? Eqp_btn;

    internal void ShowInMarket()
    {
        gun_bullets_text_store?.Text = $"Bullets : {total_bullets}";
        gun_damage_text_store?.Text = $"Damage : {damage}";
        gun_clipsize_text_store?.Text = $"ClipSize : {clip_size} Bullets";
        gun_range_text_store?.Text = $"Range : {gun_Range}";
        // Ownership swaps the buy button for the equip node, and upgrades can be pressed only once
        // the gun is owned.
        buy_btn?.Node.Active = !equipped_gun_bool;
        Eqp_btn?.Active = equipped_gun_bool;
        foreach (
            var upgrade in (Button?[])
                [bullets_increment_btn, damage_increment_btn, clipsize_increment_btn, range_increment_btn]
        )
            upgrade?.Interactable = equipped_gun_bool;
    }
}
