/*
 * Builds the shop's screen, which starts hidden, and ties it to the WeaponSelectionManager.
 * AddDetails makes the card's texts, gauges and buttons and hands them to the manager as fields,
 * while AddTile makes one clickable tile for a gun. What depends on the choice or the money is
 * repainted by callbacks on shop.OnSelected. A purchase invokes the same callbacks, so both events
 * share one path of redrawing.
 */
namespace Ostrevo.Content;

public static partial class WeaponShop
{
    private static Node AddScreen(PlayRig rig, WeaponSelectionManager shop, List<GunStyle?> guns)
    {
        // Behind the panels, since the city goes on meanwhile and may have something to say.
        var screen = rig.Scene.Screen("Weapon shop screen", ScreenOrder.Panels - 1).With(new Modal()).Hidden();
        screen.HudText(Tenant.WeaponShop.Name, 48f).At(Anchor.Top, y: Theme.Margin);
        screen
            .Chip(Icons.Money, Palette.Money, "$0", out var balance)
            .At(Anchor.TopRight, -Theme.Margin, Hud.BelowBanners);
        screen
            .SecondaryButton("Leave", rig.Hub.DisableWeaponSelection, Key.Escape)
            .At(Anchor.TopLeft, Theme.Margin, Hud.BelowBanners);

        var buy = AddDetails(screen, shop);
        var shelf = screen.Row(12f).At(Anchor.Bottom, y: -Theme.Margin);
        // The index counts the empty entries too, so a tile's number still fits the manager's
        // lists. With guns of [null, A, B], the tile for A selects entry 1, not 0.
        foreach (var (entry, gun) in guns.Index())
        {
            if (gun is not null)
                AddTile(shelf, shop, gun, entry);
        }

        shop.OnSelected.Add(ShowMoney);
        // Repainting comes through OnSelected.Invoke: the balance, the Buy button and the tiles'
        // tags would otherwise show the state before the purchase.
        shop.OnBought =
        [
            shop.OnSelected.Invoke,
            rig.Player.show_score_or_money,
            () => SceneSounds.Play(InterfaceSounds.Purchase),
        ];
        return screen;

        void ShowMoney()
        {
            balance.Text = $"${Wallet.Balance}";
            // Needs the selected entry to hold a gun. The tiles keep to this, as empty entries get
            // none.
            buy.Interactable = Wallet.CanAfford(guns[shop.SelectedWeaponIndex]!.Price);
        }
    }

    private static Button AddDetails(Node screen, WeaponSelectionManager shop)
    {
        var card = screen.Panel("Details", 480f).At(Anchor.Right, -Theme.Margin, -40f);
        shop.WeaponName = card.Text("", 44f, Fonts.Bold).FullWidth();
        shop.DamageBarFiller = Gauge(card, "Damage", Palette.Health);
        shop.RangeBarFiller = Gauge(card, "Range", Palette.Stamina);
        shop.StabilityBarFiller = Gauge(card, "Stability", Palette.Money);

        shop.BuyButton = card.Row(24f).Tall(Theme.ButtonHeight);
        var price = shop.BuyButton.Row(0f);
        price.Heading("$").Tinted(Palette.Money);
        shop.BuyWeaponPrice = price.Heading("").Tinted(Palette.Money);
        shop.AlreadyPurchased = card.Row().Tall(Theme.ButtonHeight);
        shop.AlreadyPurchased.Text($"{Icons.Check} On your wheel", 28f, Fonts.Bold).Tinted(Palette.Money);
        shop.AlreadyPurchased.KeyCap(Key.Tab);
        // shop.BuyButton is the whole row with the price in it. The button proper is returned, so
        // that ShowMoney can switch it without touching the row.
        return shop.BuyButton.PrimaryButton("Buy", shop.BuyWeapon, Key.Enter);
    }

    private static Image Gauge(Node card, string name, Colour colour)
    {
        var column = card.Column(8f, Anchor.Left);
        column.Caption(name);
        // The coloured box lies inside the ink one, which stays visible as the track where the bar
        // is not filled.
        var fill = column.Box(Palette.Ink, Image.Round).Tall(20f).Node.Box(colour, Image.Round);
        fill.FillFrom = FillFrom.Left;
        return fill;
    }

    private static void AddTile(Node shelf, WeaponSelectionManager shop, GunStyle gun, int entry)
    {
        var face = shelf.Box(Palette.Panel, Theme.Radius).Sized(184f, 160f);
        var tile = face.Node.Named($"Show {gun.Title}");
        tile.GunPicture(gun.Model, 152f).At(Anchor.Top, y: 12f);
        tile.Text(gun.Title, Theme.SmallText, Fonts.Bold).At(Anchor.Bottom, y: -40f);
        var tag = tile.Text("", Theme.SmallText, Fonts.Bold).Tinted(Palette.Money).At(Anchor.Bottom, y: -10f);
        tile.AsButton(() => shop.SelectedWeapon(entry));
        shop.OnSelected.Add(() =>
        {
            // The border is 4 wide whether chosen or not, so only its colour changes.
            face.Bordered(shop.SelectedWeaponIndex == entry ? Palette.Accent : Theme.Hairline, 4f);
            // Entries count from 0 but the unlock check is asked from 1: entry 2 asks about weapon
            // 3.
            tag.Text = WeaponsWheelManager.CheckUnlockWeapon(entry + 1) ? Icons.Check : $"${gun.Price}";
        });
    }
}
