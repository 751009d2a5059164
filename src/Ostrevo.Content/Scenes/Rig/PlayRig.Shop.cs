/*
 * Lays out the shop's frame, with its tabs, balance, stage and bottom row, and links it to
 * Screens, which switches the pages. AddShop makes the stage first, then the pages, then the tab
 * buttons. The tabs are known by their position in ShopTabs, and the openers, the highlights and
 * ShowOnStage all rely on that order. The shop can be opened from the shortcut, the pause panel or
 * the quick-buy dialog, and each goes through OpenShop.
 */
namespace Ostrevo.Content;

// The shop over play: guns, clothes and upgrades, and combos, each tab beside a picture of what it sells.
public sealed partial class PlayRig
{
    /// <summary>
    /// The pages and the picture stand side by side with a gap of 24, so these widths leave 1360 -
    /// 840 - 24 = 496 at most for the picture.
    /// </summary>
    private const float ShopWidth = 1360f;
    private const float TabWidth = 840f;
    private const float TabHeight = 640f;

    private static readonly (string Title, string Icon)[] ShopTabs =
    [
        ("Guns", Icons.Gun),
        ("Clothes & upgrades", Icons.Shirt),
        ("Combos", Icons.Fist),
    ];

    public ShopStage Stage { get; private set; }

    private void AddShop()
    {
        // The pages need the stage: the clothes tab takes its hero's view, and the combo tab
        // dresses its model.
        Stage = new ShopStage(Scene);
        var shop = Hud.Panels.Overlay("Shop", dimming: 0.5f).With(new FreezingPanel(), new PurchaseChime());
        // The stage is active just while the shop is. Each opening puts the worn clothes back on
        // the model, so nothing tried on in an earlier visit remains.
        shop.Add(
            new EnableDisable
            {
                OnEnableEvent = [() => Stage.Root.Active = true, () => TryOn(WornClothes)],
                OnDisableEvent = [() => Stage.Root.Active = false],
            }
        );
        Screens.market_ui = shop;
        var panel = shop.Panel("Panel", ShopWidth).With(new Entrance { FromScale = 0.96f });

        var top = panel.Row(Theme.Gap).FullWidth().Named("Top");
        top.Title("Shop");
        var tabs = top.Row(Theme.Gap).Named("Tabs");
        top.Spacer();
        top.Chip(Icons.Money, Palette.Money, "$0", out var balance).With(new UpdateCoins { totalScore = balance });

        var middle = panel.Row(24f, Anchor.Top).FullWidth().Tall(TabHeight);
        var pages = middle.Group("Tab").Wide(TabWidth);
        middle
            .Picture(Stage.Picture, Theme.Radius)
            .Bordered(Theme.Hairline)
            .Sized(ShopStage.PictureWidth, ShopStage.PictureHeight);
        // The guns page is the one left visible, in step with the first highlight below; the other
        // two start hidden.
        Screens.guns_system = AddGunTab(pages);
        Screens.clothes_system = AddClothesTab(pages).Hidden();
        Screens.melee_combat_system = AddComboTab(pages).Hidden();
        var guns = Screens.guns_system;
        // The hero's double is out of the picture while the guns page is open.
        Stage.Root.Add(new ShowWhile { Target = Stage.Model, Holds = () => !guns.Active });

        // In the order of ShopTabs, since the loop below picks each opener by the tab's index.
        Action[] opens =
        [
            Screens.guns_button_clicked,
            Screens.clothes_button_clicked,
            Screens.Melee_Combat_button_clicked,
        ];
        var highlights = new List<Node>();
        foreach (var (index, (title, icon)) in ShopTabs.Index())
        {
            // Index 0 gets the key 1 and index 2 the key 3. Each turn of the loop has its own
            // index, so the actions keep the right one.
            var tab = tabs.SecondaryButton($"{icon}  {title}", opens[index], Key.Digit1 + index).Named(title);
            tab.Does(() => Screens.HighlightFUNC(index), () => ShowOnStage(index));
            var highlight = tab.Node.Box(Palette.Accent, Image.Round).Sized(48f, 6f).At(Anchor.Bottom, y: -6f).Node;
            highlights.Add(index == 0 ? highlight : highlight.Hidden());
        }
        Screens.HighLighter = [.. highlights];

        var bottom = panel.Row(Theme.Gap).FullWidth().Named("Bottom");
        bottom.SecondaryButton($"{Icons.Video}  $1000 for a video", () => Player.WatchVideoFor(Screens.test), Key.V);
        bottom.Spacer();
        bottom.PrimaryButton("Leave", Screens.Market_Exit_btn, Key.Escape).Named("Leave");

        // The refusal comes up over the shop, and offers the money that a video pays.
        var refusal = Screens.NotEnoughMoney;
        // The last child is drawn in front, so the refusal is not hidden behind the shop.
        refusal.MoveToIndex(Hud.Panels.Children.Count - 1);
        // The row of answers is found through the button named OK; without a node of that name
        // this line throws.
        var answers = refusal.FindNode("OK")!.Parent!;
        // The count is taken after the new button has joined the row, so count - 2 is the place
        // just before the last. With OK alone in the row, the count becomes 2 and the new button
        // goes to index 0, left of OK.
        answers
            .SecondaryButton($"{Icons.Video}  Watch for $1000", () => Player.WatchVideoFor(Screens.test), Key.V)
            .Node.MoveToIndex(answers.Children.Count - 2);
        Hud.Shortcuts.ActionButton("Shop", Icons.Cart, Key.M, OpenShop).Node.Named("Shop");
        Screens
            .pausepanel.FindNode("Choices")!
            .SecondaryButton("Shop", OpenShop, Key.M)
            .Node.FullWidth()
            .MoveToIndex(1);
    }

    /// <summary>The shop always opens at its first tab.</summary>
    private void OpenShop()
    {
        // The shop may have been left at another tab, so the page, the highlight and the stage are
        // each set back to the first.
        Screens.market_btn_click();
        Screens.guns_button_clicked();
        Screens.HighlightFUNC(0);
        ShowOnStage(0);
    }

    /// <summary>The hero's double stands at ease, but in the combo tab he shows the combo chosen.</summary>
    private void ShowOnStage(int tab)
    {
        // 2 is the place of Combos in ShopTabs; a change to the order there has to be followed
        // here.
        if (tab == 2)
            Stage.Reel.Show(Combos.selectedComboIndex);
        else
            Stage.Reel.StandAtEase();
    }

    /// <summary>A tile of a tab's list: a raised card that is outlined while it is chosen.</summary>
    private static Node ShopTile(Node list, string name, float width, float height, Func<bool> chosen)
    {
        var face = list.Box(Theme.Raised, Theme.Radius).Sized(width, height);
        var tile = face.Node.Named(name);
        // The outline is a clear box over the whole tile, so showing it leaves the face as it is.
        // The check sits on the tile, not on the outline that it hides.
        var outline = tile.Box(Colour.Clear, Theme.Radius).Bordered(Palette.Accent, 4f).Filling().Node;
        tile.Add(new ShowWhile { Target = outline, Holds = chosen });
        return tile;
    }

    /// <summary>A price in the money colour. The label returned holds the figure alone.</summary>
    private static Label PriceTag(Node parent, int price)
    {
        var tag = parent.Row(0f).Named("Price");
        tag.Text("$", 32f, Fonts.Bold).Tinted(Palette.Money);
        return tag.Text($"{price}", 32f, Fonts.Bold).Tinted(Palette.Money);
    }
}
