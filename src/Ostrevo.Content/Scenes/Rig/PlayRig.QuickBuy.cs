/*
 * Sells the same raises of health and stamina as the shop's clothes tab, with the same cards and
 * the same Player methods, so a purchase in either place counts in both. AddQuickBuy builds the
 * dialog, hands it to Screens and adds the button that opens it; its Shop button goes on to
 * OpenShop.
 */
namespace Ostrevo.Content;

// The instant-buy panel: the two raises of the shop, at hand in the middle of play.
public sealed partial class PlayRig
{
    private void AddQuickBuy()
    {
        var dialog = Hud.Panels.Dialog("Quick buy", out var body, Icons.Plus, 920f).Named("Quick buy");
        Screens.instant_buy_things_panel = dialog;
        body.Caption("Raise a maximum here, or find everything else in the shop.");
        var upgrades = body.Row(16f);
        var health = UpgradeCard(
            upgrades,
            "Health",
            Icons.Heart,
            Palette.Health,
            () => Player.default_saved_health,
            Player.health_increment_functionality
        );
        var stamina = UpgradeCard(
            upgrades,
            "Stamina",
            Icons.Bolt,
            Palette.Stamina,
            () => Player.default_saved_stamina,
            Player.stamina_increment_functionality
        );
        // The labels that Player holds for its prices belong to the shop's cards. These two copy
        // the prices from Player instead, so they replace the 0 that UpgradeCard starts with and
        // follow every raise.
        dialog.Add(new LiveText { Label = health, Text = () => $"{Player.buy_price_health_storething}" });
        dialog.Add(new LiveText { Label = stamina, Text = () => $"{Player.buy_price_stamina_storething}" });

        var answers = body.Row();
        answers.SecondaryButton("Close", () => dialog.Active = false, Key.Escape).OtherKey = Key.N;
        answers.PrimaryButton(
            $"{Icons.Cart}  Shop",
            () =>
            {
                // The dialog closes first, so that it is not left open with the shop.
                dialog.Active = false;
                OpenShop();
            },
            Key.M
        );
        Hud.Shortcuts.ActionButton("Quick buy", Icons.Plus, Key.N, Screens.instant_buy_things).Node.Named("Quick buy");
    }
}
