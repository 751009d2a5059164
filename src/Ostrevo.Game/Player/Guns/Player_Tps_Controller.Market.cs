/*
 * Sells guns and their upgrades against the wallet. Each public method finds the row by name and
 * does nothing for an unknown one; the four upgrade methods differ only in the field, step,
 * ceiling and cost that they hand to Upgrade. After a change the row is saved and its card
 * redrawn.
 */
namespace Ostrevo.Game;

// Buying and upgrading guns in the market. A refused step changes nothing and shows nothing.
public sealed partial class Player_Tps_Controller
{
    public void Buy(string name)
    {
        // The wallet is asked last, so a gun already owned is equipped again without being paid
        // for.
        if (GunNamed(name) is not { } row || !(row.equipped_gun_bool || Wallet.TrySpend(row.gun_prize)))
            return;
        // Must precede Equipped, which saves the row with its ownership flag.
        row.MarkOwned();
        Equipped(name);
        row.ShowInMarket();
        show_score_or_money();
    }

    /// <summary>After the weapon shop in the street has sold the gun.</summary>
    internal void Own(string name)
    {
        if (GunNamed(name) is not { } row)
            return;
        row.MarkOwned();
        row.Save_ALL(row.total_bullets);
        row.ShowInMarket();
    }

    public void bullets_increment_store(string name)
    {
        if (GunNamed(name) is { } row)
            Upgrade(
                row,
                ref row.total_bullets,
                row.how_much_bullets_add,
                int.MaxValue,
                row.bullets_gain_cost,
                refills: true
            );
    }

    public void damage_increment_store(string name)
    {
        if (GunNamed(name) is { } row)
            Upgrade(row, ref row.damage, row.how_much_damage_add, row.max_damage_reach, row.damage_gain_cost);
    }

    public void clipsize_increment_store(string name)
    {
        if (GunNamed(name) is { } row)
            Upgrade(
                row,
                ref row.clip_size,
                row.how_much_clipsize_add,
                row.max_clipsize_reach,
                row.clipsize_gain_cost,
                refills: true
            );
    }

    public void gunrange_increment_store(string name)
    {
        if (GunNamed(name) is { } row)
            Upgrade(row, ref row.gun_Range, row.how_much_range_add, row.max_gunrange_reach, row.range_gain_cost);
    }

    private void Upgrade(Guns row, ref int value, int step, int most, int cost, bool refills = false)
    {
        // Subtracting the step avoids overflow when the ceiling is int.MaxValue. With a ceiling of
        // 30 and a step of 5, 25 may rise but 26 is refused, before any money is spent.
        if (!row.equipped_gun_bool || value > most - step || !Wallet.TrySpend(cost))
            return;
        value += step;
        if (refills && row == SelectedGun)
        {
            clip_size_selected = row.ClipWhenEquipped;
            bullet_clips_calculation_startup(row.total_bullets, row.clip_size);
        }
        // Follows the refill, which may save the reserve less the clip, so the file ends with the
        // row's full count.
        row.Save_ALL(row.total_bullets);
        row.ShowInMarket();
        show_score_or_money();
    }
}
