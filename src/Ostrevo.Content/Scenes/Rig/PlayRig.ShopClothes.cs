/*
 * Builds the clothes page and the upgrade cards below it. An outfit can be tried on, which changes
 * triedClothes and the look in the shop, or worn, which goes through
 * Player.change_material_texture. The buttons and outlines follow triedClothes, WornClothes and
 * IsOwned by conditions, so nothing has to refresh them after a purchase. UpgradeCard serves the
 * quick-buy dialog too.
 */
namespace Ostrevo.Content;

// The shop's clothes and upgrades: outfits to try on and wear, and dearer and dearer raises of health and stamina.
public sealed partial class PlayRig
{
    /// <summary>
    /// The first prices, handed to Player in AddClothesTab. By the caption's promise of doubling,
    /// health would go 500, 1000, 2000.
    /// </summary>
    private const int HealthUpgradePrice = 500;
    private const int StaminaUpgradePrice = 400;
    /// <summary>
    /// Both the raise given to Player and the number on the card's button.
    /// </summary>
    private const int UpgradeStep = 25;

    // The clothes on the shop's model, which are not yet worn until they are bought or chosen.
    private string triedClothes = "";

    /// <summary>The name of the clothes that the hero wears, the first ones until others have been chosen.</summary>
    private static string WornClothes =>
        Player_Tps_Controller.WornClothes is "" ? Hero.FirstSwatch.Name : Player_Tps_Controller.WornClothes;

    private Node AddClothesTab(Node pages)
    {
        var tab = pages.Group("Clothes tab").AsColumn(16f, align: Anchor.Top);
        tab.Caption("Clothes: click one to try it on").FullWidth().Aligned(Anchor.Left);
        var grid = tab.Grid(3, 12f);
        // Player gets two views to dye: the hero's own and that of his double on the shop's stage.
        Player.Player_render = Hero.View;
        Player.Player_clone_render_market = Stage.Hero.View;
        Player.clothes_system = [.. Wardrobe.All.Select(dress => Outfit(grid, dress))];

        tab.Caption("Upgrades: each raise costs twice the last").FullWidth().Aligned(Anchor.Left);
        var upgrades = tab.Row(16f).FullWidth();
        Player.buy_price_health_storething = HealthUpgradePrice;
        Player.buy_price_stamina_storething = StaminaUpgradePrice;
        Player.player_health_increment_storething = Player.player_stamina_increment_storething = UpgradeStep;
        // Player keeps the labels of these two cards, which start at 0, to write its prices into.
        Player.show_price_btn_health_text = UpgradeCard(
            upgrades,
            "Health",
            Icons.Heart,
            Palette.Health,
            () => Player.default_saved_health,
            Player.health_increment_functionality
        );
        Player.show_price_btn_stamina_text = UpgradeCard(
            upgrades,
            "Stamina",
            Icons.Bolt,
            Palette.Stamina,
            () => Player.default_saved_stamina,
            Player.stamina_increment_functionality
        );
        return tab;
    }

    private Dress Outfit(Node grid, (string Title, Texture Dye, int Price) dress)
    {
        // Clothes are known by the name of their dye and not by their title. Two outfits with the
        // same dye name would be outlined and marked as worn together.
        string name = dress.Dye.Name;
        var row = new Dress { texture = dress.Dye, amount_to_buy_this_dress = dress.Price };
        var cell = grid.Column(8f).Named($"{dress.Title} cell");
        var tile = cell.Box(Theme.Raised, Theme.Radius).Sized(264f, 96f).Node.Named(dress.Title);
        var outline = tile.Box(Colour.Clear, Theme.Radius).Bordered(Palette.Accent, 4f).Filling().Node;
        tile.Add(new ShowWhile { Target = outline, Holds = () => triedClothes == name });
        // A click on the tile tries the clothes on and no more; buying and wearing belong to the
        // buttons below it.
        tile.AsButton(() => TryOn(name));
        var column = tile.Column(8f).At(Anchor.Centre);
        column.Picture(dress.Dye, 8f).Sized(216f, 24f);
        column.Text(dress.Title, Theme.SmallText, Fonts.Bold);
        var deal = cell.Row(8f).Tall(Theme.ButtonHeight);
        // Clothes that cost nothing say "Wear" even before they are owned. This button and the
        // next run the same action, so the choice between buying and wearing is not made here.
        var buy = deal.PrimaryButton(dress.Price == 0 ? "Wear" : $"${dress.Price}", () => Wear(name))
            .Named($"Buy {dress.Title}");
        var wear = deal.SecondaryButton("Wear", () => Wear(name)).Named($"Wear {dress.Title}");
        var worn = deal.Text($"{Icons.Check} Worn", 26f, Fonts.Bold).Tinted(Palette.Money);
        bool IsWorn() => WornClothes == name;
        // Just one of the three shows at a time: the tick if the clothes are worn, Wear if they
        // are owned but not worn, and the price if they are neither.
        deal.Add(new ShowWhile { Target = worn.Node, Holds = IsWorn });
        deal.Add(new ShowWhile { Target = wear.Node, Holds = () => !IsWorn() && row.IsOwned });
        deal.Add(new ShowWhile { Target = buy.Node, Holds = () => !IsWorn() && !row.IsOwned });
        return row;

        void Wear(string chosen)
        {
            // The outline moves along, so the clothes picked are also the ones marked as tried on.
            triedClothes = chosen;
            Player.change_material_texture(chosen);
        }
    }

    /// <summary>
    /// triedClothes and the picture are set together, so the outlined tile matches what the model
    /// is asked to show.
    /// </summary>
    private void TryOn(string name)
    {
        triedClothes = name;
        Player.just_show_reel_on_player(name);
    }

    /// <summary>A card that shows a maximum and sells a raise of it. It returns the label of the price.</summary>
    private static Label UpgradeCard(Node row, string name, string icon, Colour colour, Func<int> maximum, Action buy)
    {
        var card = row.Box(Theme.Raised, Theme.Radius).Sized(412f, 150f).Node.Named($"{name} upgrade");
        card.AsColumn(8f, new Vector2(24f, 16f), Anchor.Left);
        var title = card.Row(12f);
        title.Icon(icon, 32f, colour);
        title.Text(name, 30f, Fonts.Bold);
        var most = title.Text("", 28f, Fonts.Bold).Tinted(colour);
        // The maximum comes in as a function, so the figure is read again as play goes on and
        // follows each raise.
        card.Add(new LiveText { Label = most, Text = () => $"{maximum()}%" });
        var deal = card.Row(Theme.Gap);
        // 0 stands here until the caller fills it in: the clothes tab through Player, the
        // quick-buy dialog with a LiveText.
        var price = PriceTag(deal, 0);
        deal.PrimaryButton($"{Icons.Plus}  {UpgradeStep}", buy).Named($"Upgrade {name.ToLowerInvariant()}");
        return price;
    }
}
