/*
 * Sets up the balance chip, the worth of loose money, the coin sound and sparkle, and the labels
 * that announce a gain, all stored in Player. AddWinReward later reuses the balance label, so
 * AddMoney must run first.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    /// <summary>What money lying in the street is worth, until someone has dropped some.</summary>
    private const int LooseMoney = 25;

    private void AddMoney()
    {
        Hud.Status.Chip(Icons.Money, Palette.Money, "$0", out var balance).Named("Balance");
        Player.total_score_gameplay = balance;
        Player.how_much_person_can_pay = LooseMoney;
        Player.health_sound_effect = InterfaceSounds.Coins;
        Player.Money_Collect = MoneyBundle.Sparkle(HeroNode);

        var gains = Hud.Readouts.AddChild("Gains").Hugging().AsColumn(0f).At(Anchor.Centre, 176f, -96f);
        // Three hidden labels share one column, so up to three gains can show together.
        Player.money_informer_text = [.. Enumerable.Range(0, 3).Select(_ => Gain(gains))];
    }

    private static Label Gain(Node parent)
    {
        var label = parent.HudText("+0$", 40f).Tinted(Palette.Money).Hidden();
        label.Node.Add(new Entrance { FromOffset = new Vector2(0f, 32f) });
        return label;
    }
}
