/*
 * Offers the player a way back by video or by money, and tells him when neither can be had.
 * AddRescueOffers builds the panels and stores them in fields of Player, whose methods also answer
 * most of the buttons. The refusals are built last, so they come up in front of the offer that led
 * to them. Offer makes the common form of dialog, which the mission panels use as well.
 */
namespace Ostrevo.Content;

// The panels that come up when health or stamina runs out. Later ones are drawn in front of earlier ones.
public sealed partial class PlayRig
{
    private const string WatchVideo = Icons.Video + " Watch a video";

    /// <summary>What a video pays a player who is short of money: enough for a revival.</summary>
    private const int VideoCash = 500;

    private void AddRescueOffers()
    {
        AddStaminaOffer();
        AddHealthOffer();
        AddLosePanel();
        AddRefusals();
    }

    private void AddStaminaOffer()
    {
        // The price is read once from StaminaPrice, so the question and both buttons name the same
        // sum.
        string price = $"${Player_Tps_Controller.StaminaPrice}";
        Player.no_stamina_panel = Offer(
            "Out of stamina",
            Icons.Bolt,
            "A video refills it, and mends some health too.\nCatching your breath gives back a fifth.",
            out var answers
        );
        // The second step of the purchase. It is built after the first panel and so lies in front
        // of it; Back hides this one alone, which leaves the first offer as it was.
        var purchase = Offer(
            "Full recharge",
            Icons.BatteryFull,
            $"Recharge all your stamina for {price}?",
            out var payment
        );
        // Whatever the field's name suggests, this panel asks for money: its buttons are Back and
        // Pay.
        Player.watch_video_get_full_stamina = purchase;

        answers.SecondaryButton("Catch breath", Player.cross_reward_panel, Key.Escape);
        answers.SecondaryButton($"Buy for {price}", () => purchase.Active = true, Key.B);
        answers.PrimaryButton(WatchVideo, Player.Retrieve_stamina_with_ADS, Key.Enter);
        payment.SecondaryButton("Back", () => purchase.Active = false, Key.Escape);
        payment.PrimaryButton($"Pay {price}", Player.Retrieve_stamina_with_money, Key.Enter);

        Player.RewardedAdLoading = Hud.Panels.Dialog("Your video starts in", out var waiting, Icons.Video, 640f);
        // The title starts as "3" to agree with startNumber, and the counter then writes to that
        // same label.
        Player.RewardedAdLoading.Add(new RewardedAdCounter { startNumber = 3, countdownText = waiting.Title("3") });
    }

    private void AddHealthOffer()
    {
        Player.watch_video_get_health = Offer(
            "Systems failing",
            Icons.Heart,
            "One more knock and you are scrap. A video patches you up on the spot.",
            out var answers
        );
        answers.SecondaryButton("Give up", Player.cross_health_reward, Key.Escape);
        // The reward is passed along as an action for WatchVideoFor and is not run by the press
        // itself.
        answers.PrimaryButton(WatchVideo, () => Player.WatchVideoFor(Player.continue_get_health_reward), Key.Enter);
    }

    // High on the screen, so that the fall can be seen below it.
    private void AddLosePanel()
    {
        Player.lose_panel = Hud.Panels.Overlay("Knocked out", dimming: 0.35f).With(new FreezingPanel());
        Player.lose_panel.HudText("KNOCKED OUT", 96f).Tinted(Palette.Health).At(Anchor.Top, y: 120f);
        var body = Player.lose_panel.Panel("Panel", 1120f).At(Anchor.Top, y: 264f);
        body.Body("The mechanic can reboot you right here, good as new.");
        var answers = body.Row();
        answers.SecondaryButton("Menu", Player.menu, Key.Escape);
        answers.SecondaryButton($"Revive for ${Player_Tps_Controller.RevivalPrice}", Player.Retrieve_with_money, Key.B);
        answers.PrimaryButton(WatchVideo, Player.Retrieve_With_Rewarded_video, Key.Enter);

        Hub.Revival = Hub.Node.Add(new RewardEarnedForRevive());
        // The enum's value is the slot in the array, so RewardedPanels must already exist and
        // reach as far as Revival.
        Hub.RewardedPanels[(int)RewardPanel.Revival] = Hud.Notice(Icons.Heart, "Rebooted with full health", out _);
    }

    private void AddRefusals()
    {
        Player.NotEnoughMoney = Offer(
            "Not enough money",
            Icons.Money,
            "Jobs pay well, and beaten crooks drop cash.",
            out var broke,
            720f
        );
        // The same VideoCash sets the reward and the text of the button, so the two agree.
        var earned = Player.NotEnoughMoney.Add(new RewardEarned { reward = VideoCash });
        // A press asks for the video and also closes this panel. The money is paid in Paid, which
        // is passed on as the reward.
        broke
            .SecondaryButton(
                $"{Icons.Video}  ${VideoCash} for a video",
                () => Player.WatchVideoFor(() => Paid(earned)),
                Key.V
            )
            .Does(Player.crossNotEnoughCashPanel);
        broke.PrimaryButton("OK", Player.crossNotEnoughCashPanel, Key.Enter).OtherKey = Key.Escape;

        Player.NoInternet = Offer(
            "No video available",
            Icons.Wifi,
            "There is no connection, or no video to show just now. If you chose no ads, there are no videos either.",
            out var offline,
            720f
        );
        offline.PrimaryButton("OK", () => Player.NoInternet.Active = false, Key.Enter).OtherKey = Key.Escape;
    }

    /// <summary>
    /// The reward is granted before the display is refreshed; the other way round, the old sum
    /// would stay on the screen.
    /// </summary>
    private void Paid(RewardEarned reward)
    {
        reward.RewardGranted();
        Player.show_score_or_money();
    }

    /// <summary>A dialog that holds play up, with a row to put its buttons into.</summary>
    private Node Offer(string title, string icon, string text, out Node answers, float width = 1160f)
    {
        // FreezingPanel is what holds play up. The row of answers comes back empty, below the
        // text, and the caller has to fill it, or the dialog has no buttons of its own.
        var dialog = Hud.Panels.Dialog(title, out var body, icon, width).With(new FreezingPanel());
        body.Body(text);
        answers = body.Row();
        return dialog;
    }
}
