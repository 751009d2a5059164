/*
 * Builds the quick panel, where the hero changes his way of fighting, and the ComboManager behind
 * it. Each ComboStyle gives a tile, a hidden chip in the status area and a Combo, and all of them
 * keep the order of ComboStyle.All. The shop's combo tab later looks combos up by that same index,
 * and the phone's video offers go into QuickChoices, so AddQuickPanel must run before both.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    public ComboManager Combos { get; private set; }

    /// <summary>The column of the quick panel that holds the choices.</summary>
    public Node QuickChoices { get; private set; }

    /// <summary>Holds a chip for each thing that the hero can fight with.</summary>
    public Node WeaponInUse { get; private set; }

    private void AddQuickPanel()
    {
        Hud.Pockets.ActionButton("Moves", Icons.List, Key.X, Player.Instant_action);
        Player.instant_action_gun_combo_panel = Hud.Panels.Dialog("Quick select", out var body, width: 1240f);
        QuickChoices = body.Column().FullWidth();
        body.SecondaryButton("Back", Player.cross_instant_action_panel, Key.Escape).OtherKey = Key.X;
        WeaponInUse = Hud.Status.Row(0f).Named("In use");

        var grid = QuickChoices.Grid(5);
        // Combos has to be set before the rows are made, because ComboRow binds Combos.Equiped at
        // once and not at the click.
        Combos = Player.comboManager = Scene.Add("Combos").Add(new ComboManager { playerController = Player });
        Combos.combos = [.. ComboStyle.All.Select((style, index) => ComboRow(grid, style, index))];
        // The selected combo's number serves as an index here, so its values must match the order
        // of ComboStyle.All.
        Combos.combos[(int)Player.melee_combo_selected].Icon.Active = true;
    }

    private Combo ComboRow(Node grid, ComboStyle style, int index)
    {
        var tile = grid.Box(Theme.Raised, Theme.Radius).Node.Named(style.Name).Sized(216f, 168f);
        tile.Badge(style.Icon, Palette.Accent, 80f).At(Anchor.Top, y: 20f);
        tile.Text(style.Name, Theme.SmallText, Fonts.Bold).At(Anchor.Bottom, y: -20f);

        // One chip has three users: Player's list of selection icons, the tile's border, and the
        // Combo as its Icon.
        var chip = WeaponInUse
            .Chip(style.Icon, Palette.Accent, style.Name, out _)
            .Named($"{style.Name} in use")
            .Hidden();
        Player.instant_selection_icons.Add(chip);
        tile.Add(new InUseBorder { Chip = chip });
        // A click on the tile selects the combo by its index and equips it too, whereas a tile in
        // the shop selects without equipping.
        return new Combo
        {
            comboName = style.Name,
            price = style.Price,
            singleHitDamage = style.BestBlow,
            fullComboDamage = style.Damage,
            ScrollBtn = tile.AsButton(() => Combos.SelectCombo(index)).Does(Combos.Equiped),
            Icon = chip,
        };
    }
}
