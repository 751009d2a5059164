/*
 * Fills the combo page with a scrolling list of tiles, a card for each combo and the short news of
 * a purchase. One index runs through ComboStyle.All, Combos.combos, the tile faces and the hints,
 * so their orders must stay the same. AddComboTab needs Combos from AddQuickPanel and Stage from
 * AddShop, and hands ComboManager the parts that it works with. Buying and equipping go through
 * the manager, while ComboStateText and the ShowWhile conditions read its state back.
 */
namespace Ostrevo.Content;

// The shop's combo tab: the ten combos in the order in which they are sold, and a card for the one chosen.
public sealed partial class PlayRig
{
    /// <summary>The damage at which a bar is full: a finisher's.</summary>
    private const float FullBar = 140f;

    private Node AddComboTab(Node pages)
    {
        var tab = pages.Group("Combos tab").AsRow(24f, align: Anchor.Top);
        var list = tab.Group("Combo list").Wide(290f);
        Combos.advancedScroller = list.ScrollList(out var tiles);
        var cards = tab.Group("Combo cards").FullWidth();

        // Gives the double on the stage what some combos need for show: dust, an aura and the
        // super hair. The aura and the hair start hidden, and the tiles call ShowReelCombo to pick
        // what fits.
        var look = Stage.Model.Add(
            new Melee_combat_system_market_ui
            {
                GroundPunchPar = GroundDust,
                GroundPunchPos = Stage.Model.AddChild("Ground punch", Vector3.Forward * 0.6f),
                SuperOmbralP = PowerEffects.Aura(Stage.Model, PowerEffects.Energy, strength: 2f).Node.Hidden(),
                Ombralhair = Stage
                    .Hero.Skeleton.Wear(
                        Bone.Head,
                        "Super hair",
                        PowerModels.SuperHair,
                        new Material { Emission = PowerEffects.Energy.Mix(Colour.Black, 0.55f) }
                    )
                    .Hidden(),
            }
        );
        var faces = new List<Image?>();
        var hints = new List<Node>();
        foreach (var (index, style) in ComboStyle.All.Index())
        {
            // The Combo made for the quick panel is used again here, so both places share one
            // price and one state of ownership.
            var combo = Combos.combos[index];
            var tile = ShopTile(tiles, style.Name, 274f, 96f, () => Combos.selectedComboIndex == index);
            faces.Add(tile.Get<Image>());
            var words = tile.Row(12f).At(Anchor.Left, x: 12f);
            words.Badge(style.Icon, Palette.Accent, 52f);
            var lines = words.Column(4f, Anchor.Left);
            lines.Text(style.Name, Theme.SmallText, Fonts.Bold);
            var state = lines.Text("", Theme.SmallText, Fonts.Bold);
            tile.Add(
                new ComboStateText
                {
                    Combos = Combos,
                    Index = index,
                    Label = state,
                }
            );
            // The mark starts hidden and goes to the manager in Guide, at the same index as its
            // combo.
            var hint = tile.Box(Palette.Accent, Image.Round).Node.Named("This level's combo").Hidden();
            hint.Hugging().Tall(32f).AsRow(0f, new Vector2(12f, 0f)).At(Anchor.BottomRight, -10f, -10f);
            hint.Text("New", 22f, Fonts.Bold).Tinted(Palette.Ink);
            hints.Add(hint);
            // A click selects the combo and shows it on the stage, but neither buys nor equips it;
            // that is left to the buttons on its card.
            tile.AsButton(() =>
            {
                Combos.SelectCombo(index);
                Stage.Reel.Show(index);
                look.ShowReelCombo(index);
            });
            ComboCard(cards, combo, style, index);
        }
        // Added after the cards, so that the news is drawn over them.
        AddPurchaseNews(cards);
        // Copied once the loop is done, so that entry i belongs to combo i. A tile added later
        // would not be in these arrays.
        Combos.comboBtns = [.. faces];
        Combos.Guide = [.. hints];
        // The refusal that AddShop brings to the front and gives a button for a video.
        Combos.NotEnoguCash = Screens.NotEnoughMoney;
        Combos.unlockPrevAbility = Notice(
            "One at a time",
            Icons.Lock,
            "Combos are sold in order: buy the one before this first."
        );
        return tab;
    }

    /// <summary>What a combo's purchase brings besides the combo, shown for a moment over its card.</summary>
    private void AddPurchaseNews(Node cards)
    {
        // Raised by 112 from the bottom, since the spacer in each card pushes the Deal row down
        // there.
        var news = cards.Row(8f).At(Anchor.Bottom, y: -112f).Named("Purchase news");
        // This chip has no text yet; its label goes to the manager as MinusPaisaText. The other
        // two carry fixed texts, so a change to the gains they announce must be made here too.
        Combos.MinusPaisa = News(news, Palette.Health, "", out var price);
        Combos.MinusPaisaText = price;
        Combos.Health10Plus = News(news, Palette.Health, $"{Icons.Heart} +10%", out _);
        Combos.Stamina10Plus = News(news, Palette.Stamina, $"{Icons.Bolt} +1%", out _);

        static Node News(Node row, Colour colour, string text, out Label label)
        {
            var chip = row.Box(Theme.Glass, Image.Round).Bordered(colour.WithAlpha(0.6f)).Node.Named("News");
            label = chip.Hugging().Tall(48f).AsRow(0f, new Vector2(16f, 0f)).Text(text, 26f, Fonts.Bold).Tinted(colour);
            // The chip starts hidden. Each time it is made active it slides in from 16 units away,
            // and ShownFor limits its stay.
            return chip.With(new Entrance { FromOffset = new Vector2(0f, 16f) }, new ShownFor()).Hidden();
        }
    }

    private void ComboCard(Node cards, Combo combo, ComboStyle style, int index)
    {
        // Every card fills the same space, so no more than one should be active at a time. They
        // start hidden, and the manager reaches each through comboPropertiesUI.
        var card = cards.Box(Theme.Raised, Theme.Radius).Filling().Node.Named($"{style.Name} card").Hidden();
        combo.comboPropertiesUI = card;
        card.AsColumn(16f, new Vector2(24f, 28f), Anchor.Top);
        card.Heading(style.Name);
        card.Body(style.Summary);
        // The bars and the price are left empty here and kept in the Combo, which already holds
        // the figures for them.
        combo.singleHitDamageSlider = DamageBar(card, "Hardest blow");
        combo.fullComboDamageSlider = DamageBar(card, "Whole combo");
        card.Spacer();
        var deal = card.Row(Theme.Gap).FullWidth().Named("Deal");
        combo.priceText = deal.Text("", 32f, Fonts.Bold).Tinted(Palette.Money);
        // Buy and Equip both answer to Enter, so they should not be on show together. Equip has
        // its condition below, owned but not equipped; Buy has none here and is reached through
        // combo.buyButton.
        combo.buyButton = deal.PrimaryButton($"{Icons.Cart}  Buy", Combos.BuyCombo, Key.Enter).Named("Buy combo");
        combo.selectButton = deal.PrimaryButton("Equip", Combos.Equiped, Key.Enter).Named("Equip combo");
        var equipped = deal.Text($"{Icons.Fist} Equipped", 28f, Fonts.Bold).Tinted(Palette.Accent);
        deal.Add(new ShowWhile { Target = equipped.Node, Holds = () => Combos.IsEquipped(index) });
        deal.Add(
            new ShowWhile
            {
                Target = combo.selectButton.Node,
                Holds = () => combo.isUnlocked && !Combos.IsEquipped(index),
            }
        );
    }

    private static Slider DamageBar(Node card, string name)
    {
        var line = card.Row(Theme.Gap).FullWidth();
        line.Text(name, 26f).Tinted(Theme.Muted).Wide(200f).Aligned(Anchor.Left);
        // The bar's scale ends at FullBar, so a blow of 70 fills half of it.
        var bar = line.Bar(Palette.Health, FullBar).FullWidth();
        bar.Value = 0f;
        return bar;
    }

    /// <summary>Says on a combo's tile whether it is for sale, owned or the one that the hero fights with.</summary>
    private sealed class ComboStateText : Component
    {
        public ComboManager Combos;
        public int Index;
        public Label Label;

        protected override void OnLateFrame()
        {
            // The order of the cases matters: an equipped combo says "Equipped" whether or not it
            // is unlocked, an unlocked one says "Owned", and anything else shows its price. The
            // text is written anew every frame, so a purchase needs no call to update it.
            var combo = Combos.combos[Index];
            (Label.Text, Label.Colour) = (Combos.IsEquipped(Index), combo.isUnlocked) switch
            {
                (true, _) => ("Equipped", Palette.Accent),
                (_, true) => ($"{Icons.Check} Owned", Palette.Money),
                _ => ($"${combo.price}", Palette.Money),
            };
        }
    }
}
