/*
 * Builds the shop's gun tab and ties each gun's row of data to its widgets. AddGunTab makes the
 * cards first, because a tile needs its own card and the other cards to switch between them.
 * GunCard, with Upgrade, stores labels and buttons back in the Guns row, so Player must have its
 * guns before the tab is built. After that, conditions and GunStateText keep reading the row and
 * Player, so buying or equipping needs no call back into this code.
 */
namespace Ostrevo.Content;

// The shop's gun tab: a list of the guns for sale, and a card for the one chosen with its four upgrades.
public sealed partial class PlayRig
{
    private Node AddGunTab(Node pages)
    {
        var tab = pages.Group("Guns tab").AsRow(24f, align: Anchor.Top);
        var list = tab.Group("Gun list").Wide(260f);
        list.ScrollList(out var tiles);
        var cards = tab.Group("Gun cards").FullWidth();

        var forSale = Player.guns.Where(row => row.Name != GunNames.BananaPistol).ToList();
        // ToList matters here: GunCard adds nodes to the scene, and details is walked again for
        // each tile, so a lazy query would build the cards anew on each pass.
        var details = forSale.Select(row => GunCard(cards, row)).ToList();
        // Zip pairs by position, which holds because details was made from forSale in the same
        // order. Sort or filter one only before the other is made.
        foreach (var (row, detail) in forSale.Zip(details))
        {
            var style = GunStyle.Of(row.Name);
            Stage.AddGun(style.Model, () => detail.ActiveInScene);
            var tile = ShopTile(tiles, row.Name, 244f, 120f, () => detail.Active);
            tile.GunPicture(style.Model, 104f).At(Anchor.TopRight, -12f, 10f);
            var words = tile.Column(2f, Anchor.Left).At(Anchor.BottomLeft, 16f, -10f);
            words.Text(style.Title, Theme.SmallText, Fonts.Bold);
            var state = words.Text("", Theme.SmallText, Fonts.Bold);
            tile.Add(
                new GunStateText
                {
                    Row = row,
                    Player = Player,
                    Label = state,
                }
            );
            // With cards A, B and C, the tile for B gets B as gun_detail and A and C as the
            // others.
            var press = tile.Add(
                new gun_on { gun_detail = detail, other_gun_details = [.. details.Where(d => d != detail)] }
            );
            tile.AsButton(press.press);
        }
        // GunCard hides each card, so the first is switched on here to give the tab something to
        // show before a press. With no gun for sale this index throws.
        details[0].Active = true;
        return tab;
    }

    /// <summary>
    /// Fills the widget fields of the row as it builds, so make one card for a row: a second would
    /// take over the fields and leave the first card's labels and buttons unreferenced by the row.
    /// </summary>
    private Node GunCard(Node cards, Guns row)
    {
        var style = GunStyle.Of(row.Name);
        var card = cards.Box(Theme.Raised, Theme.Radius).Filling().Node.Named($"{style.Title} card").Hidden();
        card.AsColumn(16f, new Vector2(24f, 28f), Anchor.Top);
        card.Heading(style.Title);

        // Bullets passes an empty limit, so its caption stays blank. The other three pass their
        // highest value: a max_gunrange_reach of 80 would read "most 80 m".
        row.gun_bullets_text_store = Upgrade(
            card,
            "Bullets",
            row.bullets_gain_cost,
            "",
            row.Name,
            Player.bullets_increment_store,
            out row.bullets_increment_btn
        );
        row.gun_damage_text_store = Upgrade(
            card,
            "Damage",
            row.damage_gain_cost,
            $"most {row.max_damage_reach}",
            row.Name,
            Player.damage_increment_store,
            out row.damage_increment_btn
        );
        row.gun_clipsize_text_store = Upgrade(
            card,
            "Clip",
            row.clipsize_gain_cost,
            $"most {row.max_clipsize_reach}",
            row.Name,
            Player.clipsize_increment_store,
            out row.clipsize_increment_btn
        );
        row.gun_range_text_store = Upgrade(
            card,
            "Range",
            row.range_gain_cost,
            $"most {row.max_gunrange_reach} m",
            row.Name,
            Player.gunrange_increment_store,
            out row.range_increment_btn
        );

        card.Spacer();
        var deal = card.Row(Theme.Gap).FullWidth().Named("Deal");
        // The buy row and the owned row both answer to Enter. They are shown on opposite values of
        // equipped_gun_bool, so a change to one condition needs the same change to the other.
        var buy = deal.Row(Theme.Gap).Named("Buy row");
        PriceTag(buy, row.gun_prize);
        row.buy_btn = buy.PrimaryButton($"{Icons.Cart}  Buy", () => Player.Buy(row.Name), Key.Enter).Named("Buy");
        var owned = deal.Row(Theme.Gap).Named("Owned row");
        owned.Text($"{Icons.Check} Owned", 28f, Fonts.Bold).Tinted(Palette.Money);
        row.Eqp_btn = owned.PrimaryButton("Equip", () => Player.Equipped(row.Name), Key.Enter).Node.Named("Equip");
        // In this card equipped_gun_bool means owned, while being in the hand is judged by
        // gun_name_selected. An owned gun that is not selected offers Equip; once selected, it
        // shows "In hand" instead.
        owned.Add(
            new ShowWhile
            {
                Target = row.Eqp_btn,
                Holds = () => row.equipped_gun_bool && Player.gun_name_selected != row.Name,
            }
        );
        var inHand = owned.Text($"{Icons.Hand} In hand", 28f, Fonts.Bold).Tinted(Palette.Accent);
        owned.Add(new ShowWhile { Target = inHand.Node, Holds = () => Player.gun_name_selected == row.Name });
        // Both conditions sit on deal, which neither of them hides, rather than on the rows that
        // they switch.
        deal.Add(new ShowWhile { Target = owned, Holds = () => row.equipped_gun_bool });
        deal.Add(new ShowWhile { Target = buy, Holds = () => !row.equipped_gun_bool });
        return card;
    }

    /// <summary>A line of the card: the value that the upgrade rewrites, its limit, and the button that buys a step.</summary>
    private static Label Upgrade(
        Node card,
        string name,
        int cost,
        string most,
        string gun,
        Action<string> buy,
        out Button? button
    )
    {
        var line = card.Row(8f).FullWidth().Named(name);
        var words = line.Column(0f, Anchor.Left).FullWidth();
        // Starts empty and is returned to GunCard, which keeps it in the row for the upgrade to
        // write to.
        var value = words.Text("", 26f, Fonts.Bold).FullWidth().Aligned(Anchor.Left);
        words.Caption(most).FullWidth().Aligned(Anchor.Left);
        // The price is written into the text once, at build, so a later change to the row's cost
        // does not show by itself. The gun's name goes along with the press, which lets one Player
        // method serve every gun.
        button = line.SecondaryButton($"{Icons.Plus} ${cost}", () => buy(gun)).Named($"Upgrade {name}");
        return value;
    }

    /// <summary>Says on a gun's tile whether it is for sale, owned or in the hero's hand.</summary>
    private sealed class GunStateText : Component
    {
        public Guns Row;
        public Player_Tps_Controller Player;
        public Label Label;

        /// <summary>
        /// The order of the arms decides: a selected gun reads "In hand" even though it is owned
        /// too, an owned one that is not selected reads "Owned", and only a gun that is neither
        /// shows its price. The text is set again on each late frame, so anything else written to
        /// the label is lost.
        /// </summary>
        protected override void OnLateFrame()
        {
            (Label.Text, Label.Colour) = (Player.gun_name_selected == Row.Name, Row.equipped_gun_bool) switch
            {
                (true, _) => ("In hand", Palette.Accent),
                (_, true) => ($"{Icons.Check} Owned", Palette.Money),
                _ => ($"${Row.gun_prize}", Palette.Money),
            };
        }
    }
}
