namespace Ostrevo.Game;

// Running out of stamina, and the three answers to the offer that follows.
public sealed partial class Player_Tps_Controller
{
    public const int StaminaPrice = 800;

    private const float VideoLoadSeconds = 3f;

    /// <summary>Real time after an ad in which its reward arrives, if there is one.</summary>
    private const float RewardGrace = 0.3f;

    public Node no_stamina_panel;
    public Node watch_video_get_full_stamina;
    public Node RewardedAdLoading;

    public void Retrieve_stamina_with_money()
    {
        if (Pay(StaminaPrice))
            RestockStamina(default_saved_stamina);
    }

    public void Retrieve_stamina_with_ADS()
    {
        if (ExpectVideo())
            Run(ShowStaminaVideo());
    }

    public void continue_watch_reward_fillup_stamina()
    {
        RaiseHealthTo(player_health + default_saved_health / 3);
        RestockStamina(default_saved_stamina);
    }

    public void cross_reward_panel() => RestockStamina(default_saved_stamina / 5);

    private void OfferStamina()
    {
        Active_Super_Kestor = ombralparticels.Active = false;
        DouseLaser();
        if (!watch_video_get_health.Active)
        {
            no_stamina_panel.Active = true;
            CountdownTimer.Current?.PauseCountdown();
        }
        Pause_functionality.pause = true;
    }

    /// <summary>Starts stamina afresh from an amount, and lets play go on.</summary>
    private void RestockStamina(int amount)
    {
        player_stamina = 0f;
        player_stamina_getback(amount);
        no_stamina_panel.Active = watch_video_get_full_stamina.Active = false;
        Pause_functionality.pause = Listener.Paused = false;
        CountdownTimer.Current?.ResumeCountdown();
    }

    private IEnumerator<Wait> ShowStaminaVideo()
    {
        RewardedAdLoading.Active = true;
        yield return Wait.RealSeconds(VideoLoadSeconds);
        RewardedAdLoading.Active = false;

        // The waiting panel lets the countdown go as it closes, but the offer behind it is still open.
        CountdownTimer.Current?.PauseCountdown();
        Listener.Paused = true;
        WatchVideoFor(continue_watch_reward_fillup_stamina);
        yield return Wait.RealSeconds(RewardGrace);
        Listener.Paused = false;
    }
}
