/*
 * Builds the player's drink feature and hands its parts to Player: an action button on H with its
 * count label, two notices, an offer of two video rewards, and a can held in a grip on the hero's
 * skeleton. Hud, Player, Hero and HeroNode must exist before AddDrinks runs, as it writes straight
 * into them.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private void AddDrinks()
    {
        var button = Hud.Pockets.ActionButton("Drink", Icons.Bottle, Key.H, Player.DrinkBeverage).Node;
        Player.DrinkNo = button.Count("5X", Palette.Stamina, Palette.Ink);
        Player.DrinkUp = Notice(Icons.Bottle, "That hits the spot");
        Player.DrinkFull = Notice(Icons.Check, "Already in top form");

        var offer = Hud.Prompts.Box(Theme.Glass, Theme.Radius).Bordered(Theme.Hairline).Node.Named("Out of drinks");
        offer.Hugging().AsColumn(Theme.Gap, new Vector2(24f), Anchor.Top).Heading("Out of drinks");
        offer.PrimaryButton($"{Icons.Video} Five more", () => Player.WatchVideoFor(Player.AD5drinks), Key.Enter);
        offer.SecondaryButton($"{Icons.Video} Heal now", () => Player.WatchVideoFor(Player.ADHealthDrinkBtn), Key.K);
        Player.NotEnoughDrinks = offer.With(new Entrance(), new wait_and_off { off_val = 5f }).Hidden();

        // The can starts inactive. DrinkCan sits on the hero node, not on the can, and keeps the
        // reference to it.
        var can = HumanRig.AddGrip(Hero.Skeleton).AddChild(new Node("Can") { Active = false });
        can.Add(new MeshView { Mesh = DrinkCan.Mesh, Material = new Material() });
        HeroNode.Add(new DrinkCan { Can = can });
    }

    private Node Notice(string icon, string text) =>
        Hud.Notice(icon, text, out _).Named(text).With(new wait_and_off { off_val = 1.6f });
}
