/*
 * Numbers the combos by their index in ComboManager.combos, so order matters.
 */
namespace Ostrevo.Game;

public enum Melee_Combos_Selection
{
    melee_combo1,
    melee_combo2,
    melee_combo3,
    melee_combo4,
    melee_combo5,
    melee_combo6,
    melee_combo7,
    melee_combo8,
    melee_combo9,
    melee_combo10,
}
