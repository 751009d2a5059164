namespace Ostrevo.Playtest;

// The panels that come up when stamina or health runs out, or a car is driven into a marker for those on foot.
internal sealed partial class Bot
{
    private const int LongestOfferFrames = 1200;
    private const int EaseInFrames = 60;

    /// <summary>
    /// While set, the bot answers these panels in the middle of whatever it does: by a video if it watches them and
    /// there is one, and otherwise by catching its breath or paying for a revival. That time counts towards no wait.
    /// </summary>
    public bool AnswersOffers { get; set; } = true;

    /// <summary>How often its health has run out.</summary>
    public int CloseCalls { get; private set; }

    private bool WantsVideo => WatchesRewardedAds && AdsController.Instance?.IsRewardedAdAvailable() == true;

    private void AnswerOffers()
    {
        if (!AnswersOffers || Player_Tps_Controller.tps_controller is not { } player)
            return;
        // A car that rolls on into a marker for those on foot: he reads the panel and gets out as it says.
        if (GameplayManager.instance?.TriggerPanel is { Active: true } onFoot)
            AnswerOffer(onFoot, Key.Enter);
        if (player.no_stamina_panel.Active)
            AnswerOffer(player.no_stamina_panel, WantsVideo ? Key.Enter : Key.Escape);
        if (!player.watch_video_get_health.Active)
            return;
        CloseCalls++;
        // Whether a video refills him or he is revived, his health ran out: that try is over.
        CountRevival();
        AnswerOffer(player.watch_video_get_health, WantsVideo ? Key.Enter : Key.Escape);
        if (!player.lose_panel.Active)
            return;
        Expect("there is money for a revival", Wallet.CanAfford(Player_Tps_Controller.RevivalPrice));
        AnswerOffer(player.lose_panel, Key.B);
    }

    // A panel takes the keys away from the controls, so what was held has to be pressed anew afterwards.
    private void AnswerOffer(Node panel, Key answer)
    {
        Key[] before = [.. held.Order()];
        ReleaseAll();
        game.Frames(2);
        // A panel that has only just come up, as one death follows a refused offer, eases in before it takes keys, and
        // an ad may cover it meanwhile.
        for (int frame = 0; !CanAnswer() && frame < EaseInFrames; frame++)
        {
            game.Frame();
            PassCovers();
        }
        // A press that the panel did not take, as a person sees, is pressed again.
        for (int attempt = 0; attempt < 3 && panel.Active; attempt++)
        {
            Press(answer);
            game.Frame();
            Release(answer);
            for (int frame = 0; panel.Active && frame < LongestOfferFrames / 3; frame++)
            {
                game.Frame();
                PassCovers();
            }
        }
        Expect($"\"{panel.Name}\" closes", !panel.Active);
        game.Frames(2);
        foreach (var key in before)
            Hold(key);

        bool CanAnswer() => panel.FindAllBelow<Control>().Any(control => control.CanBeUsed && control.Key == answer);
    }
}
