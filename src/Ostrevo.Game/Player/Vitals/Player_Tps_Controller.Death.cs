namespace Ostrevo.Game;

// The near-death offer, death, and the ways back from it.
public sealed partial class Player_Tps_Controller
{
    public const int RevivalPrice = 250;

    private const int MenuScene = 1;

    /// <summary>The near-death offer.</summary>
    public Node watch_video_get_health;
    public Node lose_panel;
    public Node NotEnoughMoney;
    public Node NoInternet;

    /// <summary>Asks for a rewarded ad, or says that there is none to be had.</summary>
    public void WatchVideoFor(Action reward)
    {
        if (ExpectVideo())
            AdsController.Instance?.ShowRewardedAd(reward);
    }

    public void continue_get_health_reward()
    {
        RaiseHealthTo(Full);

        // Knocked down by the blow that brought him near death, he would otherwise lie there for good.
        if (ragdoll_script_functionality.ragdolled)
            ragdoll_script_functionality.player_retrive();
        ComeBackClearOfFoes();
        CloseHealthOffer();
        CountdownTimer.Current?.ResumeCountdown();
    }

    public void cross_health_reward()
    {
        CloseHealthOffer();
        player_died();
    }

    public void Retrieve_with_money()
    {
        if (Pay(RevivalPrice))
            RevivePlayer();
    }

    public void Retrieve_With_Rewarded_video()
    {
        if (ExpectVideo())
            Hub.RevivePlayerHealthByAd();
    }

    public void RevivePlayer()
    {
        Cancel(wait_menu);
        RaiseHealthTo(default_saved_health);
        ragdoll_script_functionality.player_retrive();
        ComeBackClearOfFoes();
        AI_Manager.ai_manager_singleton?.EndTheHuntOnRevival();
        lose_panel.Active = false;
        CloseHealthOffer();
        free_look_cam_script.SetTarget(Node);
        RestockStamina(default_saved_stamina);
    }

    public void ShowLosePanel() => lose_panel.Active = true;

    public void menu()
    {
        if (!IsPending(wait_menu))
            After(1f, wait_menu);
    }

    public void crossNotEnoughCashPanel()
    {
        NotEnoughMoney.Active = false;
        PlaySpeed.Set(1f);
    }

    private void wait_menu()
    {
        Pause_functionality.pause = false;
        Scenes.Load(MenuScene);
    }

    private void OfferHealth()
    {
        // Beaten at the counter, as he may be after stepping into the shop in a fight: the shop closes first, so that
        // the offer stands alone and takes the keys.
        if (Hub.WeaponSelectionUI.Active)
            Hub.DisableWeaponSelection();
        if (!no_stamina_panel.Active)
        {
            PlaySpeed.Set(0f);
            Hub.HUD_Radar.Active = false;
            watch_video_get_health.Active = true;
            CountdownTimer.Current?.PauseCountdown();
        }
        Active_Super_Kestor = false;
        Pause_functionality.pause = true;
    }

    private void CloseHealthOffer()
    {
        watch_video_get_health.Active = Pause_functionality.pause = false;
        Hub.HUD_Radar.Active = true;
        PlaySpeed.Set(1f);
    }

    /// <summary>Back on his feet away from those who put him down, who hold off for a moment.</summary>
    private void ComeBackClearOfFoes()
    {
        Foes.GiveGrace();
        if (Drive || Foes.SafePlace(Node.Position) is not { } place)
            return;
        ragdoll_script_functionality.Shift(place - Node.Position);
        rb.Velocity = Vector3.Zero;
        Hub.PlayerCamera.JumpBehind(Node);
    }

    private void player_died()
    {
        Pause_functionality.pause = true;
        ragdoll_script_functionality.ragdolled = true;
        ShowLosePanel();
        Active_Super_Kestor = false;
    }

    private bool ExpectVideo()
    {
        if (Runtime.Host.NetworkReachable && AdsController.Instance?.IsRewardedAdAvailable() == true)
            return true;
        NoInternet.Active = true;
        return false;
    }

    private bool Pay(int price)
    {
        if (Wallet.TrySpend(price))
        {
            show_score_or_money();
            return true;
        }
        NotEnoughMoney.Active = true;
        PlaySpeed.Set(0f);
        return false;
    }
}
